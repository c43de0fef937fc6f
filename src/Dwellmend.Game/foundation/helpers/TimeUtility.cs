/*
 * Computes moments relative to the UTC clock and formats the time left.
 */
namespace Dwellmend.Game;

/// <summary>Dates and texts for countdowns.</summary>
public static class TimeUtility
{
    public static DateTime EndOfCurrentDay() => Clock.UtcNow.Date.AddDays(1);

    public static DateTime OffsetFromNow(int days = 0, int hours = 0, int minutes = 0, int seconds = 0) =>
        Clock.UtcNow + new TimeSpan(days, hours, minutes, seconds);

    /// <summary>
    /// Days are folded into the hours: 1 day and 2 hours give 26:00:00.
    /// </summary>
    public static string ToFormattedString(this TimeSpan time) =>
        $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
}
