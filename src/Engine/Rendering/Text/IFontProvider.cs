namespace RoboIslands.Engine.Rendering;

/// <summary>Names the fonts of the fallback chain, in order: a Latin font first, then a CJK font.</summary>
public interface IFontProvider
{
    IReadOnlyList<FontSource> FindFonts();
}
