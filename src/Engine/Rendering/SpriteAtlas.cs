using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>A named set of sprites (usually cut from one texture), looked up by sprite name, for GUI sprites and frame animations.</summary>
public sealed class SpriteAtlas : IAsset
{
    private readonly List<Sprite> m_sprites = new();
    private readonly Dictionary<string, Sprite> m_byName = new(StringComparer.Ordinal);

    public SpriteAtlas(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Sprite> Sprites => m_sprites;

    /// <summary>Adds a sprite; one with the same name is replaced in place.</summary>
    public void Add(Sprite sprite)
    {
        if (m_byName.TryGetValue(sprite.Name, out Sprite? old))
        {
            m_sprites[m_sprites.IndexOf(old)] = sprite;
        }
        else
        {
            m_sprites.Add(sprite);
        }
        m_byName[sprite.Name] = sprite;
    }

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? Get(string name) => m_byName.GetValueOrDefault(name);

    public bool Contains(string name) => m_byName.ContainsKey(name);

    /// <summary>The sprite's size in pixels; zero for an unknown name.</summary>
    public System.Numerics.Vector2 PixelSize(string name) => Get(name)?.Rect.Size ?? System.Numerics.Vector2.Zero;
}
