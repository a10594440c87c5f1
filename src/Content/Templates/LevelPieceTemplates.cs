using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Terrain;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The pieces a level layout places, "Prefabs/Level/..." ("Level/Ground_meadow" in a record's pieceName): markers,
/// the finish, ground and platforms of each look, and each look's sky. Every piece is a wrapper: the piece's own
/// object holds at most its pick collider, what plays sits on its children.
/// </summary>
public static class LevelPieceTemplates
{
    public const string Folder = "Level/";
    public const string PlayerStart = Folder + "PlayerStart";
    public const string EndFireWorkPlace = Folder + "EndFireWorkPlace";
    public const string CameraStart = Folder + "CameraStart";
    public const string CameraEnd = Folder + "CameraEnd";
    public const string Destination = Folder + "Destination";
    public const string End1 = Folder + "End1";
    public const string GroundPrefix = Folder + "Ground_";
    public const string PlatformPrefix = Folder + "Platform_";
    public const string SkyPrefix = Folder + "Sky_";
    public const string CameraTopOff = Folder + "CameraTopOff";
    public const string CameraBand = Folder + "CameraBand";
    public const string CameraLookDown = Folder + "CameraLookDown";

    /// <summary>How far back the sky layers stand; the perspective camera moves them slower the further they are.</summary>
    public const float SkyDepth = 90f, SunDepth = 60f, FarHillsDepth = 45f, CloudDepth = 35f, HillsDepth = 22f;

    /// <summary>
    /// The length of one of the sky's two backdrops. Each is wider than the view at the sky's depth (about 216 at
    /// 1280x720), so the one ahead still fills the view when the one behind leapfrogs past it.
    /// </summary>
    public const float BackdropLength = 300f;

    /// <summary>
    /// The sky band's size: wider than the view at the sky's depth on a 21:9 screen (about 240), and as tall as the
    /// old stretched gradient, so the camera's climbs and drops never reach its edges.
    /// </summary>
    public const float SkyBandWidth = 250f, SkyBandHeight = 204.8f;

    /// <summary>
    /// How far past a backdrop's right end the robot runs before it moves ahead: half the widest view (the sky's)
    /// less the camera's lead on the robot, with room for the looper's once-a-second check.
    /// </summary>
    public const float BackdropLoopLead = 110f;

    /// <summary>Where the near hills' pictures end, and how far their plain colour reaches below that.</summary>
    public const float HillsBottom = -4.5f, HillsBaseDepth = 12f;

    /// <summary>How far above the ground the camera band piece stands: its 10 either side then match the automatic band.</summary>
    public const float CameraBandHeight = 5f;

    /// <summary>How far the look-down piece lowers the view while the robot drops.</summary>
    public const float LookDownOffset = -1.5f;

    public const int GroundOrder = 0;
    public const int PlatformOrder = 2;
    public const int FinishOrder = 50;

    public static void Register()
    {
        Marker(PlayerStart, 1, LevelLayoutBuilder.PlayerStartName, EditPrefabType.playerStart, null);
        Marker(EndFireWorkPlace, 2, LevelLayoutBuilder.EndFireWorkPlaceName, EditPrefabType.basic, null);
        Marker(CameraStart, 3, "CameraStart", EditPrefabType.basic, LevelNames.CameraStartTag);
        Marker(CameraEnd, 4, "CameraEnd", EditPrefabType.basic, LevelNames.CameraEndTag);
        Marker(Destination, 5, LevelLayoutBuilder.DestinationName, EditPrefabType.basic, null);
        Resources.Register(RobotTemplates.Folder + End1, BuildEnd1);
        Resources.Register(RobotTemplates.Folder + CameraTopOff, BuildCameraTopOff);
        Resources.Register(RobotTemplates.Folder + CameraBand, BuildCameraBand);
        Resources.Register(RobotTemplates.Folder + CameraLookDown, BuildCameraLookDown);
        LevelObjectTemplates.Register();
        SnowIslandPropTemplates.Register();
        IReadOnlyList<LevelLook[]> islands = LevelLook.Islands;
        for (int k = 0; k < islands.Count; k++)
        {
            for (int i = 0; i < islands[k].Length; i++)
            {
                LevelLook look = islands[k][i];
                // Island 1's ids are the ones its saved layouts carry; later islands count in thousands so none collide.
                int ground = k == 0 ? 10 + i : 1000 * k + i;
                int platform = k == 0 ? 20 + i : 1000 * k + 100 + i;
                int sky = k == 0 ? 30 + i : 1000 * k + 200 + i;
                Resources.Register(RobotTemplates.Folder + GroundPrefix + look.Name, () => BuildTerrain(GroundPrefix + look.Name, ground, look, platform: false));
                Resources.Register(RobotTemplates.Folder + PlatformPrefix + look.Name, () => BuildTerrain(PlatformPrefix + look.Name, platform, look, platform: true));
                Resources.Register(RobotTemplates.Folder + SkyPrefix + look.Name, () => BuildSky(look, sky));
            }
        }
        EnemyTemplates.Register();
        DesertPropTemplates.Register();
        VolcanoPropTemplates.Register();
        CandyPropTemplates.Register();
        CityPropTemplates.Register();
        LevelEffectTemplates.Register();
        EditorPieceTemplates.Register();
    }

    private static void Marker(string path, int id, string name, EditPrefabType type, string? tag) => Resources.Register(RobotTemplates.Folder + path, () =>
    {
        GameObject root = GameObject.CreateTemplate(name);
        if (tag != null)
        {
            root.Tag = tag;
        }
        EditPrefab piece = type == EditPrefabType.playerStart ? root.Add<EditPrefab_PlayerStart>() : root.Add<EditPrefab>();
        Describe(piece, type, id, path);
        return root;
    });

    /// <summary>
    /// The piece's template values, which its saved records repeat: kind, id, name, and the name without its folder;
    /// and its pick area, a trigger on "Prop" on its own object (a template that sizes it takes it with GetOrAdd).
    /// </summary>
    internal static void Describe(EditPrefab piece, EditPrefabType type, int id, string path)
    {
        piece.type = type;
        piece.prefabId = id;
        piece.prefabName = path;
        piece.description = path[Folder.Length..];
        PickArea(piece.GameObject);
    }

    /// <summary>Makes the object's collider (a 1 by 1 box when it has none) a pick area: a trigger on "Prop".</summary>
    internal static BoxCollider2D PickArea(GameObject go)
    {
        int prop = Layers.NameToLayer(LevelNames.PropLayer);
        if (prop < 0 || Physics2D.GetLayerCollisionMask(prop) != 0)
        {
            PlayLayers.Ensure();
            prop = Layers.NameToLayer(LevelNames.PropLayer);
        }
        go.Layer = prop;
        BoxCollider2D pick = go.GetOrAdd<BoxCollider2D>();
        pick.IsTrigger = true;
        return pick;
    }

    private static GameObject BuildEnd1()
    {
        GameObject root = GameObject.CreateTemplate("End1");
        Describe(root.Add<EditPrefab>(), EditPrefabType.basic, 6, End1);
        root.GetOrAdd<BoxCollider2D>().Size = new Vector2(1f, 1f);

        // A tall finish line: a robot that jumps over the flag still crosses it.
        var trigger = new GameObject("Trigger", root.Transform);
        BoxCollider2D line = trigger.Add<BoxCollider2D>();
        line.IsTrigger = true;
        line.Size = new Vector2(1f, 40f);
        line.Offset = new Vector2(0f, 18f);
        trigger.Add<Interaction_End1>().selfCollider = line;

        var flag = new GameObject("Flag", root.Transform);
        flag.Transform.LocalPosition = new Vector3(0.6f, 1.52f, 0f);
        flag.Transform.LocalScale = new Vector3(0.6f);
        SpriteRenderer renderer = flag.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(LevelSkyArt.FinishFlagRecipe());
        renderer.SortingOrder = FinishOrder;
        return root;
    }

    /// <summary>Lets the camera rise above the band, for a climb onto platforms high over the ground.</summary>
    private static GameObject BuildCameraTopOff()
    {
        TriggerBoundariesDisableTop trigger = CameraTrigger<TriggerBoundariesDisableTop>(CameraTopOff, 40);
        trigger.m_disableTop = true;
        return trigger.Transform.Parent!.GameObject;
    }

    /// <summary>Puts the band back (top and bottom on) around a point <see cref="CameraBandHeight"/> above the ground here.</summary>
    private static GameObject BuildCameraBand()
    {
        TriggerBoundariesMyTriggerBoundaries trigger = CameraTrigger<TriggerBoundariesMyTriggerBoundaries>(CameraBand, 41);
        trigger.m_useTopBoundaries = true;
        trigger.m_useBottomBoundaries = true;
        return trigger.Transform.Parent!.GameObject;
    }

    /// <summary>Lowers the view for a moment at a big drop, so the ground the robot lands on is in sight early.</summary>
    private static GameObject BuildCameraLookDown()
    {
        CameraOffsetResetTrigger trigger = CameraTrigger<CameraOffsetResetTrigger>(CameraLookDown, 42);
        trigger.m_targetOffsetY1 = LookDownOffset;
        trigger.m_delayReset = 1.5f;
        trigger.m_targetOffsetY2 = LevelManagerLoadLevel.CameraFollowOffsetY;
        return trigger.Transform.Parent!.GameObject;
    }

    /// <summary>A piece with a tall trigger on its child that holds the camera component: a robot in mid-jump still passes it.</summary>
    private static T CameraTrigger<T>(string path, int id)
        where T : Component, new()
    {
        GameObject root = GameObject.CreateTemplate(path[Folder.Length..]);
        Describe(root.Add<EditPrefab>(), EditPrefabType.basic, id, path);
        root.GetOrAdd<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var child = new GameObject("Trigger", root.Transform);
        BoxCollider2D area = child.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(1f, 40f);
        return child.Add<T>();
    }

    private static GameObject BuildTerrain(string path, int id, LevelLook look, bool platform)
    {
        GameObject root = GameObject.CreateTemplate(path[Folder.Length..]);
        EditPrefab_TerrainPath piece = root.Add<EditPrefab_TerrainPath>();
        Describe(piece, EditPrefabType.basic, id, path);

        var ground = new GameObject("Terrain", root.Transform)
        {
            Tag = platform ? LevelNames.PlatformTag : LevelNames.GroundTag,
            Layer = Layers.NameToLayer(LevelNames.GroundLayer),
        };
        TerrainPath terrain = ground.Add<TerrainPath>();
        terrain.SetPoints(platform ? new[] { new Vector2(-2f, 0f), new Vector2(2f, 0f) } : new[] { new Vector2(-10f, 0f), new Vector2(10f, 0f) });
        terrain.FillMode = platform ? TerrainFillMode.Band : TerrainFillMode.ToFloor;
        terrain.FillFloor = -14f;
        terrain.BandDepth = 0.55f;
        terrain.FillTexture = Pictures.LoadTexture(LevelGroundArt.SoilRecipe(look));
        terrain.FillTileSize = new Vector2(3f, 3f);
        terrain.FillDeepTint = new Color(0.78f, 0.72f, 0.74f);
        terrain.FillShadeDepth = 7f;
        terrain.EdgeTexture = Pictures.LoadTexture(LevelGroundArt.GrassRecipe(look));
        terrain.EdgeHeight = 0.9f;
        terrain.EdgeRaise = 0.3f;
        terrain.EdgeTileLength = 0.9f * LevelGroundArt.GrassWidth / LevelGroundArt.GrassHeight;
        terrain.SortingOrder = platform ? PlatformOrder : GroundOrder;
        piece.terrainPath = terrain;
        return root;
    }

    /// <summary>
    /// The sky: a band of sky under the camera with far clouds drifting in it, near clouds that keep around the
    /// camera, and two backdrops side by side, each with a looper that moves it past the other once the robot has
    /// left it behind: the sun, far hills and hills never end however long the level.
    /// </summary>
    private static GameObject BuildSky(LevelLook look, int id)
    {
        GameObject root = GameObject.CreateTemplate("Sky_" + look.Name);
        Describe(root.Add<EditPrefab_Effect>(), EditPrefabType.basic, id, SkyPrefix + look.Name);
        LevelEffectTemplates.SkyBand(root, look, SkyBandWidth, SkyBandHeight, 10f, SkyDepth);
        LevelEffectTemplates.MistBand(root, look);
        GameObject first = Backdrop(root, "Backdrop1", look, 0f);
        GameObject second = Backdrop(root, "Backdrop2", look, BackdropLength);
        Loop(first, second);
        Loop(second, first);
        LevelEffectTemplates.NearClouds(root, look, CloudDepth, LevelEffectArt.CloudTint(look));
        return root;
    }

    private static void Loop(GameObject backdrop, GameObject other)
    {
        var go = new GameObject("Loop", backdrop.Transform);
        go.Transform.LocalPosition = new Vector3(BackdropLength / 2f + BackdropLoopLead, 0f, 0f);
        SceneLoopTrigger loop = go.Add<SceneLoopTrigger>();
        loop.m_thisScene = backdrop;
        loop.m_anotherScene = other;
        loop.m_offsetX = BackdropLength;
    }

    /// <summary>One backdrop, centred on its object and <see cref="BackdropLength"/> long; its rows run a little past its right end so two join.</summary>
    private static GameObject Backdrop(GameObject root, string name, LevelLook look, float x)
    {
        var backdrop = new GameObject(name, root.Transform);
        backdrop.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        float half = BackdropLength / 2f;

        for (float sx = -half + 40f; sx < half; sx += 150f)
        {
            Layer(backdrop, "Sun", IslandArt.SunRecipe(), new Vector3(sx, 24f, SunDepth), new Vector3(4.5f), -99);
        }
        Row(backdrop, "HillsFar", LevelSkyArt.HillsRecipe(look, far: true), FarHillsDepth, -5f, 12f, -98);
        Row(backdrop, "Hills", LevelSkyArt.HillsRecipe(look, far: false), HillsDepth, HillsBottom, 7f, -96);
        Sprite fill = Pictures.Load(LevelSkyArt.HillsBaseRecipe(look));
        var fillScale = new Vector3((BackdropLength + 2f) / fill.Size.X, HillsBaseDepth / fill.Size.Y, 1f);
        Layer(backdrop, "HillsBase", LevelSkyArt.HillsBaseRecipe(look), new Vector3(0f, HillsBottom + 0.5f - HillsBaseDepth / 2f, HillsDepth), fillScale, -96);
        return backdrop;
    }

    /// <summary>Copies of a picture side by side over the backdrop, each a little under its width apart so they join.</summary>
    private static void Row(GameObject backdrop, string name, PictureRecipe recipe, float depth, float bottom, float scale, int order)
    {
        Sprite sprite = Pictures.Load(recipe);
        float width = sprite.Size.X * scale;
        float height = sprite.Size.Y * scale;
        float half = BackdropLength / 2f;
        for (float x = -half; x - width / 2f < half; x += width * 0.98f)
        {
            Layer(backdrop, name, recipe, new Vector3(x, bottom + height / 2f, depth), new Vector3(scale), order);
        }
    }

    private static void Layer(GameObject root, string name, PictureRecipe recipe, Vector3 position, Vector3 scale, int order)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(recipe);
        renderer.SortingOrder = order;
    }
}
