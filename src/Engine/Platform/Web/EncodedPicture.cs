using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>A picture kept as its PNG or JPEG bytes: what a picture download gives while no decoder is installed.</summary>
public sealed class EncodedPicture : IAsset
{
    public EncodedPicture(byte[] data)
    {
        Data = data;
    }

    public byte[] Data { get; }

    public bool IsPng => PictureSignature.IsPng(Data);
}
