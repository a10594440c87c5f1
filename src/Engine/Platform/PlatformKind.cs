namespace RoboIslands.Engine.Platform;

/// <summary>What the program runs on; the phone platforms keep their streaming folder behind a URL.</summary>
public enum PlatformKind
{
    Android,
    IPhone,
    Desktop,
    Editor,
}
