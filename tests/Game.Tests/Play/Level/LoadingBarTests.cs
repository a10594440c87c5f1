/*
 * Checks the level's loading bar at two depths. Two theories call its static calculations with
 * plain numbers, for the share of the way done and for the head's scale near the bar's ends. Two
 * facts then use a scene rig that loads level "1_1": one compares the live bar with distances
 * measured from the robot, the other builds a separate bar by hand and gives it no destination.
 * Each test gets a rig of its own, disposed afterwards.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.Level;

public sealed class LoadingBarTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [InlineData(10f, 10f, 0f)] // at the start
    [InlineData(12f, 10f, 0f)] // a step back behind the start
    [InlineData(5f, 10f, 0.5f)]
    [InlineData(0f, 10f, 1f)] // at the destination
    [InlineData(-3f, 10f, 1f)] // past it
    [InlineData(4f, 0f, 1f)] // a start on the destination: nothing left to go
    [InlineData(4f, -2f, 1f)] // a start past the destination
    public void The_percent_is_the_share_of_the_way_done(float left, float start, float percent) =>
        Assert.Equal(percent, LoadingBar.Percent(left, start), 5);

    /// <summary>
    /// The limits are -5 and 5, and the scale drops linearly from 1 at a limit to 0.75 a full
    /// margin beyond it. A head at 5.5 is 0.5 past, so it loses 0.25 * 0.5 / 0.87, about 0.144, and
    /// is scaled to about 0.856.
    /// </summary>
    [Theory]
    [InlineData(-5.87f, 0.87f, 0.87f, 0.75f)]
    [InlineData(5.5f, 0.87f, 0.87f, 1f - 0.25f * 0.5f / 0.87f)]
    [InlineData(-5.5f, 0.87f, 0.87f, 1f - 0.25f * 0.5f / 0.87f)]
    [InlineData(0f, 0.87f, 0.87f, 1f)]
    [InlineData(5f, 0.87f, 0.87f, 1f)]
    [InlineData(-5.87f, 0f, 0.87f, 1f)] // no margin: never squashed
    [InlineData(5.87f, 0.87f, -1f, 1f)]
    public void The_head_is_squashed_only_beyond_the_limits(float headX, float leftMargin, float rightMargin, float scale) =>
        Assert.Equal(scale, LoadingBar.HeadScale(headX, -5f, 5f, leftMargin, rightMargin), 5);

    [Fact]
    public void In_the_level_the_bar_follows_the_robot_and_after_a_robot_change_the_new_one_from_the_old_start()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        LoadingBar bar = driver.m_loadingBar!;
        Assert.Equal(new Vector2(-5.87f, 5.87f), bar.m_headRange);
        Assert.Equal(-5.87f, bar.m_transHead!.LocalPosition.X, 4);
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f), "the level never started");
        PlayerRoleNew robot = driver.playerController!.playerRole!;
        float destination = driver.m_transDestination!.Position.X;
        Assert.Equal(destination - robot.Transform.Position.X, bar.m_startDistance, 3);

        m_rig.Seconds(3f);
        float expected = 1f - (destination - robot.Transform.Position.X) / bar.m_startDistance;
        // Keeps the robot away from both ends, where a clamped 0 or 1 could match by accident.
        Assert.InRange(expected, 0.02f, 0.9f);
        Assert.Equal(expected, bar.m_percent, 2);
        var block = new MaterialPropertyBlock();
        bar.m_sprite!.GetPropertyBlock(block);
        Assert.Equal(expected, block.GetFloat(ShaderProperties.Percent), 2);
        Assert.Equal(-5.87f + 11.74f * bar.m_percent, bar.m_transHead.LocalPosition.X, 2);

        PlayerRoleNew other = driver.m_playerRoleChange!;
        other.GameObject.SetActive(true);
        // A quarter of the first robot's starting distance is left, so the bar should read about
        // 0.75; measuring afresh from the new robot would give about 0.
        other.Transform.Position = new Vector3(destination - bar.m_startDistance * 0.25f, robot.Transform.Position.Y + 3f, 0f);
        robot.GameObject.SetActive(false);
        // Only the bar's own handler is picked out and called, so the other listeners to the
        // change do not run.
        Action<PlayerRoleNew> toBar = driver.OnRoleChanged.Find(listener => listener.Target == bar)!;
        toBar(other);
        m_rig.Steps(1);
        float left = destination - other.Transform.Position.X;
        Assert.Equal(1f - left / bar.m_startDistance, bar.m_percent, 2);
    }

    [Fact]
    public void Without_a_destination_the_bar_stays_put_and_listens_to_no_robot_change()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f), "the level never started");
        GameObject holder = new("bar");
        holder.SetActive(false);
        LoadingBar bar = holder.Add<LoadingBar>();
        var head = new GameObject("head", holder.Transform);
        bar.m_transHead = head.Transform;
        holder.SetActive(true);
        // Counted once the bar is active, so a later difference could only come from StartTracking
        // or the frames after it.
        int listeners = driver.OnRoleChanged.Count;

        bar.StartTracking(null, driver);
        m_rig.Seconds(1f);

        Assert.Equal(listeners, driver.OnRoleChanged.Count);
        Assert.Equal(0f, bar.m_percent);
        Assert.Equal(-5.87f, head.Transform.LocalPosition.X, 4);
    }
}
