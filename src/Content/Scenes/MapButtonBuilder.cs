using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// One level button of the map: a closed stone with a padlock, an open button in the island's colour with the
/// level's number, three star slots above it and a crown; the boss button carries the island's boss figure.
/// </summary>
internal static class MapButtonBuilder
{
    private const int Order = 10;

    /// <summary>The ordinary buttons that lead to a story scene of their own instead of the ordinary level.</summary>
    private static readonly IReadOnlyDictionary<string, string> StoryScenes = new Dictionary<string, string>
    {
        ["3_1"] = SnowField1Scene.Name,
        ["3_2"] = SnowField7Scene.Name,
    };

    public static ChooseMapButton Build(int island, int level, Vector3 position, int layer)
    {
        bool boss = level == 6;
        string name = island + "_" + level;
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.Add<CircleCollider2D>().Radius = boss ? MapArtButtons.BossRadius : MapArtButtons.Radius;
        ChooseMapButton button = go.Add<ChooseMapButton>();
        button.m_levelName = name;
        button.m_targetLevelName = boss ? name : StoryScenes.GetValueOrDefault(name, ChooseMapScene.OrdinaryLevelScene);
        button.m_isBoss = boss;
        button.m_bossIndex = island;
        button.m_islandIndex = island;
        button.m_isFirstLevel = island == 1 && level == 1;
        button.m_strIdle = MapArtBoss.Idle;

        GameObject locked = Child(go, "Lock", boss ? "boss_button_locked" : "button_locked", Vector3.Zero, Order);
        Child(locked, "Padlock", "lock", new Vector3(0f, 0.02f, 0f), Order + 1);
        button.m_lockObj = locked;
        GameObject open = Child(go, "Unlock", boss ? "boss_button" + island : "button" + island, Vector3.Zero, Order);
        if (!boss)
        {
            Child(open, "Number", "digit" + level, new Vector3(0f, 0.02f, 0f), Order + 1);
        }
        open.SetActive(false);
        button.m_unlockObj = open;

        float lift = boss ? 1.02f : 0.78f, spread = boss ? 0.62f : 0.5f;
        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            Vector3 place = new((i - 1) * spread, lift + (i == 1 ? 0.16f : 0f), 0f);
            GameObject slot = Child(go, "StarSlot" + (i + 1), "star_slot", place, Order + 2);
            stars[i] = Child(slot, "Star", "star", Vector3.Zero, Order + 3);
            stars[i].SetActive(false);
            slot.SetActive(false);
        }
        button.m_starArray = stars;
        GameObject crown = Child(go, "Crown", "crown", new Vector3(0f, lift + 0.62f, 0f), Order + 4);
        SpriteRenderer crownRenderer = crown.Get<SpriteRenderer>()!;
        crownRenderer.Enabled = false;
        button.m_spriteCrown = crownRenderer;

        if (boss)
        {
            button.m_skeletonAnim = Figure(go, button, island, layer);
        }
        return button;
    }

    // The boss standing behind its button, so the lock stays in sight: its own tap area that acts as the button;
    // hidden until the map shows it.
    private static SkeletonAnimation Figure(GameObject button, ChooseMapButton target, int island, int layer)
    {
        var figure = new GameObject("Figure", button.Transform) { Layer = layer };
        figure.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
        BoxCollider2D area = figure.Add<BoxCollider2D>();
        area.Size = new Vector2(1.6f, 2.2f);
        area.Offset = new Vector2(0f, 1f);
        figure.Add<ChooseMapButton_Boss>().m_button = target;
        var rig = new GameObject("Skeleton", figure.Transform);
        rig.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        SkeletonAnimation skeleton = rig.Add<SkeletonAnimation>();
        skeleton.SkeletonData = MapArtBoss.Load();
        skeleton.InitialSkinName = MapArtBoss.SkinName(island);
        skeleton.SortingOrder = Order - 1;
        figure.SetActive(false);
        return skeleton;
    }

    private static GameObject Child(GameObject parent, string name, string picture, Vector3 local, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = local;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = MapArt.Load(picture);
        renderer.SortingOrder = order;
        return go;
    }
}
