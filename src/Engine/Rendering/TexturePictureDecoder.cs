using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Rendering;

/// <summary>Picture downloads decoded into textures through the platform's <see cref="ITextureFactory"/>.</summary>
public sealed class TexturePictureDecoder : IPictureDecoder
{
    public IAsset? Decode(byte[] data) => TextureDecoding.Decode(data, "Picture");
}
