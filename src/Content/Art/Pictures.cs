using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Pictures painted by code: each is painted once per process (painting is slow, pixel by pixel) and handed to each
/// engine run as its own texture, shared by every use in that run.
/// </summary>
internal static class Pictures
{
    private static readonly Dictionary<string, (int Width, int Height, byte[] Pixels)> s_painted = new();
    private static readonly Dictionary<string, Sprite> s_sprites = new();
    private static Host? s_host;

    /// <summary>The named picture as a sprite of <paramref name="pixelsPerUnit"/>, painted by <paramref name="paint"/> on first use.</summary>
    public static Sprite Get(string name, int width, int height, Action<TexturePainter> paint, float pixelsPerUnit = 100f)
    {
        if (s_host != Host.Current)
        {
            s_host = Host.Current;
            s_sprites.Clear();
        }
        if (s_sprites.TryGetValue(name, out Sprite? sprite))
        {
            return sprite;
        }
        (int Width, int Height, byte[] Pixels) painted;
        lock (s_painted)
        {
            if (!s_painted.TryGetValue(name, out painted))
            {
                var canvas = new Texture2D(width, height, name);
                paint(new TexturePainter(canvas));
                painted = (width, height, (byte[])canvas.Pixels.Clone());
                s_painted[name] = painted;
            }
        }
        var texture = new Texture2D(painted.Width, painted.Height, name);
        painted.Pixels.CopyTo(texture.Pixels, 0);
        texture.Apply();
        sprite = new Sprite(texture, pixelsPerUnit: pixelsPerUnit, name: name);
        s_sprites[name] = sprite;
        return sprite;
    }
}
