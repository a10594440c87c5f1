using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>How a renderer draws: a shader by name, a main texture, a colour and named properties. Shared between renderers unless copied.</summary>
public sealed class Material : IAsset
{
    internal readonly PropertySet m_properties = new();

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

    public void SetFloat(string name, float value) => m_properties.SetFloat(name, value);

    public void SetColor(string name, Color value) => m_properties.SetColor(name, value);

    public void SetTexture(string name, Texture2D? value) => m_properties.SetTexture(name, value);

    /// <summary>0 when not set.</summary>
    public float GetFloat(string name) => m_properties.TryGetFloat(name, out float v) ? v : 0f;

    /// <summary>Clear when not set.</summary>
    public Color GetColor(string name) => m_properties.TryGetColor(name, out Color v) ? v : Color.Clear;

    public Texture2D? GetTexture(string name) => m_properties.TryGetTexture(name, out Texture2D? v) ? v : null;

    public bool HasProperty(string name) => m_properties.Has(name);

    public override string ToString() => Name;
}
