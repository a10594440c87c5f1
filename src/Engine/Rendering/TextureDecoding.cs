using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Decodes downloaded pictures through the platform's <see cref="ITextureFactory"/> (the header reader when none is set).</summary>
public static class TextureDecoding
{
    /// <summary>The texture, or null (logged) when the bytes are empty or not a picture.</summary>
    public static Texture2D? Decode(byte[]? bytes, string name)
    {
        if (bytes == null || bytes.Length == 0)
        {
            Log.Warning("Picture '" + name + "' is empty");
            return null;
        }
        ITextureFactory factory = Host.GetService<ITextureFactory>() ?? new HeaderTextureFactory();
        Texture2D? texture;
        try
        {
            texture = factory.Decode(bytes, name);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            texture = null;
        }
        if (texture == null)
        {
            Log.Warning("Picture '" + name + "' could not be decoded (" + bytes.Length + " bytes)");
        }
        return texture;
    }
}
