using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// A frame animation on a sprite widget: the atlas sprites whose names begin with a prefix, in name order, each
/// shown for its own time. It can appear after a delay, play either way, loop, and end on its last frame, on a
/// transparent sprite or back on the first frame.
/// </summary>
public class SpriteAnimation : Behaviour, IUpdate
{
    public enum LastFrameType
    {
        Null = 0,
        Empty = 1,
        FirstFrame = 2,
    }

    public float m_Delay;
    public string m_Prefix = string.Empty;
    public bool m_Loop = true;
    public bool m_AutoPlay = true;
    public bool m_StartHide;
    public bool m_PixelPerfect;
    public LastFrameType m_LastFrameType;
    public float m_DefaultDelta = 0.1f;
    public int m_StartFrame;
    public List<float> m_FixedDeltas = new();
    public bool animPlaying;
    public int frameIndex;
    public GuiSprite? animSprite;
    public List<string> spriteNames = new();
    public float frameTimer;
    public bool playForward = true;

    /// <summary>The frame names' prefix; a new value rebuilds the frame list.</summary>
    public string Prefix
    {
        get => m_Prefix;
        set
        {
            if (value == m_Prefix)
            {
                return;
            }
            m_Prefix = value ?? string.Empty;
            RebuildSpriteList();
        }
    }

    protected override void Start()
    {
        RebuildSpriteList();
        if (m_LastFrameType is LastFrameType.Empty or LastFrameType.FirstFrame)
        {
            m_Loop = false;
        }
        if (m_StartHide)
        {
            SetAlpha(0f);
        }
        if (m_AutoPlay)
        {
            Play(true);
        }
    }

    /// <summary>Collects the frames: the atlas's sprites with the prefix, sorted by name (ordinal, so the order never depends on the machine's culture).</summary>
    public void RebuildSpriteList()
    {
        animSprite ??= GameObject.Get<GuiSprite>();
        spriteNames.Clear();
        SpriteAtlas? atlas = animSprite?.Atlas;
        if (atlas != null)
        {
            foreach (Sprite sprite in atlas.Sprites)
            {
                if (sprite.Name.StartsWith(m_Prefix, StringComparison.Ordinal))
                {
                    spriteNames.Add(sprite.Name);
                }
            }
            spriteNames.Sort(StringComparer.Ordinal);
        }
        if (m_FixedDeltas.Count == 0)
        {
            BuildDefaultDeltas();
        }
    }

    /// <summary>One default time per frame.</summary>
    public void BuildDefaultDeltas()
    {
        m_FixedDeltas = Enumerable.Repeat(m_DefaultDelta, spriteNames.Count).ToList();
    }

    /// <summary>Plays from the start frame (forward) or from the frame shown (backward; from frame 0 the last); the sprite appears after the delay.</summary>
    public void Play(bool forward)
    {
        playForward = forward;
        RebuildSpriteList();
        Invoke(ShowSprite, m_Delay);
        animPlaying = true;
        frameTimer = -m_Delay;
        if (forward)
        {
            frameIndex = ClampIndex(m_StartFrame);
        }
        else
        {
            frameIndex = frameIndex == 0 ? Math.Max(0, spriteNames.Count - 1) : ClampIndex(frameIndex);
        }
        ShowFrame(frameIndex, pixelPerfect: false);
    }

    public void Pause() => animPlaying = false;

    public void Resume() => animPlaying = true;

    public bool IsPlaying() => animPlaying;

    /// <summary>Stops and shows the frame (clamped to the list), fully opaque.</summary>
    public void SetFrame(int index)
    {
        animPlaying = false;
        frameIndex = ClampIndex(index);
        ShowFrame(frameIndex, pixelPerfect: true);
        SetAlpha(255f);
    }

    /// <summary>Stops and shows frame 0.</summary>
    public void ShowFirstFrame()
    {
        animPlaying = false;
        frameIndex = 0;
        ShowFrame(0, pixelPerfect: false);
    }

    public void Hide() => SetAlpha(0f);

    /// <summary>Alpha 255: above the widget's full opacity of 1, drawn fully opaque.</summary>
    public void ShowSprite() => SetAlpha(255f);

    public bool IsHidden() => animSprite != null && animSprite.Alpha == 0f;

    public void Update()
    {
        if (!animPlaying || spriteNames.Count < 2)
        {
            return;
        }
        frameTimer += Time.DeltaTime;
        // Fewer than two times means the frames were not timed: the animation stands still.
        if (m_FixedDeltas.Count < 2 || frameTimer <= FrameTime(frameIndex))
        {
            return;
        }
        frameTimer = 0f;
        frameIndex += playForward ? 1 : -1;
        if (frameIndex >= spriteNames.Count || frameIndex < 0)
        {
            switch (m_LastFrameType)
            {
                case LastFrameType.FirstFrame:
                    ShowFirstFrame();
                    break;
                case LastFrameType.Empty:
                    SetAlpha(0f);
                    break;
            }
            frameIndex = ClampIndex(m_StartFrame);
            animPlaying = m_Loop;
            if (!m_Loop)
            {
                return;
            }
        }
        ShowFrame(frameIndex, pixelPerfect: true);
    }

    // A frame beyond the given times stays for the default time.
    private float FrameTime(int index) => index >= 0 && index < m_FixedDeltas.Count ? m_FixedDeltas[index] : m_DefaultDelta;

    private int ClampIndex(int index) => spriteNames.Count == 0 ? 0 : Math.Clamp(index, 0, spriteNames.Count - 1);

    // With no frames the widget keeps the sprite it has.
    private void ShowFrame(int index, bool pixelPerfect)
    {
        if (animSprite == null || index < 0 || index >= spriteNames.Count)
        {
            return;
        }
        animSprite.SpriteName = spriteNames[index];
        if (pixelPerfect && m_PixelPerfect)
        {
            animSprite.MakePixelPerfect();
        }
    }

    private void SetAlpha(float alpha)
    {
        animSprite ??= GameObject.Get<GuiSprite>();
        if (animSprite != null)
        {
            animSprite.Alpha = alpha;
        }
    }
}
