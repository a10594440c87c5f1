using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// A picture kept as RGBA bytes on the CPU, rows from the bottom up (pixel (0, 0) is the lower left, as texture
/// coordinates are). The window backend uploads it on first draw and again after each <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : IAsset
{
    private static int s_nextId;
    private byte[] m_pixels;

    public Texture2D(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size: " + width + "x" + height);
        }
        Width = width;
        Height = height;
        Name = name;
        Id = Interlocked.Increment(ref s_nextId);
        m_pixels = new byte[width * height * 4];
    }

    /// <summary>Unique per texture for the whole process; backends key their GPU copies on it.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Smooth (bilinear) sampling, the default; false for crisp pixels.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Changes with every <see cref="Apply"/>; the backend re-uploads when it differs from its copy.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>True after <see cref="Unload"/>: the pixels are gone and the texture is no longer drawn.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>The raw RGBA bytes, bottom row first. Call <see cref="Apply"/> after writing to them.</summary>
    public byte[] Pixels => m_pixels;

    /// <summary>Pixels outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        int i = (y * Width + x) * 4;
        m_pixels[i] = ToByte(color.R);
        m_pixels[i + 1] = ToByte(color.G);
        m_pixels[i + 2] = ToByte(color.B);
        m_pixels[i + 3] = ToByte(color.A);
    }

    /// <summary>Pixels outside the texture read as clear.</summary>
    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return Color.Clear;
        }
        int i = (y * Width + x) * 4;
        return Color.FromBytes(m_pixels[i], m_pixels[i + 1], m_pixels[i + 2], m_pixels[i + 3]);
    }

    /// <summary>Every pixel set to one colour.</summary>
    public void Fill(Color color)
    {
        byte r = ToByte(color.R), g = ToByte(color.G), b = ToByte(color.B), a = ToByte(color.A);
        for (int i = 0; i < m_pixels.Length; i += 4)
        {
            m_pixels[i] = r;
            m_pixels[i + 1] = g;
            m_pixels[i + 2] = b;
            m_pixels[i + 3] = a;
        }
    }

    /// <summary>Marks the pixels as changed, so the backend uploads them before the next draw.</summary>
    public void Apply() => Version++;

    /// <summary>Frees the pixels and the GPU copy; the texture draws nothing from now on.</summary>
    public void Unload()
    {
        if (IsUnloaded)
        {
            return;
        }
        IsUnloaded = true;
        m_pixels = Array.Empty<byte>();
        Host.GetService<IGpuTextureCache>()?.Release(this);
    }

    public override string ToString() => Name + " (" + Width + "x" + Height + ")";

    internal static byte ToByte(float channel) => (byte)MathF.Round(Mathf.Clamp01(channel) * 255f);
}
