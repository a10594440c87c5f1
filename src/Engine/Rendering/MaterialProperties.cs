using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>The named float, colour and texture values of a material or a property block, read and written by name.</summary>
public abstract class MaterialProperties
{
    internal readonly PropertySet m_properties = new();

    public void SetFloat(string name, float value) => m_properties.SetFloat(name, value);

    public void SetColor(string name, Color value) => m_properties.SetColor(name, value);

    public void SetTexture(string name, Texture2D? value) => m_properties.SetTexture(name, value);

    /// <summary>0 when not set.</summary>
    public float GetFloat(string name) => m_properties.TryGetFloat(name, out float v) ? v : 0f;

    /// <summary>Clear when not set.</summary>
    public Color GetColor(string name) => m_properties.TryGetColor(name, out Color v) ? v : Color.Clear;

    public Texture2D? GetTexture(string name) => m_properties.TryGetTexture(name, out Texture2D? v) ? v : null;

    public bool HasProperty(string name) => m_properties.Has(name);
}
