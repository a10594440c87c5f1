/*
 * Plays node 9, node 10 and the night-vision node of story level 7 with real props and checks
 * their steps in order, then breaks their scene rules one by one. SnowField7PropRig supplies the
 * props and the stage that m_rig points to, and is disposed after each test. Most checks go
 * through When, which returns the moment it measured; the next check counts from that value, so
 * the calls form a chain and their order can't be changed. Node9 and Node10 set up nodes for both
 * the timeline tests and the checker test.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField7Rig;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The closing and night-vision nodes of story level 7 with the real mecha, boss, jeep and effects: their timelines and scene rules.</summary>
public sealed class SnowField7ClosingNodeTests : IDisposable
{
    private readonly SnowField7PropRig m_props = new();
    /// <summary>
    /// Not a second stage but the one inside m_props, which owns it. Disposing m_props is therefore
    /// enough.
    /// </summary>
    private readonly SnowField7Rig m_rig;

    /// <summary>
    /// Field initialisers run before the constructor body, so m_props already exists when its stage
    /// is read here.
    /// </summary>
    public SnowField7ClosingNodeTests() => m_rig = m_props.Stage;

    public void Dispose() => m_props.Dispose();

    private Transform Camera => m_rig.Chain.Camera.Transform;

    /// <summary>
    /// Searches under the mecha, so it finds the point only while it hangs there. Node 10 lets the
    /// point go for a while, which is why its test goes through node.cameraFollow instead.
    /// </summary>
    private Transform MechaFollow => m_rig.Mecha.Transform.Find(MechaModel.CameraFollowName)!;

    /// <summary>
    /// Reads the body track of whichever actor is passed in. Anything that is neither the mecha nor
    /// the boss is cast to PlayerModel, so another kind of model throws here.
    /// </summary>
    private string Body(BaseModel actor) => actor switch
    {
        MechaModel mecha => Track0(mecha.mechaView!.skeletonAnimation!),
        BossModel boss => Track0(boss.bossView!.skeletonAnimation!),
        _ => Track0(((PlayerModel)actor).playerView!.skeletonAnimation!),
    };

    /// <summary>
    /// The rig's check with a frame of tolerance for each wait or tween that leads to the moment, which follows an
    /// earlier one measured in the run: the next wait counts from the time it returns, so lost frames do not add up.
    /// </summary>
    private float When(float seconds, Func<bool> happened, string what, int frames = 2) => m_rig.Within(seconds, happened, what, frames);

    /// <summary>
    /// Node 9: the change 0.5 s in; the jump 2.5 s later, 0.3 + 0.4 + 0.5 s long; the glide and zoom from 4.2 s,
    /// over the given seconds; the boss placed at x 10 and walking 3 units at 1.5 to its first waypoint.
    /// </summary>
    private SnowField7Node9 Node9(float cameraMoveDuration)
    {
        SnowField7Node9 node = m_rig.Node<SnowField7Node9>("SnowField7Node9");
        node.startDelay_mecha = 0.5f;
        // The third numbers are the times of the two legs in seconds. With the 0.3 s before
        // take-off, a jump begun at 3 s ends at 3 + 0.3 + 0.4 + 0.5 = 4.2 s, where the glide
        // starts.
        node.mechaMoveStructures = Path((4f, 0f, 0.4f), (6f, -2f, 0.5f));
        node.bossStartTrans = Mark("bossStart", 10f, -2f);
        // The second waypoint is well past the first, so the boss's idle after 2 s shows that its
        // wait covers only the way to the first one.
        node.bossMoveStructures = Path((13f, -2f, 0f), (20f, -2f, 0f));
        node.bossMoveSpeed = 1.5f;
        // Deliberately the wrong transform: the timeline test expects the node to replace it with
        // the mecha's own follow point as soon as it plays.
        node.cameraFollow = Mark("not the mecha's", 0f, 0f);
        node.cameraTarget = Mark("glideTo", 9f, 1f);
        node.cameraMoveDuration = cameraMoveDuration;
        return node;
    }

    [Theory]
    [InlineData(3f)] // the card comes while the glide and the zoom still run
    [InlineData(0.5f)]
    public void Node9_Timeline(float glide)
    {
        SnowField7Node9 node = Node9(glide);
        MechaModel mecha = m_rig.Mecha;
        Transform boss = m_rig.Boss.Transform;
        // The bubble has to be up before the node starts, or there would be nothing for the change
        // to the robot to take away.
        mecha.ShowBubble();
        SkeletonAnimation bubble = mecha.mechaView!.bubbleCopy!;
        m_rig.Play(node);
        Assert.Same(MechaFollow, node.cameraFollow);

        m_rig.Around(0.5f, () => mecha.mechaState == MechaState.Human, "the change to the robot");
        Assert.StartsWith(MechaView.ToHuman, Body(mecha));
        Assert.Equal(MechaView.BubbleDisappear, Track0(bubble));
        m_rig.Around(3f, () => Body(mecha).StartsWith(MechaView.JumpUp), "the jump");
        // Serves as the zero point for the card, the boss's idle and the end of the glide, which
        // all count from this moment and not from each other.
        float glideStart = When(4.2f, () => boss.Position.X >= 10f, "the boss at its start mark as the glide starts");
        Assert.StartsWith(BossView.Walk, Body(m_rig.Boss));

        When(glideStart + 1f, () => m_rig.CardShown, "the card a second into the glide");
        // The card comes one second into the glide whatever its length. At that point a glide of 3
        // s is a third through, and one of 0.5 s is over.
        bool stillGliding = glide > 1f;
        Assert.True(Camera.Position.Z < -10f, "the zoom under way");
        // For the short glide this also demands that the zoom has got to -24.9 or beyond, so both
        // outcomes are checked by the same line.
        Assert.Equal(stillGliding, Camera.Position.Z > -24.9f);
        Assert.Equal(stillGliding, Vector3.Distance(MechaFollow.Position, node.cameraTarget!.Position) > 0.1f);

        // The boss's wait counts from its start mark to the first waypoint, 3 units at 1.5.
        When(glideStart + 2f, () => Body(m_rig.Boss).StartsWith(BossView.Idle), "the boss's idle");
        m_rig.At(glideStart + glide + 3 * Frame);
        Assert.Equal(SnowField7Node9.ZoomOutZ, Camera.Position.Z, 3);
        Assert.True(Vector3.Distance(node.cameraTarget.Position, MechaFollow.Position) < 1e-3f, "the follow point on the glide's mark");
        // The point reached the mark while staying a child of the mecha, so the glide moved it
        // relative to the mecha and did not detach it.
        Assert.Same(mecha.Transform, MechaFollow.Parent);
    }

    /// <summary>
    /// Hands the test the node together with the lights and the jeep, so it can look at them
    /// without going back through the node's fields.
    /// </summary>
    private sealed record Finale(SnowField7Node10 Node, GameObject[] Lights, Jeep Jeep);

    /// <summary>
    /// Node 10 with the real effects and jeep: the aim 0.5-0.9 s, the slide 0.3 s, the flight 0.6 s from 1.275 s,
    /// the gun back at 2.145 s, the run of 4 units at 4 from 2.645 s, the jump 0.3 + 0.8 s from 3.645 s, the return
    /// at 5.245 s over 1 s, the boss's jump 0.3 + 0.6 s from 5.745 s, the car at 7.145 s and its chase a second on.
    /// </summary>
    private Finale Node10()
    {
        SnowField7Node10 node = m_rig.Node<SnowField7Node10>("SnowField7Node10");
        node.startDelay_mecha = 0.5f;
        node.rotateGunDuration = 0.4f;
        node.bulletLocalMoveX = 1.5f;
        node.bulletLocalMoveDuration = 0.3f;
        node.bulletTarget = Mark("lights", 6f, 4f);
        node.bulletMoveDuration = 0.6f;
        var lights = new[] { new GameObject("light0"), new GameObject("light1") };
        node.turnOffLights = lights;
        (node.fireSkeleton, node.flashSkeleton, node.smokeSkeleton) = SnowField7FinaleTemplates.Effects(node.bulletTarget);
        node.mechaMoveDelay = 0.5f;
        node.moveStructures = Path((6f, -2f, 0f));
        node.mechaRunSpeed = 4f;
        node.jumpMoveStructures = Path((8f, 0f, 0.4f), (10f, -2f, 0.4f));
        // Must be the mecha's own follow point. Another transform, or none, is a fault the checker
        // reports.
        node.cameraFollow = MechaFollow;
        // A mark that hangs on the mecha and moves with it. It shows where the follow point
        // belongs after the jump, wherever the mecha has landed by then.
        node.cameraOriginalPos = Mark("followHome", 0f, 0f, m_rig.Mecha.Transform);
        // Replaces the coordinates given to Mark: the mark gets the follow point's local position
        // before the node moves that point.
        node.cameraOriginalPos.LocalPosition = MechaFollow.LocalPosition;
        node.cameraMoveDuration = 1f;
        node.bossDelay = 0.5f;
        node.bossJumpMoveStructures = Path((8f, 1f, 0.3f), (9f, -1f, 0.3f));
        Jeep jeep = SnowField7PropRig.Spawn<Jeep>(SnowField7PropTemplates.JeepPath, 9f, -2.2f);
        node._jeep = jeep;
        node.mechaTransferDelay = 1f;
        node.mechaMoveStructures2 = Path((40f, -2f, 0f));
        node.mechaMoveSpeed = 6f;
        return new Finale(node, lights, jeep);
    }

    [Fact]
    public void Node10_Timeline()
    {
        (SnowField7Node10 node, GameObject[] lights, Jeep jeep) = Node10();
        MechaModel mecha = m_rig.Mecha;
        Transform gun = mecha.gunTrans!, template = mecha.bullet!;
        // Puts the camera's end limit out of reach, so the watch on it can't stop the camera until
        // the test lowers the limit near the end.
        m_rig.Chain.Manager.cameraEndX = 1000f;
        // Node 9 left the mecha in robot form.
        mecha.mechaState = MechaState.Human;
        // The zoom back starts where node 9 left the camera.
        Camera.Position = Camera.Position with { Z = SnowField7Node9.ZoomOutZ };
        m_rig.Play(node);
        Assert.All(new[] { node.fireSkeleton!, node.flashSkeleton!, node.smokeSkeleton! }, e => Assert.False(e.GameObject.ActiveSelf));

        // The start delay of 0.5 s plus 0.4 s of turning the gun. Until then the node has no copy
        // of the bullet.
        float copied = When(0.9f, () => node.BulletCopy != null, "the copy after the aim");
        Transform copy = node.BulletCopy!;
        // The copy hangs beside the template while it slides, so it keeps to the gun. Its parent
        // becomes null at the release, and from there it flies on its own.
        Assert.Same(template.Parent, copy.Parent);
        // A turn of -103.7 degrees is read back as 256.3, since the angle is given between 0 and
        // 360.
        Assert.Equal(360f - 103.7f, gun.LocalEulerAngles.Z, 1);
        float released = When(copied + 0.375f, () => copy.Parent == null, "the release after the slide and the recoil");
        Transform smoke = copy.Find(SnowField7Node10.SmokeName)!;
        float smoked = When(released + SnowField7Node10.SmokeDelay, () => smoke.GameObject.ActiveSelf, "the shell's smoke 0.07 s into the flight");

        When(released + 0.6f, () => !copy.GameObject.ActiveSelf, "the hit");
        Assert.All(lights, l => Assert.False(l.ActiveSelf));
        // Looks at the state in the hierarchy and not the object's own flag: the smoke is a child
        // of the copy, so it goes out when the copy is hidden.
        Assert.False(smoke.GameObject.ActiveInHierarchy);
        // Looks only among objects without a parent. The explosion must stand on its own, since as
        // a child of the hidden copy it would not be seen. Single also fails if there are two of
        // them.
        Transform bang = Finder.FindAll<Transform>().Single(t => t.Parent == null && t.Name == StoryMechaTemplate.ExplosionName);
        Assert.True(bang.GameObject.ActiveSelf);
        Assert.All(new[] { node.fireSkeleton!, node.flashSkeleton! }, e => Assert.Equal("huo_hua1 huo_hua2*", Track0(e)));
        // The smoke runs on a track of its own and leaves track 0 empty, unlike the fire and the
        // flash, which play on track 0.
        TrackEntry? smoking = node.smokeSkeleton!.AnimationState!.GetCurrent(SnowField7Node10.SmokeTrack);
        Assert.Equal(("huo_hua4", true), (smoking?.AnimationName, smoking?.Loop ?? false));
        Assert.Null(node.smokeSkeleton.AnimationState.GetCurrent(0));

        // A tween moves from the frame after the one that starts it.
        float gunBack = When(smoked + 0.8f + Frame, () => gun.LocalEulerAngles.Z > 256.4f, "the gun turning back") - Frame;
        Vector3 mechaAt = mecha.Transform.Position;
        float ran = When(gunBack + 0.5f + Frame, () => mecha.Transform.Position != mechaAt, "the run") - Frame;
        Assert.StartsWith(MechaView.Run, Body(mecha));
        Assert.Equal(270f, gun.LocalEulerAngles.Z, 1);

        // 4 units at 4.
        float jumped = When(ran + 1f, () => node.cameraFollow!.Parent == null, "the follow point let go before the jump");
        Assert.StartsWith(MechaView.JumpUp, Body(mecha));
        // While the mecha jumps, the follow point has no parent and must stay where it was let go,
        // so the camera's target doesn't go up and down with the mecha.
        Vector3 held = node.cameraFollow!.Position;
        m_rig.At(jumped + 1.5f);
        Assert.Equal(held, node.cameraFollow.Position);
        // The jump takes 0.3 + 0.8 s, and half a second of rest brings it to 1.6 s. The stillness
        // check above stops 0.1 s short of that.
        float back = When(jumped + 1.6f, () => node.cameraFollow.Parent == mecha.Transform, "the follow point back on the mecha after the jump + 0.5 s");

        float bossJump = When(back + 0.5f, () => Body(m_rig.Boss).StartsWith(BossView.JumpUp), "the boss's jump");
        m_rig.At(back + 1f + 3 * Frame);
        Assert.Equal(SnowField7Node10.ZoomInZ, Camera.Position.Z, 3);
        // Compared with the mark on the mecha and not with the old place, because the mecha has
        // landed somewhere else. Only x and y are checked.
        Assert.Equal(node.cameraOriginalPos!.Position.X, node.cameraFollow.Position.X, 3);
        Assert.Equal(node.cameraOriginalPos.Position.Y, node.cameraFollow.Position.Y, 3);
        // The boss's object is switched off and the jeep starts in the same check: 0.3 s before
        // take-off and two legs of 0.3 s.
        float inJeep = When(bossJump + 0.9f, () => !m_rig.Boss.GameObject.ActiveSelf && jeep.startMove, "the boss in the jeep, driving off");
        float car = When(inJeep + 0.5f, () => mecha.mechaState == MechaState.Car, "the change to the car");
        Assert.StartsWith(MechaView.ToCar, Body(mecha));
        float parked = mecha.Transform.Position.X;
        When(car + 1f + Frame, () => mecha.Transform.Position.X > parked + 1e-3f, "the chase");
        Assert.True(jeep.Transform.Position.X > 9.1f, "the jeep drives ahead");

        // The watch the chase started stops the camera once its x is past the end, not when it is on it.
        m_rig.Chain.Manager.cameraEndX = Camera.Position.X;
        m_rig.Chain.Seconds(1.2f);
        Assert.True(m_rig.Chain.Controller.Enabled, "the camera on the limit goes on");
        Camera.Position = Camera.Position with { X = Camera.Position.X + 0.01f };
        // Now that the camera is 0.01 past the limit, the watch has half a second and two frames
        // to switch the controller off.
        m_rig.Chain.Seconds(0.5f + 2 * Frame);
        Assert.False(m_rig.Chain.Controller.Enabled);
        // The chain ends with this node in a chase, so no card may have come up even now.
        Assert.False(m_rig.CardShown);
        Assert.True(bang.GameObject.ActiveSelf, "the explosion lives on");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void NightVision_Timeline(int masks)
    {
        SpriteRenderer fade = FadeSprite(new Color(0f, 0f, 0.1f, 0.6f));
        var target = new Color(0.2f, 0.9f, 0.4f, 0.2f);
        SnowField7NodeNightVision node = m_rig.Node<SnowField7NodeNightVision>("SnowField7NodeNightVision");
        // A wrong renderer on purpose: when the node plays it must take the sprite under the
        // camera instead, as the check after Play shows.
        node.transparentSprite = new GameObject("not the camera's").Add<SpriteRenderer>();
        // Zero gives an empty array, not null. The checks over the masks then pass without testing
        // anything, and what is left is that the node plays through without masks.
        node.darkMasks = Enumerable.Range(0, masks).Select(i => SnowField7PropRig.Spawn<SpriteRenderer>(SnowField7FinaleTemplates.DarkMaskPath, i * 3f, 0f)).ToArray();
        node.blackSpriteTargetColor = target;
        node.transparentColorTargetAlpha = 0.1f;
        SkeletonAnimation goggles = m_rig.Child.playerView!.nightVisionAnim!;
        m_rig.Play(node);
        Assert.Same(fade, node.transparentSprite);

        m_rig.Around(Frame, () => Track0(goggles) == PlayerView.GogglesDown, "the goggles a frame in");
        // The fade starts after 1.5 s and runs for 2 s. The extra frame is there because the first
        // change shows a frame after the start.
        When(1.5f + Frame, () => fade.Color.A < 0.6f, "the veil fading");
        m_rig.At(3.5f - 6 * Frame);
        // Still above 0.105 shortly before the end, so the fade takes its full time and doesn't
        // reach 0.1 early.
        Assert.True(fade.Color.A > 0.105f);
        Assert.All(node.darkMasks, m => Assert.NotEqual(target, m.Color));

        // Both tweens end a second before the card.
        m_rig.At(3.5f + 3 * Frame);
        Assert.Equal(0.1f, fade.Color.A, 3);
        // Red, green and blue are those the sprite began with: the node changes only its alpha,
        // while the masks take on the whole target colour.
        Assert.Equal(new Color(0f, 0f, 0.1f, 0.1f), fade.Color);
        Assert.All(node.darkMasks, m => Assert.Equal(target, m.Color));
        Assert.False(m_rig.CardShown);
        m_rig.Around(4.5f + Frame, () => m_rig.CardShown, "the card 4.5 s and a frame in");
    }

    private SpriteRenderer FadeSprite(Color color)
    {
        // The name and the place under the camera both matter, because the node looks the sprite
        // up that way and the checker reports it when it is missing.
        SpriteRenderer fade = new GameObject(SnowField7NodeNightVision.FadeSpriteName, Camera).Add<SpriteRenderer>();
        fade.Color = color;
        return fade;
    }

    /// <summary>The three nodes on a sound stage, for the rules.</summary>
    public sealed record Closing(SnowField7Node9 Node9, SnowField7Node10 Node10, SnowField7NodeNightVision NightVision, Transform Camera);

    /// <summary>Every rule the three nodes add, each broken on a sound stage.</summary>
    public static TheoryData<string, Action<Closing>> Broken => new()
    {
        { "cameraFollow is not the mecha's child \"CameraFollow\"", s => s.Node10.cameraFollow = Mark("elsewhere", 0f, 0f) },
        { "cameraFollow is not the mecha's child \"CameraFollow\"", s => s.Node10.cameraFollow = null },
        { "needs the main camera's child \"FadeSprite\"", s => EngineObject.DestroyImmediate(s.Camera.Find("FadeSprite")!.GameObject) },
        { "needs the main camera's child \"FadeSprite\" with a sprite renderer", s => EngineObject.DestroyImmediate(s.Camera.Find("FadeSprite")!.Get<SpriteRenderer>()!) },
        { "mechaMoveStructures is a jump and needs exactly two waypoints, has 3", s => s.Node9.mechaMoveStructures = Path((4f, 0f, 0.4f), (6f, -2f, 0.5f), (7f, -2f, 0.5f)) },
        { "jumpMoveStructures is a jump and needs exactly two waypoints, has 1", s => s.Node10.jumpMoveStructures = Path((8f, 0f, 0.4f)) },
        { "bossJumpMoveStructures is a jump and needs exactly two waypoints, has 3", s => s.Node10.bossJumpMoveStructures = Path((8f, 1f, 0.3f), (9f, -1f, 0.3f), (9f, -1f, 0.3f)) },
        { "turnOffLights is empty", s => s.Node10.turnOffLights = Array.Empty<GameObject>() },
        { "fireSkeleton", s => s.Node10.fireSkeleton = null },
        { "is shown before the lights go out", s => s.Node10.smokeSkeleton!.GameObject.SetActive(true) },
        { "has no _jeep", s => s.Node10._jeep = null },
        { "darkMasks has a gap", s => s.NightVision.darkMasks = new SpriteRenderer[1] },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Checker_CatchesEachBrokenRule(string fault, Action<Closing> breakIt)
    {
        // Has to exist before the first check, since a missing fade sprite is itself one of the
        // faults and the stage would not count as sound.
        FadeSprite(Color.Black);
        SnowField7NodeNightVision nightVision = m_rig.Node<SnowField7NodeNightVision>("SnowField7NodeNightVision");
        nightVision.darkMasks = new[] { SnowField7PropRig.Spawn<SpriteRenderer>(SnowField7FinaleTemplates.DarkMaskPath, 0f, 0f) };
        var scene = new Closing(Node9(2f), Node10().Node, nightVision, Camera);
        m_rig.Chain.Step();
        // Shows the stage to be free of problems before it is changed, so the line found after
        // breakIt belongs to that change.
        Assert.Empty(Problems(scene));
        breakIt(scene);
        Assert.Contains(Problems(scene), p => p.Contains(fault));
    }

    private static List<string> Problems(Closing scene)
    {
        // A new list for each call, so problems from before and after the break are never mixed.
        // The three nodes write into it one after the other, and a rule may be reported by any of
        // them.
        var problems = new List<string>();
        scene.Node9.CheckContent(problems);
        scene.Node10.CheckContent(problems);
        scene.NightVision.CheckContent(problems);
        return problems;
    }
}
