/*
 * Cuts square blocks with line segments and checks which blocks are replaced, what the pieces
 * inherit and that no area is lost. Each test builds a scene, places blocks through one helper,
 * and calls the slice controller directly; results are read straight after the call, with no
 * physics step between. Areas are measured from the pieces' colliders in world space, while
 * texture coordinates are checked on the meshes handed to a recording renderer.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class SliceTests
{
    /// <summary>
    /// The sprite rectangle is 2 by 2 in local units, so a block covers 4 × scale² in the world: 4
    /// at scale 1 and 16 at scale 2. The slicing layer is a separate setting from the object's own
    /// layer, which is 9 for every block.
    /// </summary>
    private static Sliceable Block(string name, Vector2 position, int slicingLayer = 0, float scale = 1f, float degrees = 0f)
    {
        var go = new GameObject(name) { Layer = 9 };
        go.Transform.Position = new Vector3(position, 0f);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        go.Transform.EulerAngles = new Vector3(0f, 0f, degrees);
        var sliceable = go.Add<Sliceable>();
        sliceable.SpriteRect = new Bounds2D(new Vector2(-1f, -1f), new Vector2(1f, 1f));
        sliceable.SlicingLayer = slicingLayer;
        return sliceable;
    }

    /// <summary>
    /// Collider points are local, so they go through the transform first to bring in rotation and
    /// scale. The absolute value makes the result independent of the winding order.
    /// </summary>
    private static float WorldArea(GameObject piece)
    {
        Transform t = piece.Transform;
        Vector2[] world = piece.Get<PolygonCollider2D>()!.Points.Select(p => { Vector3 w = t.TransformPoint(new Vector3(p, 0f)); return new Vector2(w.X, w.Y); }).ToArray();
        return MathF.Abs(PolygonGeometry.SignedArea(world));
    }

    [Fact]
    public void A_line_across_a_block_makes_two_flying_pieces_in_its_place_and_destroys_the_block()
    {
        new PhysicsScene();
        Sliceable block = Block("Ice", new Vector2(3f, 1f));
        var dressed = new List<(GameObject Piece, SliceMesh Mesh)>();
        // The renderer must be registered before the cut, because the pieces are handed to it
        // while the cut is made.
        Host.SetService<ISlicePieceRenderer>(new RecordingRenderer(dressed));

        List<GameObject> pieces = new SliceController().LineSlice(new Vector2(0f, 1.5f), new Vector2(6f, 1.5f), LayerSelection.All);

        Assert.False(EngineObject.Exists(block.GameObject));
        Assert.Equal(2, pieces.Count);
        // The block spans y from 0 to 2 and is 2 wide, so a cut at y = 1.5 leaves 2 × 0.5 = 1
        // above and 2 × 1.5 = 3 below. Sorting makes the order of the pieces irrelevant.
        Assert.Equal(new[] { 1f, 3f }, pieces.Select(WorldArea).Select(a => MathF.Round(a, 4)).OrderBy(a => a));
        foreach (GameObject piece in pieces)
        {
            Assert.Equal("Ice", piece.Name);
            Assert.Equal(9, piece.Layer);
            Assert.Equal(RigidbodyType2D.Dynamic, piece.Get<Rigidbody2D>()!.BodyType);
            Assert.NotNull(piece.Get<Sliceable>());
            // Both pieces keep the block's position rather than moving to their own centres, so
            // their vertices stay in the block's local frame.
            Assert.Equal(new Vector3(3f, 1f, 0f), piece.Transform.Position);
        }
        // The picture stays where it was: the block's top-left corner keeps texture coordinate (0, 1).
        SliceMesh mesh = dressed.Single(d => d.Mesh.Vertices.Any(v => v.Y > 0.9f)).Mesh;
        int corner = mesh.Vertices.ToList().FindIndex(v => Vector2.Distance(v, new Vector2(-1f, 1f)) < 1e-4f);
        Assert.Equal(new Vector2(0f, 1f), mesh.Uvs[corner]);
        // A convex outline of n vertices splits into n - 2 triangles of three indices each, so
        // four vertices need six indices.
        Assert.Equal(3 * (mesh.Vertices.Count - 2), mesh.Triangles.Count);
    }

    /// <summary>
    /// The block covers x 2 to 4 and y 0 to 2. The second segment starts inside it at (3, 0.5), and
    /// the third passes above it at y = 3, so neither cuts. The last is slanted, entering through
    /// the bottom near x = 2.83 and leaving through the top near x = 3.17.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 6f, 0.5f, true)]
    [InlineData(3f, 0.5f, 6f, 0.5f, false)]
    [InlineData(0f, 3f, 6f, 3f, false)]
    [InlineData(2.5f, -2f, 3.5f, 4f, true)]
    public void Only_a_segment_that_fully_crosses_the_outline_cuts(float ax, float ay, float bx, float by, bool cuts)
    {
        new PhysicsScene();
        Sliceable block = Block("Block", new Vector2(3f, 1f));

        List<GameObject> pieces = new SliceController().LineSlice(new Vector2(ax, ay), new Vector2(bx, by), LayerSelection.All);

        Assert.Equal(cuts ? 2 : 0, pieces.Count);
        Assert.Equal(!cuts, EngineObject.Exists(block.GameObject));
    }

    [Fact]
    public void A_cut_touches_only_enabled_sliceables_on_the_selected_layers()
    {
        new PhysicsScene();
        Sliceable onLayer1 = Block("One", Vector2.Zero, slicingLayer: 1);
        Sliceable onLayer2 = Block("Two", new Vector2(3f, 0f), slicingLayer: 2);
        Sliceable switchedOff = Block("Off", new Vector2(6f, 0f), slicingLayer: 1);
        switchedOff.Enabled = false;

        // The segment crosses all three blocks, which span x -1 to 1, 2 to 4 and 5 to 7. Only the
        // layer and the enabled flag can therefore spare the last two.
        List<GameObject> pieces = new SliceController().LineSlice(new Vector2(-2f, 0.2f), new Vector2(8f, 0.2f), LayerSelection.Of(1));

        Assert.Equal(2, pieces.Count);
        Assert.False(EngineObject.Exists(onLayer1.GameObject));
        Assert.True(EngineObject.Exists(onLayer2.GameObject));
        Assert.True(EngineObject.Exists(switchedOff.GameObject));
    }

    [Fact]
    public void Pieces_of_a_rotated_scaled_block_keep_its_area_and_can_be_cut_again()
    {
        new PhysicsScene();
        Block("Block", Vector2.Zero, scale: 2f, degrees: 30f);
        var controller = new SliceController();

        List<GameObject> first = controller.LineSlice(new Vector2(-5f, 0.1f), new Vector2(5f, 0.1f), LayerSelection.All);
        // The vertical cut crosses both halves left by the first one, so two pieces become four
        // and the first two are destroyed in turn.
        List<GameObject> second = controller.LineSlice(new Vector2(0.3f, -5f), new Vector2(0.3f, 5f), LayerSelection.All);

        Assert.Equal(2, first.Count);
        Assert.Equal(4, second.Count);
        Assert.Equal(16f, second.Sum(WorldArea), 3);
        Assert.All(first, p => Assert.False(EngineObject.Exists(p)));
    }

    /// <summary>
    /// Adds to the list the test passed in, without copying it, so the test can read each piece and
    /// its mesh after the cut.
    /// </summary>
    private sealed class RecordingRenderer : ISlicePieceRenderer
    {
        private readonly List<(GameObject, SliceMesh)> m_dressed;

        public RecordingRenderer(List<(GameObject, SliceMesh)> dressed) => m_dressed = dressed;

        public void DressPiece(Sliceable original, GameObject piece, SliceMesh mesh) => m_dressed.Add((piece, mesh));
    }
}
