using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The cut lines of a block the robot smashes: up to eight pairs of end points under a sliceable parent. Each play
/// tilts every line a little; <see cref="Break"/> cuts the parent along them and throws the pieces.
/// </summary>
public class MySliceProp : Behaviour
{
    public const int LastOwnLayer = 7;
    public const float PieceFadeDelay = 3f;
    public const float PieceFadeSeconds = 1f;
    public const float RemoveAfter = 1f;
    public const string MainTexProperty = "_MainTex";
    public const string ColorProperty = "_Color";

    public Transform? m_transA1, m_transA2, m_transB1, m_transB2, m_transC1, m_transC2, m_transD1, m_transD2;
    public Transform? m_transE1, m_transE2, m_transF1, m_transF2, m_transG1, m_transG2, m_transH1, m_transH2;

    /// <summary>The largest random tilt of each cut line, in degrees.</summary>
    public float m_angle = 15f;

    /// <summary>The range of each piece's throw.</summary>
    public Vector2 m_addForceRange = new(20f, 30f);

    [NonSerialized] public List<GameObject> m_goPieces = new();

    private SliceController? m_controller;

    protected override void OnEnable()
    {
        if (m_controller != null)
        {
            return;
        }
        m_controller = new SliceController();
        foreach ((Transform a, Transform b) in Pairs())
        {
            float t = RandomSource.Range(0f, m_angle);
            float sign = RandomSource.Value > 0.5f ? 1f : -1f;
            a.LocalPosition = RotateAroundPivot(a.LocalPosition, Vector3.Zero, sign * t);
            b.LocalPosition = RotateAroundPivot(b.LocalPosition, Vector3.Zero, sign * t);
        }
    }

    /// <summary>Puts the parent's sliceable on its own slicing layer for member <paramref name="number"/> of its group (1 to 7; any other gives 1).</summary>
    public void SetSlicingLayer(int number)
    {
        if (Transform.Parent?.GameObject.Get<Sliceable>() is { } sliceable)
        {
            sliceable.SlicingLayer = number is >= 1 and <= LastOwnLayer ? number - 1 : 1;
        }
    }

    public static Vector3 RotateAroundPivot(Vector3 point, Vector3 pivot, float angle) =>
        pivot + Vector3.Transform(point - pivot, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Mathf.Deg2Rad));

    /// <summary>Cuts the parent along every set line (its own slicing layer only) and throws the pieces a frame later.</summary>
    public void Break()
    {
        LayerSelection layers = Transform.Parent?.GameObject.Get<Sliceable>() is { } own
            ? LayerSelection.Of(own.SlicingLayer)
            : LayerSelection.All;
        Transform.SetParent(null, keepWorld: true);
        m_controller ??= new SliceController();
        foreach ((Transform a, Transform b) in Pairs())
        {
            m_goPieces.AddRange(m_controller.LineSlice(Flat(a.Position), Flat(b.Position), layers));
        }
        StartRoutine(PiecesRoutine());
    }

    private IEnumerator PiecesRoutine()
    {
        yield return Wait.Frame;
        m_goPieces.RemoveAll(piece => !Exists(piece));
        foreach (GameObject piece in m_goPieces)
        {
            Launch(piece);
        }
        Destroy(GameObject, RemoveAfter);
    }

    private void Launch(GameObject piece)
    {
        piece.Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer);
        float r = RandomSource.Range(15f, 45f) / 180f * 3.14f;
        float f = RandomSource.Range(m_addForceRange.X, m_addForceRange.Y);
        if (piece.Get<Rigidbody2D>() is { } body)
        {
            body.AddForce(new Vector2(MathF.Cos(r), MathF.Sin(r)) * f, ForceMode2D.Impulse);
            body.AddTorque(-0.5f * f, ForceMode2D.Impulse);
        }
        if (piece.Get<Sliceable>() is { } sliceable)
        {
            sliceable.Enabled = false;
        }
        if (piece.Get<MeshRenderer>() is not { } renderer)
        {
            return;
        }
        var block = new MaterialPropertyBlock();
        block.SetTexture(MainTexProperty, renderer.SharedMaterial?.MainTexture);
        block.SetColor(ColorProperty, Color.White);
        renderer.SetPropertyBlock(block);
        Color color = Color.White;
        Tween.To(piece, () => color, c =>
            {
                color = c;
                if (Exists(renderer))
                {
                    block.SetColor(ColorProperty, c);
                    renderer.SetPropertyBlock(block);
                }
            }, Color.White with { A = 0f }, PieceFadeSeconds)
            .SetDelay(PieceFadeDelay).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                piece.SetActive(false);
                Destroy(piece);
            });
    }

    // The pairs whose two ends are set, A to H.
    private IEnumerable<(Transform, Transform)> Pairs()
    {
        Transform?[] ends = { m_transA1, m_transA2, m_transB1, m_transB2, m_transC1, m_transC2, m_transD1, m_transD2,
            m_transE1, m_transE2, m_transF1, m_transF2, m_transG1, m_transG2, m_transH1, m_transH2 };
        for (int i = 0; i < ends.Length; i += 2)
        {
            if (ends[i] != null && ends[i + 1] != null)
            {
                yield return (ends[i]!, ends[i + 1]!);
            }
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
