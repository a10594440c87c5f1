/*
 * Registers a factory for each pickup, prop and coin, so building a piece's object tree is left to
 * the factory and not done while registering. LevelPieceTemplates.Register calls Register here,
 * which brings in the skeleton rigs first because several builders name them. Piece makes the
 * shared root with its edit record and pick collider, then hands it to one builder, which hangs
 * triggers, pictures and game components on children. Parts that appear later, such as the worn
 * shield, the spike's shards and the foam, are built in advance, left inactive and mostly handed
 * to the component through its fields.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The level pieces the robot meets along the way ("Prefabs/Level/..."): the shield, magnet and heart pickups, ground
/// spikes, stones, cones, ducks, extinguishers, ice blocks and coins, and the burst a collected coin leaves. Each
/// piece stands on its origin (the ground under it); what plays sits on its children.
/// </summary>
public static class LevelObjectTemplates
{
    public const string Shield = LevelPieceTemplates.Folder + "Shield";
    public const string Magnet = LevelPieceTemplates.Folder + "Magnet";
    public const string Heal = LevelPieceTemplates.Folder + "Heal";
    public const string GroundSpike = LevelPieceTemplates.Folder + "GroundSpike";
    public const string Stone = LevelPieceTemplates.Folder + "Stone";
    public const string ConeBarrel = LevelPieceTemplates.Folder + "ConeBarrel";
    public const string Duck = LevelPieceTemplates.Folder + "Duck";
    public const string Extinguisher = LevelPieceTemplates.Folder + "Extinguisher";
    public const string IceBlock = LevelPieceTemplates.Folder + "IceBlock";
    public const string Coin = LevelPieceTemplates.Folder + "Coin";

    /// <summary>The burst left where a coin was collected, put on every coin of a layout (not a piece of its own).</summary>
    public const string CoinEffect = LevelLayoutBuilder.CoinEffectTemplate;

    public const float ShieldLifetime = 8f;
    public const float MagnetLifetime = 10f;
    /// <summary>
    /// Feeds both the component's m_radius and the ring's scale, so changing it here keeps the
    /// reach and its picture in step.
    /// </summary>
    public const float MagnetRadius = 5f;
    public const float ShieldRadius = 0.95f;
    /// <summary>
    /// The centre of the pickup's circle above the ground. With the 0.75 radius set in Pickup, the
    /// trigger spans 0.85 to 2.35.
    /// </summary>
    public const float PickupHeight = 1.6f;
    /// <summary>
    /// The coin's centre; with its 0.35 radius the trigger spans 0.55 to 1.25 above the ground.
    /// </summary>
    public const float CoinHeight = 0.9f;

    /// <summary>How far behind a spike its reward zone stands.</summary>
    public const float SpikeRewardDistance = 2.5f;

    /// <summary>
    /// Matches the 0.4 spacing in BuildGroundSpike: five shards run from -0.8 to 0.8, the width of
    /// the spike's trigger. Another count needs another start or spacing, or the row ends up off
    /// centre.
    /// </summary>
    public const int ShardCount = 5;
    /// <summary>
    /// Sets the block's height above the ground, its slice rectangle and its trigger together. The
    /// cut ends in BuildIceBlock are fixed numbers and do not follow it.
    /// </summary>
    public const float IceBlockSize = 1.2f;

    /// <summary>
    /// The three sorting orders keep pickups in front of props and the worn shield in front of
    /// both. Builders step one up or down from them to place a ring, foam or sparkles next to its
    /// own piece.
    /// </summary>
    private const int PropOrder = 20;
    private const int PickupOrder = 40;
    private const int ShieldOrder = 120;

    /// <summary>
    /// The ids 100 to 109 are repeated in saved layout records, so an existing one must keep its
    /// number. They also have to stay clear of the ids LevelPieceTemplates gives out: low numbers
    /// for markers and the first island, thousands for later islands.
    /// </summary>
    public static void Register()
    {
        LevelObjectRigs.Register();
        Piece(Shield, 100, BuildShield);
        Piece(Magnet, 101, BuildMagnet);
        Piece(Heal, 102, BuildHeal);
        Piece(GroundSpike, 103, BuildGroundSpike);
        Piece(Stone, 104, root => BuildKnocked<Interaction_Stone>(root, "Stone", LevelObjectArt.StoneRecipe(), new Vector2(1.1f, 0.8f)));
        Piece(ConeBarrel, 105, root => BuildKnocked<Interaction_ConeBarrel>(root, "ConeBarrel", LevelObjectArt.ConeRecipe(), new Vector2(0.8f, 1.2f)));
        Piece(Duck, 106, root =>
        {
            // BuildKnocked has to run first: the lookup below finds the Interaction_Duck it has
            // just added, and the null-forgiving mark relies on that.
            BuildKnocked<Interaction_Duck>(root, "Duck", LevelObjectArt.DuckRecipe(), new Vector2(1.1f, 1f));
            // Thrown high: it stays a trigger for its first second, so it must still be in the air by then.
            root.GetInChildren<Interaction_Duck>(includeInactive: true)!.m_addForceRange = new Vector2(18f, 24f);
        });
        Piece(Extinguisher, 107, BuildExtinguisher);
        Piece(IceBlock, 108, BuildIceBlock);
        Piece(Coin, 109, BuildCoin);
        // Registered directly and not through Piece, so the burst gets no edit record, id or pick
        // collider. Its path is used as it stands, without RobotTemplates.Folder in front.
        Resources.Register(CoinEffect, BuildCoinEffect);
    }

    /// <summary>Registers a piece whose root holds its pick collider; <paramref name="build"/> adds what plays.</summary>
    internal static void Piece(string path, int id, Action<GameObject> build) => Resources.Register(RobotTemplates.Folder + path, () =>
    {
        // Names the root after the path without its folder, so "Level/Stone" becomes "Stone". The
        // path must therefore begin with LevelPieceTemplates.Folder.
        GameObject root = GameObject.CreateTemplate(path[LevelPieceTemplates.Folder.Length..]);
        // Comes before build for a reason: Describe adds the pick collider that the next line
        // sizes, and it may call PlayLayers.Ensure, while some builders look up layers by name.
        LevelPieceTemplates.Describe(root.Add<EditPrefab>(), EditPrefabType.basic, id, path);
        root.GetOrAdd<BoxCollider2D>().Size = new Vector2(1f, 1f);
        build(root);
        return root;
    });

    private static void BuildShield(GameObject root)
    {
        GameObject pickup = Pickup<Interaction_Shield>(root, out Interaction_Shield shieldPickup);
        shieldPickup.m_lifeDuration = ShieldLifetime;
        Skeleton(pickup, Interaction_Shield.PropChild, LevelObjectRigs.ShieldPickup, PickupOrder);

        // The tag needs the longer name because plain Shield in an expression means this class's
        // path constant, not the component type.
        var worn = new GameObject(Interaction_Shield.ShieldChild, pickup.Transform) { Tag = Game.Objects.Shield.ShieldTag };
        CircleCollider2D bubble = worn.Add<CircleCollider2D>();
        bubble.IsTrigger = true;
        // Inside the picture and clear of the ground under the robot: a trigger touching anything costs the physics
        // library an allocation every step.
        bubble.Radius = ShieldRadius;
        Shield shield = worn.Add<Shield>();
        shield.m_skeletonAnim = Skeleton(worn, "Bubble", LevelObjectRigs.ShieldWorn, ShieldOrder);
        // Clears the idle animation the Skeleton helper has just set, so the bubble has no
        // starting animation of its own.
        shield.m_skeletonAnim.InitialAnimation = null;
        // The bubble and its trigger stay out of play until the object is activated.
        worn.SetActive(false);
    }

    private static void BuildMagnet(GameObject root)
    {
        GameObject pickup = Pickup<Interaction_Magnet>(root, out Interaction_Magnet magnet);
        magnet.m_lifeDuration = MagnetLifetime;
        magnet.m_radius = MagnetRadius;
        Skeleton(pickup, Interaction_Magnet.PropChild, LevelObjectRigs.MagnetPickup, PickupOrder);
        // One order below the pickup, so the ring is drawn behind it. At a radius of 5 the scale
        // makes the 2 unit picture 10 across, the full width of the reach.
        SkeletonAnimation ring = Skeleton(pickup, Interaction_Magnet.RingChild, LevelObjectRigs.MagnetRing, PickupOrder - 1);
        // The ring's picture is 2 units across: as wide as the reach.
        ring.Transform.LocalScale = new Vector3(MagnetRadius, MagnetRadius, 1f);
        ring.GameObject.SetActive(false);
    }

    private static void BuildHeal(GameObject root)
    {
        GameObject pickup = Pickup<Interaction_PropHeal>(root, out _);
        Skeleton(pickup, "Heart", LevelObjectRigs.HeartPickup, PickupOrder);
    }

    private static void BuildGroundSpike(GameObject root)
    {
        var go = new GameObject("Spike", root.Transform);
        BoxCollider2D trigger = go.Add<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(1.6f, 0.7f);
        // Half the height, so the box stands on the ground and spans 0 to 0.7.
        trigger.Offset = new Vector2(0f, 0.35f);
        GroundSpikeNew spike = go.Add<GroundSpikeNew>();
        spike.slowDownDuration = 2f;
        spike.targetSpeed = 3f;

        // The picture is a child beside the shards, so it can be switched off while they and the
        // trigger stay.
        GameObject picture = Sprite(go, "Spikes", LevelObjectArt.SpikesRecipe(), new Vector3(0f, 0.45f, 0f), PropOrder);
        spike.m_arrayHide.Add(picture);
        int onlyWithGround = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer);
        for (int i = 0; i < ShardCount; i++)
        {
            GameObject shard = Sprite(go, "Shard" + i, LevelObjectArt.ShardRecipe(), new Vector3(-0.8f + i * 0.4f, 0.4f, 0f), PropOrder);
            // Set on the shard alone; the spike's trigger keeps its own layer.
            shard.Layer = onlyWithGround;
            Rigidbody2D body = shard.Add<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Dynamic;
            body.GravityScale = 2f;
            shard.Add<CircleCollider2D>().Radius = 0.15f;
            // The body is dynamic with double gravity, so an active shard would drop at once.
            // Inactive, it waits in its place in the row.
            shard.SetActive(false);
            spike.m_arrayShow.Add(shard);
        }

        // Behind the spike, tall enough that a robot jumping over it passes through.
        var zone = new GameObject("Reward", go.Transform);
        zone.Transform.LocalPosition = new Vector3(SpikeRewardDistance, 0f, 0f);
        BoxCollider2D area = zone.Add<BoxCollider2D>();
        area.IsTrigger = true;
        // With the offset of 18 the zone reaches from 2 below the ground to 38 above it.
        area.Size = new Vector2(0.5f, 40f);
        area.Offset = new Vector2(0f, 18f);
        spike.m_encourageSystem_Right = zone.Add<EncourageSystem_Right>();
    }

    /// <summary>
    /// Builds a prop that stands still until its component T sets it moving. Each such prop differs
    /// only in its component, picture and box size.
    /// </summary>
    private static void BuildKnocked<T>(GameObject root, string name, PictureRecipe picture, Vector2 size)
        where T : Component, new()
    {
        var go = new GameObject(name, root.Transform);
        // Raises the centre by half the box, so the bottom edge meets the ground: a stone 0.8 high
        // is centred at 0.4.
        go.Transform.LocalPosition = new Vector3(0f, size.Y * 0.5f, 0f);
        SpriteRenderer sprite = go.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(picture);
        sprite.SortingOrder = PropOrder;
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        Rigidbody2D body = go.Add<Rigidbody2D>();
        // A kinematic body ignores gravity and forces, so the mass and gravity scale below count
        // only once it is made dynamic.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Mass = 1f;
        body.GravityScale = 1f;
        go.Add<T>();
    }

    private static void BuildExtinguisher(GameObject root)
    {
        var go = new GameObject("Extinguisher", root.Transform);
        go.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        SpriteRenderer sprite = go.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(LevelObjectArt.ExtinguisherRecipe());
        sprite.SortingOrder = PropOrder;
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.7f, 1.4f);
        go.Add<Interaction_Extinguisher>();

        // White foam blown back from the hose.
        var spray = new GameObject("Spray", go.Transform);
        spray.Transform.LocalPosition = new Vector3(0.2f, 0.65f, 0f);
        spray.Transform.LocalEulerAngles = new Vector3(0f, 0f, 120f);
        ParticleSystem foam = spray.Add<ParticleSystem>();
        foam.Loop = true;
        // Off, and the object is inactive too: the foam has to be both activated and played.
        foam.PlayOnAwake = false;
        // At 60 a second and a lifetime of 0.5, about 30 puffs are alive at once, each travelling
        // up to 2.5 units.
        foam.EmissionRate = 60f;
        foam.SprayAngle = 25f;
        foam.StartLifetime = 0.5f;
        foam.StartSpeed = 5f;
        foam.StartSize = 0.35f;
        foam.StartColor = new Color(1f, 1f, 1f, 0.9f);
        foam.SortingOrder = PropOrder - 1;
        spray.SetActive(false);
    }

    private static void BuildIceBlock(GameObject root)
    {
        float half = IceBlockSize * 0.5f;
        // The block's own layer is why the trigger is a separate child of the root further down,
        // which keeps a different layer.
        var block = new GameObject("Block", root.Transform) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        block.Transform.LocalPosition = new Vector3(0f, half, 0f);
        SpriteRenderer sprite = block.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(LevelObjectArt.IceBlockRecipe());
        sprite.SortingOrder = PropOrder;
        Sliceable sliceable = block.Add<Sliceable>();
        // Measured from the block's centre, which stands half its size above the ground: -0.6 to
        // 0.6 each way.
        sliceable.SpriteRect = new Bounds2D(new Vector2(-half, -half), new Vector2(half, half));

        var cuts = new GameObject("SliceProp", block.Transform);
        MySliceProp slice = cuts.Add<MySliceProp>();
        // The A pair makes a nearly upright line and the B pair a nearly level one, crossing near
        // the middle. Their ends lie 1 unit out, beyond the block's 0.6 edges, so each line passes
        // right through; a block of size 2 or more would outgrow them.
        slice.m_transA1 = End(cuts, "A1", 0.05f, -1f);
        slice.m_transA2 = End(cuts, "A2", -0.05f, 1f);
        slice.m_transB1 = End(cuts, "B1", -1f, 0.1f);
        slice.m_transB2 = End(cuts, "B2", 1f, -0.05f);

        var trigger = new GameObject("Trigger", root.Transform);
        trigger.Transform.LocalPosition = new Vector3(0f, half, 0f);
        BoxCollider2D box = trigger.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(IceBlockSize, IceBlockSize);
        Interaction_Ice ice = trigger.Add<Interaction_Ice>();
        ice.sliceProp = slice;
        ice.isIce = true;
    }

    private static void BuildCoin(GameObject root)
    {
        // The tag goes on this child, which carries the collider, and not on the root.
        var go = new GameObject("Coin", root.Transform) { Tag = CoinNew_Base.CoinTag };
        go.Transform.LocalPosition = new Vector3(0f, CoinHeight, 0f);
        SpriteRenderer sprite = go.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(RobotEffectArt.CoinRecipe());
        sprite.SortingOrder = PickupOrder;
        CircleCollider2D circle = go.Add<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = 0.35f;
        CoinNew_Base coin = go.Add<CoinNew_Base>();
        coin.selfCollider = circle;
        coin.coinCount = 1;
    }

    private static GameObject BuildCoinEffect()
    {
        GameObject root = GameObject.CreateTemplate("CoinEffect");
        ParticleSystem sparkles = root.Add<ParticleSystem>();
        sparkles.Loop = false;
        // Paired with the inactive root: activating the object is what sets off the single burst.
        sparkles.PlayOnAwake = true;
        sparkles.Duration = 0.3f;
        sparkles.BurstCount = 14;
        sparkles.SprayAngle = 180f;
        sparkles.StartLifetime = 0.45f;
        sparkles.StartSpeed = 4f;
        sparkles.StartSize = 0.18f;
        sparkles.GravityModifier = 0.3f;
        sparkles.StartColor = Palette.Sun;
        sparkles.SortingOrder = PickupOrder + 1;
        // Lies under its coin, out of sight, until the coin is collected.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Returns the object so that callers can hang pictures on it, and the component separately so
    /// that they can fill in its fields.
    /// </summary>
    private static GameObject Pickup<T>(GameObject root, out T component)
        where T : Component, new()
    {
        var go = new GameObject("Pickup", root.Transform);
        go.Transform.LocalPosition = new Vector3(0f, PickupHeight, 0f);
        CircleCollider2D circle = go.Add<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = 0.75f;
        component = go.Add<T>();
        return go;
    }

    private static SkeletonAnimation Skeleton(GameObject parent, string name, string rig, int order)
    {
        SkeletonAnimation skeleton = RobotTemplates.Skeleton(parent, name, rig, Vector3.Zero, order);
        // Set on each skeleton built here; a caller that wants none clears it afterwards, as
        // BuildShield does.
        skeleton.InitialAnimation = LevelObjectRigs.Idle;
        return skeleton;
    }

    private static GameObject Sprite(GameObject parent, string name, PictureRecipe recipe, Vector3 position, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(recipe);
        renderer.SortingOrder = order;
        return go;
    }

    /// <summary>
    /// Places a bare point for a cut line, measured from the parent, which for the ice block lies
    /// at the block's centre.
    /// </summary>
    private static Transform End(GameObject parent, string name, float x, float y) => RobotTemplates.Child(parent, name, new Vector3(x, y, 0f));
}
