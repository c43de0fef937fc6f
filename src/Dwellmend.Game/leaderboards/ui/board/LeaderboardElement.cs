/*
 * Shows one board as a popup page. Initialize takes the board, keeps the rows that the list can
 * draw, sets the page up for a league or another mode and fills the scroller. SetReadyState then
 * switches between the texts and the try-again notice; it reads the league flag that Initialize
 * sets, so it has to come second. From there OnUpdate keeps the countdown running against the
 * server's clock, until the page is disabled.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>One tab of the leaderboard popup: the board's countdown, its header and its ranking list.</summary>
public sealed class LeaderboardElement : Component
{
    LeaderboardParams data;
    DateTime expireDateTime;
    /// <summary>
    /// Empty until Initialize has run, which OnUpdate takes as the sign that there is no countdown
    /// to show yet.
    /// </summary>
    string lessThanDayText = "";
    bool isLeague;

    // The countdown only changes once a second; the frames in between keep its text.
    long shownSecond = long.MinValue;

    /// <summary>Shown in place of the list while the board has no rows to show.</summary>
    public required SceneObject TryAgainText { get; init; }

    public required Label RemainingTimeText { get; init; }
    public required Label ScoreText { get; init; }
    public Label? RewardText { get; init; }
    public required LeaderboardScrollWrapper Scroller { get; init; }
    public required SceneObject TopTextContainer { get; init; }
    public required Template LeagueCell { get; init; }
    public required Template RegionalAndGlobalCell { get; init; }

    /// <summary>Where the score heading stands: further left on a league page, which also has a prize column.</summary>
    public float LeagueScoreX { get; init; } = -157.6f;

    public float OtherScoreX { get; init; } = -17.32f;

    public LeaderboardParams Data => data;
    public bool IsLeague => isLeague;

    /// <summary>
    /// Looks at the state alone; IsUsable also asks for at least one row.
    /// </summary>
    public bool IsReady => data.State is LeaderboardState.RankingNotUpdated or LeaderboardState.RankingUpdated
        or LeaderboardState.RankingUpdatedWithNoChange;

    /// <summary>A board whose rows can be shown: fresh or a little stale, and with at least one row.</summary>
    public static bool IsUsable(LeaderboardParams board) =>
        board.State is LeaderboardState.RankingNotUpdated or LeaderboardState.RankingUpdated
            or LeaderboardState.RankingUpdatedWithNoChange
        && board.LeaderboardEntryData is { Count: > 0 };

    /// <summary>The countdown: days and hours through a term, else the prefix and the clock.</summary>
    public static string CountdownText(TimeSpan span, string lessThanDayText)
    {
        // With 1 day, 5 hours and 20 minutes left, DAY is 1 and HOUR is 5, and the minutes are
        // dropped. Both parameters must be set before Translate, which fills them into the term.
        if (span.Days >= 1)
        {
            Localization.SetParameter("DAY", span.Days.ToString("D1", CultureInfo.InvariantCulture));
            Localization.SetParameter("HOUR", span.Hours.ToString("D1", CultureInfo.InvariantCulture));
            return Localization.Translate("LeagueTexts/CountdownText3");
        }
        // A board past its end reads 00:00 rather than a negative clock.
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;
        // 3 h 4 min 5 s gives " 03:04:05" and 4 min 5 s gives " 04:05"; the prefix and a colon go
        // in front.
        var clock = span.Hours >= 1
            ? string.Format(CultureInfo.InvariantCulture, " {0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, " {0:D2}:{1:D2}", span.Minutes, span.Seconds);
        return lessThanDayText + ":" + clock;
    }

    public void Initialize(LeaderboardParams parameters)
    {
        data = parameters;
        expireDateTime = parameters.ExpireDateTime;
        List<LeaderboardEntryModel> rows = [];
        var entries = parameters.LeaderboardEntryData;
        for (var i = 0; i < (entries?.Count ?? 0); i++)
        {
            // The league cells need the game's own row type, so any other entry, null included, is
            // left out with a warning instead of failing the whole board.
            if (entries![i] is GameLeaderboardEntryModel row)
                rows.Add(row);
            else
                Engine.Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "{0} leaderboard has an invalid entry at index {1}. EnryData is Null: {2}", parameters.Mode, i, entries is null));
        }
        var promotion = parameters.PromotionRank;
        // On league level 1 the board's own relegation rank is ignored and -1 is passed to the
        // scroller instead.
        var relegation = parameters.LeagueLevel == 1 ? -1 : parameters.RelegationRank;
        isLeague = parameters.Mode == (int)LeaderboardModes.League;
        RewardText?.SceneObject.SetActive(isLeague);
        ScoreText.Rect.AnchoredPosition = ScoreText.Rect.AnchoredPosition with { X = isLeague ? LeagueScoreX : OtherScoreX };
        // The cell template depends on the mode and is chosen before the rows are handed over,
        // since the scroller builds its cells from it.
        Scroller.SetCellViewElement(isLeague ? LeagueCell : RegionalAndGlobalCell);
        Scroller.Initialize(rows, parameters.PlayerIndex, isLeague, promotion, relegation, snappingEnable: true,
            animateInternal: true, showZoneView: true);
        lessThanDayText = Localization.Translate("LeagueTexts/CountdownText1");
        // No real second equals this value, so the next update writes the text even if the new
        // board ends at the same moment as the last one.
        shownSecond = long.MinValue;
    }

    public void SetReadyState(bool ready)
    {
        TryAgainText.SetActive(!ready);
        ScoreText.SceneObject.SetActive(ready);
        // The prize heading needs both: a ready global or regional board still hides it.
        RewardText?.SceneObject.SetActive(ready && isLeague);
        RemainingTimeText.SceneObject.SetActive(ready);
    }

    public void InitPlayerCellClone() => Scroller.InitPlayerCellClone();

    public void FocusPlayerCell() => Scroller.FocusPlayerAfterInitialized();

    protected override void OnUpdate()
    {
        if (lessThanDayText.Length == 0)
        {
            RemainingTimeText.Text = "";
            return;
        }
        var span = expireDateTime - KelGm.ServerTimeNow;
        // Floor keeps every step one second long, also below zero, where a plain cast would give
        // -0.5 and 0.5 the same value.
        var second = (long)Math.Floor(span.TotalSeconds);
        if (second == shownSecond)
            return;
        shownSecond = second;
        RemainingTimeText.Text = CountdownText(span, lessThanDayText);
    }

    protected override void OnDisable()
    {
        // Clearing the text alone would leave it blank if the page came back within the same
        // second; resetting the second as well makes the first update write it again.
        RemainingTimeText.Text = "";
        shownSecond = long.MinValue;
    }
}
