/*
 * Tags each parsed script line so ScriptRunner.Advance can switch on it.
 */
namespace RoboIslands.Desktop;

internal enum ScriptCommandKind
{
    Wait,
    Tap,
    Press,
    Release,
    Drag,
    Key,
    Type,
    Screenshot,
    ExpectScene,
    Quit,
}
