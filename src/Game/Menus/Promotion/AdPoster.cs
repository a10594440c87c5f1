using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Menus;

/// <summary>One poster of the wall's carousel; a sideways drag pages the carousel.</summary>
public class AdPoster : AdWallSlot
{
    public const int PosterWidth = 556;
    public const int PosterHeight = 268;
    /// <summary>A drag must move further than this (GUI units) to page.</summary>
    public const float DragThreshold = 20f;

    public PosterMove? _PosterMove;

    private Action<Engine.Core.GameObject, Vector2>? m_onDrag;

    protected override void Start()
    {
        _PosterMove = GetInParent<PosterMove>();
        m_onDrag ??= (_, delta) => OnDrag(delta);
        EventListener.Get(GameObject).onDrag = m_onDrag;
    }

    public void StartLoad(AdItemMessage item) => StartRoutine(LoadPoster(item));

    public IEnumerator LoadPoster(AdItemMessage item)
    {
        _ItemMessage = item;
        return LoadPicture(item.BigAdTexName + ".jpg", PosterWidth, PosterHeight);
    }

    public void OnDrag(Vector2 delta)
    {
        // A drag that moved is no tap: it pages, it does not open the store.
        if (Ui.CurrentTouch is { } touch)
        {
            touch.ClickNotification = ClickNotification.BasedOnDelta;
        }
        if (_PosterMove == null || _PosterMove.isMove)
        {
            return;
        }
        if (delta.X > DragThreshold)
        {
            _PosterMove.Move(-1);
        }
        else if (delta.X < -DragThreshold)
        {
            _PosterMove.Move(1);
        }
    }
}
