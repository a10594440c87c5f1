using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>A coin knocked out of the robot: it can be caught again once its collider comes on, until it fades.</summary>
public class Coin_Drop : Coin_Base
{
    public float enableColliderDelay = 0.5f;

    protected override void OnEnable() => StartRoutine(EnableColliderRoutine());

    private IEnumerator EnableColliderRoutine()
    {
        yield return Wait.Seconds(enableColliderDelay);
        if (GameObject.Get<Collider2D>() is { } collider)
        {
            collider.Enabled = true;
        }
    }
}
