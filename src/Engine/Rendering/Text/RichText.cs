/*
 * Turns a string into styled codepoints in one pass, appending them to the caller's list. At each
 * '<' Parse looks for the next '>' and offers the text between to TryTag, which changes the
 * current style and returns true, or returns false so that the '<' is added as an ordinary
 * character. The style lives in a colour stack and depth counters local to the call, so an
 * unclosed tag lasts only to the end of that string.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Reads rich-text tags: &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt; ... &lt;/color&gt; (nested), &lt;b&gt;, &lt;i&gt;,
/// &lt;size=n&gt; (accepted, drawn at the style's size), and &lt;lt&gt;, which draws a plain '&lt;' (see <see cref="TextTags.Escape"/>).
/// A tag it does not understand stays as plain text.
/// </summary>
internal static class RichText
{
    private static readonly Dictionary<string, Color> s_named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.FromBytes(0, 128, 0),
        ["lime"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["cyan"] = Color.FromBytes(0, 255, 255),
        ["magenta"] = Color.FromBytes(255, 0, 255),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["brown"] = Color.FromBytes(165, 42, 42),
    };

    /// <summary>
    /// The bold and italic arguments are a floor: closing tags lower only the depths, so they
    /// cannot switch off a style passed in.
    /// </summary>
    public static void Parse(string text, Color baseColor, bool bold, bool italic, bool rich, List<StyledChar> into)
    {
        var colors = new Stack<Color>();
        int boldDepth = 0, italicDepth = 0, sizeDepth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<')
            {
                // Without a '>' this is -1 and the '<' is plain. In "<<b>x" the first '<' yields
                // the unknown tag "<b" and is drawn, then the second opens bold.
                int close = text.IndexOf('>', i + 1);
                if (close > i && text.AsSpan(i + 1, close - i - 1).SequenceEqual(TextTags.LessThanName))
                {
                    // Added straight to the output, so this '<' is never read again as the start
                    // of a tag.
                    into.Add(new StyledChar('<', colors.Count > 0 ? colors.Peek() : baseColor, bold || boldDepth > 0, italic || italicDepth > 0));
                    // Stops on the '>'; the loop's own increment steps past it.
                    i = close;
                    continue;
                }
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1)))
                {
                    i = close;
                    continue;
                }
            }
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // A pair becomes one entry and its low half is skipped; a lone surrogate passes
                // through as its own value.
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            Color color = colors.Count > 0 ? colors.Peek() : baseColor;
            into.Add(new StyledChar(cp, color, bold || boldDepth > 0, italic || italicDepth > 0));
        }

        bool TryTag(ReadOnlySpan<char> tag)
        {
            if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
            {
                // Spaces and then double quotes are stripped, so color="red" finds the name red.
                string value = tag[6..].Trim().Trim('"').ToString();
                if ((value.StartsWith('#') && Color.TryParseHex(value, out Color c)) || s_named.TryGetValue(value, out c))
                {
                    colors.Push(c);
                    return true;
                }
                return false;
            }
            switch (tag.ToString().ToLowerInvariant())
            {
                case "/color":
                    // A stray closing tag is swallowed without being drawn; popping an empty stack
                    // would throw.
                    if (colors.Count > 0)
                    {
                        colors.Pop();
                    }
                    return true;
                case "b":
                    boldDepth++;
                    return true;
                case "/b":
                    // Stopping at zero keeps a stray closing tag from cancelling the next opening
                    // one.
                    boldDepth = Math.Max(0, boldDepth - 1);
                    return true;
                case "i":
                    italicDepth++;
                    return true;
                case "/i":
                    italicDepth = Math.Max(0, italicDepth - 1);
                    return true;
                case "/size":
                    sizeDepth = Math.Max(0, sizeDepth - 1);
                    return true;
            }
            // The number is only checked, not kept: "size=20" is swallowed, while "size=big" stays
            // visible as text.
            if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase) && int.TryParse(tag[5..], out _))
            {
                sizeDepth++;
                return true;
            }
            return false;
        }
    }
}
