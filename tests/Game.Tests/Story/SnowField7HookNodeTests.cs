/*
 * Plays the hook node (7) and the gun node (8) on a rig with real props and compares their steps
 * with moments counted in seconds from Play. Node7() and Node8() set the durations that the
 * timelines add up, so a change there moves the expected numbers. The clock only runs forward, so
 * the checks stand in time order, and waits and tweens on the way can add frames. The last test
 * puts both nodes and the props into one scene and breaks one content rule at a time.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField7Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The hook and gun nodes of story level 7 with the real props: their timelines, the boss's entrance and their scene rules.</summary>
public sealed class SnowField7HookNodeTests : IDisposable
{
    /// <summary>
    /// The props rig owns the stage: m_rig only refers to m_props.Stage, which is why Dispose goes
    /// through m_props alone.
    /// </summary>
    private readonly SnowField7PropRig m_props = new();
    private readonly SnowField7Rig m_rig;

    public SnowField7HookNodeTests() => m_rig = m_props.Stage;

    public void Dispose() => m_props.Dispose();

    private CameraController Controller => m_rig.Chain.Controller;

    /// <summary>As the rig's check, with a frame of tolerance after the moment for each wait or tween that leads to it.</summary>
    private void Around(float seconds, Func<bool> happened, string what, int frames) => m_rig.Within(seconds, happened, what, frames);

    private Transform Gun => m_rig.Mecha.gunTrans!;

    private bool Targets(Transform t) => Controller.Targets.Any(c => c.Transform == t);

    /// <summary>
    /// Node 7 with the real board, bridge and marker: the mecha (at x 2) drives 4 units a second along waypoints 4
    /// units apart, so it reaches waypoint k (k + 1) s into the drive.
    /// </summary>
    private SnowField7Node7 Node7(int waypoints = 4, float hookBack = 0.8f)
    {
        SnowField7Node7 node = m_rig.Node<SnowField7Node7>("SnowField7Node7");
        node.startDelay_mecha = 0.5f;
        node.gunTargetEuler = new Vector3(0f, 0f, -40f);
        node.gunRotateDuration = 0.5f;
        SnowField7WoodBoard board = SnowField7PropRig.Spawn<SnowField7WoodBoard>(SnowField7PropTemplates.WoodBoardPath, 8f, 3f);
        node.hookTarget = board.Transform.Find(SnowField7PropTemplates.HookPointName);
        node.hookMoveDuration_go = 0.5f;
        node.hookMoveDuration_back = hookBack;
        node.boardRigid = board.selfRigid;
        node.boardRigids = board.rigids;
        node.bridgeRigid = SnowField7PropRig.Spawn<Rigidbody2D>(SnowField7PropTemplates.BridgePath, 12f, 1f);
        node.AddForcePos = board.Transform.Find(SnowField7PropTemplates.AddForcePosName);
        node.addForce = new Vector2(-3f, 0f);
        node.mechaMoveSpeed = 4f;
        var path = new (float, float, float)[waypoints];
        for (int i = 0; i < waypoints; i++)
        {
            path[i] = (6f + 4f * i, -2f, 0f);
        }
        node.mechaMoveStructures = Path(path);
        // The mask starts without a parent and away from the origin, so that finding it under the
        // camera with a local x and y of 0 proves the node moved it.
        var mask = new GameObject(SnowField7Node6.DarkMaskName);
        mask.Transform.Position = new Vector3(3f, 1f, 5f);
        node.darkMaskTrans = mask.Transform;
        // The marker is tied to the node but starts inactive, so it can be seen only once the
        // drive has switched it on at waypoint 1.
        EnemyEnterScreen marker = SnowField7PropRig.Spawn<EnemyEnterScreen>(SnowField7PropTemplates.EnemyEnterScreenPath, 0f, 0f);
        marker.node7 = node;
        marker.GameObject.SetActive(false);
        node.bossEnterScreenGo = marker.GameObject;
        // The boss has 5 units to run, from x -5 to 0, which takes about 1.7 s at speed 3.
        node.bossStartTrans = Mark("bossStart", -5f, -2f);
        node.bossMoveStructures = Path((0f, -2f, 0f));
        node.bossRunSpeed = 3f;
        node.turretTrans = Mark("turret", 20f, 0f);
        return node;
    }

    /// <summary>
    /// The moments add up from the setup: aim at 0.5 s, hook in flight at 1.575, on the board 0.5 s
    /// later at 2.075, pull at 3.075, bridge at 4.075 and drive at 6.875. Each 4-unit leg then
    /// takes 1 s, so waypoint 3 falls at 10.875 and the card at 12.375, with 4 waypoints or with 6.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 4)]
    [InlineData(2f, 6)] // a slower reel turns the gun back later; waypoints after the fourth do not delay the card
    public void Node7_Timeline(float hookBack, int waypoints)
    {
        SnowField7Node7 node = Node7(waypoints, hookBack);
        Transform mecha = m_rig.Mecha.Transform;
        int before = 0;
        // Stands for an action the waypoint already carries before the node plays. The count of 1
        // at the end shows that the node kept it and ran it once, although it hangs its own card
        // on the same waypoint.
        node.mechaMoveStructures[3].endAction = () => before++;
        m_rig.Play(node);
        Collider2D bridgeCollider = node.bridgeRigid!.Get<Collider2D>()!;
        // The pairs are ignored as soon as the node plays, before the board's body is simulated at
        // 3.075 s and the bridge's at 4.075 s, so the two do not push each other when they come
        // loose.
        Assert.All(node.boardRigids.Append(node.boardRigid!), r => Assert.True(Physics2D.GetIgnoreCollision(r.Get<Collider2D>()!, bridgeCollider)));
        Assert.Equal(SnowField7Node7.Smoothness, Controller.HorizontalFollowSmoothness);
        // The gun rests at 270 degrees and aims at -40, which reads as 320. A limit of 270.1
        // catches the first movement of the turn, not its end.
        m_rig.Around(0.5f, () => Gun.LocalEulerAngles.Z > 270.1f, "the aim");
        m_rig.Around(1.5f, () => node.HookRope != null, "the rope's copy");
        m_rig.Around(1.575f, () => node.HookRope!.GameObject.ActiveSelf, "the hook's flight");
        // The copy hangs beside the gun under the same parent, while the hook itself has no
        // parent, so in flight it does not follow the gun.
        Assert.Same(Gun.Parent, node.HookRope!.Transform.Parent);
        Assert.Null(node.hookControl!.Parent);
        m_rig.Around(2.075f, () => Track0(node.HookRope.skeletonAnimation!).StartsWith(HookRope.Open), "the hook opening on the board");

        // The pull: the board's body and its push, once; the hook reels back and then the gun turns back.
        m_rig.Around(3.075f, () => node.boardRigid!.Simulated, "the pull");
        Assert.InRange(node.boardRigid!.Velocity.X, -3.1f, -2.9f);
        Assert.StartsWith(HookRope.Close, Track0(node.HookRope.skeletonAnimation!));
        Assert.False(node.bridgeRigid!.Simulated);
        // The gun waits for the reel, the bridge for its wait: either may come first. The reel's tween completes,
        // and the gun's tween it starts moves a frame later.
        float gunBack = float.NaN, bridge = float.NaN;
        // With a reel of 0.8 s the gun turns back at 3.875 s, before the bridge at 4.075; with 2 s
        // it turns at 5.075, after it. Two checks in a fixed order would step past one of the
        // moments, so a single loop watches both.
        while (float.IsNaN(gunBack) || float.IsNaN(bridge))
        {
            m_rig.Chain.Step();
            // NaN means not seen yet, and once a moment is stored the later frames leave it alone.
            // The gun stands at 320 here, so the first reading below 319.9 is the start of the
            // turn back.
            gunBack = float.IsNaN(gunBack) && Gun.LocalEulerAngles.Z < 319.9f ? m_rig.Since : gunBack;
            bridge = float.IsNaN(bridge) && node.bridgeRigid.Simulated ? m_rig.Since : bridge;
        }
        Assert.InRange(gunBack, 3.075f + hookBack, 3.075f + hookBack + 3 * Frame);
        Assert.InRange(bridge, 4.075f, 4.075f + 2 * Frame);

        m_rig.Around(6.875f, () => m_props.Count(SnowField7Node7.StartMoveLog) == 1, "the drive");
        Assert.Equal(1f, Controller.HorizontalFollowSmoothness);
        Assert.True(Controller.FollowHorizontally);
        Assert.Same(m_rig.Chain.Camera.Transform, node.darkMaskTrans!.Parent);
        // The mask's own z is used in the expected value, so only x and y are held to 0 and the
        // depth is free.
        Assert.Equal(new Vector3(0f, 0f, node.darkMaskTrans.LocalPosition.Z), node.darkMaskTrans.LocalPosition);
        Assert.False(node.HookRope.GameObject.ActiveSelf);
        Assert.Equal(270f, Gun.LocalEulerAngles.Z, 1);

        SkeletonAnimationTrack body = new(m_rig.Mecha.mechaView!.skeletonAnimation!);
        Around(7.875f, () => mecha.LocalEulerAngles.Z > 0.01f && body.Is(MechaView.DriveFast), "the tilt up at waypoint 0", frames: 3);
        // The marker comes with waypoint 1: active 2 s into the drive, and seen in the frame after.
        m_rig.At(8.875f - 1.5f * Frame);
        Assert.False(node.bossEnterScreenGo!.ActiveSelf);
        Around(8.875f, () => body.Is(MechaView.Drive), "the tilt back at waypoint 1", frames: 2);
        Assert.Equal(SnowField7Node7.TiltAngle, mecha.LocalEulerAngles.Z, 0);
        m_rig.At(8.875f + 3 * Frame);
        Assert.Equal(1, m_props.Count(EnemyEnterScreen.BecameVisibleLog));
        // The drive had set the smoothness to 1. Finding the entrance's value again shows that the
        // sighting of the marker reached the node and started the boss.
        Assert.Equal(SnowField7Node7.Smoothness, Controller.HorizontalFollowSmoothness);
        m_rig.At(9.875f + 2 * Frame);
        // DeltaAngle is needed because an angle just under zero reads as almost 360; 359.99 gives
        // -0.01 here and passes.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, mecha.LocalEulerAngles.Z), 1);
        // Ten waits lead to it: the main routine's five, the four legs and the card's.
        Around(10.875f + 1.5f, () => m_rig.CardShown, "the card 1.5 s after waypoint 3", frames: 6);
        Assert.Equal(-10f, m_rig.Chain.Camera.Transform.Position.Z, 3);
        Assert.Equal(1, before);
    }

    [Fact]
    public void Node7_BossEntrance_FollowsTheBossForFiveSecondsThenTheTurret()
    {
        SnowField7Node7 node = Node7();
        // The long delay keeps the main routine waiting for the whole test, so that only the
        // entrance, started by hand below, acts on the camera and the boss.
        node.startDelay_mecha = 100f;
        m_rig.Play(node);
        // Set away from the value that Play leaves, or the check after the call would pass without
        // the entrance doing anything.
        Controller.HorizontalFollowSmoothness = 1f;
        // Since counts from Play, so the moments of the entrance are offsets from this reading.
        float start = m_rig.Since;
        node.StartBossEntrance();
        Assert.Equal(SnowField7Node7.Smoothness, Controller.HorizontalFollowSmoothness);
        Transform boss = m_rig.Boss.Transform;
        // Every step waits a frame first.
        m_rig.Around(start + Frame, () => Targets(boss), "the boss's target");
        Assert.InRange(boss.Position.X, -5f, -4.8f);
        m_rig.At(start + 1f + Frame);
        // The influence grows from 0 to 1 over 2 s: about 0.5 after the first second, and full at
        // the next check.
        Assert.InRange(Controller.Targets.Single(t => t.Transform == boss).HorizontalInfluence, 0.45f, 0.55f);
        m_rig.At(start + 2f + 2 * Frame);
        Assert.Equal(1f, Controller.Targets.Single(t => t.Transform == boss).HorizontalInfluence, 3);
        Assert.True(boss.Position.X > -5f, "the run");
        m_rig.Around(start + 5f + Frame, () => !Targets(boss), "the boss's target leaving");
        m_rig.Around(start + 6f + Frame, () => Targets(node.turretTrans!), "the turret's target");
    }

    private SnowField7Node8 Node8()
    {
        SnowField7Node8 node = m_rig.Node<SnowField7Node8>("SnowField7Node8");
        node.startDelay_mecha = 0.5f;
        node.rotateGunDuration = 0.4f;
        node.bulletLocalMoveX = 1.5f;
        node.bulletLocalMoveDuration = 0.3f;
        node.bulletTarget = Mark("target", 6f, 3f);
        node.bulletMoveDuration = 0.6f;
        node.brokenSomkes = new[] { new GameObject("smoke0"), new GameObject("smoke1") };
        foreach (GameObject smoke in node.brokenSomkes)
        {
            smoke.SetActive(false);
        }
        // Near enough for the camera on it to see the shot.
        node.cameraFollowTarget_turret = Mark("turret", 6f, 0f);
        // The node is expected to take this target away at 2.875 s, so it has to be on the
        // controller before the node plays.
        Controller.AddTarget(node.cameraFollowTarget_turret);
        return node;
    }

    /// <summary>
    /// The moments add up from Node8(): aim at 0.5 s, copy after the 0.4 s turn at 0.9, release
    /// after the 0.3 s slide at 1.2, flight at 1.275 and hit 0.6 s later at 1.875. From the hit on,
    /// the gun turns back after 0.25 s, the turret's target leaves after 1 s and the card comes
    /// after 3 s.
    /// </summary>
    [Fact]
    public void Node8_Timeline()
    {
        SnowField7Node8 node = Node8();
        Transform template = m_rig.Mecha.bullet!;
        Vector3 parked = template.LocalPosition;
        m_rig.Play(node);
        m_rig.Around(0.5f, () => Gun.LocalEulerAngles.Z > 270.1f, "the aim");
        m_rig.Around(0.9f, () => node.BulletCopy != null, "the copy");
        Transform copy = node.BulletCopy!;
        Assert.Same(template.Parent, copy.Parent);
        Assert.Equal(308f, Gun.LocalEulerAngles.Z, 1);
        m_rig.Around(1.2f, () => copy.Parent == null, "the release at the end of the slide");
        // The body under the gun bobs: the release is about where the slide ended.
        Assert.InRange(Gun.InverseTransformPoint(copy.Position).X, 1.45f, 1.55f);
        Vector3 released = copy.Position;
        // A tween moves from the second frame after the one that starts it.
        Around(1.275f, () => copy.Position != released, "the flight", frames: 3);
        m_rig.Around(1.325f, () => copy.Find(SnowField7Node8.SmokeName)!.GameObject.ActiveSelf, "the smoke");
        m_rig.At(1.5f);
        Assert.True(copy.GameObject.ActiveSelf && copy.Get<SpriteRenderer>()!.IsVisible, "the copy flies in view");

        m_rig.Around(1.875f, () => !copy.GameObject.ActiveSelf, "the hit");
        // Only a root object counts, so an explosion still attached to a bullet is left out, and
        // Single fails on none as well as on two.
        Transform bang = Finder.FindAll<Transform>().Single(t => t.Parent == null && t.Name == StoryMechaTemplate.ExplosionName);
        Assert.True(bang.GameObject.ActiveSelf);
        Assert.True(Controller.IsShaking);
        Assert.All(node.brokenSomkes, s => Assert.True(s.ActiveSelf));
        Around(2.125f, () => Gun.LocalEulerAngles.Z < 307.9f, "the gun turning back", frames: 2);
        m_rig.At(2.525f + 2 * Frame);
        Assert.Equal(270f, Gun.LocalEulerAngles.Z, 1);
        m_rig.Around(2.875f, () => !Targets(node.cameraFollowTarget_turret!), "the turret's target leaving");
        Around(4.875f, () => m_rig.CardShown, "the card", frames: 3);

        Assert.True(bang.GameObject.ActiveSelf && bang.Parent == null, "the explosion lives on");
        // The shot works on a copy, so the template has to end where it was parked and still
        // active, ready for another copy.
        Assert.Equal((parked, true), (template.LocalPosition, template.GameObject.ActiveSelf));
    }

    /// <summary>Every rule the two nodes and the props add, each broken on a sound scene.</summary>
    public static TheoryData<string, Action<Scene7>> Broken => new()
    {
        { "needs at least 4", s => s.Node7.mechaMoveStructures = Path((6f, -2f, 0f), (10f, -2f, 0f), (14f, -2f, 0f)) },
        { "bullet is inactive", s => s.Mecha.bullet!.GameObject.SetActive(false) },
        { "inactive child \"Smoke\"", s => s.Mecha.bullet!.Find(SnowField7Node8.SmokeName)!.GameObject.SetActive(true) },
        { "in front of the barrel", s => s.Mecha.bullet!.Get<SpriteRenderer>()!.SortingOrder = StoryMechaTemplate.BarrelOrder + 1 },
        { "not parked inside the barrel", s => s.Mecha.bullet!.LocalPosition = new Vector3(3f, 0f, 0f) },
        { "not the turretTrans", s => s.Node8.cameraFollowTarget_turret = Mark("elsewhere", 0f, 0f) },
        { "3 rigids and 2 addForces", s => s.Board.addForces = new Vector2[2] },
        { "has no paoKouTrans", s => s.Turret.paoKouTrans = null },
        { "has no levelManager", s => s.Turret.bullet!.Get<Bullet>()!.levelManager = null },
        { "template is active", s => s.Turret.bullet!.SetActive(true) },
        { "has no turret", s => s.Zone.turret = null },
        { "has no doorTarget", s => s.Door.doorTarget = null },
        { "whose node7 is this node", s => s.Node7.bossEnterScreenGo!.Get<EnemyEnterScreen>()!.node7 = null },
        { "no collider is tagged \"Ground\"", s => s.Ground.Tag = "Untagged" },
        { "\"PlayerMecha\" on 'StoryMecha' is not a trigger", s => s.Mecha.Get<Collider2D>()!.IsTrigger = false },
    };

    /// <summary>A sound scene of both nodes and every prop, for the rules.</summary>
    public sealed record Scene7(SnowField7Node7 Node7, SnowField7Node8 Node8, MechaModel Mecha, Turret Turret, Node7AttackTrigger Zone,
        Node7DoorTrigger Door, SnowField7WoodBoard Board, GameObject Ground);

    /// <summary>
    /// The scene has to be sound before it is broken; otherwise a fault found afterwards could have
    /// been there from the start. The case then looks for its text in any of the problems, since
    /// one change may break more than one rule.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void Checker_CatchesEachBrokenRule(string fault, Action<Scene7> breakIt)
    {
        SnowField7Node7 node7 = Node7();
        SnowField7Node8 node8 = Node8();
        Turret turret = m_props.Turret(18f);
        // Both nodes get the same turret because a rule compares them: the case "not the
        // turretTrans" breaks just this link.
        node8.cameraFollowTarget_turret = node7.turretTrans = turret.Transform;
        var scene = new Scene7(node7, node8, m_rig.Mecha, turret, m_props.AttackZone(3f, turret), m_props.DoorZone(-10f),
            node7.boardRigid!.Get<SnowField7WoodBoard>()!, m_props.Ground);
        m_rig.Chain.Step();
        Assert.Empty(Problems(scene));
        breakIt(scene);
        List<string> problems = Problems(scene);
        Assert.Contains(problems, p => p.Contains(fault));
    }

    /// <summary>
    /// Each call starts from a fresh list of the props' problems and lets both nodes add theirs, so
    /// the results before and after the break do not mix.
    /// </summary>
    private List<string> Problems(Scene7 scene)
    {
        List<string> problems = m_props.PropProblems();
        scene.Node7.CheckContent(problems);
        scene.Node8.CheckContent(problems);
        return problems;
    }
}

/// <summary>The body track's current animation, read each time it is asked.</summary>
internal sealed class SkeletonAnimationTrack(RoboIslands.Engine.Animation.SkeletonAnimation skeleton)
{
    /// <summary>
    /// With no animation state, or nothing on track 0, the chain of ?. gives null, and a real
    /// animation name then compares as false.
    /// </summary>
    public bool Is(string animation) => skeleton.AnimationState?.GetCurrent(0)?.AnimationName == animation;
}
