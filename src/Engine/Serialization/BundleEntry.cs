namespace RoboIslands.Engine.Serialization;

/// <summary>One named item of a bundle and the zip entry that holds it (Type: a carried asset's type name).</summary>
internal sealed class BundleEntry
{
    public string Name { get; set; } = string.Empty;

    public string File { get; set; } = string.Empty;

    public string? Type { get; set; }
}
