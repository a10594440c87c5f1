using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>Builds a skeleton whose bones each carry one picture, and the objects that play it.</summary>
internal sealed class Rig
{
    public Rig(string name)
    {
        Data = new SkeletonData(name) { DefaultMix = 0f };
        Data.AddBone("root");
    }

    public SkeletonData Data { get; }

    /// <summary>A bone at <paramref name="at"/> under <paramref name="parent"/> with the picture centred on it (plus an offset); drawn over earlier parts.</summary>
    public Rig Part(string bone, string parent, Vector2 at, Sprite? picture, Vector2 offset = default, float scale = 1f)
    {
        Data.AddBone(bone, parent, at.X, at.Y);
        if (picture != null)
        {
            Data.AddSlot(bone, bone, bone);
            Data.DefaultSkin.SetAttachment(bone, bone, Picture(bone, picture, offset, scale));
        }
        return this;
    }

    /// <summary>A second picture for a part's slot, shown when an animation keys <paramref name="key"/>.</summary>
    public Rig Alternate(string bone, string key, Sprite picture, Vector2 offset = default, float scale = 1f)
    {
        Data.DefaultSkin.SetAttachment(bone, key, Picture(key, picture, offset, scale));
        return this;
    }

    private static Attachment Picture(string name, Sprite picture, Vector2 offset, float scale) => new(name)
    {
        Picture = picture,
        PictureName = picture.Name,
        Width = picture.Size.X * scale,
        Height = picture.Size.Y * scale,
        Offset = offset,
    };

    public AnimationData Animation(string name, float duration) => Data.AddAnimation(name, duration);

    /// <summary>An object that plays the rig, starting with <paramref name="animation"/> when one is given.</summary>
    public static SkeletonAnimation Spawn(string name, SkeletonData data, Transform? parent, Vector3 position, int sortingOrder, string? animation = null, bool loop = true)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.InitialAnimation = animation;
        skeleton.InitialLoop = loop;
        skeleton.SortingOrder = sortingOrder;
        skeleton.SkeletonData = data;
        go.Add<SkeletonRenderer>();
        return skeleton;
    }
}
