using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The one full-screen white overlay, drawn over everything in the overlay pass. It is kept across scene changes,
/// so a fade begun in one scene goes on in the next.
/// </summary>
public class FadeScene : Behaviour, IOverlay
{
    /// <summary>Alpha change per second of game time and per overlay pass, at speed 1.</summary>
    public const float AlphaPerSecond = 3f;

    public Texture2D? fadeTexture;
    public Color fadeColor = new(1f, 1f, 1f, 0f);
    public float fadeSpeed;

    private static FadeScene? s_instance;
    private static Host? s_host;

    /// <summary>The one fade; made as "Fade Scene" on first use (a destroyed one counts as none).</summary>
    public static FadeScene Instance
    {
        get
        {
            if (s_host != Host.Current)
            {
                s_host = Host.Current;
                s_instance = null;
            }
            if (!Exists(s_instance))
            {
                s_instance = new GameObject("Fade Scene").Add<FadeScene>();
            }
            return s_instance!;
        }
    }

    /// <summary>True when the screen is white or turning white and nothing is clearing it; never makes the fade.</summary>
    public static bool IsHoldingWhite =>
        s_host == Host.Current && Exists(s_instance) && s_instance!.fadeSpeed >= 0f && (s_instance.fadeColor.A > 0f || s_instance.fadeSpeed > 0f);

    /// <summary>From clear towards white; the scene change's fade out.</summary>
    public static void FadeToWhite() => Instance.StartFade(0f, 1f);

    /// <summary>From opaque white towards clear, whatever the opacity was.</summary>
    public static void FadeFromWhite() => Instance.StartFade(1f, -1f);

    /// <summary>Clear and still at once.</summary>
    public static void Hide() => Instance.StartFade(0f, 0f);

    /// <summary>Opaque white, held.</summary>
    public static void ShowWhite() => Instance.StartFade(1f, 1f);

    public void StartFade(float alpha, float speed)
    {
        KeepAcrossScenes(GameObject);
        fadeColor = new Color(1f, 1f, 1f, alpha);
        fadeSpeed = speed;
        // Made once: a new pixel per fade would leave a native texture behind every time.
        fadeTexture ??= WhitePixel();
    }

    /// <summary>Each pass steps the opacity (so twice a frame), and the draw pass stretches the white pixel over the screen.</summary>
    public void OnOverlay(OverlayPass pass)
    {
        Step();
        if (pass != OverlayPass.Draw || fadeColor.A <= 0f)
        {
            return;
        }
        Overlay.Color = fadeColor;
        Overlay.DrawTexture(new Rect(0f, 0f, Screen.Width, Screen.Height), fadeTexture);
    }

    /// <summary>One overlay pass: the alpha moves by the speed over the frame's scaled time, clamped to 0..1.</summary>
    public void Step()
    {
        float alpha = Mathf.Clamp01(fadeColor.A + fadeSpeed * AlphaPerSecond * Time.DeltaTime);
        fadeColor = fadeColor with { A = alpha };
    }

    private static Texture2D WhitePixel()
    {
        var pixel = new Texture2D(1, 1, "Fade white");
        pixel.SetPixel(0, 0, Color.White);
        pixel.Apply();
        return pixel;
    }
}
