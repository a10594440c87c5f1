using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Tools;

/// <summary>The piece around a road-block robot: in play its body falls and can be pushed.</summary>
public class EditPrefab_RoadlockRobot : EditPrefab
{
    public override void ResetPrefab()
    {
        base.ResetPrefab();
        if (GetInChildren<Rigidbody2D>(includeInactive: true) is { } body)
        {
            body.BodyType = RigidbodyType2D.Dynamic;
        }
    }
}
