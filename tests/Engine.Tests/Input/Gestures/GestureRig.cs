using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Input.Gestures;

/// <summary>The start-up gesture object kept across scenes, and an object with every detector writing into one log.</summary>
internal sealed class GestureRig
{
    public const float Dt = 1f / 60f;

    public readonly Host Host = new();
    public readonly EventLog Log = new();
    public readonly GestureInput Switch;

    public GestureRig()
    {
        var gestures = new GameObject("Gestures");
        Switch = gestures.Add<GestureInput>();
        EngineObject.KeepAcrossScenes(gestures);
        AddListeners(new GameObject("listeners"));
    }

    public void AddListeners(GameObject go)
    {
        go.Add<FingerDownDetector>().OnFingerDown += e => Log.Add("down " + e.Finger + " " + At(e.Position));
        go.Add<FingerMotionDetector>().OnFingerMove += e => Log.Add("move " + e.Finger + " " + At(e.Delta));
        go.Add<FingerUpDetector>().OnFingerUp += e => Log.Add("up " + e.Finger + " " + At(e.Position));
        go.Add<TapRecognizer>().OnTap += e => Log.Add("tap " + e.Finger + " " + At(e.Position));
        DragRecognizer drag = go.Add<DragRecognizer>();
        drag.OnDragStart += e => Log.Add("drag start " + e.Finger + " " + At(e.Delta));
        drag.OnDragMove += e => Log.Add("drag move " + e.Finger + " " + At(e.Delta));
        drag.OnDragEnd += e => Log.Add("drag end " + e.Finger);
    }

    /// <summary>
    /// Runs a script, one command a line: "down F X Y", "move F X Y", "up F X Y" queue input for the next frame;
    /// "step N" runs N frames. A last step of one frame always runs.
    /// </summary>
    public void Run(string script)
    {
        foreach (string line in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] p = line.Split(' ');
            if (p[0] == "step")
            {
                Host.StepFrames(int.Parse(p[1], CultureInfo.InvariantCulture), Dt);
                continue;
            }
            int finger = int.Parse(p[1], CultureInfo.InvariantCulture);
            var at = new Vector2(float.Parse(p[2], CultureInfo.InvariantCulture), float.Parse(p[3], CultureInfo.InvariantCulture));
            switch (p[0])
            {
                case "down":
                    Host.Input.Press(at, finger);
                    break;
                case "move":
                    Host.Input.Move(at, finger);
                    break;
                case "up":
                    Host.Input.Release(at, finger);
                    break;
                default:
                    throw new ArgumentException("Unknown script command: " + line);
            }
        }
        Host.Step(Dt);
    }

    private static string At(Vector2 v) => v.X.ToString(CultureInfo.InvariantCulture) + "," + v.Y.ToString(CultureInfo.InvariantCulture);
}
