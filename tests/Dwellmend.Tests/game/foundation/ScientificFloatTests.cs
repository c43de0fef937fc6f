/*
 * Tests ScientificFloat, a number held as a float prefix and an int power of ten, along with the
 * formatting of amounts for display. Random samples compare arithmetic, order and conversion with
 * double or decimal results, and AssertNear also demands the normal form each time. Tables of
 * worked cases then pin exact text, ties and limits. Because the type is a mutable class, some
 * tests check which object comes back and whether an operand was changed.
 */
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

    /// <summary>
    /// Magnitudes stay within about 1E-50 to 1E+70, apart from zero, so even products fit easily in
    /// a double.
    /// </summary>
    static readonly Gen<ScientificFloat> Amounts =
        Gen.Select(Prefixes, Gen.Int[-20, 40], (prefix, power) => new ScientificFloat(prefix, power));

    /// <summary>
    /// The normal form is either 0 with power 0 or a prefix whose size is at least 1 and below 10.
    /// The allowed error is two millionths of scale, which the caller picks to suit the operation.
    /// </summary>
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
        // The second argument is converted from double to ScientificFloat and back, which tests
        // both conversions.
        AssertNear(x, x, x);
        // Sums are judged against the size of the operands, because when they nearly cancel the
        // result is far smaller than the rounding error they bring.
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
            // The unit is the step that rounding leaves. At power 5 it is 10^2, so 123456 becomes
            // 123500, off by 44 where 50 is allowed; at power 3 or below it is 1.
            var unit = Math.Pow(10, amount.Power - Math.Min(amount.Power, 3));
            // Half a unit plus some float error is allowed. Dividing by 2e-6 cancels the factor
            // that AssertNear applies.
            AssertNear(value, amount.Round(3), (0.5 * unit * 1.001 + Math.Abs(value) * 1e-6) / 2e-6);
            AssertNear(value, value.Scientify(), value * 0.6);
        }, iter: 20_000);

        // A whole number keeps seven significant digits, rounded as decimal arithmetic rounds them.
        Gen.Int.Where(number => number != 0).Sample(number =>
        {
            var power = (int)Math.Floor(Math.Log10(Math.Abs((double)number)));
            var prefix = Math.Round(number / (decimal)Math.Pow(10, power), 6, MidpointRounding.AwayFromZero);
            // Rounding can carry into a new digit: 99,999,996 gives 9.9999996, which rounds to 10
            // and has to become 1 with power 8.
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
        // IsNormal leaves out zero, subnormals, infinities and NaN; the last two are tested below.
        Gen.OneOf(Prefixes, Gen.Float).Where(prefix => float.IsNormal(prefix))
            .Sample(prefix => AssertNear(prefix, new ScientificFloat(prefix, 0), prefix), iter: 20_000);
        AssertNear(float.MaxValue, new ScientificFloat(float.PositiveInfinity, 0), float.MaxValue);
        Assert.Throws<ArgumentException>(() => new ScientificFloat(float.NaN, 0));
        Assert.Throws<ArgumentException>(() => double.NaN.Scientify());
        Assert.Throws<DivideByZeroException>(() => new ScientificFloat(1, 0) / ScientificFloat.Zero);
    }

    // Operands as prefix and power; the result as the type writes itself, or the outcome of a comparison.
    [Theory]
    [InlineData(0f, 7, '+', 0f, 0, "0E+0")]
    [InlineData(0.05f, 0, '+', 0f, 0, "5E-2")]
    [InlineData(-250f, 1, '+', 0f, 0, "-2.5E+3")]
    [InlineData(9f, 0, '+', 2f, 0, "1.1E+1")]
    [InlineData(5f, 0, '-', 5f, 0, "0E+0")]
    [InlineData(1f, 5, '-', 1f, 40, "-1E+40")]
    [InlineData(9.99f, 0, '+', 9.99f, 30, "9.99E+30")]
    [InlineData(9.5f, 0, '*', 2f, 0, "1.9E+1")]
    [InlineData(2.5f, 3, '*', -4f, -5, "-1E-1")]
    [InlineData(1f, 0, '/', 3f, 0, "3.3333333E-1")]
    [InlineData(0f, 0, '/', 0f, 0, "0E+0")]
    [InlineData(6f, 4, '/', 2f, 1, "3E+3")]
    [InlineData(-3f, 3, '>', -5f, 3, "True")]
    [InlineData(-5f, 2, '>', -5f, 3, "True")]
    [InlineData(5f, 2, '>', 5f, 3, "False")]
    [InlineData(0f, 0, '>', 5f, -1, "False")]
    [InlineData(5f, -1, '>', 0f, 0, "True")]
    [InlineData(0f, 0, '>', -5f, 9, "True")]
    [InlineData(0f, 0, '>', 0f, 0, "False")]
    [InlineData(2f, 3, '=', 2f, 3, "True")]
    [InlineData(2f, 3, '=', 2f, 4, "False")]
    public void WorkedCases(float prefixA, int powerA, char operation, float prefixB, int powerB, string expected)
    {
        // The constructor already normalises: -250 with power 1 becomes -2.5E+3, and 0 with power
        // 7 becomes 0E+0.
        ScientificFloat a = new(prefixA, powerA), b = new(prefixB, powerB);
        // Held as object, the result may be an amount or a bool, and ToString serves both. The '='
        // rows take the default arm.
        object result = operation switch
        {
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            '>' => a > b,
            _ => a == b,
        };
        Assert.Equal(expected, result.ToString());
    }

    [Fact]
    public void OperationsShareOrChangeOnlyWhatTheySay()
    {
        ScientificFloat huge = new(1, 40), small = new(1, 5);
        // The operands are 35 powers apart, far beyond a float's seven or so digits, so the larger
        // object itself is returned. Changing such a result changes the operand too. Only small -
        // huge needs a new object, since the sign flips.
        Assert.Same(huge, huge + small);
        Assert.Same(huge, small + huge);
        Assert.Same(huge, huge - small);
        Assert.NotSame(huge, small - huge);

        // A prefix of 0 is zero whatever power it was left with.
        Assert.True(ScientificFloat.Zero == new ScientificFloat { Power = 9 });
        Assert.False(new ScientificFloat { Power = 5 } > 3);
        // 5E+400 is beyond the range of a double, about 1.8E+308, and stops at the limit instead
        // of becoming infinity.
        Assert.Equal(double.MaxValue, (double)new ScientificFloat(5, 400));
        Assert.Equal(double.MinValue, (double)new ScientificFloat(-5, 400));
        Assert.Equal("1.234568E+8", ((ScientificFloat)123_456_789).ToString());
        // MinValue is a tiny positive amount, not the most negative one as with double.
        Assert.Equal(("9.99999E+2147483647", "9.99999E-2147483648"),
            (ScientificFloat.MaxValue.ToString(), ScientificFloat.MinValue.ToString()));

        // Equal values in separate objects reveal which argument is returned: on a tie Max gives
        // the second and Min the first.
        ScientificFloat x = new(2.5f, 3), same = new(2.5f, 3);
        Assert.Equal(("1E+0", "2.5E+3"), (ScientificFloat.Pow(x, 0).ToString(), x.ToString()));
        Assert.True(ScientificFloat.Pow(x, 3) == x * x * x);
        Assert.Same(same, ScientificFloat.Max(x, same));
        Assert.Same(x, ScientificFloat.Min(x, same));
        Assert.Same(x, ScientificFloat.Clamp(x, same, new ScientificFloat(1, 9)));

        var changes = 0;
        ScientificFloat negative = new(-4, 2);
        negative.PropertyChanged += () => changes++;
        Assert.Same(negative, ScientificFloat.Abs(negative));
        // The amount is already positive, so this second call must raise no event and the count
        // stays at 1.
        ScientificFloat.Abs(negative);
        Assert.Equal(("4E+2", 1), (negative.ToString(), changes));
    }

    /// <summary>
    /// 2.3 has no exact binary form, so a quotient of 2300 and 100 falling just under 23 would
    /// leave almost 100 instead of 0. A number below its divisor, such as 5 against 10, comes back
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(2500, 100, "0E+0")]
    [InlineData(2300, 100, "0E+0")]
    [InlineData(150, 100, "5E+1")]
    [InlineData(5, 10, "5E+0")]
    public void Remainders(int a, int b, string expected) =>
        Assert.Equal(expected, ((ScientificFloat)a % (ScientificFloat)b).ToString());

    /// <summary>
    /// Display and storage round separately. 999,960 is shown as 999.96k, but with three decimals
    /// its prefix 9.9996 becomes 10, so it is stored as 1E+6. 1999 is shown as 2k and stored
    /// exactly. A half goes to the even side here: 12.5 becomes 12.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0E+0")]
    [InlineData(0.7, "1", "1E+0")]
    [InlineData(12.6, "13", "1.3E+1")]
    [InlineData(100, "100", "1E+2")]
    [InlineData(123.456, "123", "1.23E+2")]
    [InlineData(5e6, "5m", "5E+6")]
    [InlineData(999_960, "999.96k", "1E+6")]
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
        // Separators depend on the culture, and "1,000" is expected with a comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal((shown, stored), (amount.Scientify().Beautify(2), amount.Scientify().Round(3).ToString()));
    }

    /// <summary>
    /// From power 15 on, two letters count groups of three powers in base 26. Power 92 is group 25,
    /// "az"; 93 is group 26, "ba"; 2040 is group 675, "zz". Group 676 runs past z to the next
    /// character, "{".
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "k")]
    [InlineData(12, "t")]
    [InlineData(15, "aa")]
    [InlineData(92, "az")]
    [InlineData(93, "ba")]
    [InlineData(2040, "zz")]
    [InlineData(2043, "{a")]
    public void SuffixesNameEveryThreePowers(int power, string suffix) =>
        Assert.Equal(suffix, Extensions.PresentationPostFix(power));

    [Fact]
    public void NoDecimalPlacesShowsTheLeadingGroupWhole()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(("1k", "-1.25k"), (new ScientificFloat(1.25f, 3).Beautify(0), new ScientificFloat(-1.25f, 3).Beautify(2)));
    }

    /// <summary>
    /// From ten thousand on, a letter and at most one decimal are shown, and the rest is dropped:
    /// 19,999 gives 19.9K, not 20K. Negative amounts are judged by their size, so -10,000 gives
    /// -10K.
    /// </summary>
    [Theory]
    [InlineData(9999, "9.999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(1_234_567, "1.2M")]
    [InlineData(1_000_000_000, "1B")]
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
