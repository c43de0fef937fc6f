namespace Dwellmend.Game;

/// <summary>Reports each mini game to the server as a step of the player's progress, unless the server declines.</summary>
public sealed class PlayerProgressController : Singleton<PlayerProgressController>
{
    /// <summary>The status of a step that the player finished.</summary>
    public const int Succeeded = 1;

    bool isInitialized;

    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;

        var session = SessionController.Instance;
        session.MiniGameStarted += OnLevelStarted;
        session.MiniGameEnding += OnLevelFinished;
        KelGm.DoAfterInitialized((_, gameSettings) =>
        {
            if (gameSettings.TrackProgress)
                return;
            session.MiniGameStarted -= OnLevelStarted;
            session.MiniGameEnding -= OnLevelFinished;
        });
    }

    /// <summary>Does nothing: this game does not report its start as a step.</summary>
    public void StartGameStartProgress() { }

    /// <inheritdoc cref="StartGameStartProgress"/>
    public void StopGameStartProgress() { }

    static void OnLevelStarted(MiniGameType _) => KelGm.PlayerProgress.StartProgress(PlayerData.CompletedMiniGameCount + 1);

    static void OnLevelFinished(MiniGameType _) =>
        KelGm.PlayerProgress.StopProgress(PlayerData.CompletedMiniGameCount, Succeeded);
}
