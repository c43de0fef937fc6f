/*
 * Fills one row view from a leaderboard entry. LeagueRankingList takes a view from its spares or
 * the template, calls SetData, then positions it through RectTransform. A recycled view still
 * carries its previous entry, so SetData rewrites each label and image and hides what the new
 * entry lacks.
 */
namespace Dwellmend.Game;

/// <summary>One row of the league list: rank, icon, name, flag, score and the coins that the rank would win.</summary>
public sealed class LeagueRankRow : Component
{
    public required Label NameText { get; init; }
    public required Label RankText { get; init; }
    public required Label ScoreText { get; init; }
    public required Label RewardText { get; init; }

    /// <summary>The prize and its coin, shown when the rank wins one.</summary>
    public required SceneObject Reward { get; init; }

    public required Image Flag { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Image Background { get; init; }
    public required Sprite BackgroundSpritePlayer { get; init; }
    public required Sprite BackgroundSpriteOthers { get; init; }

    public LeagueRankingList? ScrollerElement { get; private set; }
    public GameLeaderboardEntryModel? Data { get; private set; }
    public bool IsPlayer { get; private set; }
    public UiRect RectTransform => (UiRect)Transform;

    /// <summary>
    /// The entry must not be null; the list's separators are null entries, which ReloadData skips
    /// before it gets here.
    /// </summary>
    public void SetData(LeagueRankingList list, LeaderboardEntryModel entry, int index)
    {
        ScrollerElement = list;
        // Null for an entry of another type, which still shows name, rank and score but no flag,
        // picture or prize.
        Data = entry as GameLeaderboardEntryModel;
        IsPlayer = entry.PlayerId == KelGm.PlayerId;
        NameText.Text = entry.PlayerName;
        RankText.Text = entry.PlayerRank.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".";
        ScoreText.Text = entry.PlayerScore.Scientify().Beautify(2);
        Flag.Sprite = Data?.FlagSprite;
        Flag.SceneObject.SetActive(Data?.FlagSprite is not null);
        ProfilePicture.Sprite = Data?.ProfilePicture;
        ProfilePicture.SceneObject.SetActive(Data?.ProfilePicture is not null);
        Background.Sprite = IsPlayer ? BackgroundSpritePlayer : BackgroundSpriteOthers;
        // No game entry counts as a prize of 0, and 0 hides the reward.
        var prize = Data?.RankReward ?? 0;
        RewardText.Text = prize.KiloFormat();
        Reward.SetActive(prize > 0);
    }
}
