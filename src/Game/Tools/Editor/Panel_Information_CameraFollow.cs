/*
 * Binds a camera boundary's input fields and switches to the trigger that the served piece holds.
 * Serve picks the piece, Start binds the controls, and from then on typed numbers and switch
 * changes go to the trigger or through the piece's own setters. Numbers flow back every frame
 * through Update, which writes them into the placeholders, while the switches are read back only
 * on Start and when a different piece is served. Flags and transition time are written twice, to
 * the trigger and to the piece's own fields, and the two must stay equal.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A camera boundary's panel: the trigger area's size, which boundaries it sets, how far they lie and how fast they move.</summary>
public class Panel_Information_CameraFollow : Behaviour, IUpdate, IPiecePanel
{
    public EditPrefab_CameraFollow? editPrefab;
    public InputField? scaleX;
    public InputField? scaleY;
    public Label? placeholder_ScaleX;
    public Label? placeholder_ScaleY;
    public Toggle? useTop;
    public Toggle? useBottom;
    public InputField? interval_Top;
    public InputField? interval_Bottom;
    public Label? placeholder_IntervalTop;
    public Label? placeholder_IntervalBottom;
    public InputField? duration_Transition;
    public Label? placeholder_Duration;

    /// <summary>
    /// Set once Start runs. Until then Serve only stores the piece, and Start shows its switches.
    /// </summary>
    private bool m_started;
    private ShownNumber m_shownScaleX;
    private ShownNumber m_shownScaleY;
    private ShownNumber m_shownTop;
    private ShownNumber m_shownBottom;
    private ShownNumber m_shownDuration;

    /// <summary>
    /// Null when no piece is served, the piece is gone or it has no trigger. A non-null result
    /// therefore proves editPrefab is set, which the handlers rely on when they write editPrefab!.
    /// </summary>
    private TriggerBoundaries? Trigger => editPrefab != null && editPrefab.IsAlive ? editPrefab.triggerBoundaries : null;

    public void Serve(EditPrefab piece)
    {
        if (piece is EditPrefab_CameraFollow served && served != editPrefab)
        {
            // Must be assigned before ShowSwitches: setting a switch can run its bound handler,
            // which writes to whichever piece is current.
            editPrefab = served;
            // Docked, the panel serves each boundary in turn: another one shows its own switches.
            if (m_started)
            {
                ShowSwitches();
            }
        }
    }

    protected override void Start()
    {
        m_started = true;
        placeholder_ScaleX = scaleX?.Placeholder;
        placeholder_ScaleY = scaleY?.Placeholder;
        placeholder_IntervalTop = interval_Top?.Placeholder;
        placeholder_IntervalBottom = interval_Bottom?.Placeholder;
        placeholder_Duration = duration_Transition?.Placeholder;
        // Runs before the toggles are bound, so showing the first values does not call the
        // handlers below.
        ShowSwitches();
        PanelControls.BindNumber(scaleX, (x, _) => Resize(s => s with { X = x }));
        PanelControls.BindNumber(scaleY, (y, _) => Resize(s => s with { Y = y }));
        PanelControls.BindToggle(useTop, on =>
        {
            if (Trigger is { } trigger)
            {
                trigger.UseTopBoundary = on;
                editPrefab!.useTop = on;
            }
        });
        PanelControls.BindToggle(useBottom, on =>
        {
            if (Trigger is { } trigger)
            {
                trigger.UseBottomBoundary = on;
                editPrefab!.useBottom = on;
            }
        });
        PanelControls.BindNumber(interval_Top, (t, _) => editPrefab?.SetTopDistance(t));
        PanelControls.BindNumber(interval_Bottom, (b, _) => editPrefab?.SetBottomDistance(b));
        PanelControls.BindNumber(duration_Transition, (d, _) =>
        {
            if (Trigger is { } trigger)
            {
                trigger.TransitionDuration = d;
                editPrefab!.duration_Transition = d;
            }
        });
    }

    public void Update() => RefreshFields();

    /// <summary>Shows the trigger's size, its two boundaries and its transition time.</summary>
    public void RefreshFields()
    {
        if (Trigger is not { } trigger)
        {
            return;
        }
        Vector3 area = trigger.Transform.LocalScale;
        m_shownScaleX.Show(placeholder_ScaleX, area.X);
        m_shownScaleY.Show(placeholder_ScaleY, area.Y);
        m_shownTop.Show(placeholder_IntervalTop, trigger.TopBoundary);
        m_shownBottom.Show(placeholder_IntervalBottom, trigger.BottomBoundary);
        m_shownDuration.Show(placeholder_Duration, trigger.TransitionDuration);
    }

    // The switches show the trigger's flags once, when the panel starts and when it serves another boundary.
    private void ShowSwitches()
    {
        if (Trigger is not { } trigger)
        {
            return;
        }
        if (useTop != null)
        {
            useTop.IsOn = trigger.UseTopBoundary;
        }
        if (useBottom != null)
        {
            useBottom.IsOn = trigger.UseBottomBoundary;
        }
    }

    /// <summary>
    /// Changes one axis and keeps the others: typing 6 for x on a scale of (4, 3, 1) gives (6, 3,
    /// 1). The piece's sprite is updated afterwards, once the new scale is in place.
    /// </summary>
    private void Resize(Func<Vector3, Vector3> change)
    {
        if (Trigger is { } trigger)
        {
            trigger.Transform.LocalScale = change(trigger.Transform.LocalScale);
            editPrefab!.UpdateShowSprite();
        }
    }
}
