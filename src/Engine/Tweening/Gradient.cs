/*
 * Turns a time into a colour by sampling two independent tracks, one for RGB and one for alpha,
 * and joining the results. The constructor sorts both tracks once, and the lookups rely on that
 * order. Each lookup finds the first key at or after the time, returns an end key's value when no
 * pair brackets it, and otherwise blends the two neighbours.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Colour keys and alpha keys over [0, 1], blended linearly; constant outside the keys. Shared between copies.</summary>
public sealed class Gradient : IAsset
{
    private readonly GradientColorKey[] m_colorKeys;
    private readonly GradientAlphaKey[] m_alphaKeys;

    /// <summary>Without colour keys the colour is white; without alpha keys the alpha is 1.</summary>
    public Gradient(IEnumerable<GradientColorKey> colorKeys, IEnumerable<GradientAlphaKey> alphaKeys)
    {
        // The sort is stable, so keys sharing a time keep their given order and form a hard step:
        // the first applies at that time, the last just after it.
        m_colorKeys = colorKeys.OrderBy(k => k.Time).ToArray();
        m_alphaKeys = alphaKeys.OrderBy(k => k.Time).ToArray();
    }

    public IReadOnlyList<GradientColorKey> ColorKeys => m_colorKeys;

    public IReadOnlyList<GradientAlphaKey> AlphaKeys => m_alphaKeys;

    /// <summary>The colour at <paramref name="time"/>; a random colour of the gradient is the colour at a random time.</summary>
    public Color Evaluate(float time)
    {
        Color rgb = EvaluateColor(time);
        return rgb with { A = EvaluateAlpha(time) };
    }

    private Color EvaluateColor(float time)
    {
        if (m_colorKeys.Length == 0)
        {
            return Color.White;
        }
        // With keys at 0.2 and 0.6, time 0.3 gives right = 1 and a fraction of 0.25.
        int right = FirstAtOrAfter(m_colorKeys.Length, i => m_colorKeys[i].Time, time);
        if (right == 0)
        {
            return m_colorKeys[0].Color;
        }
        if (right == m_colorKeys.Length)
        {
            return m_colorKeys[^1].Color;
        }
        GradientColorKey a = m_colorKeys[right - 1];
        GradientColorKey b = m_colorKeys[right];
        return Color.Lerp(a.Color, b.Color, Fraction(a.Time, b.Time, time));
    }

    private float EvaluateAlpha(float time)
    {
        if (m_alphaKeys.Length == 0)
        {
            return 1f;
        }
        int right = FirstAtOrAfter(m_alphaKeys.Length, i => m_alphaKeys[i].Time, time);
        if (right == 0)
        {
            return m_alphaKeys[0].Alpha;
        }
        if (right == m_alphaKeys.Length)
        {
            return m_alphaKeys[^1].Alpha;
        }
        GradientAlphaKey a = m_alphaKeys[right - 1];
        GradientAlphaKey b = m_alphaKeys[right];
        return Mathf.Lerp(a.Alpha, b.Alpha, Fraction(a.Time, b.Time, time));
    }

    /// <summary>
    /// Returns count when every key is earlier; a NaN time compares false and gives 0, the first
    /// key.
    /// </summary>
    private static int FirstAtOrAfter(int count, Func<int, float> timeOf, float time)
    {
        int i = 0;
        while (i < count && timeOf(i) < time)
        {
            i++;
        }
        return i;
    }

    private static float Fraction(float t0, float t1, float time) => t1 <= t0 ? 1f : (time - t0) / (t1 - t0);
}
