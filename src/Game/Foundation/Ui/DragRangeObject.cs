using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>A drag object kept inside a rectangle sized against the orthographic view (a wide background slid sideways).</summary>
public class DragRangeObject : DragObject
{
    public enum SideType
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    public SideType _Side;
    public Vector2 _MoveRange;
    public Vector2 _FixCenter;
    public Vector3 _CenterPos;
    public Vector2 rangeX;
    public Vector2 rangeY;
    public Vector3 targetPos;
    public Vector3 enableLocalPos;

    protected override void OnEnable()
    {
        base.OnEnable();
        ComputeRange();
    }

    /// <summary>Works out the ranges from the main camera's view and places the object at its first side.</summary>
    public void ComputeRange()
    {
        Camera? camera = Camera.Main;
        if (camera == null || !camera.Orthographic)
        {
            App.LogWarning("Main camera is not orthographic camera!");
        }
        float size = camera?.OrthographicSize ?? 0f;
        float aspect = camera?.Aspect ?? Screen.Aspect;
        (rangeX, rangeY, Vector3 position) = DragRangeMath.Compute(_MoveRange, size, aspect, _CenterPos, _Side, Transform.Position);
        Transform.Position = position;
        targetPos = Transform.Position;
        enableLocalPos = Transform.LocalPosition;
    }

    /// <summary>Puts the object back where the range was computed.</summary>
    public void ResetPosition() => Transform.LocalPosition = enableLocalPos;

    public override void OnDrag(Vector2 delta)
    {
        if (!TryDragDelta(storeCurrent: false, out Vector3 move))
        {
            return;
        }
        targetPos = DragRangeMath.Clamp(Transform.Position, move, rangeX, rangeY);
        Transform.Position = targetPos;
    }
}
