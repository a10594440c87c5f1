/*
 * Holds the colours shared by the menu painters, each parsed from its hex text when the class is
 * initialised. A colour ending in Shade pairs with a face colour: painters such as NumLockArt lay
 * the shade first and the face slightly higher, leaving a darker edge below. One value can serve
 * several pictures, so a change spreads: Button colours an answer bubble, the play button and the
 * agree pill.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The menus' colours: a sunny sky, a clear sea, warm sand and bright toy robots.</summary>
internal static class Palette
{
    public static readonly Color SkyTop = Hex("#4FC3FF");
    public static readonly Color SkyBottom = Hex("#C9F3FF");
    public static readonly Color SeaLight = Hex("#3CC7E8");
    public static readonly Color SeaDeep = Hex("#1F8ED6");
    public static readonly Color Foam = Hex("#EFFFFF");
    public static readonly Color Sand = Hex("#FFE39A");
    public static readonly Color SandShade = Hex("#F2C46B");
    public static readonly Color Grass = Hex("#78D64B");
    public static readonly Color GrassShade = Hex("#4FB23A");
    public static readonly Color Trunk = Hex("#B9783F");
    public static readonly Color TrunkShade = Hex("#8F5A2C");
    public static readonly Color Leaf = Hex("#34C25A");
    public static readonly Color LeafShade = Hex("#23994A");
    public static readonly Color Sun = Hex("#FFD93B");
    public static readonly Color SunGlow = Hex("#FFF3A8");
    public static readonly Color Cloud = Hex("#FFFFFF");
    public static readonly Color CloudShade = Hex("#DDF1FF");
    public static readonly Color Ink = Hex("#2B2D5C");
    /// <summary>
    /// Used solid for the dark rims of the answer bubbles and play button, and at alpha 0.2 or 0.3
    /// for soft shadows.
    /// </summary>
    public static readonly Color Outline = Hex("#24305E");
    /// <summary>
    /// Equal to Cloud but a separate entry, so either can change alone.
    /// </summary>
    public static readonly Color White = Hex("#FFFFFF");
    public static readonly Color Cheek = Hex("#FF9EB5");
    public static readonly Color RobotRed = Hex("#FF5C5C");
    public static readonly Color RobotRedShade = Hex("#D93C4A");
    public static readonly Color RobotBlue = Hex("#4A9DFF");
    public static readonly Color RobotBlueShade = Hex("#2F74D9");
    public static readonly Color RobotYellow = Hex("#FFC83D");
    public static readonly Color RobotYellowShade = Hex("#E89B1C");
    public static readonly Color Metal = Hex("#DDE6F0");
    public static readonly Color MetalShade = Hex("#A9B8CC");
    public static readonly Color Visor = Hex("#2D3A66");
    public static readonly Color Glow = Hex("#7FF7FF");
    public static readonly Color Button = Hex("#5ED14A");
    public static readonly Color ButtonShade = Hex("#32A83A");
    public static readonly Color QuillPurple = Hex("#7A5CFF");
    public static readonly Color QuillPurpleShade = Hex("#5A3FD6");
    public static readonly Color QuillOrange = Hex("#FF9F2E");
    public static readonly Color QuillOrangeShade = Hex("#E0761A");
    public static readonly Color Cream = Hex("#FFF8EA");

    /// <summary>
    /// Unreadable text throws. From a field above, that fails the whole class's initialisation, so
    /// later uses of any colour fail too.
    /// </summary>
    public static Color Hex(string text) => Color.TryParseHex(text, out Color c) ? c : throw new FormatException(text);
}
