/*
 * Assembles two skeletons for the title, an island and a group of three robots, each with an entry
 * timeline and a looping one under the same two names. Island moves its root bone for the entry,
 * so both palms and the ground rise together, while Robots moves each robot by its own bone. Loop
 * keys sample sine waves over whole periods, so the last key matches the first and the loop has no
 * jump.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;

namespace RoboIslands.Content;

/// <summary>
/// The title's picture skeletons: the island with its two palms, and three toy robots standing on it. "zt2" brings
/// them in (the island rises, the robots hop up one by one); "zt3" loops after it (palms sway, robots bob and wave).
/// </summary>
internal static class TitleSceneryArt
{
    public const string IntroAnimation = "zt2";
    public const string LoopAnimation = "zt3";

    public static Rig Island()
    {
        var rig = RigParts.Start("title_island");
        rig.Part("palm_left", "root", new Vector2(-8.6f, 0.9f), IslandArt.PalmTrunk(), new Vector2(0f, 2.1f));
        rig.Part("leaves_left", "palm_left", new Vector2(0.3f, 4.1f), IslandArt.PalmLeaves());
        rig.Part("palm_right", "root", new Vector2(8.8f, 0.8f), IslandArt.PalmTrunk(), new Vector2(0f, 2.1f), scale: 0.85f);
        rig.Part("leaves_right", "palm_right", new Vector2(0.25f, 3.5f), IslandArt.PalmLeaves(), scale: 0.85f);
        rig.Part("ground", "root", Vector2.Zero, IslandArt.Island(), new Vector2(0f, -0.76f), scale: 1.9f);
        AnimationData intro = rig.Timeline(IntroAnimation, 0.8f);
        intro.Bone("root").Move(0f, 0f, -4f).Move(0.45f, 0f, 0.25f).Move(0.6f, 0f, -0.1f).Move(0.8f, 0f, 0f);
        AnimationData loop = rig.Timeline(LoopAnimation, 2.4f);
        // Phase 1.2 is half the 2.4 second period: at t = 0.6 the left leaves stand at 6 degrees
        // and the right ones at -6.
        foreach ((string leaves, float phase) in new[] { ("leaves_left", 0f), ("leaves_right", 1.2f) })
        {
            BoneTimeline sway = loop.Bone(leaves);
            for (int i = 0; i <= 4; i++)
            {
                float t = i * 0.6f;
                sway.Rotate(t, 6f * MathF.Sin((t + phase) / 2.4f * MathF.PI * 2f));
            }
        }
        return rig;
    }

    public static Rig Robots()
    {
        var rig = RigParts.Start("title_robots");
        (RobotArt.Coat Coat, Vector2 At, float Scale)[] robots =
        {
            (RobotArt.Red, new Vector2(-5.6f, 2.2f), 0.85f),
            (RobotArt.Yellow, new Vector2(-2.6f, 1.9f), 0.7f),
            (RobotArt.Blue, new Vector2(5.4f, 2.2f), 0.85f),
        };
        for (int i = 0; i < robots.Length; i++)
        {
            AddRobot(rig, "r" + i, robots[i].Coat, robots[i].At, robots[i].Scale);
        }
        AnimationData intro = rig.Timeline(IntroAnimation, 1.3f);
        AnimationData loop = rig.Timeline(LoopAnimation, 1.6f);
        for (int i = 0; i < robots.Length; i++)
        {
            string r = "r" + i;
            Vector2 at = robots[i].At;
            float s = robots[i].Scale;
            // Entries start at 0.15, 0.4 and 0.65, each robot landing half a second later. Keys
            // hold full positions and sizes, so they add to its own spot and multiply its own
            // scale.
            float start = 0.15f + i * 0.25f;
            intro.Bone(r).Move(0f, at.X, at.Y - 9f).Move(start, at.X, at.Y - 9f).Move(start + 0.3f, at.X, at.Y + 1.2f)
                .Move(start + 0.5f, at.X, at.Y).Move(1.3f, at.X, at.Y)
                .Resize(0f, s, s).Resize(start + 0.5f, s, s).Resize(start + 0.58f, s * 1.15f, s * 0.85f).Resize(start + 0.72f, s, s);
            // Counted in whole turns: phases 0, 0.5 and 1 put the first and third robots in step
            // and the second half a turn off.
            float phase = i * 0.5f;
            BoneTimeline body = loop.Bone(r + "_body");
            // The third robot waves its left arm, and the angle changes sign below to mirror the
            // swing, which runs between 115 and 165 degrees.
            BoneTimeline armUp = loop.Bone(r + (i == 2 ? "_arm_left" : "_arm_right"));
            BoneTimeline head = loop.Bone(r + "_head");
            BoneTimeline antenna = loop.Bone(r + "_antenna");
            for (int k = 0; k <= 8; k++)
            {
                float t = k * 0.2f;
                float wave = MathF.Sin((t / 1.6f + phase) * MathF.PI * 2f);
                // The absolute value gives two bobs per loop. 0.75 is the body's height in
                // AddRobot, so a change there is needed here too.
                body.Move(t, 0f, 0.75f + 0.12f * MathF.Abs(wave));
                head.Rotate(t, 5f * wave);
                antenna.Rotate(t, -12f * wave);
                // One arm waves hello, high above the head.
                armUp.Rotate(t, (i == 2 ? -1f : 1f) * (140f + 25f * wave));
            }
        }
        return rig;
    }

    private static void AddRobot(Rig rig, string r, RobotArt.Coat coat, Vector2 at, float scale)
    {
        // This bone carries place and size, so the three robots share the same part offsets. The
        // wheels hang on it directly and stay put while the body bobs with torso, arms and head.
        rig.Bone(r, "root", at.X, at.Y, scaleX: scale, scaleY: scale);
        rig.Part(r + "_wheel_left", r, new Vector2(-0.6f, 0.05f), RobotArt.Wheel());
        rig.Part(r + "_wheel_right", r, new Vector2(0.6f, 0.05f), RobotArt.Wheel());
        rig.Part(r + "_body", r, new Vector2(0f, 0.75f), null);
        rig.Part(r + "_arm_left", r + "_body", new Vector2(-0.95f, 0.55f), RobotArt.Arm(coat), new Vector2(0f, -0.4f));
        rig.Part(r + "_arm_right", r + "_body", new Vector2(0.95f, 0.55f), RobotArt.Arm(coat), new Vector2(0f, -0.4f));
        rig.Part(r + "_torso", r + "_body", new Vector2(0f, 0.45f), RobotArt.Body(coat));
        rig.Part(r + "_head", r + "_body", new Vector2(0f, 1.2f), null);
        rig.Part(r + "_antenna", r + "_head", new Vector2(0f, 1.75f), RobotArt.Antenna(coat), new Vector2(0f, 0.3f));
        rig.Part(r + "_face", r + "_head", new Vector2(0f, 0.95f), RobotArt.Head(coat));
    }
}
