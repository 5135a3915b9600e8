/*
 * Checks curve evaluation at points worked out by hand: straight, tangent-shaped and stepped
 * segments, and what happens beyond the last key. Curves are built through the factory methods or
 * Add and read through Evaluate.
 */
using Xivo.Engine.Animation;

namespace Xivo.Tests.Engine;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(3f, 0f)]
    [InlineData(9f, 0f)]
    public void LinearKeysInterpolateStraightAndClamp(float time, float expected)
    {
        // Time 1.5 is a quarter of the way from (1, 10) to (3, 0), which gives 7.5. Times outside
        // the keys take the nearest end value.
        var curve = Curve.Linear((0f, 0f), (1f, 10f), (3f, 0f));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void TangentsShapeTheSegment()
    {
        var flat = Curve.Smooth((0f, 0f), (1f, 1f));
        // Cubic Hermite segments: with flat tangents, t = 0.25 gives 3t² - 2t³ = 0.15625. Tangents
        // of 3 at both ends add 3 × (0.140625 - 0.046875) = 0.28125, which makes 0.4375.
        var steep = new Curve().Add(0f, 0f, 0f, 3f).Add(1f, 1f, 3f, 0f);

        Assert.Equal(0.5f, flat.Evaluate(0.5f), 4);
        Assert.Equal(0.15625f, flat.Evaluate(0.25f), 4);
        Assert.Equal(0.4375f, steep.Evaluate(0.25f), 4);
        Assert.Equal(1f, steep.Evaluate(1f), 4);
    }

    [Theory]
    [InlineData(CurveWrap.Clamp, 2.5f, 10f)]
    [InlineData(CurveWrap.Loop, 2.5f, 5f)]
    [InlineData(CurveWrap.Loop, 1.25f, 2.5f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 2.25f, 2.5f)]
    public void WrapModesRepeatAfterTheLastKey(CurveWrap wrap, float time, float expected)
    {
        var curve = Curve.Linear((0f, 0f), (1f, 10f));
        // PingPong runs back after the last key, so 1.25 reads the curve at 0.75 and gives 7.5,
        // where Loop reads it at 0.25 and gives 2.5.
        curve.PostWrap = wrap;
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void SteppedKeysHoldUntilTheNextKey()
    {
        var curve = Curve.Steps((0f, 1f), (0.5f, 0f), (1f, 1f));

        Assert.Equal(1f, curve.Evaluate(0.49f));
        // A key's value applies from its exact time onwards.
        Assert.Equal(0f, curve.Evaluate(0.5f));
        Assert.Equal(0f, curve.Evaluate(0.99f));
        Assert.Equal(1f, curve.Evaluate(1f));
        Assert.Equal(0f, new Curve().Evaluate(3f));
        Assert.Equal(4f, Curve.Constant(4f).Evaluate(-3f));
    }
}
