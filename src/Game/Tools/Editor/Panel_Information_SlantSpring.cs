/*
 * Connects three input fields to one slant spring piece, with edits going one way and display the
 * other. Serve chooses the piece, Start caches the placeholder labels, binds the fields and shows
 * the first values. An edit writes the wrapped spring, if there is one, and the piece's own copy,
 * then puts the typed text in the placeholder. Nothing is polled per frame, so a value changed
 * elsewhere does not show until ShowValues runs again.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A slant spring's panel: its launch strength and direction. The placeholders keep what was typed.</summary>
public class Panel_Information_SlantSpring : Behaviour, IPiecePanel
{
    public EditPrefab_SlantSpring? slantSpring;
    public InputField? addForce;
    public Label? placeholder_AddForce;
    public InputField? m_dirX;
    public Label? placeholder_DirX;
    public InputField? m_dirY;
    public Label? placeholder_DirY;

    /// <summary>
    /// Serve can come before Start, while the placeholders are still uncached; it then only stores
    /// the piece and leaves the showing to Start.
    /// </summary>
    private bool m_started;

    public void Serve(EditPrefab piece)
    {
        // Serving the same spring again is skipped, because ShowValues would replace the typed
        // text with formatted numbers.
        if (piece is EditPrefab_SlantSpring served && served != slantSpring)
        {
            slantSpring = served;
            // Docked, the panel serves each spring in turn: another spring shows its own values.
            if (m_started)
            {
                ShowValues();
            }
        }
    }

    protected override void Start()
    {
        m_started = true;
        placeholder_AddForce = addForce?.Placeholder;
        placeholder_DirX = m_dirX?.Placeholder;
        placeholder_DirY = m_dirY?.Placeholder;
        PanelControls.BindNumber(addForce, (v, typed) =>
        {
            if (slantSpring == null)
            {
                return;
            }
            slantSpring.addForce = v;
            if (slantSpring.slantSpring != null)
            {
                slantSpring.slantSpring.addForce = v;
            }
            Write(placeholder_AddForce, typed);
        });
        PanelControls.BindNumber(m_dirX, (x, typed) => SetDirection(d => d with { X = x }, placeholder_DirX, typed));
        PanelControls.BindNumber(m_dirY, (y, typed) => SetDirection(d => d with { Y = y }, placeholder_DirY, typed));
        ShowValues();
    }

    /// <summary>Shows the spring's strength and the x and y of its direction.</summary>
    private void ShowValues()
    {
        // Values are read from the wrapped spring, not from the piece's copy; without one the
        // labels are left as they are.
        if (slantSpring?.slantSpring is not { } spring)
        {
            return;
        }
        Write(placeholder_AddForce, PanelNumbers.Show(spring.addForce));
        Write(placeholder_DirX, PanelNumbers.Show(spring.m_newDir.X));
        Write(placeholder_DirY, PanelNumbers.Show(spring.m_newDir.Y));
    }

    private void SetDirection(Func<Vector2, Vector2> change, Label? placeholder, string typed)
    {
        if (slantSpring == null)
        {
            return;
        }
        // Starting from the current direction keeps the other axis: typing 3 for x turns (1, 2)
        // into (3, 2). The piece's m_dir serves when no spring is wrapped.
        Vector2 dir = change(slantSpring.slantSpring?.m_newDir ?? slantSpring.m_dir);
        if (slantSpring.slantSpring != null)
        {
            slantSpring.slantSpring.m_newDir = dir;
        }
        slantSpring.m_dir = dir;
        Write(placeholder, typed);
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
