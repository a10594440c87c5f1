using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// Snow field 7's stage for its props: the node rig's actors on a strip of ground tagged "Ground" (top at y -2.2,
/// just under the actors' feet), a level 7 manager holding the actors for the props, the real prop templates, and
/// the log lines the props write.
/// </summary>
internal sealed class SnowField7PropRig : IDisposable
{
    public const float Frame = SnowField7Rig.Frame;
    public const float GroundTop = -2.2f;

    public readonly SnowField7Rig Stage = new();
    public readonly SnowField7LevelManager Manager;
    public readonly GameObject Ground;
    public readonly List<string> Lines = new();

    public SnowField7PropRig()
    {
        var managerObject = new GameObject("SnowField7Manager");
        managerObject.SetActive(false);
        Manager = managerObject.Add<SnowField7LevelManager>();
        Manager.playerModel = Stage.Child;
        Manager.bossModel = Stage.Boss;
        Manager.mechaModel_player = Stage.Mecha;
        Ground = new GameObject("Ground") { Tag = LevelNames.GroundTag };
        Ground.Add<BoxCollider2D>().Size = new Vector2(200f, 1f);
        Ground.Transform.Position = new Vector3(0f, GroundTop - 0.5f, 0f);
        Log.MessageLogged += OnLog;
        Stage.Chain.Step();
    }

    public void Dispose() => Log.MessageLogged -= OnLog;

    private void OnLog(string text, string stackTrace, LogKind kind) => Lines.Add(text);

    public int Count(string line) => Lines.Count(l => l == line);

    public int CountStarting(string prefix) => Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    public MechaModel Mecha => Stage.Mecha;

    public BossModel Boss => Stage.Boss;

    public void Step(int frames = 1) => Stage.Chain.Step(frames);

    public void Seconds(float seconds) => Stage.Chain.Seconds(seconds);

    public static T Spawn<T>(string path, float x, float y) where T : class
    {
        GameObject template = Resources.Load<GameObject>(path)!;
        return EngineObject.Instantiate(template, new Vector3(x, y, 0f), Quaternion.Identity).Get<T>()!;
    }

    /// <summary>The real turret, its shell reporting to the level 7 manager.</summary>
    public Turret Turret(float x, float y = -2.2f)
    {
        Turret turret = Spawn<Turret>(SnowField7PropTemplates.TurretPath, x, y);
        turret.bullet!.Get<Bullet>()!.levelManager = Manager;
        return turret;
    }

    public Node7AttackTrigger AttackZone(float x, Turret turret)
    {
        Node7AttackTrigger zone = Spawn<Node7AttackTrigger>(SnowField7PropTemplates.AttackTriggerPath, x, -1f);
        zone.levelManager = Manager;
        zone.turret = turret;
        return zone;
    }

    /// <summary>A door at (x, -1) in the zone at x, raised to y 3 over the seconds.</summary>
    public Node7DoorTrigger DoorZone(float x, float riseDuration = 1f)
    {
        Node7DoorTrigger zone = Spawn<Node7DoorTrigger>(SnowField7PropTemplates.DoorTriggerPath, x, -1f);
        zone.doorTrans = Spawn<Transform>(SnowField7PropTemplates.GatePath, x + 1f, -1f);
        zone.doorTarget = SnowField7Rig.Mark("doorUp", x + 1f, 3f);
        zone.riseDuration = riseDuration;
        return zone;
    }

    /// <summary>Drives the mecha along x to the point in the seconds, as the nodes' tweens do.</summary>
    public void DriveMecha(float toX, float seconds) => Tween.MoveX(Mecha.Transform, toX, seconds).SetEase(Ease.Linear);

    /// <summary>The explosion copies out in the world, shown.</summary>
    public int Explosions() => Finder.FindAll<Transform>().Count(t => t.Parent == null && t.Name == SnowField7PropTemplates.ExplosionName && t.GameObject.ActiveSelf);

    /// <summary>The shells fired so far (the template's copies out in the world).</summary>
    public List<Bullet> Shots() => Finder.FindAll<Bullet>(includeInactive: true).Where(b => b.Transform.Parent == null).ToList();

    public List<string> PropProblems()
    {
        var problems = new List<string>();
        SnowField7PropContent.Check(problems);
        return problems;
    }
}
