using System.Globalization;
using CsCheck;

namespace Dwellmend.Tests;

public sealed class ScientificFloatTests
{
    // Half of the prefixes hug a power of ten, where rounding threatens the normal form.
    static readonly Gen<float> Prefixes = Gen.OneOf(
        Gen.Float[-1000, 1000],
        Gen.Select(Gen.Int[-30, 30], Gen.Int[-3, 3],
            (power, ulps) => BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(MathF.Pow(10, power)) + ulps)));

    static readonly Gen<ScientificFloat> Amounts =
        Gen.Select(Prefixes, Gen.Int[-20, 40], (prefix, power) => new ScientificFloat(prefix, power));

    static void AssertNear(double expected, ScientificFloat actual, double scale)
    {
        Assert.True(
            actual is { Prefix: 0, Power: 0 } || MathF.Abs(actual.Prefix) is >= 1 and < 10, $"{actual} is not normalised");
        Assert.Equal(expected, actual, tolerance: Math.Abs(scale) * 2e-6);
    }

    [Fact]
    public void ArithmeticAndOrderAgreeWithDoubles() => Gen.Select(Amounts, Amounts).Sample((a, b) =>
    {
        double x = a, y = b;
        AssertNear(x, x, x);
        AssertNear(x + y, a + b, Math.Abs(x) + Math.Abs(y));
        AssertNear(x - y, a - b, Math.Abs(x) + Math.Abs(y));
        AssertNear(x * y, a * b, x * y);
        if (y != 0)
            AssertNear(x / y, a / b, x / y);
        Assert.Equal((x > y, x >= y, x < y, x <= y), (a > b, a >= b, a < b, a <= b));
    }, iter: 20_000);

    [Fact]
    public void RoundingAndConversionKeepTheNormalFormAndTheirDigits()
    {
        Amounts.Sample(amount =>
        {
            // Below a thousand an amount becomes whole; above, it keeps three decimals of its prefix.
            double value = amount;
            var unit = Math.Pow(10, amount.Power - Math.Min(amount.Power, 3));
            AssertNear(value, amount.Round(3), (0.5 * unit * 1.001 + Math.Abs(value) * 1e-6) / 2e-6);
            AssertNear(value, value.Scientify(), value * 0.6);
        }, iter: 20_000);

        // A whole number keeps seven significant digits, rounded as decimal arithmetic rounds them.
        Gen.Int.Where(number => number != 0).Sample(number =>
        {
            var power = (int)Math.Floor(Math.Log10(Math.Abs((double)number)));
            var prefix = Math.Round(number / (decimal)Math.Pow(10, power), 6, MidpointRounding.AwayFromZero);
            if (Math.Abs(prefix) == 10)
                (prefix, power) = (prefix / 10, power + 1);
            ScientificFloat converted = number;
            Assert.Equal(power, converted.Power);
            Assert.Equal((double)prefix, converted.Prefix, tolerance: 5e-7);
        }, iter: 20_000);
    }

    [Fact]
    public void EveryFloatIsNormalisedOrRefused()
    {
        Gen.OneOf(Prefixes, Gen.Float).Where(prefix => float.IsNormal(prefix))
            .Sample(prefix => AssertNear(prefix, new ScientificFloat(prefix, 0), prefix), iter: 20_000);
        AssertNear(float.MaxValue, new ScientificFloat(float.PositiveInfinity, 0), float.MaxValue);
        Assert.Throws<ArgumentException>(() => new ScientificFloat(float.NaN, 0));
        Assert.Throws<ArgumentException>(() => double.NaN.Scientify());
        Assert.Throws<DivideByZeroException>(() => new ScientificFloat(1, 0) / ScientificFloat.Zero);
    }

    [Theory]
    [InlineData(2500, 100, "0E+0")]
    [InlineData(2300, 100, "0E+0")]
    [InlineData(150, 100, "5E+1")]
    [InlineData(5, 10, "5E+0")]
    public void Remainders(int a, int b, string expected) =>
        Assert.Equal(expected, ((ScientificFloat)a % (ScientificFloat)b).ToString());

    [Theory]
    [InlineData(0, "0", "0E+0")]
    [InlineData(0.4, "0", "0E+0")]
    [InlineData(12.5, "12", "1.2E+1")]
    [InlineData(999.6, "1,000", "1E+3")]
    [InlineData(1250, "1.25k", "1.25E+3")]
    [InlineData(1999, "2k", "1.999E+3")]
    [InlineData(12345.678, "12.35k", "1.235E+4")]
    [InlineData(1.5e14, "150t", "1.5E+14")]
    [InlineData(1.5e16, "15aa", "1.5E+16")]
    [InlineData(1e93, "1ba", "1E+93")]
    public void AmountsAreShownShortAndStoredRounded(double amount, string shown, string stored)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal((shown, stored), (amount.Scientify().Beautify(2), amount.Scientify().Round(3).ToString()));
    }

    [Theory]
    [InlineData(9999, "9.999")]
    [InlineData(19_999, "19.9K")]
    [InlineData(-10_000, "-10K")]
    [InlineData(999_999_999, "999.9M")]
    [InlineData(2_000_000_000_000, "2T")]
    public void PrizesAreCutNotRounded(long amount, string shown)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(shown, amount.KiloFormat());
    }
}
