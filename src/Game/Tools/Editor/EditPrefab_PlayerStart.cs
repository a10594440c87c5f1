using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Tools;

/// <summary>The robot's start marker; a layout takes only its position from its record.</summary>
public class EditPrefab_PlayerStart : EditPrefab
{
    // The marker binds only its click, and never touches colliders while editing.
    protected override void Start()
    {
    }

    public override void ResetPrefab()
    {
        if (GameObject.Get<Collider2D>() is { } own)
        {
            own.Enabled = false;
        }
        Enabled = false;
    }
}
