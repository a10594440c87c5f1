/*
 * Paints the pictures for the boss fight, which BossFightRigs fastens to bones and animates. Each
 * picture method hands Pictures.Load a key, a size in pixels and a callback that draws on the
 * painter p. Later shapes cover earlier ones, so the order of the calls is part of the drawing: a
 * larger dark shape goes down first and a smaller coloured one over it leaves the outline. Y grows
 * upward, so a larger y is higher in the picture. The pilot's face is kept apart from his head,
 * and FaceKey ties each face picture to the name the rig shows it by.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The fighting boss: a big round red flying machine with headlight eyes and a grumpy pilot in its cockpit, its
/// dents and cracks, the tilting boards under it, its fiery shell, the charge glow, the little dropping robot, the
/// mine, the ten-segment health bar and the robot's blue star shot. Drawn at 100 pixels a unit.
/// </summary>
internal static class BossFightArt
{
    /// <summary>
    /// The colours of the plain red machine. Stripe also serves as the band of the island machines,
    /// except on island 2.
    /// </summary>
    public static readonly Color Hull = Palette.RobotRed;
    public static readonly Color HullShade = Palette.RobotRedShade;
    public static readonly Color Stripe = Palette.RobotYellow;

    /// <summary>
    /// BossFightRigs walks through all these values and asks FacePicture for each one. A new value
    /// therefore needs its own case in that switch, or its picture stays empty.
    /// </summary>
    public enum Face { Drive, Blink, Ouch, Dizzy, Angry }

    public static Sprite Ship() => Ship("bossfight_ship", Hull, HullShade, Stripe);

    /// <summary>The machine in island <paramref name="island"/>'s boss colour, with a band that stands out on it.</summary>
    public static Sprite Ship(int island)
    {
        // The shade is the hull colour at 0.7 strength, with alpha set back to 1 so that the
        // scaling can't leave it see-through. The island number goes into the key, so island 3
        // gets "bossfight_ship_3" and the machines don't share one name. Island 2 takes a red band
        // in place of the yellow one.
        Color hull = MapArtBoss.SkinColor(island);
        return Ship("bossfight_ship_" + island, hull, (hull * 0.7f) with { A = 1f }, island == 2 ? Palette.RobotRed : Stripe);
    }

    /// <summary>
    /// Shared painter for the plain and the island machines; only the key and the three colours
    /// differ. The front is at the right, where the headlights and the grille are, which is why a
    /// hit in the rig pushes the hull toward -x.
    /// </summary>
    private static Sprite Ship(string key, Color hullColor, Color shadeColor, Color stripeColor) => Pictures.Load(new(key, 460, 300, p =>
    {
        // A fat round hull with a yellow band and a happy-grumpy grille, headlights for eyes.
        p.FillEllipse(new Vector2(230f, 140f), new Vector2(226f, 134f), Palette.Outline);
        // Ten pixels smaller in each radius than the dark ellipse before it, which leaves an even
        // ten-pixel outline.
        p.FillEllipse(new Vector2(230f, 140f), new Vector2(216f, 124f), hullColor);
        // Centred 28 pixels below the hull's middle, so the see-through shade falls mostly on the
        // underside. It goes down before the band, which keeps its full colour.
        p.FillEllipse(new Vector2(230f, 112f), new Vector2(200f, 80f), shadeColor.WithAlpha(0.35f));
        p.FillRoundedRect(new Rect(20f, 120f, 420f, 30f), 15f, Palette.Outline);
        p.FillRoundedRect(new Rect(26f, 125f, 408f, 20f), 10f, stripeColor);
        for (int i = 0; i < 7; i++)
        {
            // Seven bolts 53 pixels apart, from x 70 to x 388. Their y of 135 is the middle of
            // both band rectangles, so moving the band means moving this too.
            p.FillCircle(new Vector2(70f + i * 53f, 135f), 6f, Palette.Outline);
        }
        foreach (float x in new[] { 330f, 410f })
        {
            p.FillCircle(new Vector2(x, 190f), 30f, Palette.Outline);
            p.FillCircle(new Vector2(x, 190f), 24f, Palette.White);
            // The pupil sits 6 pixels right of and 4 below the eye's centre, so the machine looks
            // ahead and slightly down.
            p.FillCircle(new Vector2(x + 6f, 186f), 12f, Palette.Ink);
            p.FillCircle(new Vector2(x + 10f, 192f), 4f, Palette.White);
        }
        // Both brows drop to y 214 at their inner ends, from 228 on the left and 224 on the right,
        // which makes the frown.
        p.DrawLine(new Vector2(296f, 228f), new Vector2(352f, 214f), 9f, Palette.Outline);
        p.DrawLine(new Vector2(444f, 224f), new Vector2(392f, 214f), 9f, Palette.Outline);
        // A toothy grille grin under the eyes.
        p.FillRoundedRect(new Rect(320f, 52f, 110f, 44f), 20f, Palette.Outline);
        p.FillRoundedRect(new Rect(328f, 60f, 94f, 28f), 14f, Palette.White);
        for (int i = 1; i < 4; i++)
        {
            // A quarter of the 94-pixel grille is 23.5, so bars at 351.5, 375 and 398.5 part it
            // into four teeth. The loop starts at 1 because a bar at 0 would lie on the left edge.
            p.FillRect(new Rect(328f + i * 23.5f, 60f, 5f, 28f), Palette.Outline);
        }
        p.FillEllipse(new Vector2(150f, 220f), new Vector2(70f, 22f), Palette.White.WithAlpha(0.45f));
    }));

    /// <summary>A little jet under the hull, blowing a bright flame.</summary>
    public static Sprite Jet() => Pictures.Load(new("bossfight_jet", 120, 150, p =>
    {
        // The flame's tip points down to y 4. Both flame layers start at y 110, and the metal
        // casing painted last reaches down to y 100, so it hides their flat tops.
        p.FillPolygon(new[] { new Vector2(30f, 110f), new Vector2(90f, 110f), new Vector2(60f, 4f) }, Palette.QuillOrange);
        p.FillPolygon(new[] { new Vector2(42f, 110f), new Vector2(78f, 110f), new Vector2(60f, 40f) }, Palette.Sun);
        ChildArt.OutlinedRound(p, new Rect(20f, 100f, 80f, 46f), 18f, Palette.Metal);
    }));

    public static Sprite Cockpit() => Pictures.Load(new("bossfight_cockpit", 240, 120, p =>
    {
        // The centre lies on the top edge of the 120-pixel picture, so only the lower half shows,
        // as a bowl. The rig adds this picture before the hull.
        p.FillEllipse(new Vector2(120f, 120f), new Vector2(116f, 116f), Palette.Outline);
        p.FillEllipse(new Vector2(120f, 120f), new Vector2(108f, 108f), Palette.Metal);
        p.FillRoundedRect(new Rect(10f, 96f, 220f, 24f), 10f, Palette.MetalShade);
    }));

    public static Sprite Dent() => Pictures.Load(new("bossfight_dent", 120, 90, p =>
    {
        p.FillEllipse(new Vector2(60f, 45f), new Vector2(56f, 40f), Palette.Outline.WithAlpha(0.7f));
        p.FillEllipse(new Vector2(60f, 45f), new Vector2(48f, 32f), Palette.MetalShade);
        // Two strokes crossing at the dent's middle, (60, 45).
        p.DrawLine(new Vector2(30f, 30f), new Vector2(90f, 60f), 7f, Palette.Outline);
        p.DrawLine(new Vector2(30f, 60f), new Vector2(90f, 30f), 7f, Palette.Outline);
    }));

    public static Sprite Crack() => Pictures.Load(new("bossfight_crack", 160, 110, p =>
    {
        var zig = new[] { new Vector2(6f, 60f), new Vector2(44f, 44f), new Vector2(66f, 80f), new Vector2(104f, 38f), new Vector2(154f, 66f) };
        // Joins each point to the next, so five points give four strokes. The test on i + 1 keeps
        // the last step from reading past the array.
        for (int i = 0; i + 1 < zig.Length; i++)
        {
            p.DrawLine(zig[i], zig[i + 1], 12f, Palette.Outline);
        }
        // A blob on the fourth point of the zigzag, its lowest one, where two strokes meet.
        p.FillCircle(new Vector2(104f, 38f), 12f, Palette.Outline);
    }));

    /// <summary>A sticking plaster, crossed over a crack: the machine is patched but still going.</summary>
    public static Sprite Plaster() => Pictures.Load(new("bossfight_plaster", 150, 60, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 6f, 142f, 48f), 22f, Palette.Cream);
        // The pad is centred on the strip: 55 to 95 across is the middle of 150, and 14 to 46 up
        // is the middle of 60.
        p.FillRoundedRect(new Rect(55f, 14f, 40f, 32f), 8f, Palette.SandShade);
    }));

    public static Sprite Board() => Pictures.Load(new("bossfight_board", 180, 50, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 172f, 42f), 16f, Palette.QuillPurple);
        p.FillRoundedRect(new Rect(16f, 28f, 148f, 8f), 4f, Palette.White.WithAlpha(0.45f));
    }));

    public static Sprite Fire() => Pictures.Load(new("bossfight_fire", 90, 120, p =>
    {
        p.FillEllipse(new Vector2(45f, 46f), new Vector2(40f, 42f), Palette.QuillOrange);
        // The triangle's base at y 50 lies inside the ellipse, so the two join into one drop
        // without a gap. The yellow core repeats the same pair of shapes at a smaller size.
        p.FillPolygon(new[] { new Vector2(8f, 50f), new Vector2(45f, 118f), new Vector2(82f, 50f) }, Palette.QuillOrange);
        p.FillEllipse(new Vector2(45f, 40f), new Vector2(24f, 26f), Palette.Sun);
        p.FillPolygon(new[] { new Vector2(24f, 44f), new Vector2(45f, 90f), new Vector2(66f, 44f) }, Palette.Sun);
    }));

    public static Sprite PilotBody() => Pictures.Load(new("bossfight_pilot_body", 180, 130, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(20f, 4f, 140f, 122f), 56f, Palette.QuillPurple);
        p.FillRoundedRect(new Rect(70f, 20f, 40f, 90f), 14f, Palette.QuillPurpleShade);
        p.FillCircle(new Vector2(90f, 80f), 12f, Palette.Sun);
    }));

    /// <summary>
    /// Leaves out the eyes and the mouth, which come from FacePicture. The two pictures have the
    /// same 200 by 200 size and hang on the same bone without an offset, so positions in one match
    /// positions in the other.
    /// </summary>
    public static Sprite PilotHead() => Pictures.Load(new("bossfight_pilot_head", 200, 200, p =>
    {
        // A round head in a leather cap with big goggles pushed up.
        p.FillCircle(new Vector2(100f, 96f), 88f, Palette.Outline);
        p.FillCircle(new Vector2(100f, 96f), 80f, ChildArt.Skin);
        p.FillEllipse(new Vector2(100f, 150f), new Vector2(84f, 46f), Palette.Outline);
        p.FillEllipse(new Vector2(100f, 150f), new Vector2(76f, 38f), Palette.Trunk);
        foreach (float x in new[] { 66f, 134f })
        {
            p.FillCircle(new Vector2(x, 160f), 24f, Palette.Outline);
            p.FillCircle(new Vector2(x, 160f), 17f, Palette.Visor);
        }
        p.FillCircle(new Vector2(60f, 70f), 13f, Palette.Cheek);
        p.FillCircle(new Vector2(140f, 70f), 13f, Palette.Cheek);
        p.FillCircle(new Vector2(100f, 82f), 12f, ChildArt.SkinShade);
        // A big bushy moustache.
        p.FillEllipse(new Vector2(78f, 62f), new Vector2(26f, 12f), Palette.Trunk);
        p.FillEllipse(new Vector2(122f, 62f), new Vector2(26f, 12f), Palette.Trunk);
    }));

    /// <summary>
    /// Turns Face.Dizzy into "face_dizzy". The rig uses this both to store a face and to show it,
    /// and FacePicture builds its picture key from it, so renaming an enum value changes them
    /// together.
    /// </summary>
    public static string FaceKey(Face face) => "face_" + face.ToString().ToLowerInvariant();

    public static Sprite FacePicture(Face face) => Pictures.Load(new("bossfight_" + FaceKey(face), 200, 200, p =>
    {
        // Eye centres, 28 pixels either side of the head's middle at x 100. The strokes below are
        // placed relative to them.
        var left = new Vector2(72f, 110f);
        var right = new Vector2(128f, 110f);
        switch (face)
        {
            case Face.Drive:
            case Face.Angry:
                foreach (Vector2 c in new[] { left, right })
                {
                    p.FillCircle(c, 13f, Palette.Outline);
                    p.FillCircle(c + new Vector2(3f, 3f), 4f, Palette.White);
                }
                // The tilt raises only the outer end of each brow. The inner end stays at y 130,
                // while the outer one is at 132 for Drive and 140 for Angry, so the angry frown is
                // much steeper.
                float tilt = face == Face.Angry ? 14f : 6f;
                p.DrawLine(left + new Vector2(-18f, 16f + tilt), left + new Vector2(16f, 20f), 7f, Palette.Outline);
                p.DrawLine(right + new Vector2(18f, 16f + tilt), right + new Vector2(-16f, 20f), 7f, Palette.Outline);
                if (face == Face.Angry)
                {
                    p.FillEllipse(new Vector2(100f, 40f), new Vector2(20f, 14f), Palette.Outline);
                }
                break;
            case Face.Blink:
                p.DrawLine(left + new Vector2(-12f, 0f), left + new Vector2(12f, 0f), 7f, Palette.Outline);
                p.DrawLine(right + new Vector2(-12f, 0f), right + new Vector2(12f, 0f), 7f, Palette.Outline);
                break;
            case Face.Ouch:
                foreach (Vector2 c in new[] { left, right })
                {
                    // Mirrors the strokes so both points face the nose: the left eye at x 72 gets
                    // 1 and draws ">", the right one at x 128 gets -1 and draws "<".
                    int side = c.X < 100f ? 1 : -1;
                    p.DrawLine(c + new Vector2(-12f * side, 10f), c + new Vector2(12f * side, 0f), 7f, Palette.Outline);
                    p.DrawLine(c + new Vector2(12f * side, 0f), c + new Vector2(-12f * side, -10f), 7f, Palette.Outline);
                }
                p.FillEllipse(new Vector2(100f, 40f), new Vector2(16f, 18f), Palette.Outline);
                break;
            case Face.Dizzy:
                foreach (Vector2 c in new[] { left, right })
                {
                    // Two rings with the same centre stand for each spinning eye.
                    p.DrawCircle(c, 14f, 5f, Palette.Outline);
                    p.DrawCircle(c, 6f, 4f, Palette.Outline);
                }
                p.DrawLine(new Vector2(84f, 40f), new Vector2(116f, 46f), 6f, Palette.Outline);
                break;
        }
    }));

    public static Sprite DizzyStar() => Pictures.Load(new("bossfight_dizzy_star", 60, 60, p =>
    {
        // Both stars share a centre and the last argument, so the radii of 28 and 22 leave an
        // outline of the same star shape.
        p.FillPolygon(Shapes.Star(new Vector2(30f, 30f), 28f, 0.5f), Palette.Outline);
        p.FillPolygon(Shapes.Star(new Vector2(30f, 30f), 22f, 0.5f), Palette.Sun);
    }));

    /// <summary>The boss's shell, a round fiery ball with a cheeky face, flying along its -x.</summary>
    public static Sprite Shell() => Pictures.Load(new("bossfight_shell", 110, 90, p =>
    {
        p.FillEllipse(new Vector2(60f, 45f), new Vector2(46f, 40f), Palette.Outline);
        p.FillEllipse(new Vector2(60f, 45f), new Vector2(40f, 34f), Palette.QuillOrange);
        // The yellow tail is on the +x side, behind the ball as it flies toward -x. A caller that
        // sends the shell another way has to turn the picture to suit.
        p.FillPolygon(new[] { new Vector2(90f, 70f), new Vector2(108f, 45f), new Vector2(90f, 20f) }, Palette.Sun);
        p.FillCircle(new Vector2(46f, 52f), 7f, Palette.Outline);
        p.FillCircle(new Vector2(66f, 52f), 7f, Palette.Outline);
        p.DrawLine(new Vector2(46f, 32f), new Vector2(66f, 32f), 5f, Palette.Outline);
    }));

    public static Sprite Glow() => Pictures.Load(new("bossfight_glow", 200, 200, p =>
    {
        var c = new Vector2(100f, 100f);
        // Two see-through discs add up, so the glow is faint at its edge and stronger from radius
        // 70 inward, with the star brightest in the middle.
        p.FillCircle(c, 96f, Palette.Sun.WithAlpha(0.25f));
        p.FillCircle(c, 70f, Palette.Sun.WithAlpha(0.5f));
        p.FillPolygon(Shapes.Star(c, 60f, 0.4f), Palette.White.WithAlpha(0.9f));
    }));

    /// <summary>The little robot the boss drops: a green beetle bot with a single big eye.</summary>
    public static Sprite Bug() => Pictures.Load(new("bossfight_bug", 150, 120, p =>
    {
        foreach (float x in new[] { 30f, 75f, 120f })
        {
            // The feet splay by 0.3 of each leg's distance from the middle: the leg at x 30 ends
            // at 16.5, the one at 75 goes straight down, and the one at 120 ends at 133.5. The
            // body is painted afterwards and covers the upper ends.
            p.DrawLine(new Vector2(x, 40f), new Vector2(x + (x - 75f) * 0.3f, 6f), 9f, Palette.Outline);
        }
        p.FillEllipse(new Vector2(75f, 60f), new Vector2(66f, 48f), Palette.Outline);
        p.FillEllipse(new Vector2(75f, 60f), new Vector2(58f, 40f), Palette.Grass);
        p.FillEllipse(new Vector2(75f, 44f), new Vector2(50f, 20f), Palette.GrassShade.WithAlpha(0.5f));
        p.FillCircle(new Vector2(96f, 70f), 20f, Palette.Outline);
        p.FillCircle(new Vector2(96f, 70f), 15f, Palette.White);
        p.FillCircle(new Vector2(100f, 68f), 7f, Palette.Ink);
        p.DrawLine(new Vector2(60f, 100f), new Vector2(50f, 118f), 5f, Palette.Outline);
        p.FillCircle(new Vector2(50f, 114f), 6f, Palette.RobotRed);
    }));

    public static Sprite Mine() => Pictures.Load(new("bossfight_mine", 120, 110, p =>
    {
        var c = new Vector2(60f, 50f);
        // The spiky star reaches 50 pixels from the centre and the dark disc only 38, so just the
        // points stick out around the body.
        p.FillPolygon(Shapes.Star(c, 50f, 0.75f), Palette.Outline);
        p.FillCircle(c, 38f, Palette.Outline);
        p.FillCircle(c, 32f, Palette.QuillPurple);
        p.FillCircle(c + new Vector2(-10f, 10f), 9f, Palette.White.WithAlpha(0.5f));
        p.FillCircle(new Vector2(60f, 96f), 10f, Palette.RobotRed);
    }));

    public static Sprite BarFrame() => Pictures.Load(new("bossfight_bar_frame", 340, 50, p =>
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 336f, 46f), 22f, Palette.Ink)));

    /// <summary>
    /// Ten segments of 30 pixels, laid edge to edge, take 300 of the 336 pixels inside BarFrame and
    /// leave 18 at either end.
    /// </summary>
    public static Sprite BarSegment() => Pictures.Load(new("bossfight_bar_segment", 30, 30, p =>
        p.FillRoundedRect(new Rect(1f, 1f, 28f, 28f), 9f, Palette.White)));

    /// <summary>The robot's shot: a bright blue star with a white heart.</summary>
    public static Sprite PlayerShot() => Pictures.Load(new("bossfight_player_shot", 90, 90, p =>
    {
        var c = new Vector2(45f, 45f);
        // A radius of 44 around (45, 45) leaves one pixel to the picture's edge, so a larger star
        // needs a larger picture.
        p.FillPolygon(Shapes.Star(c, 44f, 0.5f), Palette.Outline);
        p.FillPolygon(Shapes.Star(c, 37f, 0.5f), Palette.RobotBlue);
        p.FillCircle(c, 12f, Palette.White);
    }));
}
