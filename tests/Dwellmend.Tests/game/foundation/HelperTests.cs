/*
 * Pins down the edge cases of small helpers for time, lists and geometry by comparing them with
 * values worked out by hand. The tests are independent of one another, and only the end-of-day
 * test needs Isolated.Run, because it replaces the clock.
 */
namespace Dwellmend.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The "O" format shows the kind as well: real stamps end in Z for UTC, while zero and negative
    /// ones become the minimum date, which has no zone.
    /// </summary>
    [Theory]
    [InlineData(0L, "0001-01-01T00:00:00.0000000")]
    [InlineData(-5L, "0001-01-01T00:00:00.0000000")]
    [InlineData(1L, "1970-01-01T00:00:00.0010000Z")]
    [InlineData(1_700_000_000_123L, "2023-11-14T22:13:20.1230000Z")]
    public void Server_times_in_milliseconds_become_dates_and_none_is_the_minimum(long stamp, string date)
    {
        Assert.Equal(date, stamp.FromUnixTimestamp().ToString("O"));
        Assert.Equal(date, Game.Sdk.DateTimeExtensions.FromUnixTimestamp(stamp).ToString("O"));
        // Only positive stamps can make the trip back, because zero and below all collapse into
        // the same date.
        if (stamp > 0)
            Assert.Equal(stamp, stamp.FromUnixTimestamp().ToUnixTimestamp());
    }

    /// <summary>
    /// An int counts seconds where a long counts milliseconds, so the type of the argument decides
    /// the unit.
    /// </summary>
    [Fact]
    public void Seconds_and_the_last_32_bit_moment()
    {
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc), 1.FromUnixTimestamp());
        Assert.Equal(DateTime.MinValue, 0.FromUnixTimestamp());
        Assert.Equal(new DateTime(2038, 1, 19, 3, 14, 7, DateTimeKind.Utc), DateTimeExtensions.Max);
    }

    /// <summary>
    /// Days are folded into the hours: 1 day and 2 hours show as 26, and 5 days as 120.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 59, "00:00:59")]
    [InlineData(1, 2, 3, 4, "26:03:04")]
    [InlineData(5, 0, 0, 0, "120:00:00")]
    public void A_countdown_counts_whole_hours(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, new TimeSpan(days, hours, minutes, seconds).ToFormattedString());

    [Fact]
    public void The_day_ends_at_midnight_even_on_new_years_eve() => Isolated.Run(() =>
    {
        Clock.Simulate(new DateTime(2030, 12, 31, 23, 59, 30, DateTimeKind.Utc));
        Assert.Equal(new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeUtility.EndOfCurrentDay());
    });

    [Fact]
    public void Lists_are_cut_by_end_index_and_searched_by_identity()
    {
        int[] ten = [.. Enumerable.Range(0, 10)];
        // The second argument is an exclusive end, not a length; an end before the start gives an
        // empty list.
        Assert.Equal([2, 3, 4], ten.Subset(2, 5));
        Assert.Empty(ten.Subset(5, 2));
        Assert.Equal((false, false, true), (ten.TryGetValue(-1, out _), ten.TryGetValue(10, out _), ten.TryGetValue(9, out _)));

        // Building a new string makes a separate object with equal text, so a search by identity
        // returns -1 for it.
        IReadOnlyList<string> words = ["sofa", new string("lamp")];
        Assert.Equal((-1, 0), (words.IndexOf(new string("lamp")), words.IndexOf(words[0])));
        Assert.Throws<InvalidOperationException>(() => ten.GetRandomElement(number => number > 9));
    }

    [Fact]
    public void Matrices_blend_within_their_ends_and_crossing_lines_meet()
    {
        var (from, to) = (Matrix4x4.Identity, Matrix4x4.CreateScale(3));
        Assert.Equal((to, from), (MathExtensions.MatrixLerp(from, to, 1.5f), MathExtensions.MatrixLerp(from, to, -1)));

        // The line along X through the origin and the one along Y through (2, -1, 0) cross at (2,
        // 0, 0).
        Assert.True(MathExtensions.TryGetIntersectionPoint(Vector3.Zero, Vector3.UnitX, new(2, -1, 0), Vector3.UnitY, out var meet));
        Assert.Equal(new Vector3(2, 0, 0), meet);
        // Parallel lines first, then lines that pass each other at different depths.
        Assert.False(MathExtensions.TryGetIntersectionPoint(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitX, out meet));
        Assert.False(MathExtensions.TryGetIntersectionPoint(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, out _));
        // The failed call reset the point, which still held (2, 0, 0) from the crossing before it.
        Assert.Equal(Vector3.Zero, meet);
    }
}
