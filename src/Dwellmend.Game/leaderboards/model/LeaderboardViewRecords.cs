namespace Dwellmend.Game;

// What the controllers hand to the leaderboard screens.

/// <summary>One row as it is shown.</summary>
public class LeaderboardEntryModel
{
    public long PlayerId { get; set; }
    public string PlayerName { get; set; } = "";
    public uint PlayerRank { get; set; }
    public float PlayerScore { get; set; }
    public string PlayerRegion { get; set; } = "";

    /// <summary>A row of its own with the same values, to lay out without touching this one.</summary>
    public LeaderboardEntryModel Copy() => (LeaderboardEntryModel)MemberwiseClone();
}

/// <summary>A row with what this game shows beside the name: level, icon, flag and the coins that the rank would win.</summary>
public sealed class GameLeaderboardEntryModel : LeaderboardEntryModel
{
    public int PlayerLevel { get; set; }
    public int RankReward { get; set; }
    public Sprite? FlagSprite { get; set; }
    public Sprite? ProfilePicture { get; set; }
}

/// <summary>One board for a screen. A board without fresh rows carries only its state and mode.</summary>
public record struct LeaderboardParams(
    uint LeagueLevel,
    LeaderboardState State,
    int Mode,
    DateTime ExpireDateTime,
    List<LeaderboardEntryModel> LeaderboardEntryData,
    int PlayerIndex,
    int PlayerPreviousRank,
    int PromotionRank,
    int RelegationRank);

public sealed class LeaderboardPopupParams() : AsyncPopupParams(
    ContentTypes.LeaderboardPopup, NoTimeLimit, loadingOverlayContentType: ContentTypes.LeaderboardLoadingOverlay)
{
    public LeaderboardParams[] LeaderboardsData { get; set; } = [];
}

/// <summary>The league board after a score increase, for the popup that plays the player's move.</summary>
public sealed class LeaderboardProgressPopupParams(LeaderboardParams data) : PopupParams(ContentTypes.LeaderboardProgressPopup)
{
    public bool ShowBackgroundImage => true;
    public LeaderboardParams LeaderboardData { get; } = data;
}

/// <summary>The row that the player tapped.</summary>
public sealed class PlayerInfoOverlayParams(LeaderboardEntryModel data) : OverlayParams(ContentTypes.PlayerInfoOverlay)
{
    public LeaderboardEntryModel Data { get; } = data;
}

/// <summary>An item named by its kind and id. Nothing on the boards carries one yet.</summary>
public sealed class ItemData(string type, string id)
{
    readonly string _type = type;
    readonly string _id = id;

    public string Type => _type;
    public string Id => _id;
}
