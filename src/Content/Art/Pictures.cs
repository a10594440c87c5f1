using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Pictures painted by code. Each is painted once per process (painting is slow, pixel by pixel) and becomes a built-in
/// resource of each engine run under "Textures/Menus/", so scenes written into bundles name it instead of losing it.
/// </summary>
internal static class Pictures
{
    public const string Folder = "Textures/Menus/";
    private const string TextureSuffix = ".texture";

    private static readonly Dictionary<string, (int Width, int Height, byte[] Pixels)> s_painted = new();
    private static readonly Dictionary<string, Sprite> s_unregistered = new();
    private static Host? s_host;

    /// <summary>Makes the picture loadable by its path in this run (a bundle's reference finds it there).</summary>
    public static void Register(PictureRecipe recipe)
    {
        Resources.Register(Folder + recipe.Name, () => Make(recipe));
        Resources.Register(Folder + recipe.Name + TextureSuffix, () => Load(recipe).Texture);
    }

    /// <summary>The picture as this run's built-in sprite.</summary>
    public static Sprite Load(PictureRecipe recipe)
    {
        if (!Resources.IsRegistered(Folder + recipe.Name))
        {
            Register(recipe);
        }
        return Resources.Load<Sprite>(Folder + recipe.Name)!;
    }

    /// <summary>The picture's texture, itself a built-in resource (for GUI textures).</summary>
    public static Texture2D LoadTexture(PictureRecipe recipe)
    {
        Load(recipe);
        return Resources.Load<Texture2D>(Folder + recipe.Name + TextureSuffix)!;
    }

    /// <summary>A picture that only ever travels inside another asset (a letter of a rig): painted once, shared within the run.</summary>
    public static Sprite Unregistered(PictureRecipe recipe)
    {
        if (s_host != Host.Current)
        {
            s_host = Host.Current;
            s_unregistered.Clear();
        }
        if (!s_unregistered.TryGetValue(recipe.Name, out Sprite? sprite))
        {
            sprite = Make(recipe);
            s_unregistered[recipe.Name] = sprite;
        }
        return sprite;
    }

    private static Sprite Make(PictureRecipe recipe)
    {
        (int Width, int Height, byte[] Pixels) painted;
        lock (s_painted)
        {
            if (!s_painted.TryGetValue(recipe.Name, out painted))
            {
                var canvas = new Texture2D(recipe.Width, recipe.Height, recipe.Name);
                PaintedPixels.Fill(canvas, recipe.Paint);
                painted = (recipe.Width, recipe.Height, (byte[])canvas.Pixels.Clone());
                s_painted[recipe.Name] = painted;
            }
        }
        var texture = new Texture2D(painted.Width, painted.Height, recipe.Name);
        painted.Pixels.CopyTo(texture.Pixels, 0);
        texture.Apply();
        return new Sprite(texture, pixelsPerUnit: recipe.PixelsPerUnit, name: recipe.Name);
    }
}
