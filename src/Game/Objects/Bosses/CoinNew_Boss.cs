using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Objects;

/// <summary>A coin that falls at its own random pace and, once collected, hides its moving part.</summary>
public class CoinNew_Boss : CoinNew_Base
{
    public const float MinGravity = 1.5f;
    public const float MaxGravity = 3f;
    public const float RemoveDelay = 3f;

    public Rigidbody2D? selfRigid;
    public Transform? moveTrans;

    protected override void OnStart()
    {
        if (selfRigid != null)
        {
            selfRigid.GravityScale = RandomSource.Range(MinGravity, MaxGravity);
        }
    }

    public override void Remove()
    {
        if (moveTrans == null)
        {
            return;
        }
        moveTrans.GameObject.SetActive(false);
        Destroy(moveTrans.GameObject, RemoveDelay);
    }
}
