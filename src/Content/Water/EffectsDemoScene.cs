/*
 * Registers a scene builder that lays out a grid of small pools, one column for each entry of
 * Shapes, with the Animation type above and the Interaction type below. Build makes the camera and
 * level effects, then walks the columns, calling Pool twice, adding two drop points to the dropper
 * and placing two floating things over the lower pool. Pool makes the water together with a solid
 * floor and a sandy rim picture.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "effects_demo": the five water outlines, waving on their own along the top row and splashing along the bottom
/// row, with floating things bobbing in the splashing ones and pebbles and crates dropped in at a steady beat; the
/// level effects above them (<see cref="EffectsDemoEffects"/>).
/// </summary>
public static class EffectsDemoScene
{
    public const string Name = "effects_demo";
    public const float PoolWidth = 3.2f;
    public const float PoolHeight = 1.6f;
    // The pools are drawn at this scale of their own units, so their waves stay the size of a small pond's.
    public const float PoolScale = 0.4f;
    public const int PoolEdges = 48;
    public const float AnimationRowY = 1.4f;
    public const float InteractionRowY = -2.9f;
    public const float DropHeight = 2.2f;

    /// <summary>
    /// Pairs by index with Shapes, whose length drives the loop, so a new shape needs its own
    /// column here. The 3.7 step leaves 0.5 between pools 3.2 wide.
    /// </summary>
    public static readonly float[] ColumnXs = { -7.4f, -3.7f, 0f, 3.7f, 7.4f };

    public static readonly WaterShape[] Shapes =
    {
        WaterShape.Rectangle, WaterShape.BottomEllipse, WaterShape.RightHalfBottomEllipse,
        WaterShape.LeftHalfBottomEllipse, WaterShape.TopEllipse,
    };

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        // Layers are ensured first, because Pool looks one up by name for its floors.
        PlayLayers.Ensure();
        WaterLayers.Ensure();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -13f);
        Camera camera = cameraObject.Add<Camera>();
        camera.BackgroundColor = Palette.SkyBottom;
        EffectsDemoEffects.Build(camera);

        var dropper = new GameObject("Dropper").Add<EffectsDemoDropper>();
        Sprite[] floaters = { Pictures.Load(WaterArt.LilyPad()), Pictures.Load(WaterArt.BeachBall()), Pictures.Load(WaterArt.SmilingLog()) };
        for (int k = 0; k < Shapes.Length; k++)
        {
            float x = ColumnXs[k];
            Pool(WaterType.Animation, Shapes[k], new Vector3(x, AnimationRowY, 0f));
            Pool(WaterType.Interaction, Shapes[k], new Vector3(x, InteractionRowY, 0f));
            dropper.m_dropPoints.Add(new Vector2(x, AnimationRowY + DropHeight));
            // At -2.9 + 2.2 = -0.7 this point lies below the upper pool's floor, which is centred
            // at 0.5, so the drop has a clear fall into the lower pool.
            dropper.m_dropPoints.Add(new Vector2(x, InteractionRowY + DropHeight));
            for (int f = 0; f < 2; f++)
            {
                // Stepping by k + f gives a column two different things: column 0 gets the lily
                // pad and the ball, column 1 the ball and the log.
                Sprite picture = floaters[(k + f) % floaters.Length];
                float scale = picture == floaters[2] ? 0.55f : 0.6f;
                GameObject thing = WaterPieces.Floating(picture.Name ?? "Floating", picture,
                    new Vector3(x + (f == 0 ? -0.7f : 0.7f), InteractionRowY + 1f + f * 0.4f, 0f), density: 0.45f);
                thing.Transform.LocalScale = new Vector3(scale, scale, 1f);
                // The scale is set only after Floating has returned, so the size is written again
                // to match: the log's 1.8 by 0.7 units become 0.99 by 0.385.
                thing.Get<FloatingObject>()!._Size = picture.Size * scale;
            }
        }
    }

    private static void Pool(WaterType type, WaterShape shape, Vector3 at)
    {
        // Dividing by PoolScale asks for 8 by 4 units, which the local scale of 0.4 brings back to
        // 3.2 by 1.6 in the scene.
        Water water = WaterPieces.Make(type + " " + shape, at, type, shape, new Vector2(PoolWidth, PoolHeight) / PoolScale, PoolEdges, w =>
        {
            w.Transform.LocalScale = new Vector3(PoolScale, PoolScale, 1f);
            w._SplashRate = 1f;
            if (type == WaterType.Animation)
            {
                w._IdleWaveNum = 2;
                w._IdleWaveForce = 0.06f;
                w._IdleWavesSpeed = 8f;
            }
        });
        // A floor under each pool catches what sinks.
        var floor = new GameObject("Floor " + water.Name) { Tag = LevelNames.GroundTag, Layer = Layers.NameToLayer(LevelNames.GroundLayer) };
        // The floor is 0.2 thick, so going 0.1 further than half the pool's height puts its top
        // face level with the pool's bottom edge.
        floor.Transform.Position = at + new Vector3(0f, -PoolHeight / 2f - 0.1f, 0f);
        floor.Add<RoboIslands.Engine.Physics.BoxCollider2D>().Size = new Vector2(PoolWidth, 0.2f);
        var rim = new GameObject("Rim " + water.Name, floor.Transform);
        rim.Transform.LocalPosition = Vector3.Zero;
        SpriteRenderer sprite = rim.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(RimRecipe());
        sprite.SortingOrder = WaterPieces.WaterOrder + 2;
    }

    /// <summary>
    /// At 100 pixels a unit the rim is 3.4 by 0.3, a little larger than the 3.2 by 0.2 floor it
    /// covers.
    /// </summary>
    private static PictureRecipe RimRecipe() => new("water_demo_rim", 340, 30, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 340f, 30f), 14f, Palette.SandShade);
        p.FillRoundedRect(new Rect(4f, 8f, 332f, 18f), 9f, Palette.Sand);
    });
}
