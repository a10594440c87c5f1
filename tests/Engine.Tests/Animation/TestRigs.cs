using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Animation;

/// <summary>Small skeletons with round numbers, so times and poses can be checked exactly.</summary>
internal static class TestRigs
{
    /// <summary>
    /// Bones root > body > arm (arm 1 unit up the body); slots "body" and "arm".
    /// "walk" 1 s with "footstep" at 0.25 and 0.75 (payload "left", "right"), body y 0 > 1 > 0;
    /// "jump" 0.5 s with "launch" at 0.25, body y 2; "land" 0.25 s; "aim" 0.5 s turning the arm to 90 degrees.
    /// Skins "red" and "blue" over the default one.
    /// </summary>
    public static SkeletonData Robot(bool pictures = true)
    {
        var data = new SkeletonData("robot") { DefaultMix = 0f };
        data.AddBone("root");
        data.AddBone("body", "root");
        data.AddBone("arm", "body", 0f, 1f);
        data.AddSlot("body", "body", "body");
        data.AddSlot("arm", "arm", "arm");
        data.DefaultSkin.SetAttachment("body", "body", Picture("body", pictures ? "grey_body" : null, 2f, 2f));
        data.DefaultSkin.SetAttachment("arm", "arm", Picture("arm", pictures ? "grey_arm" : null, 0.5f, 1f));
        data.AddSkin("red").SetAttachment("body", "body", Picture("body", pictures ? "red_body" : null, 2f, 3f));
        data.AddSkin("blue").SetAttachment("body", "body", Picture("body", pictures ? "blue_body" : null, 2f, 2f));

        AnimationData walk = data.AddAnimation("walk", 1f).AddEvent("footstep", 0.25f, "left").AddEvent("footstep", 0.75f, "right");
        walk.Bone("body").Move(0f, 0f, 0f).Move(0.5f, 0f, 1f).Move(1f, 0f, 0f);
        AnimationData jump = data.AddAnimation("jump", 0.5f).AddEvent("launch", 0.25f);
        jump.Bone("body").Move(0f, 0f, 2f);
        data.AddAnimation("land", 0.25f);
        data.AddAnimation("aim", 0.5f).Bone("arm").Rotate(0f, 90f);
        return data;
    }

    /// <summary>An attachment of that size showing a small texture named <paramref name="picture"/>; none without a name.</summary>
    public static Attachment Picture(string name, string? picture, float width, float height) =>
        new(name) { Sprite = picture == null ? null : Sprite(picture), Width = width, Height = height };

    /// <summary>A 10x10 texture of one colour, whole, as a sprite of that name.</summary>
    public static Sprite Sprite(string name, Color? fill = null)
    {
        var texture = new Texture2D(10, 10, name);
        texture.Fill(fill ?? Color.White);
        texture.Apply();
        return new Sprite(texture, name: name);
    }

    /// <summary>A live object with a created skeleton component on it.</summary>
    public static SkeletonAnimation Spawn(SkeletonData data, string name = "robot")
    {
        var go = new GameObject(name);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = data;
        return skeleton;
    }

    public static Color Rgba(float r, float g, float b, float a) => new(r, g, b, a);
}
