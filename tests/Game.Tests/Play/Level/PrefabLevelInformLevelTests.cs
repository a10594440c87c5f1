/*
 * Loads level "1_1" and checks that the list of end-of-teaching listeners holds a handler whose
 * target is the driver's own level inform; the event itself is not raised here.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.Level;

public sealed class PrefabLevelInformLevelTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_shown_layout_waits_for_the_end_of_the_tutorial_to_light_its_coins()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        PrefabLevelInform inform = driver.m_levelInform!;

        Assert.Contains(driver.OnTeachingEnd, listener => listener.Target == inform);
    }
}
