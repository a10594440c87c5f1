/*
 * Turns PNG or JPEG bytes into an engine texture, or null when the signature or the decoding
 * fails. Raylib decodes into its own unmanaged image, whose rows are copied in reverse order into
 * the texture's pixels before the image is freed.
 */
using Raylib_cs;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using EngineTexture = RoboIslands.Engine.Rendering.Texture2D;

namespace RoboIslands.Desktop;

/// <summary>Decodes PNG and JPEG bytes on the CPU (no window needed) into engine textures.</summary>
internal sealed unsafe class RaylibTextureFactory : ITextureFactory
{
    public EngineTexture? Decode(byte[] bytes, string name)
    {
        string? type = PictureSignature.IsPng(bytes) ? ".png" : PictureSignature.IsJpeg(bytes) ? ".jpg" : null;
        if (type == null)
        {
            return null;
        }
        Image image = Raylib.LoadImageFromMemory(type, bytes);
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            {
                return null;
            }
            // Forces four bytes per pixel, which the span length and stride below rely on. It must
            // precede the span, since conversion can replace the data pointer.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var texture = new EngineTexture(image.Width, image.Height, name);
            var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            // A 2x2 image has a stride of 8, so its top row lands at byte 8.
            int stride = image.Width * 4;
            for (int row = 0; row < image.Height; row++)
            {
                // Decoded rows run top-down; engine rows bottom-up.
                source.Slice(row * stride, stride).CopyTo(texture.Pixels.AsSpan((image.Height - 1 - row) * stride, stride));
            }
            texture.Apply();
            return texture;
        }
        finally
        {
            if (image.Data != null)
            {
                Raylib.UnloadImage(image);
            }
        }
    }
}
