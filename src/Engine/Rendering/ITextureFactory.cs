namespace RoboIslands.Engine.Rendering;

/// <summary>Turns downloaded picture bytes (PNG or JPEG) into a texture; the desktop decodes for real, tests read only the header.</summary>
public interface ITextureFactory
{
    /// <summary>The texture, or null when the bytes are not a picture it can read.</summary>
    Texture2D? Decode(byte[] bytes, string name);
}
