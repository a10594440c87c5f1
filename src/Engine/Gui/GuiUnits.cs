using System.Numerics;

namespace RoboIslands.Engine.Gui;

/// <summary>The arithmetic between screen pixels, GUI units and world units; pure functions over numbers.</summary>
public static class GuiUnits
{
    /// <summary>GUI units in one world unit: a root's transform is scaled by the inverse.</summary>
    public const float UnitsPerWorldUnit = 100f;

    /// <summary>GUI units per screen pixel under a rule. For the reference rule the width and height ratios are blended
    /// in log space by <paramref name="match"/> (0 width, 1 height), so a canvas neither grows nor shrinks on average.</summary>
    public static float PixelSizeAdjustment(ScalingRule rule, float screenWidth, float screenHeight,
        float manualHeight, float manualWidth, Vector2 reference, float match)
    {
        screenWidth = MathF.Max(1f, screenWidth);
        screenHeight = MathF.Max(1f, screenHeight);
        switch (rule)
        {
            case ScalingRule.FixedWidth:
                return manualWidth / screenWidth;
            case ScalingRule.ReferenceResolution:
                float logWidth = MathF.Log2(screenWidth / MathF.Max(1f, reference.X));
                float logHeight = MathF.Log2(screenHeight / MathF.Max(1f, reference.Y));
                float scale = MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(match, 0f, 1f));
                return 1f / scale;
            default:
                return manualHeight / screenHeight;
        }
    }

    /// <summary>The orthographic size (half height, world units) of the camera that shows a root this many units high.</summary>
    public static float OrthographicSize(float rootHeightUnits) => rootHeightUnits * 0.5f / UnitsPerWorldUnit;

    /// <summary>Screen pixels per unit of a drag that moves content by delta / divisor: screen height / 7.68 / rate,
    /// so a rate of 200 moves content by delta × 1536 / screen height GUI units.</summary>
    public static float DragDivisor(float screenHeight, float dragRate) =>
        screenHeight / OrthographicSize(1536f) / dragRate;
}
