/*
 * Checks that Escape removes one layer at a time: with the number lock open over the ad wall, the
 * first press takes away the lock alone and the second takes away the wall, leaving the title
 * scene active. The single test drives the title through AdWallRig, including a swipe and a tap,
 * and Dispose tears that rig down.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using static RoboIslands.Game.Tests.Menus.Promotion.AdWallRig;

namespace RoboIslands.Game.Tests.Menus.Promotion;

public sealed class AdWallBackKeyTests : IDisposable
{
    private readonly AdWallRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_back_key_closes_the_lock_then_the_wall()
    {
        m_rig.Serve(Document(1, 4, new object[] { AppItem(21), AppItem(22), AppItem(23), AppItem(24), AppItem(25) }));
        m_rig.EnterTitle();
        AdView wall = m_rig.OpenWall(4, 5);
        m_rig.Drag(m_rig.Slots<AdPoster>()[0].GameObject, -300f);
        m_rig.Host.StepSeconds(1.5f);

        m_rig.Tap(m_rig.Slots<AdItem>()[0].GameObject);
        Assert.NotNull(Finder.FindFirst<NumLockView>());
        // Two quit entries are registered while the wall and the lock are both open.
        Assert.Equal(2, Finder.FindFirst<QuitApp>()!._QuitEventLists.Count);

        m_rig.Host.Input.KeyPress(Key.Escape);
        m_rig.Host.StepFrames(2);
        Assert.Null(Finder.FindFirst<NumLockView>());
        Assert.True(wall.IsAlive);

        m_rig.Host.Input.KeyPress(Key.Escape);
        m_rig.Host.StepFrames(2);
        Assert.False(wall.IsAlive);
        Assert.Equal("title", SceneManager.ActiveScene.Name);
    }
}
