namespace RoboIslands.Engine.Rendering;

/// <summary>
/// The property names the drawing understands. Every shader draws like the default sprite shader, plus:
/// "_MainTex" replaces the texture; "_Color" multiplies the tint; "_Progress" and "_Percent" fill the picture
/// from its left edge up to that fraction (1 or more is full, 0 or less is empty); "_FillPhase" mixes every
/// pixel's colour towards "_FillColor" (0 normal, 1 flat fill colour, alpha kept); "_AlphaTY" multiplies the
/// alpha (0 invisible, 1 as drawn), for pulsing lights.
/// </summary>
public static class ShaderProperties
{
    public const string MainTex = "_MainTex";
    public const string Color = "_Color";
    public const string Progress = "_Progress";
    public const string Percent = "_Percent";
    public const string FillPhase = "_FillPhase";
    public const string FillColor = "_FillColor";
    public const string AlphaTY = "_AlphaTY";
}
