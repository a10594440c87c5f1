using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>How a renderer draws: a shader by name, a main texture, a colour and named properties. Shared between renderers unless copied.</summary>
public sealed class Material : MaterialProperties, IAsset
{
    public Material(Shader? shader = null, string name = "Material")
    {
        Shader = shader ?? Shader.Find(null);
        Name = name;
    }

    /// <summary>A copy with its own properties, named "(Instance)" after the original.</summary>
    public Material(Material original)
    {
        Shader = original.Shader;
        Name = original.Name + " (Instance)";
        m_properties.CopyFrom(original.m_properties);
    }

    public string Name { get; set; }

    /// <summary>Setting it again by name changes nothing about how it draws.</summary>
    public Shader Shader { get; set; }

    public Texture2D? MainTexture
    {
        get => GetTexture(ShaderProperties.MainTex);
        set => SetTexture(ShaderProperties.MainTex, value);
    }

    /// <summary>White unless set.</summary>
    public Color Color
    {
        get => m_properties.TryGetColor(ShaderProperties.Color, out Color c) ? c : Color.White;
        set => SetColor(ShaderProperties.Color, value);
    }

    public override string ToString() => Name;
}
