using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>
/// A first-generation level in miniature over <see cref="PlayRig"/>: the camera with its "JumpButton" and
/// "AttackButton", a tap camera, the level manager with the space key, and the robot made from its template.
/// </summary>
internal sealed class FirstGenRig
{
    public FirstGenRig()
    {
        Camera camera = Camera.Main!;
        EventCamera taps = camera.GameObject.Add<EventCamera>();
        taps.Kind = EventCameraKind.World;
        taps.EventMask = (1 << Layers.NameToLayer(LevelNames.ButtonLayer)) | (1 << FirstGenRobotTemplate.EnsureTapLayer());
        taps.Depth = 0;
        JumpButtonObject = CameraChild(camera, LevelManager_Base.JumpButtonName);
        Button = JumpButtonObject.Add<JumpButton>();
        AttackButtonObject = CameraChild(camera, LevelManager_Base.AttackButtonName);

        var managerObject = new GameObject("LevelManager") { Tag = LevelNames.LevelManagerTag };
        managerObject.SetActive(false);
        Manager = managerObject.Add<LevelManager_Base>();
        Controller = managerObject.Add<PlayerController>();
    }

    public PlayRig Play { get; } = new();

    public LevelManager_Base Manager { get; }

    public PlayerController Controller { get; }

    public JumpButton Button { get; }

    public GameObject JumpButtonObject { get; }

    public GameObject AttackButtonObject { get; }

    public PlayerRole Role { get; private set; } = null!;

    public Host Host => Play.Host;

    public static float Now => Time.TimeSinceStart;

    /// <summary>The robot at <paramref name="at"/> (its feet), known to the level manager, with its first frame run.</summary>
    public PlayerRole Spawn(Vector2 at, Action<PlayerRole>? before = null)
    {
        GameObject robot = EngineObject.Instantiate(Resources.Load<GameObject>(FirstGenRobotTemplate.Path)!, new Vector3(at, 0f), Quaternion.Identity);
        Role = robot.Get<PlayerRole>()!;
        before?.Invoke(Role);
        Manager.playerRole = Role;
        Manager.GameObject.SetActive(true);
        Host.Step(PlayRig.Step);
        // The release build's start turns the log off.
        Log.Enabled = true;
        return Role;
    }

    /// <summary>A robot running on the ground below <paramref name="at"/>, its first landing done.</summary>
    public PlayerRole Landed(Vector2 at, Action<PlayerRole>? before = null)
    {
        PlayerRole role = Spawn(at, before);
        Assert.True(Host.StepUntil(() => role.isOnGround, 3f, PlayRig.Step), "the robot never landed");
        Steps(3);
        Host.Log.Clear();
        return role;
    }

    public void Steps(int count) => Play.Steps(count);

    public void Seconds(float seconds) => Play.Seconds(seconds);

    public bool Until(Func<bool> predicate, float seconds = 3f) => Host.StepUntil(predicate, seconds, PlayRig.Step);

    public int LogLines(string text) => Host.Log.Entries.Count(e => e.Text == text);

    public Vector2 Velocity => Role.selfRigid!.Velocity;

    public string? Track0 => Role.skeleton!.AnimationState!.GetCurrent(0)?.AnimationName;

    /// <summary>A small enemy: a box tagged and layered "Enemy" whose top is at <paramref name="top"/>.</summary>
    public static CountingFirstGenEnemy Enemy(float left, float right, float top, float depth = 0.3f, string tag = LevelNames.EnemyTag)
    {
        GameObject box = PlayRig.Box("Enemy", left, right, top, depth, tag, PlayRig.EnemyLayer);
        return box.Add<CountingFirstGenEnemy>();
    }

    private static GameObject CameraChild(Camera camera, string name)
    {
        var go = new GameObject(name, camera.Transform) { Layer = Layers.NameToLayer(LevelNames.ButtonLayer) };
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(2f, 2f);
        box.IsTrigger = true;
        return go;
    }
}

/// <summary>An enemy that counts how often it is destroyed.</summary>
public sealed class CountingFirstGenEnemy : Enemy_Base
{
    public int Destroyed;

    public override void OnDestroyed() => Destroyed++;
}
