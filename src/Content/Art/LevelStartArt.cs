/*
 * Paints the buttons and tutorial pictures and builds two rigs, the countdown and the tutorial.
 * Register passes the recipes to Pictures and the two rig methods to Rig as factories; the small
 * public methods load a single picture from its recipe. Countdown puts its four words on one
 * timeline, each with its own time slot, while Teaching makes two looping timelines that share the
 * finger's tap. Key times, event times and the length constants depend on each other, so change
 * them together.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using TeachingSteps = RoboIslands.Game.Story.Teaching;

namespace RoboIslands.Content;

/// <summary>
/// What a level shows around its layout: the jump and shoot buttons, the countdown's big friendly 3, 2, 1 and GO
/// (rig "level_countdown", animation "1"), and the first level's tutorial (rig "level_teaching": a hand taps and a
/// little robot hops, then hops up onto a platform).
/// </summary>
internal static class LevelStartArt
{
    public const string CountdownRig = "level_countdown";
    public const string TeachingRig = "level_teaching";
    /// <summary>
    /// Must cover all four words: the last one starts at 3.1 seconds and its end is counted back
    /// from this length.
    /// </summary>
    public const float CountdownLength = 4.5f;
    public const float TeachingLoopLength = 2f;

    private static readonly (Color, Color)[] s_three = { (Palette.Hex("#FF8A8A"), Palette.Hex("#E8344E")) };
    private static readonly (Color, Color)[] s_two = { (Palette.Hex("#FFC861"), Palette.Hex("#F07A12")) };
    private static readonly (Color, Color)[] s_one = { (Palette.Hex("#7FD8FF"), Palette.Hex("#2C86E8")) };
    /// <summary>
    /// Three pairs for the three characters of "GO!"; the single digits have one pair each.
    /// </summary>
    private static readonly (Color, Color)[] s_go =
    {
        (Palette.Hex("#9CF06A"), Palette.Hex("#3DB53A")),
        (Palette.Hex("#FFE45C"), Palette.Hex("#F5A60F")),
        (Palette.Hex("#FF8FC8"), Palette.Hex("#E0448E")),
    };

    /// <summary>
    /// Each recipe used by the loading methods below is listed here too, so a new button or picture
    /// needs a line in both places.
    /// </summary>
    public static void Register()
    {
        Pictures.Register(s_jumpButtonRecipe);
        Pictures.Register(s_shootButtonRecipe);
        Pictures.Register(s_backButtonRecipe);
        Pictures.Register(s_dimRecipe);
        Pictures.Register(s_platformRecipe);
        Pictures.Register(s_tapSpotRecipe);
        Rig.Register(CountdownRig, Countdown);
        Rig.Register(TeachingRig, Teaching);
    }

    public static Sprite JumpButton() => Pictures.Load(s_jumpButtonRecipe);

    private static readonly PictureRecipe s_jumpButtonRecipe = new("level_jump_button", 256, 256, p =>
    {
        var c = new Vector2(128f, 128f);
        // The same disc moved 8 pixels down and painted first; only a crescent of it shows under
        // the outline, as the button's thick lower edge.
        p.FillCircle(c + new Vector2(0f, -8f), 116f, Palette.Hex("#2E9E3C"));
        p.FillCircle(c, 116f, Palette.Outline);
        p.FillCircle(c, 106f, Palette.Hex("#7EE05A"));
        p.FillEllipse(c + new Vector2(-30f, 50f), new Vector2(44f, 24f), Palette.Hex("#C8FFA8"));
        // A fat arrow pointing up: jump!
        p.FillPolygon(new List<Vector2> { c + new Vector2(0f, 72f), c + new Vector2(-56f, 8f), c + new Vector2(56f, 8f) }, Palette.White);
        // The shaft's top is at 128 - 62 + 76 = 142 and the arrowhead's base at 136, so the 6
        // pixels of overlap join them without a seam.
        p.FillRoundedRect(new Rect(c.X - 24f, c.Y - 62f, 48f, 76f), 14f, Palette.White);
    });

    public static Sprite ShootButton() => Pictures.Load(s_shootButtonRecipe);

    private static readonly PictureRecipe s_shootButtonRecipe = new("level_shoot_button", 256, 256, p =>
    {
        var c = new Vector2(128f, 128f);
        p.FillCircle(c + new Vector2(0f, -8f), 116f, Palette.Hex("#D0601A"));
        p.FillCircle(c, 116f, Palette.Outline);
        p.FillCircle(c, 106f, Palette.Hex("#FFA43B"));
        p.FillPolygon(Shapes.Star(c, 70f), Palette.Hex("#FFF06A"));
        Shapes.Eye(p, c + new Vector2(-18f, 8f), 8f, Vector2.Zero);
        Shapes.Eye(p, c + new Vector2(18f, 8f), 8f, Vector2.Zero);
        Shapes.Smile(p, c + new Vector2(0f, -14f), 26f, 10f, 5f, Palette.Hex("#C9731A"));
    });

    /// <summary>The level's back button: a round blue button with an arrow pointing home.</summary>
    public static Texture2D BackButton() => Pictures.LoadTexture(s_backButtonRecipe);

    private static readonly PictureRecipe s_backButtonRecipe = new("level_back_button", 160, 160, p =>
    {
        var c = new Vector2(80f, 80f);
        p.FillCircle(c + new Vector2(0f, -5f), 74f, Palette.Hex("#1E5FB8"));
        p.FillCircle(c, 74f, Palette.Outline);
        p.FillCircle(c, 67f, Palette.Hex("#5CB8FF"));
        p.FillPolygon(new List<Vector2> { c + new Vector2(-42f, 0f), c + new Vector2(-6f, 34f), c + new Vector2(-6f, -34f) }, Palette.White);
        // Starts at x 68, behind the arrowhead's base at 74, so head and bar join into one arrow.
        p.FillRoundedRect(new Rect(c.X - 12f, c.Y - 13f, 52f, 26f), 10f, Palette.White);
    });

    /// <summary>A white square the tutorial tints dark and stretches over the view.</summary>
    public static Sprite Dim() => Pictures.Load(s_dimRecipe);

    /// <summary>
    /// Plain white lets a tint show its own colour, and a flat fill can be stretched from 8 pixels
    /// without visible blur.
    /// </summary>
    private static readonly PictureRecipe s_dimRecipe = new("level_dim", 8, 8, p => p.FillRect(new Rect(0f, 0f, 8f, 8f), Palette.White));

    public static Sprite Platform() => Pictures.Load(s_platformRecipe);

    private static readonly PictureRecipe s_platformRecipe = new("level_teaching_platform", 320, 96, p =>
    {
        p.FillRoundedRect(new Rect(4f, 4f, 312f, 72f), 30f, Palette.Outline);
        p.FillRoundedRect(new Rect(12f, 12f, 296f, 58f), 24f, Palette.Hex("#C98A4E"));
        // Painted last and up to y 84, past the outline's top at 76, so the grass has no dark line
        // above it and hides the upper part of the soil.
        p.FillRoundedRect(new Rect(12f, 44f, 296f, 40f), 20f, Palette.Hex("#7EDB4C"));
    });

    /// <summary>A round, glowing spot that says where to tap.</summary>
    public static Sprite TapSpot() => Pictures.Load(s_tapSpotRecipe);

    private static readonly PictureRecipe s_tapSpotRecipe = new("level_teaching_spot", 256, 256, p =>
    {
        var c = new Vector2(128f, 128f);
        p.FillCircle(c, 124f, new Color(1f, 1f, 1f, 0.25f));
        p.FillCircle(c, 92f, new Color(1f, 1f, 1f, 0.45f));
        p.DrawCircle(c, 92f, 10f, Palette.Hex("#FFE45C"));
    });

    private static Rig Countdown()
    {
        Rig rig = RigParts.Start(CountdownRig);
        // Runs parallel to the colours below, and the index also sets the time slot, so both
        // arrays must keep the same length and order.
        string[] texts = { "3", "2", "1", "GO!" };
        (Color, Color)[][] colors = { s_three, s_two, s_one, s_go };
        AnimationData one = rig.Timeline("1", CountdownLength);
        for (int n = 0; n < texts.Length; n++)
        {
            string bone = "n" + n;
            // A part without a picture that only carries the word's letters. Scaling and turning
            // this one bone moves the whole word together, as "GO!" needs with its three letters.
            rig.Part(bone, "root", Vector2.Zero, null);
            List<LetterPainter.PlacedLetter> letters = LetterPainter.Word("level_countdown_" + n, texts[n], LetterPainter.Style.Title(260), colors[n]);
            for (int i = 0; i < letters.Count; i++)
            {
                rig.Part(bone + "_" + i, bone, letters[i].Center, letters[i].Picture);
            }
            // Each number pops up big, wobbles, and shrinks away just before the next one.
            float start = 0.1f + n;
            // A digit lasts 0.9 seconds: "3" runs from 0.1 to 1.0 and "2" starts at 1.1. "GO!", at
            // index 3, runs from 3.1 to 4.3, leaving the last 0.2 seconds empty.
            float end = n == 3 ? CountdownLength - 0.2f : start + 0.9f;
            // The zero scale at time 0 and again at the start keeps a word hidden until its turn;
            // without the second key it would grow slowly from the beginning.
            one.Bone(bone).Resize(0f, 0f, 0f).Resize(start, 0f, 0f).Resize(start + 0.18f, 1.3f, 1.3f).Resize(start + 0.32f, 1f, 1f)
                .Resize(end - 0.15f, 1f, 1f).Resize(end, 0f, 0f)
                .Rotate(start, -12f).Rotate(start + 0.3f, 6f).Rotate(start + 0.5f, 0f);
        }
        return rig;
    }

    /// <summary>
    /// The alias TeachingSteps is needed because the plain name Teaching means this method inside
    /// the class. Step names and event names come from that type.
    /// </summary>
    private static Rig Teaching()
    {
        Rig rig = RigParts.Start(TeachingRig);
        rig.Part("spot", "root", new Vector2(0f, -0.4f), TapSpot(), scale: 0.9f);
        // Has no picture of its own: wheels, body and head hang on it, so the keys below move the
        // robot as a whole.
        rig.Part("robot", "root", new Vector2(-3.2f, -1.6f), null);
        rig.Part("wheels", "robot", new Vector2(0f, 0.25f), RobotArt.Wheel(), scale: 0.5f);
        rig.Part("body", "robot", new Vector2(0f, 0.8f), RobotArt.Body(RobotArt.Blue), scale: 0.5f);
        rig.Part("head", "robot", new Vector2(0f, 1.6f), RobotArt.Head(RobotArt.Blue), scale: 0.5f);
        rig.Part("hand", "root", new Vector2(0.35f, -1.1f), FingerGuideArt.Hand(), scale: 0.9f);

        // Step 1: the finger taps the spot, and the robot hops where it stands.
        AnimationData hop = rig.Timeline(TeachingSteps.Step1Animation, TeachingLoopLength);
        Tap(hop);
        // The keys start and end at the part's own place, (-3.2, -1.6), so the hop repeats without
        // a jump.
        hop.Bone("robot").Move(0f, -3.2f, -1.6f).Move(0.5f, -3.2f, -1.6f).Move(0.85f, -3.2f, 0.6f).Move(1.2f, -3.2f, -1.6f).Move(2f, -3.2f, -1.6f);
        // The events sit on the keys where the robot leaves the ground and lands again; if those
        // keys move, the events must move too.
        hop.AddEvent(TeachingSteps.JumpEvent, 0.5f).AddEvent(TeachingSteps.LandEvent, 1.2f);

        // Step 2: two taps, and the robot hops twice, up onto the platform on the right.
        AnimationData up = rig.Timeline(TeachingSteps.Step2Animation, TeachingLoopLength);
        Tap(up);
        // Rises to 1.9, comes down at (2.6, 0.95) and rests there until 1.9 seconds, then returns
        // to the left within 0.1 seconds for the next loop. The rig has no platform part, so this
        // landing point must agree with where the platform is shown.
        up.Bone("robot").Move(0f, -3.2f, -1.6f).Move(0.5f, -3.2f, -1.6f).Move(0.85f, -1.2f, 0.9f).Move(1.2f, 0.8f, 1.9f).Move(1.45f, 2.6f, 0.95f)
            .Move(1.9f, 2.6f, 0.95f).Move(2f, -3.2f, -1.6f);
        up.AddEvent(TeachingSteps.JumpEvent, 0.5f).AddEvent(TeachingSteps.LandEvent, 1.45f);
        return rig;
    }

    /// <summary>
    /// Used by both steps. The finger arrives at 0.4 seconds and presses 0.1 lower until 0.55; the
    /// spot begins to swell at 0.5, the moment the robot jumps. Both end as they began, at 2
    /// seconds, which is TeachingLoopLength.
    /// </summary>
    private static void Tap(AnimationData animation)
    {
        animation.Bone("hand").Move(0f, 0.9f, -0.6f).Move(0.4f, 0.35f, -1.1f).Move(0.55f, 0.35f, -1.2f).Move(0.9f, 0.9f, -0.6f).Move(2f, 0.9f, -0.6f);
        animation.Bone("spot").Resize(0f, 0.8f, 0.8f).Resize(0.5f, 0.8f, 0.8f).Resize(0.65f, 1.2f, 1.2f).Resize(1f, 0.8f, 0.8f).Resize(2f, 0.8f, 0.8f);
    }
}
