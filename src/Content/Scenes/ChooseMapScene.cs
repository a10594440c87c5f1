using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The scene "choosemap": six islands side by side on a sunny sea, each with its own colours and landmark, a dotted
/// path through its six level buttons and on across the water to the next island, and scenery that moves and answers
/// taps. The map camera is orthographic.
/// </summary>
public static class ChooseMapScene
{
    public const float OrthographicSize = 5.9f;
    public const float IslandY = -0.3f;
    public const string ButtonLayer = "Button";
    public const string OrdinaryLevelScene = "level1";

    /// <summary>Where the buttons of an island stand, from its centre: a winding path from left to right, the boss last.</summary>
    public static readonly IReadOnlyList<Vector2> ButtonPlaces = new Vector2[]
    {
        new(-7.2f, -2.3f), new(-4.4f, -0.3f), new(-1.4f, -2.2f), new(1.4f, -0.1f), new(4.2f, -2f), new(6.6f, 1.1f),
    };

    public static void Register()
    {
        // Named at registration, so that a map read from a bundle finds its tap layers too.
        MapLayers.Ensure(ChooseMapDragCamera.PropLayer, 8);
        MapLayers.Ensure(ButtonLayer, 9);
        MapArt.Register();
        MapCurves.Register();
        MapArtBoss.Register();
        MapArtGull.Register();
        SceneManager.Register(ChooseMapLevelManager.SceneName, Build);
    }

    /// <summary>World position of the button of level j of island k.</summary>
    public static Vector3 ButtonPosition(int island, int level) =>
        new(ChooseMapLevelManager.IslandSpacing * (island - 1) + ButtonPlaces[level - 1].X, IslandY + ButtonPlaces[level - 1].Y, 0f);

    private static void Build(Scene scene)
    {
        int propLayer = Layers.NameToLayer(ChooseMapDragCamera.PropLayer);
        int buttonLayer = Layers.NameToLayer(ButtonLayer);
        MakeCamera(Layers.GetMask(ChooseMapDragCamera.PropLayer, ButtonLayer), 0f, OrthographicSize, MapIslandTheme.Sea);

        var manager = new GameObject("ChooseMapLevelManager");
        ChooseMapLevelManager map = manager.Add<ChooseMapLevelManager>();
        manager.Add<MgrChooseMap>().m_levelManager = map;
        map.m_camAutoMoveDuration = 1.4f;
        map.m_curveBossButton = MapCurves.Load(MapCurves.BossGrow);
        for (int k = 1; k <= 6; k++)
        {
            map.m_strArraySkin.Add(MapArtBoss.SkinName(k));
        }

        var drag = new GameObject("DragCamera", manager.Transform);
        ChooseMapDragCamera dragCamera = drag.Add<ChooseMapDragCamera>();
        dragCamera.m_levelManager = map;
        dragCamera.m_moveDuration = 0.6f;
        dragCamera.m_curve = MapCurves.Load(MapCurves.Throw);
        map.m_dragCamera = dragCamera;

        MapSceneryBuilder.Sea();
        for (int k = 1; k <= 6; k++)
        {
            Vector3 centre = new(ChooseMapLevelManager.IslandSpacing * (k - 1), IslandY, 0f);
            MapSceneryBuilder.Picture("Island" + k, "island" + k, centre, order: 0);
            MapSceneryBuilder.Landmark(k, centre, propLayer);
            Path(k);
            for (int j = 1; j <= 6; j++)
            {
                map.m_buttonArray.Add(MapButtonBuilder.Build(k, j, ButtonPosition(k, j), buttonLayer));
            }
        }
        MapSceneryBuilder.Props(propLayer);
        MapSceneryBuilder.Clouds();
        MapSceneryBuilder.Breezes();
        MapSceneryBuilder.Gulls();

        map.m_skeletonAnim_Boss = WalkingBoss();
        GameObject sign = MapSceneryBuilder.Picture("GoSign", "sign", Vector3.Zero, order: 40);
        sign.SetActive(false);
        map.m_goSignTexture = sign;
        MapBackKey.Add(ChooseMapLevelManager.TitleScene);
    }

    /// <summary>The menus' flat camera at the map's depth, whose taps reach the world objects on the masked layers.</summary>
    internal static void MakeCamera(int tapMask, float y, float orthographicSize, Color background)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, y, ChooseMapLevelManager.CameraZ);
        Camera camera = go.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = orthographicSize;
        camera.BackgroundColor = background;
        EventCamera taps = go.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = tapMask;
        taps.Depth = 0;
    }

    // White dots from each button to the next; between islands they cross the sea.
    private static void Path(int island)
    {
        for (int j = 1; j <= 6; j++)
        {
            Vector3 from = ButtonPosition(island, j);
            Vector3 to = j < 6 ? ButtonPosition(island, j + 1) : island < 6 ? ButtonPosition(island + 1, 1) : from;
            float length = Vector3.Distance(from, to);
            int dots = (int)(length / 0.55f);
            for (int d = 1; d < dots; d++)
            {
                float t = d / (float)dots;
                Vector3 p = Vector3.Lerp(from, to, t);
                // A gentle arch, so the path reads as a road and not a ruler line.
                p.Y += MathF.Sin(t * MathF.PI) * (j < 6 ? 0.35f : 1.2f);
                if (MathF.Min(t, 1f - t) * length < 0.8f)
                {
                    continue;
                }
                GameObject dot = MapSceneryBuilder.Picture("PathDot", "path_dot", p, order: 2);
                dot.Get<SpriteRenderer>()!.Color = j < 6 ? Engine.Core.Color.White : new Engine.Core.Color(1f, 1f, 1f, 0.85f);
            }
        }
    }

    private static SkeletonAnimation WalkingBoss()
    {
        var walker = new GameObject("WalkingBoss");
        var rig = new GameObject("Skeleton", walker.Transform);
        SkeletonAnimation skeleton = rig.Add<SkeletonAnimation>();
        skeleton.SkeletonData = MapArtBoss.Load();
        skeleton.InitialSkinName = MapArtBoss.SkinName(1);
        skeleton.InitialAnimation = MapArtBoss.Walk;
        skeleton.SortingOrder = 36;
        walker.SetActive(false);
        return skeleton;
    }
}
