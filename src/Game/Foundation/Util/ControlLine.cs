/*
 * Takes the line renderer from its own object at start, then copies the world positions of both
 * objects into it each frame; while either end or the renderer is missing, the line keeps its last
 * points.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>A two-point line drawn between two objects, refreshed every frame.</summary>
public class ControlLine : Behaviour, IUpdate
{
    public LineRenderer? m_line;
    public GameObject? point1;
    public GameObject? point2;

    protected override void Start() => m_line = GameObject.Get<LineRenderer>();

    public void Update()
    {
        if (m_line == null || !Exists(point1) || !Exists(point2))
        {
            return;
        }
        m_line.PositionCount = 2;
        m_line.SetPosition(0, point1!.Transform.Position);
        m_line.SetPosition(1, point2!.Transform.Position);
    }
}
