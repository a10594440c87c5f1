using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// The waypoints of a position shake, as offsets from the start: max(2, round(vibrato × duration)) points after
/// the start, the last one back at zero. The first direction is random; each next one turns by 180° ± a random
/// part of the randomness (degrees). The size is the strength on each axis, or, fading out, falls linearly to 0.
/// Directions lie in the x-y plane; strength z is unused.
/// </summary>
internal static class ShakePath
{
    public static Vector3[] Offsets(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        int points = Math.Max(2, Mathf.RoundToInt(vibrato * duration));
        var offsets = new Vector3[points + 1];
        float angle = RandomSource.Range(0f, 360f);
        for (int i = 1; i < points; i++)
        {
            if (i > 1)
            {
                angle += 180f + RandomSource.Range(-randomness, randomness);
            }
            float size = fadeOut ? 1f - i / (float)points : 1f;
            float radians = angle * Mathf.Deg2Rad;
            offsets[i] = new Vector3(MathF.Cos(radians) * strength.X * size, MathF.Sin(radians) * strength.Y * size, 0f);
        }
        return offsets;
    }
}
