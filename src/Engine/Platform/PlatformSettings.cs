namespace RoboIslands.Engine.Platform;

/// <summary>Settings of the running platform: its kind and whether links may use plain http.</summary>
public sealed class PlatformSettings
{
    public PlatformKind Kind { get; set; } = PlatformKind.Desktop;

    /// <summary>When on, <see cref="UrlOpener.OpenUrl"/> also hands http links to the system; https only otherwise.</summary>
    public bool AllowHttpLinks { get; set; }
}
