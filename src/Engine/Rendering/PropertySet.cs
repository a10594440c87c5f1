/*
 * Keeps a separate table for each value type, so one name can hold a float, a colour and a texture
 * at once. Setting a name again overwrites its value in that table only. The TryGet methods look
 * in their own table, while Has and IsEmpty consider all three.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Named float, colour and texture values, shared by materials and property blocks.</summary>
internal sealed class PropertySet
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive.
    /// </summary>
    private readonly Dictionary<string, float> m_floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> m_colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> m_textures = new(StringComparer.Ordinal);

    public bool IsEmpty => m_floats.Count == 0 && m_colors.Count == 0 && m_textures.Count == 0;

    public IReadOnlyDictionary<string, float> Floats => m_floats;

    public IReadOnlyDictionary<string, Color> Colors => m_colors;

    public IReadOnlyDictionary<string, Texture2D?> Textures => m_textures;

    public void SetFloat(string name, float value) => m_floats[name] = value;

    public void SetColor(string name, Color value) => m_colors[name] = value;

    /// <summary>
    /// A null texture is stored as an entry: TryGetTexture then returns true with null, and Has
    /// finds the name.
    /// </summary>
    public void SetTexture(string name, Texture2D? value) => m_textures[name] = value;

    public bool TryGetFloat(string name, out float value) => m_floats.TryGetValue(name, out value);

    public bool TryGetColor(string name, out Color value) => m_colors.TryGetValue(name, out value);

    public bool TryGetTexture(string name, out Texture2D? value) => m_textures.TryGetValue(name, out value);

    public bool Has(string name) => m_floats.ContainsKey(name) || m_colors.ContainsKey(name) || m_textures.ContainsKey(name);

    public void Clear()
    {
        m_floats.Clear();
        m_colors.Clear();
        m_textures.Clear();
    }

    /// <summary>
    /// Replaces the content instead of merging, so names missing from the other set disappear. The
    /// other set must be a different instance, because this one is emptied before the copying
    /// starts. Textures are shared, not duplicated.
    /// </summary>
    public void CopyFrom(PropertySet other)
    {
        Clear();
        foreach ((string k, float v) in other.m_floats)
        {
            m_floats[k] = v;
        }
        foreach ((string k, Color v) in other.m_colors)
        {
            m_colors[k] = v;
        }
        foreach ((string k, Texture2D? v) in other.m_textures)
        {
            m_textures[k] = v;
        }
    }
}
