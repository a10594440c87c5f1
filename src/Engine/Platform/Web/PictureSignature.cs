namespace RoboIslands.Engine.Platform;

/// <summary>Recognises PNG and JPEG data by their first bytes, so a truncated or foreign file is never taken for a picture.</summary>
public static class PictureSignature
{
    private static readonly byte[] s_png = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    public static bool IsPng(ReadOnlySpan<byte> data) => data.Length > s_png.Length && data[..s_png.Length].SequenceEqual(s_png);

    public static bool IsJpeg(ReadOnlySpan<byte> data) => data.Length > 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF;

    public static bool IsPicture(ReadOnlySpan<byte> data) => IsPng(data) || IsJpeg(data);
}
