/*
 * Draws the children of one object as a single line. The first OnEnable calls SetupLine, which
 * records the children in order, prepares the LineRenderer, switches the sprite renderers off and
 * places the points; Update then moves the points with the children through UpdatePoints. The
 * index in segments is also the index of the line point, so the list is not shortened or reordered
 * when a child goes. With UseLineRenderer off, neither OnEnable nor Update touches the object.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A rope drawn as one line through its segment children. The line replaces the segments' own pictures; a segment
/// that is removed keeps its last point, and the rope goes once its last child is gone.
/// </summary>
public class Rope : Behaviour, IUpdate
{
    public const float DefaultWidth = 0.5f;

    public bool UseLineRenderer;
    public float Width;
    public int RenderOrder;
    public Material? RopeMaterial;

    // Settings of a rope-building tool; nothing reads them while the game runs.
    public List<GameObject> SegmentsPrefabs = new();
    public RopeSegmentsMode SegmentsMode;
    public RopeOverflowMode OverflowMode;
    public bool useBendLimit = true;
    public int bendLimit = 45;
    public bool HangFirstSegment;
    public Vector2 FirstSegmentConnectionAnchor;
    public Vector2 LastSegmentConnectionAnchor;
    public bool HangLastSegment;
    public bool BreakableJoints;
    public float BreakForce = 100f;
    public float overlapFactor;
    public List<Vector3> nodes = new() { new Vector3(-3f, 0f, 0f), new Vector3(3f, 0f, 0f) };
    public bool EnablePhysics = true;

    [NonSerialized] public List<Transform>? segments;
    [NonSerialized] public Transform? ropeRoot;
    [NonSerialized] public LineRenderer? lineRenderer;
    private bool m_wasEnabled;

    protected override void OnEnable()
    {
        // Later enables skip the setup and keep the segments recorded the first time.
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        if (UseLineRenderer)
        {
            SetupLine();
        }
    }

    public void SetupLine()
    {
        ropeRoot = Transform;
        // A list assigned beforehand is kept; otherwise the children are recorded here, and their
        // order becomes the order of the points.
        if (segments == null)
        {
            segments = new List<Transform>(Transform.ChildCount);
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                segments.Add(Transform.GetChild(i));
            }
        }
        lineRenderer = Get<LineRenderer>();
        if (segments.Count > 0 && lineRenderer == null)
        {
            lineRenderer = Add<LineRenderer>();
            // UpdatePoints writes no further than PositionCount, so a new line needs one point per
            // segment before the call at the end. A line already on the object keeps its own
            // count.
            lineRenderer.PositionCount = segments.Count;
            lineRenderer.SharedMaterial = RopeMaterial;
        }
        if (lineRenderer != null)
        {
            if (Width <= 0f)
            {
                Width = DefaultWidth;
            }
            lineRenderer.SortingOrder = RenderOrder;
            lineRenderer.StartWidth = Width;
            lineRenderer.EndWidth = Width;
        }
        foreach (SpriteRenderer picture in GetAllInChildren<SpriteRenderer>())
        {
            picture.Enabled = false;
        }
        UpdatePoints();
    }

    public void Update()
    {
        if (!UseLineRenderer)
        {
            return;
        }
        // Tests the live children, not segments, because that list keeps entries for removed ones.
        if (Transform.ChildCount == 0)
        {
            Destroy(GameObject);
            return;
        }
        UpdatePoints();
    }

    private void UpdatePoints()
    {
        if (lineRenderer == null || segments == null)
        {
            return;
        }
        // The smaller count keeps both indexes in range: with 6 segments and 4 points, the first 4
        // segments are drawn.
        int count = Math.Min(segments.Count, lineRenderer.PositionCount);
        for (int i = 0; i < count; i++)
        {
            Transform segment = segments[i];
            if (IsAttached(segment))
            {
                lineRenderer.SetPosition(i, segment.Position);
            }
        }
    }

    // A segment destroyed or taken off the rope keeps the point it had.
    private bool IsAttached(Transform? segment) => segment != null && segment.IsAlive && segment.Parent == ropeRoot;
}
