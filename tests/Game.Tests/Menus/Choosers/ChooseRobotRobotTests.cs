/*
 * Checks how AttachDriver picks a seat for the driver: it looks the skin up in m_skinNames and
 * takes the transform at the same index in m_transDriverParents. The tests build a small robot by
 * hand, fill the two lists and see where the driver ends up, including the cases where the driver,
 * the skin or the seat is missing.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

/// <summary>The robot template's driver seats, one per skin.</summary>
public class ChooseRobotRobotTests
{
    [Theory]
    [InlineData("red", "SeatRed")]
    [InlineData("blue", "SeatBlue")]
    [InlineData("green", "Cockpit")]
    [InlineData("", "Cockpit")]
    public void The_driver_moves_to_the_seat_of_the_skin_and_stays_for_an_unknown_one(string skin, string expectedParent)
    {
        _ = new Host();
        var robot = new GameObject("Robot");
        var cockpit = new GameObject("Cockpit", robot.Transform);
        cockpit.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var driver = new GameObject("Driver", cockpit.Transform);
        driver.Transform.LocalPosition = new Vector3(0.1f, 0.2f, 0f);
        var red = new GameObject("SeatRed", robot.Transform);
        red.Transform.LocalPosition = new Vector3(-0.5f, 2f, 0f);
        var blue = new GameObject("SeatBlue", robot.Transform);
        blue.Transform.LocalPosition = new Vector3(0.5f, 1.5f, 0f);
        ChooseRobotRobot seats = robot.Add<ChooseRobotRobot>();
        // "red" is listed twice, the second time with the cockpit as its seat. The driver must end
        // up in SeatRed, so the first match counts.
        seats.m_skinNames.AddRange(new[] { "red", "blue", "red" });
        seats.m_transDriverParents.AddRange(new[] { red.Transform, blue.Transform, cockpit.Transform });
        seats.m_driverTrans = driver.Transform;

        seats.AttachDriver(skin);

        Assert.Equal(expectedParent, driver.Transform.Parent!.Name);
        // A new seat puts the driver exactly on it, with local position zero. For an unknown skin
        // the driver keeps both its parent and its offset.
        Vector3 expectedLocal = expectedParent == "Cockpit" ? new Vector3(0.1f, 0.2f, 0f) : Vector3.Zero;
        Assert.Equal(expectedLocal, driver.Transform.LocalPosition);
        Assert.Equal(driver.Transform.Parent.Position + expectedLocal, driver.Transform.Position);
    }

    [Fact]
    public void Without_a_driver_or_a_seat_for_the_skin_nothing_moves()
    {
        _ = new Host();
        var robot = new GameObject("Robot");
        ChooseRobotRobot seats = robot.Add<ChooseRobotRobot>();
        seats.m_skinNames.Add("red");
        // No driver is set yet, so this call passes if it does not throw.
        seats.AttachDriver("red");

        var driver = new GameObject("Driver", robot.Transform);
        seats.m_driverTrans = driver.Transform;
        // The skin is found at index 0 but the list of seats is empty, so the lookup must stop
        // there and not read past the end.
        seats.AttachDriver("red");
        Assert.Same(robot.Transform, driver.Transform.Parent);
    }
}
