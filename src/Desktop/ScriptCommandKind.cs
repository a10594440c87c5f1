namespace RoboIslands.Desktop;

internal enum ScriptCommandKind
{
    Wait,
    Tap,
    Press,
    Release,
    Drag,
    Key,
    Screenshot,
    ExpectScene,
    Quit,
}
