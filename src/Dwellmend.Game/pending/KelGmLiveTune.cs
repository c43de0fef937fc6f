namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelGmLiveTune
{
    public static event Action<int>? QualitySettingsApplied { add { } remove { } }
    public void TakeSnapshot(int duration, bool apply) { }
    public void ApplyResult() { }
}
public static class PendingLiveTune { extension(KelGm) { public static KelGmLiveTune LiveTune => new(); } }
