using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A picture on a quad that shows only the part between its fixed border and a moving point: the opposite edge
/// follows the point, clamped to the picture, and the texture is cropped to match. Meant for objects of scale 1
/// without rotation (the cut reads local corners against world positions).
/// </summary>
public class FillSprite : Behaviour, IUpdate
{
    public const float PixelsPerUnit = 100f;
    public const string MeshName = "FillSpriteMesh";
    public const int TL = 0, BL = 1, TR = 2, BR = 3;
    private static readonly int[] s_triangles = { 0, 1, 2, 2, 1, 3 };

    public FillBorder _FixedBorder = FillBorder.Left;
    public Texture2D? _Tex;
    public Transform? _Pos;

    [NonSerialized] public float fillAmount;
    [NonSerialized] public FillBorder lastBorder;
    [NonSerialized] public Texture2D? lastTex;
    [NonSerialized] public Vector3 fillPoint;
    [NonSerialized] public Vector3[] m_Vs = new Vector3[4];
    [NonSerialized] public Vector2[] m_UVs = new Vector2[4];
    [NonSerialized] public Mesh? m_Mesh;
    [NonSerialized] public float m_Width;
    [NonSerialized] public float m_Height;
    private bool m_wasEnabled;

    protected override void OnEnable()
    {
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        lastTex = _Tex;
        m_Mesh = Get<MeshFilter>()?.Mesh;
    }

    /// <summary>The whole picture on a new quad, 100 pixels to the unit, centred on the object, with a material of its own.</summary>
    public void BuildMesh()
    {
        m_Width = (_Tex?.Width ?? 0) / PixelsPerUnit;
        m_Height = (_Tex?.Height ?? 0) / PixelsPerUnit;
        float w = m_Width / 2f, h = m_Height / 2f;
        m_Vs[TL] = new Vector3(-w, h, 0f);
        m_Vs[BL] = new Vector3(-w, -h, 0f);
        m_Vs[TR] = new Vector3(w, h, 0f);
        m_Vs[BR] = new Vector3(w, -h, 0f);
        m_UVs[TL] = new Vector2(0f, 1f);
        m_UVs[BL] = new Vector2(0f, 0f);
        m_UVs[TR] = new Vector2(1f, 1f);
        m_UVs[BR] = new Vector2(1f, 0f);
        m_Mesh = new Mesh(MeshName)
        {
            Vertices = (Vector3[])m_Vs.Clone(),
            Uv = (Vector2[])m_UVs.Clone(),
            Triangles = (int[])s_triangles.Clone(),
        };
        GetOrAdd<MeshFilter>().Mesh = m_Mesh;
        GetOrAdd<MeshRenderer>().Material = new Material(Shader.Find(Shader.DefaultName), "FillSprite") { MainTexture = _Tex };
    }

    public void Update()
    {
        if (_Pos == null)
        {
            return;
        }
        if (_FixedBorder != lastBorder || _Tex != lastTex)
        {
            BuildMesh();
            lastBorder = _FixedBorder;
            lastTex = _Tex;
        }
        Vector3 c = Transform.Position;
        Vector3 p = _Pos.Position;
        float w = m_Width / 2f, h = m_Height / 2f;
        fillPoint = new Vector3(Math.Clamp(p.X, c.X - w, c.X + w), Math.Clamp(p.Y, c.Y - h, c.Y + h), p.Z);
        Cut(c, fillPoint);
        WriteMesh();
    }

    private void Cut(Vector3 c, Vector3 p)
    {
        switch (_FixedBorder)
        {
            case FillBorder.Left:
                fillAmount = Ratio(p.X - c.X - m_Vs[TL].X, m_Width);
                m_UVs[TR].X = m_UVs[BR].X = fillAmount;
                m_Vs[TR].X = m_Vs[BR].X = p.X - c.X;
                break;
            case FillBorder.Right:
                fillAmount = Ratio(m_Vs[TR].X - p.X + c.X, m_Width);
                m_UVs[TL].X = m_UVs[BL].X = 1f - fillAmount;
                m_Vs[TL].X = m_Vs[BL].X = p.X - c.X;
                break;
            case FillBorder.Top:
                fillAmount = Ratio(m_Vs[TL].Y - p.Y + c.Y, m_Height);
                m_UVs[BL].Y = m_UVs[BR].Y = 1f - fillAmount;
                m_Vs[BL].Y = m_Vs[BR].Y = p.Y - c.Y;
                break;
            case FillBorder.Bottom:
                fillAmount = Ratio(p.Y - m_Vs[BL].Y - c.Y, m_Height);
                m_UVs[TL].Y = m_UVs[TR].Y = fillAmount;
                m_Vs[TL].Y = m_Vs[TR].Y = p.Y - c.Y;
                break;
        }
    }

    // A picture with no size shows nothing rather than dividing by zero.
    private static float Ratio(float part, float whole) => whole > 0f ? part / whole : 0f;

    private void WriteMesh()
    {
        if (m_Mesh == null)
        {
            return;
        }
        if (m_Mesh.Vertices.Length != 4 || m_Mesh.Uv.Length != 4)
        {
            m_Mesh.Vertices = new Vector3[4];
            m_Mesh.Uv = new Vector2[4];
        }
        Array.Copy(m_Vs, m_Mesh.Vertices, 4);
        Array.Copy(m_UVs, m_Mesh.Uv, 4);
    }
}
