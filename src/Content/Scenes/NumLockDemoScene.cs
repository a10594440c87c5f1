using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>
/// "numlock_demo": the grown-ups' number question over a sunny sky, for looking at it in the window. The plain look
/// comes first; closing it opens the rating look.
/// </summary>
public static class NumLockDemoScene
{
    public const string Name = "numlock_demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        MenuStage.Camera(Palette.SkyTop);
        MenuStage.Picture("Sky", IslandArt.Sky(), Vector3.Zero, order: -20).Transform.LocalScale = new Vector3(10f, 1f, 1f);
        MenuStage.Picture("Sea", IslandArt.Sea(), new Vector3(0f, -5.1f, 0f), order: -10).Transform.LocalScale = new Vector3(1.3f, 1f, 1f);
        MenuStage.UiRoot();
        new GameObject("QuitApp").Add<QuitApp>();
        new GameObject("NumLockDemo").Add<NumLockDemo>();
    }
}
