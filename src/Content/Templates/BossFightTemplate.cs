/*
 * Builds the boss in code as a tree of game objects and hands the pieces to its Boss_Test
 * component through fields. Create does this in one pass: body and settings first, then the hit
 * trigger, the tilting Rotate node with ship, pilot, gun and spawn templates, and last the health
 * bar. Child, Skeleton and Picture each make one node, and the other helpers compose larger pieces
 * from them. Register belongs before Create, because Skeleton throws when a rig cannot be loaded.
 * Shells, spawns, mine, coin and pickups are left inactive under the boss.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The fighting boss as the boss scenes place it: the body that drives and later falls, the tilting part with the
/// flying machine and its pilot, the health bar, the trigger the robot's shots enter, and the inactive templates of
/// its shells, spawns, mine and coins.
/// </summary>
public static class BossFightTemplate
{
    /// <summary>
    /// Create divides the bar's segments by this as whole numbers: ten segments give 2 per hit
    /// point. A value that does not divide evenly, such as 4, would also give 2 and leave two
    /// segments unaccounted for.
    /// </summary>
    public const int HitPoints = 5;
    public const float ShellSpeed = 9f;
    public const float AttackInterval = 3f;
    /// <summary>
    /// Draw order that the pictures and skeletons made here are offset from: the pilot at -1 sits
    /// behind the ship, fire and boards come just in front, then bug and mine, shells, coins and
    /// explosions, with the bar on top at +31. Keep a new piece's offset in step with these.
    /// </summary>
    public const int SortingBase = 300;

    public static readonly Color BarFull = Palette.Grass;
    public static readonly Color BarSpent = new(0.35f, 0.35f, 0.4f, 1f);

    public static void Register() => BossFightRigs.Register();

    /// <summary>
    /// Places the boss at a world position and returns its component; the root stays active, while
    /// the templates below it do not.
    /// </summary>
    public static Boss_Test Create(Vector3 at)
    {
        // Comes before DropSpawn, Mine and Coin, which look up their layer by name while they are
        // built.
        PlayLayers.Ensure();
        var root = new GameObject("Boss");
        root.Transform.Position = at;
        Rigidbody2D body = root.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        // Without gravity the dynamic body keeps its height while it drives, and with rotation
        // frozen a collision cannot spin it. The visible tilt is made on the Rotate child instead.
        body.GravityScale = 0f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        // The landing body, off until the boss falls.
        BoxCollider2D solid = root.Add<BoxCollider2D>();
        solid.Size = new Vector2(4f, 2.2f);
        solid.Enabled = false;

        Boss_Test boss = root.Add<Boss_Test>();
        boss.selfRigid = body;
        boss.hp_max = HitPoints;
        boss.count_PerTimes = BloodSlot.SegmentCount / HitPoints;
        boss.moveSpeed_Horizontal_Init = RobotTemplates.Movement.RunSpeed;
        boss.interval_Shoot = AttackInterval;
        // The curves run from 0 to 1 over a time of 0 to 1, so they describe only the shape of a
        // movement, not its distance or duration. The second bullet2 curve is the linear one.
        boss.curve_rotate = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        boss.m_curveRecoil1 = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        boss.m_curveRecoil2 = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        boss.curve_bullet2_1 = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        boss.curve_bullet2_2 = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        boss.m_strKaiChe = BossFightRigs.KaiChe;
        boss.m_strKaiCheZhaYan = BossFightRigs.KaiCheZhaYan;
        boss.m_strShouji = BossFightRigs.ShouJi;
        boss.m_strXuanYun1 = BossFightRigs.XuanYun1;
        boss.m_strXuanYun2 = BossFightRigs.XuanYun2;
        boss.m_strShengQi = BossFightRigs.ShengQi;
        boss.anim_Fly = BossFightRigs.Fly;
        boss.anim_Fly_FirstLevel = BossFightRigs.FlyFirstLevel;
        boss.anim_Fly_SecondLevel = BossFightRigs.FlySecondLevel;
        boss.anim_BeAttacked = BossFightRigs.BeAttacked;
        boss.anim_BeAttacked_FirstLevel = BossFightRigs.BeAttackedFirstLevel;
        boss.anim_BeAttacked_SecondLevel = BossFightRigs.BeAttackedSecondLevel;
        boss.firstLevelStr = BossFightRigs.FirstLevelSlots;
        boss.secondLevelStr = BossFightRigs.SecondLevelSlots;

        // Kept on its own child, apart from the solid landing box, so the two colliders can be
        // switched separately. As a trigger it reports what enters without pushing the boss.
        var trigger = new GameObject("BeAttackedTrigger", root.Transform);
        CircleCollider2D circle = trigger.Add<CircleCollider2D>();
        circle.Radius = 2f;
        circle.IsTrigger = true;
        boss.collider_trigger = circle;

        // Carries the tilt for ship, gun and spawn points. The hit trigger and the health bar hang
        // from the root instead, so they stay level when this node turns.
        Transform rotate = Child(root.Transform, "Rotate", Vector3.Zero);
        rotate.LocalEulerAngles = Boss_Test.RestTilt;
        boss.trans_rotate = rotate;

        // The machine's art faces +x; the boss looks back at the robot behind it.
        SkeletonAnimation ship = Skeleton(rotate, "Ship", BossFightRigs.Ship, BossFightRigs.Fly, SortingBase);
        // The mirroring also applies to the ship's children: the pilot at x = -0.4 appears at +0.4
        // in Rotate's space. The gun hangs from Rotate, so its x = -2.3 is not mirrored. Bear this
        // in mind when moving a piece from one parent to the other.
        ship.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        boss.skeleton_Ship = ship;
        SkeletonAnimation pilot = Skeleton(ship.Transform, "Pilot", BossFightRigs.Pilot, BossFightRigs.KaiChe, SortingBase - 1);
        pilot.Transform.LocalPosition = new Vector3(-0.4f, 1.3f, 0f);
        boss.skeleton_Boss = pilot;

        boss.particle_Fire_FirstLevel = Fire(ship.Transform, "FireFirstLevel", new Vector3(-1.2f, 0.9f, 0f));
        boss.particle_Fire_SecondLevel = Fire(ship.Transform, "FireSecondLevel", new Vector3(0.9f, 0.2f, 0f));
        boss.m_transRotateBoardLeft = Board(ship.Transform, "BoardLeft", new Vector3(-1.6f, -1.2f, 0f));
        boss.m_transRotateBoardRight = Board(ship.Transform, "BoardRight", new Vector3(0.2f, -1.2f, 0f));
        // Turned round so that its plank points back toward the left one: the hinges sit at -1.6
        // and 0.2, and the plank centres at -0.8 and -0.6 in the ship's space.
        boss.m_transRotateBoardRight.LocalScale = new Vector3(-1f, 1f, 1f);
        boss.beAttackedPos = Child(rotate, "BeAttackedPos", new Vector3(0f, 0.2f, 0f));
        boss.robotCreateTrans = Child(rotate, "RobotCreate", new Vector3(-0.2f, -1.6f, 0f));

        // The gun is at the machine's front, facing the robot.
        Transform gun = Child(rotate, "Gun", new Vector3(-2.3f, -0.2f, 0f));
        SkeletonAnimation charge = Skeleton(gun, "AttackAnim", BossFightRigs.Charge, null, SortingBase + 5);
        charge.GameObject.SetActive(false);
        boss.m_skeletonAttackAnim = charge;
        boss.bullet1 = Shell(gun, "Bullet1");
        boss.bullet2 = Shell(gun, "Bullet2");
        // The spawn and the mine are given the boss here, so their components hold a reference to
        // it from the start.
        boss.bullet3 = DropSpawn(Child(rotate, "Bullet3Parent", new Vector3(-0.6f, -1.4f, 0f)), boss);
        boss.bullet4 = Mine(Child(rotate, "Bullet4Parent", Vector3.Zero), boss);
        boss.prefab_Coin = Coin(Child(rotate, "CoinParent", Vector3.Zero));
        // Pickups are left under the machine, within a jump of the robot.
        Transform pickups = Child(rotate, "PickupParent", new Vector3(-1f, -1.8f, 0f));
        boss.m_prefabShield = Pickup(pickups, LevelObjectTemplates.Shield);
        boss.m_prefabHeal = Pickup(pickups, LevelObjectTemplates.Heal);
        boss.bloodSlot = Bar(root.Transform);
        return boss;
    }

    /// <summary>
    /// Makes an inactive copy of a registered level piece for the boss to drop. When no template is
    /// found under that name it returns null and the boss's field stays null, where a missing rig
    /// would stop the build with an exception. The piece therefore has to be registered before
    /// Create runs.
    /// </summary>
    private static GameObject? Pickup(Transform parent, string piece)
    {
        if (Resources.Load<GameObject>(RobotTemplates.Folder + piece) is not { } template)
        {
            return null;
        }
        // Works on a copy, so the changes below do not reach the shared template.
        GameObject copy = EngineObject.Instantiate(template, parent, keepWorld: false);
        copy.Transform.LocalPosition = Vector3.Zero;
        // Dropped in play, never edited: without this its start would turn it into an editor piece, a solid box
        // in the robot's way with its pickup trigger off.
        if (copy.Get<EditPrefab>() is { } editPiece)
        {
            editPiece.m_needInit = false;
            editPiece.ResetPrefab();
        }
        copy.SetActive(false);
        return copy;
    }

    private static Transform Child(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        return go.Transform;
    }

    /// <summary>
    /// A null animation leaves the skeleton without a starting one, as the gun's charge and the
    /// dropped bug do. A rig that does not load throws here with its name, rather than leaving an
    /// invisible part.
    /// </summary>
    private static SkeletonAnimation Skeleton(Transform parent, string name, string rig, string? animation, int order)
    {
        var go = new GameObject(name, parent);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.InitialAnimation = animation;
        skeleton.SortingOrder = order;
        skeleton.SkeletonData = SkeletonData.Load(rig) ?? throw new InvalidOperationException("No rig " + rig);
        return skeleton;
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, int order, Vector3 at = default)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static GameObject Fire(Transform parent, string name, Vector3 at)
    {
        SpriteRenderer fire = Picture(parent, name, BossFightArt.Fire(), SortingBase + 2, at);
        // Flickers without end between the normal scale and a narrower, taller one, 0.18 s each
        // way. The smoke is a child of the flame, so it stretches with it and is shown and hidden
        // with it.
        Tween.Scale(fire.Transform, new Vector3(0.8f, 1.25f, 1f), 0.18f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var smoke = Picture(fire.Transform, "Smoke", MechaArt.Smoke(), SortingBase + 1, new Vector3(0f, 1.1f, 0f));
        smoke.Color = new Color(0.45f, 0.45f, 0.5f, 0.8f);
        fire.GameObject.SetActive(false);
        return fire.GameObject;
    }

    /// <summary>
    /// Returns the hinge, not the plank. The picture is set 0.8 to the side, so turning the hinge
    /// swings the plank about its end instead of its middle.
    /// </summary>
    private static Transform Board(Transform parent, string name, Vector3 at)
    {
        var hinge = new GameObject(name, parent);
        hinge.Transform.LocalPosition = at;
        Picture(hinge.Transform, "Plank", BossFightArt.Board(), SortingBase + 1, new Vector3(0.8f, 0f, 0f));
        return hinge.Transform;
    }

    /// <summary>
    /// Stays inactive until its owner shows it, and is drawn over shell, bug and mine alike. Each
    /// projectile gets its own.
    /// </summary>
    private static GameObject Explosion(Transform parent)
    {
        SpriteRenderer bang = Picture(parent, "Explode", MechaArt.Bang(), SortingBase + 20);
        bang.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        bang.GameObject.SetActive(false);
        return bang.GameObject;
    }

    private static BulletNew_Boss1 Shell(Transform gun, string name)
    {
        var go = new GameObject(name, gun);
        CircleCollider2D circle = go.Add<CircleCollider2D>();
        circle.Radius = 0.4f;
        circle.IsTrigger = true;
        BulletNew_Boss1 shell = go.Add<BulletNew_Boss1>();
        shell.selfCollider = circle;
        shell.moveSpeed = ShellSpeed;
        // The shell flies along its -x, toward the robot.
        Picture(go.Transform, "Picture", BossFightArt.Shell(), SortingBase + 10).Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        shell.go_explode = Explosion(go.Transform);
        go.SetActive(false);
        return shell;
    }

    /// <summary>The dropping spawn: a falling body that meets only the ground, carrying the hit part with the little robot.</summary>
    private static GameObject DropSpawn(Transform parent, Boss_Base boss)
    {
        // Two bodies share the work: the outer one falls and lands on the ground-only layer, while
        // the kinematic hit part stays off that layer with a trigger, so it can meet other things.
        var go = new GameObject("DropRobot", parent) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        Rigidbody2D body = go.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.GravityScale = 2f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        go.Add<CircleCollider2D>().Radius = 0.5f;
        BulletRunable_Boss1 runner = go.Add<BulletRunable_Boss1>();
        runner.boss = boss;
        runner.selfRigid = body;

        var hit = new GameObject("HitPart", go.Transform);
        // Lowers the hit part by the circle's radius, so its origin is at ground level once the
        // body lands. The box, 0.9 high and centred 0.5 up, then spans 0.05 to 0.95 above the
        // ground.
        hit.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        Rigidbody2D hitBody = hit.Add<Rigidbody2D>();
        hitBody.BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D box = hit.Add<BoxCollider2D>();
        box.Size = new Vector2(1.2f, 0.9f);
        box.Offset = new Vector2(0f, 0.5f);
        box.IsTrigger = true;
        BulletNew_Boss3 part = hit.Add<BulletNew_Boss3>();
        part.selfCollider = box;
        part.skeletonAnimation = Skeleton(hit.Transform, "Skeleton", BossFightRigs.Bug, null, SortingBase + 8);
        part.skeletonAnimation.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        part.go_explode = Explosion(hit.Transform);
        go.SetActive(false);
        return go;
    }

    private static GameObject Mine(Transform parent, Boss_Base boss)
    {
        // Built like the dropping spawn, but the hit part stays at the body's centre. Its trigger
        // radius of 0.5 reaches 0.05 beyond the solid 0.45, so contact is noticed just outside the
        // body.
        var go = new GameObject("LandMine", parent) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        Rigidbody2D body = go.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.GravityScale = 2f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        go.Add<CircleCollider2D>().Radius = 0.45f;
        LandMine_Boss mine = go.Add<LandMine_Boss>();
        mine.boss = boss;
        mine.selfRigid = body;

        var hit = new GameObject("HitPart", go.Transform);
        Rigidbody2D hitBody = hit.Add<Rigidbody2D>();
        hitBody.BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D circle = hit.Add<CircleCollider2D>();
        circle.Radius = 0.5f;
        circle.IsTrigger = true;
        BulletNew_Boss2 part = hit.Add<BulletNew_Boss2>();
        part.selfCollider = circle;
        Picture(hit.Transform, "Picture", BossFightArt.Mine(), SortingBase + 8, new Vector3(0f, 0.05f, 0f));
        part.go_explode = Explosion(hit.Transform);
        go.SetActive(false);
        return go;
    }

    private static GameObject Coin(Transform parent)
    {
        // The carrier falls and lands, and the child holds the tag, the picture and the wider
        // pickup trigger. Rotation is left free here, unlike on the spawn and the mine. The
        // carrier is what gets returned, so a copy brings both.
        var carrier = new GameObject("CoinBody", parent) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        Rigidbody2D body = carrier.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.GravityScale = 2f;
        carrier.Add<CircleCollider2D>().Radius = 0.25f;
        var coin = new GameObject("Coin", carrier.Transform) { Tag = CoinNew_Base.CoinTag };
        CircleCollider2D trigger = coin.Add<CircleCollider2D>();
        trigger.Radius = 0.35f;
        trigger.IsTrigger = true;
        // Switched on by the coin a moment after it is thrown.
        trigger.Enabled = false;
        coin.Add<CoinNew_Enemy>().selfCollider = trigger;
        Picture(coin.Transform, "Picture", Pictures.Load(RobotEffectArt.CoinRecipe()), SortingBase + 12).Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        carrier.SetActive(false);
        return carrier;
    }

    /// <summary>Ten bright segments over the boss; each hit greys out the next ones.</summary>
    private static BloodSlot Bar(Transform parent)
    {
        var go = new GameObject("BloodSlot", parent);
        go.Transform.LocalPosition = new Vector3(0f, 3.1f, 0f);
        BloodSlot bar = go.Add<BloodSlot>();
        bar.targetColor = BarSpent;
        Picture(go.Transform, "Frame", BossFightArt.BarFrame(), SortingBase + 30);
        // Spent from the right, so the green that is left shrinks toward the left.
        for (int i = 0; i < BloodSlot.SegmentCount; i++)
        {
            // Ten segments spaced 0.32 apart run from 1.44 at i = 0 to -1.44 at i = 9, centred on
            // the frame. The list keeps this order, so its first entry is the rightmost; a
            // different segment count needs a new start or spacing to stay centred.
            SpriteRenderer segment = Picture(go.Transform, "Segment" + i, BossFightArt.BarSegment(), SortingBase + 31,
                new Vector3(1.44f - i * 0.32f, 0f, 0f));
            segment.Color = BarFull;
            bar.sprites.Add(segment);
        }
        return bar;
    }
}
