using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// The top of a GUI tree: turns screen pixels into GUI units by its scaling rule. Its transform is scaled so that
/// <see cref="GuiUnits.UnitsPerWorldUnit"/> GUI units make one world unit; the root's centre is the screen's centre.
/// Colliders below a root make no physics shapes: the GUI hit-tests them itself.
/// </summary>
public sealed class GuiRoot : Component, IPhysicsExcludedRoot
{
    /// <summary>The name of the root that popups are created under.</summary>
    public const string PopupParentName = "UI Root";

    public ScalingRule Rule = ScalingRule.FixedHeight;
    public int ManualHeight = 1536;
    public int ManualWidth = 1024;
    public Vector2 ReferenceResolution = new(1280f, 720f);
    /// <summary>For the reference rule: 0 matches the width, 1 the height.</summary>
    public float Match = 0.5f;

    /// <summary>Every enabled root on an active object, in the order they appeared.</summary>
    public static IReadOnlyList<GuiRoot> All => GuiSystem.Current.Roots;

    /// <summary>The root named "UI Root", or null (callers log and do nothing).</summary>
    public static GuiRoot? PopupParent
    {
        get
        {
            foreach (GuiRoot root in All)
            {
                if (root.Name == PopupParentName)
                {
                    return root;
                }
            }
            return null;
        }
    }

    /// <summary>GUI units per screen pixel (the pixel-size adjustment).</summary>
    public float PixelSizeAdjustment =>
        GuiUnits.PixelSizeAdjustment(Rule, Screen.Width, Screen.Height, ManualHeight, ManualWidth, ReferenceResolution, Match);

    /// <summary>The screen's size in GUI units: the root's (or canvas's) rectangle.</summary>
    public Vector2 Size => new Vector2(Screen.Width, Screen.Height) * PixelSizeAdjustment;

    /// <summary>Half the root's height in world units: the size of the orthographic camera that shows it.</summary>
    public float OrthographicSize => GuiUnits.OrthographicSize(Size.Y);

    /// <summary>The world point on the root's plane under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Vector2 local = (screen - new Vector2(Screen.Width, Screen.Height) * 0.5f) * PixelSizeAdjustment;
        return Transform.TransformPoint(new Vector3(local, 0f));
    }

    /// <summary>The screen point (pixels, origin bottom left) where a world point of this root is shown.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformPoint(world);
        float adjustment = PixelSizeAdjustment;
        return new Vector2(local.X, local.Y) / adjustment + new Vector2(Screen.Width, Screen.Height) * 0.5f;
    }

    protected internal override void Awake() => KeepScale();

    protected internal override void OnEnable()
    {
        KeepScale();
        GuiSystem.Current.Roots.Add(this);
    }

    protected internal override void OnDisable() => GuiSystem.Current.Roots.Remove(this);

    internal void KeepScale() => Transform.LocalScale = Vector3.One / GuiUnits.UnitsPerWorldUnit;
}
