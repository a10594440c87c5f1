using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>Raises its events when a renderer of its object comes into or leaves every camera's view.</summary>
public class VisibleEvent : Behaviour, IVisibilityListener
{
    public Action? Event_BecameVisible;
    public Action? Event_BecameInvisible;

    /// <summary>The object's component, added when it has none.</summary>
    public static VisibleEvent GetOrAdd(GameObject go) => go.GetOrAdd<VisibleEvent>();

    public void OnBecameVisible() => Event_BecameVisible?.Invoke();

    public void OnBecameInvisible() => Event_BecameInvisible?.Invoke();

    // No events while the scene is torn down at quit.
    protected override void OnApplicationQuit() => Enabled = false;
}
