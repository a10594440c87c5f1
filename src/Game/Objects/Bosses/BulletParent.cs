using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The container the boss's shots fly in: it keeps to the x of what it was placed under, or drifts on its own.</summary>
public class BulletParent : Behaviour, IUpdate
{
    [NonSerialized] public Transform? followTarget;
    [NonSerialized] public bool m_isFollowing = true;
    [NonSerialized] public float m_driftSpeed;

    protected override void Start()
    {
        followTarget = Transform.Parent;
        Transform.SetParent(null, keepWorld: true);
    }

    public void Update()
    {
        if (m_isFollowing)
        {
            Transform.Position = new Vector3(followTarget?.Position.X ?? Transform.Position.X, 0f, 0f);
        }
        else
        {
            Transform.Position += Transform.Right * m_driftSpeed * Time.DeltaTime;
        }
    }

    public void SetFollow(bool follow, float speed)
    {
        m_isFollowing = follow;
        m_driftSpeed = speed;
    }

    public bool IsFollowing() => m_isFollowing;
}
