using System.Numerics;

namespace RoboIslands.Engine.Gui;

/// <summary>Runs for every move of the pressing touch once it has passed the drag threshold; delta in screen pixels since the previous drag.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
}
