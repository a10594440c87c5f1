using System.Numerics;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The slant spring's piece: a layout sets the spring's force and direction.</summary>
public class EditPrefab_SlantSpring : EditPrefab
{
    public float addForce;
    public Vector2 m_dir;
    public Interaction_SlantSpringNew? slantSpring;

    // The piece binds only its click, and never touches colliders while editing.
    protected override void Start()
    {
    }

    public override void ResetPrefab() => Enabled = false;

    public override void InitSelf()
    {
        if (slantSpring != null)
        {
            addForce = slantSpring.addForce;
            m_dir = slantSpring.m_newDir;
        }
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        base.InitByJson(record);
        if (slantSpring != null)
        {
            slantSpring.addForce = (float)record.addForce;
            slantSpring.m_newDir = new Vector2((float)record.dirX, (float)record.dirY);
        }
    }
}
