/*
 * Checks the life of a texture: painting into its pixels, decoding it from file bytes, and freeing
 * its pixels and its GPU copy. The painting tests read results back through GetPixel. The decoding
 * test feeds in hand-made headers, because a headless host needs only the size and no real picture
 * data. The unloading tests install FakeGpuCache as the cache service before they unload, then
 * read from its Released list what the engine let go.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void Painted_shapes_cover_their_inside_fade_at_the_edge_and_leave_the_outside_clear()
    {
        var texture = new Texture2D(64, 64);
        var painter = new TexturePainter(texture);
        // The radius puts the right edge at x 52.25. Pixel 51 lies inside it, pixel 52 spans 52 to
        // 53 and so is a quarter covered, and pixel 53 is outside.
        painter.FillCircle(new Vector2(32f, 32f), 20.25f, Color.Red);

        Assert.Equal(Color.Red, texture.GetPixel(32, 32));
        Assert.Equal(Color.Red, texture.GetPixel(51, 32)); // its centre lies 19.5 from the middle
        Assert.Equal(0.25f, texture.GetPixel(52, 32).A, 1); // 20.5: a quarter covered
        Assert.Equal(0f, texture.GetPixel(53, 32).A);
        Assert.Equal(0f, texture.GetPixel(2, 2).A);
    }

    [Fact]
    public void Painting_blends_over_what_is_there()
    {
        var texture = new Texture2D(8, 8);
        var painter = new TexturePainter(texture);
        painter.FillRect(new Rect(0f, 0f, 8f, 8f), Color.Blue);
        // Half of the red goes over opaque blue, so red and blue both end at 0.5, while alpha
        // stays 1 because the pixel below was already opaque.
        painter.FillRect(new Rect(0f, 0f, 8f, 8f), Color.Red.WithAlpha(0.5f));

        Color c = texture.GetPixel(4, 4);
        Assert.Equal(0.5f, c.R, 1);
        Assert.Equal(0.5f, c.B, 1);
        Assert.Equal(1f, c.A, 2);
    }

    [Fact]
    public void Applying_pixels_bumps_the_version_the_backend_uploads_by()
    {
        var texture = new Texture2D(2, 2);
        int before = texture.Version;
        texture.SetPixel(1, 1, Color.White);
        texture.SetPixel(5, 5, Color.White); // outside: ignored
        texture.Apply();

        // The version was read before both writes, so a rise of exactly one means that SetPixel
        // adds nothing and one Apply counts once, however many pixels changed.
        Assert.Equal(before + 1, texture.Version);
        Assert.Equal(Color.White, texture.GetPixel(1, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(5, 5));
    }

    /// <summary>
    /// A width of 0 marks the rows whose decoding must fail. Cutting the PNG to 12 bytes drops its
    /// size fields, which start at byte 16.
    /// </summary>
    public static TheoryData<string, byte[], int, int> Pictures => new()
    {
        { "png", Png(300, 120), 300, 120 },
        { "jpeg", Jpeg(64, 48), 64, 48 },
        { "png signature only", Png(300, 120)[..12], 0, 0 },
        { "text", "<html>not found</html>"u8.ToArray(), 0, 0 },
        { "jpeg start only", new byte[] { 0xFF, 0xD8, 0xFF }, 0, 0 },
        { "png of zero width", Png(0, 10), 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Headless_decoding_reads_the_size_from_the_header_and_fails_on_bad_bytes(string _, byte[] bytes, int width, int height)
    {
        var host = new Host();
        Texture2D? texture = TextureDecoding.Decode(bytes, "promo");

        if (width == 0)
        {
            Assert.Null(texture);
            Assert.True(host.Log.Contains("could not be decoded"));
        }
        else
        {
            Assert.NotNull(texture);
            Assert.Equal((width, height), (texture!.Width, texture.Height));
        }
    }

    [Fact]
    public void Unloading_unused_assets_frees_only_gpu_copies_nothing_refers_to()
    {
        var host = new Host();
        var cache = new FakeGpuCache();
        Host.SetService<IGpuTextureCache>(cache);
        SpriteRenderer drawn = RenderFixture.MakeSprite("drawn", Vector3.Zero);
        var held = new Texture2D(4, 4, "held");
        // This texture is reached only through a component's field, not through a renderer.
        new GameObject("fade").Add<TextureHolder>().Texture = held;
        var resource = new Texture2D(4, 4, "resource");
        Resources.Register("Textures/resource", () => new Sprite(resource));
        Resources.Load("Textures/resource");
        var dropped = new Texture2D(4, 4, "dropped");
        // All four start as resident. The local variable for the dropped texture doesn't save it:
        // what counts is a reference from the scene or from loaded resources.
        cache.Add(drawn.Sprite!.Texture, held, resource, dropped);

        SceneManager.UnloadUnusedAssets();

        Assert.Equal(new[] { "dropped" }, cache.Released.Select(t => t.Name));
        Assert.False(dropped.IsUnloaded); // the pixels stay; a later draw uploads again
    }

    [Fact]
    public void An_explicit_unload_frees_the_gpu_copy_and_the_pixels()
    {
        var host = new Host();
        var cache = new FakeGpuCache();
        Host.SetService<IGpuTextureCache>(cache);
        var texture = new Texture2D(4, 4, "old");
        cache.Add(texture);

        texture.Unload();

        Assert.True(texture.IsUnloaded);
        Assert.Empty(texture.Pixels);
        Assert.Equal(new[] { texture }, cache.Released);
        _ = host;
    }

    /// <summary>
    /// Builds just the start of a PNG: the signature, the header chunk's length and name, then
    /// width at byte 16 and height at byte 20, both big-endian. The remaining bytes stay zero.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    /// <summary>
    /// Height comes before width in the frame header, each as two bytes with the high one first, so
    /// 64 x 48 is written as 0, 48, 0, 64.
    /// </summary>
    private static byte[] Jpeg(int width, int height) => new byte[]
    {
        0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0,
        0xFF, 0xC0, 0x00, 0x11, 0x08, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3, 0, 0, 0, 0, 0, 0,
    };

    private sealed class TextureHolder : Behaviour
    {
        public Texture2D? Texture;
    }

    private sealed class FakeGpuCache : IGpuTextureCache
    {
        private readonly List<Texture2D> m_resident = new();

        public List<Texture2D> Released { get; } = new();

        public IReadOnlyCollection<Texture2D> Resident => m_resident;

        public void Add(params Texture2D[] textures) => m_resident.AddRange(textures);

        /// <summary>
        /// Moves the texture from the resident list to the released one, so a test sees both what
        /// was freed and in which order.
        /// </summary>
        public void Release(Texture2D texture)
        {
            m_resident.Remove(texture);
            Released.Add(texture);
        }
    }
}
