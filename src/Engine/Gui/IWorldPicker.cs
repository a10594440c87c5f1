using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>How a world event camera turns a screen point into a ray and finds the nearest collider along it.</summary>
public interface IWorldPicker
{
    PointerRay ScreenPointToRay(EventCamera camera, Vector2 screen);

    /// <summary>The nearest enabled collider on an active object of the mask, with the point where the ray met it.</summary>
    bool Pick(EventCamera camera, Vector2 screen, int layerMask, out GameObject? hit, out Vector3 point);
}
