using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>Turns PNG or JPEG bytes into a texture on the CPU (no GPU needed); null when the data does not decode.</summary>
public interface IPictureDecoder
{
    IAsset? Decode(byte[] data);
}
