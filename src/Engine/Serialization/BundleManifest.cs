namespace RoboIslands.Engine.Serialization;

/// <summary>The table of contents of a bundle file: its name, its trees, scenes and carried assets, each with its entry in the zip.</summary>
internal sealed class BundleManifest
{
    public const string EntryName = "manifest.json";

    public int Format { get; set; } = 1;

    public string Name { get; set; } = string.Empty;

    public List<BundleEntry> Trees { get; set; } = new();

    public List<BundleEntry> Scenes { get; set; } = new();

    public List<BundleEntry> Assets { get; set; } = new();
}
