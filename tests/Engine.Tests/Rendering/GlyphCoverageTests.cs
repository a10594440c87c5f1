/*
 * Checks that the font chain can draw the sample labels, that a character comes from the first
 * font that has it, and that an unknown character falls back to a box. The labels come from
 * LabelSamples.Table, one test run per label, and a Host is made before FontLibrary is asked for
 * anything.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

public class GlyphCoverageTests
{
    [Theory]
    [MemberData(nameof(LabelSamples.Table), MemberType = typeof(LabelSamples))]
    public void Every_character_of_a_label_has_a_glyph_with_ink_and_an_advance(string label)
    {
        var host = new Host();
        foreach (int cp in FontLibrary.Codepoints(label))
        {
            // A line break has no glyph to check; a space, further down, must have an advance but
            // may lack ink.
            if (cp == '\n')
            {
                continue;
            }
            Glyph glyph = FontLibrary.GetGlyph(cp, 20);
            string what = "U+" + cp.ToString("X4") + " of \"" + label + "\"";
            Assert.False(glyph.IsMissing, what + " has no font");
            Assert.True(glyph.Advance > 0f, what + " has no advance");
            if (cp != ' ')
            {
                Assert.True(glyph.HasInk, what + " has an empty bitmap");
            }
        }
        Assert.False(host.Log.Contains("No font"));
    }

    [Theory]
    [InlineData('R', 0)]
    [InlineData('开', 1)]
    [InlineData('：', 1)]
    public void Each_character_comes_from_the_first_font_of_the_chain_that_has_it(int codepoint, int chainIndex)
    {
        _ = new Host();
        // Checked first so that a missing second font fails with the list of faces, not with an
        // index error below.
        Assert.True(FontLibrary.FaceNames.Count >= 2, "a Latin and a CJK font are needed: " + string.Join(", ", FontLibrary.FaceNames));
        Assert.Equal(FontLibrary.FaceNames[chainIndex], FontLibrary.FontFor(codepoint));
    }

    [Fact]
    public void A_character_no_font_has_draws_as_a_box_and_is_logged_once()
    {
        var host = new Host();
        const int privateUse = 0xE123;
        Glyph first = FontLibrary.GetGlyph(privateUse, 20);
        // A second size of the same character must not log again, so the single entry counts
        // characters, not glyphs.
        FontLibrary.GetGlyph(privateUse, 30);

        Assert.True(first.IsMissing);
        Assert.True(first.HasInk && first.Advance > 0f);
        Assert.Single(host.Log.Entries, e => e.Text.Contains("U+E123"));
    }
}
