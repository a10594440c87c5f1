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
        new(0.9f, 0.28f, 0.25f), new(0.7f, 0.42f, 0.92f), new(0.55f, 0.62f, 0.72f),
    };

    public static string SkinName(int island) => "boss" + island;

    public static void AddTo(Dictionary<string, MapArt.Recipe> table)
    {
        for (int k = 1; k <= s_skins.Length; k++)
        {
            Color skin = s_skins[k - 1];
            MapArt.Add(table, "boss_body" + k, 1.6f, 1.4f, c => PaintBody(c, skin));
            MapArt.Add(table, "boss_head" + k, 1.8f, 1.6f, c => PaintHead(c, skin));
        }
        MapArt.Add(table, "boss_face", 1.2f, 0.9f, c => PaintFace(c, roaring: false));
        MapArt.Add(table, "boss_face_roar", 1.2f, 0.9f, c => PaintFace(c, roaring: true));
    }

    /// <summary>A new rig; its pictures are the shared painted ones.</summary>
    public static SkeletonData Build()
    {
        var data = new SkeletonData("MapBoss") { FallbackSize = new System.Numerics.Vector2(1.6f, 2f) };
        data.AddBone("root");
        data.AddBone("body", "root", 0f, 0.65f);
        data.AddBone("head", "body", 0f, 0.95f);
        data.AddSlot("body", "body", "body");
        data.AddSlot("head", "head", "head");
        data.AddSlot("face", "head", "face");
        data.DefaultSkin.SetAttachment("face", "face", Picture("boss_face", 1.2f, 0.9f, 0f, -0.1f));
        data.DefaultSkin.SetAttachment("face", "face_roar", Picture("boss_face_roar", 1.2f, 0.9f, 0f, -0.1f));
        for (int k = 1; k <= s_skins.Length; k++)
        {
            Skin skin = data.AddSkin(SkinName(k));
            skin.SetAttachment("body", "body", Picture("boss_body" + k, 1.6f, 1.4f, 0f, 0f));
            skin.SetAttachment("head", "head", Picture("boss_head" + k, 1.8f, 1.6f, 0f, 0.1f));
        }

        AnimationData idle = data.AddAnimation(Idle, 1.2f);
        idle.Bone("body").Resize(0f, 1f, 1f).Resize(0.6f, 1.05f, 0.95f).Resize(1.2f, 1f, 1f);
        idle.Bone("head").Move(0f, 0f, 0.95f).Move(0.6f, 0f, 0.88f).Move(1.2f, 0f, 0.95f);

        AnimationData walk = data.AddAnimation(Walk, 0.5f);
        walk.Bone("body").Move(0f, 0f, 0.65f).Move(0.25f, 0f, 0.85f).Move(0.5f, 0f, 0.65f).Rotate(0f, -6f).Rotate(0.25f, 6f).Rotate(0.5f, -6f);

        AnimationData roar = data.AddAnimation(Roar, 1f);
        roar.Bone("head").Move(0f, 0f, 0.95f).Move(0.2f, 0f, 1.15f).Move(0.8f, 0f, 1.15f).Move(1f, 0f, 0.95f)
            .Resize(0f, 1f, 1f).Resize(0.2f, 1.18f, 1.18f).Resize(0.8f, 1.12f, 1.12f).Resize(1f, 1f, 1f);
        roar.Bone("body").Resize(0f, 1f, 1f).Resize(0.2f, 1.1f, 0.92f).Resize(1f, 1f, 1f);
        roar.Slot("face").Show(0f, "face_roar").Show(0.9f, "face");
        return data;
    }

    private static Attachment Picture(string name, float width, float height, float x, float y) => new(name)
    {
        Picture = MapArt.Load(name),
        Width = width,
        Height = height,
        Offset = new System.Numerics.Vector2(x, y),
    };

    private static void PaintBody(MapArtCanvas c, Color skin)
    {
        Color dark = (skin * 0.75f) with { A = 1f };
        c.Ellipse(-0.45f, -0.55f, 0.28f, 0.16f, dark);
        c.Ellipse(0.45f, -0.55f, 0.28f, 0.16f, dark);
        c.Ellipse(0f, -0.02f, 0.72f, 0.6f, dark);
        c.Ellipse(0f, 0.02f, 0.7f, 0.58f, skin);
        c.Ellipse(0f, -0.08f, 0.42f, 0.38f, new Color(1f, 0.93f, 0.75f));
        c.Ellipse(-0.72f, 0.05f, 0.18f, 0.3f, skin);
        c.Ellipse(0.72f, 0.05f, 0.18f, 0.3f, skin);
    }

    private static void PaintHead(MapArtCanvas c, Color skin)
    {
        Color dark = (skin * 0.75f) with { A = 1f };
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
            c.Circle(x + 0.03f, 0.1f, 0.08f, MapIslandTheme.Ink);
            c.Circle(x + 0.06f, 0.14f, 0.03f, Color.White);
        }
        if (roaring)
        {
            c.Ellipse(0f, -0.22f, 0.28f, 0.2f, new Color(0.45f, 0.1f, 0.15f));
            c.Ellipse(0f, -0.3f, 0.15f, 0.08f, new Color(0.95f, 0.45f, 0.5f));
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
