/*
 * Builds the rating character in code: bones, pictures and animations. Register hands over Make as
 * the rig's builder; Make lays out the bones, hangs pictures on them, then turns each Mood from
 * Moods into four animations. Once writes hand-timed poses and Loop samples a formula, and both
 * use ShowFace for the slot pictures and Key for the bones. EyesKey, MouthKey and PropKey name a
 * picture when it is added and when it is shown, so both sides must keep using them.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Game.Menus;
using Eyes = RoboIslands.Content.RatePetArt.Eyes;
using Mouth = RoboIslands.Content.RatePetArt.Mouth;
using Prop = RoboIslands.Content.RatePetArt.Prop;

namespace RoboIslands.Content;

/// <summary>
/// The rating character's skeleton: a calm "1_common_pause", and for each of its six moods a start, a looping idle,
/// an end and a happy click. Bones nothing keys keep their pose, so every pose keys every moving bone.
/// </summary>
internal static class RatePetRig
{
    public const string Name = "RatePet";
    /// <summary>
    /// The start, end and click lengths are also the times of their last keys, so they must stay
    /// above the fixed times before them in Make: 0.34, 0.2 and 0.6 seconds.
    /// </summary>
    public const float StartSeconds = 0.5f;
    public const float EndSeconds = 0.4f;
    public const float ClickSeconds = 0.9f;
    public const float PauseSeconds = 0.5f;

    private const string Bounce = "bounce";
    private const string Head = "head";
    private const string ArmLeft = "arm_left";
    private const string ArmRight = "arm_right";
    private const string EarLeft = "ear_left";
    private const string EarRight = "ear_right";
    private const string Antenna = "antenna";
    private const string PropBone = "prop";

    /// <summary>One pose of the pet, as offsets from its setup pose (degrees, units, factors).</summary>
    private readonly record struct Pose(
        float Y = 0f, float Squash = 1f, float Lean = 0f, float HeadTurn = 0f, float ArmL = 0f, float ArmR = 0f,
        float Ears = 0f, float AntennaTurn = 0f, float PropY = 0f, float PropScale = 1f);

    /// <summary>
    /// A null Prop means that the mood slot is keyed with no picture.
    /// </summary>
    private readonly record struct Face(Eyes Eyes, Mouth Mouth, Prop? Prop);

    /// <summary>
    /// Hold is the pose that start lands on and that end and click set out from. Idle maps an angle
    /// w to a pose, and Idle(0) should equal Hold or lie close to it, because idle follows start.
    /// </summary>
    private readonly record struct Mood(string Prefix, Face Face, Pose Hold, Func<float, Pose> Idle, float IdleSeconds);

    private static readonly Pose Rest = new();
    private static readonly Face Calm = new(Eyes.Open, Mouth.Smile, null);

    public static void Register()
    {
        // The pictures are registered before the rig that uses them; Make is passed as a delegate,
        // not called here.
        RatePetArt.Register();
        Rig.Register(Name, Make);
    }

    public static string EyesKey(Eyes eyes) => "eyes_" + eyes;

    public static string MouthKey(Mouth mouth) => "mouth_" + mouth;

    public static string PropKey(Prop prop) => "prop_" + prop;

    private static Rig Make()
    {
        // Feet, body and everything above hang under the bounce bone, so one key there hops,
        // squashes or leans the whole pet. Its origin lies low, near the feet, so a squash presses
        // towards the ground. Pictures are added from back to front: arms and feet behind the
        // body, ears and antenna behind the head. The offsets put each arm below its bone and each
        // ear and antenna above it, so they swing from the joint, not from their middle.
        var rig = new Rig(Name, defaultMix: 0.12f)
            .Bone("root")
            .Bone(Bounce, "root", 0f, -2.3f)
            .Bone("foot_left", Bounce, -0.45f, 0.2f)
            .Bone("foot_right", Bounce, 0.45f, 0.2f)
            .Bone("body", Bounce, 0f, 0.75f)
            .Bone(ArmLeft, "body", -0.88f, 0.3f)
            .Bone(ArmRight, "body", 0.88f, 0.3f)
            .Bone(Head, "body", 0f, 0.55f)
            .Bone(EarLeft, Head, -0.95f, 1.85f, rotation: 28f)
            .Bone(EarRight, Head, 0.95f, 1.85f, rotation: -28f)
            .Bone(Antenna, Head, 0f, 2.1f)
            .Bone(PropBone, Head, 0f, 0f)
            .Picture(ArmLeft, ArmLeft, RatePetArt.Arm(), 0f, -0.35f)
            .Picture(ArmRight, ArmRight, RatePetArt.Arm(), 0f, -0.35f)
            .Picture("foot_left", "foot_left", RatePetArt.Foot())
            .Picture("foot_right", "foot_right", RatePetArt.Foot())
            .Picture("body", "body", RatePetArt.Body())
            .Picture(EarLeft, EarLeft, RatePetArt.Ear(), 0f, 0.3f)
            .Picture(EarRight, EarRight, RatePetArt.Ear(), 0f, 0.3f)
            .Picture(Antenna, Antenna, RatePetArt.Antenna(), 0f, 0.55f)
            .Picture(Head, Head, RatePetArt.Head(), 0f, 1.0f);
        // All eye pictures share one slot and differ by key. A value added to Eyes gets its entry
        // here without further change, as one added to Mouth does below.
        foreach (Eyes eyes in Enum.GetValues<Eyes>())
        {
            rig.Picture("eyes", Head, RatePetArt.EyesPicture(eyes), 0f, 1.2f, key: EyesKey(eyes));
        }
        foreach (Mouth mouth in Enum.GetValues<Mouth>())
        {
            rig.Picture("mouth", Head, RatePetArt.MouthPicture(mouth), 0f, 0.62f, key: MouthKey(mouth));
        }
        // Props are listed by hand because each sits at its own offset, so a new Prop value needs
        // its own line. They hang on the prop bone, which lets a prop float and grow while the
        // head stays still.
        rig.Picture("mood", PropBone, RatePetArt.PropPicture(Prop.Shades), 0f, 1.22f, key: PropKey(Prop.Shades))
            .Picture("mood", PropBone, RatePetArt.PropPicture(Prop.Heart), 1.25f, 2.2f, key: PropKey(Prop.Heart))
            .Picture("mood", PropBone, RatePetArt.PropPicture(Prop.Blush), 0f, 0.8f, key: PropKey(Prop.Blush))
            .Picture("mood", PropBone, RatePetArt.PropPicture(Prop.Sleepy), 1.35f, 2.3f, key: PropKey(Prop.Sleepy));

        Once(rig, AppleRateView.PauseAnimation, PauseSeconds, Calm, (0f, Rest), (PauseSeconds, Rest));
        foreach (Mood mood in Moods())
        {
            // Crouches at 0.18 s, then overshoots at 0.34 s, 0.25 above the hold pose and slightly
            // stretched, before settling into it.
            Once(rig, mood.Prefix + "start", StartSeconds, mood.Face,
                (0f, Rest),
                (0.18f, new Pose(Y: -0.08f, Squash: 0.86f)),
                (0.34f, mood.Hold with { Y = mood.Hold.Y + 0.25f, Squash = 1.06f }),
                (StartSeconds, mood.Hold));
            Loop(rig, mood.Prefix + "idle", mood.IdleSeconds, 8, mood.Face, mood.Idle);
            Once(rig, mood.Prefix + "end", EndSeconds, mood.Face,
                (0f, mood.Hold),
                (0.2f, new Pose(Y: -0.06f, Squash: 0.9f)),
                (EndSeconds, Rest));
            // Only the first key depends on the mood; the face and the jump are the same for each.
            // It ends with the arms still raised, so whatever plays next has to bring them down.
            Once(rig, mood.Prefix + "click", ClickSeconds, new Face(Eyes.Heart, Mouth.Laugh, null),
                (0f, mood.Hold),
                (0.12f, new Pose(Y: -0.12f, Squash: 0.82f, ArmL: -40f, ArmR: 40f)),
                (0.36f, new Pose(Y: 0.7f, Squash: 1.1f, HeadTurn: 6f, ArmL: -150f, ArmR: 150f, Ears: 12f)),
                (0.6f, new Pose(Y: -0.08f, Squash: 0.88f, ArmL: -130f, ArmR: 130f)),
                (ClickSeconds, new Pose(ArmL: -140f, ArmR: 140f, Ears: 6f)));
        }
        return rig;
    }

    /// <summary>
    /// Each idle starts from its hold pose using "with", so fields it doesn't name keep the hold
    /// value. Fields it does name repeat the hold's number as the centre of the swing, such as 8 in
    /// Handsome's HeadTurn, so change both together.
    /// </summary>
    private static IEnumerable<Mood> Moods()
    {
        var handsome = new Pose(Lean: -5f, HeadTurn: 8f, ArmR: 125f, ArmL: -15f);
        yield return new Mood("Handsome_", new Face(Eyes.Open, Mouth.Smile, Prop.Shades), handsome,
            w => handsome with { HeadTurn = 8f + 4f * MathF.Sin(w), ArmR = 125f + 10f * MathF.Sin(2f * w), Y = 0.04f * MathF.Sin(2f * w) }, 1.6f);
        var kiss = new Pose(HeadTurn: -8f, ArmL: 35f, ArmR: -35f, PropY: 0f);
        // PropY climbs in a straight line to 0.44 at the seventh of eight steps, then drops back
        // to 0 in the last one, while the heart swells to 1.1 halfway.
        yield return new Mood("kiss_", new Face(Eyes.Closed, Mouth.Kiss, Prop.Heart), kiss,
            w => kiss with { PropY = 0.5f * (w / (2f * MathF.PI)), PropScale = 0.8f + 0.3f * MathF.Sin(w * 0.5f), HeadTurn = -8f + 3f * MathF.Sin(w) }, 1.4f);
        var laugh = new Pose(ArmL: -120f, ArmR: 120f, Ears: 10f);
        yield return new Mood("laugh_", new Face(Eyes.Happy, Mouth.Laugh, null), laugh,
            w => laugh with { Y = 0.12f * MathF.Abs(MathF.Sin(2f * w)), Squash = 1f - 0.05f * MathF.Cos(4f * w), HeadTurn = 5f * MathF.Sin(2f * w), ArmL = -120f - 15f * MathF.Sin(4f * w), ArmR = 120f + 15f * MathF.Sin(4f * w) }, 1f);
        var playful = new Pose(ArmL: -60f, ArmR: 60f);
        // Both arms subtract the same sine, so they swing alternately: -110 and 10 degrees at a
        // quarter turn, -10 and 110 at three quarters. The antenna turns against the lean.
        yield return new Mood("playful_", new Face(Eyes.Open, Mouth.Laugh, null), playful,
            w => playful with { Lean = 10f * MathF.Sin(w), HeadTurn = 6f * MathF.Sin(w), ArmL = -60f - 50f * MathF.Sin(w), ArmR = 60f - 50f * MathF.Sin(w), Ears = 10f * MathF.Sin(2f * w), AntennaTurn = -14f * MathF.Sin(w) }, 1.6f);
        var shy = new Pose(Lean: 6f, HeadTurn: -10f, ArmL: 40f, ArmR: -40f, Ears: -12f);
        yield return new Mood("shy_", new Face(Eyes.Happy, Mouth.Wavy, Prop.Blush), shy,
            w => shy with { Lean = 6f + 3f * MathF.Sin(w), HeadTurn = -10f + 3f * MathF.Sin(w), ArmL = 40f + 6f * MathF.Sin(2f * w), ArmR = -40f - 6f * MathF.Sin(2f * w) }, 2f);
        var sleep = new Pose(HeadTurn: -12f, ArmL: 8f, ArmR: -8f, Ears: -18f, AntennaTurn: 25f);
        // One sine drives the breathing: at a quarter turn the pet is at Squash 1.04 and Y 0, at
        // three quarters at 0.96 and -0.06.
        yield return new Mood("sleep_", new Face(Eyes.Closed, Mouth.Kiss, Prop.Sleepy), sleep,
            w => sleep with { Squash = 1f + 0.04f * MathF.Sin(w), Y = -0.03f + 0.03f * MathF.Sin(w), PropY = 0.35f * (w / (2f * MathF.PI)), PropScale = 0.9f + 0.15f * MathF.Sin(w) }, 2.4f);
    }

    /// <summary>
    /// Keys are written in the order given, so callers list them by rising time, with the last one
    /// at the duration.
    /// </summary>
    private static void Once(Rig rig, string name, float duration, Face face, params (float Time, Pose Pose)[] keys)
    {
        RigAnimation animation = rig.Animation(name, duration);
        ShowFace(animation, face);
        foreach ((float time, Pose pose) in keys)
        {
            Key(animation, time, pose);
        }
    }

    // A loop sampled in steps over one turn of w (0 to 2π); the last key repeats the first so the seam is smooth.
    private static void Loop(Rig rig, string name, float duration, int steps, Face face, Func<float, Pose> pose)
    {
        RigAnimation animation = rig.Animation(name, duration);
        ShowFace(animation, face);
        for (int i = 0; i <= steps; i++)
        {
            // The modulo brings the last step back to w = 0. Without it w would be 2π there, and a
            // straight climb such as kiss's PropY would end at 0.5 instead of its starting 0.
            // Steps must be at least 1.
            float w = 2f * MathF.PI * (i % steps) / steps;
            Key(animation, duration * i / steps, pose(w));
        }
    }

    /// <summary>
    /// Keys all three slots at time 0, even when there is no prop, so an animation doesn't depend
    /// on the face the one before it left behind.
    /// </summary>
    private static void ShowFace(RigAnimation animation, Face face)
    {
        animation.Show("eyes", 0f, EyesKey(face.Eyes))
            .Show("mouth", 0f, MouthKey(face.Mouth))
            .Show("mood", 0f, face.Prop is Prop prop ? PropKey(prop) : null);
    }

    /// <summary>
    /// Writes every field of the pose, including those left at their defaults. Width is 2 minus
    /// Squash, so 0.86 gives 1.14 wide and 0.86 high. Ears is one value, negated for the right ear
    /// to mirror the left, while the arms carry their own signs.
    /// </summary>
    private static void Key(RigAnimation a, float t, Pose p)
    {
        a.Move(Bounce, t, 0f, p.Y).Scale(Bounce, t, 2f - p.Squash, p.Squash).Turn(Bounce, t, p.Lean)
            .Turn(Head, t, p.HeadTurn)
            .Turn(ArmLeft, t, p.ArmL).Turn(ArmRight, t, p.ArmR)
            .Turn(EarLeft, t, p.Ears).Turn(EarRight, t, -p.Ears)
            .Turn(Antenna, t, p.AntennaTurn)
            .Move(PropBone, t, 0f, p.PropY).Scale(PropBone, t, p.PropScale, p.PropScale);
    }
}
