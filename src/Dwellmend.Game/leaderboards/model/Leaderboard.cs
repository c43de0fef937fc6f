namespace Dwellmend.Game;

/// <summary>One board that the player takes part in: its data, its rows and where it stands between replies.</summary>
public sealed class Leaderboard
{
    const string ExpireKeyPrefix = "ExpireLeaderboardRankingData_";

    readonly KelLog log = new("Leaderboard", DebugLevels.Debug);

    public Leaderboard() => State = LeaderboardState.RankingNotInitialized;

    /// <summary>Raised on every assignment of <see cref="State"/>, also one that keeps the value.</summary>
    public event Action<int, LeaderboardState>? StateChanged;

    /// <summary>New data arrived whose period has already ended.</summary>
    public event Action? InitiallyExpired;

    public LeaderboardData Data { get; private set; }

    /// <summary>None until the first rows arrive.</summary>
    public LeaderboardRankingData? RankingData { get; private set; }

    public LeaderboardState State
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke(LeaderboardId, value);
        }
    }

    /// <summary>Until the end of the period; counted down by the controller each frame.</summary>
    public double RemainingSeconds { get; set; }

    public int LeaderboardId => Data.Id;
    public bool Ready => State is LeaderboardState.RankingUpdated or LeaderboardState.RankingUpdatedWithNoChange;
    public int PlayerRank => GetPlayerRank();
    public int PlayerPreviousRank => RankingData?.PreviousRank ?? 0;
    public string ExpireLeaderboardRankingDataKey => ExpireKeyPrefix + Data.Mode.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether the date lies before the server's now.</summary>
    public static bool IsExpired(DateTime date) => (date - KelGm.ServerTimeNow).TotalSeconds < 0;

    /// <summary>Takes a period's data. Rows and state are kept, unless the period is over or a refresh was awaited.</summary>
    public Leaderboard UpdateLeaderboard(LeaderboardData data)
    {
        Data = data;
        RemainingSeconds = (data.ExpiresOn - KelGm.ServerTimeNow).TotalSeconds;
        if (IsExpired(Data.ExpiresOn))
        {
            State = LeaderboardState.LeaderboardExpired;
            InitiallyExpired?.Invoke();
        }
        else if (State == LeaderboardState.WaitingIdRefresh)
        {
            State = LeaderboardState.RankingNotInitialized;
        }
        return this;
    }

    public Leaderboard UpdateRanking(LeaderboardRankingData rankingData)
    {
        RankingData = rankingData;
        State = LeaderboardState.RankingUpdated;
        RefreshStateInfo();
        return this;
    }

    /// <summary>Fresh rows go stale after a while, once per board; a running timer keeps its deadline.</summary>
    public void RefreshStateInfo()
    {
        var key = ExpireLeaderboardRankingDataKey;
        if (CoroutineController.IsCoroutineRunning(key))
            return;
        CoroutineController.DoAfterGivenTime(GameConfig.Instance.LeaderboardDataExpireDuration, () =>
        {
            if (Ready)
                State = LeaderboardState.RankingNotUpdated;
        }, key);
    }

    public int GetPlayerIndexById(long playerId)
    {
        if (RankingData is null)
        {
            log.Debug("Ranking data doesn't initialized");
            return -1;
        }
        return Array.FindIndex(RankingData.Players, row => row?.playerId == playerId);
    }

    /// <summary>The player's position on the board, counted from 1; -1 when the player is not on it.</summary>
    public int GetPlayerRank()
    {
        if (RankingData is null)
        {
            Log.Warning("Ranking data is not initialized");
            return -1;
        }
        var index = Array.FindIndex(RankingData.Players, row => row?.IsPlayer == true);
        if (index < 0)
            Log.Warning("Player not found in the ranking data");
        return index < 0 ? -1 : index + 1;
    }

    /// <summary>Runs the action with the board's state once no reply is awaited for it.</summary>
    public void DoAfterUpdateTry(Action<LeaderboardState> action)
    {
        if (State is not (LeaderboardState.Pending or LeaderboardState.WaitingIdRefresh))
        {
            action(State);
            return;
        }
        StateChanged += Once;

        void Once(int _, LeaderboardState state)
        {
            if (State == LeaderboardState.Pending)
                return;
            StateChanged -= Once;
            action(State);
        }
    }
}
