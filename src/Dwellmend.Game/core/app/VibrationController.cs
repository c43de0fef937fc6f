/*
 * Passes haptic requests on to the device's vibrator and picks the call by the system level: above
 * 25, one-shots and waveforms go out with amplitudes, otherwise as plain timed vibrations. The
 * Vibrate methods check the player's setting first, while Feedback and Cancel go straight to the
 * device. Setting and device are read at each call, so a change takes effect with the next one.
 */
namespace Dwellmend.Game;

/// <summary>The game's haptics. Nothing is felt while the player has vibration switched off.</summary>
public static class VibrationController
{
    const int LastSystemLevelWithoutEffects = 25;

    static readonly KelLog log = new(nameof(VibrationController), DebugLevels.Info);

    public static int SDKVersion => Vibrator.SystemLevel;

    /// <summary>Whether the system can play shaped vibrations.</summary>
    public static bool OreoOrHigher => SDKVersion > LastSystemLevelWithoutEffects;

    public static bool HasVibrator => Vibrator.HasVibrator;
    public static bool HasAmplituideControl => OreoOrHigher && Vibrator.HasAmplitudeControl;
    /// <summary>
    /// VibrateOneShot puts this in place of an amplitude of -1, so a call that names none plays at
    /// 127 on newer systems.
    /// </summary>
    public static int DefaultAmplitude => OreoOrHigher ? 127 : -1;
    public static int HapticFeedbackConstantsKey => Vibrator.VirtualKeyFeedback;

    static IVibrator Vibrator => Platform.Device.Vibrator;

    public static void Vibrate(VibrationIntensity intensity)
    {
        if (!PlayerData.Vibration || intensity == VibrationIntensity.None)
            return;

        // Tools pulse on most frames, so the text is only put together when someone may read it.
        if (KelLog.IsDebugModeOn)
            log.Debug($"Vibrated Start. Intensity: {intensity}");
        if (intensity == VibrationIntensity.Default)
        {
            log.Debug($"Vibrated Default. Intensity: {intensity}");
            Vibrator.Vibrate();
        }
        else
        {
            // Soft and Normal both send key 0, and only Hard sends 1.
            Feedback(intensity == VibrationIntensity.Hard ? 1 : 0);
        }
    }

    public static void Feedback(int key) => Vibrator.PerformFeedback(key);

    public static void VibrateOneShot(long milliseconds, int amplitude = -1)
    {
        if (!PlayerData.Vibration)
            return;
        if (OreoOrHigher)
            Vibrator.PlayOneShot(milliseconds, amplitude == -1 ? DefaultAmplitude : amplitude);
        else
            Vibrator.Vibrate(milliseconds);
    }

    public static void VibrateWaveform(long[] timings, int repeat) => VibrateWaveform(timings, null, repeat);

    public static void VibrateWaveform(long[] timings, int[]? amplitudes, int repeat)
    {
        if (!PlayerData.Vibration)
            return;
        // The older call has no place for amplitudes, so there the pattern keeps its timings only.
        if (OreoOrHigher)
            Vibrator.PlayWaveform(timings, amplitudes, repeat);
        else
            Vibrator.Vibrate(timings, repeat);
    }

    public static void Cancel() => Vibrator.Cancel();
}
