/*
 * Registers the loading scene's pictures and hands its build method to the scene manager under the
 * loading scene's name. The build sets up a camera, then lays out landscape, robot and dots
 * through one picture helper and gives the moving objects tweens that repeat without end. Each
 * tween goes through Loop, which takes it off the game's time scale, so a new one must go through
 * it too.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>
/// The scene between scenes: a little robot rolling on the spot under a sunny sky, with three dots that pulse in
/// turn. It always comes from the build and nothing drives it; its animation is library tweens in real time.
/// </summary>
public static class LoadingScene
{
    public const float OrthographicSize = 3.6f;

    public static void Register()
    {
        LoadingArt.Register();
        SceneManager.Register(MgrLevel.LoadingSceneName, Build);
    }

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = OrthographicSize;
        camera.BackgroundColor = LoadingArt.Sky;

        Picture("Sun", LoadingArt.SunDisc, new Vector3(4.9f, 2.3f, 0f), order: 0);
        // The distance is relative and its sign gives the direction: this cloud slides from x -4.4
        // to -3.8 and back, the next from 2.4 to 1.9.
        Drift(Picture("Cloud", LoadingArt.Cloud, new Vector3(-4.4f, 2.4f, 0f), order: 1), 0.6f, 4f);
        Drift(Picture("Cloud", LoadingArt.Cloud, new Vector3(2.4f, 2.9f, 0f), order: 1, scale: 0.7f), -0.5f, 5f);
        Picture("Hill", LoadingArt.Hill, new Vector3(0f, -3.7f, 0f), order: 2);

        var robot = new GameObject("Robot");
        robot.Transform.Position = new Vector3(0f, -0.35f, 0f);
        // Body, head and antenna hang under Top, so one tween bobs them together by 0.12; the
        // wheels hang under the robot itself and keep their height.
        var top = new GameObject("Top", robot.Transform);
        Picture("Body", LoadingArt.Body, new Vector3(0f, 0f, 0f), order: 5, parent: top);
        Picture("Head", LoadingArt.Head, new Vector3(0f, 1.45f, 0f), order: 6, parent: top);
        GameObject antenna = Picture("Antenna", LoadingArt.Antenna, new Vector3(0f, 2.15f, 0f), order: 4, parent: top);
        Loop(Tween.LocalMoveY(top.Transform, 0.12f, 0.35f).SetRelative().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine));
        // The tween's target of 10 degrees is absolute, so this starting angle of -10 is what
        // makes the swing even on both sides.
        antenna.Transform.LocalEulerAngles = new Vector3(0f, 0f, -10f);
        Loop(Tween.LocalRotate(antenna.Transform, new Vector3(0f, 0f, 10f), 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine));
        foreach (float x in new[] { -0.85f, 0.85f })
        {
            GameObject wheel = Picture("Wheel", LoadingArt.Wheel, new Vector3(x, -0.8f, 0f), order: 7, parent: robot);
            // A full turn ends at the angle it began with, so restarting the loop shows no jump,
            // and linear easing keeps the speed even across the seam.
            Loop(Tween.LocalRotate(wheel.Transform, new Vector3(0f, 0f, -360f), 0.9f).SetRelative().SetLoops(-1).SetEase(Ease.Linear));
        }

        Color[] dotColours = { LoadingArt.Red, LoadingArt.Sun, LoadingArt.Blue };
        // The dots stand at x -0.7, 0 and 0.7 and start after 0, 0.2 and 0.4 seconds, so the pulse
        // runs from left to right.
        for (int i = 0; i < dotColours.Length; i++)
        {
            GameObject dot = Picture("Dot", LoadingArt.Dot, new Vector3(-0.7f + 0.7f * i, -2.75f, 0f), order: 8, scale: 0.7f);
            dot.Get<SpriteRenderer>()!.Color = dotColours[i];
            Loop(Tween.Scale(dot.Transform, 1.2f, 0.4f).SetDelay(0.2f * i).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine));
        }
    }

    private static GameObject Picture(string name, string sprite, Vector3 position, int order, float scale = 1f, GameObject? parent = null)
    {
        var go = new GameObject(name, parent?.Transform);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = LoadingArt.Load(sprite);
        renderer.SortingOrder = order;
        return go;
    }

    private static void Drift(GameObject cloud, float distance, float seconds) =>
        Loop(Tween.LocalMoveX(cloud.Transform, distance, seconds).SetRelative().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine));

    // The loading screen moves while the game is paused too.
    private static void Loop(TweenHandle tween) => tween.SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true);
}
