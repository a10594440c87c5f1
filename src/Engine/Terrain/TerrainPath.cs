using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Terrain;

/// <summary>
/// Ground made from a path of points (local units, x rising left to right): an <see cref="EdgeCollider2D"/> chain on
/// its own object (points on a straight line between their neighbours left out), a textured fill below the path (down to a floor, or a band of fixed depth) on children "Fill 0",
/// "Fill 1" ..., and a textured strip along the top on children "Edge 0" ...: one of each per <see cref="ChunkLength"/>
/// of x, so the camera skips the stretches it does not see. Built when created and again, in full, by
/// <see cref="Rebuild"/>.
/// </summary>
public sealed class TerrainPath : Component
{
    public const string FillChildName = "Fill";
    public const string EdgeChildName = "Edge";

    /// <summary>Length in x of the stretch each drawn child covers.</summary>
    public const float ChunkLength = 40f;

    [Serialized] private Vector2[] m_points = { new(-5f, 0f), new(5f, 0f) };

    /// <summary>How the fill reaches down: to <see cref="FillFloor"/>, or a band <see cref="BandDepth"/> deep under the path.</summary>
    public TerrainFillMode FillMode = TerrainFillMode.ToFloor;

    /// <summary>Local y the fill goes down to (<see cref="TerrainFillMode.ToFloor"/>).</summary>
    public float FillFloor = -10f;

    /// <summary>Depth of the fill under the path (<see cref="TerrainFillMode.Band"/>).</summary>
    public float BandDepth = 1f;

    public Texture2D? FillTexture;

    /// <summary>World size of one repeat of the fill texture (it repeats in x and y, fixed to the object).</summary>
    public Vector2 FillTileSize = new(4f, 4f);

    /// <summary>Vertex tint of the fill at <see cref="FillShadeDepth"/> under the path and below; white at the path.</summary>
    public Color FillDeepTint = Color.White;

    public float FillShadeDepth = 6f;

    public Texture2D? EdgeTexture;

    /// <summary>Height of the top strip across the path.</summary>
    public float EdgeHeight = 0.6f;

    /// <summary>Part of <see cref="EdgeHeight"/> that stands above the path (0 to 1).</summary>
    public float EdgeRaise = 0.35f;

    /// <summary>Length along the path of one repeat of the edge texture.</summary>
    public float EdgeTileLength = 3f;

    public string SortingLayerName = SortingLayers.Default;

    /// <summary>The fill's sorting order; the edge draws one above it.</summary>
    public int SortingOrder;

    private readonly List<Mesh> m_fillMeshes = new();
    private readonly List<Mesh> m_edgeMeshes = new();

    /// <summary>The path as set (points whose x does not rise are kept here but left out of the shapes).</summary>
    public IReadOnlyList<Vector2> Points => m_points;

    /// <summary>The fill's meshes, one per chunk from the left.</summary>
    public IReadOnlyList<Mesh> FillMeshes => m_fillMeshes;

    /// <summary>The top strip's meshes, one per chunk from the left.</summary>
    public IReadOnlyList<Mesh> EdgeMeshes => m_edgeMeshes;

    /// <summary>Sets the path; call <see cref="Rebuild"/> to see it.</summary>
    public void SetPoints(IEnumerable<Vector2> points) => m_points = points.ToArray();

    /// <summary>Moves one point; call <see cref="Rebuild"/> to see it.</summary>
    public void SetPoint(int index, Vector2 point) => m_points[index] = point;

    /// <summary>The path's height at local x (linear between points; the end heights beyond them); null without points.</summary>
    public float? HeightAt(float x)
    {
        List<Vector2> path = CleanPath();
        if (path.Count == 0)
        {
            return null;
        }
        if (x <= path[0].X)
        {
            return path[0].Y;
        }
        for (int i = 1; i < path.Count; i++)
        {
            if (x <= path[i].X)
            {
                float t = (x - path[i - 1].X) / (path[i].X - path[i - 1].X);
                return path[i - 1].Y + (path[i].Y - path[i - 1].Y) * t;
            }
        }
        return path[^1].Y;
    }

    protected internal override void Awake() => Rebuild();

    /// <summary>Rebuilds the collider chain and both meshes from the points and settings.</summary>
    public void Rebuild()
    {
        List<Vector2> path = CleanPath();
        GameObject.GetOrAdd<EdgeCollider2D>().SetPoints(WithoutStraightJoints(path));
        Show(FillChildName, m_fillMeshes, TerrainMeshes.BuildFill(path, this, ChunkLength), FillTexture, SortingOrder);
        Show(EdgeChildName, m_edgeMeshes, TerrainMeshes.BuildEdge(path, this, ChunkLength), EdgeTexture, SortingOrder + 1);
    }

    /// <summary>
    /// The path without the points that lie on the line through their neighbours: every joint of a chain is a place
    /// where a body sliding over it can be nudged, so a straight stretch is one edge.
    /// </summary>
    private static List<Vector2> WithoutStraightJoints(List<Vector2> path)
    {
        var kept = new List<Vector2>(path.Count);
        for (int i = 0; i < path.Count; i++)
        {
            if (kept.Count > 0 && i + 1 < path.Count)
            {
                Vector2 a = kept[^1], b = path[i], c = path[i + 1];
                Vector2 ab = b - a, bc = c - b;
                float cross = ab.X * bc.Y - ab.Y * bc.X;
                if (MathF.Abs(cross) <= 1e-6f * ab.Length() * bc.Length())
                {
                    continue;
                }
            }
            kept.Add(path[i]);
        }
        return kept;
    }

    /// <summary>The points whose x rises, in order (a point at or behind the one before is skipped, with one warning).</summary>
    private List<Vector2> CleanPath()
    {
        var path = new List<Vector2>(m_points.Length);
        bool skipped = false;
        foreach (Vector2 p in m_points)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || (path.Count > 0 && p.X <= path[^1].X))
            {
                skipped = true;
                continue;
            }
            path.Add(p);
        }
        if (skipped)
        {
            Log.Warning("Terrain path '" + Name + "': points must move right; skipped the ones that do not");
        }
        return path;
    }

    // One child per chunk, found by name (a copy brings its own) and given a mesh of its own; spare ones go.
    private void Show(string baseName, List<Mesh> meshes, List<MeshData> chunks, Texture2D? texture, int order)
    {
        for (int i = 0; i < chunks.Count; i++)
        {
            string childName = baseName + " " + i;
            Transform? child = Transform.FindChild(childName);
            GameObject go = child?.GameObject ?? new GameObject(childName, Transform);
            go.Layer = GameObject.Layer;
            if (meshes.Count <= i)
            {
                meshes.Add(new Mesh(Name + " " + childName));
            }
            chunks[i].StoreIn(meshes[i]);
            go.GetOrAdd<MeshFilter>().Mesh = meshes[i];
            MeshRenderer renderer = go.GetOrAdd<MeshRenderer>();
            renderer.SortingLayerName = SortingLayerName;
            renderer.SortingOrder = order;
            renderer.Material.MainTexture = texture;
        }
        for (int i = meshes.Count - 1; i >= chunks.Count; i--)
        {
            meshes.RemoveAt(i);
        }
        for (int i = chunks.Count; Transform.FindChild(baseName + " " + i) is { } spare; i++)
        {
            DestroyImmediate(spare.GameObject);
        }
    }
}
