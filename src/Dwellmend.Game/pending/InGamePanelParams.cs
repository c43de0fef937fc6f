/*
 * Takes the mini game, job and progress, and keeps none of them.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class InGamePanelParams
{
    public InGamePanelParams(MiniGameType miniGame, JobType job, SessionProgressData progress) { }
}
