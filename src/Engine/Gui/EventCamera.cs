using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// A camera that turns touches into GUI messages. Event cameras are tried from the highest <see cref="Depth"/> down;
/// the first that hits something takes the touch. They belong to their scene and start with input on.
/// </summary>
public sealed class EventCamera : Behaviour
{
    public EventCameraKind Kind = EventCameraKind.Gui;
    public bool UseMouse = true;
    public bool UseTouch = true;
    /// <summary>Layers whose objects this camera hits.</summary>
    public int EventMask = -1;
    /// <summary>Higher goes first; the GUI camera sits above the main camera by default.</summary>
    public int Depth = 1;
    public float MouseDragThreshold = 4f;
    public float MouseClickThreshold = 10f;
    public float TouchDragThreshold = 40f;
    public float TouchClickThreshold = 40f;

    /// <summary>Every live event camera, highest depth first (equal depths in the order they were enabled).</summary>
    public static IReadOnlyList<EventCamera> All => GuiSystem.Current.SortedCameras();

    /// <summary>The normal of the plane a drag follows: the camera's rotation applied to (0, 0, -1).</summary>
    public Vector3 DragPlaneNormal => Vector3.Transform(-Vector3.UnitZ, Transform.Rotation);

    /// <summary>The root this GUI camera shows: the one above it, else the popup parent, else the first root.</summary>
    public GuiRoot? Root => GetInParent<GuiRoot>() ?? GuiRoot.PopupParent ?? (GuiRoot.All.Count > 0 ? GuiRoot.All[0] : null);

    public bool Accepts(bool mouse) => mouse ? UseMouse : UseTouch;

    /// <summary>The camera that a world event camera looks through: its own, else the main camera.</summary>
    public Camera? ViewCamera => GameObject.Get<Camera>() ?? Camera.Main;

    /// <summary>The ray through a screen point: straight along the view for the GUI, through the view camera for the world.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        if (Kind == EventCameraKind.World)
        {
            return ViewCamera is { } view ? view.ScreenPointToRay(screen.X, screen.Y) : new Ray(Transform.Position, forward);
        }
        GuiRoot? root = Root;
        Vector3 onRoot = root != null ? root.ScreenToWorld(screen) : new Vector3(screen, 0f);
        Vector3 origin = onRoot + forward * Vector3.Dot(Transform.Position - onRoot, forward);
        return new Ray(origin, forward);
    }

    /// <summary>For a world camera: the nearest enabled 2D collider of the mask along the ray, and where the ray met it.</summary>
    public bool PickWorld(Vector2 screen, out GameObject? hit, out Vector3 point)
    {
        hit = null;
        point = default;
        if (Kind != EventCameraKind.World || ViewCamera == null)
        {
            return false;
        }
        Ray ray = ScreenPointToRay(screen);
        if (!Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, EventMask, out RaycastHit2D found))
        {
            return false;
        }
        hit = found.Collider.GameObject;
        point = ray.Origin + Vector3.Normalize(ray.Direction) * found.Distance;
        return true;
    }

    protected internal override void OnEnable() => GuiSystem.Current.Cameras.Add(this);

    protected internal override void OnDisable() => GuiSystem.Current.Cameras.Remove(this);
}
