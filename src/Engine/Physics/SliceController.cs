/*
 * Cuts convex outlines in world space and rebuilds each half as an object of its own. LineSlice
 * maps an outline to world points, lets PolygonGeometry split it and maps both halves back to
 * local units; MakePiece then builds the object, with picture data from MeshOf. Nothing is kept
 * between calls, and since pieces are sliceable too, a later call can cut them again.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>Cuts sliceable objects along lines into pieces that fly on their own.</summary>
public sealed class SliceController
{
    /// <summary>
    /// Splits every enabled sliceable on a selected layer that the segment a-b (world points) fully crosses.
    /// Each piece is a new object at the original's placement with a dynamic body, the original's layer, a polygon
    /// collider, a picture (through <see cref="ISlicePieceRenderer"/>) and a sliceable; the original is destroyed.
    /// </summary>
    public List<GameObject> LineSlice(Vector2 a, Vector2 b, LayerSelection selection)
    {
        var pieces = new List<GameObject>();
        foreach (Sliceable sliceable in Finder.FindAll<Sliceable>())
        {
            if (!sliceable.IsActiveAndEnabled || !selection.Contains(sliceable.SlicingLayer))
            {
                continue;
            }
            Transform t = sliceable.Transform;
            Vector2[] world = sliceable.Outline.Select(p => Flat(t.TransformPoint(new Vector3(p, 0f)))).ToArray();
            // A concave outline, or a null split, leaves the object whole.
            if (!PolygonGeometry.IsConvex(world) || PolygonGeometry.SplitConvex(world, a, b) is not { } halves)
            {
                continue;
            }
            foreach (Vector2[] half in new[] { halves.Left, halves.Right })
            {
                Vector2[] local = half.Select(p => Flat(t.InverseTransformPoint(new Vector3(p, 0f)))).ToArray();
                pieces.Add(MakePiece(sliceable, local));
            }
            // Destroyed only after both halves are built, because MakePiece reads its transform,
            // body and texture rectangle.
            EngineObject.Destroy(sliceable.GameObject);
        }
        return pieces;
    }

    private static GameObject MakePiece(Sliceable original, Vector2[] local)
    {
        // A mirroring scale such as (-1, 1) flips the winding on the way back to local units;
        // collider, outline and triangle fan all share the corrected order.
        if (PolygonGeometry.SignedArea(local) < 0f)
        {
            Array.Reverse(local);
        }
        GameObject source = original.GameObject;
        var piece = new GameObject(source.Name)
        {
            Layer = source.Layer,
            Tag = source.Tag,
        };
        piece.Transform.Position = source.Transform.Position;
        piece.Transform.Rotation = source.Transform.Rotation;
        // The piece gets no parent here, so the original's world scale becomes its local scale.
        piece.Transform.LocalScale = source.Transform.LossyScale;

        var body = piece.Add<Rigidbody2D>();
        if (source.Get<Rigidbody2D>() is { } sourceBody)
        {
            body.Velocity = sourceBody.Velocity;
        }
        piece.Add<PolygonCollider2D>().SetPoints(local);
        var sliceable = piece.Add<Sliceable>();
        sliceable.SlicingLayer = original.SlicingLayer;
        sliceable.SetOutline(local);
        // Without this, UvRect would fall back to the piece's own bounds and squeeze the whole
        // texture into it.
        sliceable.UvRect = original.UvRect;

        SliceMesh mesh = MeshOf(local, original.UvRect);
        if (Host.GetService<ISlicePieceRenderer>() is { } renderer)
        {
            Safe.Call(() => renderer.DressPiece(original, piece, mesh));
        }
        return piece;
    }

    private static SliceMesh MeshOf(Vector2[] outline, Bounds2D uvRect)
    {
        Vector2 size = uvRect.Size;
        // With x running from -1 to 1, a point at 0.5 gets u = 1.5 / 2 = 0.75; a flat axis gets 0
        // instead of dividing by zero.
        Vector2[] uvs = outline
            .Select(p => new Vector2(size.X == 0f ? 0f : (p.X - uvRect.Min.X) / size.X, size.Y == 0f ? 0f : (p.Y - uvRect.Min.Y) / size.Y))
            .ToArray();
        var triangles = new List<int>();
        // Four points give (0, 1, 2) and (0, 2, 3); fanning from point 0 relies on a convex
        // outline.
        for (int i = 1; i < outline.Length - 1; i++)
        {
            triangles.AddRange(new[] { 0, i, i + 1 });
        }
        return new SliceMesh(outline, uvs, triangles.ToArray());
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
