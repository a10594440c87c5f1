using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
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
        public const float MaxVerticalVelocity = 12f;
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
    }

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

        var tap = new GameObject(TapAreaName, root.Transform) { Layer = tapLayer };
        BoxCollider2D area = tap.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(1.8f, 2.4f);
        area.Offset = new Vector2(0f, 1.2f);
        tap.Add<PlayerClick>().playerRole = role;
        return root;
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
