using System.Buffers.Binary;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// The headless decoder: checks the PNG or JPEG signature and reads the size from the header, giving a blank
/// texture of that size. Anything else fails as a decode error would.
/// </summary>
public sealed class HeaderTextureFactory : ITextureFactory
{
    private const int MaxSide = 16384;

    public Texture2D? Decode(byte[] bytes, string name)
    {
        (int w, int h)? size = PngSize(bytes) ?? JpegSize(bytes);
        if (size is not { } s || s.w <= 0 || s.h <= 0 || s.w > MaxSide || s.h > MaxSide)
        {
            return null;
        }
        return new Texture2D(s.w, s.h, name);
    }

    private static (int, int)? PngSize(byte[] b)
    {
        // Signature, then the IHDR chunk: length, "IHDR", width, height (big-endian).
        if (b.Length < 24 || !PictureSignature.IsPng(b) || b[12] != 'I' || b[13] != 'H' || b[14] != 'D' || b[15] != 'R')
        {
            return null;
        }
        return (BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(20)));
    }

    private static (int, int)? JpegSize(byte[] b)
    {
        if (!PictureSignature.IsJpeg(b))
        {
            return null;
        }
        int i = 2;
        while (i + 9 < b.Length)
        {
            if (b[i] != 0xFF)
            {
                return null;
            }
            byte marker = b[i + 1];
            if (marker == 0xFF)
            {
                i++;
                continue;
            }
            int length = (b[i + 2] << 8) | b[i + 3];
            bool startOfFrame = marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;
            if (startOfFrame)
            {
                int height = (b[i + 5] << 8) | b[i + 6];
                int width = (b[i + 7] << 8) | b[i + 8];
                return (width, height);
            }
            if (length < 2)
            {
                return null;
            }
            i += 2 + length;
        }
        return null;
    }
}
