/*
 * Pins down the maths behind tweens: the named eases, keyframe curves and colour gradients. Tables
 * supply inputs with expected values, worked out from formulas or by hand, and the tests compare
 * them with what Evaluate returns. Further tests cover the edges, such as fractions out of range,
 * missing keys, infinite tangents and keys given out of order. Only the tests that make game
 * objects need a Host, which has to exist before the objects.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class EaseAndCurveTests
{
    /// <summary>
    /// Ten eases at four fractions give 40 cases. The formulas run in double and are narrowed to
    /// float at the end, so the expected values carry little rounding of their own.
    /// </summary>
    public static TheoryData<Ease, float, float> EaseTable()
    {
        var data = new TheoryData<Ease, float, float>();
        var formulas = new (Ease Ease, Func<double, double> F)[]
        {
            (Ease.Linear, t => t),
            (Ease.InSine, t => 1 - Math.Cos(t * Math.PI / 2)),
            (Ease.OutSine, t => Math.Sin(t * Math.PI / 2)),
            (Ease.InOutSine, t => -(Math.Cos(Math.PI * t) - 1) / 2),
            (Ease.InQuad, t => t * t),
            (Ease.OutQuad, t => 1 - (1 - t) * (1 - t)),
            (Ease.InOutQuad, t => t < 0.5 ? 2 * t * t : 1 - Math.Pow(-2 * t + 2, 2) / 2),
            (Ease.InCubic, t => t * t * t),
            (Ease.OutCubic, t => 1 - Math.Pow(1 - t, 3)),
            (Ease.InOutCubic, t => t < 0.5 ? 4 * t * t * t : 1 - Math.Pow(-2 * t + 2, 3) / 2),
        };
        foreach ((Ease ease, Func<double, double> f) in formulas)
        {
            // 0.25 and 0.5 fall on different sides of the t < 0.5 test in the in-out formulas:
            // InOutQuad gives 2 × 0.0625 = 0.125 at 0.25, and 0.5 from its second branch at 0.5.
            foreach (float t in new[] { 0f, 0.25f, 0.5f, 1f })
            {
                data.Add(ease, t, (float)f(t));
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EaseTable))]
    public void Eases_follow_their_formulas(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Eases.Evaluate(ease, t), 5);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Eases_clamp_the_fraction(float t, float expected)
    {
        // Runs through the whole enum, so an ease missing from the table above is still held to
        // exact 0 and 1 at the ends. NaN counts as 0.
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(expected, Eases.Evaluate(ease, t));
        }
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        // A tween without SetEase moves by this ease, so changing it shifts the mid-way values
        // that other tween tests expect.
        Assert.Equal(Ease.OutQuad, Eases.Default);
    }

    // A pop curve: up past 1 at the middle, back to 1 at the end.
    private static AnimationCurve Overshoot() =>
        new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.5f, 1.2f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>
    /// Curves go by name, and the test turns the name into a curve. For easeInOut at 0.25 the sum
    /// is 3/16 - 2/64 = 0.15625; for overshoot at 0.25 it is 1.2 × smoothstep(0.5) = 0.6.
    /// </summary>
    public static TheoryData<string, float, float> CurveTable() => new()
    {
        { "linear", 0f, 0f },
        { "linear", 0.25f, 0.25f },
        { "linear", 0.5f, 0.5f },
        { "linear", 1f, 1f },
        // Flat ends: the Hermite smoothstep 3s² - 2s³.
        { "easeInOut", 0f, 0f },
        { "easeInOut", 0.25f, 0.15625f },
        { "easeInOut", 0.5f, 0.5f },
        { "easeInOut", 1f, 1f },
        // Within the first half: 1.2 × smoothstep(2t).
        { "overshoot", 0f, 0f },
        { "overshoot", 0.25f, 0.6f },
        { "overshoot", 0.5f, 1.2f },
        { "overshoot", 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(CurveTable))]
    public void Curves_evaluate_as_cubic_hermite_segments(string curve, float t, float expected)
    {
        // A name that is not listed falls through to the overshoot curve, so a misspelt row would
        // be tested against the wrong curve.
        AnimationCurve c = curve switch
        {
            "linear" => AnimationCurve.Linear(0f, 0f, 1f, 1f),
            "easeInOut" => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
            _ => Overshoot(),
        };
        Assert.Equal(expected, c.Evaluate(t), 5);
    }

    [Fact]
    public void A_curve_used_as_an_ease_may_carry_the_value_past_the_end()
    {
        // Making a host also sets Host.Current, which is read back below.
        new Host();
        var go = new GameObject("button");
        Tween.Scale(go.Transform, 2f, 1f).SetEase(Overshoot());
        var host = Host.Current!;
        host.StepFrames(10, 0.05f); // 0.5 s
        // The scale runs from 1 to 2, so the curve's 1.2 at half time gives 1 + 1.2 × (2 - 1) =
        // 2.2. The curve ends at 1, which brings the scale to exactly 2.
        Assert.Equal(1f + 1.2f, go.Transform.LocalScale.X, 4);
        host.StepFrames(10, 0.05f);
        Assert.Equal(2f, go.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(-5f, 3f)]
    [InlineData(0f, 3f)]
    [InlineData(1f, 5f)]
    [InlineData(2f, 7f)]
    [InlineData(9f, 7f)]
    public void Curves_are_constant_outside_their_keys(float t, float expected)
    {
        // The line climbs 2 per unit of time, so t = 1 gives 5; before 0 and after 2 the end keys'
        // values hold and the slope does not carry on.
        var curve = AnimationCurve.Linear(0f, 3f, 2f, 7f);
        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    [Fact]
    public void An_infinite_tangent_holds_the_left_value_until_the_next_key()
    {
        // Put into the Hermite sum, an infinite tangent would give no finite value, so such a
        // segment has to be a step: still 1 at 0.99 and 5 from the next key on.
        var curve = new AnimationCurve(
            new Keyframe(0f, 1f, 0f, float.PositiveInfinity),
            new Keyframe(1f, 5f, 0f, 0f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void Curves_without_keys_or_with_one_key_are_constant()
    {
        // With no keys the value is 0; a single key gives its value both before and after its own
        // time.
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(2f, 4f)).Evaluate(-1f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(2f, 4f)).Evaluate(10f));
        Assert.Equal(0.7f, AnimationCurve.Constant(0.7f).Evaluate(0.5f));
    }

    [Fact]
    public void Keys_added_out_of_order_are_kept_in_time_order_and_a_same_time_key_replaces()
    {
        var curve = new AnimationCurve(new Keyframe(1f, 10f), new Keyframe(0f, 0f));
        curve.AddKey(new Keyframe(0.5f, 3f));
        // Time 1 already has a key worth 10. The new one takes its place, leaving three keys and
        // not two at the same time.
        curve.AddKey(new Keyframe(1f, 20f));
        Assert.Equal(new[] { 0f, 0.5f, 1f }, curve.Keys.Select(k => k.Time));
        Assert.Equal(20f, curve.Evaluate(1f));
    }

    [Fact]
    public void A_plain_curve_works_as_a_function_over_speeds()
    {
        // The throw factor over release speed: 0 below 2, full from 10.
        var factor = AnimationCurve.Linear(2f, 0f, 10f, 1f);
        Assert.Equal(0f, factor.Evaluate(0.5f));
        // 6 is halfway from 2 to 10, hence 0.5.
        Assert.Equal(0.5f, factor.Evaluate(6f), 5);
        Assert.Equal(1f, factor.Evaluate(40f));
    }

    [Fact]
    public void Copies_of_an_object_share_its_curve()
    {
        new Host();
        var go = new GameObject("spring");
        var tween = go.Add<TweenPosition>();
        var copy = EngineObject.Instantiate(go).Get<TweenPosition>()!;
        // The same reference, not an equal curve: a key added through one object would show in the
        // other too.
        Assert.Same(tween.Curve, copy.Curve);
    }

    /// <summary>
    /// Colour and alpha blend on their own keys. At 0.25 both are halfway, red to blue and alpha 0
    /// to 1; at 0.75 the colour is halfway from blue to green, while alpha holds 1 after its last
    /// key at 0.5.
    /// </summary>
    public static TheoryData<float, Color> GradientTable() => new()
    {
        { -1f, new Color(1f, 0f, 0f, 0f) },
        { 0f, new Color(1f, 0f, 0f, 0f) },
        { 0.25f, new Color(0.5f, 0f, 0.5f, 0.5f) },
        { 0.5f, new Color(0f, 0f, 1f, 1f) },
        { 0.75f, new Color(0f, 0.5f, 0.5f, 1f) },
        { 1f, new Color(0f, 1f, 0f, 1f) },
        { 2f, new Color(0f, 1f, 0f, 1f) },
    };

    [Theory]
    [MemberData(nameof(GradientTable))]
    public void Gradients_blend_colour_and_alpha_keys_linearly(float t, Color expected)
    {
        // The colour keys are given out of time order, so the gradient has to sort them before it
        // blends.
        var gradient = new Gradient(
            new[] { new GradientColorKey(Color.Green, 1f), new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Blue, 0.5f) },
            new[] { new GradientAlphaKey(0f, 0f), new GradientAlphaKey(1f, 0.5f) });
        Color c = gradient.Evaluate(t);
        Assert.Equal(expected.R, c.R, 5);
        Assert.Equal(expected.G, c.G, 5);
        Assert.Equal(expected.B, c.B, 5);
        Assert.Equal(expected.A, c.A, 5);
    }

    [Fact]
    public void A_gradient_without_keys_is_opaque_white()
    {
        Assert.Equal(Color.White, new Gradient(Array.Empty<GradientColorKey>(), Array.Empty<GradientAlphaKey>()).Evaluate(0.4f));
    }
}
