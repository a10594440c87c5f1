namespace RoboIslands.Game.Objects;

/// <summary>The rest surface and the floor of a water column for each outline, in the water's local units.</summary>
public static class WaterOutline
{
    /// <summary>(top, bottom) at local x of a water w wide and h high; the root never goes below 0, so the ends never make a NaN.</summary>
    public static (float Top, float Bottom) Heights(WaterShape shape, float x, float w, float h)
    {
        float half = h / 2f;
        return shape switch
        {
            WaterShape.BottomEllipse => (half, half - Root(h, h * x / (w / 2f))),
            WaterShape.RightHalfBottomEllipse => (half, half - Root(h, h * (x + w / 2f) / w)),
            WaterShape.LeftHalfBottomEllipse => (half, half - Root(h, h * (x - w / 2f) / w)),
            WaterShape.TopEllipse => (-half + Root(h, h * x / (w / 2f)), -half),
            _ => (half, -half),
        };
    }

    private static float Root(float h, float k) => MathF.Sqrt(MathF.Max(0f, h * h - k * k));
}
