namespace RoboIslands.Engine.Rendering;

/// <summary>A component that draws textures without being a renderer (GUI widgets): unloading unused textures spares what it marks.</summary>
public interface ITextureUser
{
    void MarkTextures(Action<Texture2D?> mark);
}
