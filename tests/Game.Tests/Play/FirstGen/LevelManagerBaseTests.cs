/*
 * Tests where the base level manager puts the two control buttons and the coin label, how it
 * offsets the camera, and how it caches the buttons. xUnit builds the class anew for each case, so
 * the constructor lays flat ground and spawns the robot every time. The button tests work out
 * their expected positions from the main camera rather than from constants, so they follow the
 * view size.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The base level manager: the buttons in the view's corners, the camera's offset and the coin label.</summary>
public class LevelManagerBaseTests
{
    private readonly FirstGenRig m_rig = new();

    public LevelManagerBaseTests()
    {
        PlayRig.Box("Flat", -20f, 600f, 0f);
        m_rig.Spawn(new Vector2(0f, 0.3f));
    }

    [Fact]
    public void The_buttons_sit_at_the_bottom_corners_of_the_view_with_their_offsets()
    {
        Camera camera = Camera.Main!;
        float distance = camera.DistanceToPlane(0f);
        Vector3 attack = camera.ViewportToWorld(0f, 0f, distance) + new Vector3(2f, 2f, 0f);
        Vector3 jump = camera.ViewportToWorld(1f, 0f, distance) + new Vector3(-2f, 2f, 0f);

        Assert.True(Vector3.Distance(attack, m_rig.AttackButtonObject.Transform.Position) < 0.2f, m_rig.AttackButtonObject.Transform.Position.ToString());
        Assert.True(Vector3.Distance(jump, m_rig.JumpButtonObject.Transform.Position) < 0.2f, m_rig.JumpButtonObject.Transform.Position.ToString());
        Assert.Same(m_rig.JumpButtonObject, m_rig.Manager.GetJumpButton());
        Assert.Same(m_rig.AttackButtonObject, m_rig.Manager.GetAttackButton());
    }

    [Theory]
    [InlineData(20f, 5f)]
    [InlineData(10f, 0f)]
    public void The_camera_keeps_the_robot_five_units_from_the_left_edge(float viewWidth, float offset)
    {
        // The offset is half the view width less five: 20 / 2 - 5 = 5, and 10 / 2 - 5 = 0, where
        // the robot already stands five units from the edge.
        Assert.Equal(offset, LevelManager_Base.CameraOffsetX(viewWidth));
        Camera camera = Camera.Main!;
        Assert.Equal(LevelManager_Base.CameraOffsetX(camera.ViewWidth(camera.DistanceToPlane(0f))), m_rig.Play.Camera.OffsetX, 3);
    }

    [Fact]
    public void The_coin_label_sits_200_pixels_left_of_the_right_edge_and_100_from_the_top()
    {
        Assert.Equal(Screen.Width - 200f, m_rig.Manager.screenPos.X, 1);
        Assert.Equal(100f, m_rig.Manager.screenPos.Y);
    }

    [Fact]
    public void A_button_set_by_hand_replaces_the_cached_one()
    {
        var other = new GameObject("OtherJump");
        m_rig.Manager.SetJumpButton(other);
        // Null does not clear the cache: the getter below still returns the scene's button, while
        // the jump button, set to a real object, is replaced.
        m_rig.Manager.SetAttackButton(null);
        Assert.Same(other, m_rig.Manager.GetJumpButton());
        Assert.Same(m_rig.AttackButtonObject, m_rig.Manager.GetAttackButton());
    }
}
