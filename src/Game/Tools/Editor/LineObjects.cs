using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>
/// An authoring aid: lines up copies of <see cref="targetObject"/> every <see cref="distance"/> between two points,
/// none on either point, and shows the line. It acts only while a scene is being authored, so in the game it does nothing.
/// </summary>
public class LineObjects : Behaviour, IUpdate
{
    /// <summary>Seconds between two refreshes of the line.</summary>
    public const float RefreshInterval = 0.05f;

    /// <summary>The child that holds the copies.</summary>
    public const int CopyParentIndex = 3;

    public LineRenderer? lineRenderer;
    public GameObject? startPoint;
    public GameObject? endPoint;
    public GameObject? targetObject;
    public float distance = 1f;
    public Transform? copyParent;
    public List<GameObject>? copies;
    public float refreshTimer;

    protected override void Start()
    {
        if (!EngineInfo.IsAuthoring)
        {
            return;
        }
        lineRenderer = GameObject.Get<LineRenderer>();
        copyParent = Transform.ChildCount > CopyParentIndex ? Transform.GetChild(CopyParentIndex) : null;
        copies = new List<GameObject>();
    }

    public void Update()
    {
        refreshTimer += Time.DeltaTime;
        if (refreshTimer < RefreshInterval)
        {
            return;
        }
        refreshTimer = 0f;
        // Not started as an authoring tool: nothing to keep.
        if (!EngineInfo.IsAuthoring || copies == null || startPoint == null || endPoint == null)
        {
            return;
        }
        Vector3 start = startPoint.Transform.Position;
        Vector3 end = endPoint.Transform.Position;
        if (lineRenderer != null)
        {
            if (lineRenderer.PositionCount < 2)
            {
                lineRenderer.PositionCount = 2;
            }
            lineRenderer.SetPosition(0, start);
            lineRenderer.SetPosition(1, end);
        }
        float length = Vector3.Distance(start, end);
        int placed = 0;
        for (int k = 1; distance > 0f && k * distance < length; k++)
        {
            if (copies.Count < k)
            {
                if (targetObject == null)
                {
                    break;
                }
                copies.Add(Instantiate(targetObject, copyParent, keepWorld: true));
            }
            copies[k - 1].Transform.Position = Vector3.Lerp(start, end, k * distance / length);
            placed = k;
        }
        for (int i = copies.Count - 1; i >= placed; i--)
        {
            DestroyImmediate(copies[i]);
            copies.RemoveAt(i);
        }
    }
}
