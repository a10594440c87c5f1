using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>The steps the two draggable panels share: the touch's world movement, and the snap tween.</summary>
internal static class PanelGlide
{
    /// <summary>The target's position tween, set to real time; one is added (stopped where the target stands) when it has none.</summary>
    public static TweenPosition FindTween(Transform target)
    {
        TweenPosition? tween = target.GameObject.Get<TweenPosition>();
        if (tween == null)
        {
            tween = target.GameObject.Add<TweenPosition>();
            tween.From = tween.To = target.LocalPosition;
            tween.Enabled = false;
        }
        tween.IgnoreTimeScale = true;
        return tween;
    }

    /// <summary>Rewinds the tween to its start and plays it toward the point.</summary>
    public static void TweenTo(TweenPosition? tween, Vector3 localPoint)
    {
        if (tween == null)
        {
            return;
        }
        tween.To = localPoint;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    /// <summary>
    /// The current touch's movement in world space since the previous sample (zero on the first sample of a press),
    /// scaled along the target's local axes; false when there is no touch or camera to read.
    /// </summary>
    public static bool DragDelta(ref Vector3 lastPos, ref bool dragStarted, Transform target, Vector2 scale, out Vector3 delta)
    {
        delta = Vector3.Zero;
        GuiTouch? touch = Ui.CurrentTouch;
        EventCamera? camera = touch?.Camera;
        if (touch == null || camera == null)
        {
            return false;
        }
        Vector3 point = camera.ScreenPointToRay(touch.ScreenPos).Origin;
        delta = point - lastPos;
        lastPos = point;
        if (!dragStarted)
        {
            dragStarted = true;
            delta = Vector3.Zero;
        }
        if (delta.X != 0f || delta.Y != 0f)
        {
            Vector3 local = target.InverseTransformDirection(delta);
            delta = target.TransformDirection(new Vector3(local.X * scale.X, local.Y * scale.Y, 0f));
        }
        return true;
    }
}
