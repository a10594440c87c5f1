using System.Globalization;
using System.Numerics;

namespace RoboIslands.Engine.Core;

/// <summary>The text form of vectors used in every log line: "(x, y, z)" with two decimals, invariant culture.</summary>
public static class VectorText
{
    public static string ToText(this Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:F2}, {v.Y:F2}, {v.Z:F2})");

    public static string ToText(this Vector2 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:F2}, {v.Y:F2})");
}
