/*
 * Decides from the bytes alone whether a picture arrived complete. IsWhole tries the PNG walk,
 * then the JPEG walk; the signatures differ, so at most one can succeed. The PNG walk checks each
 * chunk, takes the expected size from PngRowBytes, gathers the image data in a stream and hands
 * both to InflatesTo. The JPEG walk steps from segment to segment and checks structure only,
 * without decoding pixels. Bad content is answered with false; the only shared state is the
 * checksum table, built once and then only read.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Whether downloaded picture bytes are a whole PNG or JPEG, beyond the header that a decoder may be content with:
/// a PNG's chunks with their checksums up to "IEND" and image data that inflates to exactly the rows its header
/// promises; a JPEG's segments, a frame, a scan and the end marker as its last bytes. A truncated or corrupt download
/// with a valid header fails, so the cache never keeps it.
/// </summary>
public static class PictureIntegrity
{
    /// <summary>Promotion pictures are small; a bigger header is refused rather than inflated.</summary>
    public const long MaxPixels = 4096L * 4096L;

    private static readonly byte[] s_pngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly uint[] s_crcTable = MakeCrcTable();

    /// <summary>
    /// Null is answered here; the two walks read the length at once and need a real array.
    /// </summary>
    public static bool IsWhole(byte[]? data) => data != null && (IsWholePng(data) || IsWholeJpeg(data));

    public static bool IsWholePng(byte[] data)
    {
        if (data.Length < s_pngSignature.Length || !data.AsSpan(0, s_pngSignature.Length).SequenceEqual(s_pngSignature))
        {
            return false;
        }
        // From here on, at stands on the first byte of a chunk: 4 bytes length, 4 type, the data,
        // 4 checksum.
        int at = s_pngSignature.Length;
        bool first = true;
        long expected = 0;
        using var idat = new MemoryStream();
        while (true)
        {
            // Twelve bytes is the smallest chunk, one without data. Running out before "IEND" ends
            // the loop here, and since each turn moves on by at least 12 it cannot run forever.
            if (data.Length - at < 12)
            {
                return false;
            }
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
            // The length comes from the data, so it is held against what is left before the casts
            // and slices below rely on it.
            if (length > int.MaxValue || length > data.Length - at - 12)
            {
                return false;
            }
            // The checksum covers type and data but not the length field, so the span starts 4
            // bytes into the chunk.
            ReadOnlySpan<byte> typeAndData = data.AsSpan(at + 4, 4 + (int)length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8 + (int)length));
            if (Crc32(typeAndData) != crc)
            {
                return false;
            }
            ReadOnlySpan<byte> type = typeAndData[..4];
            ReadOnlySpan<byte> body = typeAndData[4..];
            at += 12 + (int)length;
            if (first)
            {
                // The header must come first, because the size it promises is needed to judge the
                // image data; 0 from PngRowBytes means an invalid header.
                if (!type.SequenceEqual("IHDR"u8) || (expected = PngRowBytes(body)) <= 0)
                {
                    return false;
                }
                first = false;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                // Image data may be split over several chunks that form one compressed stream, so
                // the parts are joined before inflating.
                idat.Write(body);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                // Bytes after the end chunk fail the picture, as does a file without image data.
                return at == data.Length && idat.Length > 0 && InflatesTo(idat, expected);
            }
        }
    }

    public static bool IsWholeJpeg(byte[] data)
    {
        if (data.Length < 4 || data[0] != 0xFF || data[1] != 0xD8)
        {
            return false;
        }
        int at = 2;
        bool frame = false;
        while (at < data.Length)
        {
            if (data[at] != 0xFF)
            {
                return false;
            }
            // A marker may be preceded by any number of 0xFF fill bytes; the first other byte is
            // its code.
            while (at < data.Length && data[at] == 0xFF)
            {
                at++;
            }
            if (at >= data.Length)
            {
                return false;
            }
            byte marker = data[at++];
            // An end marker met here does not directly follow scan data, so the picture is
            // refused; the accepted end is found in the scan branch below.
            if (marker == 0xD9)
            {
                return false;
            }
            // These markers stand alone, with no length field to read.
            if (marker is 0x01 or (>= 0xD0 and <= 0xD7))
            {
                continue;
            }
            if (data.Length - at < 2)
            {
                return false;
            }
            // The length counts its own two bytes, so 2 is the smallest valid value, and adding it
            // to at lands just past the segment.
            int length = (data[at] << 8) | data[at + 1];
            if (length < 2 || length > data.Length - at)
            {
                return false;
            }
            // Frame headers fall in this range, except 0xC4, 0xC8 and 0xCC, which mean other
            // things. Eight bytes reach past length, precision, height, width and component count;
            // a zero height or width is refused.
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (length < 8 || ((data[at + 3] << 8) | data[at + 4]) == 0 || ((data[at + 5] << 8) | data[at + 6]) == 0)
                {
                    return false;
                }
                frame = true;
            }
            at += length;
            if (marker == 0xDA)
            {
                if (!frame)
                {
                    return false;
                }
                // Entropy-coded data runs to the next marker; 0xFF00 is a stuffed byte and restart markers stay inside.
                while (true)
                {
                    if (at >= data.Length - 1)
                    {
                        return false;
                    }
                    // A pair of 0xFF bytes is stepped over one byte at a time, so the last 0xFF
                    // before a marker code is the one that stops the loop.
                    if (data[at] == 0xFF && data[at + 1] != 0x00 && data[at + 1] is not (>= 0xD0 and <= 0xD7) && data[at + 1] != 0xFF)
                    {
                        break;
                    }
                    at++;
                }
                // For any other marker, at stays on its 0xFF and the outer loop reads it as the
                // next segment, which lets a picture have several scans.
                if (data[at + 1] == 0xD9)
                {
                    return at + 2 == data.Length;
                }
            }
        }
        return false;
    }

    /// <summary>The inflated size the header promises: each row's filter byte and pixels, per pass when interlaced; 0 when the header is invalid.</summary>
    private static long PngRowBytes(ReadOnlySpan<byte> header)
    {
        if (header.Length != 13)
        {
            return 0;
        }
        long width = BinaryPrimitives.ReadUInt32BigEndian(header);
        long height = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        int depth = header[8];
        int colour = header[9];
        int channels = colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        // Colour kinds other than 0 and 3 allow only 8 or 16 bits; an unknown kind passes here but
        // is refused by its 0 channels.
        bool depthOk = colour switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            _ => depth is 8 or 16,
        };
        if (width == 0 || height == 0 || width * height > MaxPixels || channels == 0 || !depthOk
            || header[10] != 0 || header[11] != 0 || header[12] > 1)
        {
            return 0;
        }
        int bitsPerPixel = channels * depth;
        if (header[12] == 0)
        {
            // Rows are rounded up to whole bytes: 10 pixels of 1 bit take 2 bytes plus the filter
            // byte, so 4 such rows give 12.
            return height * (1 + (width * bitsPerPixel + 7) / 8);
        }
        // Adam7: seven passes over sub-grids; an empty pass has no rows at all.
        ReadOnlySpan<int> startX = stackalloc[] { 0, 4, 0, 2, 0, 1, 0 };
        ReadOnlySpan<int> startY = stackalloc[] { 0, 0, 4, 0, 2, 0, 1 };
        ReadOnlySpan<int> stepX = stackalloc[] { 8, 8, 4, 4, 2, 2, 1 };
        ReadOnlySpan<int> stepY = stackalloc[] { 8, 8, 8, 4, 4, 2, 2 };
        long total = 0;
        for (int pass = 0; pass < 7; pass++)
        {
            // Rounding up counts a partly filled last step: for pass 1, width 4 gives 7 / 8 = 0
            // columns and width 5 gives 8 / 8 = 1. An 8 by 8 picture of one byte per pixel totals
            // 79: 64 pixels and 15 filter bytes.
            long w = (width - startX[pass] + stepX[pass] - 1) / stepX[pass];
            long h = (height - startY[pass] + stepY[pass] - 1) / stepY[pass];
            if (w > 0 && h > 0)
            {
                total += h * (1 + (w * bitsPerPixel + 7) / 8);
            }
        }
        return total;
    }

    /// <summary>
    /// Counts the inflated bytes without keeping them, and stops once they exceed the promise, so a
    /// small file cannot expand without limit. Corrupt compressed data counts as a failure.
    /// </summary>
    private static bool InflatesTo(MemoryStream compressed, long expected)
    {
        // Writing left the position at the end; without the rewind nothing would be read.
        compressed.Position = 0;
        try
        {
            using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
            byte[] chunk = new byte[16 * 1024];
            long total = 0;
            int read;
            while ((read = inflater.Read(chunk, 0, chunk.Length)) > 0)
            {
                total += read;
                if (total > expected)
                {
                    return false;
                }
            }
            return total == expected;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// The standard CRC-32 that PNG uses, one table step per byte, with the register starting as
    /// all ones and inverted at the end.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc = s_crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFF;
    }

    /// <summary>
    /// Each entry is the effect of one byte value after eight shifts. For 128, seven shifts leave
    /// 1, and the eighth yields 0xEDB88320.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
