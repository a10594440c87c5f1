using System.Numerics;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>
/// One script line, checked. Points are pixels of the 1280x720 view from the top left, as written; seconds
/// are unscaled. <see cref="Text"/> is the file of a screenshot, the scene of an expect-scene or the characters of a type.
/// </summary>
internal sealed record ScriptCommand(
    ScriptCommandKind Kind,
    int Line,
    string Source,
    Vector2 From = default,
    Vector2 To = default,
    float Seconds = 0f,
    Key Key = Key.None,
    string Text = "");
