using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>The GUI as handlers and the game ask it: the touch being delivered, what is under a point, text focus, popups.</summary>
public static class Ui
{
    /// <summary>The mouse's touch id; only equality with it is meaningful.</summary>
    public const int MouseTouchId = -1;

    /// <summary>The touch whose message is being delivered; null outside GUI messages.</summary>
    public static GuiTouch? CurrentTouch => GuiSystem.Current.CurrentTouch;

    /// <summary>The camera that saw the current touch.</summary>
    public static EventCamera? CurrentCamera => CurrentTouch?.Camera;

    /// <summary>The widgets drawn in the last frame's GUI pass, in drawing order.</summary>
    public static IReadOnlyList<GuiDrawItem> DrawList => GuiSystem.Current.DrawList;

    /// <summary>Whether a text field is being edited: game keys are ignored meanwhile.</summary>
    public static bool HasTextFocus => GuiSystem.Current.Focus is { } focused && focused.IsActiveAndEnabled;

    /// <summary>The GUI elements (colliders and raycast targets on active roots) under a screen point, front first; non-empty means "on the UI".</summary>
    public static List<GameObject> RaycastAll(Vector2 screenPoint) =>
        GuiRaycaster.RaycastAll(screenPoint, -1).Select(h => h.GameObject).ToList();

    /// <summary>Whether a screen point is over a GUI element that a GUI event camera with input on would take.</summary>
    public static bool IsOverGui(Vector2 screenPoint, bool mouse = true)
    {
        foreach (EventCamera camera in GuiSystem.Current.CamerasByDepth())
        {
            if (camera.Kind == EventCameraKind.Gui && camera.IsActiveAndEnabled && camera.Accepts(mouse)
                && GuiRaycaster.Raycast(screenPoint, camera.EventMask) != null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the pointer is over a GUI element.</summary>
    public static bool IsPointerOverGui => IsOverGui(Engine.Input.Input.PointerPosition);

    /// <summary>
    /// Creates a copy of the template under the parent: local position 0, no rotation, scale 1, the parent's layer
    /// on the whole copy. Without a parent the copy stands at the top of the scene.
    /// </summary>
    public static GameObject AddChild(GameObject? parent, GameObject template)
    {
        GameObject copy = EngineObject.Instantiate(template, parent?.Transform, keepWorld: false);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        if (parent != null)
        {
            SetLayerRecursively(copy, parent.Layer);
        }
        return copy;
    }

    /// <summary>Sets the layer of an object and everything below it.</summary>
    public static void SetLayerRecursively(GameObject go, int layer)
    {
        go.Layer = layer;
        foreach (Transform child in go.Transform.Children)
        {
            SetLayerRecursively(child.GameObject, layer);
        }
    }

    /// <summary>Where a ray meets the plane through <paramref name="point"/> with this normal (a drag plane); false when parallel or behind.</summary>
    public static bool IntersectPlane(Ray ray, Vector3 normal, Vector3 point, out Vector3 hit)
    {
        hit = default;
        float denominator = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(denominator) < 1e-6f)
        {
            return false;
        }
        float distance = Vector3.Dot(normal, point - ray.Origin) / denominator;
        if (distance < 0f)
        {
            return false;
        }
        hit = ray.GetPoint(distance);
        return true;
    }
}
