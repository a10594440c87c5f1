/*
 * Lays out a demo scene by creating objects in code around a camera the caller already has. Build
 * first makes that camera take world taps, then adds the sky, bunting, rainbows and fireworks, and
 * last a spawner for sliding bursts. The parts are independent except within the rainbows, where
 * one draggable handle carries a point for each rainbow and also holds the component that builds
 * their meshes on waking. Sky and rainbow objects stay inactive while they are being filled in.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The level effects along the top of "effects_demo", above the water: a sky band that follows the camera with
/// both kinds of cloud, swaying bunting, four small rainbows (one per fixed border) cut at a handle the finger
/// drags, fireworks in their own colours, and bursts that slide in and go off as they come into view.
/// </summary>
public static class EffectsDemoEffects
{
    public const float TopRowY = 4.6f;
    public static readonly float[] RainbowXs = { -3.4f, 0f, 3.4f, 6.8f };
    /// <summary>
    /// Paired by index with RainbowXs, whose length drives the loop in Rainbows, so this needs at
    /// least as many entries.
    /// </summary>
    public static readonly FillBorder[] Borders = { FillBorder.Left, FillBorder.Right, FillBorder.Top, FillBorder.Bottom };
    public static readonly Vector3 HandleStart = new(0.6f, TopRowY + 0.2f, 0f);

    public static readonly Color[] DemoFireworks =
    {
        Palette.Hex("#FF4FA3"), Palette.Hex("#B58CFF"), Palette.Hex("#FF4FA3"), Palette.Hex("#B58CFF"), Palette.Hex("#FF4FA3"),
    };

    public static void Build(Camera camera)
    {
        // The rainbow handle is a collider in the world rather than a gui widget, so the camera
        // needs World events for drags to reach it.
        EventCamera taps = camera.GameObject.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.Depth = 0;

        Sky(camera);
        Bunting();
        Rainbows();
        Fireworks();
        var bursts = new GameObject("Bursts").Add<EffectsDemoBursts>();
        // If this load gives null, the spawner's Update returns every frame and no burst appears.
        bursts.m_template = Resources.Load<GameObject>(RobotTemplates.Folder + LevelEffectTemplates.ConfettiBurst);
        bursts.m_from = new Vector3(16f, 4.5f, 0f);
        bursts.m_to = new Vector3(9.6f, 4.5f, 0f);
    }

    private static void Sky(Camera camera)
    {
        LevelLook look = LevelLook.Island1[0];
        var root = new GameObject("Sky");
        root.SetActive(false);
        LevelEffectTemplates.SkyBand(root, look, 140f, 90f, 0f, 40f);
        // The root is still inactive here, so the search must include inactive objects.
        foreach (CloudMove cloud in root.GetAllInChildren<CloudMove>(activeOnly: false))
        {
            // Low enough to drift across the small view.
            cloud.Transform.LocalPosition = cloud.Transform.LocalPosition with { Y = cloud.Transform.LocalPosition.Y - 6f };
        }
        // Added after the loop above, so these clouds are not lowered by 6 with the others.
        LevelEffectTemplates.NearClouds(root, look, 30f, LevelEffectArt.CloudTint(look));
        root.SetActive(true);
        camera.BackgroundColor = look.SkyBottom;
    }

    /// <summary>
    /// The path is relative to the robot template folder. The template must exist and carry an
    /// EditPrefab, since neither result is checked for null.
    /// </summary>
    private static GameObject Piece(string path, Vector3 at)
    {
        GameObject piece = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + path)!, at, Quaternion.Identity);
        EditPrefab edit = piece.Get<EditPrefab>()!;
        edit.m_needInit = false;
        edit.ResetPrefab();
        return piece;
    }

    private static void Bunting()
    {
        GameObject piece = Piece(LevelEffectTemplates.Bunting, new Vector3(-8.4f, 1.5f, 0f));
        piece.Get<EditPrefab_Effect>()!.LayRope(piece.GetInChildren<Rope>(includeInactive: true)!, 5.6f);
    }

    private static void Rainbows()
    {
        var handle = new GameObject("RainbowHandle");
        handle.Transform.Position = HandleStart;
        handle.Add<CircleCollider2D>().Radius = 0.35f;
        handle.Add<DragObject>();
        // The picture sits on a child so that its 0.7 scale does not shrink the collider or the
        // points placed under the handle.
        var knobObject = new GameObject("Knob", handle.Transform);
        knobObject.Transform.LocalScale = new Vector3(0.7f);
        SpriteRenderer knob = knobObject.Add<SpriteRenderer>();
        knob.Sprite = Pictures.Load(LevelEffectArt.HandleRecipe());
        knob.SortingOrder = 60;
        Texture2D picture = Pictures.LoadTexture(LevelEffectArt.SmallRainbowRecipe());
        EffectsDemoRainbows builder = handle.Add<EffectsDemoRainbows>();
        for (int i = 0; i < RainbowXs.Length; i++)
        {
            // Each rainbow follows a point of its own, placed on it as the handle is on the second one.
            var point = new GameObject("Point " + Borders[i], handle.Transform);
            // Local to the handle: for the third rainbow the point is at 0.6 + 3.4 = 4.0, which is
            // 0.6 right of and 0.2 above that rainbow's own position.
            point.Transform.LocalPosition = new Vector3(RainbowXs[i], 0f, 0f);
            var go = new GameObject("Rainbow " + Borders[i]);
            go.SetActive(false);
            go.Transform.Position = new Vector3(RainbowXs[i], TopRowY, 0f);
            go.Add<MeshFilter>();
            go.Add<MeshRenderer>().SortingOrder = 10;
            FillSprite fill = go.Add<FillSprite>();
            fill._FixedBorder = Borders[i];
            fill._Tex = picture;
            fill._Pos = point.Transform;
            // The builder reads this list once, in Awake, so every rainbow must be in it before
            // the handle wakes.
            builder.m_rainbows.Add(fill);
            go.Add<ApplyCustomShader>();
            go.SetActive(true);
        }
    }

    private static void Fireworks()
    {
        var go = new GameObject("Fireworks");
        go.Transform.Position = new Vector3(8.8f, 0.3f, 0f);
        go.Transform.LocalScale = new Vector3(0.5f);
        SkeletonAnimation skeleton = StoryTemplates.Skeleton(go, LauncherRigs.Fireworks, Interaction_EndFireWork.AnimBurst, loop: true, 30);
        var colorsObject = new GameObject("Colors", go.Transform);
        SetSlotColor colors = colorsObject.Add<SetSlotColor>();
        colors.m_skeleton = skeleton;
        // AddRange copies the entries, so later changes to the component's lists leave the shared
        // ones alone.
        colors.m_slotNames.AddRange(LevelEffectTemplates.FireworkSlots);
        colors.m_colors.AddRange(DemoFireworks);
    }
}
