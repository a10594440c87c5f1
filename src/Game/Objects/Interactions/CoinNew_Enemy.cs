using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>A coin the boss drops: it sits on a falling body, and cannot be taken in its first moments.</summary>
public class CoinNew_Enemy : CoinNew_Base
{
    public const float ColliderDelay = 0.3f;

    protected override void OnStart()
    {
        StartRoutine(EnableColliderRoutine());
        if (Transform.Parent is { } body)
        {
            body.GameObject.GetOrAdd<CoinStopMove>();
        }
    }

    /// <summary>The body that carries the coin goes with it.</summary>
    public override void Remove() => Destroy(Transform.Parent != null ? Transform.Parent.GameObject : GameObject);

    private IEnumerator EnableColliderRoutine()
    {
        yield return Wait.Seconds(ColliderDelay);
        if (selfCollider != null)
        {
            selfCollider.Enabled = true;
        }
    }
}
