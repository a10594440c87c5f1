using Raylib_cs;
using RoboIslands.Engine.Rendering;
using EngineTexture = RoboIslands.Engine.Rendering.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace RoboIslands.Desktop;

/// <summary>
/// The GPU copies of engine textures: uploaded on first draw, re-uploaded when the pixels were applied again,
/// freed when asked, when unused assets are unloaded, or when the engine texture was dropped and collected.
/// </summary>
internal sealed unsafe class RaylibTextureCache : IGpuTextureCache
{
    private const int SweepEveryFrames = 120;

    private readonly Dictionary<int, Entry> m_entries = new();
    private int m_framesUntilSweep = SweepEveryFrames;

    public IReadOnlyCollection<EngineTexture> Resident
    {
        get
        {
            var live = new List<EngineTexture>();
            foreach (Entry e in m_entries.Values)
            {
                if (e.Source.TryGetTarget(out EngineTexture? t))
                {
                    live.Add(t);
                }
            }
            return live;
        }
    }

    /// <summary>The GPU texture id to draw with; 0 when the texture was unloaded.</summary>
    public uint Bind(EngineTexture texture)
    {
        if (texture.IsUnloaded)
        {
            return 0;
        }
        if (m_entries.TryGetValue(texture.Id, out Entry? entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (byte* p = texture.Pixels)
                {
                    Raylib.UpdateTexture(entry.Gpu, p);
                }
                entry.Version = texture.Version;
            }
            return entry.Gpu.Id;
        }
        GpuTexture gpu;
        fixed (byte* p = texture.Pixels)
        {
            // Rows go up bottom first, so texture coordinates (0, 0) at the lower left sample the right pixel.
            var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        m_entries[texture.Id] = new Entry(new WeakReference<EngineTexture>(texture), gpu, texture.Version);
        return gpu.Id;
    }

    public void Release(EngineTexture texture)
    {
        if (m_entries.Remove(texture.Id, out Entry? entry))
        {
            Raylib.UnloadTexture(entry.Gpu);
        }
    }

    /// <summary>Once in a while, frees the copies of textures nobody holds any more (a fade's dropped 1x1, old downloads).</summary>
    public void EndFrame()
    {
        if (--m_framesUntilSweep > 0)
        {
            return;
        }
        m_framesUntilSweep = SweepEveryFrames;
        foreach ((int id, Entry e) in m_entries.ToArray())
        {
            if (!e.Source.TryGetTarget(out _))
            {
                Raylib.UnloadTexture(e.Gpu);
                m_entries.Remove(id);
            }
        }
    }

    public void UnloadAll()
    {
        foreach (Entry e in m_entries.Values)
        {
            Raylib.UnloadTexture(e.Gpu);
        }
        m_entries.Clear();
    }

    private sealed class Entry
    {
        public Entry(WeakReference<EngineTexture> source, GpuTexture gpu, int version)
        {
            Source = source;
            Gpu = gpu;
            Version = version;
        }

        public WeakReference<EngineTexture> Source { get; }

        public GpuTexture Gpu { get; }

        public int Version { get; set; }
    }
}
