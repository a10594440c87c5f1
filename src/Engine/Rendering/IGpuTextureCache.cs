namespace RoboIslands.Engine.Rendering;

/// <summary>The window backend's copies of textures on the GPU; set as a host service by the desktop program.</summary>
public interface IGpuTextureCache
{
    /// <summary>Textures that have a GPU copy now.</summary>
    IReadOnlyCollection<Texture2D> Resident { get; }

    /// <summary>Frees the GPU copy; the next draw of a loaded texture uploads it again.</summary>
    void Release(Texture2D texture);
}
