using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>The stand-in decoder: accepts data with a PNG or JPEG signature and keeps it encoded.</summary>
public sealed class SignatureOnlyPictureDecoder : IPictureDecoder
{
    public IAsset? Decode(byte[] data) => PictureSignature.IsPicture(data) ? new EncodedPicture(data) : null;
}
