using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "robot_poses_demo": two robots, large, each held in the run, the jump, the slide and the hurt pose, beside the
/// two cheering pictures the settlement screen shows of them; for looking at the robots' animations in the window.
/// </summary>
public static class RobotPosesDemoScene
{
    public const string Name = "robot_poses_demo";
    public static readonly string[] Poses = { "9_run2", PlayerRoleNew.AnimJump, "huadong", PlayerRoleNew.AnimDamage };
    public static readonly string[] Robots = { "playerbianfu", "playerxiaofang" };

    private const float RobotScale = 1.3f;
    private static readonly float[] RowGround = { 0.9f, -5.2f };

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        PlayLayers.Ensure();
        RobotsDemoScene.SkyCamera();

        for (int row = 0; row < Robots.Length; row++)
        {
            GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + Robots[row])!;
            for (int i = 0; i < Poses.Length; i++)
            {
                // The jump is held in the air.
                float lift = i == 1 ? 0.8f : 0f;
                var at = new Vector3(-9f + i * 3.7f, RowGround[row] + lift, 0f);
                GameObject robot = EngineObject.Instantiate(template, at, Quaternion.Identity);
                robot.Name = template.Name + "_" + Poses[i];
                robot.Transform.LocalScale = new Vector3(RobotScale);
                robot.Get<Rigidbody2D>()!.BodyType = RigidbodyType2D.Static;
                // No state of its own: nothing in the robot changes the pose it is given.
                SkeletonAnimation skeleton = robot.Get<PlayerRoleNew>()!.skeletonAnimation!;
                skeleton.InitialAnimation = Poses[i];
                skeleton.AnimationState?.SetAnimation(0, Poses[i], true);
            }
            string skin = RobotTemplates.SkinOf(Robots[row])!;
            Picture(RobotTemplates.EndPicturePath(skin, 1), new Vector3(6.6f, RowGround[row] + 1.6f, 0f));
            Picture(RobotTemplates.EndPicturePath(skin, 2), new Vector3(9.6f, RowGround[row] + 2.1f, 0f));
        }
    }

    private static void Picture(string path, Vector3 position)
    {
        var go = new GameObject(path);
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(0.75f);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(path);
        renderer.SortingOrder = 10;
    }
}
