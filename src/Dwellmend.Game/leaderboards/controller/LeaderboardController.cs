namespace Dwellmend.Game;

/// <summary>
/// This game's leaderboards: the score is the experience that the player gains, each row shows a name, level, icon, flag
/// and the coins that its rank would win, and a move on the league board is played on the street screen.
/// </summary>
public sealed class LeaderboardController : QuenLeaderboardController
{
    static LeaderboardController? instance;

    /// <summary>The scene's controller; when the scene holds none, one is made on an object of its own at first use.</summary>
    public static LeaderboardController Instance
    {
        get
        {
            if (instance is { IsDestroyed: false })
                return instance;
            return instance = Scene.Find<LeaderboardController>() ??
                Scene.Add(new SceneObject("Leaderboards")).Add(new LeaderboardController());
        }
    }

    /// <summary>The flag of each country code; an unknown code has the default flag.</summary>
    public CountryFlagsContainer CountryFlags { get; init; } = new();

    /// <summary>The pictures that a player may choose for a profile.</summary>
    public PlayerIconContainer PlayerIconContainer { get; init; } = new();

    public PlayerIconContainer PlayerIcons => PlayerIconContainer;

    public bool LevelRequirementMet => true;
    public bool LeaderboardEnabled => IsInitialized();

    static GameConfig Config => GameConfig.Instance;

    /// <summary>Sends an experience gain to every current board. A gain made offline is not sent later.</summary>
    public void IncreaseScore(long deltaScore)
    {
        if (!InternetConnectionController.HasConnection || !IsInitialized() || !Config.LeaderboardEnabled)
            return;
        IncreaseScore(deltaScore, LeagueIds);
        if (GetLeaderboardByMode((int)LeaderboardModes.League) is { } league)
            DoAfterLeaderboardUpdate(league.LeaderboardId, OnLeagueSettled);
    }

    /// <summary>Queues the league progress popup when the player's move on the league board is known.</summary>
    public void OpenProgressPopup(LeaderboardState state)
    {
        if (state != LeaderboardState.RankingUpdated || TutorialController.Existing?.IsTutorialRunning == true)
            return;
        if (GetLeaderboardByMode((int)LeaderboardModes.League) is not { } league)
        {
            Engine.Log.Warning($"Leaderboard with mode: {LeaderboardModes.League} is null!!!");
            return;
        }
        if (GetLeaderboardParams([league.LeaderboardId]) is not [var record])
            return;
        if (record.PlayerPreviousRank <= 0)
            Engine.Log.Warning("Trying to open leaderboard progress popup while player previous index lower than zero");
        else if (record.State is LeaderboardState.RankingNotUpdated or LeaderboardState.RankingUpdated)
            Nav.Popup.Register(new LeaderboardProgressPopupParams(record));
    }

    public override LeaderboardEntryModel GetLeaderboardEntryParam(Leaderboard board, PlayerProfileBase row)
    {
        var profile = row as PlayerProfile ?? new PlayerProfile();
        var own = row.IsPlayer;
        var iconCount = PlayerIconContainer.Count;
        var icon = profile.profilePicture >= 0 && profile.profilePicture < iconCount
            ? own ? PlayerData.ProfileIcon : profile.profilePicture
            : GetRandomIcon((int)row.playerId);
        return new GameLeaderboardEntryModel
        {
            PlayerId = row.playerId,
            PlayerName = own ? PlayerData.PlayerName : profile.playerName ?? "",
            PlayerRank = row.rank,
            PlayerScore = row.score,
            PlayerLevel = row.playerId == KelGm.PlayerId ? PlayerData.PlayerLevel : profile.playerLevel,
            ProfilePicture = PlayerIconContainer.ElementAtOrDefault(icon),
            FlagSprite = CountryFlags.GetFlag(profile.region),
            RankReward = GetReward(board, (int)row.rank),
        };
    }

    public override int GetReward(Leaderboard board, int rank) =>
        LeaguePrize(board.Data.RewardedPlayerCount, board.Data.TotalReward.soft, rank);

    /// <summary>The coins of a rank out of a pot shared among the first ranks.</summary>
    public static int LeaguePrize(int rewardedCount, int pot, int rank) => LeaguePrizeRule.Prize(rewardedCount, pot, rank);

    public static float RoundToTens(float amount) => LeaguePrizeRule.RoundToTens(amount);

    /// <summary>The same icon for the same seed, below the number of icons.</summary>
    public int GetRandomIcon(int seed) => PlayerIconContainer.GetRandomIcon(seed);

    void OnLeagueSettled(LeaderboardState state)
    {
        if (!IsInitialized() || !Config.LeaderboardProgressPopupEnabled)
            return;
        try
        {
            if (Nav.Panel.ActiveView is not { } panel)
            {
                Engine.Log.Warning("****** Active Panel is NULL");
                return;
            }
            var popup = Nav.Popup.ActiveView?.ContentType ?? "";
            if (panel.ContentType == ContentTypes.NewFlatPanel)
                OpenProgressPopup(state);
            else if (panel.ContentType == ContentTypes.InGamePanel && popup == ContentTypes.SoldPopup)
                Nav.Panel.ActiveViewChanged += OnPanelChanged;
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            Engine.Log.Warning("****** Handled Exception at LBController");
        }

        void OnPanelChanged(string contentType)
        {
            if (contentType != ContentTypes.NewFlatPanel)
                return;
            Nav.Panel.ActiveViewChanged -= OnPanelChanged;
            OpenProgressPopup(LeaderboardState.RankingUpdated);
        }
    }
}

/// <summary>Puts rows back in order after a local change of score.</summary>
public static class LeaderboardSort
{
    /// <summary>
    /// Highest score first, equal scores in their old order; the rank numbers stay with the positions, so a player who
    /// passes others takes over their rank.
    /// </summary>
    public static void Sort(PlayerProfileBase[] rows)
    {
        for (var swapped = true; swapped;)
        {
            swapped = false;
            for (var i = 0; i + 1 < rows.Length; i++)
            {
                if (rows[i].score >= rows[i + 1].score)
                    continue;
                (rows[i], rows[i + 1]) = (rows[i + 1], rows[i]);
                (rows[i].rank, rows[i + 1].rank) = (rows[i + 1].rank, rows[i].rank);
                swapped = true;
            }
        }
    }
}
