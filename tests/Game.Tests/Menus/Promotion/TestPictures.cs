using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace RoboIslands.Game.Tests.Menus.Promotion;

/// <summary>Pictures made by the test: real PNGs (checksums, compressed rows) and JPEG files with a whole structure.</summary>
public static class TestPictures
{
    public static byte[] Png(int width, int height, byte shade = 0x80)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            raw.WriteByte(0);
            for (int x = 0; x < width * 4; x++)
            {
                raw.WriteByte((byte)(shade + x + y));
            }
        }
        return Encode(width, height, raw.ToArray());
    }

    /// <summary>Filtered RGBA rows (a filter byte before each) as a PNG file.</summary>
    private static byte[] Encode(int width, int height, byte[] rows)
    {
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            z.Write(rows);
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        var png = new MemoryStream();
        png.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>A PNG of one opaque colour, easy to find again in a screenshot.</summary>
    public static byte[] Solid(int width, int height, byte r, byte g, byte b)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            raw.WriteByte(0);
            for (int x = 0; x < width; x++)
            {
                raw.Write(new[] { r, g, b, (byte)255 });
            }
        }
        return Encode(width, height, raw.ToArray());
    }

    /// <summary>SOI, JFIF, a quantisation table, a frame, a Huffman table, a scan with stuffed and restart bytes, EOI.</summary>
    public static byte[] Jpeg(int width, int height)
    {
        var jpeg = new List<byte> { 0xFF, 0xD8 };
        jpeg.AddRange(new byte[] { 0xFF, 0xE0, 0x00, 0x10, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0 });
        jpeg.AddRange(new byte[] { 0xFF, 0xDB, 0x00, 0x43, 0x00 });
        jpeg.AddRange(Enumerable.Repeat((byte)1, 64));
        jpeg.AddRange(new byte[] { 0xFF, 0xC0, 0x00, 0x0B, 0x08, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 1, 1, 0x11, 0 });
        jpeg.AddRange(new byte[] { 0xFF, 0xC4, 0x00, 0x14, 0x00, 1 });
        jpeg.AddRange(new byte[15]);
        jpeg.Add(0);
        jpeg.AddRange(new byte[] { 0xFF, 0xDA, 0x00, 0x08, 1, 1, 0x00, 0, 0x3F, 0 });
        jpeg.AddRange(new byte[] { 0x12, 0x34, 0xFF, 0x00, 0x56, 0xFF, 0xD0, 0x78, 0x9A });
        jpeg.AddRange(new byte[] { 0xFF, 0xD9 });
        return jpeg.ToArray();
    }

    public static byte[] Html => Encoding.UTF8.GetBytes("<html><body>Not here</body></html>");

    /// <summary>A PNG cut off in its image data: the signature and header still read.</summary>
    public static byte[] TruncatedPng => Png(20, 20)[..60];

    /// <summary>A JPEG whose scan runs out before the end marker.</summary>
    public static byte[] CorruptJpeg
    {
        get
        {
            byte[] whole = Jpeg(30, 20);
            return whole[..^4];
        }
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        byte[] length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        byte[] typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typeAndData);
        byte[] crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typeAndData));
        png.Write(crc);
    }

    // Bit by bit, so the test's checksum does not share the game's table.
    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
            {
                crc = (crc >> 1) ^ (0xEDB88320 & (uint)-(int)(crc & 1));
            }
        }
        return ~crc;
    }
}
