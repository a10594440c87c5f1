namespace RoboIslands.Engine.Rendering;

/// <summary>A shader by name. Every name draws with the one default sprite shader and the effects of <see cref="ShaderProperties"/>.</summary>
public sealed class Shader : Core.IAsset
{
    public const string DefaultName = "Sprites/Default";

    private Shader(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>Never null: an unknown name resolves to a shader that draws as the default.</summary>
    public static Shader Find(string? name) => new(string.IsNullOrEmpty(name) ? DefaultName : name);

    public override string ToString() => Name;
}
