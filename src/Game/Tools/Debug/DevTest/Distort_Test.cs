/*
 * Bends a textured strip by letting a row of small physics balls pull its columns down. Build
 * makes the mesh and one ball per column, with index i shared by m_nodes, m_grounded and the
 * vertex pair 2i and 2i + 1. Space flips m_running through SetRunning, and while it is on, Update
 * calls FollowNodes to copy the balls' positions into the mesh. Collision events reach
 * SetGrounded, which freezes a ball on the ground and makes FollowNodes skip its column. Build has
 * to come first, which Start takes care of.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A soft strip of ice that sags onto the ground: a mesh of columns, each following a small falling ball until the
/// ball comes to rest on ground. Space lets the balls fall, and hides them again.
/// </summary>
public class Distort_Test : Behaviour, IUpdate
{
    public const string MeshName = "Ice Mesh";
    public const string SortingLayerName = "Transparent";
    public const string NodeNamePrefix = "collider";
    public const string GroundTag = "Ground";
    public const float PixelsPerUnit = 100f;

    public int nodePairs = 8;
    public float colliderRadius = 0.01f;

    [NonSerialized] public Mesh? m_mesh;
    [NonSerialized] public Vector3[] m_vertices = Array.Empty<Vector3>();
    [NonSerialized] public Vector3[] m_nodeRestPositions = Array.Empty<Vector3>();
    [NonSerialized] public float m_width;
    [NonSerialized] public float m_height;
    [NonSerialized] public float m_columnStep;
    [NonSerialized] public float m_halfWidth;
    [NonSerialized] public float m_halfHeight;
    [NonSerialized] public GameObject[] m_nodes = Array.Empty<GameObject>();
    [NonSerialized] public bool[] m_grounded = Array.Empty<bool>();
    [NonSerialized] public bool m_running;

    private Collider2DEvent.CollisionHandler? m_onEnter;
    private Collider2DEvent.CollisionHandler? m_onExit;

    protected override void Start() => Build();

    /// <summary>The strip's mesh and its column nodes, sized from the renderer's main texture.</summary>
    public void Build()
    {
        // At least two columns, since the step below divides by columns - 1.
        int columns = Math.Max(2, nodePairs);
        Texture2D? texture = Get<MeshRenderer>()?.SharedMaterial?.MainTexture;
        // Without a texture the strip is 100 / 100 = 1 unit wide and high.
        m_width = (texture?.Width ?? PixelsPerUnit) / PixelsPerUnit;
        m_height = (texture?.Height ?? PixelsPerUnit) / PixelsPerUnit;
        m_halfWidth = m_width / 2f;
        m_halfHeight = m_height / 2f;
        // Eight columns on a strip 1 unit wide lie 1 / 7, about 0.143, apart and run from x = -0.5
        // to 0.5.
        m_columnStep = m_width / (columns - 1);

        m_vertices = new Vector3[columns * 2];
        var uv = new Vector2[columns * 2];
        // Two triangles per gap between columns: 8 columns give 7 gaps and 42 indices.
        var triangles = new int[(columns - 1) * 6];
        m_nodeRestPositions = new Vector3[columns];
        for (int i = 0; i < columns; i++)
        {
            float x = i * m_columnStep - m_halfWidth;
            float u = i / (float)(columns - 1);
            // Even indices are the bottom edge and odd ones the top; the triangles and FollowNodes
            // rely on this.
            m_vertices[2 * i] = new Vector3(x, -m_halfHeight, 0f);
            m_vertices[2 * i + 1] = new Vector3(x, m_halfHeight, 0f);
            uv[2 * i] = new Vector2(u, 0f);
            uv[2 * i + 1] = new Vector2(u, 1f);
            m_nodeRestPositions[i] = new Vector3(x, 0f, 0f);
        }
        for (int i = 0; i < columns - 1; i++)
        {
            // For gap 0 the triangles are 0, 1, 2 and 2, 1, 3: they share the edge between 1 and 2
            // and wind the same way.
            int t = i * 6;
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (2 * i, 2 * i + 1, 2 * i + 2);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (2 * i + 2, 2 * i + 1, 2 * i + 3);
        }
        m_mesh = new Mesh(MeshName) { Vertices = m_vertices, Uv = uv, Triangles = triangles };
        GameObject.GetOrAdd<MeshFilter>().Mesh = m_mesh;
        if (Get<MeshRenderer>() is { } renderer)
        {
            renderer.SortingLayerName = SortingLayerName;
            renderer.SortingOrder = 0;
        }

        m_onEnter ??= OnNodeEnter;
        m_onExit ??= OnNodeExit;
        m_nodes = new GameObject[columns];
        m_grounded = new bool[columns];
        for (int i = 0; i < columns; i++)
        {
            var node = new GameObject(NodeNamePrefix + i, Transform);
            // Inactive before the body is added, so the ball does not fall until SetRunning shows
            // it.
            node.SetActive(false);
            node.Transform.LocalPosition = m_nodeRestPositions[i];
            node.Add<CircleCollider2D>().Radius = colliderRadius;
            node.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Dynamic;
            Collider2DEvent events = Collider2DEvent.Get(node);
            events.Event_ColliderEnter2D += m_onEnter;
            events.Event_ColliderExit2D += m_onExit;
            m_nodes[i] = node;
        }
    }

    public void Update()
    {
        if (Input.GetKeyDown(Key.Space))
        {
            SetRunning(!m_running);
        }
        if (m_running)
        {
            FollowNodes();
        }
    }

    /// <summary>On: every node is shown and falls; off: every node is hidden.</summary>
    public void SetRunning(bool running)
    {
        // Only activity changes here: positions, grounded flags and vertices are not reset, and
        // the mesh keeps its last shape while off.
        m_running = running;
        foreach (GameObject node in m_nodes)
        {
            node.SetActive(running);
        }
    }

    /// <summary>Each column whose node is still free takes the node's height.</summary>
    public void FollowNodes()
    {
        if (m_mesh == null)
        {
            return;
        }
        for (int i = 0; i < m_nodes.Length; i++)
        {
            // A grounded column keeps the vertices written last, until its ball leaves the ground.
            if (m_grounded[i])
            {
                continue;
            }
            Vector3 at = m_nodes[i].Transform.LocalPosition;
            // Both edges move with the ball, so the strip's height stays the same: a half height
            // of 0.5 and a ball at y = -0.3 give -0.8 and 0.2.
            m_vertices[2 * i] = new Vector3(at.X, at.Y - m_halfHeight, 0f);
            m_vertices[2 * i + 1] = new Vector3(at.X, at.Y + m_halfHeight, 0f);
        }
        m_mesh.Vertices = m_vertices;
    }

    private void OnNodeEnter(GameObject sender, Collision2D collision) => SetGrounded(sender, collision, true);

    private void OnNodeExit(GameObject sender, Collision2D collision) => SetGrounded(sender, collision, false);

    // A node on the ground is pinned where it touched, so the strip rests there.
    private void SetGrounded(GameObject node, Collision2D collision, bool grounded)
    {
        // Contacts with anything not tagged as ground neither pin nor free the ball.
        if (!collision.OtherGameObject.CompareTag(GroundTag))
        {
            return;
        }
        int index = Array.IndexOf(m_nodes, node);
        // A sender that is not in the current node array has no column to mark.
        if (index < 0)
        {
            return;
        }
        m_grounded[index] = grounded;
        if (node.Get<Rigidbody2D>() is { } body)
        {
            body.Constraints = grounded ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
        }
    }
}
