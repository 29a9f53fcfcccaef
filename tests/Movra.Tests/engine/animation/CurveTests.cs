/*
 * Evaluates curves before, at, between and after their keys, and checks that keys running
 * backwards in time are refused.
 */
namespace Movra.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// A key's ease governs the way to it: at 0.5 the linear stretch from 2 to 4 gives 3, while the
    /// stepped key at 2 leaves 1.9 at 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1.9f, 4)]
    [InlineData(2, 10)]
    [InlineData(9, 10)]
    public void A_curve_holds_its_ends_and_arrives_as_each_key_says(float time, float expected)
    {
        Curve curve = [(0, 2), (1, 4, Ease.Linear), (2, 10, Ease.Step)];

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void A_curve_flows_through_a_key_on_its_way_but_overshoots_none()
    {
        Curve curve = [(0, 0), (0.1f, 9), (1, 10), (2, 10), (3, 0)];

        var samples = Enumerable.Range(0, 301).Select(i => curve.Evaluate(i / 100f));

        Assert.All(samples, value => Assert.InRange(value, 0, 10.0001f));
        // The curve must still be climbing just after the key at 0.1, not pausing there.
        Assert.True(curve.Evaluate(0.11f) - curve.Evaluate(0.1f) > 0.01f);
    }

    [Fact]
    public void Keys_out_of_order_are_refused() =>
        Assert.Throws<ArgumentException>(() => Curve.Through((1, 0), (0, 1)));
}
