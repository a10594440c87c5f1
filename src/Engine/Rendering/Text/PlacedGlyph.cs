using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>A glyph laid out in a text block: the pen position (x right, y down from the block's top, on the baseline) and its colour.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color Color, bool Italic, int Line);
