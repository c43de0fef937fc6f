/*
 * Sums the seconds banked by earlier runs and those since startedAt, which is null while stopped.
 */
namespace Dwellmend.Engine;

/// <summary>A stopwatch on the engine's real time.</summary>
public sealed class ClockStopwatch
{
    double banked;
    double? startedAt;

    public bool IsRunning => startedAt is not null;
    /// <summary>
    /// The subtraction binds before ??, so a stopped watch adds 0.
    /// </summary>
    public TimeSpan Elapsed => TimeSpan.FromSeconds(banked + (Clock.RealTime - startedAt ?? 0));
    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    /// <summary>
    /// Starting a running watch keeps its first start.
    /// </summary>
    public void Start() => startedAt ??= Clock.RealTime;
    public void Stop() => (banked, startedAt) = (Elapsed.TotalSeconds, null);
    public void Reset() => (banked, startedAt) = (0, null);
    public void Restart() => (banked, startedAt) = (0, Clock.RealTime);
}
