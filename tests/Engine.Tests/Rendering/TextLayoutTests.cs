/*
 * Checks how text is laid out into glyphs: where lines wrap, how tall wrapped text is, and how
 * colour tags turn into glyph colours. The wrap tests first measure a word or character and then
 * set the wrap width as a multiple of it, so they don't depend on the font's real widths. Lines
 * turns a finished layout back into text, with a bar between lines, so that one string shows each
 * break. A Host is made before any text is measured.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

public class TextLayoutTests
{
    [Fact]
    public void Wrapping_breaks_at_spaces_and_moves_whole_words()
    {
        _ = new Host();
        float word = TextLayout.Build("alpha", new TextSettings(20)).Width;
        // Two words and a space fit in 2.5 word widths as long as the space is under half a word;
        // three words don't.
        TextLayout layout = TextLayout.Build("alpha alpha alpha", new TextSettings(20, WrapWidth: word * 2.5f));

        Assert.Equal(2, layout.LineCount);
        Assert.Equal("alpha alpha|alpha", Lines(layout));
    }

    [Fact]
    public void Chinese_text_breaks_between_any_two_characters()
    {
        _ = new Host();
        float one = TextLayout.Build("该", new TextSettings(20)).Width;
        // Eleven characters at 4.5 widths a line split into 4, 4 and 3.
        TextLayout layout = TextLayout.Build("该场景没有快速测试脚本", new TextSettings(20, WrapWidth: one * 4.5f));

        Assert.Equal("该场景没|有快速测|试脚本", Lines(layout));
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_where_it_must()
    {
        _ = new Host();
        float one = TextLayout.Build("m", new TextSettings(20)).Width;
        TextLayout layout = TextLayout.Build("mmmmmmmmmm", new TextSettings(20, WrapWidth: one * 4.5f));

        Assert.Equal("mmmm|mmmm|mm", Lines(layout));
    }

    [Fact]
    public void The_height_of_wrapped_text_is_its_lines_times_the_line_height_plus_the_border()
    {
        _ = new Host();
        var style = new Style { FontSize = 10, WordWrap = true, Border = new RectOffset(2, 2, 3, 4) };
        float line = FontLibrary.LineHeight(10);

        Assert.Equal(line + 7f, style.CalcHeight("short", 1280f));
        Assert.Equal(3 * line + 7f, style.CalcHeight("one\ntwo\nthree", 1280f));
        Assert.True(style.CalcHeight(string.Join(' ', Enumerable.Repeat("word", 40)), 200f) > 4 * line);
        style.FixedWidth = 1280f; // a fixed width wins over the narrow rectangle
        Assert.Equal(line + 7f, style.CalcHeight(string.Join(' ', Enumerable.Repeat("word", 10)), 50f));
    }

    [Fact]
    public void Colour_tags_nest_and_unknown_tags_stay_as_text()
    {
        _ = new Host();
        TextLayout layout = TextLayout.Build("<color=#0002FFFF>a<color=red>b</color>c</color>d<x>", new TextSettings(20, RichText: true, Color: Color.Black));

        Assert.Equal("abcd<x>", string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Glyph.Codepoint))));
        Color blue = Color.FromBytes(0, 2, 255);
        // A closing tag brings back the enclosing colour: c is blue again after the red b, and d
        // falls to the black of the settings.
        Assert.Equal(new[] { blue, Color.Red, blue, Color.Black }, layout.Glyphs.Take(4).Select(g => g.Color));
    }

    [Fact]
    public void Without_rich_text_tags_show_as_typed()
    {
        _ = new Host();
        TextLayout layout = TextLayout.Build("<color=red>x</color>", new TextSettings(20));

        // The opening tag has 11 characters, x is 1 and the closing tag 8.
        Assert.Equal(20, layout.Glyphs.Count);
    }

    [Theory]
    [InlineData("<color=red>x</color>")]
    [InlineData("a<lt>b <x> <")]
    public void Escaped_outside_text_shows_as_typed_in_the_colour_around_it(string outside)
    {
        _ = new Host();
        TextLayout layout = TextLayout.Build("<color=#0002FFFF>" + TextTags.Escape(outside) + "</color>", new TextSettings(20, RichText: true));

        Assert.Equal(outside.Replace(" ", ""), string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Glyph.Codepoint))).Replace(" ", ""));
        Assert.All(layout.Glyphs, g => Assert.Equal(Color.FromBytes(0, 2, 255), g.Color));
    }

    /// <summary>
    /// Trailing space is trimmed, so a space kept at a break doesn't matter. A line without glyphs
    /// forms no group and would be missing here.
    /// </summary>
    private static string Lines(TextLayout layout) =>
        string.Join('|', layout.Glyphs.GroupBy(g => g.Line).Select(line => string.Concat(line.Select(g => char.ConvertFromUtf32(g.Glyph.Codepoint))).TrimEnd()));
}
