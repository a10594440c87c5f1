using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// One thing to draw: textured triangles in screen pixels (origin at the lower left, y up), with the tint,
/// material values and sort keys that placed it. The backend draws items in list order; tests read them.
/// </summary>
public sealed class RenderItem
{
    internal readonly List<SortKey> m_sortPath = new();
    internal long m_sequence;
    internal PropertySet? m_block;
    private bool m_quadsOnly = true;

    public RenderPass Pass { get; internal set; }

    public RenderItemKind Kind { get; internal set; }

    /// <summary>The name of the object (or the label's text for overlay labels).</summary>
    public string Name { get; internal set; } = string.Empty;

    public Renderer? Renderer { get; internal set; }

    public Camera? Camera { get; internal set; }

    /// <summary>Null draws plain colour.</summary>
    public Texture2D? Texture { get; internal set; }

    public List<Vector2> Positions { get; } = new();

    /// <summary>Texture coordinates, 0 to 1 from the texture's lower left.</summary>
    public List<Vector2> Uvs { get; } = new();

    /// <summary>Final colour per vertex: vertex colour times <see cref="Tint"/>.</summary>
    public List<Color> Colors { get; } = new();

    /// <summary>Three indices per triangle into the vertex lists.</summary>
    public List<int> Indices { get; } = new();

    /// <summary>The colour the whole item is multiplied by (renderer colour, "_Color", "_AlphaTY").</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>"_FillColor" and "_FillPhase": every pixel mixed towards this colour by the phase.</summary>
    public Color FillColor { get; internal set; }

    public float FillPhase { get; internal set; }

    public Material? Material { get; internal set; }

    public string SortingLayerName { get; internal set; } = SortingLayers.Default;

    public int SortingLayer { get; internal set; }

    public int SortingOrder { get; internal set; }

    /// <summary>Distance from the camera along its view direction.</summary>
    public float Distance { get; internal set; }

    /// <summary>GUI ordering: panel depth, then widget depth.</summary>
    public int PanelDepth { get; internal set; }

    public int WidgetDepth { get; internal set; }

    /// <summary>Pixels outside this screen rectangle are not drawn (scroll views).</summary>
    public Rect? Clip { get; internal set; }

    /// <summary>The text of a text item.</summary>
    public string? Text { get; internal set; }

    /// <summary>True while every vertex came from <see cref="AddQuad"/>: each four vertices are one quad, and a backend may send them as such.</summary>
    public bool IsQuads => m_quadsOnly;

    /// <summary>The smallest screen rectangle around the vertices.</summary>
    public Rect ScreenRect
    {
        get
        {
            if (Positions.Count == 0)
            {
                return default;
            }
            Vector2 min = Positions[0], max = Positions[0];
            foreach (Vector2 p in Positions)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>A float of the renderer's property block, else of its material; 0 when neither has it.</summary>
    public float GetFloat(string name) =>
        m_block != null && m_block.TryGetFloat(name, out float v) ? v : Material?.GetFloat(name) ?? 0f;

    public Color GetColor(string name) =>
        m_block != null && m_block.TryGetColor(name, out Color v) ? v : Material?.GetColor(name) ?? Color.Clear;

    public Texture2D? GetTexture(string name) =>
        m_block != null && m_block.TryGetTexture(name, out Texture2D? v) ? v : Material?.GetTexture(name);

    public bool HasProperty(string name) => (m_block != null && m_block.Has(name)) || (Material?.HasProperty(name) ?? false);

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        m_quadsOnly = false;
        return Append(position, uv, color);
    }

    /// <summary>Adds a quad from its corners in order lower left, lower right, upper right, upper left.</summary>
    public void AddQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Rect uv, Color color)
    {
        int i = Append(p0, new Vector2(uv.X, uv.Y), color);
        Append(p1, new Vector2(uv.XMax, uv.Y), color);
        Append(p2, new Vector2(uv.XMax, uv.YMax), color);
        Append(p3, new Vector2(uv.X, uv.YMax), color);
        AppendTriangle(i, i + 1, i + 2);
        AppendTriangle(i, i + 2, i + 3);
    }

    public void AddTriangle(int a, int b, int c)
    {
        m_quadsOnly = false;
        AppendTriangle(a, b, c);
    }

    private int Append(Vector2 position, Vector2 uv, Color color)
    {
        Positions.Add(position);
        Uvs.Add(uv);
        Colors.Add(color);
        return Positions.Count - 1;
    }

    private void AppendTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public override string ToString() => Pass + " " + Kind + " '" + Name + "' layer " + SortingLayerName + " order " + SortingOrder;

    internal void Reset()
    {
        m_sortPath.Clear();
        m_block = null;
        m_quadsOnly = true;
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
        Indices.Clear();
        Renderer = null;
        Camera = null;
        Texture = null;
        Material = null;
        Name = string.Empty;
        Tint = Color.White;
        FillColor = default;
        FillPhase = 0f;
        SortingLayerName = SortingLayers.Default;
        SortingLayer = 0;
        SortingOrder = 0;
        Distance = 0f;
        PanelDepth = 0;
        WidgetDepth = 0;
        Clip = null;
        Text = null;
    }
}
