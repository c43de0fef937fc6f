namespace Dwellmend.Game;

/// <summary>
/// An overlay that reports opened and closed as its animations start, so that one can take another's place within a frame.
/// </summary>
public abstract class PromptOverlayView : OverlayView
{
    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        OnOpened();
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
    }
}

/// <summary>Shown while the game waits for a server or the store; whoever opened it closes it.</summary>
public sealed class LoadingOverlay : PromptOverlayView;

/// <summary>Tells the player that a store purchase went through.</summary>
public sealed class PurchaseSuccessOverlay : PromptOverlayView;

/// <summary>Tells the player that a store purchase did not go through.</summary>
public sealed class PurchaseFailedOverlay : PromptOverlayView;
