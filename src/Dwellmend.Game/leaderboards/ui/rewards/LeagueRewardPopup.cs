namespace Dwellmend.Game;

/// <summary>
/// The prize of an ended league period: the board's name, the rank reached and the coins, paid when the player takes them.
/// It is laid out without a close button, and a prize that leaves unpaid stays stored to be shown again.
/// </summary>
public sealed class LeagueRewardPopup : QuenRewardPopupBase
{
    static readonly string _globalLeagueCompleted = "LeagueTexts/GlobalLeagueCompleted";
    static readonly string _regionalLeagueCompleted = "LeagueTexts/RegionalLeagueCompleted";
    static readonly string _leagueCompletedTextKey = "LeagueTexts/LeagueEndText";
    static readonly string _leagueRankTextKey = "LeagueTexts/LeagueRankText";
    static readonly string _notificationTitleTextKey = "InGameTextsFetch/GetRewardText";
    static readonly string _notificationMessageTextKey = "PushNotifications/PushNotificationRewardMessage";

    Action? _beforeClose;
    LeagueRewardPopupParams? _params;

    public override bool OpenPopup(PopupParams parameters)
    {
        Open(parameters);
        Localization.LanguageChanged -= OnLocalize;
        Localization.LanguageChanged += OnLocalize;
        SwingIn();
        if (parameters is QuenRewardPopupParams reward)
            InitializePopup(reward);
        return true;
    }

    public override void InitializePopup(QuenRewardPopupParams parameters)
    {
        _params = parameters as LeagueRewardPopupParams;
        base.InitializePopup(parameters);
        var reward = parameters.Reward;
        _beforeClose = () => Pay(reward);
    }

    /// <summary>Pays the prize and closes; a second press, or one during the closing, finds it paid.</summary>
    public override void ConfirmAndClose()
    {
        if (!TakeClaim())
            return;
        var pay = _beforeClose;
        _beforeClose = null;
        pay?.Invoke();
        base.ConfirmAndClose();
    }

    public override void Close()
    {
        // Only a prize that has been paid leaves the store; one closed by anything else waits for the next street screen.
        if (_beforeClose is not null && CurrentReward is { } unpaid)
        {
            CurrentReward = null;
            QuenRewardsController.ReleaseReward(unpaid.GetId());
        }
        _beforeClose = null;
        base.Close();
        Localization.LanguageChanged -= OnLocalize;
    }

    public override string GetTitleText(QuenRewardPopupParams parameters)
    {
        if (parameters is GameRewardPopupParams { ContentOverride: { } content })
            return content.Title;
        return parameters.Reward.SourceType switch
        {
            (int)RewardSourceType.Notification => Localization.Translate(_notificationTitleTextKey),
            (int)RewardSourceType.Leaderboard => LeagueName(parameters.Reward.CustomReward as LeagueReward),
            _ => "You earned...",
        };
    }

    public override string GetMessageText(QuenRewardPopupParams parameters)
    {
        if (parameters is GameRewardPopupParams { ContentOverride: { } content })
            return content.Message;
        switch (parameters.Reward.SourceType)
        {
            case (int)RewardSourceType.Notification:
                return Localization.Translate(_notificationMessageTextKey);
            case (int)RewardSourceType.Leaderboard:
                var rank = (parameters.Reward.CustomReward as LeagueReward)?.Rank ?? 0;
                Localization.SetParameter("Rank", rank.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return Localization.Translate(_leagueRankTextKey);
            default:
                return "You earned...";
        }
    }

    public override string GetRewardFormatted(float value) => ((int)value).KiloFormat();

    /// <summary>The title of a prize, after the kind of board that it was won on.</summary>
    public static string LeagueName(LeagueReward? prize) => prize?.Mode switch
    {
        (int)LeaderboardModes.League => Localization.Translate(_leagueCompletedTextKey),
        (int)LeaderboardModes.Regional => Localization.Translate(_regionalLeagueCompleted),
        (int)LeaderboardModes.General => Localization.Translate(_globalLeagueCompleted),
        _ => "Reward",
    };

    /// <summary>The coins and the prize's removal are booked and saved together, so a kill leaves neither or both.</summary>
    static void Pay(RewardData reward)
    {
        if (reward.CustomReward is not LeagueReward prize)
        {
            Engine.Log.Error("Reward is not a league reward");
            return;
        }
        PlayerData.Coin += prize.Coin;
        QuenRewardsController.ClaimReward(reward.GetId());
        PlayerData.SaveNow();
    }

    void OnLocalize()
    {
        if (_params is null)
            return;
        DisposeRewardViews();
        InitializePopup(_params);
    }
}
