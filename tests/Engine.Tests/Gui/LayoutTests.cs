/*
 * Checks where GUI objects end up: anchors at screen sides, rects placed from their parent's
 * edges, grid cells, children added from a template, and the list of GUI roots. Most tests build a
 * small tree under a fixture's root, run a frame so that layout is applied, and then read
 * positions. The rect test instead calls the placement function directly and needs no frame. Local
 * coordinates have their origin at the parent's centre with y pointing up, so a 1280 x 720 root
 * runs from -640 to 640 and from -360 to 360.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Engine.Tests.Gui;

public class LayoutTests
{
    /// <summary>
    /// Screen y grows upwards from the bottom-left corner: on a 1024 x 768 screen Top lands at
    /// (512, 768) and Left at (0, 384). The 1584-wide rows check that the right side follows a
    /// wider screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, WidgetPivot.TopRight, 1280f, 720f)]
    [InlineData(1584, 720, WidgetPivot.TopRight, 1584f, 720f)]
    [InlineData(1584, 720, WidgetPivot.BottomLeft, 0f, 0f)]
    [InlineData(1024, 768, WidgetPivot.Top, 512f, 768f)]
    [InlineData(1024, 768, WidgetPivot.Left, 0f, 384f)]
    public void An_anchor_stays_on_its_screen_side_at_any_aspect(int width, int height, WidgetPivot side, float screenX, float screenY)
    {
        var fixture = new GuiFixture(width, height);
        var corner = new GameObject("Corner", fixture.RootObject.Transform);
        Anchor anchor = corner.Add<Anchor>();
        anchor.Side = side;
        var button = new GameObject("Button", corner.Transform);
        fixture.Frame();

        Vector2 screen = fixture.ScreenOf(corner);

        Assert.Equal(screenX, screen.X, 2);
        Assert.Equal(screenY, screen.Y, 2);
        Assert.Equal(side, button.GetInParent<Anchor>()!.Side);
    }

    /// <summary>
    /// Size is the span between the anchors plus the size delta, and the position is that of the
    /// pivot. In the second row the anchors span the whole parent, so the size is 1280 - 20 by 720
    /// - 20. In the third both anchors are the top-left corner (-640, 360), and the offset (5, -5)
    /// gives (-635, 355).
    /// </summary>
    public static TheoryData<Vector2, Vector2, WidgetPivot, Vector2, Vector2, Vector2, Vector2> Rects => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> position, size (parent -640..640 x -360..360)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), WidgetPivot.Center, new(10f, 20f), new(100f, 100f), new(10f, 20f), new(100f, 100f) },
        { new(0f, 0f), new(1f, 1f), WidgetPivot.Center, Vector2.Zero, new(-20f, -20f), Vector2.Zero, new(1260f, 700f) },
        { new(0f, 1f), new(0f, 1f), WidgetPivot.TopLeft, new(5f, -5f), new(200f, 50f), new(-635f, 355f), new(200f, 50f) },
        { new(0f, 1f), new(1f, 1f), WidgetPivot.Top, new(0f, 0f), new(0f, 50f), new(0f, 360f), new(1280f, 50f) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void A_rect_is_placed_from_its_anchors_pivot_and_size(Vector2 anchorMin, Vector2 anchorMax, WidgetPivot pivot, Vector2 anchored, Vector2 sizeDelta, Vector2 position, Vector2 size)
    {
        (Vector2 p, Vector2 s) = RectLayout.Place(new Vector2(-640f, -360f), new Vector2(640f, 360f), anchorMin, anchorMax, WidgetPivots.Offset(pivot), anchored, sizeDelta);

        Assert.Equal(position, p);
        Assert.Equal(size, s);
    }

    [Fact]
    public void A_grid_lays_active_children_out_from_the_upper_left_and_follows_a_new_cell_size()
    {
        var fixture = new GuiFixture();
        fixture.Root.Rule = ScalingRule.ReferenceResolution;
        var bar = new GameObject("Bar", fixture.RootObject.Transform);
        RectLayout rect = bar.Add<RectLayout>();
        // Anchors at opposite corners with no size delta stretch the bar over the whole root, so
        // the grid's upper-left corner is (-640, 360).
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        GridLayout grid = bar.Add<GridLayout>();
        var buttons = new List<Label>();
        for (int i = 0; i < 5; i++)
        {
            buttons.Add(new GameObject("B" + i, bar.Transform).Add<Label>());
        }
        // The inactive button must take no cell, so B2 moves up into the second one.
        buttons[1].GameObject.SetActive(false);
        // 1280 / 3 is cut to 426, so three cells take 1278 and still fit in one row. Centres lie
        // half a cell in: x = -640 + 213, then + 639 and + 1065, with y = 360 - 25 = 335. B4 is
        // the fourth active child and wraps to y = 285.
        grid.CellSize = new Vector2((int)(fixture.Root.Size.X / 3f), 50f);
        fixture.Frame();

        Assert.Equal(426, buttons[0].Width);
        Assert.Equal(new Vector3(-640f + 213f, 335f, 0f), buttons[0].Transform.LocalPosition);
        Assert.Equal(new Vector3(-640f + 639f, 335f, 0f), buttons[2].Transform.LocalPosition);
        Assert.Equal(new Vector3(-640f + 1065f, 335f, 0f), buttons[3].Transform.LocalPosition);
        Assert.Equal(new Vector3(-640f + 213f, 285f, 0f), buttons[4].Transform.LocalPosition);

        // Two cells of 640 fill a row, so B0 and B2 take the first and B3 opens the second at x =
        // -640 + 320.
        grid.CellSize = new Vector2(640f, 50f);
        fixture.Frame();
        Assert.Equal(new Vector3(-320f, 285f, 0f), buttons[3].Transform.LocalPosition);
        Assert.Equal(640, buttons[3].Width);
    }

    [Fact]
    public void A_child_added_under_a_parent_takes_its_layer_and_a_clean_placement()
    {
        var fixture = new GuiFixture();
        var parent = new GameObject("Parent", fixture.RootObject.Transform) { Layer = 5 };
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        GameObject template = GameObject.CreateTemplate("Popup");
        template.Transform.LocalPosition = new Vector3(5f, 6f, 7f);
        template.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        new GameObject("Inner", template.Transform);

        // The template has its own offset and scale and the parent is scaled and rotated, so the
        // copy's local values come out neutral only if they are reset after parenting. The layer
        // has to reach the inner child as well.
        GameObject copy = Ui.AddChild(parent, template);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(Vector3.Zero, copy.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, copy.Transform.LocalRotation);
        Assert.Equal(Vector3.One, copy.Transform.LocalScale);
        Assert.Equal(5, copy.Layer);
        Assert.Equal(5, copy.Transform.GetChild(0).GameObject.Layer);
    }

    [Fact]
    public void Roots_of_the_loaded_scenes_are_listed_and_the_popup_parent_is_the_one_named_ui_root()
    {
        var host = new Host();
        var other = new GameObject("Ad/AdView").Add<GuiRoot>();
        // Having some root is not enough: the popup parent stays null until a root with the
        // expected name exists.
        Assert.Null(GuiRoot.PopupParent);
        var main = new GameObject(GuiRoot.PopupParentName).Add<GuiRoot>();
        var hidden = new GameObject("Hidden").Add<GuiRoot>();
        hidden.GameObject.SetActive(false);
        host.Step(1f / 60f);

        // The deactivated root is left out, and the others keep the order in which they were
        // created.
        Assert.Equal(new[] { other, main }, GuiRoot.All);
        Assert.Same(main, GuiRoot.PopupParent);
        Assert.Equal(new Vector3(0.01f), main.Transform.LocalScale);
    }
}
