namespace Dwellmend.Engine;

/// <summary>Draws what simulated services put on screen. Each face is an object that its service destroys when done.</summary>
public interface IServiceFaces
{
    SceneObject ShowBanner(BannerPosition position);
    SceneObject ShowAd(IPlayingAd ad);
    SceneObject ShowPurchaseSheet(StoreProduct product, Action buy, Action cancel);
    SceneObject ShowRatingDialog(RatingTexts texts, Action rate, Action postpone);
}

/// <summary>A full-screen ad while it plays.</summary>
public interface IPlayingAd
{
    bool IsRewarded { get; }
    float Duration { get; }
    float SecondsLeft { get; }

    /// <summary>Ends it early, which forfeits a reward.</summary>
    void Close();
}
