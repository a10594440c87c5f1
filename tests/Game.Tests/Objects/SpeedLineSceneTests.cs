/*
 * Loads several levels in turn in one scene rig and checks that CameraSpeedLine.Instance is a new
 * overlay after each load, whose lines Show and Hide switch on and off.
 */
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The level scene's own speed-line overlay, over level loads one after another.</summary>
public sealed class SpeedLineSceneTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void Each_level_load_has_its_own_overlay_and_its_lines_show()
    {
        var seen = new List<CameraSpeedLine>();
        // The first level returns at the end, so a reload is covered too; an overlay left over
        // from an earlier load would be found in seen.
        foreach (string key in new[] { "1_1", "1_2", "1_1" })
        {
            m_rig.Load(key);
            m_rig.Steps(2);
            CameraSpeedLine? lines = CameraSpeedLine.Instance;
            Assert.NotNull(lines);
            Assert.DoesNotContain(lines, seen);
            seen.Add(lines!);

            lines!.Show(0f);
            Assert.True(lines.m_isPlaying);
            Assert.True(lines.m_skeletonAnim!.GameObject.ActiveInHierarchy);
            lines.Hide();
            Assert.False(lines.m_skeletonAnim.GameObject.ActiveInHierarchy);
        }
    }
}
