/*
 * Turns a PNG file into an array of packed colours and counts pixels in it, so a test can judge a
 * screenshot by how much of a colour it holds. Load checks the signature, walks the chunks for the
 * header values and the compressed data, inflates that data in one go and passes it to Unfilter,
 * which undoes the row filters and packs the pixels. The finished array is not changed afterwards;
 * the indexer and the counting members only read it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace RoboIslands.Smoke.Tests.Support;

/// <summary>Reads the 8-bit RGB and RGBA PNG files the program writes, so a test can look at pixels.</summary>
public sealed class PngImage
{
    /// <summary>
    /// One entry per pixel, row after row from the top. Callers keep x below Width, since a larger
    /// x reads on into the next row.
    /// </summary>
    private readonly uint[] m_pixels;

    private PngImage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        m_pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel as 0xRRGGBBAA, counted from the top left.</summary>
    public uint this[int x, int y] => m_pixels[y * Width + x];

    /// <summary>How many pixels have exactly this colour (RGBA).</summary>
    public int CountOf(uint colour) => m_pixels.Count(p => p == colour);

    /// <summary>How many pixels of the box (right and bottom edges excluded) match, given red, green and blue.</summary>
    public int CountWhere(int x0, int y0, int x1, int y1, Func<uint, uint, uint, bool> match)
    {
        int count = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                uint p = this[x, y];
                if (match(p >> 24, (p >> 16) & 0xFF, (p >> 8) & 0xFF))
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>
    /// Compares the whole packed value, so two pixels that differ only in alpha count as two
    /// colours. The array is gone through again at each call.
    /// </summary>
    public int DistinctColours => m_pixels.Distinct().Count();

    /// <summary>How many pixels of the rectangle (right and bottom excluded) pass the test on their red, green and blue.</summary>
    public int CountIn(int left, int right, int top, int bottom, Func<int, int, int, bool> rgb)
    {
        int n = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                uint p = this[x, y];
                n += rgb((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF)) ? 1 : 0;
            }
        }
        return n;
    }

    /// <summary>As <see cref="CountIn"/>, over whole rows.</summary>
    public int CountRows(int top, int bottom, Func<int, int, int, bool> rgb) => CountIn(0, Width, top, bottom, rgb);

    /// <summary>More than one colour, or one that is not black: something was drawn.</summary>
    public bool IsBlank => DistinctColours <= 1 && (m_pixels.Length == 0 || (m_pixels[0] & 0xFFFFFF00) == 0);

    public static PngImage Load(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        // The length is tested first, so a file shorter than the signature gets this message and
        // not a range error.
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }))
        {
            throw new InvalidDataException(path + " is not a PNG file");
        }
        int width = 0, height = 0, channels = 0;
        using var data = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the body and a 4-byte checksum. The 13-byte
        // IHDR body at the start puts the second chunk at 8 + 12 + 13 = 33.
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = Encoding.ASCII.GetString(file, at + 4, 4);
            ReadOnlySpan<byte> body = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // Byte 8 is the bit depth, byte 9 the colour type (2 is RGB, 6 is RGBA) and byte
                // 12 the interlace method. Unfilter relies on one byte per channel and rows in
                // plain order.
                if (body[8] != 8 || body[12] != 0 || (body[9] != 2 && body[9] != 6))
                {
                    throw new InvalidDataException(path + ": only 8-bit RGB or RGBA without interlacing is read");
                }
                channels = body[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                // An image's data may be split over several IDAT chunks that form one zlib stream,
                // so the bodies are joined before inflating.
                data.Write(body);
            }
            at += 12 + length;
        }
        // Without the rewind the decompressor would start at the end of what was just written.
        data.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(data, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    /// <summary>
    /// Each raw row is one filter byte and then stride bytes. A byte is predicted from neighbours
    /// already restored, so rows go top to bottom and bytes left to right.
    /// </summary>
    private static uint[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        // All zeros at first: PNG treats the row above the first one as zero.
        var previous = new byte[stride];
        var line = new byte[stride];
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            int start = y * (stride + 1);
            byte filter = raw[start];
            for (int i = 0; i < stride; i++)
            {
                // The same channel's byte in the pixel to the left (a), above (b) and above left
                // (c); the first pixel of a row has zeros to its left.
                int a = i >= channels ? line[i - channels] : 0;
                int b = previous[i];
                int c = i >= channels ? previous[i - channels] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("unknown PNG filter " + filter),
                };
                // The cast keeps the sum modulo 256, as the filters require: 250 + 10 = 260 is
                // stored as 4.
                line[i] = (byte)(raw[start + 1 + i] + predictor);
            }
            for (int x = 0; x < width; x++)
            {
                int p = x * channels;
                uint alpha = channels == 4 ? line[p + 3] : 255u;
                pixels[y * width + x] = (uint)line[p] << 24 | (uint)line[p + 1] << 16 | (uint)line[p + 2] << 8 | alpha;
            }
            (previous, line) = (line, previous);
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 15 the estimate is 15, so c is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
