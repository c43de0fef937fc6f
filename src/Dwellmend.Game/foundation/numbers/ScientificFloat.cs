/*
 * Stores a signed prefix and a power of ten, and supplies arithmetic, ordering and random draws on
 * them. Numbers come in through the implicit conversions or the public constructor, which brings
 * the prefix into 1 to 10. Arithmetic reads the private fields and normalises its new results
 * through that constructor, raising no event on the operands. Ordering lets the power outrank the
 * prefix, so it depends on normalised values. The Prefix and Power setters skip normalising but
 * raise PropertyChanged.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Dwellmend.Game;

/// <summary>An amount of any size, kept to about seven digits: a prefix of 1 to 10 (or 0) times a power of ten.</summary>
/// <remarks>Assignment shares the object. <c>==</c> compares values; <see cref="Equals"/> and hashing go by identity.</remarks>
public sealed class ScientificFloat : IObservableModel
{
    // Beyond this many powers apart, the smaller term of a sum is far below a float's precision.
    const int WidestSum = 30;
    const int SignificantDigits = 7;

    [JsonPropertyName("_prefix")] float prefix;
    [JsonPropertyName("_power")] int power;

    public ScientificFloat()
    {
    }

    public ScientificFloat(float prefix, int power)
    {
        if (prefix == 0)
            return;
        if (float.IsNaN(prefix))
            throw new ArgumentException("Prefix of a scientific expression should be higher than 1!");

        // Infinity is first cut to float.MaxValue so that the logarithm is finite. Then 1234 with
        // power 0 shifts by 3 to 1.234E3, and 0.05 shifts by -2 to 5E-2; CopySign restores the
        // sign at the end.
        var magnitude = MathF.Min(MathF.Abs(prefix), float.MaxValue);
        if (magnitude is >= 10 or < 1)
        {
            var shift = (int)MathF.Floor(MathF.Log10(magnitude));
            power += shift;
            magnitude /= MathF.Pow(10, shift);
        }

        // Next to a power of ten, the logarithm and the division can each round across the boundary.
        if (magnitude < 1)
            (magnitude, power) = (magnitude * 10, power - 1);
        if (magnitude >= 10)
            (magnitude, power) = (magnitude / 10, power + 1);

        this.prefix = MathF.CopySign(magnitude, prefix);
        this.power = power;
    }

    public event Action? PropertyChanged;

    public static ScientificFloat Zero => new();
    public static ScientificFloat MaxValue => new(9.99999f, int.MaxValue);

    /// <summary>The smallest positive value.</summary>
    public static ScientificFloat MinValue => new(9.99999f, int.MinValue);

    /// <summary>Stored as given, without normalising, so that a counter can set it and the power one after the other.</summary>
    public float Prefix
    {
        get => prefix;
        set => Change(ref prefix, value);
    }

    public int Power
    {
        get => power;
        set => Change(ref power, value);
    }

    public static implicit operator ScientificFloat(float number) => number.Scientify();
    public static implicit operator ScientificFloat(double number) => number.Scientify();
    public static implicit operator ScientificFloat(decimal number) => number.Scientify();
    public static implicit operator ScientificFloat(int number) => ((decimal)number).Scientify();

    /// <summary>
    /// Zero is answered first because a power such as 400 makes Math.Pow infinite, and zero times
    /// infinity is NaN. Other values beyond the range of a double end at its limits.
    /// </summary>
    public static implicit operator double(ScientificFloat value) =>
        value.prefix == 0 ? 0 : Math.Clamp(value.prefix * Math.Pow(10, value.power), double.MinValue, double.MaxValue);

    public static ScientificFloat operator +(ScientificFloat a, ScientificFloat b)
    {
        // The subtraction is done in long because two extreme int powers would overflow. The
        // result here is one of the operands itself, not a copy, and a zero operand yields the
        // other one whatever its power.
        if (Math.Abs((long)a.power - b.power) > WidestSum)
            return b.prefix == 0 || (a.prefix != 0 && a.power > b.power) ? a : b;

        var lowest = Math.Min(a.power, b.power);
        // Both prefixes are brought to the lower power: 5E3 + 2E1 becomes 500 + 2 at power 1, and
        // 502 then shifts by 2 to 5.02E3.
        var sum =
            ClampPrefix(MathF.Pow(10, a.power - lowest) * a.prefix) + ClampPrefix(MathF.Pow(10, b.power - lowest) * b.prefix);
        if (sum == 0)
            return Zero;
        var shift = (int)Math.Floor(Math.Log10(Math.Abs((double)sum)));
        return new(ClampPrefix((float)(sum / Math.Pow(10, shift))), lowest + shift);
    }

    public static ScientificFloat operator -(ScientificFloat a, ScientificFloat b) =>
        a + new ScientificFloat { prefix = b.prefix == 0 ? 0 : -b.prefix, power = b.power };

    public static ScientificFloat operator *(ScientificFloat a, ScientificFloat b) =>
        Multiply(a.prefix, a.power, b.prefix, b.power);

    public static ScientificFloat operator /(ScientificFloat a, ScientificFloat b)
    {
        if (a.prefix == 0)
            return Zero;
        if (b.prefix == 0)
            throw new DivideByZeroException();
        // Ten over a normalised prefix stays above 1, and the extra -1 in the power makes up for
        // the ten: 6E5 / 2E3 is 6 x 5 at power 1, or 3E2. With a at the top power and b's power
        // negative, the power is held near the top instead of overflowing.
        return Multiply(a.prefix, a.power, 10 / b.prefix, a.power == int.MaxValue && b.power < 0 ? -1 : -b.power - 1);
    }

    /// <summary>
    /// The quotient is cut towards zero, so the remainder takes the sign of a: 7 % 3 is 7 - 3 x 2,
    /// or 1.
    /// </summary>
    public static ScientificFloat operator %(ScientificFloat a, ScientificFloat b) => a - b * Truncate(a / b);

    public static bool operator ==(ScientificFloat? a, ScientificFloat? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : a.prefix == b.prefix && (a.prefix == 0 || a.power == b.power);

    public static bool operator !=(ScientificFloat? a, ScientificFloat? b) => !(a == b);

    public static bool operator >(ScientificFloat a, ScientificFloat b)
    {
        // Prefixes decide alone when the signs differ, a zero is involved or the powers match.
        // Between two negatives the larger power is the smaller value: -5E3 is below -5E2.
        if (a.prefix == 0 || b.prefix == 0 || a.prefix < 0 != b.prefix < 0 || a.power == b.power)
            return a.prefix > b.prefix;
        return a.prefix > 0 ? a.power > b.power : a.power < b.power;
    }

    public static bool operator >=(ScientificFloat a, ScientificFloat b) => a == b || a > b;
    public static bool operator <(ScientificFloat a, ScientificFloat b) => !(a >= b);
    public static bool operator <=(ScientificFloat a, ScientificFloat b) => !(a > b);

    public static ScientificFloat Max(ScientificFloat a, ScientificFloat b) => a > b ? a : b;
    public static ScientificFloat Min(ScientificFloat a, ScientificFloat b) => a > b ? b : a;

    public static ScientificFloat Clamp(ScientificFloat value, ScientificFloat min, ScientificFloat max) =>
        value < min ? min : Min(value, max);

    /// <summary>Changes the value in place and returns it.</summary>
    public static ScientificFloat Abs(ScientificFloat value)
    {
        value.Prefix = MathF.Abs(value.prefix);
        return value;
    }

    public static ScientificFloat Pow(ScientificFloat value, int power)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(power);
        var result = power == 0 ? new ScientificFloat(1, 0) : new ScientificFloat(value.prefix, value.power);
        for (var i = 1; i < power; i++)
            result *= value;
        return result;
    }

    /// <summary>A value above the lower bound by at least a tenth of the span's power of ten, and by at most the span.</summary>
    public static ScientificFloat RandomRange(ScientificFloat a, ScientificFloat b)
    {
        // The bounds may come in either order, and equal ones give a zero offset. From 100 to 600
        // the span is 5E2, so the offset is 1 to 50 at power 1, that is 10 to 500.
        var difference = a - b;
        var span = new ScientificFloat(MathF.Abs(difference.prefix), difference.power);
        var offset = span.power >= 1
            ? new ScientificFloat(Rng.Range(1f, 10 * span.prefix), span.power - 1)
            : new ScientificFloat(Rng.Range(MathF.Min(1, span.prefix), span.prefix), span.power);
        return Min(a, b) + offset;
    }

    public override bool Equals(object? other) => ReferenceEquals(this, other);
    public override int GetHashCode() => base.GetHashCode();
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{prefix}E{power:+0;-0}");

    internal static float ClampPrefix(float prefix) =>
        MathF.Abs(prefix) >= float.MaxValue ? MathF.CopySign(9.99f, prefix) : prefix;

    static ScientificFloat Multiply(float prefixA, int powerA, float prefixB, int powerB)
    {
        var product = ClampPrefix(prefixA * prefixB);
        if (product == 0)
            return Zero;
        var shift = (int)Math.Log10(Math.Abs((double)product));
        return new(product / MathF.Pow(10, shift), powerA + powerB + shift);
    }

    /// <summary>
    /// Below power 0 a normalised value is under 1; from power 7 up, its seven digits leave no
    /// fraction to cut.
    /// </summary>
    static ScientificFloat Truncate(ScientificFloat value) => value.power switch
    {
        < 0 => Zero,
        >= SignificantDigits => value,
        // In decimal, 2.3 x 10 is 23 and not a hair below it.
        _ => decimal.Truncate((decimal)value.prefix * (decimal)Math.Pow(10, value.power)),
    };

    /// <summary>
    /// Setting an equal value raises nothing. The event comes after the store, so listeners read
    /// the new value.
    /// </summary>
    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        PropertyChanged?.Invoke();
    }
}
