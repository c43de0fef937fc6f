using System.Globalization;

namespace Dwellmend.Game;

/// <summary>Conversion, rounding and display of <see cref="ScientificFloat"/> amounts.</summary>
public static class Extensions
{
    const int Letters = 26;
    static readonly string[] NamedSuffixes = ["", "k", "m", "b", "t"];

    public static ScientificFloat Scientify(this float number) => MathF.Abs(number) <= float.Epsilon
        ? ScientificFloat.Zero
        : SevenDigitsOf(Math.Clamp(number, float.MinValue, float.MaxValue));

    public static ScientificFloat Scientify(this double number) =>
        SevenDigitsOf(Math.Clamp(number, double.MinValue, double.MaxValue));

    public static ScientificFloat Scientify(this decimal number) => SevenDigitsOf(number);

    /// <summary>The short text that screens show: 950, 12.5k, 3.4aa.</summary>
    public static string Beautify(this ScientificFloat data, int decimalPlaces = 2)
    {
        if (data.Power < 3 || data.Prefix == 0)
            return ((double)data).ToString("n0", CultureInfo.CurrentCulture);

        var leadingGroup = Math.Round(data.Prefix * Math.Pow(10, data.Power % 3), 3);
        var format = "0." + new string('#', decimalPlaces);
        return leadingGroup.ToString(format, CultureInfo.CurrentCulture) + PresentationPostFix(data.Power);
    }

    /// <summary>k, m, b and t, then aa, ab and onwards, one step for every three powers.</summary>
    public static string PresentationPostFix(int power)
    {
        var group = Math.Max(0, power / 3);
        if (group < NamedSuffixes.Length)
            return NamedSuffixes[group];
        var (first, second) = Math.DivRem(group - NamedSuffixes.Length, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }

    /// <summary>An amount below 10^digits becomes whole; a larger one keeps that many decimals of its prefix.</summary>
    public static ScientificFloat Round(this ScientificFloat value, int digits = 3)
    {
        var scale = MathF.Pow(10, Math.Min(value.Power, digits));
        var rounded = MathF.Round(scale * value.Prefix);
        return rounded == 0 ? ScientificFloat.Zero : new ScientificFloat(rounded / scale, value.Power);
    }

    /// <summary>The value times a factor drawn from 1 - min to 1 + max.</summary>
    public static ScientificFloat Random(this ScientificFloat value, float min, float max) => value * Rng.Range(1 - min, 1 + max);

    static ScientificFloat SevenDigitsOf<T>(T number) where T : INumber<T>
    {
        if (T.IsNaN(number))
            return new ScientificFloat(float.NaN, 0);
        var parts = number.ToString("E6", CultureInfo.InvariantCulture).Split('E');
        return new(float.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
