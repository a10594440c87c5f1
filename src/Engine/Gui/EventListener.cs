using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// Turns an object's GUI messages into delegates that code sets (=), adds (+=), removes (-=) or clears (= null).
/// Works the same on GUI objects and on world objects with colliders.
/// </summary>
public sealed class EventListener : Component, IClickHandler, IPressHandler, IDragHandler, IDragEndHandler
{
    public Action<GameObject>? onClick;
    public Action<GameObject, bool>? onPress;
    public Action<GameObject, Vector2>? onDrag;
    public Action<GameObject>? onDragEnd;

    /// <summary>The object's listener, added when it has none.</summary>
    public static EventListener Get(GameObject go) => go.GetOrAdd<EventListener>();

    public void OnClick() => onClick?.Invoke(GameObject);

    public void OnPress(bool pressed) => onPress?.Invoke(GameObject, pressed);

    public void OnDrag(Vector2 delta) => onDrag?.Invoke(GameObject, delta);

    public void OnDragEnd() => onDragEnd?.Invoke(GameObject);
}
