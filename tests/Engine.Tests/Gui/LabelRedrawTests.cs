/*
 * Compares the geometry of a label that was already drawn and then changed with that of a label
 * created in the final state. Both sit under the same root with the same size, so their quads must
 * match exactly. Quads turns the current render list into text, which makes the comparison a plain
 * string equality. A last test swaps the font provider and checks that the label draws from a
 * current atlas page.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Gui;

/// <summary>A label draws what it holds now, however often it was drawn before.</summary>
public class LabelRedrawTests
{
    private readonly GuiFixture m_fixture = new();

    /// <summary>
    /// The narrow width of 90 makes the long text sensitive to wrapping, so turning wrapping on or
    /// widening to 400 visibly moves glyphs.
    /// </summary>
    private static readonly Action<Label> s_longText = l => { l.Text = "Robo Islands go"; l.Width = 90; };

    public static TheoryData<string, Action<Label>, Action<Label>> Changes => new()
    {
        { "text", _ => { }, l => l.Text = "Islands" },
        { "font size", _ => { }, l => l.FontSize = 48 },
        { "wrapping", s_longText, l => l.WordWrap = true },
        { "width while wrapping", l => { s_longText(l); l.WordWrap = true; }, l => l.Width = 400 },
        { "markup", l => l.Text = "<color=red>Robo</color>", l => l.Markup = false },
        { "length cap", _ => { }, l => l.MaxLength = 2 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_a_drawn_frame_draws_like_a_new_label_with_that_state(string what, Action<Label> setUp, Action<Label> change)
    {
        Label label = MakeLabel("Old");
        setUp(label);
        m_fixture.Frame();
        // Must be read before the next frame, since Quads only sees what the render list holds at
        // the moment of the call.
        string before = Quads("Old");
        change(label);
        Label fresh = MakeLabel("Fresh");
        setUp(fresh);
        change(fresh);
        m_fixture.Frame();

        string now = Quads("Old");
        Assert.True(now == Quads("Fresh"), "after a change of " + what + " the label still draws as before");
        // Guards against a change that has no effect at all, for which the equality above would
        // hold trivially.
        Assert.NotEqual(before, now);
    }

    [Fact]
    public void A_new_font_chain_redraws_a_label_from_the_new_glyphs()
    {
        MakeLabel("Caption");
        m_fixture.Frame();
        try
        {
            FontLibrary.UseProvider(new NoFonts());
            m_fixture.Frame();
            RenderItem item = Assert.Single(Graphics.RenderList.Items, i => i.Name == "Caption");
            Assert.Contains(item.Texture!, FontLibrary.AtlasPages);
        }
        finally
        {
            // The provider is static state shared with other tests, so it is put back even when an
            // assertion fails.
            FontLibrary.UseProvider(new SystemFontProvider());
        }
    }

    private Label MakeLabel(string name)
    {
        Label label = new GameObject(name, m_fixture.RootObject.Transform).Add<Label>();
        label.Width = 400;
        label.Height = 200;
        label.Text = "Robo";
        return label;
    }

    private static string Quads(string name) => string.Join(";", Graphics.RenderList.Items
        .Where(i => i.Name == name)
        .SelectMany(i => i.Positions.Select((p, k) => p.ToString("F1", null) + "|" + i.Uvs[k].ToString("F3", null) + "|" + i.Colors[k])));

    private sealed class NoFonts : IFontProvider
    {
        public IReadOnlyList<FontSource> FindFonts() => Array.Empty<FontSource>();
    }
}
