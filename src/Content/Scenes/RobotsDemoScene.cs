/*
 * Registers a scene whose builder sets up the layers, a camera, a backdrop and two strips of
 * ground, then stands one instance of each listed robot on them. The layers come first because
 * Ground looks its layer up by name. RobotPosesDemoScene uses SkyCamera too, so a change to that
 * camera shows in both scenes.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>"robots_demo": all twenty robots standing in two rows on grassy ground, for looking at them in the window.</summary>
public static class RobotsDemoScene
{
    public const string Name = "robots_demo";
    public const int RowLength = 10;
    public const float Spacing = 2.2f;
    /// <summary>
    /// Heights of the strips' top faces, the lower one first.
    /// </summary>
    public static readonly float[] RowGround = { -4.9f, -0.3f };

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        SkyCamera().Add<PlayerRoleDemo>();

        // The negative orders keep the sky behind the ground's 0, with the clouds in front of the
        // sun.
        Picture("Sun", IslandArt.Sun(), new Vector3(9.2f, 4.9f, 0f), 0.45f, -20);
        Picture("Cloud1", IslandArt.Cloud(), new Vector3(-8f, 5f, 0f), 0.55f, -19);
        Picture("Cloud2", IslandArt.Cloud(), new Vector3(-1.5f, 5.5f, 0f), 0.4f, -19);

        float width = RowLength * Spacing + 2f;
        Ground("GroundLow", RowGround[0], width + 6f, 3f);
        Ground("GroundHigh", RowGround[1], width, 0.9f);

        for (int i = 0; i < RobotTemplates.Robots.Length; i++)
        {
            int row = i / RowLength;
            // Centres each row on x = 0: columns 0 to 9 run from -9.9 to 9.9. The first ten robots
            // take the upper strip, as 1 - row turns the index round; a third row would index
            // outside RowGround. The extra 0.05 starts the robots just above the surface.
            float x = (i % RowLength - (RowLength - 1) / 2f) * Spacing;
            GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + RobotTemplates.Robots[i].Id)!;
            GameObject robot = EngineObject.Instantiate(template, new Vector3(x, RowGround[1 - row] + 0.05f, 0f), Quaternion.Identity);
            robot.Name = template.Name;
            robot.Get<PlayerRoleNew>()!.EnterIdle();
        }
    }

    /// <summary>The look-at scenes' main camera before a clear sky.</summary>
    internal static GameObject SkyCamera()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0.3f, -12.5f);
        cameraObject.Add<Camera>().BackgroundColor = new Color(0.55f, 0.84f, 1f);
        return cameraObject;
    }

    private static void Ground(string name, float top, float width, float depth)
    {
        var go = new GameObject(name) { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        // The collider is centred on the object, so the centre goes half the depth below the top:
        // -4.9 with depth 3 gives -6.4.
        go.Transform.Position = new Vector3(0f, top - depth / 2f, 0f);
        go.Add<BoxCollider2D>().Size = new Vector2(width, depth);
        // The picture on a child, so that stretching it leaves the collider's size alone.
        var picture = new GameObject("Picture", go.Transform);
        SpriteRenderer renderer = picture.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(PlayGroundArt.StripRecipe());
        renderer.SortingOrder = 0;
        Vector2 size = renderer.Sprite.Size;
        // Dividing by the sprite's own size makes the picture cover the collider's width and
        // depth, whatever size the sprite has.
        picture.Transform.LocalScale = new Vector3(width / size.X, depth / size.Y, 1f);
    }

    private static void Picture(string name, Sprite sprite, Vector3 position, float scale, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(scale);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}
