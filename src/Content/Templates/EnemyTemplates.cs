using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The level's enemies as layout pieces: the walking ladybug bot, the bubble, spark and ice turrets with their
/// shots, and the launcher of a bullet placed in the layout; the traps the shots leave on the robot (also loadable
/// by themselves, "Prefabs/TrapBubble" and "Prefabs/TrapIce"), and the tap hint "bubbleclick".
/// </summary>
public static class EnemyTemplates
{
    public const string Bug = LevelPieceTemplates.Folder + "Enemy_Bug";
    public const string ShowBullet = LevelPieceTemplates.Folder + "ShowBullet";
    public static readonly string[] Turret = { LevelPieceTemplates.Folder + "Turret_Bubble", LevelPieceTemplates.Folder + "Turret_Electric", LevelPieceTemplates.Folder + "Turret_Ice" };
    public const string TrapBubble = "TrapBubble";
    public const string TrapIce = "TrapIce";

    /// <summary>How far ahead of a walking enemy the robot sets it off, and how far ahead of a turret its start trigger stands.</summary>
    public const float WakeDistance = 14f;
    public const float TriggerLead = 16f;

    /// <summary>The shots start small and swell to <see cref="TurretBullet.FullScale"/>.</summary>
    public const float ShotStartScale = 0.3f;

    /// <summary>How many coins a bot throws out when it dies.</summary>
    public const int DropCoins = 3;

    private const int EnemyOrder = 40;
    private const int ShotOrder = 45;
    private const int TrapOrder = 70;
    private const int HintOrder = 80;

    public static void Register()
    {
        EnemyRigs.Register();
        Resources.Register(RobotTemplates.Folder + Bug, BuildBug);
        for (int kind = 0; kind < EnemyArt.TurretKinds; kind++)
        {
            int k = kind;
            Resources.Register(RobotTemplates.Folder + Turret[kind], () => BuildTurret(k));
        }
        Resources.Register(RobotTemplates.Folder + ShowBullet, BuildShowBullet);
        Resources.Register(RobotTemplates.Folder + TrapBubble, () => BubbleTrap(null));
        Resources.Register(RobotTemplates.Folder + TrapIce, () => IceTrap(null));
        Resources.Register(RobotTemplates.Folder + TrapTools.TapHintTemplate, BuildTapHint);
    }

    private static int EnemyLayer => Layers.NameToLayer(LevelNames.EnemyLayer);

    /// <summary>
    /// The walking bot: a kinematic body that waits with a trigger around it; the robot's approach turns it dynamic
    /// with feet that meet only the ground. Head and crash part are triggers, so the bot never blocks the robot.
    /// </summary>
    private static GameObject BuildBug()
    {
        PlayLayers.Ensure();
        GameObject root = GameObject.CreateTemplate("Enemy_Bug");
        EditPrefab_MoveLeftRobot piece = root.Add<EditPrefab_MoveLeftRobot>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.moveLeftRobot, 120, Bug);
        // Over the bot's body, which stands on the root.
        BoxCollider2D pick = root.GetOrAdd<BoxCollider2D>();
        pick.Size = new Vector2(1.6f, 1.4f);
        pick.Offset = new Vector2(0f, 0.6f);
        piece.moveSpeedX = 3f;
        piece.animScale = 1f;

        var enemy = new GameObject("Enemy", root.Transform) { Tag = LevelNames.EnemyTag };
        Rigidbody2D body = enemy.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        BoxCollider2D waiting = enemy.Add<BoxCollider2D>();
        waiting.IsTrigger = true;
        waiting.Size = new Vector2(1.5f, 1.1f);
        waiting.Offset = new Vector2(0f, 0.6f);
        // Walking, the bot is this box (tagged, so the wall for walkers finds it) and its feet.
        BoxCollider2D walking = enemy.Add<BoxCollider2D>();
        walking.IsTrigger = true;
        walking.Size = new Vector2(1.3f, 0.9f);
        walking.Offset = new Vector2(0f, 0.55f);
        walking.Enabled = false;
        EnemyNew_AutoMoveLeft walker = enemy.Add<EnemyNew_AutoMoveLeft>();
        walker.colliders.Add(walking);
        piece._enemy = walker;
        walker.moveSpeedX = piece.moveSpeedX;
        walker.animScale = piece.animScale;
        walker.addForce_StepOn = new Vector2(0f, 14f);
        var look = new GameObject("Look", enemy.Transform);
        walker.skeleton = StoryTemplates.Skeleton(look, EnemyRigs.Bug, EnemyRigs.Idle, loop: true, EnemyOrder);
        look.Add<EnemyVisibleNew>();

        var feet = new GameObject("Feet", enemy.Transform) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        CircleCollider2D foot = feet.Add<CircleCollider2D>();
        foot.Radius = 0.3f;
        foot.Offset = new Vector2(0f, 0.3f);
        foot.Enabled = false;
        walker.colliders.Add(foot);

        // Solid, for the stomp rays, which see no triggers; its layer meets nothing, so it never blocks the robot.
        var head = new GameObject("Head", enemy.Transform) { Tag = LevelNames.EnemyTag, Layer = EnemyLayer };
        BoxCollider2D top = head.Add<BoxCollider2D>();
        top.Size = new Vector2(1.3f, 0.3f);
        top.Offset = new Vector2(0f, 1.05f);
        walker.m_headCollider = top;

        var crash = new GameObject("Crash", enemy.Transform);
        BoxCollider2D bump = crash.Add<BoxCollider2D>();
        bump.IsTrigger = true;
        bump.Size = new Vector2(1.2f, 0.8f);
        bump.Offset = new Vector2(0f, 0.5f);
        CrashPart_Base part = crash.Add<CrashPart_Base>();
        part.enemyNew_Base = walker;
        part.targetSpeed = 3f;
        part.slowDownDuration = 2f;

        // A body of its own: the approach must not reach the enemy's own trigger listeners.
        var detect = new GameObject("Detect", enemy.Transform);
        detect.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D zone = detect.Add<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(2f, 20f);
        zone.Offset = new Vector2(-WakeDistance, 5f);
        detect.Add<EnemyNew_AutoMoveInteractionTrigger>();

        walker.m_arrayHide.Add(look);
        for (int i = 0; i < 4; i++)
        {
            walker.m_arrayShow.Add(DebrisPiece(enemy, i, EnemyArt.TurretKinds));
        }
        // Thrown forward and up, so the robot bouncing off the bot runs into them.
        walker.canDrop = true;
        walker.addForce_dropObjHorizontal = new Vector2(6.5f, 7.5f);
        walker.addForce_dropObjVertical = new Vector2(4f, 5f);
        walker.dropObjs = new GameObject[DropCoins];
        for (int i = 0; i < DropCoins; i++)
        {
            walker.dropObjs[i] = DroppedCoin(enemy.Transform, i);
        }
        walker.destroyParticle = Poof(enemy.Transform);
        walker.m_encourageSystem_Right = RewardZone(root, 2.5f);
        return root;
    }

    /// <summary>
    /// A turret facing left on a stand, its shot waiting at its nose, a bumper that breaks it when the robot runs in,
    /// and its start trigger well ahead of it.
    /// </summary>
    private static GameObject BuildTurret(int kind)
    {
        PlayLayers.Ensure();
        string path = Turret[kind];
        GameObject root = GameObject.CreateTemplate(path[LevelPieceTemplates.Folder.Length..]);
        EditPrefab_Turret piece = root.Add<EditPrefab_Turret>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.turret, 121 + kind, path);
        // The pick area covers the stand and the round body above the root, where a designer taps it.
        BoxCollider2D pick = root.GetOrAdd<BoxCollider2D>();
        pick.Size = new Vector2(2f, 2f);
        pick.Offset = new Vector2(0f, 0.9f);

        var turretObject = new GameObject("Turret", root.Transform);
        TurretNew_Base turret = kind switch
        {
            0 => turretObject.Add<TurretNew_Bubble>(),
            1 => turretObject.Add<TurretNew_Electric>(),
            _ => turretObject.Add<TurretNew_Ice>(),
        };
        turret.bulletSpeed = 7f;
        turret.cd_shoot = 3f;
        piece._turret = turret;
        piece.bulletSpeed = turret.bulletSpeed;
        piece.cd_shoot = turret.cd_shoot;
        turret.m_strShoot = EnemyRigs.Shoot;
        turret.m_strIdle = EnemyRigs.Idle;

        var stand = new GameObject("Stand", turretObject.Transform);
        stand.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        SpriteRenderer standPicture = stand.Add<SpriteRenderer>();
        standPicture.Sprite = EnemyArt.Piece(kind);
        standPicture.SortingOrder = EnemyOrder - 1;
        stand.Transform.LocalScale = new Vector3(2.2f, 0.9f, 1f);
        turret._sprite = standPicture;
        var look = new GameObject("Look", turretObject.Transform);
        turret.m_skeletonAnim = StoryTemplates.Skeleton(look, EnemyRigs.Turret[kind], EnemyRigs.Idle, loop: true, EnemyOrder);

        var aim = new GameObject("ShootDir", turretObject.Transform);
        aim.Transform.LocalPosition = new Vector3(EnemyRigs.NoseX, EnemyRigs.NoseY, 0f);
        aim.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        turret.trans_ShootDir = aim.Transform;
        var mouth = new GameObject("Mouth", turretObject.Transform);
        mouth.Transform.LocalPosition = aim.Transform.LocalPosition;
        GameObject shot = Shot(mouth, kind);
        shot.SetActive(false);
        turret.bulletPrefab = shot;

        var bumper = new GameObject("Bumper", turretObject.Transform);
        BoxCollider2D area = bumper.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(1.6f, 1.8f);
        area.Offset = new Vector2(0f, 0.95f);
        Turrent_DestroyByShieldTrigger wreck = bumper.Add<Turrent_DestroyByShieldTrigger>();
        wreck.m_arrayHide.Add(look);
        wreck.m_arrayHide.Add(stand);
        for (int i = 0; i < 5; i++)
        {
            wreck.m_arrayShow.Add(DebrisPiece(turretObject, i, kind));
        }
        wreck.m_goSelf = root;
        wreck.m_encourageSystem_Right = RewardZone(turretObject, 1.5f);

        (Transform board, Transform trigger) = StartTrigger(root, out Collider2D triggerCollider);
        Interaction_DetectStartFire start = trigger.GameObject.Add<Interaction_DetectStartFire>();
        start.turret = turret;
        start.selfCollider = triggerCollider;
        piece.trans_Board_Trigger = board;
        piece.trans_Trigger = trigger;
        return root;
    }

    /// <summary>Three prepared shots, one of each kind, waiting at the piece; its trigger launches the one the layout picks.</summary>
    private static GameObject BuildShowBullet()
    {
        PlayLayers.Ensure();
        GameObject root = GameObject.CreateTemplate("ShowBullet");
        EditPrefab_ShowBullet piece = root.Add<EditPrefab_ShowBullet>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.showBullet, 124, ShowBullet);
        root.GetOrAdd<BoxCollider2D>().Size = new Vector2(1f, 1f);
        (Transform board, Transform trigger) = StartTrigger(root, out Collider2D triggerCollider);
        Interaction_ShowBullet launcher = trigger.GameObject.Add<Interaction_ShowBullet>();
        launcher.m_selfCollider = triggerCollider;
        launcher.m_moveSpeed = 7f;
        launcher.m_isBubble = true;
        piece.m_showBullet = launcher;
        piece.trans_Board_Trigger = board;
        piece.trans_Trigger = trigger;
        piece.bulletSpeed = launcher.m_moveSpeed;
        piece.m_useBubble = true;
        var shots = new GameObject[EnemyArt.TurretKinds];
        for (int kind = 0; kind < shots.Length; kind++)
        {
            shots[kind] = Shot(root, kind);
            shots[kind].Transform.LocalScale = TurretBullet.FullScale;
            shots[kind].SetActive(false);
        }
        launcher.m_bubbleBullet = shots[0];
        launcher.m_elecBullet = shots[1];
        launcher.m_frozenBullet = shots[2];
        return root;
    }

    private static (Transform Board, Transform Trigger) StartTrigger(GameObject root, out Collider2D collider)
    {
        var board = new GameObject("Board_Trigger", root.Transform);
        board.Transform.LocalPosition = new Vector3(-TriggerLead, 0f, 0f);
        EditPieceParts.TriggerBoard(board);
        var trigger = new GameObject("Trigger", root.Transform);
        trigger.Transform.LocalPosition = board.Transform.LocalPosition;
        BoxCollider2D line = trigger.Add<BoxCollider2D>();
        line.IsTrigger = true;
        line.Size = new Vector2(1f, 40f);
        line.Offset = new Vector2(0f, 18f);
        collider = line;
        return (board.Transform, trigger.Transform);
    }

    /// <summary>One shot of the kind with its bang and its trap, a kinematic trigger the robot can run into.</summary>
    private static GameObject Shot(GameObject parent, int kind)
    {
        var go = new GameObject(kind switch { 0 => "BubbleShot", 1 => "SparkShot", _ => "IceShot" }, parent.Transform);
        go.Transform.LocalScale = new Vector3(ShotStartScale, ShotStartScale, 1f);
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = EnemyArt.Shot(kind);
        picture.SortingOrder = ShotOrder;
        go.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D collider = go.Add<CircleCollider2D>();
        collider.Radius = 0.2f;
        collider.IsTrigger = true;
        BulletNew_Base bullet;
        switch (kind)
        {
            case 0:
                BulletNew_Bubble bubble = go.Add<BulletNew_Bubble>();
                bubble.bubblePrefab = BubbleTrap(go);
                bubble.bubblePrefab.SetActive(false);
                bullet = bubble;
                break;
            case 1:
                BulletNew_Electric spark = go.Add<BulletNew_Electric>();
                spark.go_Click_Electric = SparkShell(go);
                spark.go_Click_Electric.SetActive(false);
                bullet = spark;
                break;
            default:
                BulletNew_Ice ice = go.Add<BulletNew_Ice>();
                ice.icePrefab = IceTrap(go);
                ice.icePrefab.SetActive(false);
                bullet = ice;
                break;
        }
        bullet.selfCollider = collider;
        var bang = new GameObject("Explode", go.Transform);
        StoryTemplates.Skeleton(bang, SnowField7PropRigs.ShellBang, SnowField7PropRigs.Explode, loop: false, ShotOrder + 1);
        bang.SetActive(false);
        bullet.go_explode = bang;
        return go;
    }

    /// <summary>A trap's tap area, on the trap layer so only the trap's own tap camera sees it, with that camera.</summary>
    private static Collider2D TapArea(GameObject trap, float radius)
    {
        trap.Layer = Layers.NameToLayer(LevelNames.TrapLayer);
        CircleCollider2D area = trap.Add<CircleCollider2D>();
        area.Radius = radius;
        area.IsTrigger = true;
        EventCamera taps = trap.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = Layers.GetMask(LevelNames.TrapLayer);
        taps.Depth = 0;
        return area;
    }

    private static GameObject TrapRoot(string name, GameObject? parent) =>
        parent == null ? GameObject.CreateTemplate(name) : new GameObject(name, parent.Transform);

    private static GameObject BubbleTrap(GameObject? parent)
    {
        PlayLayers.Ensure();
        GameObject go = TrapRoot(TrapBubble, parent);
        BubbleNew bubble = go.Add<BubbleNew>();
        bubble.selfCollider = TapArea(go, 0.7f);
        bubble.skeletonAnimation = StoryTemplates.Skeleton(go, EnemyRigs.Bubble, BubbleNew.AnimIdle, loop: true, TrapOrder);
        return go;
    }

    private static GameObject IceTrap(GameObject? parent)
    {
        PlayLayers.Ensure();
        GameObject go = TrapRoot(TrapIce, parent);
        Click_Ice ice = go.Add<Click_Ice>();
        ice.selfCollider = TapArea(go, 0.25f);
        ice.skeletonAnimation = StoryTemplates.Skeleton(go, EnemyRigs.Ice, null, loop: false, TrapOrder);
        return go;
    }

    private static GameObject SparkShell(GameObject parent)
    {
        var go = new GameObject("SparkShell", parent.Transform);
        Click_Electric shell = go.Add<Click_Electric>();
        shell.selfCollider = TapArea(go, 1.1f);
        StoryTemplates.Skeleton(go, EnemyRigs.Spark, EnemyRigs.Idle, loop: true, TrapOrder);
        return go;
    }

    /// <summary>The tap hint: a pointing hand that taps with a ripple, inactive until its trap shows it.</summary>
    private static GameObject BuildTapHint()
    {
        GameObject root = GameObject.CreateTemplate(TrapTools.TapHintTemplate);
        var ripple = new GameObject("Ripple", root.Transform);
        SpriteRenderer ring = ripple.Add<SpriteRenderer>();
        ring.Sprite = FingerGuideArt.Ripple();
        ring.SortingOrder = HintOrder;
        TweenScale grow = ripple.Add<TweenScale>();
        grow.From = new Vector3(0.4f, 0.4f, 1f);
        grow.To = new Vector3(1.1f, 1.1f, 1f);
        grow.Duration = 0.8f;
        grow.Style = TweenStyle.Loop;
        var hand = new GameObject("Hand", root.Transform);
        hand.Transform.LocalPosition = new Vector3(0.3f, -0.9f, 0f);
        SpriteRenderer finger = hand.Add<SpriteRenderer>();
        finger.Sprite = FingerGuideArt.Hand();
        finger.SortingOrder = HintOrder + 1;
        TweenPosition tap = hand.Add<TweenPosition>();
        tap.From = hand.Transform.LocalPosition;
        tap.To = hand.Transform.LocalPosition + new Vector3(0f, 0.25f, 0f);
        tap.Duration = 0.4f;
        tap.Style = TweenStyle.PingPong;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// A coin the bot throws out when it dies: on a falling body of its own that meets only the ground, hidden until
    /// then; it cannot be taken in its first moments and stops sliding once it has landed.
    /// </summary>
    private static GameObject DroppedCoin(Transform owner, int index)
    {
        var carrier = new GameObject("DropCoin" + index, owner) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        carrier.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        Rigidbody2D body = carrier.Add<Rigidbody2D>();
        body.GravityScale = 2f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        carrier.Add<CircleCollider2D>().Radius = 0.25f;
        var go = new GameObject("Coin", carrier.Transform) { Tag = CoinNew_Base.CoinTag };
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = Pictures.Load(RobotEffectArt.CoinRecipe());
        picture.SortingOrder = EnemyOrder + 2;
        CircleCollider2D trigger = go.Add<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.35f;
        // Switched on by the coin a moment after it is thrown.
        trigger.Enabled = false;
        go.Add<CoinNew_Enemy>().selfCollider = trigger;
        carrier.SetActive(false);
        return carrier;
    }

    /// <summary>The puff a stomped bot leaves: its red and white spots scatter, hidden until then.</summary>
    internal static GameObject Poof(Transform owner)
    {
        var go = new GameObject("Poof", owner);
        go.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        Sparkles(go, Palette.RobotRed, 12, 0.3f);
        Sparkles(new GameObject("White", go.Transform), Palette.White, 8, 0.22f);
        go.SetActive(false);
        return go;
    }

    private static void Sparkles(GameObject go, Color colour, int count, float size)
    {
        ParticleSystem burst = go.Add<ParticleSystem>();
        burst.Loop = false;
        burst.PlayOnAwake = true;
        burst.Duration = 0.3f;
        burst.BurstCount = count;
        burst.SprayAngle = 180f;
        burst.StartLifetime = 0.5f;
        burst.StartSpeed = 4f;
        burst.StartSize = size;
        burst.GravityModifier = 0.4f;
        burst.StartColor = colour;
        burst.SortingOrder = EnemyOrder + 3;
    }

    /// <summary>A bolt that flies off when its enemy breaks: hidden, with a body that meets only the ground.</summary>
    private static GameObject DebrisPiece(GameObject owner, int index, int kind)
    {
        var go = new GameObject("Debris" + index, owner.Transform) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        go.Transform.LocalPosition = new Vector3(-0.4f + index * 0.25f, 0.6f + (index % 2) * 0.3f, 0f);
        SpriteRenderer picture = go.Add<SpriteRenderer>();
        picture.Sprite = EnemyArt.Piece(kind);
        picture.SortingOrder = EnemyOrder + 1;
        go.Add<Rigidbody2D>();
        go.Add<CircleCollider2D>().Radius = 0.2f;
        go.SetActive(false);
        return go;
    }

    /// <summary>The reward zone behind an enemy: the robot passing it earns the enemy's combo point.</summary>
    private static EncourageSystem_Right RewardZone(GameObject owner, float behind)
    {
        var go = new GameObject("Reward", owner.Transform);
        go.Transform.LocalPosition = new Vector3(behind, 0f, 0f);
        BoxCollider2D zone = go.Add<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(0.5f, 40f);
        zone.Offset = new Vector2(0f, 18f);
        return go.Add<EncourageSystem_Right>();
    }
}
