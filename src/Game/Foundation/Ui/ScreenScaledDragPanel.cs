using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// A draggable panel for one long vertical page whose scroll length and start scale follow the screen's aspect
/// against a 2048 × 1536 reference. Any release ends the hold.
/// </summary>
public class ScreenScaledDragPanel : Behaviour, IPressHandler, IDragHandler, IUpdate
{
    public enum DragDirection
    {
        Normal = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public DragDirection dragDirection = DragDirection.Normal;
    public Transform? dragTarget;
    public TweenPosition? snapTween;
    public bool canDrag;
    public Vector2 dragScale = Vector2.One;
    public Vector2 _StandradScreen = new(2048f, 1536f);
    public Vector2 m_dragScale;
    public GameObject? _Startscale;
    public Vector3 currentLocalPos;
    public Vector2 minBorder;
    public Vector2 maxBorder;
    public int FixedDis = 715;
    public int ipadScrollLength = 6015;
    public float bufferLength = 2.5f;
    public Vector2 outerMin;
    public Vector2 outerMax;
    public GameObject? JianTouHelp;
    public List<Vector2> nearPoints = new();
    public bool panelPressed;
    public bool panelDragStarted;
    public Vector3 panelLastPos;
    public bool hintShown = true;

    protected override void Start()
    {
        FitToScreen();
        outerMin = minBorder - new Vector2(bufferLength);
        outerMax = maxBorder + new Vector2(bufferLength);
        m_dragScale = RubberBand.AxisScale((DragMainPanel.DragDirection)(int)dragDirection, dragScale);
    }

    /// <summary>Scales the start object to the screen and sets the page's scroll length as the upper border.</summary>
    public void FitToScreen()
    {
        float scale = RubberBand.ScreenScale(_StandradScreen, Screen.Width, Screen.Height);
        if (_Startscale != null)
        {
            _Startscale.Transform.LocalScale = new Vector3(scale);
        }
        dragTarget ??= Transform;
        snapTween = PanelGlide.FindTween(dragTarget);
        float length = RubberBand.ScrollLength(scale, ipadScrollLength, FixedDis);
        App.Log(string.Format("scale :{0}  ,y :{1}", scale, length));
        maxBorder = new Vector2(0f, length);
    }

    public void OnPress(bool pressed)
    {
        if (!canDrag)
        {
            return;
        }
        if (pressed)
        {
            panelPressed = true;
            panelDragStarted = false;
            if (snapTween != null)
            {
                snapTween.Enabled = false;
            }
            return;
        }
        Release();
    }

    public void OnDrag(Vector2 delta)
    {
        if (panelPressed && dragTarget != null && PanelGlide.DragDelta(ref panelLastPos, ref panelDragStarted, dragTarget, m_dragScale, out Vector3 move))
        {
            dragTarget.Position += move;
        }
    }

    public void TweenTo(Vector3 localPoint) => PanelGlide.TweenTo(snapTween, localPoint);

    public void Update()
    {
        if (!canDrag || dragTarget == null)
        {
            return;
        }
        currentLocalPos = dragTarget.LocalPosition;
        if (hintShown && Transform.LocalPosition.Y > maxBorder.Y - 10f)
        {
            JianTouHelp?.SetActive(false);
            hintShown = false;
        }
        if (bufferLength > 0f)
        {
            m_dragScale.X = RubberBand.DampedScale(currentLocalPos.X, minBorder.X, maxBorder.X, dragScale.X, bufferLength, m_dragScale.X);
            m_dragScale.Y = RubberBand.DampedScale(currentLocalPos.Y, minBorder.Y, maxBorder.Y, dragScale.Y, bufferLength, m_dragScale.Y);
        }
        dragTarget.LocalPosition = RubberBand.ClampOuter(currentLocalPos, outerMin, outerMax);
    }

    protected override void OnDisable()
    {
        if (panelPressed)
        {
            Release();
        }
    }

    private void Release()
    {
        panelPressed = false;
        if (dragTarget == null)
        {
            return;
        }
        Vector3 p = dragTarget.LocalPosition;
        if (snapTween != null)
        {
            snapTween.From = p;
        }
        if (RubberBand.ReleaseTarget(new Vector2(p.X, p.Y), minBorder, maxBorder, nearPoints) is Vector3 target)
        {
            TweenTo(target);
        }
    }
}
