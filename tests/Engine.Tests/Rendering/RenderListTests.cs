/*
 * Checks what one frame puts in the render list: which renderers are listed, in what order, and
 * with which screen shape, colours and texture coordinates. A test builds a small scene with
 * RenderFixture, steps the host so that the list is rebuilt, and then reads Graphics.RenderList by
 * name or in order. Changes to a scene show after the next step. Most cameras stand 10 from the
 * sprites, which makes one unit 72 pixels on the 1280x720 screen. FakeGui and BoxOverlay supply
 * items for the GUI and overlay passes.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Engine.Tests.Rendering.RenderFixture;

namespace RoboIslands.Engine.Tests.Rendering;

public class RenderListTests
{
    [Fact]
    public void World_items_sort_by_layer_then_order_then_farther_first()
    {
        var host = new Host();
        // The order of the names is the draw order. The sprite orders work against it, 100 in the
        // first layer and -50 in the last, so the test fails if order is weighed before layer.
        SortingLayers.Define("Background", SortingLayers.Default, "Front");
        MakeCamera(-13f);
        MakeSprite("front", new Vector3(0f, 0f, 0f), "Front", order: -50);
        MakeSprite("default_order2", new Vector3(1f, 0f, 0f), order: 2);
        // Both have order 0, so distance from the camera at z -13 decides: 16 for the far one,
        // drawn first, and 11 for the near one.
        MakeSprite("default_near", new Vector3(-1f, 0f, -2f));
        MakeSprite("default_far", new Vector3(-2f, 0f, 3f));
        MakeSprite("background", new Vector3(2f, 0f, 0f), "Background", order: 100);
        host.Step(1f / 60f);

        Assert.Equal(new[] { "background", "default_far", "default_near", "default_order2", "front" }, WorldNames());
    }

    [Fact]
    public void A_sorting_group_sorts_its_children_as_one_unit_under_its_own_order()
    {
        var host = new Host();
        MakeCamera();
        var room = new GameObject("room");
        // The groups stand at 1600 and 1700 with a loose sprite at 1650 between them, so the
        // sprite must fall between whole groups.
        room.Add<SortingGroup>().SortingOrder = 1600;
        MakeSprite("room_back", Vector3.Zero, order: 5, parent: room.Transform);
        MakeSprite("room_front", Vector3.Zero, order: 9, parent: room.Transform);
        var dark = new GameObject("dark");
        dark.Add<SortingGroup>().SortingOrder = 1700;
        MakeSprite("dark_low", Vector3.Zero, order: -1000, parent: dark.Transform);
        MakeSprite("loose_high", Vector3.Zero, order: 1650);
        host.Step(1f / 60f);

        // Children's own orders never escape their group: -1000 inside 1700 still draws above 1650.
        Assert.Equal(new[] { "room_back", "room_front", "loose_high", "dark_low" }, WorldNames());
    }

    [Fact]
    public void A_renderer_follows_its_groups_as_they_are_added_switched_off_and_left()
    {
        var host = new Host();
        MakeCamera();
        var room = new GameObject("room");
        SpriteRenderer inside = MakeSprite("inside", Vector3.Zero, order: -5, parent: room.Transform);
        MakeSprite("loose", Vector3.Zero, order: 0);
        host.Step(1f / 60f);
        // Without a group the sprite's own order counts, and -5 comes before 0.
        Assert.Equal(new[] { "inside", "loose" }, WorldNames());

        SortingGroup group = room.Add<SortingGroup>();
        group.SortingOrder = 10;
        host.Step(1f / 60f);
        // The group's 10 now stands in for the sprite's -5 against the loose sprite.
        Assert.Equal(new[] { "loose", "inside" }, WorldNames());

        group.Enabled = false;
        host.Step(1f / 60f);
        Assert.Equal(new[] { "inside", "loose" }, WorldNames());

        group.Enabled = true;
        // The group is on again, but the sprite has left it, so its own -5 counts once more.
        inside.Transform.SetParent(null);
        host.Step(1f / 60f);
        Assert.Equal(new[] { "inside", "loose" }, WorldNames());

        inside.Transform.SetParent(room.Transform);
        // Switching the room off and on must leave the sprite in its group, with the group's 10 in
        // force.
        room.SetActive(false);
        room.SetActive(true);
        host.Step(1f / 60f);
        Assert.Equal(new[] { "loose", "inside" }, WorldNames());
    }

    [Fact]
    public void Cameras_draw_by_depth_and_only_the_layers_they_cull_in()
    {
        var host = new Host();
        Camera gui = MakeCamera(-10f, "GUI Camera", orthographic: true, size: 7.68f);
        gui.Depth = 5f;
        // The mask has one bit per layer: this camera takes layer 5 alone, and the main camera
        // below takes all the others. Each sprite is thus listed once.
        gui.CullingMask = 1 << 5;
        Camera main = MakeCamera(-13f);
        main.CullingMask = ~(1 << 5);
        SpriteRenderer widget = MakeSprite("widget", Vector3.Zero);
        widget.GameObject.Layer = 5;
        MakeSprite("robot", Vector3.Zero);
        host.Step(1f / 60f);

        IReadOnlyList<RenderItem> items = Graphics.RenderList.Items;
        // The GUI camera was made first, but its depth of 5 puts its items after those of the main
        // camera.
        Assert.Equal(new[] { "robot", "widget" }, items.Select(i => i.Name));
        Assert.Same(main, items[0].Camera);
        Assert.Same(gui, items[1].Camera);
    }

    [Fact]
    public void A_sprite_projects_to_its_screen_rectangle_stretched_by_scale()
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer sr = MakeSprite("wide", new Vector3(1f, -1f, 0f));
        sr.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        host.Step(1f / 60f);

        // At distance 10 the view is 10 units high: 72 pixels per unit on a 1280x720 screen.
        Rect r = Graphics.RenderList.Find("wide")!.ScreenRect;
        // The centre is at 640 + 72 and half of the doubled width is 72, so the left edge is back
        // at 640. Vertically the centre is 72 below the middle and half the height is 36, which
        // gives 252.
        Assert.Equal(640f + 72f - 72f, r.X, 2);
        Assert.Equal(360f - 72f - 36f, r.Y, 2);
        Assert.Equal(144f, r.Width, 2);
        Assert.Equal(72f, r.Height, 2);
    }

    [Fact]
    public void A_flipped_sprite_mirrors_its_texture_coordinates_not_its_place()
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer plain = MakeSprite("plain", new Vector3(-2f, 0f, 0f));
        SpriteRenderer flipped = MakeSprite("flipped", new Vector3(2f, 0f, 0f));
        flipped.FlipX = true;
        host.Step(1f / 60f);

        RenderItem a = Graphics.RenderList.Find("plain")!;
        RenderItem b = Graphics.RenderList.Find("flipped")!;
        Assert.Equal(a.ScreenRect.Width, b.ScreenRect.Width, 3);
        // The lower left corner takes u = 0 on the plain sprite and u = 1 on the flipped one.
        // Looking the corner up by position avoids relying on the order of the vertices.
        Assert.Equal(0f, a.Uvs[a.Positions.IndexOf(MinCorner(a))].X, 3);
        Assert.Equal(1f, b.Uvs[b.Positions.IndexOf(MinCorner(b))].X, 3);
        _ = plain;

        static Vector2 MinCorner(RenderItem item) => item.Positions.OrderBy(p => p.X + p.Y).First();
    }

    [Fact]
    public void Renderers_out_of_view_disabled_or_without_a_sprite_are_not_listed()
    {
        var host = new Host();
        MakeCamera(-10f);
        MakeSprite("in_view", Vector3.Zero);
        // At distance 10 the view reaches about 8.9 units to either side, so x = 50 is well
        // outside.
        MakeSprite("far_right", new Vector3(50f, 0f, 0f));
        // The camera stands at z -10 and looks towards positive z, so -20 is behind it.
        MakeSprite("behind_camera", new Vector3(0f, 0f, -20f));
        MakeSprite("disabled", Vector3.Zero).Enabled = false;
        MakeSprite("hidden_object", Vector3.Zero).GameObject.SetActive(false);
        MakeSprite("no_sprite", Vector3.Zero).Sprite = null;
        host.Step(1f / 60f);

        Assert.Equal(new[] { "in_view" }, WorldNames());
    }

    [Fact]
    public void Property_block_values_are_readable_and_shape_the_item()
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer segment = MakeSprite("segment", Vector3.Zero);
        // The material's alpha of 0.5 must not count, because the block replaces the whole colour:
        // the tint's alpha is 1 * 0.5 = 0.5, where using both would give 0.25.
        var shared = new Material(Shader.Find("Custom/Fill")) { Color = new Color(1f, 1f, 1f, 0.5f) };
        shared.SetFloat(ShaderProperties.AlphaTY, 0.5f);
        segment.SharedMaterial = shared;
        var block = new MaterialPropertyBlock();
        var green = new Color(0.36f, 0.96f, 0.33f, 1f);
        block.SetColor(ShaderProperties.Color, green);
        block.SetFloat(ShaderProperties.Progress, 0.25f);
        block.SetFloat(ShaderProperties.FillPhase, 1f);
        block.SetColor(ShaderProperties.FillColor, Color.Red);
        segment.SetPropertyBlock(block);
        block.SetFloat(ShaderProperties.Progress, 0.9f); // the renderer kept a copy
        host.Step(1f / 60f);

        RenderItem item = Graphics.RenderList.Find("segment")!;
        Assert.Equal(0.25f, item.GetFloat(ShaderProperties.Progress));
        Assert.Equal(green with { A = 0.5f }, item.Tint); // the block's colour over the material's, alpha scaled by "_AlphaTY"
        Assert.Equal(1f, item.FillPhase);
        Assert.Equal(Color.Red, item.FillColor);
        Assert.Equal(72f * 0.25f, item.ScreenRect.Width, 2); // filled a quarter from the left
        // The texture is cut along with the shape: the right edge shows u = 0.25, so the picture
        // is not squeezed.
        Assert.Equal(0.25f, item.Uvs.Max(uv => uv.X), 3);
    }

    /// <summary>
    /// A fraction above 1 is limited to the whole picture, so 1.02 still draws 72 pixels; Progress
    /// and Percent both act as a fill.
    /// </summary>
    [Theory]
    [InlineData(ShaderProperties.Progress, 1.02f, 1f)]
    [InlineData(ShaderProperties.Progress, 0.5f, 0.5f)]
    [InlineData(ShaderProperties.Percent, 0.3f, 0.3f)]
    public void Fills_show_the_picture_up_to_the_fraction(string property, float value, float shown)
    {
        var host = new Host();
        MakeCamera(-10f);
        SpriteRenderer bar = MakeSprite("bar", Vector3.Zero);
        var block = new MaterialPropertyBlock();
        block.SetFloat(property, value);
        bar.SetPropertyBlock(block);
        host.Step(1f / 60f);

        Assert.Equal(72f * shown, Graphics.RenderList.Find("bar")!.ScreenRect.Width, 2);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        var host = new Host();
        MakeCamera(-10f);
        var block = new MaterialPropertyBlock();
        // An explicit 0 differs from a value that was never set, which draws the whole sprite.
        block.SetFloat(ShaderProperties.Progress, 0f);
        MakeSprite("empty", Vector3.Zero).SetPropertyBlock(block);
        host.Step(1f / 60f);

        Assert.Empty(WorldNames());
    }

    [Fact]
    public void Reading_the_material_gives_a_renderer_its_own_copy()
    {
        var host = new Host();
        var shared = new Material(name: "Light");
        SpriteRenderer a = MakeSprite("a", Vector3.Zero);
        SpriteRenderer b = MakeSprite("b", Vector3.Zero);
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // Reading Material gives this renderer a copy of the shared material, so the write reaches
        // neither the shared one nor the other renderer. Later reads return that same copy, or the
        // value would be lost.
        a.Material.SetFloat(ShaderProperties.AlphaTY, 0.2f);

        Assert.Equal(0f, shared.GetFloat(ShaderProperties.AlphaTY));
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(0.2f, a.Material.GetFloat(ShaderProperties.AlphaTY));
        Assert.Same(a.Material, a.Material);
        _ = host;
    }

    [Fact]
    public void Gui_items_come_after_the_world_by_panel_then_widget_depth_and_before_the_overlay()
    {
        var host = new Host();
        MakeCamera();
        MakeSprite("world", Vector3.Zero);
        // The widgets are given out of order, and the widget at depth 9 in panel 1 must still come
        // before the one at 0 in panel 2: panel depth is compared first.
        Graphics.AddGuiContributor(new FakeGui(("top_panel_low", 2, 0), ("low_panel_high", 1, 9), ("low_panel_low", 1, 1)));
        new GameObject("overlay").Add<BoxOverlay>();
        host.Step(1f / 60f);

        Assert.Equal(new[] { "world", "low_panel_low", "low_panel_high", "top_panel_low", "Box" }, Graphics.RenderList.Items.Select(i => i.Name));
        Assert.Equal(new[] { RenderPass.World, RenderPass.Gui, RenderPass.Gui, RenderPass.Gui, RenderPass.Overlay }, Graphics.RenderList.Items.Select(i => i.Pass));
    }

    [Fact]
    public void Mesh_items_carry_projected_vertices_and_skip_triangles_with_bad_indices()
    {
        var host = new Host();
        MakeCamera(-10f);
        var go = new GameObject("WaterMesh");
        var mesh = new Mesh("WaterMesh")
        {
            Vertices = new[] { new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(1f, 1f, 0f) },
            Colors = new[] { Color.Red, Color.Green, Color.Blue },
            Triangles = new[] { 0, 1, 2, 0, 2, 7 },
        };
        go.Add<MeshFilter>().Mesh = mesh;
        go.Add<MeshRenderer>().SortingOrder = 3;
        host.Step(1f / 60f);

        RenderItem item = Graphics.RenderList.Find("WaterMesh")!;
        Assert.Equal(RenderItemKind.Mesh, item.Kind);
        Assert.Equal(new[] { 0, 1, 2 }, item.Indices);
        Assert.Equal(640f + 72f, item.Positions[1].X, 2);
        Assert.Equal(360f, item.Positions[1].Y, 2);
        Assert.Equal(Color.Blue, item.Colors[2]);
    }

    [Fact]
    public void A_line_is_a_strip_of_two_triangles_per_segment_and_ignores_points_out_of_range()
    {
        var host = new Host();
        MakeCamera(-10f);
        LineRenderer line = new GameObject("rope").Add<LineRenderer>();
        line.PositionCount = 3;
        line.SetPosition(0, new Vector3(-1f, 0f, 0f));
        line.SetPosition(1, new Vector3(0f, 0f, 0f));
        line.SetPosition(2, new Vector3(1f, 0f, 0f));
        // Index 3 is past the last of the 3 points, so the call must be logged and must not add a
        // point.
        line.SetPosition(3, new Vector3(9f, 9f, 0f));
        line.StartWidth = 0.2f;
        line.EndWidth = 0.6f;
        host.Step(1f / 60f);

        RenderItem item = Graphics.RenderList.Find("rope")!;
        // Three points make two segments, each of two triangles, hence 12 indices. Positions come
        // in pairs per point, lower edge first, so 0 and 1 show the start width and 4 and 5 the
        // end width.
        Assert.Equal(4 * 3, item.Indices.Count);
        Assert.Equal(72f * 0.2f, item.Positions[1].Y - item.Positions[0].Y, 2);
        Assert.Equal(72f * 0.6f, item.Positions[5].Y - item.Positions[4].Y, 2);
        Assert.True(host.Log.Contains("outside the 3 points"));
    }

    [Fact]
    public void A_copy_of_a_template_draws_like_it_with_its_own_block_and_material()
    {
        var host = new Host();
        MakeCamera(-10f);
        GameObject template = GameObject.CreateTemplate("coin");
        SpriteRenderer original = template.Add<SpriteRenderer>();
        original.Sprite = UnitSprite();
        original.Color = Color.Yellow;
        original.SortingOrder = 4;
        original.Material.SetFloat(ShaderProperties.AlphaTY, 0.5f);
        var block = new MaterialPropertyBlock();
        block.SetFloat(ShaderProperties.Percent, 0.5f);
        original.SetPropertyBlock(block);

        SpriteRenderer copy = EngineObject.Instantiate(template).Get<SpriteRenderer>()!;
        copy.Material.SetFloat(ShaderProperties.AlphaTY, 1f);
        // The same block object is used again. Renderers keep their own copy of the values, so the
        // original must still hold 0.5.
        block.SetFloat(ShaderProperties.Percent, 1f);
        copy.SetPropertyBlock(block);
        host.Step(1f / 60f);

        RenderItem item = Graphics.RenderList.Find("coin")!;
        Assert.Equal(4, item.SortingOrder);
        Assert.Equal(Color.Yellow, item.Tint);
        // The full 72 pixels show that the copy's block is in use; the original's 0.5 would give
        // 36.
        Assert.Equal(72f, item.ScreenRect.Width, 2);
        Assert.Equal(0.5f, original.Material.GetFloat(ShaderProperties.AlphaTY));
        var kept = new MaterialPropertyBlock();
        original.GetPropertyBlock(kept);
        Assert.Equal(0.5f, kept.GetFloat(ShaderProperties.Percent));
    }

    private sealed class FakeGui : IRenderContributor
    {
        private readonly (string Name, int Panel, int Widget)[] m_widgets;

        /// <summary>
        /// Tuples of name, panel depth and widget depth, handed to the builder in the order given
        /// so that sorting is left to the render list.
        /// </summary>
        public FakeGui(params (string, int, int)[] widgets)
        {
            m_widgets = widgets;
        }

        public void AddItems(RenderBuilder builder)
        {
            foreach ((string name, int panel, int widget) in m_widgets)
            {
                RenderItem item = builder.Begin(RenderItemKind.Quad, name);
                item.PanelDepth = panel;
                item.WidgetDepth = widget;
            }
        }
    }

    private sealed class BoxOverlay : Behaviour, IOverlay
    {
        /// <summary>
        /// Called in both passes, but one Box item is expected in the list.
        /// </summary>
        public void OnOverlay(OverlayPass pass) => Overlay.Box(new Rect(0f, 0f, 10f, 10f));
    }
}
