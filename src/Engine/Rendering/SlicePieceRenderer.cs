/*
 * Builds a mesh and a new material for a cut piece from the slice geometry, taking texture, tint
 * and sorting from the renderer found on the original object.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Rendering;

/// <summary>Gives a cut piece a mesh renderer that shows its part of the original's picture, on the original's sorting layer and order.</summary>
internal sealed class SlicePieceRenderer : ISlicePieceRenderer
{
    public void DressPiece(Sliceable original, GameObject piece, SliceMesh mesh)
    {
        // A sprite renderer is preferred; with neither kind present the piece is plain white and
        // keeps its own sorting.
        Renderer? source = original.GameObject.Get<SpriteRenderer>() as Renderer ?? original.GameObject.Get<MeshRenderer>();
        Texture2D? texture = null;
        Rect uvArea = new(0f, 0f, 1f, 1f);
        Color tint = Color.White;
        // A sprite renderer without a sprite fails this pattern and falls through to its material.
        if (source is SpriteRenderer { Sprite: { } sprite } spriteRenderer)
        {
            texture = sprite.Texture;
            uvArea = sprite.UvRect;
            tint = spriteRenderer.Color;
        }
        else if (source?.SharedMaterial is { } material)
        {
            texture = material.MainTexture;
            tint = material.Color;
        }

        var vertices = new Vector3[mesh.Vertices.Count];
        var uvs = new Vector2[mesh.Uvs.Count];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vector3(mesh.Vertices[i], 0f);
        }
        for (int i = 0; i < uvs.Length; i++)
        {
            // Maps the slice's coordinates into the sprite's area of its texture: with X 0.5 and
            // Width 0.25, 0.4 becomes 0.6.
            uvs[i] = new Vector2(uvArea.X + mesh.Uvs[i].X * uvArea.Width, uvArea.Y + mesh.Uvs[i].Y * uvArea.Height);
        }
        piece.GetOrAdd<MeshFilter>().Mesh = new Mesh(piece.Name) { Vertices = vertices, Uv = uvs, Triangles = mesh.Triangles.ToArray() };
        MeshRenderer renderer = piece.GetOrAdd<MeshRenderer>();
        // Each piece gets its own material, so recolouring it leaves the original untouched.
        renderer.SharedMaterial = new Material(name: piece.Name) { MainTexture = texture, Color = tint };
        if (source != null)
        {
            renderer.SortingLayerName = source.SortingLayerName;
            renderer.SortingOrder = source.SortingOrder;
        }
    }
}
