namespace Dwellmend.StandIns;

/// <summary>No vibrator at all. A test may describe one and listen to what it is asked.</summary>
public sealed class StandInVibrator : IVibrator
{
    /// <summary>Each request as a short text, such as "feedback 0" or "vibrate 40".</summary>
    public event Action<string>? Asked;

    public int SystemLevel { get; set; }
    public bool HasVibrator { get; set; }
    public bool HasAmplitudeControl { get; set; }
    public int VirtualKeyFeedback => 1;

    public void Vibrate() => Asked?.Invoke("vibrate");
    public void Vibrate(long milliseconds) => Asked?.Invoke($"vibrate {milliseconds}");
    public void Vibrate(long[] pattern, int repeat) => Asked?.Invoke($"pattern {string.Join(',', pattern)} {repeat}");
    public void PerformFeedback(int constant) => Asked?.Invoke($"feedback {constant}");
    public void PlayOneShot(long milliseconds, int amplitude) => Asked?.Invoke($"one-shot {milliseconds} {amplitude}");

    public void PlayWaveform(long[] timings, int[]? amplitudes, int repeat) =>
        Asked?.Invoke($"waveform {string.Join(',', timings)} [{string.Join(',', amplitudes ?? [])}] {repeat}");

    public void Cancel() => Asked?.Invoke("cancel");
}
