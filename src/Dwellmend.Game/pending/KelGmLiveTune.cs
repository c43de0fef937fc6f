/*
 * Reports live tuning as disabled and already completed, and ignores snapshots and results.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelGmLiveTune
{
    public static event Action<int>? QualitySettingsApplied { add { } remove { } }
    public void TakeSnapshot(int duration, bool apply) { }
    public void ApplyResult() { }
    public static event Action<int, int, LiveTuneSource>? TuningCompleted { add { } remove { } }
    public bool IsTuningCompleted => true;
    public bool IsLiveTuneEnabled => false;
}
/// <summary>
/// Each read of KelGm.LiveTune creates a new object, so nothing can be kept on it.
/// </summary>
public static class PendingLiveTune { extension(KelGm) { public static KelGmLiveTune LiveTune => new(); } }
