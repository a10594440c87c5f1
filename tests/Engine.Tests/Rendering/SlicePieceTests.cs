using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

public class SlicePieceTests
{
    [Fact]
    public void Cut_pieces_of_a_sprite_draw_their_part_of_its_picture_where_it_was()
    {
        var host = new Host();
        Physics2D.Gravity = Vector2.Zero;
        RenderFixture.MakeCamera(-10f);
        var atlas = new Texture2D(400, 100, "props");
        var sprite = new Sprite(atlas, new Rect(200f, 0f, 200f, 100f)); // the right half of the texture, 2 x 1 units
        var go = new GameObject("Crate");
        SpriteRenderer sr = go.Add<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingLayerName = SortingLayers.Default;
        sr.SortingOrder = 12;
        Sliceable sliceable = go.Add<Sliceable>();
        sliceable.SpriteRect = new Bounds2D(new Vector2(-1f, -0.5f), new Vector2(1f, 0.5f));

        List<GameObject> pieces = new SliceController().LineSlice(new Vector2(0f, -3f), new Vector2(0f, 3f), LayerSelection.All);
        host.StepFrames(2); // the crate itself goes at the end of the first frame

        Assert.Equal(2, pieces.Count);
        List<RenderItem> items = Graphics.RenderList.Items.Where(i => i.Name == "Crate").ToList();
        Assert.Equal(2, items.Count);
        foreach (RenderItem item in items)
        {
            Assert.Equal(RenderItemKind.Mesh, item.Kind);
            Assert.Same(atlas, item.Texture);
            Assert.Equal(12, item.SortingOrder);
            Assert.All(item.Uvs, uv => Assert.InRange(uv.X, 0.5f - 1e-4f, 1f + 1e-4f));
        }
        // The pieces start where the crate was (2 x 1 units at 72 pixels a unit) and have barely begun to fly apart.
        Rect left = items.Select(i => i.ScreenRect).OrderBy(r => r.X).First();
        Assert.InRange(left.X, 640f - 72f - 2f, 640f - 72f + 2f);
        Assert.Equal(72f, left.Width, 0);
    }
}
