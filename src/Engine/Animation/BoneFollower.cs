/*
 * Looks its bone up by name on each late update, then carries the bone's origin from skeleton
 * space through the skeleton object's matrix to its own x and y.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>Keeps its object at a bone's world position (its own depth kept), every late update.</summary>
public sealed class BoneFollower : Component, ILateUpdate
{
    public SkeletonAnimation? SkeletonAnimation;

    public string BoneName = string.Empty;

    /// <summary>
    /// Set at the first failed lookup and not cleared, so a missing bone doesn't log every frame.
    /// </summary>
    private bool m_warned;

    public void LateUpdate()
    {
        Bone? bone = SkeletonAnimation?.Skeleton?.FindBone(BoneName);
        if (bone == null)
        {
            if (!m_warned)
            {
                m_warned = true;
                Log.Warning("Bone follower '" + Name + "' finds no bone '" + BoneName + "'");
            }
            return;
        }
        Vector2 p = Vector2.Transform(bone.WorldPosition, SkeletonAnimation!.ObjectToWorld);
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
    }
}
