/*
 * Paints the parts of a horned monster for six islands and joins them into one animated rig. AddTo
 * puts the painting recipes into the table that MapArt builds; Make later loads the finished
 * sprites by the same names, hangs them on bones and sets the keyframes of three animations.
 * MapArt.Register therefore has to run before the rig is first loaded, and this class's own
 * Register before Load. The skin table sets how many bodies and heads there are, while two face
 * pictures serve all the skins.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// The islands' bosses as one rig with a skin per island ("boss1" ... "boss6"): a round horned monster that idles,
/// walks and roars ("houjiao"), friendly enough for a small child.
/// </summary>
internal static class MapArtBoss
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Roar = "houjiao";

    private static readonly Color[] s_skins =
    {
        new(0.4f, 0.78f, 0.35f), new(0.98f, 0.6f, 0.2f), new(0.45f, 0.75f, 0.98f),
        new(0.9f, 0.28f, 0.25f), new(0.7f, 0.42f, 0.92f), new(0.2f, 0.72f, 0.55f),
    };

    /// <summary>
    /// The number is joined on unchecked, whereas SkinColor clamps it: 7 gives "boss7", a skin that
    /// Make never adds, but the colour of island 6.
    /// </summary>
    public static string SkinName(int island) => "boss" + island;

    /// <summary>Island <paramref name="island"/>'s boss colour (1 to 6), shared by the map figure and the fighting boss.</summary>
    public static Color SkinColor(int island) => s_skins[Math.Clamp(island, 1, s_skins.Length) - 1];

    public static void AddTo(Dictionary<string, MapArt.Recipe> table)
    {
        for (int k = 1; k <= s_skins.Length; k++)
        {
            // The painters run after the loop has ended, so they capture a colour declared inside
            // it; reading the table through k at that time would use 7 and run past its end.
            Color skin = s_skins[k - 1];
            MapArt.Add(table, "boss_body" + k, 1.6f, 1.4f, c => PaintBody(c, skin));
            MapArt.Add(table, "boss_head" + k, 1.8f, 1.6f, c => PaintHead(c, skin));
        }
        MapArt.Add(table, "boss_face", 1.2f, 0.9f, c => PaintFace(c, roaring: false));
        MapArt.Add(table, "boss_face_roar", 1.2f, 0.9f, c => PaintFace(c, roaring: true));
    }

    public const string RigName = "MapBoss";

    /// <summary>Registers the rig under "Animations/MapBoss"; it is built on first load.</summary>
    public static void Register() => Rig.Register(RigName, Make);

    public static SkeletonData Load() =>
        SkeletonData.Load(RigName) ?? throw new InvalidOperationException("The map boss rig is not registered");

    private static Rig Make()
    {
        // Bones hang root, body, head, so a keyframe on the body carries the head and face along.
        // Island 1's pictures are the starting ones. Both faces share the slot "face" under
        // different keys, which lets an animation swap them.
        var rig = new Rig(RigName)
            .Bone("root")
            .Bone("body", "root", 0f, 0.65f)
            .Bone("head", "body", 0f, 0.95f)
            .Picture("body", "body", MapArt.Load("boss_body1"))
            .Picture("head", "head", MapArt.Load("boss_head1"), 0f, 0.1f)
            .Picture("face", "head", MapArt.Load("boss_face"), 0f, -0.1f)
            .Picture("face", "head", MapArt.Load("boss_face_roar"), 0f, -0.1f, key: "face_roar");
        // A skin replaces body and head but leaves the slot "face" alone, so the roar's change of
        // face works with any of them.
        for (int k = 1; k <= s_skins.Length; k++)
        {
            rig.SkinPicture(SkinName(k), "body", MapArt.Load("boss_body" + k))
                .SkinPicture(SkinName(k), "head", MapArt.Load("boss_head" + k));
        }
        // First and last keys are equal, so the loop closes without a jump. Width 1.05 times
        // height 0.95 is about 0.998, so the body squashes without seeming to grow.
        rig.Animation(Idle, 1.2f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.6f, 1.05f, 0.95f).Scale("body", 1.2f, 1f, 1f)
            .Move("head", 0f, 0f, 0f).Move("head", 0.6f, 0f, -0.07f).Move("head", 1.2f, 0f, 0f);
        // The hop peaks at 0.25 s, just as the tilt reaches its other side, and both return to
        // their first values at 0.5 s.
        rig.Animation(Walk, 0.5f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.25f, 0f, 0.2f).Move("body", 0.5f, 0f, 0f)
            .Turn("body", 0f, -6f).Turn("body", 0.25f, 6f).Turn("body", 0.5f, -6f);
        // The roaring face goes on at 0 s and the calm one returns at 0.9 s, before the clip ends
        // at 1 s, so the open mouth is not left behind.
        rig.Animation(Roar, 1f)
            .Move("head", 0f, 0f, 0f).Move("head", 0.2f, 0f, 0.2f).Move("head", 0.8f, 0f, 0.2f).Move("head", 1f, 0f, 0f)
            .Scale("head", 0f, 1f, 1f).Scale("head", 0.2f, 1.18f, 1.18f).Scale("head", 0.8f, 1.12f, 1.12f).Scale("head", 1f, 1f, 1f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.2f, 1.1f, 0.92f).Scale("body", 1f, 1f, 1f)
            .Show("face", 0f, "face_roar").Show("face", 0.9f, "face");
        return rig;
    }

    private static void PaintBody(MapArtCanvas c, Color skin)
    {
        // Alpha is set to 1 again so that the darker shade is opaque whatever the multiplication
        // does to it.
        Color dark = (skin * 0.75f) with { A = 1f };
        c.Ellipse(-0.45f, -0.55f, 0.28f, 0.16f, dark);
        c.Ellipse(0.45f, -0.55f, 0.28f, 0.16f, dark);
        // The dark oval reaches down to -0.62 and the skin oval above it to -0.56, which leaves a
        // shaded rim 0.06 thick at the bottom and almost none at the top.
        c.Ellipse(0f, -0.02f, 0.72f, 0.6f, dark);
        c.Ellipse(0f, 0.02f, 0.7f, 0.58f, skin);
        c.Ellipse(0f, -0.08f, 0.42f, 0.38f, new Color(1f, 0.93f, 0.75f));
        c.Ellipse(-0.72f, 0.05f, 0.18f, 0.3f, skin);
        c.Ellipse(0.72f, 0.05f, 0.18f, 0.3f, skin);
    }

    private static void PaintHead(MapArtCanvas c, Color skin)
    {
        Color dark = (skin * 0.75f) with { A = 1f };
        // Horns come before the head, whose ovals then hide their roots.
        c.Polygon(Color.White, -0.55f, 0.35f, -0.25f, 0.5f, -0.7f, 0.78f);
        c.Polygon(Color.White, 0.55f, 0.35f, 0.25f, 0.5f, 0.7f, 0.78f);
        c.Ellipse(0f, -0.03f, 0.78f, 0.6f, dark);
        c.Ellipse(0f, 0f, 0.76f, 0.58f, skin);
        c.Ellipse(-0.5f, -0.2f, 0.13f, 0.08f, new Color(1f, 0.55f, 0.6f, 0.7f));
        c.Ellipse(0.5f, -0.2f, 0.13f, 0.08f, new Color(1f, 0.55f, 0.6f, 0.7f));
    }

    private static void PaintFace(MapArtCanvas c, bool roaring)
    {
        foreach (float x in new[] { -0.25f, 0.25f })
        {
            c.Circle(x, 0.12f, 0.15f, Color.White);
            // Pupils and glints shift to the same side in both eyes, so that they look one way
            // instead of crossing.
            c.Circle(x + 0.03f, 0.1f, 0.08f, MapIslandTheme.Ink);
            c.Circle(x + 0.06f, 0.14f, 0.03f, Color.White);
        }
        if (roaring)
        {
            c.Ellipse(0f, -0.22f, 0.28f, 0.2f, new Color(0.45f, 0.1f, 0.15f));
            c.Ellipse(0f, -0.3f, 0.15f, 0.08f, new Color(0.95f, 0.45f, 0.5f));
            // The outer corner of this tooth lies on the mouth's edge: at x = -0.2 the oval's top
            // is about -0.22 + 0.14 = -0.08. Resizing the mouth means moving the teeth too.
            c.Polygon(Color.White, -0.2f, -0.08f, -0.1f, -0.08f, -0.15f, -0.18f);
            c.Polygon(Color.White, 0.1f, -0.08f, 0.2f, -0.08f, 0.15f, -0.18f);
        }
        else
        {
            c.Line(-0.2f, -0.18f, 0f, -0.26f, 0.06f, MapIslandTheme.Ink);
            c.Line(0f, -0.26f, 0.2f, -0.18f, 0.06f, MapIslandTheme.Ink);
            c.Polygon(Color.White, -0.14f, -0.2f, -0.06f, -0.23f, -0.1f, -0.31f);
        }
    }
}
