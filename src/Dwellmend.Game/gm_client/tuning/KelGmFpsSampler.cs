namespace Dwellmend.Game;

/// <summary>Measures the frame rate that the device really reaches, leaving out hitches and bursts.</summary>
public sealed class KelGmFpsSampler
{
    readonly List<float> snapshots = [];

    /// <summary>The items that lie within k standard deviations of the mean.</summary>
    public static IEnumerable<T> SkipOutliers<T>(IEnumerable<T> sequence, double k, Func<T, double> selector)
    {
        var items = sequence.ToArray();
        var mean = items.Select(selector).DefaultIfEmpty().Average();
        // With the margin, rounding cannot drop samples that lie at exactly that distance, which may be all of them.
        var reach = StandardDeviation(items, selector) * k + 1e-9;
        return items.Where(item => Math.Abs(selector(item) - mean) <= reach);
    }

    public static double StandardDeviation<T>(IEnumerable<T> sequence, Func<T, double> selector)
    {
        var values = sequence.Select(selector).DefaultIfEmpty().ToArray();
        var mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>Asked during a measurement, it starts that one afresh and its own callback is dropped.</summary>
    public void TakeSample(int sampleCount, int sampleRate, Action<float> onComplete)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleCount, 1);
        snapshots.Clear();
        Sdk.CoroutineController.StartCoroutine(FpsSampler(sampleCount, sampleRate, onComplete));
    }

    IEnumerator<Wait> FpsSampler(int targetSampleCount, int sampleRate, Action<float> onComplete)
    {
        while (snapshots.Count < targetSampleCount)
        {
            yield return Wait.RealSeconds(1f / sampleRate);
            // A frame of no measurable length has no rate, and one infinite sample would spoil the whole average.
            if (Clock.RealDeltaTime > 0)
                snapshots.Add(1 / Clock.RealDeltaTime);
        }
        onComplete(SkipOutliers(snapshots, 1, fps => fps).Average());
    }
}
