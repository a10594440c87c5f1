using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>On a dropped coin's body: once it has fallen a moment, its first touch of the ground stops it sliding.</summary>
public class CoinStopMove : Behaviour, IUpdate, ICollisionListener
{
    public const float SettleSeconds = 0.5f;

    public bool hasStopped;
    public float m_timer;

    public void Update()
    {
        if (m_timer < SettleSeconds)
        {
            m_timer += Time.DeltaTime;
        }
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (hasStopped || m_timer < SettleSeconds || collision.OtherGameObject.Layer != Layers.NameToLayer(LevelNames.GroundLayer))
        {
            return;
        }
        hasStopped = true;
        if (Get<Rigidbody2D>() is { } body)
        {
            body.Constraints = RigidbodyConstraints2D.FreezePositionX;
        }
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }
}
