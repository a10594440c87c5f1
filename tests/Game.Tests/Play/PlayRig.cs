using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>
/// The real content with a recording sound device, a main camera with its controller, test ground built in code,
/// and frames of exactly one physics step (0.02 s).
/// </summary>
internal sealed class PlayRig
{
    public const float Step = 0.02f;

    public PlayRig()
    {
        Host = new Host();
        GameContent.RegisterAll();
        Host.SetService<IAudioBackend>(Sound);
        Time.FixedDeltaTime = Step;
        var cameraObject = new GameObject("Main Camera") { Tag = RoboIslands.Engine.Rendering.Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -13f);
        cameraObject.Add<RoboIslands.Engine.Rendering.Camera>();
        Camera = cameraObject.Add<CameraController>();
        Host.Step(Step);
    }

    public Host Host { get; }

    public RecordingAudioBackend Sound { get; } = new();

    public CameraController Camera { get; }

    public static int GroundLayer => Layers.NameToLayer(LevelNames.GroundLayer);

    public static int EnemyLayer => Layers.NameToLayer(LevelNames.EnemyLayer);

    /// <summary>One chain of ground through the points, tagged and layered "Ground".</summary>
    public static GameObject Chain(string name, params Vector2[] points)
    {
        var go = new GameObject(name) { Tag = LevelNames.GroundTag, Layer = GroundLayer };
        go.Add<EdgeCollider2D>().SetPoints(points);
        return go;
    }

    /// <summary>A solid box whose top edge is at <paramref name="top"/>.</summary>
    public static GameObject Box(string name, float left, float right, float top, float depth = 1f, string tag = LevelNames.GroundTag, int? layer = null)
    {
        var go = new GameObject(name) { Tag = tag, Layer = layer ?? GroundLayer };
        go.Transform.Position = new Vector3((left + right) / 2f, top - depth / 2f, 0f);
        go.Add<BoxCollider2D>().Size = new Vector2(right - left, depth);
        return go;
    }

    /// <summary>A robot made from its template at the point (its feet).</summary>
    public static PlayerRoleNew Spawn(Vector2 at, string id = "playerbianfu")
    {
        GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + id)!;
        GameObject robot = EngineObject.Instantiate(template, new Vector3(at, 0f), Quaternion.Identity);
        robot.Name = id;
        return robot.Get<PlayerRoleNew>()!;
    }

    /// <summary>A robot standing and running on the ground below <paramref name="at"/> (its first landing done).</summary>
    public PlayerRoleNew Landed(Vector2 at, string id = "playerbianfu")
    {
        PlayerRoleNew role = Spawn(at, id);
        Assert.True(Host.StepUntil(() => role.isOnGround, 3f, Step), "the robot never landed");
        Steps(5);
        Sound.Clear();
        return role;
    }

    /// <summary>A landed robot set up as the level driver sets it up (health bar included).</summary>
    public PlayerRoleNew Ready(Vector2 at, string id = "playerbianfu", bool registerHandOver = false)
    {
        PlayerRoleNew role = Landed(at, id);
        role.InitRole(registerHandOver);
        Host.Step(Step);
        return role;
    }

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Step(Step);
        }
    }

    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / Step));

    public int Played(string clip) => Sound.PlayedClips.Count(c => c == clip);

    public static Vector2 Velocity(PlayerRoleNew role) => role.selfRigid!.Velocity;

    public static Vector2 Feet(PlayerRoleNew role) => new(role.Transform.Position.X, role.Transform.Position.Y);

    public static string? Track0(PlayerRoleNew role) => role.skeletonAnimation!.AnimationState!.GetCurrent(0)?.AnimationName;

    /// <summary>The level driver stand-in, in the level state given.</summary>
    public static LevelManagerLoadLevel Level(LevelState state)
    {
        var go = new GameObject("LevelManager");
        LevelManagerLoadLevel level = go.Add<LevelManagerLoadLevel>();
        level.m_levelState = state;
        return level;
    }
}

/// <summary>An enemy that counts its stomps.</summary>
public sealed class CountingEnemy : EnemyNew_Base
{
    public int Stomps;

    public override void OnStomped(PlayerRoleNew player) => Stomps++;
}
