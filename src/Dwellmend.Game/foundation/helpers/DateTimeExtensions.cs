namespace Dwellmend.Game;

/// <summary>
/// Conversions between dates and Unix time. A time stamp of 0 or less means "no date" and gives the minimum date.
/// </summary>
public static class DateTimeExtensions
{
    static readonly long LastMillisecond = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    /// <summary>The last moment that a 32-bit time stamp can hold.</summary>
    public static DateTime Max { get; } = FromUnixTimestamp(int.MaxValue);

    public static DateTime FromUnixTimestamp(this int seconds) =>
        seconds <= 0 ? DateTime.MinValue : DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime FromUnixTimestamp(this long milliseconds) => milliseconds <= 0
        ? DateTime.MinValue
        : DateTimeOffset.FromUnixTimeMilliseconds(Math.Min(milliseconds, LastMillisecond)).UtcDateTime;

    /// <summary>Milliseconds since 1970. A date that is not marked as UTC counts as local time.</summary>
    public static long ToUnixTimestamp(this DateTime value) =>
        (value.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The time stamp of now, whatever date it is asked of.</summary>
    public static long UnixTimestamp(this DateTime _) => Clock.UtcNow.ToUnixTimestamp();
}
