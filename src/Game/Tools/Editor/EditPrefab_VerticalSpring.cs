/*
 * Moves a vertical spring's tuning values between a layout record and the scene. On load,
 * InitByJson writes the record into the spring, and InitSelf then copies the spring into this
 * piece's fields. A save reads those fields and not the spring, so a value changed on the spring
 * alone reaches the file only after another InitSelf.
 */
using System.Numerics;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The vertical spring's piece: a layout sets the spring's editor values (its flight follows its curves).</summary>
public class EditPrefab_VerticalSpring : EditPrefab
{
    public Panel_Information_VerticalSpring? panel_VerticalSpring;
    public Interaction_VerticalSpringNew? interaction_VerticalSpring;
    public float addForce;
    public float moveSpeed_Vertical_Limit;
    public float velocity_target;
    public float duration_velocity_Vertical;
    public float duration_velocity_Horizontal;
    public float delay_velocity_Horizontal;

    protected override Action ClickOnlyHandler => Select;

    public void Select() => panel_VerticalSpring = SelectAndShow(panel_VerticalSpring);

    public override void CancelSelect() => panel_VerticalSpring?.GameObject.SetActive(false);

    public override void ResetPrefab()
    {
        SwitchPickOff();
        Enabled = false;
        panel_VerticalSpring?.GameObject.SetActive(false);
    }

    public override void InitSelf()
    {
        if (interaction_VerticalSpring is not { } spring)
        {
            return;
        }
        addForce = spring.addForce;
        // The record has one number for the limit, so Y alone is copied: (3, 12) is kept as 12.
        moveSpeed_Vertical_Limit = spring.moveVelocity_Vertical_Limit.Y;
        velocity_target = spring.velocity_target;
        duration_velocity_Vertical = spring.duration_velocity_Vertical;
        duration_velocity_Horizontal = spring.duration_velocity_Horizontal;
        delay_velocity_Horizontal = spring.delay_velocity_Horizontal;
    }

    /// <summary>
    /// Writes to the spring and not to this piece's fields; a key missing from the file arrives as
    /// 0 and replaces the spring's value.
    /// </summary>
    public override void InitByJson(Json_EditPrefab record)
    {
        if (interaction_VerticalSpring is not { } spring)
        {
            return;
        }
        spring.addForce = (float)record.addForce;
        // X becomes 0 whatever the spring held: 12 in the record gives (0, 12).
        spring.moveVelocity_Vertical_Limit = new Vector2(0f, (float)record.verticalSpeedLimit);
        spring.velocity_target = (float)record.targetVelocity;
        spring.duration_velocity_Vertical = (float)record.verticalVelocityDuration;
        spring.duration_velocity_Horizontal = (float)record.horizontalVelocityDuration;
        spring.delay_velocity_Horizontal = (float)record.horizontalVelocityDelay;
    }
}
