using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Game.Story;
using Face = RoboIslands.Content.SpiderMechaArt.Face;

namespace RoboIslands.Content;

/// <summary>
/// The spider mecha's skeleton: a dome on four legs, the face on its screen and the launcher on its back. Bones
/// nothing keys keep their pose, so every animation keys every bone.
/// </summary>
internal static class SpiderMechaRigs
{
    public const string Body = "StorySpiderMecha";

    /// <summary>The body bone the launcher sits on, and the mouth of the launcher in the spider's own units.</summary>
    public const string LauncherBone = "launcher";
    public static readonly Vector2 LauncherMouth = new(1.1f, 2.7f);

    // Legs from the back left to the front right, each splayed out from straight down by its setup angle.
    private static readonly string[] Legs = { "leg_1", "leg_2", "leg_3", "leg_4" };
    private static readonly Vector2[] LegSetup = { new(-1.1f, -0.3f), new(-0.45f, -0.2f), new(0.45f, -0.2f), new(1.1f, -0.3f) };
    private static readonly float[] LegSplay = { -32f, -12f, 12f, 32f };
    private const float LauncherAngle = 35f;

    public static void Register()
    {
        SpiderMechaArt.Register();
        Rig.Register(Body, MakeBody);
    }

    private static Rig MakeBody()
    {
        var rig = new Rig(Body, defaultMix: 0.12f).Bone("root").Bone("body", "root", 0f, 1.45f);
        for (int i = 0; i < Legs.Length; i++)
        {
            rig.Bone(Legs[i], "body", LegSetup[i].X, LegSetup[i].Y, rotation: LegSplay[i]);
        }
        rig.Bone(LauncherBone, "body", 0.3f, 0.7f, rotation: LauncherAngle);
        // The inner legs are behind the outer ones and a shade darker; all stand behind the dome.
        rig.Picture("leg_2", "leg_2", SpiderMechaArt.LegPicture(), 0f, -0.65f)
            .Picture("leg_3", "leg_3", SpiderMechaArt.LegPicture(), 0f, -0.65f)
            .Picture("leg_1", "leg_1", SpiderMechaArt.LegPicture(), 0f, -0.65f)
            .Picture("leg_4", "leg_4", SpiderMechaArt.LegPicture(), 0f, -0.65f)
            .Picture("launcher", LauncherBone, SpiderMechaArt.LauncherPicture(), 0.5f, 0f)
            .Picture("body", "body", SpiderMechaArt.Body(), 0f, 0.15f);
        foreach (Face face in Enum.GetValues<Face>())
        {
            rig.Picture("face", "body", SpiderMechaArt.FacePicture(face), 0.02f, -0.03f, key: FaceKey(face));
        }
        var behind = new Engine.Core.Color(0.8f, 0.8f, 0.86f);
        rig.SlotColor("leg_2", behind).SlotColor("leg_3", behind);

        Loop(rig, SpiderMechaView.Idle, 1.2f, 8, Face.Happy, w => new Pose(
            BodyY: 0.05f * MathF.Sin(w), Squash: 1f - 0.02f * MathF.Sin(w), Leg1: 3f * MathF.Sin(w), Leg4: -3f * MathF.Sin(w)));
        Loop(rig, SpiderMechaView.Crawl, 0.9f, 8, Face.Happy, w => new Pose(
            BodyY: 0.06f * MathF.Abs(MathF.Sin(w)), Tilt: 2f * MathF.Sin(w),
            Leg1: 18f * MathF.Sin(w), Leg2: -18f * MathF.Sin(w), Leg3: 18f * MathF.Sin(w), Leg4: -18f * MathF.Sin(w)));
        // Waving hello with its front leg.
        Loop(rig, SpiderMechaView.Interactive, 1f, 8, Face.Joy, w => new Pose(
            BodyY: 0.03f * MathF.Sin(2f * w), Tilt: -4f, Leg4: 95f + 25f * MathF.Sin(w), Leg3: 6f));
        // Hanging from its rope, legs dangling in.
        Loop(rig, SpiderMechaView.InAir2, 1.4f, 8, Face.Happy, w => new Pose(
            Tilt: 5f * MathF.Sin(w), Leg1: 24f + 4f * MathF.Sin(w), Leg2: 10f, Leg3: -10f, Leg4: -24f - 4f * MathF.Sin(w)));
        Once(rig, SpiderMechaView.JumpUp, 0.4f, Face.Joy,
            (0f, Rest),
            (0.15f, new Pose(BodyY: -0.3f, Squash: 0.84f, Leg1: -6f, Leg4: 6f)),
            (0.4f, new Pose(BodyY: 0.2f, Squash: 1.08f, Leg1: -25f, Leg2: -10f, Leg3: 10f, Leg4: 25f)));
        Loop(rig, SpiderMechaView.InAir, 0.6f, 6, Face.Joy, w => new Pose(
            BodyY: 0.2f, Leg1: -25f + 8f * MathF.Sin(w), Leg2: -10f, Leg3: 10f, Leg4: 25f - 8f * MathF.Sin(w)));
        Once(rig, SpiderMechaView.JumpDown, 0.4f, Face.Happy,
            (0f, new Pose(BodyY: 0.2f, Leg1: -25f, Leg2: -10f, Leg3: 10f, Leg4: 25f)),
            (0.12f, new Pose(BodyY: -0.3f, Squash: 0.85f, Leg1: -8f, Leg4: 8f)),
            (0.4f, Rest));
        // The shot: the launcher kicks and the dome rocks back.
        Once(rig, SpiderMechaView.Shot, 0.8f, Face.Joy,
            (0f, Rest),
            (0.1f, new Pose(BodyX: -0.1f, Tilt: 10f, Launcher: 15f, Leg1: 6f, Leg4: -6f)),
            (0.35f, new Pose(BodyX: -0.04f, Tilt: 4f, Launcher: 5f)),
            (0.8f, Rest));
        // Wriggling free: shaking all over, eyes screwed shut.
        Loop(rig, SpiderMechaView.DestroyAnimation, 0.6f, 12, Face.Squeeze, w => new Pose(
            BodyX: 0.06f * MathF.Sin(4f * w), Tilt: 6f * MathF.Sin(3f * w), Squash: 1f + 0.03f * MathF.Sin(2f * w),
            Leg1: 12f * MathF.Sin(4f * w), Leg2: -10f * MathF.Sin(4f * w), Leg3: 10f * MathF.Sin(4f * w), Leg4: -12f * MathF.Sin(4f * w)));
        // Folding its legs in and settling down.
        Once(rig, SpiderMechaView.Close, 0.5f, Face.Sleepy,
            (0f, Rest),
            (0.3f, new Pose(BodyY: -0.45f, Squash: 0.95f, Leg1: 50f, Leg2: 35f, Leg3: -35f, Leg4: -50f)),
            (0.5f, new Pose(BodyY: -0.5f, Leg1: 55f, Leg2: 38f, Leg3: -38f, Leg4: -55f)));
        return rig;
    }

    private static string FaceKey(Face face) => "face_" + face.ToString().ToLowerInvariant();

    /// <summary>Every bone's offset from setup: the dome's move, squash and tilt, and the legs' and launcher's turns.</summary>
    private readonly record struct Pose(
        float BodyX = 0f, float BodyY = 0f, float Squash = 1f, float Tilt = 0f,
        float Leg1 = 0f, float Leg2 = 0f, float Leg3 = 0f, float Leg4 = 0f, float Launcher = 0f);

    private static readonly Pose Rest = new(BodyX: 0f);

    private static void Key(RigAnimation a, float t, Pose p)
    {
        a.Move("body", t, p.BodyX, p.BodyY)
            .Scale("body", t, 1f + (1f - p.Squash) * 0.7f, p.Squash)
            .Turn("body", t, p.Tilt)
            .Turn("leg_1", t, p.Leg1)
            .Turn("leg_2", t, p.Leg2)
            .Turn("leg_3", t, p.Leg3)
            .Turn("leg_4", t, p.Leg4)
            .Turn(LauncherBone, t, p.Launcher);
    }

    private static void Loop(Rig rig, string name, float duration, int steps, Face face, Func<float, Pose> pose)
    {
        RigAnimation a = rig.Animation(name, duration).Show("face", 0f, FaceKey(face));
        for (int k = 0; k <= steps; k++)
        {
            float f = k / (float)steps;
            Key(a, f * duration, pose(f * MathF.PI * 2f));
        }
    }

    private static void Once(Rig rig, string name, float duration, Face face, params (float Time, Pose Pose)[] keys)
    {
        RigAnimation a = rig.Animation(name, duration).Show("face", 0f, FaceKey(face));
        foreach ((float time, Pose pose) in keys)
        {
            Key(a, time, pose);
        }
    }
}
