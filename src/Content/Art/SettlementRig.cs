using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The settlement screen's result skeleton: the robot's two cheering pictures (body and head) on a sunburst, three
/// star places above it and the "again!" button. A win hops the robot in and pops its stars in one by one (an event
/// "star" for each); a loss lets it sway in, a little sheepish, and offers the button, with no empty stars to count.
/// </summary>
internal static class SettlementRig
{
    public const string Name = "settlement_result";
    public const string BodySlot = "robot_1";
    public const string HeadSlot = "robot_2";
    public const string BodyKey = "robot_1";
    public const string HeadKey = "robot_2";
    public const string RobotBone = "robot";
    public const float StartSeconds = 1.6f;
    public const float LoopSeconds = 1.2f;
    public const float LoseSeconds = 1.2f;
    public const float LoseLoopSeconds = 1.6f;

    /// <summary>The start and loop of the results 1, 2 and 3, then of a loss.</summary>
    public static readonly string[] StartAnimations = { "win1", "win2", "win3" };
    public static readonly string[] LoopAnimations = { "win1_loop", "win2_loop", "win3_loop" };
    public const string LoseAnimation = "lose";
    public const string LoseLoopAnimation = "lose_loop";

    /// <summary>When the stars of a win pop in, from the start of its animation.</summary>
    public static readonly float[] StarTimes = { 0.5f, 0.8f, 1.1f };

    /// <summary>Where the driver's window is on every robot's body picture, in the robot bone's space.</summary>
    public static readonly Vector2 WindowGlint = new(0.62f, 0.55f);

    private const string Rays = "rays";
    private const string Head = "head";
    private const string Again = "again";
    private const string StarKey = "star";
    private const string StarEmptyKey = "star_empty";
    private static readonly Vector2[] s_starPlaces = { new(-2.9f, 3.6f), new(0f, 4.3f), new(2.9f, 3.6f) };
    private static readonly float[] s_starTilt = { 14f, 0f, -14f };

    public static void Register() => Rig.Register(Name, Make);

    public static string StarBone(int i) => "star" + (i + 1);

    public static string StarSlot(int i) => "star" + (i + 1);

    public static string StarPlaceSlot(int i) => "star_place" + (i + 1);

    private static Rig Make()
    {
        // The template pictures are the first robot's; a robot's own replace them in a skin made at run time.
        string skin = RobotTemplates.Robots[0].Skin;
        Sprite body = Resources.Load<Sprite>(RobotTemplates.EndPicturePath(skin, 1))!;
        Sprite head = Resources.Load<Sprite>(RobotTemplates.EndPicturePath(skin, 2))!;
        var rig = new Rig(Name, defaultMix: 0f)
            .Bone("root")
            .Bone(Rays, "root", 0f, -0.2f)
            .Bone(RobotBone, "root", 0f, -2.3f)
            .Bone(Head, RobotBone, 0f, 2.15f)
            .Bone(Again, "root", 4.3f, -1.9f)
            .Picture(Rays, Rays, SettlementArt.Rays(), scale: 2.3f)
            .Picture(BodySlot, RobotBone, body, key: BodyKey)
            .Picture(HeadSlot, Head, head, key: HeadKey)
            .Picture(Again, Again, SettlementArt.Again(), scale: 1.25f);
        for (int i = 0; i < s_starPlaces.Length; i++)
        {
            rig.Bone(StarBone(i), "root", s_starPlaces[i].X, s_starPlaces[i].Y, s_starTilt[i])
                .Picture(StarPlaceSlot(i), StarBone(i), SettlementArt.StarEmpty(), key: StarEmptyKey, scale: 1.15f)
                .Picture(StarSlot(i), StarBone(i), SettlementArt.Star(), key: StarKey, scale: 1.15f);
        }
        for (int stars = 1; stars <= 3; stars++)
        {
            Win(rig.Animation(StartAnimations[stars - 1], StartSeconds), stars);
            WinLoop(rig.Animation(LoopAnimations[stars - 1], LoopSeconds), stars);
        }
        Lose(rig.Animation(LoseAnimation, LoseSeconds));
        LoseLoop(rig.Animation(LoseLoopAnimation, LoseLoopSeconds));
        return rig;
    }

    private static void Win(RigAnimation a, int stars)
    {
        a.Show(Again, 0f, null);
        // The robot hops up from below, squashes on landing and stands.
        a.Move(RobotBone, 0f, 0f, -7f).Move(RobotBone, 0.22f, 0f, 0.5f).Move(RobotBone, 0.34f, 0f, 0f)
            .Scale(RobotBone, 0f, 0.9f, 1.1f).Scale(RobotBone, 0.22f, 0.95f, 1.05f).Scale(RobotBone, 0.34f, 1.12f, 0.86f).Scale(RobotBone, 0.46f, 1f, 1f)
            .Turn(Head, 0.34f, 0f).Turn(Head, 0.6f, 8f).Turn(Head, 0.9f, -6f).Turn(Head, 1.2f, 0f);
        a.Scale(Rays, 0f, 0f, 0f).Scale(Rays, 0.4f, 1.1f, 1.1f).Scale(Rays, 0.6f, 1f, 1f)
            .Turn(Rays, 0f, 0f).Turn(Rays, StartSeconds, -40f);
        for (int i = 0; i < 3; i++)
        {
            string bone = StarBone(i);
            a.Show(StarSlot(i), 0f, null);
            a.Scale(bone, 0f, 0f, 0f).Scale(bone, 0.3f + i * 0.1f, 1f, 1f);
            if (i >= stars)
            {
                continue;
            }
            // Pops in big, bounces back, with a little twist.
            float t = StarTimes[i];
            a.Show(StarSlot(i), t, StarKey).Event(SettlementAnim.StarEvent, t);
            a.Scale(bone, t, 0.3f, 0.3f).Scale(bone, t + 0.14f, 1.45f, 1.45f).Scale(bone, t + 0.28f, 1f, 1f)
                .Turn(bone, t, -25f).Turn(bone, t + 0.2f, 8f).Turn(bone, t + 0.3f, 0f);
        }
    }

    private static void WinLoop(RigAnimation a, int stars)
    {
        a.Show(Again, 0f, null);
        float half = LoopSeconds / 2f;
        a.Move(RobotBone, 0f, 0f, 0f).Move(RobotBone, half * 0.5f, 0f, 0.3f).Move(RobotBone, half, 0f, 0f)
            .Move(RobotBone, half * 1.5f, 0f, 0.3f).Move(RobotBone, LoopSeconds, 0f, 0f)
            .Scale(RobotBone, 0f, 1.06f, 0.94f).Scale(RobotBone, half * 0.5f, 0.97f, 1.03f).Scale(RobotBone, half, 1.06f, 0.94f)
            .Scale(RobotBone, half * 1.5f, 0.97f, 1.03f).Scale(RobotBone, LoopSeconds, 1.06f, 0.94f)
            .Turn(Head, 0f, -6f).Turn(Head, half, 6f).Turn(Head, LoopSeconds, -6f);
        a.Turn(Rays, 0f, -40f).Turn(Rays, LoopSeconds, -70f);
        for (int i = 0; i < 3; i++)
        {
            string bone = StarBone(i);
            a.Show(StarSlot(i), 0f, i < stars ? StarKey : null);
            float lift = i < stars ? 1.08f : 1f;
            float at = i * LoopSeconds / 6f;
            a.Scale(bone, 0f, 1f, 1f).Scale(bone, at + half * 0.5f, lift, lift).Scale(bone, at + half, 1f, 1f).Scale(bone, LoopSeconds, 1f, 1f);
        }
    }

    private static void Lose(RigAnimation a)
    {
        a.Show(Rays, 0f, null);
        for (int i = 0; i < 3; i++)
        {
            a.Show(StarSlot(i), 0f, null).Show(StarPlaceSlot(i), 0f, null);
        }
        // The robot rolls in from the left, wobbles to a stop and tilts its head: oops!
        a.Move(RobotBone, 0f, -12f, 0f).Move(RobotBone, 0.45f, 0.4f, 0f).Move(RobotBone, 0.65f, 0f, 0f)
            .Turn(RobotBone, 0f, -8f).Turn(RobotBone, 0.45f, 6f).Turn(RobotBone, 0.65f, -3f).Turn(RobotBone, 0.85f, 0f)
            .Turn(Head, 0.5f, 0f).Turn(Head, 0.9f, 12f);
        a.Scale(Again, 0f, 0f, 0f).Scale(Again, 0.7f, 0f, 0f).Scale(Again, 0.9f, 1.3f, 1.3f).Scale(Again, 1.05f, 1f, 1f)
            .Turn(Again, 0.7f, 90f).Turn(Again, 1.05f, 0f);
    }

    private static void LoseLoop(RigAnimation a)
    {
        a.Show(Rays, 0f, null);
        for (int i = 0; i < 3; i++)
        {
            a.Show(StarSlot(i), 0f, null).Show(StarPlaceSlot(i), 0f, null);
        }
        float half = LoseLoopSeconds / 2f;
        a.Turn(RobotBone, 0f, 0f).Turn(RobotBone, half * 0.5f, 3f).Turn(RobotBone, half * 1.5f, -3f).Turn(RobotBone, LoseLoopSeconds, 0f)
            .Turn(Head, 0f, 12f).Turn(Head, half, 8f).Turn(Head, LoseLoopSeconds, 12f);
        a.Scale(Again, 0f, 1f, 1f).Scale(Again, half, 1.12f, 1.12f).Scale(Again, LoseLoopSeconds, 1f, 1f);
    }
}
