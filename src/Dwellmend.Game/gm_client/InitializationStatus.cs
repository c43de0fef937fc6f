namespace Dwellmend.Game;

/// <summary>How far the handshake with the game-management server has come.</summary>
public enum InitializationStatus
{
    Failed = -1,
    NotStarted = 0,
    Initializing = 1,
    RetryingToSolveConnectionProblems = 2,
    WaitingToConnectInternet = 3,
    Initialized = 5,
}
