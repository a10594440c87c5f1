/*
 * Checks what GUI widgets put into Graphics.RenderList, and how they size themselves to their
 * content. Sprites, textures and labels are built under the fixture's root, and one frame is
 * stepped to fill the list. Its GUI pass is then read for order, kind, texture coordinates, clip
 * and colour. The sizing test needs no frame, since it reads the sizes straight after the calls.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Gui;

public class GuiRenderTests
{
    private readonly GuiFixture m_fixture = new();

    /// <summary>
    /// Packs two sprites of different sizes side by side in one 64x32 texture, so a test can tell a
    /// sprite's own rectangle from the whole texture. Each call builds a new texture.
    /// </summary>
    private static SpriteAtlas Atlas()
    {
        var texture = new Texture2D(64, 32, "atlas");
        var atlas = new SpriteAtlas("Buttons");
        atlas.Add(new Sprite(texture, new Rect(0f, 0f, 40f, 30f), name: "play_02"));
        atlas.Add(new Sprite(texture, new Rect(40f, 0f, 24f, 20f), name: "play_01"));
        return atlas;
    }

    [Fact]
    public void Widgets_become_gui_pass_items_after_the_world_in_panel_then_widget_depth_order_with_their_scissor()
    {
        var world = new GameObject("Tree");
        world.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(8, 8), name: "tree");
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -13f);
        cameraObject.Add<Camera>();
        Panel clip = m_fixture.Panel("Clip", 1);
        clip.Clipping = true;
        clip.ClipSize = new Vector2(300f, 300f);
        GuiSprite front = new GameObject("Front", clip.Transform).Add<GuiSprite>();
        front.Atlas = Atlas();
        front.SpriteName = "play_01";
        GuiTexture back = new GameObject("Back", m_fixture.RootObject.Transform).Add<GuiTexture>();
        back.Texture = new Texture2D(4, 4, "bg");
        // A depth well above Front's, yet Back is still drawn first: it sits outside the Clip
        // panel, whose depth of 1 outranks widget depth.
        back.Depth = 50;
        // Gets no texture, so it must produce no render item at all.
        GuiTexture empty = new GameObject("Empty", m_fixture.RootObject.Transform).Add<GuiTexture>();
        m_fixture.Frame();

        RenderList list = Graphics.RenderList;
        var gui = list.InPass(RenderPass.Gui).ToList();
        Assert.Equal(new[] { "Back", "Front" }, gui.Select(i => i.Name));
        Assert.True(list.IndexOf("Back") > list.IndexOf("Tree"));
        RenderItem sprite = gui[1];
        Assert.Equal(RenderItemKind.Quad, sprite.Kind);
        Assert.Same(front.Atlas.Get("play_01")!.Texture, sprite.Texture);
        // The sprite starts at x = 40 in the atlas, so its first texture coordinate must come from
        // its own rectangle and not from the texture's left edge.
        Assert.Equal(front.Sprite!.UvRect.X, sprite.Uvs[0].X, 4);
        Assert.NotNull(sprite.Clip);
        Assert.Null(gui[0].Clip);
        Assert.Equal(640f, sprite.ScreenRect.Center.X, 2);
        Assert.DoesNotContain(list.Items, i => i.Name == empty.Name);
    }

    [Fact]
    public void Pixel_perfect_sizes_take_the_picture_and_the_printed_text()
    {
        GuiSprite sprite = new GameObject("S", m_fixture.RootObject.Transform).Add<GuiSprite>();
        sprite.Atlas = Atlas();
        sprite.SpriteName = "play_02";
        GuiTexture texture = new GameObject("T", m_fixture.RootObject.Transform).Add<GuiTexture>();
        texture.Texture = new Texture2D(82, 82);
        Label label = new GameObject("L", m_fixture.RootObject.Transform).Add<Label>();
        label.Text = "Robo";

        sprite.MakePixelPerfect();
        texture.MakePixelPerfect();
        // Measured while the label holds a single line, because PrintedSize follows the current
        // text. It is the yardstick for the two line height below.
        float oneLine = label.PrintedSize.Y;
        label.Text = "Robo\nIslands";
        label.MakePixelPerfect();

        Assert.Equal((40, 30), (sprite.Width, sprite.Height));
        Assert.Equal((82, 82), (texture.Width, texture.Height));
        Assert.True(oneLine > 0f);
        // Compared to whole units, because the printed height is fractional while Height is an
        // integer.
        Assert.Equal(2f * oneLine, label.Height, 0);
    }

    [Theory]
    [InlineData("语言跟随", true)]
    [InlineData("<color=#FF0000FF>跳过</color>", true)]
    [InlineData("<color=red>x</color>", false)]
    public void A_label_draws_its_text_in_the_gui_pass_with_colour_tags_only_when_markup_is_on(string text, bool markup)
    {
        Label label = new GameObject("Caption", m_fixture.RootObject.Transform).Add<Label>();
        label.Width = 600;
        label.Height = 100;
        label.Depth = 7;
        label.Markup = markup;
        label.Text = text;
        m_fixture.Frame();

        List<RenderItem> items = Graphics.RenderList.InPass(RenderPass.Gui).Where(i => i.Name == "Caption").ToList();
        Assert.NotEmpty(items);
        Assert.All(items, i => Assert.Equal(RenderItemKind.Text, i.Kind));
        Assert.All(items, i => Assert.Equal(7, i.WidgetDepth));
        // Every glyph quad has four positions. The sum runs over all matching items, so the count
        // holds even if the label is split into several.
        int quads = items.Sum(i => i.Positions.Count / 4);
        if (text.StartsWith("<color=#", StringComparison.Ordinal))
        {
            // Only the two characters between the tags are drawn, both in the tag's red. With
            // markup off, the third case keeps its tags as text, 20 characters in all, hence more
            // than 10 quads.
            Assert.Equal(2, quads);
            Assert.All(items.SelectMany(i => i.Colors), c => Assert.Equal(Color.Red, c));
        }
        else if (!markup)
        {
            Assert.True(quads > 10, "tags show as plain text");
        }
    }
}
