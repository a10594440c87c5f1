/*
 * Carries a slant spring's force and direction between a layout record and the scene: loading
 * writes the record into the spring, InitSelf then copies the spring back here, and a save reads
 * these copies.
 */
using System.Numerics;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The slant spring's piece: a layout sets the spring's force and direction.</summary>
public class EditPrefab_SlantSpring : EditPrefab
{
    public Panel_Information_SlantSpring? panel;
    public float addForce;
    public Vector2 m_dir;
    public Interaction_SlantSpringNew? slantSpring;

    protected override Action ClickOnlyHandler => Select;

    /// <summary>
    /// Keeps the returned panel, so CancelSelect and ResetPrefab hide that one.
    /// </summary>
    public void Select() => panel = SelectAndShow(panel);

    public override void CancelSelect() => panel?.GameObject.SetActive(false);

    public override void ResetPrefab()
    {
        SwitchPickOff();
        Enabled = false;
        panel?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Has to run after InitByJson, which leaves addForce and m_dir alone; otherwise a save would
    /// write the old values.
    /// </summary>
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
        if (slantSpring != null)
        {
            slantSpring.addForce = (float)record.addForce;
            // (0, 0) stays: the spring reads it as its own default direction.
            slantSpring.m_newDir = new Vector2((float)record.dirX, (float)record.dirY);
        }
    }
}
