/*
 * Shows the player's coins, counting up or down to a new amount and reacting to a lack of funds.
 * Initialize shows the amount at once and subscribes; from then on a coin change starts the Count
 * coroutine, and insufficient funds shake the container. currentCoin is the amount last shown
 * exactly, from which the next count sets out. The slides are separate calls that move the same
 * container sideways.
 */
namespace Dwellmend.Game;

/// <summary>A coin counter. It runs to each new amount in a second, and shakes when the player is short of coins.</summary>
public sealed class CurrencyElement : Component
{
    const float CountSeconds = 1;
    const float ShakeDegrees = 5;
    const float SlideDistance = 300;

    ScientificFloat currentCoin = ScientificFloat.Zero;
    CoinBarPos coinBarPos;

    enum CoinBarPos { None, Left, Right }

    public required Label CurrencyText { get; init; }
    public required Transform CoinContainer { get; init; }

    /// <summary>Where the counter comes to rest after a slide; without them it stays where the slide ends.</summary>
    public Transform? TweenLeftParent { get; init; }

    public Transform? TweenRightParent { get; init; }

    /// <summary>
    /// Keyed per counter, so that a count running in one does not keep another from starting.
    /// </summary>
    string CoinAnimationRoutineKey => $"CurrencyElementRoutine{GetHashCode()}";

    public void Initialize()
    {
        ShowExactAmount();
        // Removing the handlers first lets Initialize be called again without doubling them.
        Unsubscribe();
        PlayerData.Stats["Coin"].Changed += UpdateCoin;
        GameController.InsufficientFundOccured += ShakeElement;
    }

    /// <summary>A count that is under way ends on the newest amount anyway.</summary>
    public void UpdateCoin()
    {
        if (!CoroutineController.IsCoroutineRunning(CoinAnimationRoutineKey))
            Count().StartCoroutine(CoinAnimationRoutineKey);
    }

    public void ShakeElement()
    {
        CoinContainer.KillTweens(complete: true);
        CoinContainer.LocalEulerAngles = new(0, 0, ShakeDegrees);
        // Both ends of the swing are tilted, so the rotation has to be reset afterwards.
        CoinContainer.TweenLocalAngles(new(0, 0, ShakeDegrees), new(0, 0, -ShakeDegrees), 0.1f).Looping(3)
            .OnComplete(() => CoinContainer.LocalRotation = Quaternion.Identity);
    }

    public void TweenLeftCoinView() => Slide(CoinBarPos.Left, -SlideDistance, Ease.OutBack, TweenLeftParent);

    public void TweenRightCoinView() => Slide(CoinBarPos.Right, SlideDistance, Ease.InBack, TweenRightParent);

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        PlayerData.Stats["Coin"].Changed -= UpdateCoin;
        GameController.InsufficientFundOccured -= ShakeElement;
    }

    IEnumerator<Wait> Count()
    {
        var difference = PlayerData.Coin - currentCoin;
        // From 100 to 300, a quarter of a second in shows 150. A first frame of a second or more
        // skips the loop and goes straight to the exact amount.
        for (var elapsed = Clock.DeltaTime; elapsed < CountSeconds; elapsed += Clock.DeltaTime)
        {
            CurrencyText.Text = (currentCoin + difference * (elapsed / CountSeconds)).Round(2).Beautify();
            yield return Wait.NextFrame;
        }

        ShowExactAmount();
    }

    void ShowExactAmount()
    {
        currentCoin = new ScientificFloat(PlayerData.Coin.Prefix, PlayerData.Coin.Power);
        CurrencyText.Text = currentCoin.Beautify();
    }

    void Slide(CoinBarPos side, float distance, Ease ease, Transform? rest)
    {
        // Each slide is relative to where the container stands, so repeating a side would push it
        // a further 300. Without rest points, left from 0 goes to -300, a second left does
        // nothing, and right returns to 0.
        if (coinBarPos == side)
            return;

        coinBarPos = side;
        CoinContainer.TweenLocalX(CoinContainer.LocalPosition.X + distance, 0.75f, snap: true).WithEase(ease).OnComplete(() =>
            CoroutineController.DoAfterGivenTime(0.1f, () => CoinContainer.Position = (rest ?? CoinContainer).Position));
    }
}
