using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>How to paint one named picture: its size in pixels, the painting, and its pixels per world unit.</summary>
internal sealed record PictureRecipe(string Name, int Width, int Height, Action<TexturePainter> Paint, float PixelsPerUnit = 100f);
