using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>How to lay out a text: pixel size, wrapping width (0: no wrapping), emphasis, colour, rich-text tags.</summary>
public readonly record struct TextSettings(
    int PixelSize,
    float WrapWidth = 0f,
    bool Bold = false,
    bool Italic = false,
    bool RichText = false,
    Color? Color = null);
