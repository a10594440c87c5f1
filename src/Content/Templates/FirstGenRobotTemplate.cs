using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "Prefabs/firstgen_robot", the robot of the first-generation levels: the shared robot rig with a driver seated in
/// it, landing dust, a shield glow, three ray origins at its feet, its body tagged "Player" and a tap area that
/// frees it from traps. The values are gentle: a small child can play it.
/// </summary>
public static class FirstGenRobotTemplate
{
    public const string Id = "firstgen_robot";
    public const string Path = RobotTemplates.Folder + Id;
    public const string Skin = "tuzi";
    public const string TapAreaName = "TapArea";

    /// <summary>The tap area's layer: the world event camera finds it, and it meets nothing in the physics.</summary>
    public const string TapLayer = "PlayerTap";

    /// <summary>The values a child plays with, written once.</summary>
    public static class Values
    {
        public const float RunSpeed = 6f;
        public static readonly Vector2 JumpForce = new(0f, 12f);
        public const float GravityJumpUp = 3f;
        // Above the plain jump's 12, so a jump pad's extra push is felt.
        public const float MaxVerticalVelocity = 18f;
        public static readonly Vector2 HoverForce = new(0f, 36f);
        public const float HoverRiseLimit = 1f;
        public const float HoverEnergy = 3f;
        public const float HoverRefill = 1f;
        public const float HoverDrain = 1.5f;
        public const float HoverDelay = 0.25f;
        public const float DashSpeed = 12f;
        public const float RayHeight = 0.4f;
        public const float RaySpread = 0.4f;
        public const float GroundRayLength = 0.55f;
        public const float EnemyRayLength = 0.6f;
        public static readonly Vector2 StompBounce = new(0f, 11f);
        public const float BubbleRise = 2.2f;
        public const float BubbleRiseSeconds = 1.2f;
        public const float BubbleBob = 0.5f;
        public const float BubbleBobSeconds = 1f;
        public static readonly Vector2 CoinHorizontalForce = new(1.5f, 3.5f);
        public static readonly Vector2 CoinVerticalForce = new(5f, 8f);
        public const float CoinCatchDelay = 0.6f;
        public const float CoinDetectorAhead = 4f;
        public static readonly Vector2 CoinDetectorSize = new(2.5f, 7f);
        public const float ShotSpeed = 16f;
        public const float ShotScale = 1f;
    }

    public const string BubbleName = "Bubble";
    public const string FrozenName = "Frozen";
    public const string MineEffectParentName = "LandMineEffect";
    public const string CoinParentName = "CoinParent";
    public const string DropCoinName = "DropCoin";
    public const string CoinDetectorName = "CoinDetector";
    public const string CoinTargetName = "CoinTarget";
    public const string MuzzleName = "Muzzle";
    public const string ShotName = "Shot";

    /// <summary>Where the robot's shot leaves from and comes back to: at its front, at its middle height.</summary>
    public static readonly Vector3 MuzzlePosition = new(0.8f, 1.1f, 0f);

    /// <summary>The robot's middle: where its bubble, ice and goo sit and where homing coins fly.</summary>
    public static readonly Vector3 Middle = new(0f, 1.1f, 0f);

    private const int TrapOrder = RobotTemplates.SortingBase + 4;
    private const int CoinOrder = RobotTemplates.SortingBase + 5;

    public static void Register()
    {
        FirstGenArt.Register();
        Resources.Register(Path, Build);
    }

    public static int EnsureTapLayer()
    {
        int layer = MapLayers.Ensure(TapLayer, 13);
        Physics2D.SetLayerCollisionMask(layer, 0);
        return layer;
    }

    private static GameObject Build()
    {
        PlayLayers.Ensure();
        int tapLayer = EnsureTapLayer();
        GameObject root = GameObject.CreateTemplate(Id);
        root.Tag = LevelNames.PlayerTag;
        root.Layer = Layers.Default;

        Rigidbody2D body = root.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Mass = RobotTemplates.Movement.Mass;
        body.GravityScale = Values.GravityJumpUp;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        body.Interpolate = true;
        var collider = root.Add<PolygonCollider2D>();
        collider.SetPoints(RobotTemplates.Movement.ColliderPoints);
        collider.SharedMaterial = Resources.Load<PhysicsMaterial2D>(RobotTemplates.BodyMaterialPath);

        PlayerRole role = root.Add<PlayerRole>();
        role.selfRigid = body;
        role.moveVelocity = Values.RunSpeed;
        role.jumpForce = Values.JumpForce;
        role.gravity_jumpUp = Values.GravityJumpUp;
        role.maxVerticalVelocity = Values.MaxVerticalVelocity;
        role.canSuspend = true;
        role.jumpForce_suspend = Values.HoverForce;
        role.forceLimit_suspend = Values.HoverRiseLimit;
        role.maxValue_suspend = Values.HoverEnergy;
        role.increaseSpeed = Values.HoverRefill;
        role.reduceSpeed = Values.HoverDrain;
        role.delay_suspend = Values.HoverDelay;
        role.dashSpeed = Values.DashSpeed;
        role.detectGroundDistance = Values.GroundRayLength;
        role.detectEnemyDistance = Values.EnemyRayLength;
        role.jumpForce_StepEnemy = Values.StompBounce;

        SkeletonAnimation robot = RobotTemplates.Skeleton(root, "Skeleton", PlayRobotArt.RobotRig, Vector3.Zero, RobotTemplates.SortingBase);
        robot.InitialSkinName = Skin;
        robot.InitialAnimation = PlayerRole.AnimRun;
        role.skeleton = robot;
        role.mechaFlash = robot.GameObject.Add<MechaFlash>();
        role.driverRole = Driver(root, robot);

        role.leftLaserTrans = RobotTemplates.Child(root, "LeftLaser", new Vector3(-Values.RaySpread, Values.RayHeight, 0f));
        role.rightLaserTrans = RobotTemplates.Child(root, "RightLaser", new Vector3(Values.RaySpread, Values.RayHeight, 0f));
        role.centerLaserTrans = RobotTemplates.Child(root, "CenterLaser", new Vector3(0f, Values.RayHeight, 0f));
        body.OneWayProbe = role.centerLaserTrans;

        role.landDust1 = RobotTemplates.Dust(root, PlayerRole.LandDust1Name, new Vector3(-0.45f, 0.05f, 0f), 70f);
        role.landDust2 = RobotTemplates.Dust(root, PlayerRole.LandDust2Name, new Vector3(0.45f, 0.05f, 0f), -70f);

        var shield = new GameObject(PlayerRole.ShieldName, root.Transform);
        shield.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        SkeletonAnimation glow = shield.Add<SkeletonAnimation>();
        glow.SkeletonData = SkeletonData.Load(FirstGenArt.ShieldRig) ?? throw new InvalidOperationException("No rig " + FirstGenArt.ShieldRig);
        glow.InitialAnimation = FirstGenArt.ShieldAnimation;
        glow.SortingOrder = RobotTemplates.SortingBase + 3;
        shield.SetActive(false);

        Traps(root, role);
        Coins(root, role);
        Shot(root);

        var tap = new GameObject(TapAreaName, root.Transform) { Layer = tapLayer };
        // A body of its own keeps the area in the world while the bubble holds the robot's body out of it.
        Rigidbody2D tapBody = tap.Add<Rigidbody2D>();
        tapBody.BodyType = RigidbodyType2D.Kinematic;
        BoxCollider2D area = tap.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(1.8f, 2.4f);
        area.Offset = new Vector2(0f, 1.2f);
        tap.Add<PlayerClick>().playerRole = role;
        return root;
    }

    /// <summary>The bubble and the ice, hidden until a shot traps the robot, and where the land mine's goo sticks.</summary>
    private static void Traps(GameObject root, PlayerRole role)
    {
        role.bubble = TrapSkeleton(root, BubbleName, EnemyRigs.Bubble, 2.4f, out role.bubbleAnim);
        role.frozen = TrapSkeleton(root, FrozenName, EnemyRigs.Ice, 3.6f, out role.frozenAnim);
        role.height_bubbleSuspension_start = Values.BubbleRise;
        role.duration_bubbleSuspension_start = Values.BubbleRiseSeconds;
        role.height_bubbleSuspension_loop = Values.BubbleBob;
        role.duration_bubbleSuspension_loop = Values.BubbleBobSeconds;
        role.effectParent_LandMine = RobotTemplates.Child(root, MineEffectParentName, new Vector3(0f, 0.2f, 0f));
    }

    private static GameObject TrapSkeleton(GameObject root, string name, string rig, float scale, out SkeletonAnimation? anim)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = Middle;
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // No animation until a trap starts one: a lift's hold has no ice to break.
        anim = StoryTemplates.Skeleton(go, rig, null, loop: false, TrapOrder);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The robot's own shot, a bright star waiting hidden at its muzzle, tagged "PlayerBullet": a kinematic trigger of
    /// its own, so it meets enemies and never pushes the robot.
    /// </summary>
    private static void Shot(GameObject root)
    {
        Transform muzzle = RobotTemplates.Child(root, MuzzleName, MuzzlePosition);
        var shot = new GameObject(ShotName, muzzle) { Tag = LevelNames.PlayerBulletTag };
        shot.Transform.LocalScale = new Vector3(Values.ShotScale, Values.ShotScale, 1f);
        shot.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D area = shot.Add<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.4f;
        SpriteRenderer picture = shot.Add<SpriteRenderer>();
        picture.Sprite = BossFightArt.PlayerShot();
        picture.SortingOrder = CoinOrder + 1;
        Bullet_Base bullet = shot.Add<Bullet_Base>();
        bullet.moveSpeed = Values.ShotSpeed;
        var bang = new GameObject("Explode", shot.Transform);
        bang.Transform.LocalScale = new Vector3(1f / Values.ShotScale, 1f / Values.ShotScale, 1f);
        StoryTemplates.Skeleton(bang, SnowField7PropRigs.ShellBang, SnowField7PropRigs.Explode, loop: false, CoinOrder + 2);
        bang.SetActive(false);
        bullet.explodeParticle = bang;
        shot.SetActive(false);
    }

    /// <summary>The coins a hit knocks out, and the detector ahead that calls coins home.</summary>
    private static void Coins(GameObject root, PlayerRole role)
    {
        role.coinParent = RobotTemplates.Child(root, CoinParentName, Middle);
        role.coinPrefab = DropCoin(root);
        role.horizontalForce = Values.CoinHorizontalForce;
        role.verticalForce = Values.CoinVerticalForce;

        Transform target = RobotTemplates.Child(root, CoinTargetName, Middle);
        var detector = new GameObject(CoinDetectorName, root.Transform);
        detector.Transform.LocalPosition = new Vector3(Values.CoinDetectorAhead, Middle.Y, 0f);
        BoxCollider2D area = detector.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = Values.CoinDetectorSize;
        detector.Add<Trigger_CoinDetector>().coinTarget = target;
    }

    /// <summary>
    /// The hidden coin that dropped coins are copied from: its catch trigger comes on after a moment, and its
    /// solid part meets only the ground, so it bounces on the grass and never pushes the robot.
    /// </summary>
    internal static GameObject DropCoin(GameObject root)
    {
        var coin = new GameObject(DropCoinName, root.Transform);
        Rigidbody2D body = coin.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Mass = 1f;
        body.GravityScale = 2f;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        CircleCollider2D catchArea = coin.Add<CircleCollider2D>();
        catchArea.IsTrigger = true;
        catchArea.Radius = 0.35f;
        catchArea.Enabled = false;
        Coin_Drop drop = coin.Add<Coin_Drop>();
        drop.enableColliderDelay = Values.CoinCatchDelay;
        drop.destroyGo = coin;

        var solid = new GameObject("Solid", coin.Transform) { Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer) };
        solid.Add<CircleCollider2D>().Radius = 0.2f;
        var picture = new GameObject("Sprite", coin.Transform);
        SpriteRenderer sprite = picture.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(RobotEffectArt.CoinRecipe());
        sprite.SortingOrder = CoinOrder;
        coin.SetActive(false);
        return coin;
    }

    /// <summary>The driver in the chest window, riding on the chest bone.</summary>
    private static PlayerDriverRole Driver(GameObject root, SkeletonAnimation robot)
    {
        Transform seat = RobotTemplates.Child(root, RobotLookParts.DriverSeatsName, new Vector3(0f, 0.87f, 0f));
        BoneFollower follow = seat.GameObject.Add<BoneFollower>();
        follow.SkeletonAnimation = robot;
        follow.BoneName = PlayRobotArt.ChestBone;
        SkeletonAnimation driver = RobotTemplates.Skeleton(seat.GameObject, RobotLookParts.DriverName, PlayRobotArt.DriverRig, Vector3.Zero, RobotTemplates.SortingBase + 1);
        driver.Transform.LocalScale = new Vector3(0.9f);
        PlayerDriverRole role = driver.GameObject.Add<PlayerDriverRole>();
        role.driverSkeleton = driver;
        return role;
    }
}
