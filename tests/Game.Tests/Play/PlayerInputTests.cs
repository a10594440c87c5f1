/*
 * Feeds taps and key presses into the host's input and checks whether the robot jumps or shoots.
 * The constructor wires the level, finger detector, two button colliders, controller and boss
 * together before the robot is made, because making it steps the host. A test then queues input,
 * runs a step or two and reads the result from the robot: the Jump state for a jump, a raised
 * m_nextShootTime for a shot. Both signs are indirect, so a jump has to be checked while the robot
 * is still in the air.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Play;

/// <summary>Taps and keys to jumps and shots: the two buttons in the view's corners, the GUI in front, the level's states.</summary>
public class PlayerInputTests
{
    private readonly PlayRig m_rig = new();
    private readonly LevelManagerLoadLevel m_level;
    private readonly PlayerControllerNew m_controller;
    private readonly GameObject m_jumpButton;
    private readonly GameObject m_shootButton;
    private readonly ShootButton m_guide;
    private readonly PlayerRoleNew m_role;

    /// <summary>
    /// Keep this order: the buttons exist before the controller refers to them, and the links are
    /// complete before Ready runs the first steps with the controller in the scene.
    /// ChangePlayerRole comes last, since it needs a finished robot.
    /// </summary>
    public PlayerInputTests()
    {
        m_level = PlayRig.Level(LevelState.start);
        m_level.GameObject.Add<FingerDownDetector>();
        m_jumpButton = Button("JumpButton");
        m_shootButton = Button("ShootButton");
        m_guide = new GameObject("Guide", m_shootButton.Transform).Add<ShootButton>();
        // Inactive but still existing, so the tests ask whether the guide was destroyed, not
        // whether it is visible.
        m_guide.GameObject.SetActive(false);
        m_controller = m_level.GameObject.Add<PlayerControllerNew>();
        m_controller.jumpButton = m_jumpButton;
        m_controller.shootButton = m_shootButton;
        m_level.playerController = m_controller;
        var boss = new GameObject("Boss").Add<Boss_Base>();
        // The boss serves as its own beAttackedPos, so the reference is set without another
        // object.
        boss.beAttackedPos = boss.Transform;
        m_level.boss = boss;

        PlayRig.Box("Flat", -10f, 600f, 0f);
        m_role = m_rig.Ready(new Vector2(0f, 0.3f));
        m_controller.ChangePlayerRole(m_role);
    }

    /// <summary>A button's collider: a trigger on layer "Button", so that it never blocks the robot.</summary>
    private static GameObject Button(string name)
    {
        var go = new GameObject(name) { Layer = Layers.NameToLayer(LevelNames.ButtonLayer) };
        var box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(2f, 2f);
        box.IsTrigger = true;
        return go;
    }

    /// <summary>
    /// Computed anew at each call, because the buttons hang on a moving camera. The depth that
    /// WorldToScreen returns is dropped.
    /// </summary>
    private static Vector2 ScreenOf(GameObject button)
    {
        Vector3 s = Camera.Main!.WorldToScreen(button.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    private void TapOn(GameObject button, int finger = 0) => m_rig.Host.Input.Tap(ScreenOf(button), finger);

    /// <summary>
    /// True while the robot is in the Jump state; a landing turns it back to Run, so this does not
    /// tell whether it jumped earlier.
    /// </summary>
    private bool Jumped => m_role.playerState == PlayerStateNew.Jump;

    [Fact]
    public void The_buttons_go_to_the_views_bottom_corners_on_the_camera()
    {
        Camera camera = Camera.Main!;
        Vector3 shoot = camera.WorldToViewport(m_shootButton.Transform.Position);
        Vector3 jump = camera.WorldToViewport(m_jumpButton.Transform.Position);

        Assert.Same(camera.Transform, m_shootButton.Transform.Parent);
        Assert.Same(camera.Transform, m_jumpButton.Transform.Parent);
        // Viewport (0, 0) is the bottom left corner, so the centre of the jump button lies right
        // on it.
        Assert.Equal((0f, 0f), (jump.X, jump.Y), new Approx());
        // The shoot button starts from the bottom right corner, (1, 0), at distance 13, which is
        // how far the rig places its camera from the plane z = 0. The controller's offset then
        // moves it inwards.
        Assert.Equal(camera.ViewportToWorld(1f, 0f, 13f) + m_controller.m_shootButtonOffset, m_shootButton.Transform.Position, new Approx3());
        Assert.True(shoot.X is > 0.5f and < 1f && shoot.Y is > 0f and < 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_jump_button_jumps_also_as_a_press_and_release_in_one_frame(bool sameFrame)
    {
        Vector2 at = ScreenOf(m_jumpButton);
        if (sameFrame)
        {
            m_rig.Host.Input.Tap(at);
        }
        else
        {
            // The finger stays down for a whole frame and is lifted in the next, unlike Tap, which
            // puts both into one.
            m_rig.Host.Input.Press(at);
        }
        m_rig.Steps(1);
        if (!sameFrame)
        {
            m_rig.Host.Input.Release(at);
            m_rig.Steps(1);
        }

        Assert.True(Jumped);
        // A count of 1 also shows that the release did not start a second jump.
        Assert.Equal(1, m_role.GetJumpCount());
    }

    [Fact]
    public void A_tap_beside_the_buttons_does_nothing()
    {
        m_rig.Host.Input.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        m_rig.Steps(2);

        Assert.False(Jumped);
        // Still at its starting value of 0, so no shot was accepted.
        Assert.Equal(0f, m_role.m_nextShootTime);
    }

    [Fact]
    public void A_tap_on_a_gui_widget_in_front_of_the_jump_button_does_not_jump()
    {
        var root = new GameObject(GuiRoot.PopupParentName);
        root.Add<GuiRoot>();
        new GameObject("Camera", root.Transform).Add<EventCamera>();
        // A raycast target of 4000 by 4000 lies over the corner in which the jump button sits, so
        // the tap meets the widget first.
        Label cover = new GameObject("Cover", root.Transform).Add<Label>();
        cover.RaycastTarget = true;
        cover.Width = 4000;
        cover.Height = 4000;
        // Gives the new GUI one frame in the scene before the tap arrives.
        m_rig.Steps(1);

        TapOn(m_jumpButton);
        m_rig.Steps(2);

        Assert.False(Jumped);
    }

    /// <summary>
    /// Enter is the control case: a key without a meaning here must cause neither action.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, true, false)]
    [InlineData(Key.LeftControl, false, true)]
    [InlineData(Key.Enter, false, false)]
    public void Space_jumps_and_left_control_shoots(Key key, bool jumps, bool shoots)
    {
        m_rig.Host.Input.KeyPress(key);
        m_rig.Steps(2);

        Assert.Equal(jumps, Jumped);
        Assert.Equal(shoots, m_role.m_nextShootTime > 0f);
    }

    [Theory]
    [InlineData(LevelState.none, false)]
    [InlineData(LevelState.init, false)]
    [InlineData(LevelState.start, true)]
    [InlineData(LevelState.cameraEnd, true)]
    [InlineData(LevelState.playerEnd, false)]
    [InlineData(LevelState.canClickReturn, false)]
    [InlineData(LevelState.canClickReturn_Lose, false)]
    [InlineData(LevelState.clickBackButtonAndPause, false)]
    public void Taps_and_keys_act_only_while_the_level_runs(LevelState state, bool acts)
    {
        // Set after the constructor has finished, so the robot lands and is initialised in the
        // start state in all cases.
        m_level.m_levelState = state;

        TapOn(m_jumpButton);
        m_rig.Steps(2);
        Assert.Equal(acts, Jumped);
        // In the acting states the robot is already in the air from the tap, so this also covers a
        // shot during a jump.
        m_rig.Host.Input.KeyPress(Key.LeftControl);
        m_rig.Steps(2);
        Assert.Equal(acts, m_role.m_nextShootTime > 0f);
    }

    /// <summary>
    /// Different finger numbers keep the two taps apart, and the single step shows that one does
    /// not use up the frame for the other.
    /// </summary>
    [Fact]
    public void Two_fingers_starting_in_one_frame_on_both_buttons_both_act()
    {
        TapOn(m_jumpButton, finger: 1);
        TapOn(m_shootButton, finger: 2);
        m_rig.Steps(1);

        Assert.True(Jumped);
        Assert.True(m_role.m_nextShootTime > 0f);
    }

    [Fact]
    public void With_jumping_switched_off_neither_the_button_nor_space_jumps()
    {
        // Switched off on the controller, which both routes pass through; the tap and the key are
        // tried one after the other.
        m_controller.canJump = false;

        TapOn(m_jumpButton);
        m_rig.Steps(1);
        m_rig.Host.Input.KeyPress(Key.Space);
        m_rig.Steps(2);

        Assert.False(Jumped);
    }

    [Fact]
    public void The_first_shot_dismisses_the_finger_guide_and_every_shot_punches_the_button()
    {
        TapOn(m_shootButton);
        m_rig.Steps(1);

        Assert.True(Tween.IsTweening(PlayerControllerNew.ShootButtonScaleTweenId));
        // The guide's destruction takes effect a step after the shot, so it is checked here and
        // not above.
        m_rig.Steps(1);
        Assert.False(EngineObject.Exists(m_guide));
        m_rig.Seconds(0.6f);
        Assert.Equal(new Vector3(PlayerControllerNew.ShootButtonPunchScale), m_shootButton.Transform.LocalScale, new Approx3());

        // A shot too soon after another is refused, as the next test shows, so the second tap
        // waits.
        m_rig.Seconds(1.5f);
        TapOn(m_shootButton);
        m_rig.Steps(1);
        // The first shot left the button resting at the punch scale; one step into the second, the
        // scale has to be under 1.1.
        Assert.True(m_shootButton.Transform.LocalScale.X < 1.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_tap_that_starts_no_shot_keeps_the_guide_and_the_button_still(bool hiddenButton)
    {
        if (hiddenButton)
        {
            m_shootButton.SetActive(false);
            // A hidden button cannot be reached by a tap, so the handler is called directly.
            m_controller.OnShootPressed();
        }
        else
        {
            // Shooting through the robot bypasses the controller: it starts the waiting time
            // without a punch or a dismissed guide, and the tap that follows falls into that wait.
            m_role.TryShoot();
            TapOn(m_shootButton);
            m_rig.Steps(1);
        }

        Assert.False(Tween.IsTweening(PlayerControllerNew.ShootButtonScaleTweenId));
        Assert.True(EngineObject.Exists(m_guide));
    }

    [Fact]
    public void After_the_settlement_screen_a_tap_on_the_jump_button_goes_on_instead_of_jumping()
    {
        m_level.m_levelState = LevelState.canClickReturn;

        TapOn(m_jumpButton);
        m_rig.Steps(2);

        Assert.False(Jumped);
    }

    [Fact]
    public void The_driven_robot_is_told_to_the_listeners_with_its_transform()
    {
        var seen = new List<Transform>();
        // Added after the constructor gave the first robot to the controller, so the list holds
        // just the change made below.
        m_controller.AddPlayerChangedListener(seen.Add);
        PlayerRoleNew other = m_rig.Ready(new Vector2(30f, 0.3f), "playermao");

        foreach (Action<PlayerRoleNew> listener in m_level.OnRoleChanged.ToArray())
        {
            listener(other);
        }

        Assert.Same(other, m_controller.GetPlayerRole());
        Assert.Equal(new[] { other.Transform }, seen);
    }

    /// <summary>
    /// Treats values within 0.001 as equal to absorb the rounding of the viewport conversion. The
    /// constant hash keeps to the rule that equal values share a hash code, which rounding-based
    /// hashes would break.
    /// </summary>
    private sealed class Approx : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>
    /// Compares by distance, so the tolerance of 0.001 applies to the whole vector and not to each
    /// axis.
    /// </summary>
    private sealed class Approx3 : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
