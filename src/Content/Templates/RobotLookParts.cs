using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// The parts of a robot template that make its look: the skin its skeleton wears and the driver figure in its
/// cockpit, seated through the template's <see cref="ChooseRobotRobot"/>.
/// </summary>
internal static class RobotLookParts
{
    public const string DriverName = "Driver";
    public const string DriverSeatsName = "DriverSeats";

    public static void Add(GameObject root, PlayerRoleNew role, string skin)
    {
        SkeletonAnimation robot = role.skeletonAnimation ?? throw new InvalidOperationException("Robot without a skeleton");
        robot.InitialSkinName = skin;

        // The seats ride on the chest bone; the driver sits in the seat of the skin the robot wears.
        Transform seats = RobotTemplates.Child(root, DriverSeatsName, new Vector3(0f, 0.87f, 0f));
        BoneFollower follow = seats.GameObject.Add<BoneFollower>();
        follow.SkeletonAnimation = robot;
        follow.BoneName = PlayRobotArt.ChestBone;
        Transform seat = RobotTemplates.Child(seats.GameObject, "Seat_" + skin, Vector3.Zero);

        SkeletonAnimation driver = RobotTemplates.Skeleton(seat.GameObject, DriverName, PlayRobotArt.DriverRig, Vector3.Zero, RobotTemplates.SortingBase + 1);
        driver.Transform.LocalScale = new Vector3(0.9f);
        role.m_driverSkeleton = driver;

        ChooseRobotRobot chooser = root.Add<ChooseRobotRobot>();
        chooser.m_skinNames.Add(skin);
        chooser.m_transDriverParents.Add(seat);
        chooser.m_driverTrans = driver.Transform;
    }
}
