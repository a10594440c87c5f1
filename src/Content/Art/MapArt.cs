using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The map chooser's pictures, registered as built-in sprites under "Textures/Map/". Each is painted the first time
/// any run asks for it and then kept for the process, so repeated scene loads and test hosts paint nothing again.
/// </summary>
public static class MapArt
{
    public const string Folder = "Textures/Map/";
    public const float PixelsPerUnit = 64f;

    private static readonly Dictionary<string, Recipe> s_recipes = BuildRecipes();
    private static readonly Dictionary<string, Sprite> s_painted = new(StringComparer.Ordinal);
    private static readonly object s_lock = new();

    public static void Register()
    {
        foreach (string name in s_recipes.Keys)
        {
            Resources.Register(Folder + name, () => Paint(name));
        }
    }

    public static Sprite Load(string name) =>
        Resources.Load<Sprite>(Folder + name) ?? throw new InvalidOperationException("The map picture " + name + " is not registered");

    public static IEnumerable<string> Names => s_recipes.Keys;

    /// <summary>Adds a picture of the given size in world units; the pivot is a share of the size, centred by default.</summary>
    internal static void Add(Dictionary<string, Recipe> table, string name, float width, float height, Action<MapArtCanvas> paint,
        Vector2? pivot = null, float pixelsPerUnit = PixelsPerUnit) =>
        table[name] = new Recipe(width, height, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, paint);

    private static Sprite Paint(string name)
    {
        lock (s_lock)
        {
            if (s_painted.TryGetValue(name, out Sprite? kept) && !kept.Texture.IsUnloaded)
            {
                return kept;
            }
            Recipe recipe = s_recipes[name];
            var texture = new Texture2D(Math.Max(1, (int)MathF.Ceiling(recipe.Width * recipe.PixelsPerUnit)),
                Math.Max(1, (int)MathF.Ceiling(recipe.Height * recipe.PixelsPerUnit)), "Map " + name);
            PaintedPixels.Fill(texture, _ => recipe.Paint(new MapArtCanvas(texture, recipe.Pivot, recipe.PixelsPerUnit)));
            texture.Apply();
            var sprite = new Sprite(texture, pivot: recipe.Pivot, pixelsPerUnit: recipe.PixelsPerUnit, name: "Map " + name);
            s_painted[name] = sprite;
            return sprite;
        }
    }

    private static Dictionary<string, Recipe> BuildRecipes()
    {
        var table = new Dictionary<string, Recipe>(StringComparer.Ordinal);
        MapArtIslands.AddTo(table);
        MapArtButtons.AddTo(table);
        MapArtScenery.AddTo(table);
        MapArtBoss.AddTo(table);
        MapArtGull.AddTo(table);
        return table;
    }

    internal sealed record Recipe(float Width, float Height, Vector2 Pivot, float PixelsPerUnit, Action<MapArtCanvas> Paint);
}
