/*
 * Fixes the results of the integer-based maths down to the last digit: the fixed-point NirkFloat
 * with four decimal places, vectors made of it, and the belly and sampled functions that turn one
 * integer into another. Expected values are mostly written as text and read through Fixed, so the
 * arithmetic tests also depend on FromString, which the first test compares with the constructor.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// The fraction counts ten-thousandths. 10000 carries into the whole part, while 12345 keeps
    /// its first four digits. A minus on either part makes the number negative, which is how -0.25
    /// can be built although its whole part is 0. Text is cut after four places, so 3.00509 equals
    /// 3.0050.
    /// </summary>
    [Theory]
    [InlineData(1, 10000, "2")]
    [InlineData(1, 12345, "1.1234")]
    [InlineData(-1, 5000, "-1.5")]
    [InlineData(-1, -5000, "-1.5")]
    [InlineData(0, -2500, "-0.25")]
    [InlineData(3, 50, "3.00509")]
    public void Fixed_point_numbers_are_built_from_parts_and_text_alike(short whole, short fraction, string text)
    {
        var number = new NirkFloat(whole, fraction);

        Assert.Equal(NirkFloat.FromString(text), number);
        Assert.Equal(number, new NirkFloat(number.Integer, number.Fraction));
    }

    [Fact]
    public void Fixed_point_arithmetic_truncates_toward_zero()
    {
        // Multiplying by an int gives an int: 3.5 becomes 3 and -3.5 becomes -3, where rounding
        // down would give -4. Division by zero yields 0 by rule and does not throw, whereas a
        // whole part beyond the range of a short does.
        Assert.Equal((3, -3), (Fixed("0.5") * 7, Fixed("0.5") * -7));
        Assert.Equal(Fixed("0.3333"), Fixed("1") / Fixed("3"));
        Assert.Equal(Fixed("0"), Fixed("1") / Fixed("0"));
        Assert.Equal(Fixed("1.4142"), NirkFloat.Sqrt(Fixed("2")));
        Assert.Equal(Fixed("0.01"), NirkFloat.Sqrt(Fixed("0.0001")));
        Assert.Throws<OverflowException>(() => NirkFloat.FromRational(32768, 1));
        Assert.Throws<OverflowException>(() => Fixed("-32768.5"));
    }

    /// <summary>
    /// 299999 / 300000 is 0.99999 and must be cut to 0.9999, not rounded to 1. Scaling that
    /// remainder by 10000 gives 2999990000, which no longer fits in an int, so the calculation
    /// needs a wider type.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, "-1.5")]
    [InlineData(3, -2, "-1.5")]
    [InlineData(5, 0, "0")]
    [InlineData(299_999, 300_000, "0.9999")]
    [InlineData(int.MaxValue, 1_000_000_000, "2.1474")]
    public void A_ratio_keeps_four_places_however_large_its_remainder(int numerator, int denominator, string expected) =>
        Assert.Equal(Fixed(expected), NirkFloat.FromRational(numerator, denominator));

    [Theory]
    [InlineData(3, 4, "[0.6, 0.8]")]
    [InlineData(0, 0, "[0, 0]")]
    public void Vectors_normalise(short x, short y, string expected)
    {
        var vector = new NirkVector2(new NirkFloat(x, 0), new NirkFloat(y, 0));
        vector.Normalize();

        Assert.Equal(expected, vector.ToString());
    }

    /// <summary>
    /// Each curve runs from 0 at x = 0 to the amplitude at x = range. A positive belly lifts it
    /// above the straight line and a negative one lets it sag: halfway along, 1000 gives 88, 100
    /// gives 99 and -100 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1000, new[] { 0, 10, 25, 50, 75, 90, 100 }, new[] { 0, 50, 74, 88, 95, 98, 100 })]
    [InlineData(100, 100, 100, new[] { 0, 10, 25, 50, 75, 90, 100 }, new[] { 0, 91, 97, 99, 99, 99, 100 })]
    [InlineData(100, 100, -100, new[] { 0, 10, 25, 50, 75, 90, 100 }, new[] { 0, 1, 1, 1, 3, 9, 100 })]
    [InlineData(60, 500, 30, new[] { 0, 10, 25, 50, 60 }, new[] { 0, 498, 499, 500, 500 })]
    public void Belly_curves_pass_through_their_known_points(int range, int amplitude, int belly, int[] xs, int[] ys)
    {
        var exact = new AnchoredBellyFunction(range, amplitude, belly);

        Assert.Equal(ys, xs.Select(new NirkAnchoredBellyFunction(range, amplitude, belly).Evaluate));
        // The same points are checked against a second implementation, with a tolerance of 1 to
        // allow for the whole numbers in ys.
        Assert.All(xs.Zip(ys), point => Assert.Equal(point.Second, exact.Evaluate(point.First), tolerance: 1));
    }

    [Fact]
    public void A_belly_curve_of_zeros_is_no_error() => Assert.Equal(0, new NirkAnchoredBellyFunction(0, 0, 0).Evaluate(5));

    [Fact]
    public void A_sampled_function_interpolates_and_is_level_beyond_its_ends()
    {
        var function = new NirkSampledFunction([new(0, 100), new(1000, 50), new(2000, 0)]);

        // At 19 the exact value is 99.05, but the expected result is 100: a drop of less than one
        // does not count. Before the first and after the last sample the end values hold.
        Assert.Equal([100, 100, 75, 50, 0], ((int[])[-5, 19, 500, 1000, 2500]).Select(function.SampleFunction));
        Assert.Throws<InvalidOperationException>(() => new NirkSampledFunction([]).SampleFunction(0));
    }

    private static NirkFloat Fixed(string text) => NirkFloat.FromString(text);
}
