using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The parts every robot template carries for hits and effects: the hurt flash on the robot skeleton, the coins it
/// drops, the speed streaks and dash swooshes, and the muzzle of its shot. The player bullet template itself
/// belongs to the boss fight.
/// </summary>
internal static class RobotEffectParts
{
    public static readonly Vector2 CoinHorizontalForce = new(1.5f, 3.5f);
    public static readonly Vector2 CoinVerticalForce = new(6f, 9f);

    // Dash swooshes behind the robot, coins and streaks in front of it.
    private const int DashOrder = 98;
    private const int CoinOrder = 104;
    private const int StreakOrder = 103;

    public static void Register() => RobotEffectArt.Register();

    public static void Add(GameObject root, PlayerRoleNew role)
    {
        SkeletonAnimation robot = role.skeletonAnimation ?? throw new InvalidOperationException("Robot without a skeleton");
        role.mechaFlash = robot.GameObject.Add<MechaFlash>();

        role.coinParent = Child(root, "CoinParent", new Vector3(0f, 1.2f, 0f));
        role.coinPrefab = DropCoin(root);
        role.horizontalForce = CoinHorizontalForce;
        role.verticalForce = CoinVerticalForce;

        GameObject speed = Child(root, "SpeedEffect", new Vector3(0f, 1.1f, 0f)).GameObject;
        role.m_goSpeedEffect = speed;
        role.m_particleSpeedEffect = Streaks(speed);

        GameObject dash = Child(root, "Dash", new Vector3(0f, 1f, 0f)).GameObject;
        dash.SetActive(false);
        role.go_Dash = dash;
        role.m_transDashRotate = Child(dash, "DashRotate", Vector3.Zero);
        role.m_skeletonAnim_dash1 = DashSkeleton(role.m_transDashRotate.GameObject, "Dash1", RobotEffectArt.DashSwooshRig);
        role.m_skeletonAnim_dash2 = DashSkeleton(role.m_transDashRotate.GameObject, "Dash2", RobotEffectArt.DashStarsRig);

        role.m_transShoot = Child(root, "ShootPoint", new Vector3(0.9f, 1.4f, 0f));
    }

    /// <summary>The hidden coin that dropped coins are copied from: it meets the ground only, so it never pushes the robot.</summary>
    private static GameObject DropCoin(GameObject root)
    {
        var coin = new GameObject("DropCoin", root.Transform) { Layer = Layers.NameToLayer(Game.Play.LevelNames.OnlyWithGroundLayer) };
        Rigidbody2D body = coin.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Mass = 1f;
        body.GravityScale = 2f;
        coin.Add<CircleCollider2D>().Radius = 0.16f;
        var picture = new GameObject("Sprite", coin.Transform) { Layer = coin.Layer };
        SpriteRenderer sprite = picture.Add<SpriteRenderer>();
        sprite.Sprite = Pictures.Load(RobotEffectArt.CoinRecipe());
        sprite.SortingOrder = CoinOrder;
        coin.SetActive(false);
        return coin;
    }

    /// <summary>White streaks blown back from the robot (the object's rotation turns them with the dash).</summary>
    private static ParticleSystem Streaks(GameObject parent)
    {
        var go = new GameObject("SpeedParticles", parent.Transform);
        // Up is the particles' direction: turned to point behind the robot.
        go.Transform.LocalPosition = new Vector3(0.6f, 0f, 0f);
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        ParticleSystem streaks = go.Add<ParticleSystem>();
        streaks.Loop = false;
        streaks.PlayOnAwake = false;
        streaks.Duration = 0.5f;
        streaks.EmissionRate = 40f;
        streaks.SprayAngle = 12f;
        streaks.StartLifetime = 0.35f;
        streaks.StartSpeed = 9f;
        streaks.StartSize = 0.12f;
        streaks.StartColor = new Color(1f, 1f, 1f, 0.85f);
        streaks.SortingOrder = StreakOrder;
        return streaks;
    }

    private static SkeletonAnimation DashSkeleton(GameObject parent, string name, string rig)
    {
        SkeletonAnimation skeleton = RobotTemplates.Skeleton(parent, name, rig, Vector3.Zero, DashOrder);
        skeleton.InitialAnimation = RobotEffectArt.DashAnimation;
        return skeleton;
    }

    private static Transform Child(GameObject parent, string name, Vector3 position) => RobotTemplates.Child(parent, name, position);
}
