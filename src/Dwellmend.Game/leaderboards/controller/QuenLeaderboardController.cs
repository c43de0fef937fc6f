/*
 * Drives each board through a cycle of states that decides which requests it may join.
 * SetLeaderboardCollection builds the boards from the server's records and queues the first fetch
 * of rows. A fetch or score request filters the boards by state, marks them Pending and runs as a
 * coroutine under a fixed key, and its On... handler then moves them on. OnUpdate marks ended
 * periods as expired and asks for a refresh, whose reply gives the boards their new ids. Callers
 * may be waiting on a board that is Pending or WaitingIdRefresh, so a path that sets either state
 * needs a way out of it.
 */
namespace Dwellmend.Game;

/// <summary>
/// Owns the player's boards: counts their periods down, fetches their rows, sends score increases, and refreshes the
/// board set when a period ends. Every change of a board's state starts here.
/// </summary>
public abstract class QuenLeaderboardController : Component
{
    /// <summary>
    /// The keys allow one coroutine of each kind at a time: a request checks its own key before it
    /// starts, and a refresh uses the first two to stop requests under way.
    /// </summary>
    public const string UpdateRankingsRoutineKey = "UpdateRankingListsRoutine";
    public const string IncreaseScoreRoutineKey = "IncreaseScoreRoutine";
    public const string RefreshRoutineKey = "RefreshLeaderboards";
    public const string RefreshRetryKey = "TryRefreshLeaderboards";

    protected static readonly KelLog Log = new("QuenLeaderboardController", DebugLevels.Debug);

    static bool _initialized;

    readonly List<Leaderboard> _leaderboards = [];
    /// <summary>
    /// Written by InitializeLeaderboards alone. A refresh changes the boards and not this array, so
    /// current values are read from Leaderboard.Data.
    /// </summary>
    LeaderboardData[] _leaderboardInfos = [];

    /// <summary>
    /// These events are static, so a subscriber stays attached, and reachable, until it removes
    /// itself, whatever becomes of the controller.
    /// </summary>
    public static event Action? Initialized;
    public static event Action<Leaderboard>? LeaderboardExpired;
    public static event Action? LeaderboardsRefreshed;

    public IReadOnlyList<Leaderboard> Leaderboards => _leaderboards;

    /// <summary>The ids of the current boards, in the server's order: what a refresh sends, and what screens ask for.</summary>
    public static ObservableList<int> LeagueIds => QuenPlayerData.LeagueIds;

    /// <summary>
    /// Looked up anew at each use. It is null while the scene has no GameController, and callers
    /// then return before they change any board's state.
    /// </summary>
    static QuenGmLeaderboard? Client => Scene.Find<GameController>()?.Leaderboard;

    /// <summary>
    /// An override steers OnUpdate, while DoAfterInitialized reads the field itself.
    /// </summary>
    public virtual bool IsInitialized() => _initialized;

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public void DoAfterInitialized(Action action)
    {
        if (_initialized)
        {
            action();
            return;
        }
        Initialized += Once;

        void Once()
        {
            // Unsubscribes before the action runs, so that an action that throws or leads to
            // another Initialized is not run a second time.
            Initialized -= Once;
            action();
        }
    }

    public virtual void SetLeaderboardCollection(LeaderboardDTO[] leaderboards)
    {
        InitializeLeaderboards(leaderboards);
        // The flag is set before the event, so a handler that calls DoAfterInitialized has its
        // action run at once instead of waiting for another event.
        _initialized = true;
        Initialized?.Invoke();
    }

    /// <summary>
    /// Appends to the boards already held, so it expects an empty list; OnRefreshLeaderboards calls
    /// it, through SetLeaderboardCollection, only when there are none.
    /// </summary>
    public virtual void InitializeLeaderboards(LeaderboardDTO[] leaderboards)
    {
        var mapper = QuenTypeMapper.GetMapper<LeaderboardDTO, LeaderboardData>()!;
        _leaderboardInfos = new LeaderboardData[leaderboards.Length];
        LeagueIds.Clear();
        for (var i = 0; i < leaderboards.Length; i++)
        {
            var data = _leaderboardInfos[i] = mapper.Map(leaderboards[i]);
            LeagueIds.Add(data.Id);
            var board = new Leaderboard();
            // Must come before UpdateLeaderboard, which raises the event during the call when the
            // period is already over.
            board.InitiallyExpired += OnLeaderboardInitiallyExpired;
            _leaderboards.Add(board.UpdateLeaderboard(data));
        }
        var ids = _leaderboardInfos.Select(info => info.Id).ToArray();
        // The ids are copied first, as LeagueIds may have changed by the time this runs. Boards
        // that arrived expired are dropped later by the state filter in UpdateRankingList.
        CoroutineController.DoAfterFixedUpdate(() => UpdateRankingList(ids));
    }

    public Leaderboard? GetLeaderboard(int id)
    {
        var board = _leaderboards.Find(candidate => candidate.LeaderboardId == id);
        if (board is null)
            Log.Error($"Leaderboard {id} does not exits!!");
        return board;
    }

    /// <summary>
    /// The mode identifies a board across periods, while its id can change with a refresh.
    /// </summary>
    public Leaderboard? GetLeaderboardByMode(int mode) => _leaderboards.Find(board => board.Data.Mode == mode);

    public int GetLeaderboardId(int mode) => GetLeaderboardByMode(mode)?.LeaderboardId ?? -1;

    public bool IsLeaderboardReady(int id) => _leaderboards.Find(board => board.LeaderboardId == id)?.Ready == true;

    public void UpdateRankingList(IEnumerable<int> ids)
    {
        // Boards in RankingUpdated are left out because their rows are still fresh; the timer in
        // Leaderboard later turns them to RankingNotUpdated. With ids 4, 4, 7 and board 7 in
        // RankingUpdated, only 4 is requested, once.
        var requested = Collect(ids, board => board.State is LeaderboardState.RankingNotInitialized
            or LeaderboardState.RankingNotUpdated or LeaderboardState.RankingUpdatedWithNoChange);
        // A fetch under way answers for its own boards only; these would wait on it for nothing.
        if (requested.Length == 0 || IsRefused(UpdateRankingsRoutineKey) || Client is not { } client)
            return;
        // Comes after the checks, since a board marked Pending without a request would have no
        // reply to release it, and before the start, so that it cannot overwrite the state that a
        // reply sets.
        SetPending(requested);
        client.GetRankingList(reply => OnUpdateRankingList(reply, requested), requested).StartCoroutine(UpdateRankingsRoutineKey);
    }

    public void IncreaseScore(long deltaScore, IEnumerable<int> ids)
    {
        if (deltaScore == 0)
            return;
        // Copied because the ids are walked here and again when the reply arrives.
        var given = ids.ToArray();
        var requested = Collect(given,
            board => board.State is not (LeaderboardState.LeaderboardExpired or LeaderboardState.WaitingIdRefresh));
        if (requested.Length == 0 || IsRefused(IncreaseScoreRoutineKey) || Client is not { } client)
            return;
        SetPending(requested);
        client.IncreaseScore(reply =>
        {
            if (reply is not null)
            {
                // Runs before OnIncreaseScore, so that rows in the reply replace the local sum,
                // while a board that the reply leaves out keeps it. A null reply adds nothing.
                foreach (var board in given.Select(FindBoard).OfType<Leaderboard>())
                    IncreaseScoreLocal(board, deltaScore, KelGm.PlayerId);
            }
            OnIncreaseScore(reply, requested);
        }, deltaScore, requested).StartCoroutine(IncreaseScoreRoutineKey);
    }

    /// <summary>Adds the delta to the player's row and moves the row to its place; other rows keep their rank numbers.</summary>
    public void IncreaseScoreLocal(Leaderboard board, long delta, long playerId)
    {
        var index = board.GetPlayerIndexById(playerId);
        // Covers both a board without rows and a player who is not among them, so RankingData is
        // not null below.
        if (index < 0)
        {
            Log.Error($"Can not find player ({playerId}) in leaderboard with id {board.LeaderboardId}.");
            return;
        }
        var rows = board.RankingData!.Players;
        // A negative delta stops at zero: 100 with a delta of -250 gives 0, not a wrapped number.
        var score = Math.Clamp((float)rows[index].score + delta, 0f, 4294967296f);
        // As a float, uint.MaxValue becomes 4294967296, one more than a uint can hold, so the top
        // of the range is caught before the cast.
        rows[index].score = score >= uint.MaxValue ? uint.MaxValue : (uint)score;
        LeaderboardSort.Sort(rows);
    }

    public void RefreshLeaderboards()
    {
        var ids = LeagueIds.ToArray();
        if (CoroutineController.IsCoroutineRunning(RefreshRoutineKey) || Client is not { } client)
            return;
        // Marked only once the refresh is certain to be sent. While they wait, these boards join
        // no fetch or score request, and callbacks given to DoAfterUpdateTry are held back.
        foreach (var board in _leaderboards.Where(board => board.State == LeaderboardState.LeaderboardExpired))
            board.State = LeaderboardState.WaitingIdRefresh;
        client.RefreshLeaderboardData(reply => OnRefreshLeaderboards(reply, ids), ids).StartCoroutine(RefreshRoutineKey);
    }

    /// <summary>
    /// For an unknown id an error is logged and the callback does not run.
    /// </summary>
    public void DoAfterLeaderboardUpdate(int id, Action<LeaderboardState> callback) =>
        GetLeaderboard(id)?.DoAfterUpdateTry(callback);

    /// <summary>Fetches what the boards need and calls back once every one of them has settled.</summary>
    public void GetLeaderboardData(Action<bool, List<LeaderboardParams>?> callback, int[]? ids)
    {
        // With no ids the loop below would register nothing and the caller would never hear back.
        if (ids is not { Length: > 0 })
        {
            callback(false, null);
            return;
        }
        // Goes first so that boards in need of rows are already Pending when the callbacks are
        // registered; otherwise these would run at once with the old state. If the fetch is
        // refused, boards that are not waiting settle at once with what they have.
        UpdateRankingList(ids);
        var settled = 0;
        foreach (var id in ids)
        {
            // Fewer boards than ids.Length are registered by now, so the count cannot reach the
            // end and call back a second time.
            if (GetLeaderboard(id) is not { } board)
            {
                callback(false, null);
                return;
            }
            board.DoAfterUpdateTry(_ =>
            {
                // Counts ids, not distinct boards. With three ids of which one is Pending, two
                // count at once and the third, on its reply, builds the records.
                if (++settled < ids.Length)
                    return;
                var records = GetLeaderboardParams(ids);
                callback(records is not null, records?.ToList());
            });
        }
    }

    public LeaderboardParams[]? GetLeaderboardParams(int[]? ids)
    {
        if (ids is null)
        {
            Log.Error("Received null IDs somehow...");
            return null;
        }
        try
        {
            // All or nothing: ParamsOf throws for an unknown board or one without rows, and the
            // whole result is then null. Otherwise the records keep the order of the ids.
            return Array.ConvertAll(ids, ParamsOf);
        }
        catch (InvalidOperationException exception)
        {
            Engine.Log.Warning("Handled Exception: " + exception.Message);
            return null;
        }
    }

    /// <summary>
    /// ParamsOf builds each entry through this method, so an override decides what
    /// GetLeaderboardParams returns for a row.
    /// </summary>
    public virtual LeaderboardEntryModel GetLeaderboardEntryParam(Leaderboard board, PlayerProfileBase row) =>
        new() { PlayerId = row.playerId, PlayerRank = row.rank, PlayerScore = row.score };

    public virtual int GetReward(Leaderboard board, int rank) => 0;

    /// <summary>Where the top rows end and the rows around the player begin; -1 when the ranks run on without a gap.</summary>
    public static int SeparationIndex(LeaderboardRankingData data)
    {
        var rows = data.Players;
        for (var i = 0; i + 1 < rows.Length; i++)
        {
            // Equal ranks count as running on. Ranks 1, 2, 3, 50, 51 give 3, the index of the row
            // ranked 50; ranks 1, 1, 2 give -1.
            if (rows[i + 1].rank - (long)rows[i].rank is not (0 or 1))
                return i + 1;
        }
        return -1;
    }

    protected virtual void OnUpdateRankingList(RankingDTO[]? reply, int[] ids)
    {
        var mapper = QuenTypeMapper.GetMapper<RankingDTO, LeaderboardRankingData>()!;
        // Walks the requested ids and not the reply, so that a board the server left out also
        // leaves Pending and can be fetched again.
        foreach (var board in ids.Select(FindBoard).OfType<Leaderboard>())
        {
            if (reply?.FirstOrDefault(ranking => ranking.leaderboardId == board.LeaderboardId) is not { } ranking)
            {
                board.State = LeaderboardState.RankingNotUpdated;
                continue;
            }
            var data = mapper.Map(ranking);
            // A plain ranking carries no previous rank, so the known one is copied over before
            // UpdateRanking replaces the old data.
            data.PreviousRank = board.RankingData?.PreviousRank ?? 0;
            board.UpdateRanking(data);
        }
    }

    protected virtual void OnIncreaseScore(IncreaseScoreRankingDTO[]? reply, int[] ids)
    {
        var mapper = QuenTypeMapper.GetMapper<IncreaseScoreRankingDTO, LeaderboardRankingData>()!;
        foreach (var board in ids.Select(FindBoard).OfType<Leaderboard>())
        {
            if (reply is not { Length: > 0 })
            {
                // The board counts as ready again, yet UpdateRankingList will still fetch it,
                // unlike one in RankingUpdated.
                board.State = LeaderboardState.RankingUpdatedWithNoChange;
                board.RefreshStateInfo();
            }
            else if (reply.FirstOrDefault(ranking => ranking.leaderboardId == board.LeaderboardId) is { } ranking)
            {
                board.UpdateRanking(mapper.Map(ranking));
                Log.Debug($"Player new rank for {(LeaderboardModes)board.Data.Mode}: {board.GetPlayerIndexById(KelGm.PlayerId) + 1}");
            }
            else
            {
                board.State = LeaderboardState.RankingUpdatedWithNoChange;
            }
        }
    }

    protected virtual void OnRefreshLeaderboards(LeaderboardDTO[]? reply, int[] ids)
    {
        if (reply is not { Length: > 0 })
        {
            // Back to expired first, because the retry marks and renews only boards in that state.
            ReleaseWaitingBoards();
            OnLeaderboardInitiallyExpired();
            return;
        }
        // The loop below then applies the same reply to the boards just made.
        if (_leaderboards.Count == 0)
            SetLeaderboardCollection(reply);

        var mapper = QuenTypeMapper.GetMapper<LeaderboardDTO, LeaderboardData>()!;
        LeagueIds.Clear();
        foreach (var element in reply)
        {
            var data = mapper.Map(element);
            // Matched by mode because the reply may bring a new id. UpdateLeaderboard then takes
            // the board out of WaitingIdRefresh.
            if (GetLeaderboardByMode(data.Mode) is { } board)
            {
                board.UpdateLeaderboard(data);
                LeagueIds.Add(data.Id);
            }
            else
            {
                Engine.Log.Warning($"Leaderboard with mode: {data.Mode} is null!!!");
            }
        }
        LeaderboardsRefreshed?.Invoke();
        StopIfRunning(UpdateRankingsRoutineKey);
        StopIfRunning(IncreaseScoreRoutineKey);

        // The stopped requests will not answer for their boards, and a board that the reply did not renew must not wait
        // for good: the first may be fetched again at once, the second is refreshed again after the usual pause.
        foreach (var board in _leaderboards.Where(board => board.State == LeaderboardState.Pending))
            board.State = LeaderboardState.RankingNotUpdated;
        // ReleaseWaitingBoards must stay on the left: it changes states, and a true result from
        // the other test would skip it. That other test finds boards that arrived expired or ran
        // out while the refresh was under way.
        if (ReleaseWaitingBoards() || _leaderboards.Any(board => board.State == LeaderboardState.LeaderboardExpired))
            OnLeaderboardInitiallyExpired();
    }

    /// <summary>A board that arrived expired, or a refresh that brought nothing: try again after a pause.</summary>
    protected virtual void OnLeaderboardInitiallyExpired()
    {
        // Several boards can raise this during one reply; the first starts the timer and the rest
        // leave its deadline alone.
        if (CoroutineController.IsCoroutineRunning(RefreshRetryKey))
            return;
        CoroutineController.DoAfterGivenTime(GameConfig.Instance.RefreshExpiredLeaderboardInterval, RefreshLeaderboards, RefreshRetryKey);
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized())
            return;
        // Periods often end together; one refresh, once all of this frame's are marked, renews every one of them.
        var ended = false;
        foreach (var board in _leaderboards)
        {
            board.RemainingSeconds -= Clock.RealDeltaTime;
            // A Pending board is passed over until its reply settles it; its time stays below
            // zero, so a later frame marks it. Skipping the two expired states keeps the event
            // from being raised again each frame.
            if (board.RemainingSeconds > 0 || board.State is LeaderboardState.Pending or LeaderboardState.LeaderboardExpired
                    or LeaderboardState.WaitingIdRefresh)
                continue;
            Log.Info($"Leaderboard {board.LeaderboardId} is expired.");
            board.State = LeaderboardState.LeaderboardExpired;
            LeaderboardExpired?.Invoke(board);
            // The refresh after the loop takes the place of a retry that is still waiting.
            StopIfRunning(RefreshRetryKey);
            ended = true;
        }
        if (ended)
            RefreshLeaderboards();
    }

    // Stopping a key that holds nothing is reported as a misuse of the registry.
    static void StopIfRunning(string key)
    {
        if (CoroutineController.IsCoroutineRunning(key))
            CoroutineController.StopCoroutine(key);
    }

    /// <summary>
    /// A refused request is dropped, not queued, so the caller has to ask again.
    /// </summary>
    static bool IsRefused(string key)
    {
        if (!CoroutineController.IsCoroutineRunning(key))
            return false;
        Log.Warning($"A request under {key} is still under way; this one is not sent.");
        return true;
    }

    void SetPending(int[] ids)
    {
        // Each assignment raises StateChanged, but callbacks waiting in DoAfterUpdateTry ignore
        // Pending and stay registered.
        foreach (var board in ids.Select(FindBoard).OfType<Leaderboard>())
            board.State = LeaderboardState.Pending;
    }

    /// <summary>
    /// Logs nothing, unlike GetLeaderboard, since a board's id may have changed between a request
    /// and its reply.
    /// </summary>
    Leaderboard? FindBoard(int id) => _leaderboards.Find(board => board.LeaderboardId == id);

    int[] Collect(IEnumerable<int> ids, Func<Leaderboard, bool> wanted)
    {
        List<int> requested = [];
        foreach (var id in ids)
        {
            if (FindBoard(id) is not { } board)
                Engine.Log.Warning($"Leaderboard with id: {id} is null!!!");
            else if (wanted(board) && !requested.Contains(id))
                requested.Add(id);
        }
        return [.. requested];
    }

    /// <summary>Boards that still wait for a refresh go back to expired. True when there were any.</summary>
    bool ReleaseWaitingBoards()
    {
        // The list is needed: a lazy query would be counted after the loop had changed the states,
        // and would give 0.
        var waiting = _leaderboards.Where(board => board.State == LeaderboardState.WaitingIdRefresh).ToList();
        foreach (var board in waiting)
            board.State = LeaderboardState.LeaderboardExpired;
        return waiting.Count > 0;
    }

    LeaderboardParams ParamsOf(int id)
    {
        var board = FindBoard(id) ?? throw new InvalidOperationException($"Leaderboard {id} does not exist.");
        // In the other states the rows may be missing, awaited or from an ended period, so the
        // record carries only the state and mode, with no entries.
        if (board.State is not (LeaderboardState.RankingNotUpdated or LeaderboardState.RankingUpdated
            or LeaderboardState.RankingUpdatedWithNoChange))
            return new() { State = board.State, Mode = board.Data.Mode, LeaderboardEntryData = [] };
        // Reached when a board's first fetch failed: it is then RankingNotUpdated without ever
        // having had rows.
        var ranking = board.RankingData ?? throw new InvalidOperationException($"Leaderboard {id} has no rows.");
        return new(board.Data.Level, board.State, board.Data.Mode, board.Data.ExpiresOn,
            [.. ranking.Players.Select(row => GetLeaderboardEntryParam(board, row))], board.GetPlayerIndexById(KelGm.PlayerId),
            ranking.PreviousRank, board.Data.PromotionRank, board.Data.RelegationRank);
    }
}
