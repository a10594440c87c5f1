/*
 * Checks that a GestureBlocker stops fingers that go down while it exists, yet lets finger 0,
 * already down, finish with its up and tap.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Input.Gestures;

public class GestureBlockerTests
{
    private readonly GestureRig m_rig = new();

    [Fact]
    public void A_blocker_silences_new_fingers_lets_held_ones_finish_and_its_removal_opens_the_way_again()
    {
        m_rig.Run("down 0 1 1");
        var popup = new GameObject("popup");
        popup.Add<GestureBlocker>();
        m_rig.Run("down 1 5 5; up 1 5 5; up 0 1 1");
        Assert.Equal(new[] { "down 0 1,1", "up 0 1,1", "tap 0 1,1" }, m_rig.Log.Entries);

        m_rig.Log.Entries.Clear();
        EngineObject.Destroy(popup);
        // A frame passes after Destroy, so the popup is gone before the next press.
        m_rig.Host.Step(GestureRig.Dt);
        m_rig.Run("down 0 2 2; up 0 2 2");
        m_rig.Host.Step(GestureRig.Dt);
        Assert.Equal(new[] { "down 0 2,2", "up 0 2,2", "tap 0 2,2" }, m_rig.Log.Entries);
    }
}
