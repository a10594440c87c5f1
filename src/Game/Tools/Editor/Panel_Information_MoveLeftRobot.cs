/*
 * Lets a designer type a walking enemy's speed and animation scale, writing both straight to the
 * enemy that the served piece holds. Serve selects the piece, Start binds the two fields, and
 * ShowValues copies the enemy's numbers into the placeholders. There is no per-frame refresh, so a
 * placeholder changes only on Start, after an edit or when another piece is served.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A walking enemy's panel: its walking speed and the pace of its walk, edited on the enemy itself.</summary>
public class Panel_Information_MoveLeftRobot : Behaviour, IPiecePanel
{
    public EditPrefab_MoveLeftRobot? robot;
    public InputField? inputField_MoveSpeed;
    public InputField? inputField_AnimScale;
    public Label? placeholder_MoveSpeed;
    public Label? placeholder_AnimScale;

    private bool m_started;

    protected override void Awake()
    {
        placeholder_MoveSpeed = inputField_MoveSpeed?.Placeholder;
        placeholder_AnimScale = inputField_AnimScale?.Placeholder;
    }

    public void Serve(EditPrefab piece)
    {
        if (piece is EditPrefab_MoveLeftRobot served && served != robot)
        {
            robot = served;
            // Docked, the panel serves each enemy in turn: another one shows its own values.
            if (m_started)
            {
                ShowValues();
            }
        }
    }

    protected override void Start()
    {
        m_started = true;
        PanelControls.BindNumber(inputField_MoveSpeed, (v, _) =>
        {
            if (robot?._enemy is { } enemy)
            {
                enemy.moveSpeedX = v;
                // Needed because the field was cleared and nothing else would update its
                // placeholder: typing 2.50 stores 2.5 and shows "2.5".
                Write(placeholder_MoveSpeed, v);
            }
        });
        PanelControls.BindNumber(inputField_AnimScale, (v, _) =>
        {
            if (robot?._enemy is { } enemy)
            {
                enemy.animScale = v;
                Write(placeholder_AnimScale, v);
            }
        });
        ShowValues();
    }

    private void ShowValues()
    {
        if (robot?._enemy is { } enemy)
        {
            Write(placeholder_MoveSpeed, enemy.moveSpeedX);
            Write(placeholder_AnimScale, enemy.animScale);
        }
    }

    /// <summary>
    /// Rounds only the display: 1.2345678 shows as 1.23457 while the enemy keeps the value it was
    /// given.
    /// </summary>
    private static void Write(Label? label, float value)
    {
        if (label != null)
        {
            label.Text = PanelNumbers.Show(value);
        }
    }
}
