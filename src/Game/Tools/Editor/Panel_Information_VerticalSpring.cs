/*
 * Edits six launch values that live in two places: the editor piece and the spring it may wrap.
 * Start caches the labels and calls Bind once per field with two setters, one for each place.
 * Update polls the piece's copy every frame, so a finished edit reaches its label through the
 * piece and not from the callback. Serve only swaps the piece; the next Update shows the new one's
 * values.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>A vertical spring's panel: its six launch values, each written to the spring and to the piece's copy.</summary>
public class Panel_Information_VerticalSpring : Behaviour, IUpdate, IPiecePanel
{
    public EditPrefab_VerticalSpring? verticalSpring;
    public InputField? addForce;
    public InputField? moveSpeed_Vertical_Limit;
    public InputField? velocity_target;
    public InputField? duration_velocity_Vertical;
    public InputField? duration_velocity_Horizontal;
    public InputField? delay_velocity_Horizontal;
    public Label? placeholder_AddForce;
    public Label? placeholder_SpeedLimit;
    public Label? placeholder_TargetVelocity;
    public Label? placeholder_VerticalDuration;
    public Label? placeholder_HorizontalDuration;
    public Label? placeholder_HorizontalDelay;

    /// <summary>
    /// Each label needs its own memory of the last number shown. These are mutable structs, so they
    /// must stay non-readonly fields for that memory to last between frames.
    /// </summary>
    private ShownNumber m_shownForce;
    private ShownNumber m_shownLimit;
    private ShownNumber m_shownTarget;
    private ShownNumber m_shownVertical;
    private ShownNumber m_shownHorizontal;
    private ShownNumber m_shownDelay;

    public void Serve(EditPrefab piece)
    {
        if (piece is EditPrefab_VerticalSpring served)
        {
            verticalSpring = served;
        }
    }

    protected override void Start()
    {
        // The labels are cached before the first refresh; ShownNumber ignores a null label and
        // does not count the number as shown, so a label that arrives later still gets its text.
        placeholder_AddForce = addForce?.Placeholder;
        placeholder_SpeedLimit = moveSpeed_Vertical_Limit?.Placeholder;
        placeholder_TargetVelocity = velocity_target?.Placeholder;
        placeholder_VerticalDuration = duration_velocity_Vertical?.Placeholder;
        placeholder_HorizontalDuration = duration_velocity_Horizontal?.Placeholder;
        placeholder_HorizontalDelay = delay_velocity_Horizontal?.Placeholder;
        Bind(addForce, (p, v) => p.addForce = v, (s, v) => s.addForce = v);
        // The two sides differ in shape here: the piece keeps one float, while the spring takes a
        // Vector2 with x fixed at 0. Typing 8 stores 8 on the piece and (0, 8) on the spring.
        Bind(moveSpeed_Vertical_Limit, (p, v) => p.moveSpeed_Vertical_Limit = v, (s, v) => s.moveVelocity_Vertical_Limit = new Vector2(0f, v));
        Bind(velocity_target, (p, v) => p.velocity_target = v, (s, v) => s.velocity_target = v);
        Bind(duration_velocity_Vertical, (p, v) => p.duration_velocity_Vertical = v, (s, v) => s.duration_velocity_Vertical = v);
        Bind(duration_velocity_Horizontal, (p, v) => p.duration_velocity_Horizontal = v, (s, v) => s.duration_velocity_Horizontal = v);
        Bind(delay_velocity_Horizontal, (p, v) => p.delay_velocity_Horizontal = v, (s, v) => s.delay_velocity_Horizontal = v);
    }

    public void Update() => RefreshFields();

    /// <summary>Shows the piece's six values.</summary>
    public void RefreshFields()
    {
        // A piece can be destroyed while the panel still refers to it, so the null test alone is
        // not enough.
        if (verticalSpring == null || !verticalSpring.IsAlive)
        {
            return;
        }
        // Only the piece's copy is read, so a value set straight on the wrapped spring does not
        // appear here.
        m_shownForce.Show(placeholder_AddForce, verticalSpring.addForce);
        m_shownLimit.Show(placeholder_SpeedLimit, verticalSpring.moveSpeed_Vertical_Limit);
        m_shownTarget.Show(placeholder_TargetVelocity, verticalSpring.velocity_target);
        m_shownVertical.Show(placeholder_VerticalDuration, verticalSpring.duration_velocity_Vertical);
        m_shownHorizontal.Show(placeholder_HorizontalDuration, verticalSpring.duration_velocity_Horizontal);
        m_shownDelay.Show(placeholder_HorizontalDelay, verticalSpring.delay_velocity_Horizontal);
    }

    // An edit writes the piece's copy and, when the piece wraps one, the spring's value of the same name.
    private void Bind(InputField? field, Action<EditPrefab_VerticalSpring, float> copy, Action<Interaction_VerticalSpringNew, float> spring) =>
        PanelControls.BindNumber(field, (v, _) =>
        {
            // Tested at edit time, not at binding time: the fields are bound once in Start, and
            // the piece may be served later or replaced.
            if (verticalSpring == null)
            {
                return;
            }
            // The copy is written whether or not a spring is wrapped, because it is what
            // RefreshFields shows.
            copy(verticalSpring, v);
            if (verticalSpring.interaction_VerticalSpring is { } wrapped)
            {
                spring(wrapped, v);
            }
        });
}
