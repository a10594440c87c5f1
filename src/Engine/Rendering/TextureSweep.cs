/*
 * Run asks MarkInUse for the set of textures still reachable, then releases each resident GPU copy
 * that is not in it. Marking starts from live components, loaded resources and the font atlas
 * pages, and MarkComponent and MarkValue call each other where a template leads to more
 * components. One marked set and one seen set are shared by the whole pass, the second stopping
 * repeated visits. Which fields to read is found by reflection once per type and then cached.
 */
using System.Collections;
using System.Reflection;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Unloading unused textures: a mark pass over live renderers, texture users, fields of live components,
/// loaded resources and the glyph atlas, then every GPU copy left unmarked is freed. CPU pixels stay, so a
/// texture that is drawn again later is simply uploaded again.
/// </summary>
internal static class TextureSweep
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    public static void Run()
    {
        IGpuTextureCache? cache = Host.GetService<IGpuTextureCache>();
        if (cache == null)
        {
            return;
        }
        HashSet<Texture2D> marked = MarkInUse();
        // Loops over a copy, since releasing a texture may change the resident collection.
        foreach (Texture2D texture in cache.Resident.ToArray())
        {
            if (!marked.Contains(texture))
            {
                cache.Release(texture);
            }
        }
    }

    public static HashSet<Texture2D> MarkInUse()
    {
        var marked = new HashSet<Texture2D>();
        // Compared by reference, so a component type that defines its own equality can't make two
        // instances count as one.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (Component c in EngineState.Current.AllComponents)
        {
            if (c.IsAlive)
            {
                MarkComponent(c, marked, seen);
            }
        }
        foreach (ResourceEntry entry in EngineState.Current.Resources.Values)
        {
            if (entry.Loaded)
            {
                MarkValue(entry.Value, marked, seen, depth: 0);
            }
        }
        foreach (Texture2D page in FontLibrary.AtlasPages)
        {
            marked.Add(page);
        }
        return marked;
    }

    private static void MarkComponent(Component c, HashSet<Texture2D> marked, HashSet<object> seen)
    {
        if (!seen.Add(c))
        {
            return;
        }
        if (c is Renderer r)
        {
            MarkValue(r.SharedMaterial, marked, seen, 0);
            foreach (Texture2D? t in r.Block.Textures.Values)
            {
                MarkValue(t, marked, seen, 0);
            }
        }
        // Lets a component report textures that the field scan does not reach, such as those it
        // keeps inside its own helper objects.
        if (c is ITextureUser user)
        {
            Safe.Call(() => user.MarkTextures(t => MarkValue(t, marked, seen, 0)));
        }
        foreach (FieldInfo f in Fields(c.GetType()))
        {
            // Fields start at depth 1, so a list in a field is opened, and a list inside that one,
            // but not a third level. Resources start at 0 and get one level more.
            MarkValue(f.GetValue(c), marked, seen, depth: 1);
        }
    }

    private static void MarkValue(object? value, HashSet<Texture2D> marked, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null:
                return;
            case Texture2D t:
                marked.Add(t);
                return;
            case Sprite s:
                marked.Add(s.Texture);
                return;
            case SpriteAtlas atlas:
                foreach (Sprite s in atlas.Sprites)
                {
                    marked.Add(s.Texture);
                }
                return;
            case Material m:
                foreach (Texture2D? t in m.m_properties.Textures.Values)
                {
                    MarkValue(t, marked, seen, depth);
                }
                return;
            case GameObject go:
                // Only templates are walked, inactive children included, and each once per pass.
                // Any other game object marks nothing here.
                if (go.IsTemplate && seen.Add(go))
                {
                    foreach (Component c in go.GetAllInChildren<Component>(activeOnly: false))
                    {
                        MarkComponent(c, marked, seen);
                    }
                }
                return;
            // Must come before the IEnumerable case, because a string is a sequence of characters
            // and would be walked one by one.
            case string:
                return;
            // The limit applies to opening sequences only; a texture, sprite or material found at
            // any depth is still marked. It also ends the walk when a collection contains itself.
            case IEnumerable list when depth <= 2:
                foreach (object? item in list)
                {
                    // Elements of other kinds, such as numbers or game objects, are passed over,
                    // so a list of templates does not lead to their textures.
                    if (item is Texture2D or Sprite or SpriteAtlas or Material or IEnumerable)
                    {
                        MarkValue(item, marked, seen, depth + 1);
                    }
                }
                return;
        }
    }

    private static FieldInfo[] Fields(Type type)
    {
        lock (s_fields)
        {
            if (!s_fields.TryGetValue(type, out FieldInfo[]? fields))
            {
                var list = new List<FieldInfo>();
                // Climbs the base types one at a time because reflection does not return a base
                // class's private fields for a derived type. It stops at Component, whose own
                // fields are not scanned.
                for (Type? t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
                {
                    foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        if (MayHoldTexture(f.FieldType))
                        {
                            list.Add(f);
                        }
                    }
                }
                fields = list.ToArray();
                s_fields[type] = fields;
            }
            return fields;
        }
    }

    /// <summary>
    /// Judges the declared type, not the value: a field typed object is kept because it can hold a
    /// texture, and a sequence is kept whatever its elements are. MarkValue sorts out the actual
    /// values later.
    /// </summary>
    private static bool MayHoldTexture(Type t) =>
        t == typeof(Texture2D) || t == typeof(Sprite) || t == typeof(SpriteAtlas) || t == typeof(Material) || t == typeof(object)
        || (t != typeof(string) && typeof(IEnumerable).IsAssignableFrom(t));
}
