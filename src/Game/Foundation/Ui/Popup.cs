using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// What every popup does while it is open: its dimmed full-screen mask takes every touch, so neither the GUI nor the
/// finger gestures beneath react, and it draws above everything that was open when it opened. The parental lock
/// stands in a band of its own, above every other popup, also one opened after it.
/// </summary>
public sealed class Popup : Behaviour
{
    /// <summary>The lowest panel depth of a popup: above every page of a scene.</summary>
    public const int FirstDepth = 1000;
    /// <summary>The lowest panel depth of the parental lock.</summary>
    public const int LockDepth = 1_000_000;
    /// <summary>How far a popup's depth stands above the highest panel it covers.</summary>
    public const int Spacing = 10;

    /// <summary>The full-screen picture that takes the touches.</summary>
    public GameObject? _Mask;
    /// <summary>The parental lock: drawn above every other popup.</summary>
    public bool _AboveAll;

    /// <summary>The panel depth this popup's own panel got when it opened.</summary>
    public int Depth => GameObject.Get<Panel>()?.Depth ?? 0;

    protected override void Awake()
    {
        GameObject.GetOrAdd<GestureBlocker>();
        RaiseAboveOthers();
    }

    /// <summary>Moves the popup's panels, keeping their order among themselves, above every panel on screen it covers.</summary>
    private void RaiseAboveOthers()
    {
        int highest = int.MinValue;
        foreach (GuiRoot root in GuiRoot.All)
        {
            foreach (Panel panel in root.GameObject.GetAllInChildren<Panel>())
            {
                if (Covers(panel))
                {
                    highest = Math.Max(highest, panel.Depth);
                }
            }
        }
        int depth = Math.Max(_AboveAll ? LockDepth : FirstDepth, highest == int.MinValue ? int.MinValue : highest + Spacing);
        Panel own = GameObject.GetOrAdd<Panel>();
        int shift = depth - own.Depth;
        foreach (Panel panel in GameObject.GetAllInChildren<Panel>(activeOnly: false))
        {
            panel.Depth += shift;
        }
    }

    // A popup covers every panel but its own; an ordinary popup never covers a lock.
    private bool Covers(Panel panel)
    {
        if (panel.Transform == Transform || panel.Transform.IsChildOf(Transform))
        {
            return false;
        }
        return _AboveAll || panel.GetInParent<Popup>() is not { _AboveAll: true };
    }
}
