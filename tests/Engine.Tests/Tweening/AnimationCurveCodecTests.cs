/*
 * Sends a curve through Encode and Decode and checks that its keys survive, and that empty or
 * incomplete bytes decode to null.
 */
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

public class AnimationCurveCodecTests
{
    [Fact]
    public void A_curve_comes_back_from_its_bytes_with_the_same_keys_and_values()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0.5f, 1.5f), new Keyframe(0.5f, 1f), new Keyframe(1f, -0.25f, 2f, 3f));

        AnimationCurve back = AnimationCurveCodec.Decode(AnimationCurveCodec.Encode(curve))!;

        Assert.Equal(curve.Keys, back.Keys);
        // 0.3 falls between the first two keys, where the tangents shape the value as well as the
        // keys.
        Assert.Equal(curve.Evaluate(0.3f), back.Evaluate(0.3f));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 0, 0 })]
    [InlineData(new byte[] { 2, 0, 0, 0, 1, 2, 3, 4 })]
    [InlineData(new byte[] { 255, 255, 255, 255 })]
    public void Bytes_that_do_not_hold_whole_keys_give_no_curve(byte[] data)
    {
        Assert.Null(AnimationCurveCodec.Decode(data));
    }
}
