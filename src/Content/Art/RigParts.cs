using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The menus' way of building rigs: every bone under one "root", each carrying at most one picture.</summary>
internal static class RigParts
{
    /// <summary>A rig with a "root" bone and no blending between animations.</summary>
    public static Rig Start(string name) => new Rig(name, defaultMix: 0f).Bone("root");

    /// <summary>A bone at <paramref name="at"/> under <paramref name="parent"/> with the picture centred on it (plus an offset); drawn over earlier parts.</summary>
    public static Rig Part(this Rig rig, string bone, string parent, Vector2 at, Sprite? picture, Vector2 offset = default, float scale = 1f)
    {
        rig.Bone(bone, parent, at.X, at.Y);
        return picture == null ? rig : rig.Picture(bone, bone, picture, offset.X, offset.Y, scale: scale);
    }

    /// <summary>The animation's keys as absolute local values (position, degrees, scale), as the menus' timelines are written.</summary>
    public static AnimationData Timeline(this Rig rig, string name, float duration) => rig.Animation(name, duration).Data;
}
