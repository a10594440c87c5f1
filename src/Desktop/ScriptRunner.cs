using System.Numerics;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>
/// Plays a script as a device: each input line sets what the mouse and keys report at the next poll, so
/// scripted input takes the same path as the window's (a tap is a click too fast to be seen held). Every
/// input line, screenshot and the end of a drag take a frame; waits count the frames' unscaled seconds.
/// </summary>
internal sealed class ScriptRunner : IDeviceReader
{
    // Frame times carry float rounding; a wait ends on the frame that reaches it.
    private const float TimeTolerance = 1e-4f;

    private readonly IReadOnlyList<ScriptCommand> m_commands;
    private readonly Func<string> m_activeScene;
    private readonly Action<string> m_report;
    private readonly Letterbox m_view = Letterbox.Fit(ScriptParser.ViewWidth, ScriptParser.ViewHeight, ScriptParser.ViewWidth, ScriptParser.ViewHeight);
    private readonly List<Key> m_keys = new();
    private readonly List<int> m_characters = new();
    private int m_next;
    private ScriptCommand? m_running;
    private float m_elapsed;
    private Vector2 m_pointer;
    private bool m_held;
    private bool m_tap;

    /// <param name="activeScene">The name of the scene now active.</param>
    /// <param name="report">Where each line is told as it starts.</param>
    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, Func<string> activeScene, Action<string> report)
    {
        m_commands = commands;
        m_activeScene = activeScene;
        m_report = report;
    }

    /// <summary>Every line has run.</summary>
    public bool Finished => m_next >= m_commands.Count && m_running == null;

    public void Read(DeviceSample sample)
    {
        sample.PointerPosition = m_view.ViewToScreen(m_pointer);
        sample.PrimaryHeld = m_held;
        sample.TapDetected = m_tap;
        sample.KeysPressed.AddRange(m_keys);
        sample.Characters.AddRange(m_characters);
        m_tap = false;
        m_keys.Clear();
        m_characters.Clear();
    }

    /// <summary>Called once after each frame with that frame's seconds.</summary>
    public ScriptFrame Advance(float dt)
    {
        if (m_running != null && !Continue(m_running, dt))
        {
            return default;
        }
        while (m_next < m_commands.Count)
        {
            ScriptCommand c = m_commands[m_next++];
            m_report($"Script line {c.Line}: {c.Source}");
            switch (c.Kind)
            {
                case ScriptCommandKind.Wait:
                    if (c.Seconds > TimeTolerance)
                    {
                        Start(c);
                        return default;
                    }
                    break;
                case ScriptCommandKind.Tap:
                    m_pointer = c.From;
                    m_tap = true;
                    return default;
                case ScriptCommandKind.Press:
                    m_pointer = c.From;
                    m_held = true;
                    return default;
                case ScriptCommandKind.Release:
                    m_pointer = c.From;
                    m_held = false;
                    return default;
                case ScriptCommandKind.Drag:
                    m_pointer = c.From;
                    m_held = true;
                    Start(c);
                    return default;
                case ScriptCommandKind.Key:
                    m_keys.Add(c.Key);
                    return default;
                case ScriptCommandKind.Type:
                    // As the keyboard's characters: all typed since the last poll, as codepoints.
                    foreach (System.Text.Rune rune in c.Text.EnumerateRunes())
                    {
                        m_characters.Add(rune.Value);
                    }
                    return default;
                case ScriptCommandKind.Screenshot:
                    return new ScriptFrame(Screenshot: c.Text);
                case ScriptCommandKind.ExpectScene:
                    string active = m_activeScene();
                    if (!string.Equals(active, c.Text, StringComparison.Ordinal))
                    {
                        return new ScriptFrame(Quit: true, ExitCode: ExitCodes.SceneMismatch,
                            Failure: $"Script line {c.Line}: expected the scene '{c.Text}', but '{active}' is active");
                    }
                    break;
                case ScriptCommandKind.Quit:
                    return new ScriptFrame(Quit: true);
            }
        }
        return default;
    }

    private void Start(ScriptCommand c)
    {
        m_running = c;
        m_elapsed = 0f;
    }

    // False while the running line still needs frames.
    private bool Continue(ScriptCommand c, float dt)
    {
        m_elapsed += dt;
        bool done = m_elapsed + TimeTolerance >= c.Seconds;
        if (c.Kind == ScriptCommandKind.Drag)
        {
            float t = c.Seconds <= 0f ? 1f : Math.Clamp(m_elapsed / c.Seconds, 0f, 1f);
            m_pointer = done ? c.To : Vector2.Lerp(c.From, c.To, t);
            if (done)
            {
                // The release goes out with the next poll; the next line waits a frame for it.
                m_held = false;
                m_running = null;
            }
            return false;
        }
        if (done)
        {
            m_running = null;
        }
        return done;
    }
}
