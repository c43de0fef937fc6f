using System.Diagnostics;

namespace Dwellmend.Playtest;

/// <summary>Draws and times whole frames in a real window, and counts what the main thread allocates in them.</summary>
sealed class FrameRecorder(GameWindow window)
{
    const int EmptyFrames = 60;

    long startedAt;
    long allocatedAtStart;

    public readonly record struct Frame(double Milliseconds, long Bytes, bool InStroke);

    /// <summary>Sized so that growing does not count against a frame.</summary>
    public List<Frame> Frames { get; } = new(20_000);

    public void Start()
    {
        GameLoop.Drawing += Draw;
        GameLoop.Committing += End;
        SimulatedFrames.Starting += Begin;
    }

    public void Stop()
    {
        GameLoop.Drawing -= Draw;
        GameLoop.Committing -= End;
        SimulatedFrames.Starting -= Begin;
    }

    /// <summary>The median cost of clearing and swapping, in milliseconds.</summary>
    public double MeasureEmptyFrame() => Enumerable.Range(0, EmptyFrames).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        window.Renderer.DrawEmptyFrame();
        window.Swap();
        window.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Median();

    void Begin() => (allocatedAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void Draw()
    {
        window.Draw();
        window.Renderer.Finish();
    }

    void End() => Frames.Add(new Frame(
        Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart,
        Input.IsPointerDown));
}

static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
