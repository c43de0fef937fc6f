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

    /// <summary>The flag of each country code; an unknown code has none.</summary>
    public Dictionary<string, Sprite> CountryFlags { get; init; } = [];

    /// <summary>The pictures that a player may choose for a profile.</summary>
    public List<Sprite> PlayerIconContainer { get; } = [];

    public IReadOnlyList<Sprite> Icons => PlayerIconContainer;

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
            FlagSprite = CountryFlags.GetValueOrDefault(profile.region ?? ""),
            RankReward = GetReward(board, (int)row.rank),
        };
    }

    public override int GetReward(Leaderboard board, int rank) =>
        LeaguePrize(board.Data.RewardedPlayerCount, board.Data.TotalReward.soft, rank);

    /// <summary>
    /// The coins of a rank: 4/7 of the pot shared in proportion to 1/(r+1) and 3/7 in proportion to 1/(r+23), each part
    /// divided by its harmonic sum over the rewarded ranks, so that the prizes, in tens, add up to about the pot.
    /// </summary>
    public static int LeaguePrize(int rewardedCount, int pot, int rank)
    {
        if (rank > rewardedCount || rank < 1)
            return 0;
        int n1 = rewardedCount + 1, n23 = rewardedCount + 23;
        float d1 = MathF.Log(n1) + 0.57721f + 1f / (2 * n1) - 1f / (12 * n1 * n1) - 1f;
        float a = 1f / (rank + 1) / d1 * pot * 0.5714286f;
        double d2 = (double)MathF.Log(n23) + 0.57721 + (double)(1f / (2 * n23)) - (double)(1f / (12 * n23 * n23))
            - 3.7342915534973145;
        double b = (double)(1f / (rank + 23)) / d2 * pot * 0.4285714328289032;
        return (int)RoundToTens((float)(a + b));
    }

    /// <summary>To the nearest whole number, then to the nearest ten; halves go to the even neighbour each time.</summary>
    public static float RoundToTens(float amount) => MathF.Round(MathF.Round(amount) / 10f) * 10f;

    /// <summary>The same icon for the same seed, below the number of icons.</summary>
    public int GetRandomIcon(int seed) =>
        PlayerIconContainer.Count == 0 ? 0 : (int)((uint)seed * 2654435761u % (uint)PlayerIconContainer.Count);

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
