namespace Dwellmend.Game;

/// <summary>A panel that wants popups to wait until it has finished animating.</summary>
public interface IPanelAnimationsHandler
{
    /// <summary>Carries whether the player skipped the animations.</summary>
    event Action<bool>? AllAnimationsFinished;

    bool IsAnimationsFinished { get; }
}
