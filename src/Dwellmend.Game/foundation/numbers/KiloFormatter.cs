using System.Globalization;

namespace Dwellmend.Game;

/// <summary>Short texts for plain whole numbers, such as league prizes: 9.999, 12.3K, 1B.</summary>
public static class KiloFormatter
{
    public static string KiloFormat(this int num) => KiloFormat((long)num);

    public static string KiloFormat(this long num)
    {
        var magnitude = Math.Abs((decimal)num);
        if (magnitude <= 9999)
            return num.ToString("N0", CultureInfo.CurrentCulture).Replace(',', '.');

        var (divisor, suffix) = magnitude switch
        {
            < 1e6m => (1e3m, "K"),
            < 1e9m => (1e6m, "M"),
            < 1e12m => (1e9m, "B"),
            _ => (1e12m, "T"),
        };
        // Cut, never rounded up: a prize must not look larger than it is.
        var shortened = decimal.Floor(magnitude / divisor * 10) / 10;
        return (num < 0 ? "-" : "") + shortened.ToString("0.#", CultureInfo.CurrentCulture).Replace(',', '.') + suffix;
    }
}
