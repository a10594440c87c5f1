using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Moves a panel's object to a local position with a spring, in real time (it also runs while the game is paused).
/// A clipping panel's clip offset moves the other way, so its window stays where it is on screen.
/// </summary>
public sealed class SpringPanel : Behaviour, IUpdate
{
    /// <summary>The spring is done when it is this close to its target (GUI units).</summary>
    public const float ArriveDistance = 0.05f;

    public Vector3 Target;
    public float Strength = 10f;
    /// <summary>Runs once when the target is reached.</summary>
    public Action? OnFinished;

    /// <summary>Starts (or retargets) the spring on the panel's object; returns it.</summary>
    public static SpringPanel SpringMove(GameObject panelObject, Vector3 targetLocalPosition, float strength, Action? onFinished = null)
    {
        SpringPanel spring = panelObject.GetOrAdd<SpringPanel>();
        spring.Target = targetLocalPosition;
        spring.Strength = strength;
        spring.OnFinished = onFinished;
        spring.Enabled = true;
        return spring;
    }

    public void Update() => Advance(Time.UnscaledDeltaTime);

    internal void Advance(float dt)
    {
        Vector3 before = Transform.LocalPosition;
        Vector3 after = Vector3.Lerp(before, Target, ScrollMath.SpringFactor(Strength, dt));
        bool arrived = Vector3.Distance(after, Target) < ArriveDistance;
        if (arrived)
        {
            after = Target;
        }
        MovePanel(GameObject, after - before);
        if (arrived)
        {
            Enabled = false;
            Action? finished = OnFinished;
            OnFinished = null;
            if (finished != null)
            {
                Safe.Call(finished);
            }
        }
    }

    /// <summary>Moves an object by a local offset; a panel's clip offset takes the opposite offset.</summary>
    internal static void MovePanel(GameObject go, Vector3 offset)
    {
        if (offset == Vector3.Zero)
        {
            return;
        }
        go.Transform.LocalPosition += offset;
        if (go.Get<Panel>() is { } panel)
        {
            panel.ClipOffset -= new Vector2(offset.X, offset.Y);
        }
        go.Get<ScrollView>()?.ContentMoved();
    }
}
