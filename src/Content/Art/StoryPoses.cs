using RoboIslands.Engine.Animation;

namespace RoboIslands.Content;

/// <summary>
/// Poses of the story's two-legged rigs (the child and the boss), which share their bone names: a hip with the legs
/// and the torso on it, the head and both arms on the torso, and an eyes and a mouth slot on the head. Bones
/// nothing keys keep their pose, so every pose keys every bone.
/// </summary>
internal static class StoryPoses
{
    /// <summary>Every body bone's offset from setup in one pose: hip move and squash, and the turns in degrees.</summary>
    public readonly record struct Pose(
        float HipX = 0f, float HipY = 0f, float Squash = 1f, float Torso = 0f, float Head = 0f,
        float ArmFront = 0f, float ArmBack = 0f, float LegFront = 0f, float LegBack = 0f);

    /// <summary>The setup pose; a bare "new Pose()" would zero the squash as well and flatten the body.</summary>
    public static readonly Pose Rest = new(HipX: 0f);

    public static void Key(RigAnimation a, float t, Pose p)
    {
        a.Move("hip", t, p.HipX, p.HipY)
            .Scale("hip", t, 1f + (1f - p.Squash) * 0.7f, p.Squash)
            .Turn("torso", t, p.Torso)
            .Turn("head", t, p.Head)
            .Turn("arm_front", t, p.ArmFront)
            .Turn("arm_back", t, p.ArmBack)
            .Turn("leg_front", t, p.LegFront)
            .Turn("leg_back", t, p.LegBack);
    }

    /// <summary>The attachment key of one of a rig's eyes or mouths: "eyes_open", "mouth_smile".</summary>
    public static string EyesKey(Enum eyes) => "eyes_" + eyes.ToString().ToLowerInvariant();

    public static string MouthKey(Enum mouth) => "mouth_" + mouth.ToString().ToLowerInvariant();

    /// <summary>A loop sampled from a pose of the phase (0 to 2π over the loop), at even steps, with one face.</summary>
    public static void Loop(Rig rig, string name, float duration, int steps, Enum eyes, Enum mouth, Func<float, Pose> pose)
    {
        RigAnimation a = Face(rig, name, duration, eyes, mouth);
        for (int k = 0; k <= steps; k++)
        {
            float f = k / (float)steps;
            Key(a, f * duration, pose(f * MathF.PI * 2f));
        }
    }

    /// <summary>A one-shot through the keyed poses, with one face.</summary>
    public static RigAnimation Once(Rig rig, string name, float duration, Enum eyes, Enum mouth, params (float Time, Pose Pose)[] keys)
    {
        RigAnimation a = Face(rig, name, duration, eyes, mouth);
        foreach ((float time, Pose pose) in keys)
        {
            Key(a, time, pose);
        }
        return a;
    }

    private static RigAnimation Face(Rig rig, string name, float duration, Enum eyes, Enum mouth) =>
        rig.Animation(name, duration).Show("eyes", 0f, EyesKey(eyes)).Show("mouth", 0f, MouthKey(mouth));
}
