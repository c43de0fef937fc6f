/*
 * Listens to the session, the shop popups and the furniture view, and turns what they raise into
 * named reports with parameters. Initialize adds the handlers and Destroy takes the same ones
 * away, so a handler added to one needs its partner in the other.
 */
namespace Dwellmend.Game;

/// <summary>Adds the game's own events: the first mini game, the end of a flat, and what the player unlocks.</summary>
public sealed class AnalyticsController : QuenAnalyticsController
{
    const int DurationBucketSeconds = 5;

    public static AnalyticsController Instance { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        SessionController.Instance.MiniGameEnding += OnMiniGameEnding;
        SessionController.Instance.SessionEnded += OnSessionEnded;
        FurnitureViewElement.FurniturePurchased += OnFurniturePurchased;
        SkinsPopup.SkinPurchased += OnSkinPurchased;
        SurpriseRewardPopup.RewardClaimed += OnRewardClaimed;
    }

    public override void Destroy()
    {
        base.Destroy();
        SessionController.Instance.MiniGameEnding -= OnMiniGameEnding;
        SessionController.Instance.SessionEnded -= OnSessionEnded;
        FurnitureViewElement.FurniturePurchased -= OnFurniturePurchased;
        SkinsPopup.SkinPurchased -= OnSkinPurchased;
        SurpriseRewardPopup.RewardClaimed -= OnRewardClaimed;
    }

    void OnMiniGameEnding(MiniGameType type)
    {
        // Exactly one completed mini game sends the event; at 0 or 2, or in a replayed ending, the
        // handler stays subscribed and sends nothing.
        if (PlayerData.CompletedMiniGameCount != 1 || SessionController.Instance.IsEndingReplayed)
            return;
        // One report per subscription is enough. Destroy removes the handler again later, which
        // does nothing by then.
        SessionController.Instance.MiniGameEnding -= OnMiniGameEnding;
        Report("Level1_completed");
    }

    void OnSessionEnded(SessionProgressData session)
    {
        // The cast drops the fraction, so 59.9 seconds count as 59.
        var duration = (int)(session.EndTime - session.StartTime).TotalSeconds;
        // A StreetId of 0 is sent as street 1, and a PlayerLevel of 4 as level 3.
        Report("GameEnd",
            ("duration", duration),
            ("durationCategory", Categorize(duration, int.MaxValue, DurationBucketSeconds)),
            ("miniGameCount", session.Rooms.Sum(room => room.Count)),
            ("indexNumber", session.LevelData.LevelDataDTO.TemplateIndex),
            ("street", session.LevelData.StreetId + 1),
            ("level", PlayerData.PlayerLevel - 1));
    }

    void OnFurniturePurchased(FurnitureData furniture, bool withAd)
    {
        if (withAd)
            Report("FurnitureBoughtWithRewarded", ("Reason", furniture.QualityType));
    }

    void OnSkinPurchased(SkinTypes skin) => Report("toolPurchase", ("name", skin));
    void OnRewardClaimed(SkinTypes skin) => Report("claimedItem", ("name", skin));
}
