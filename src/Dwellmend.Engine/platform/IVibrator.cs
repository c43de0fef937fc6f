namespace Dwellmend.Engine;

/// <summary>The device's haptics. Without a vibrator every call is harmless.</summary>
public interface IVibrator
{
    /// <summary>The phone system's interface level, on which the shaped effects depend; 0 when unknown.</summary>
    int SystemLevel { get; }

    bool HasVibrator { get; }
    bool HasAmplitudeControl { get; }

    /// <summary>The feedback constant of a virtual key press.</summary>
    int VirtualKeyFeedback { get; }

    /// <summary>The plain short vibration.</summary>
    void Vibrate();

    void Vibrate(long milliseconds);
    void Vibrate(long[] pattern, int repeat);
    void PerformFeedback(int constant);
    void PlayOneShot(long milliseconds, int amplitude);
    void PlayWaveform(long[] timings, int[]? amplitudes, int repeat);
    void Cancel();
}
