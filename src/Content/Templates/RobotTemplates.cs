/*
 * Registers one builder per robot under its prefab path and assembles the robot when that builder
 * runs. Build creates the root with its physics body and PlayerRoleNew, then hangs skeletons,
 * anchor points and particle systems beneath it and wires them into the role's fields. The body
 * skeleton has to be in the role before RobotLookParts and RobotEffectParts run, since both throw
 * without it; those classes also use the Skeleton and Child helpers here. Register comes before
 * any build, because Build loads the rigs, the body material and the bullet by name.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The twenty playable robots "Prefabs/playerbianfu" ... "Prefabs/playermunaiyi". Every robot moves alike (one
/// set of movement values, one collider), so a robot change in mid-level or a boss fight works with any of them;
/// they differ in their looks and in whether they climb slopes.
/// </summary>
public static class RobotTemplates
{
    public const string Folder = "Prefabs/";
    public const string BodyMaterialPath = "Materials/robot_body";

    /// <summary>The movement every robot shares.</summary>
    public static class Movement
    {
        public const float RunSpeed = 6f;
        public const int JumpCount = 2;
        /// <summary>
        /// On a Mass of 1 an impulse of 13 changes the speed by 13 units per second, the same
        /// figure as RiseSpeedMax, so weigh all three when changing one.
        /// </summary>
        public static readonly Vector2 JumpImpulse = new(0f, 13f);
        public const float GravityUp = 3f;
        public const float GravityDown = 4f;
        public const float RiseSpeedMax = 13f;
        public static readonly Vector3 GroundRayOrigin = new(0f, 0.5f, 0f);
        /// <summary>
        /// The ray starts 0.5 above the feet, so pointing straight down it reaches 0.65 - 0.5 =
        /// 0.15 below them, which tolerates a small gap but not a deeper drop.
        /// </summary>
        public const float GroundRayLength = 0.65f;
        /// <summary>
        /// Both points lie inside the body, which is about 0.52 wide to each side at this height.
        /// Straight down, a length of 0.5 from 0.3 up reaches 0.2 below the feet.
        /// </summary>
        public static readonly Vector3[] StompRayOrigins = { new(-0.4f, 0.3f, 0f), new(0.4f, 0.3f, 0f) };
        public const float StompRayLength = 0.5f;
        public const float Mass = 1f;

        /// <summary>The body: a tall box over a round bottom (points of a 0.6 circle), so the robot rolls over seams and slopes.</summary>
        public static readonly Vector2[] ColliderPoints =
        {
            new(0f, 0f), new(0.3f, 0.08f), new(0.52f, 0.3f), new(0.6f, 2.0f), new(-0.6f, 2.0f), new(-0.52f, 0.3f), new(-0.3f, 0.08f),
        };
    }

    /// <summary>
    /// Template names with their skins (the one list of skin names: the robot chooser's buttons and the settlement
    /// screen take theirs from here) and whether they climb.
    /// </summary>
    public static readonly (string Id, string Skin, bool Climbs)[] Robots =
    {
        ("playerbianfu", "bianfu", false),
        ("playerzhizhuxia", "zhizhuxia", true),
        ("playersibada", "sibada", true),
        ("playerwushi", "wushi", false),
        ("playerrenzhe", "renzhe", true),
        ("playermao", "mao", false),
        ("playershayu", "shayu", true),
        ("playerxiongmao", "xiongmao", false),
        ("playertuzi", "tuzi", true),
        ("playerdahuangfeng", "dahuangfeng", false),
        ("playerwajueji", "wajueji", true),
        ("playerxiaofang", "xiaofang", true),
        ("playerjiuhu", "jiuhu", false),
        ("playeryuhang", "yuhang", true),
        ("playerqianshui", "qianshui", false),
        ("playerxixuegui", "xixuegui", true),
        ("playernangua", "nangua", false),
        ("playerxiaochou", "xiaochou", true),
        ("playerkulou", "kulou", false),
        ("playermunaiyi", "munaiyi", true),
    };

    /// <summary>The settlement screen's picture <paramref name="number"/> (1 or 2) of a skin.</summary>
    public static string EndPicturePath(string skin, int number) => PlayRobotArt.EndPictureFolder + skin + "_" + number;

    /// <summary>The skin a robot template wears; null for a name that is no robot.</summary>
    public static string? SkinOf(string templateId)
    {
        // Compares the bare template name exactly, without the folder: "playermao" gives "mao",
        // while "Prefabs/playermao" gives null.
        foreach ((string id, string skin, _) in Robots)
        {
            if (id == templateId)
            {
                return skin;
            }
        }
        return null;
    }

    // The robot above the level, its driver above it, the jump burst behind.
    internal const int SortingBase = 100;

    public static void Register()
    {
        PlayLayers.Ensure();
        var looks = new RobotLook[Robots.Length];
        for (int i = 0; i < Robots.Length; i++)
        {
            looks[i] = RobotLooks.For(Robots[i].Skin);
        }
        PlayRobotArt.Register(looks);
        PlayerBulletTemplate.Register();
        // With no friction, pressing against a wall does not hold the robot up and the ground does
        // not brake its run.
        Resources.Register(BodyMaterialPath, () => new PhysicsMaterial2D("robot_body", friction: 0f));
        foreach ((string id, string skin, bool climbs) in Robots)
        {
            // Each pass of the loop has its own id, skin and climbs, so every stored builder keeps
            // the values of its own robot.
            Resources.Register(Folder + id, () => Build(id, skin, climbs));
        }
    }

    private static GameObject Build(string id, string skin, bool climbs)
    {
        // Repeated here so the layers exist whenever the builder runs; the dropped coin made
        // further down looks its layer up by name.
        PlayLayers.Ensure();
        GameObject root = GameObject.CreateTemplate(id);
        root.Tag = LevelNames.PlayerTag;
        root.Layer = Layers.Default;

        Rigidbody2D body = root.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Mass = Movement.Mass;
        body.GravityScale = Movement.GravityDown;
        // The foot of the collider is round, so without this an off-centre contact would tip the
        // robot over.
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        body.Interpolate = true;
        var collider = root.Add<PolygonCollider2D>();
        collider.SetPoints(Movement.ColliderPoints);
        collider.SharedMaterial = Resources.Load<PhysicsMaterial2D>(BodyMaterialPath);

        PlayerRoleNew role = root.Add<PlayerRoleNew>();
        role.selfRigid = body;
        role.m_selfCollider = collider;
        role.moveVelocity_horizontal_init = Movement.RunSpeed;
        role.times_jump_total = Movement.JumpCount;
        role.force_jump = Movement.JumpImpulse;
        role.gravity_jumpUp = Movement.GravityUp;
        role.gravity_jumpDown = Movement.GravityDown;
        role.moveVelocity_vertical_max = Movement.RiseSpeedMax;
        // Only the ray lengths go in here; their starting points become child transforms further
        // down, and a length is right only together with its starting point.
        role.distance_detectGround = Movement.GroundRayLength;
        role.distance_detectEnemy = Movement.StompRayLength;
        role.m_needClimb = climbs;
        role.m_bone = PlayRobotArt.AimBone;

        // The body is drawn at 100, between the jump burst at 99 and the driver at 101; dust and
        // sparks come at 102.
        SkeletonAnimation robot = Skeleton(root, "Skeleton", PlayRobotArt.RobotRig, Vector3.Zero, SortingBase);
        role.skeletonAnimation = robot;

        // The look: the skin, and the driver in its seat.
        RobotLookParts.Add(root, role, skin);

        SkeletonAnimation jump = Skeleton(root, "JumpEffect", PlayRobotArt.JumpEffectRig, new Vector3(0f, 0.1f, 0f), SortingBase - 1);
        // Skeleton gives each rig the idle animation to start with; the burst's is cleared and its
        // object switched off, so it stays unseen until it is activated.
        jump.InitialAnimation = null;
        jump.GameObject.SetActive(false);
        role.m_skeletonJump = jump;

        role.trans_CameraFollow = Child(root, "CameraFollow", new Vector3(0f, 1.2f, 0f));
        role.beAimedTrans = Child(root, "BeAimed", new Vector3(0f, 1.2f, 0f));
        role.trans_BubblePos = Child(root, "BubblePos", new Vector3(0f, 1.2f, 0f));
        role.trans_ElectricPos = Child(root, "ElectricPos", new Vector3(0f, 1.2f, 0f));
        role.trans_IcePos = Child(root, "IcePos", new Vector3(0f, 1.1f, 0f));
        role.trans_detectGroundRay = Child(root, "DetectGroundRay", Movement.GroundRayOrigin);
        // The point that starts the ground ray, 0.5 above the feet, also serves as the body's
        // one-way probe, so moving it affects both.
        body.OneWayProbe = role.trans_detectGroundRay;
        Transform rays = Child(root, "DetectEnemyRays", Vector3.Zero);
        role.trans_detectEnemyRays = new Transform[Movement.StompRayOrigins.Length];
        for (int i = 0; i < Movement.StompRayOrigins.Length; i++)
        {
            role.trans_detectEnemyRays[i] = Child(rays.GameObject, "Ray" + i, Movement.StompRayOrigins[i]);
        }
        // No role field is set for these four, so they have to be found by name in the hierarchy
        // and the names must stay. The blood bar hangs at 2.9, which is 0.9 above the top of the
        // collider.
        foreach (string name in new[] { "BloodBarParent", "HealAnimParent", "ShieldParent", "MagnetParent" })
        {
            Child(root, name, name == "BloodBarParent" ? new Vector3(0f, 2.9f, 0f) : new Vector3(0f, 1.2f, 0f));
        }

        // Particles leave along the object's up axis, so a turn of 70 degrees throws the left puff
        // left and slightly up, and -70 mirrors it to the right.
        role.particle_Land_Left = Dust(root, "LandDustLeft", new Vector3(-0.45f, 0.05f, 0f), 70f);
        role.particle_Land_Right = Dust(root, "LandDustRight", new Vector3(0.45f, 0.05f, 0f), -70f);
        role.m_particleSlide = SlideSparks(root);

        // Hits, effects and the shot: their parts are built in one place of their own.
        RobotEffectParts.Add(root, role);
        role.prefab_PlayerBullet = Resources.Load<GameObject>(PlayerBulletTemplate.Path);
        return root;
    }

    /// <summary>
    /// Callers that want another starting animation overwrite InitialAnimation on the returned
    /// skeleton, as the jump burst and the dash do. A rig that does not load stops the build with
    /// its name in the message.
    /// </summary>
    internal static SkeletonAnimation Skeleton(GameObject parent, string name, string rig, Vector3 position, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.InitialAnimation = PlayerRoleNew.AnimIdle;
        skeleton.SortingOrder = order;
        skeleton.SkeletonData = SkeletonData.Load(rig) ?? throw new InvalidOperationException("No rig " + rig);
        return skeleton;
    }

    internal static Transform Child(GameObject parent, string name, Vector3 position)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        return go.Transform;
    }

    /// <summary>A puff of dust thrown sideways on landing.</summary>
    internal static ParticleSystem Dust(GameObject parent, string name, Vector3 position, float turn)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        ParticleSystem dust = go.Add<ParticleSystem>();
        dust.Loop = false;
        dust.PlayOnAwake = false;
        dust.Duration = 0.1f;
        // There is no steady stream: the six particles of the burst are the whole puff. It neither
        // loops nor starts by itself, so each landing has to play it.
        dust.EmissionRate = 0f;
        dust.BurstCount = 6;
        dust.SprayAngle = 20f;
        dust.StartLifetime = 0.4f;
        dust.StartSpeed = 2.5f;
        dust.StartSize = 0.25f;
        dust.GravityModifier = 0.2f;
        dust.StartColor = new Color(0.95f, 0.88f, 0.7f);
        dust.SortingOrder = SortingBase + 2;
        return dust;
    }

    /// <summary>Bright sparks from the wheels while sliding.</summary>
    private static ParticleSystem SlideSparks(GameObject parent)
    {
        var go = new GameObject("SlideSparks", parent.Transform);
        go.Transform.LocalPosition = new Vector3(-0.4f, 0.05f, 0f);
        // Turned 60 degrees from up, the spray goes backward and upward for a robot facing right.
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        ParticleSystem sparks = go.Add<ParticleSystem>();
        // Once played it runs until stopped, unlike the dust. At 30 sparks a second living 0.3
        // seconds, about 9 show at once.
        sparks.Loop = true;
        sparks.PlayOnAwake = false;
        sparks.Duration = 1f;
        sparks.EmissionRate = 30f;
        sparks.SprayAngle = 25f;
        sparks.StartLifetime = 0.3f;
        sparks.StartSpeed = 3f;
        sparks.StartSize = 0.12f;
        sparks.GravityModifier = 0.5f;
        sparks.StartColor = new Color(1f, 0.85f, 0.3f);
        sparks.SortingOrder = SortingBase + 2;
        return sparks;
    }
}
