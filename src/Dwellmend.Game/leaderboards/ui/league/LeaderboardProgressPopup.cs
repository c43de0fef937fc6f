namespace Dwellmend.Game;

/// <summary>Shows the player's move on the league board after a score increase, and closes itself once it has played.</summary>
public sealed class LeaderboardProgressPopup : PopupView
{
    public required LeaderboardProgressElement Element { get; init; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        if (parameters is LeaderboardProgressPopupParams progress)
            Element.Set(progress.LeaderboardData);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        CoroutineController.DoAfterFixedUpdate(() => Element.Animate(() => { }));
    }

    public override void Close() => base.Close();
}
