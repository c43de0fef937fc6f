namespace Dwellmend.Game;

/// <summary>A request for the HUD, with the state of the flat that it is to show.</summary>
public class InGamePanelParams(MiniGameType currentMiniGameType, JobType currentJobType, SessionProgressData progressData)
    : PanelParams(ContentTypes.InGamePanel)
{
    public MiniGameType CurrentMiniGameType { get; } = currentMiniGameType;
    public JobType CurrentJobType { get; } = currentJobType;
    public SessionProgressData ProgressData { get; } = progressData;
}
