using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Gui;

/// <summary>
/// Plays a short touch script against a fixture. Frames are separated by ';', actions within one frame by ','.
/// Actions: "down X [fN]", "up [X|off] [fN]" (without a target: where the finger is), "move DX [DY] [fN]" (pixels),
/// "tap X". X names an object under the root; "off" is an empty corner of the screen.
/// </summary>
internal static class TouchScript
{
    public static void Run(GuiFixture fixture, string script)
    {
        var fingers = new Dictionary<int, Vector2>();
        foreach (string frame in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (string action in frame.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                string[] words = action.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                int finger = words.Length > 1 && words[^1].StartsWith('f') && int.TryParse(words[^1][1..], out int f) ? f : 0;
                string[] args = finger != 0 || (words.Length > 1 && words[^1] == "f0") ? words[1..^1] : words[1..];
                switch (words[0])
                {
                    case "down":
                        fingers[finger] = Where(fixture, args[0]);
                        fixture.Host.Input.Press(fingers[finger], finger);
                        break;
                    case "move":
                        float dy = args.Length > 1 ? float.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0f;
                        fingers[finger] += new Vector2(float.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture), dy);
                        fixture.Host.Input.Move(fingers[finger], finger);
                        break;
                    case "up":
                        Vector2 at = args.Length > 0 ? Where(fixture, args[0]) : fingers[finger];
                        if (at != fingers[finger])
                        {
                            fixture.Host.Input.Move(at, finger);
                        }
                        fixture.Host.Input.Release(at, finger);
                        fingers.Remove(finger);
                        break;
                    case "tap":
                        fixture.Host.Input.Tap(Where(fixture, args[0]), finger);
                        break;
                    default:
                        throw new ArgumentException("unknown action " + action);
                }
            }
            fixture.Frame();
        }
        fixture.Host.StepFrames(2);
    }

    private static Vector2 Where(GuiFixture fixture, string target) =>
        target == "off" ? new Vector2(5f, 5f) : fixture.ScreenOf(fixture.RootObject.Transform.FindChild(target)!.GameObject);
}
