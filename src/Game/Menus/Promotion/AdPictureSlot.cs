using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// A promoted app's picture on screen (a poster or an icon of the ad wall, an icon of the top panel): a placeholder and
/// a loading look until its picture arrives, four tries at the picture, and taps only once it shows. The picture is
/// unloaded when the slot goes.
/// </summary>
public abstract class AdPictureSlot : Behaviour
{
    public const int MaxTries = 4;

    public Widget? _Empty;
    public GameObject? _Loading;
    public int _RetryCount;

    private readonly AdPicture m_picture = new();
    private Texture2D? m_shown;
    private Action<GameObject>? m_onClick;

    /// <summary>Whether the picture is shown, so taps count.</summary>
    public bool IsReady => HasMessage && !Exists(_Loading);

    /// <summary>Whether the picture has arrived (the placeholder is gone).</summary>
    public bool HasPicture => _Empty == null;

    /// <summary>Whether the slot was given its app.</summary>
    protected abstract bool HasMessage { get; }

    /// <summary>Which cache holds the slot's pictures.</summary>
    protected virtual MgrData.AdCacheKind Kind => MgrData.AdCacheKind.AD;

    /// <summary>The server root the pictures come from when they are not cached.</summary>
    protected virtual string ServerRoot => AdView.AdUrlRoot;

    /// <summary>Tries the picture up to <see cref="MaxTries"/> times; a refused name is not tried at all.</summary>
    protected IEnumerator LoadPicture(string file, int width, int height)
    {
        while (true)
        {
            yield return m_picture.Load(Kind, ServerRoot, file, this);
            if (m_picture.Refused)
            {
                yield break;
            }
            if (m_picture.Texture != null)
            {
                Show(m_picture.Texture, width, height);
                yield break;
            }
            App.LogWarning(m_picture.Error);
            _RetryCount++;
            if (_RetryCount >= MaxTries)
            {
                yield break;
            }
        }
    }

    private void Show(Texture2D texture, int width, int height)
    {
        GuiTexture widget = GameObject.GetOrAdd<GuiTexture>();
        AdPicture.Release(m_shown);
        m_shown = texture;
        widget.Texture = texture;
        widget.Width = width;
        widget.Height = height;
        Shown(widget);
        if (_Empty != null)
        {
            Destroy(_Empty.GameObject);
            _Empty = null;
        }
        if (_Loading != null)
        {
            Destroy(_Loading);
            _Loading = null;
        }
        m_onClick ??= _ => OnClick();
        EventListener.Get(GameObject).onClick = m_onClick;
    }

    /// <summary>Runs when the picture shows, before the tap is armed.</summary>
    protected virtual void Shown(GuiTexture widget)
    {
    }

    /// <summary>A tap: ignored until the picture shows; then the app's page behind the lock.</summary>
    public void OnClick()
    {
        if (!IsReady)
        {
            return;
        }
        Tap();
    }

    /// <summary>The tap once the picture shows.</summary>
    protected abstract void Tap();

    protected override void OnDestroy()
    {
        if (GameObject.Get<GuiTexture>() is { } widget && widget.Texture == m_shown)
        {
            widget.Texture = null;
        }
        AdPicture.Release(m_shown);
        m_shown = null;
    }
}
