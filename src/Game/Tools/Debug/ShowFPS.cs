using System.Globalization;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>The smoothed frame time and frame rate, in blue in the top right corner of the test build's screen.</summary>
public class ShowFPS : Behaviour, IUpdate, IOverlay
{
    public float m_deltaTime;

    private readonly Style m_style = new() { Alignment = TextAnchor.UpperLeft, TextColor = new Color(0f, 0f, 1f, 1f) };
    // The text changes only when the shown digits do; a new string every frame would be garbage.
    private string m_text = string.Empty;
    private int m_textKey = int.MinValue;

    public void Update() => m_deltaTime += (Time.UnscaledDeltaTime - m_deltaTime) * 0.1f;

    /// <summary>"{0:0.0} ms ({1:0.} fps)" of a frame time in seconds.</summary>
    public static string Format(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);

    public string Text
    {
        get
        {
            int key = float.IsFinite(1f / m_deltaTime) ? (int)MathF.Round(m_deltaTime * 100000f) : -1;
            if (key != m_textKey)
            {
                m_textKey = key;
                m_text = Format(m_deltaTime);
            }
            return m_text;
        }
    }

    public void OnOverlay(OverlayPass pass)
    {
        if (pass != OverlayPass.Draw)
        {
            return;
        }
        int w = Screen.Width;
        int h = Screen.Height;
        m_style.FontSize = 2 * w / 100;
        Overlay.Label(new Rect(0.85f * w, 0f, w, 2 * h / 100), Text, m_style);
    }
}
