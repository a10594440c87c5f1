using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Pins its object to a side or corner of the screen (of its root), plus an offset in GUI units, so corner buttons stay
/// in their corners on long screens. Children read <see cref="Side"/> to know where they are.
/// </summary>
public sealed class Anchor : Behaviour, ILayoutElement
{
    public WidgetPivot Side = WidgetPivot.Center;
    /// <summary>Offset in GUI units from the side.</summary>
    public Vector2 Offset;
    /// <summary>Offset as a fraction of the root's size.</summary>
    public Vector2 RelativeOffset;

    public void ApplyLayout()
    {
        GuiRoot? root = GetInParent<GuiRoot>();
        if (root == null)
        {
            return;
        }
        Vector2 size = root.Size;
        Vector2 local = (WidgetPivots.Offset(Side) - new Vector2(0.5f)) * size + RelativeOffset * size + Offset;
        Vector3 world = root.Transform.TransformPoint(new Vector3(local, 0f));
        Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
    }

    protected internal override void OnEnable()
    {
        GuiSystem.Current.Layouts.Add(this);
        ApplyLayout();
    }

    protected internal override void OnDisable() => GuiSystem.Current.Layouts.Remove(this);
}
