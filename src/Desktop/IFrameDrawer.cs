namespace RoboIslands.Desktop;

/// <summary>Draws one engine frame (world, GUI, overlay) into the render target the window loop has bound.</summary>
internal interface IFrameDrawer
{
    /// <summary>After the window exists.</summary>
    void Load();

    /// <summary>Between BeginTextureMode and EndTextureMode of the 1280x720 game view.</summary>
    void Draw();

    /// <summary>Before the window closes: every GPU resource is released.</summary>
    void Unload();
}
