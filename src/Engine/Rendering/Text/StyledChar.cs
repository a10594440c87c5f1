using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>A character of text with the colour and emphasis its rich-text tags gave it.</summary>
internal readonly record struct StyledChar(int Codepoint, Color Color, bool Bold, bool Italic);
