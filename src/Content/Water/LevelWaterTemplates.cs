using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The water a layout places, each a wrapped piece with the water on its child and its size, segments, splashing and
/// idle waves in the record's extra keys: every island's long sea along the horizon, waving behind the near hills,
/// and the pools at the bottom of pits with their floating things (on every island but the volcano's).
/// </summary>
public static class LevelWaterTemplates
{
    public const string SeaPrefix = LevelPieceTemplates.Folder + "Sea";
    public const string PoolPrefix = LevelPieceTemplates.Folder + "Pool";
    public const string WaterChildName = "Water";
    public const int SeaFirstId = 141, PoolFirstId = 151;

    /// <summary>In front of the far hills and behind the near ones, so the far hills stand across the sea.</summary>
    public const float SeaDepth = 34f;
    public const int SeaOrder = -97;
    public const float SeaWidth = 400f, SeaHeight = 6f;
    public const int SeaWaves = 16;
    public const float SeaWaveForce = 0.25f, SeaWaveSpeed = 8f;

    /// <summary>A pool fills a pit's gap down past where the ground's soil ends.</summary>
    public const float PoolWidth = 4.875f, PoolHeight = 20f;
    public const int PoolEdges = 20;

    // A robot falls in fast: the Part-sized push at full speed would throw the surface far above the pit's edges.
    private static readonly Vector2 s_poolVelocityScale = new(0.25f, 0.25f);

    /// <summary>Each island's sea: a blue sea, turquoise beyond the dunes, dark and icy, a slow lava lake, pink lemonade, a harbour.</summary>
    private static readonly (Color Surface, Color Deep)[] s_seas =
    {
        (Palette.Hex("#5FD0F5"), Palette.Hex("#1F7FD0")),
        (Palette.Hex("#4FE3D6"), Palette.Hex("#12A3A8")),
        (Palette.Hex("#7FB4D9"), Palette.Hex("#2A4F7A")),
        (Palette.Hex("#FFB347"), Palette.Hex("#E0481F")),
        (Palette.Hex("#FFC2DD"), Palette.Hex("#F06EA9")),
        (Palette.Hex("#6FB7D8"), Palette.Hex("#2E6A93")),
    };

    /// <summary>The islands with pools (the volcano's lava has none) and their water's colours.</summary>
    private static readonly (int Island, Color Surface, Color Deep)[] s_pools =
    {
        (1, new Color(0.55f, 0.93f, 1f, 0.85f), new Color(0.1f, 0.45f, 0.9f, 0.95f)),
        (2, new Color(0.5f, 0.95f, 0.9f, 0.85f), new Color(0.05f, 0.55f, 0.65f, 0.95f)),
        (3, new Color(0.7f, 0.88f, 0.98f, 0.85f), new Color(0.16f, 0.36f, 0.62f, 0.95f)),
        (5, new Color(1f, 0.5f, 0.74f, 0.9f), new Color(0.84f, 0.2f, 0.52f, 0.95f)),
        (6, new Color(0.5f, 0.82f, 0.94f, 0.85f), new Color(0.13f, 0.38f, 0.6f, 0.95f)),
    };

    // Most things float half under; a candy boat and a buoy are light and ride high, so their faces stay dry.
    private const float HalfUnder = 0.5f, RidingHigh = 0.25f;

    public static string Sea(int island) => SeaPrefix + island;

    public static string Pool(int island) => PoolPrefix + island;

    public static void Register()
    {
        for (int k = 1; k <= s_seas.Length; k++)
        {
            int island = k;
            Resources.Register(RobotTemplates.Folder + Sea(island), () => BuildSea(island));
        }
        foreach ((int island, Color surface, Color deep) in s_pools)
        {
            Resources.Register(RobotTemplates.Folder + Pool(island), () => BuildPool(island, surface, deep));
        }
    }

    /// <summary>Animation water with idle waves, simulated only near the camera; the record makes it as long as its level.</summary>
    private static GameObject BuildSea(int island)
    {
        WaterLayers.Ensure();
        GameObject root = LevelEffectTemplates.Wrapper(Sea(island), SeaFirstId + island - 1, out _);
        (Color surface, Color deep) = s_seas[island - 1];
        Water sea = WaterPieces.Make(WaterChildName, Vector3.Zero, WaterType.Animation, WaterShape.Rectangle, new Vector2(SeaWidth, SeaHeight), (int)SeaWidth, w =>
        {
            w.surfaceColor = surface;
            w.deepColor = deep;
            w._IdleWaveNum = SeaWaves;
            w._IdleWaveForce = SeaWaveForce;
            w._IdleWavesSpeed = SeaWaveSpeed;
            w._SplashRate = 0f;
        }, root.Transform);
        sea.Get<MeshRenderer>()!.SortingOrder = SeaOrder;
        return root;
    }

    /// <summary>Interaction water where every fall splashes, with the island's floating things across its surface.</summary>
    private static GameObject BuildPool(int island, Color surface, Color deep)
    {
        WaterLayers.Ensure();
        GameObject root = LevelEffectTemplates.Wrapper(Pool(island), PoolFirstId + island - 1, out EditPrefab_Effect piece);
        Water pool = WaterPieces.Make(WaterChildName, Vector3.Zero, WaterType.Interaction, WaterShape.Rectangle, new Vector2(PoolWidth, PoolHeight), PoolEdges, w =>
        {
            w.surfaceColor = surface;
            w.deepColor = deep;
            w._SplashRate = 1f;
            w._VelocityScale = s_poolVelocityScale;
        }, root.Transform);
        (PictureRecipe Picture, float Density)[] things = island switch
        {
            1 => new[] { (WaterArt.LilyPad(), HalfUnder), (WaterArt.BeachBall(), HalfUnder), (WaterArt.LilyPad(), HalfUnder) },
            2 => new[] { (WaterArt.SmilingLog(), HalfUnder), (WaterArt.SmilingLog(), HalfUnder) },
            3 => new[] { (WaterArt.IceFloe(), HalfUnder), (WaterArt.IceFloe(), HalfUnder), (WaterArt.IceFloe(), HalfUnder) },
            5 => new[] { (WaterArt.CandyBoat(), RidingHigh), (WaterArt.MintCandyBoat(), RidingHigh), (WaterArt.CandyBoat(), RidingHigh) },
            _ => new[] { (WaterArt.Buoy(), RidingHigh), (WaterArt.LifeRing(), HalfUnder), (WaterArt.Buoy(), RidingHigh) },
        };
        foreach ((PictureRecipe picture, float density) in things)
        {
            WaterPieces.Floating("Floating", Pictures.Load(picture), Vector3.Zero, density, root.Transform);
        }
        piece.LayPool(pool, pool._Size);
        return root;
    }
}
