/*
 * Accepts the start and stop of a level without recording either.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelGmPlayerProgress
{
    public void StartProgress(int level) { }
    public void StopProgress(int level, int status) { }
}
/// <summary>
/// Each read of KelGm.PlayerProgress gives a new object.
/// </summary>
public static class PendingProgress { extension(KelGm) { public static KelGmPlayerProgress PlayerProgress => new(); } }
