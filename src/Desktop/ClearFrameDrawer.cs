using Raylib_cs;

namespace RoboIslands.Desktop;

/// <summary>Stands in until the render list is drawn: a plain sky.</summary>
internal sealed class ClearFrameDrawer : IFrameDrawer
{
    public void Load()
    {
    }

    public void Draw() => Raylib.ClearBackground(new Raylib_cs.Color(120, 200, 255, 255));

    public void Unload()
    {
    }
}
