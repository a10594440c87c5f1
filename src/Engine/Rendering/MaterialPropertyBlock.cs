using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Values that override a renderer's material for that renderer only; a renderer keeps a copy of the block it is given.</summary>
public sealed class MaterialPropertyBlock
{
    internal readonly PropertySet m_properties = new();

    public bool IsEmpty => m_properties.IsEmpty;

    public void SetFloat(string name, float value) => m_properties.SetFloat(name, value);

    public void SetColor(string name, Color value) => m_properties.SetColor(name, value);

    public void SetTexture(string name, Texture2D? value) => m_properties.SetTexture(name, value);

    /// <summary>0 when not set.</summary>
    public float GetFloat(string name) => m_properties.TryGetFloat(name, out float v) ? v : 0f;

    /// <summary>Clear when not set.</summary>
    public Color GetColor(string name) => m_properties.TryGetColor(name, out Color v) ? v : Color.Clear;

    public Texture2D? GetTexture(string name) => m_properties.TryGetTexture(name, out Texture2D? v) ? v : null;

    public bool Has(string name) => m_properties.Has(name);

    public void Clear() => m_properties.Clear();
}
