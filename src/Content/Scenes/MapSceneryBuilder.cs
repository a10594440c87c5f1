/*
 * Places the map's scenery in code, one public method for each group, with most positions derived
 * from an island's number through IslandX. Picture makes a plain sprite; Prop adds a tap area and
 * a click component to one, and Light adds a pulsing fade. The builders only fill in the fields of
 * the map's components, which do the moving. Sea and the tram load a curve by name, which throws
 * if it is not registered, so MapCurves.Register has to run before Sea and Props.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>The map's scenery: sea, landmarks with their moving parts, props to tap, the tram car, clouds and breezes.</summary>
internal static class MapSceneryBuilder
{
    /// <summary>
    /// Islands count from 1: island 1 lies at x 0 and island 3 at twice the spacing. Gulls also
    /// passes 0, which gives one spacing to the left of the first island.
    /// </summary>
    private static float IslandX(int island) => ChooseMapLevelManager.IslandSpacing * (island - 1);

    /// <summary>
    /// Position and scale are local, so with a parent they count from it: the windmill's blades at
    /// (0, 3) sit 3 units above the mill's foot. Without a parent they are world values.
    /// </summary>
    public static GameObject Picture(string name, string picture, Vector3 position, int order, float scale = 1f, GameObject? parent = null)
    {
        var go = new GameObject(name, parent?.Transform);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = MapArt.Load(picture);
        renderer.SortingOrder = order;
        return go;
    }

    public static void Sea()
    {
        // The fixed seed gives the same sea on each build. Both loops draw from this one sequence,
        // so an added or removed draw shifts everything placed after it.
        var random = new Random(17);
        for (int i = 0; i < 40; i++)
        {
            // Steps of 3.6 with at most 2 of jitter keep the sparkles in separate columns: the
            // first falls between -14 and -12, the second between -10.4 and -8.4.
            float x = -14f + i * 3.6f + (float)random.NextDouble() * 2f;
            float y = -5.4f + (float)random.NextDouble() * 10.6f;
            Picture("Sparkle", "sparkle", new Vector3(x, y, 0f), order: -20, scale: 0.6f + (float)random.NextDouble() * 0.8f);
        }
        for (int i = 0; i < 44; i++)
        {
            float x = -13f + i * 3.2f + (float)random.NextDouble() * 1.5f;
            // Even waves lie in a narrow strip along the bottom, from -5.2 to -4.6, and odd ones
            // spread from -3.5 to 4. Either branch takes one draw, so the sequence stays in step.
            float y = i % 2 == 0 ? -5.2f + (float)random.NextDouble() * 0.6f : -3.5f + (float)random.NextDouble() * 7.5f;
            GameObject wave = Picture("Wave", "wave", new Vector3(x, y, 0f), order: -10, scale: 0.8f + (float)random.NextDouble() * 0.5f);
            ChooseMapWave bob = wave.Add<ChooseMapWave>();
            bob.m_moveDuration = 1.1f + (float)random.NextDouble() * 0.8f;
            bob.m_moveOffset = new Vector3(0.15f, 0.12f, 0f);
            bob.m_scaleFrom = wave.Transform.LocalScale;
            // Derived from the random scale that Picture has just set, so each wave keeps its own
            // size: one at 0.8 goes to 0.92 wide and 0.68 tall.
            bob.m_scaleTo = wave.Transform.LocalScale * new Vector3(1.15f, 0.85f, 1f);
            bob.m_curve = MapCurves.Load(MapCurves.Smooth);
        }
    }

    public static void Landmark(int island, Vector3 centre, int propLayer)
    {
        // The landmark stands up and to the right of the island's centre; its tap area and moving
        // parts are all measured from this point.
        Vector3 foot = centre + new Vector3(3.5f, 1.3f, 0f);
        switch (island)
        {
            case 1:
            {
                GameObject mill = Prop("Windmill", "windmill", foot, new Vector2(1.4f, 2.6f), new Vector2(0f, 1.6f), "", propLayer);
                GameObject blades = Picture("Blades", "windmill_blades", new Vector3(0f, 3f, 0f), order: 5, parent: mill);
                Tween.LocalRotate(blades.Transform, new Vector3(0f, 0f, -360f), 6f).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
                break;
            }
            case 2:
                Prop("Pyramid", "pyramid", foot, new Vector2(3f, 2f), new Vector2(0f, 1.2f), "act_get_box", propLayer);
                break;
            case 3:
                Prop("Mountain", "mountain", foot, new Vector2(3f, 2.4f), new Vector2(0.3f, 1.8f), "act_hit_ice_1", propLayer);
                break;
            case 4:
            {
                GameObject volcano = Prop("Volcano", "volcano", foot, new Vector2(3f, 2.2f), new Vector2(0f, 1.4f), "sys_fire_bottle_fly", propLayer);
                Light(Picture("LavaGlow", "lava_glow", new Vector3(0f, 3.4f, 0f), order: 5, parent: volcano), new Vector2(0.25f, 1f));
                break;
            }
            case 5:
                Prop("Mushroom", "mushroom_big", foot, new Vector2(3f, 2f), new Vector2(0f, 2.4f), "water_bubble_secure", propLayer);
                break;
            // Island 6 lands here, and so does any number outside 1 to 5.
            default:
            {
                GameObject tower = Prop("Tower", "tower", foot, new Vector2(1.5f, 3.6f), new Vector2(0f, 2.2f), "click_button_factory_green", propLayer);
                Light(Picture("TowerLight", "tower_light", new Vector3(0f, 4.5f, 0f), order: 5, parent: tower), new Vector2(0f, 1f));
                break;
            }
        }
    }

    public static void Props(int propLayer)
    {
        GameObject lighthouse = Prop("Lighthouse", "lighthouse", new Vector3(-10.4f, -1.4f, 0f), new Vector2(0.9f, 2.8f), new Vector2(0f, 1.5f), "ui_number_reward", propLayer);
        // Order 3 puts the beam behind the lighthouse, which Prop draws at 4; the lava glow and
        // the tower light use 5 to lie in front.
        Light(Picture("Beam", "lighthouse_beam", new Vector3(0f, 2.5f, 0f), order: 3, parent: lighthouse), new Vector2(0.1f, 1f));
        // Whales and boats are offset from an island's x, so they move along when the spacing
        // changes; the lighthouse has a fixed place left of the first island.
        Prop("Whale", "whale", new Vector3(IslandX(2) + 11.5f, -4.3f, 0f), new Vector2(2f, 1.2f), Vector2.Zero, "npc_weapon_water_launch", propLayer);
        Prop("Whale", "whale", new Vector3(IslandX(5) + 11.6f, 2.6f, 0f), new Vector2(2f, 1.2f), Vector2.Zero, "npc_weapon_water_launch", propLayer);
        Prop("Boat", "boat", new Vector3(IslandX(4) + 11.5f, -3.9f, 0f), new Vector2(1.5f, 1.5f), new Vector2(0f, 0.3f), "", propLayer);
        Prop("Boat", "boat", new Vector3(IslandX(1) + 11.6f, 2.9f, 0f), new Vector2(1.5f, 1.5f), new Vector2(0f, 0.3f), "", propLayer);
        Prop("Boat", "boat", new Vector3(IslandX(6) + 11.8f, -2.4f, 0f), new Vector2(1.5f, 1.5f), new Vector2(0f, 0.3f), "", propLayer);
        Tram(propLayer);
    }

    public static void Clouds()
    {
        var random = new Random(5);
        for (int i = 0; i < 14; i++)
        {
            float x = -10f + i * 9.6f + (float)random.NextDouble() * 3f;
            float y = 4.4f + (float)random.NextDouble() * 0.9f;
            GameObject cloud = Picture("Cloud", "cloud", new Vector3(x, y, 0f), order: 50, scale: 0.7f + (float)random.NextDouble() * 0.5f);
            cloud.Get<SpriteRenderer>()!.Color = new Engine.Core.Color(1f, 1f, 1f, 0.92f);
            var target = new GameObject("CloudTarget");
            // Even clouds get a target 3 units to the right and odd ones 3 to the left, at the
            // cloud's own height. The target is an object of its own, because as a child it would
            // travel with the cloud.
            target.Transform.Position = new Vector3(x + (i % 2 == 0 ? 3f : -3f), y, 0f);
            ChooseMapCloud drift = cloud.Add<ChooseMapCloud>();
            drift.m_transTarget = target.Transform;
            drift.m_duration = 7f + (float)random.NextDouble() * 5f;
            drift.m_delay = (float)random.NextDouble() * 2f;
        }
    }

    public static void Breezes()
    {
        for (int k = 1; k <= 6; k++)
        {
            float x = IslandX(k);
            var start = new GameObject("BreezeStart");
            // Gusts run 10 units from left to right, from x - 7 to x + 3. Odd islands start at 3.1
            // and sink to 2.8, even ones stay level.
            start.Transform.Position = new Vector3(x - 7f, 2.8f + 0.3f * (k % 2), 0f);
            var end = new GameObject("BreezeEnd");
            end.Transform.Position = new Vector3(x + 3f, 2.8f, 0f);
            GameObject gust = Picture("Breeze", "breeze", start.Transform.Position, order: 52);
            ChooseMapBreeze breeze = gust.Add<ChooseMapBreeze>();
            breeze.m_sprite = gust.Get<SpriteRenderer>();
            breeze.m_cdRange = new Vector2(5f, 9f);
            breeze.m_moveDuration = 3f;
            // Each island's timer starts at a different value, from 0.8 to 4.8, so that the gusts
            // are not in step.
            breeze.m_timer = 0.8f * k;
            breeze.m_startTrans = start.Transform;
            breeze.m_endTrans = end.Transform;
        }
    }

    // Seagulls over each stretch of sea, flapping out of step with each other.
    public static void Gulls()
    {
        // Starts at 0 so that the water left of the first island gets gulls too: seven pairs in
        // all.
        for (int k = 0; k <= 6; k++)
        {
            for (int g = 0; g < 2; g++)
            {
                var gull = new GameObject("Gull");
                gull.Transform.Position = new Vector3(IslandX(k) + 10.5f + g * 1.3f, 1.6f + g * 0.7f - 0.4f * (k % 2), 0f);
                // The negative x scale mirrors the second gull of a pair, which is also smaller,
                // so the two face opposite ways.
                gull.Transform.LocalScale = new Vector3(g == 0 ? 1.4f : -1.1f, g == 0 ? 1.4f : 1.1f, 1f);
                SkeletonAnimation skeleton = gull.Add<SkeletonAnimation>();
                skeleton.SkeletonData = MapArtGull.Load();
                skeleton.SortingOrder = 45;
                ChooseMapAnim flap = gull.Add<ChooseMapAnim>();
                flap.m_skeleton = skeleton;
                flap.m_strAnim = MapArtGull.Fly;
                // 2 * k + g numbers the gulls from 0 to 13, so no two share a delay: the pair at k
                // = 1 gets 0.34 and 0.51.
                flap.m_delay = 0.17f * (2 * k + g);
                ChooseMapWave glide = gull.Add<ChooseMapWave>();
                glide.m_moveDuration = 1.6f + 0.3f * g;
                glide.m_moveOffset = new Vector3(0.3f, 0.25f, 0f);
                // Both ends are the gull's own scale, so only the movement shows. They must keep
                // the negative x, or the mirrored gull would be given the wrong facing.
                glide.m_scaleFrom = gull.Transform.LocalScale;
                glide.m_scaleTo = gull.Transform.LocalScale;
            }
        }
    }

    // A cable car over the water between the third and the fourth island.
    private static void Tram(int propLayer)
    {
        // The line runs from 8.6 right of island 3 to 8.6 left of island 4, so the spacing must
        // exceed 17.2 for it to have a positive length.
        float left = IslandX(3) + 8.6f, right = IslandX(4) - 8.6f, cable = 3.3f;
        Picture("TramPost", "tram_post", new Vector3(left - 0.5f, cable - 2.1f, 0f), order: 6);
        Picture("TramPost", "tram_post", new Vector3(right + 0.5f, cable - 2.1f, 0f), order: 6);
        GameObject wire = Picture("TramCable", "path_dot", new Vector3((left + right) / 2f, cable + 0.05f, 0f), order: 6);
        // The posts stand half a unit outside each end, so they are right - left + 1 apart, and
        // the wire's width is scaled from that length. This replaces the uniform scale set by
        // Picture.
        wire.Transform.LocalScale = new Vector3((right - left + 1f) / 0.36f, 0.22f, 1f);
        wire.Get<SpriteRenderer>()!.Color = new Engine.Core.Color(0.3f, 0.28f, 0.32f);
        var stopLeft = new GameObject("TramStopLeft");
        stopLeft.Transform.Position = new Vector3(left + 0.6f, cable, 0f);
        var stopRight = new GameObject("TramStopRight");
        stopRight.Transform.Position = new Vector3(right - 0.6f, cable, 0f);
        // The car starts exactly on the left stop, which has to agree with m_isLeft below.
        GameObject car = Picture("TramCar", "tram_car", stopLeft.Transform.Position, order: 7);
        car.Layer = propLayer;
        BoxCollider2D area = car.Add<BoxCollider2D>();
        area.Size = new Vector2(1.6f, 1.5f);
        // The tap area hangs below the car's origin at cable height, reaching from 0.05 above it
        // to 1.45 below.
        area.Offset = new Vector2(0f, -0.7f);
        var rider = new GameObject("Tramcar");
        ChooseMapTramcar tram = rider.Add<ChooseMapTramcar>();
        tram.m_transMove = car.Transform;
        tram.m_transLeft = stopLeft.Transform;
        tram.m_transRight = stopRight.Transform;
        tram.m_isLeft = true;
        tram.m_duration = 2.2f;
        tram.m_curve = MapCurves.Load(MapCurves.Smooth);
    }

    /// <summary>
    /// The size and offset of the tap area count from the prop's position: the windmill's 2.6 high
    /// area with offset 1.6 covers 0.3 to 2.9 above its foot. The object must be on the prop layer,
    /// which is set here and not by Picture.
    /// </summary>
    private static GameObject Prop(string name, string picture, Vector3 position, Vector2 size, Vector2 offset, string clip, int propLayer)
    {
        GameObject go = Picture(name, picture, position, order: 4);
        go.Layer = propLayer;
        BoxCollider2D area = go.Add<BoxCollider2D>();
        area.Size = size;
        area.Offset = offset;
        go.Add<ChooseMapClickObj>().m_strAudio = clip;
        return go;
    }

    /// <summary>
    /// Expects an object that already has a sprite renderer, as Picture makes it. The timer starts
    /// at the lower end of the range, 0.25 for the lava glow, so it begins inside its limits.
    /// </summary>
    private static void Light(GameObject glow, Vector2 range)
    {
        ChooseMapChangeLightFade pulse = glow.Add<ChooseMapChangeLightFade>();
        pulse.m_sprite = glow.Get<SpriteRenderer>();
        pulse.m_range = range;
        pulse.m_timer = range.X;
    }
}
