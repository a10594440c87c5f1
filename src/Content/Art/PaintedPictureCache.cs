using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Paints a picture once per process and hands every host its own texture with a copy of the pixels, so
/// rebuilding a template for each new run (every test makes one) does not repaint it.
/// </summary>
public static class PaintedPictureCache
{
    private static readonly Dictionary<string, byte[]> s_pixels = new();

    /// <summary>A new texture of the named picture; <paramref name="paint"/> runs only the first time a name is asked for.</summary>
    public static Texture2D Texture(string name, int width, int height, Action<TexturePainter> paint)
    {
        var texture = new Texture2D(width, height, name);
        byte[]? pixels;
        lock (s_pixels)
        {
            s_pixels.TryGetValue(name, out pixels);
        }
        if (pixels == null || pixels.Length != texture.Pixels.Length)
        {
            PaintedPixels.Fill(texture, paint);
            pixels = (byte[])texture.Pixels.Clone();
            lock (s_pixels)
            {
                s_pixels[name] = pixels;
            }
        }
        else
        {
            Buffer.BlockCopy(pixels, 0, texture.Pixels, 0, pixels.Length);
        }
        texture.Apply();
        return texture;
    }
}
