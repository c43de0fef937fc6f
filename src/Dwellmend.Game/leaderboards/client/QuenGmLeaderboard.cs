/*
 * Posts the leaderboard calls as coroutines and reads the boards out of the start-up parameters.
 * Each public call gives Send a function that builds the form and one that handles a 200 reply;
 * the latter reads the records inside Guarded, which turns a failure into null for the callback.
 * Separately, the constructor waits for KelGm, GameController and the remote settings in turn.
 * Then ReadParameters hands the boards to LeaderboardController and releases the actions that
 * DoAfterInitialized holds back. The ready flag and its event are static, so instances share them.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>
/// The web client of the leaderboard calls, and the reader of the leaderboard part of the game-management server's
/// start-up parameters. Every call answers its callback once: with the reply's records, or with null.
/// </summary>
public sealed class QuenGmLeaderboard
{
    public const string Seperator = ",";
    const string LeaderboardsKey = "leaderboards";
    const float TimeoutInSeconds = 10;

    static readonly KelLog Log = new("QuenLeaderboardController", DebugLevels.Debug);
    /// <summary>
    /// Set only at the end of ReadParameters. It stays false when leaderboards are off or the
    /// parameters give no readable boards, and actions held by DoAfterInitialized then go on
    /// waiting.
    /// </summary>
    static bool _initialized;

    public QuenGmLeaderboard() => KelGm.DoAfterInitialized((parameters, settings) =>
        GameController.Instance.DoAfterInitialized(() => Initialize(parameters, settings)));

    /// <summary>The start-up parameters have been read. The argument is always null.</summary>
    public static event Action<LeaderboardCollectionDTO?>? Initialized;

    public object? QuenTypeManager { get; set; }

    public static void DoAfterInitialized(Action<LeaderboardCollectionDTO?> action)
    {
        if (_initialized)
        {
            action(null);
            return;
        }
        Initialized += Once;

        void Once(LeaderboardCollectionDTO? collection)
        {
            // Unsubscribing first keeps the action to a single run, even if it throws.
            Initialized -= Once;
            action(collection);
        }
    }

    /// <summary>
    /// Joins ids for a form field: 3 and 7 become "3,7", and no ids give an empty text.
    /// </summary>
    public static string GetUpdateIdRequest(IEnumerable<int> ids) =>
        string.Join(Seperator, ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    public void Initialize(Dictionary<string, object?> parameters, KelGmGameSettings settings) =>
        KelGm.RemoteSettings.DoAfterInitialized(() => ReadParameters(parameters));

    /// <summary>
    /// The form is built only after the routine has passed the check in Send, so the profile and
    /// region are those of that moment. Without ids the form carries no leaderboards field.
    /// </summary>
    public IEnumerator<Wait> RefreshLeaderboardData(Action<LeaderboardDTO[]?>? callback, int[] ids) => Send(callback, () =>
    {
        var form = PlayerForm().Add("countryCode", PlayerData.PlayerRegion).Add("lbPlayerData", ProfileText);
        return ids.Length > 0 ? form.Add(LeaderboardsKey, GetUpdateIdRequest(ids)) : form;
    }, "/leaderboard/refreshLeaderboardData", "Sending RefreshLeaderboardData request for " + GetUpdateIdRequest(ids), reply =>
    {
        Log.Debug("Refresh Leaderboard Data request Succeed\n" + Code(reply) + "Result: " + reply.Body);
        Guarded(callback, reply, "Refresh Leaderboard Data request failed\n", () =>
        {
            var members = Json.ParseObject(reply.Body) ?? throw new FormatException("The reply is not an object.");
            // Rewards are pushed before the boards are read. If they are refused, the exception
            // ends in Guarded and the callback gets null; a reply without rewards simply goes on.
            if (members.TryGetValue(QuenGmRewards.RewardsKey, out var rewards) &&
                !QuenGmRewards.PushRewardData(KelGmHelper.TextOf(rewards)))
                throw new FormatException("The rewards cannot be read.");
            // A reply with no leaderboards member also answers null, but without an error in the
            // log.
            return members.ContainsKey(LeaderboardsKey)
                ? ReadBoards(members[LeaderboardsKey]) ?? throw new FormatException("The leaderboards cannot be read.")
                : null;
        });
    });

    public IEnumerator<Wait> GetRankingList(Action<RankingDTO[]?>? callback, int[] ids) => Send(callback,
        () => PlayerForm().Add(LeaderboardsKey, GetUpdateIdRequest(ids)), "/leaderboard/getRankingList",
        "Sending GetRankingList request for " + GetUpdateIdRequest(ids), reply =>
        {
            Log.Debug("Get Ranking List request succeed\n" + Code(reply) + "Result: " + reply.Body);
            Guarded(callback, reply, "Get Ranking List request failed.\n", () =>
            {
                // The body is put under the leaderboards key so that it can be read as a
                // collection. A missing list becomes an empty array, which leaves null to mean
                // failure.
                var rankings = JsonRecord.Read<LeaderboardRankingCollectionDTO>(
                    QuenJsonUtility.WrapAsObject(LeaderboardsKey, reply.Body)).leaderboards ?? [];
                Log.Info($"Getting ranking lists for {rankings.Length} leaderboards.");
                foreach (var ranking in rankings)
                    Log.Info($"Leaderboard {ranking.leaderboardId}, player count: {ranking.players?.Length ?? 0}");
                return rankings;
            });
        }, refused: reply => Log.Error(
            "Failed to receive applicable response code for get ranking list request, the response code is: " +
            reply.Status.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Nothing here repeats a failed call, so a gain that gets no reply of status 200 is not sent
    /// again.
    /// </summary>
    public IEnumerator<Wait> IncreaseScore(Action<IncreaseScoreRankingDTO[]?>? callback, long deltaScore, int[] ids) => Send(
        callback, () => PlayerForm().Add(LeaderboardsKey, GetUpdateIdRequest(ids)).Add("playerData", ProfileText)
            .Add("deltaScore", deltaScore),
        "/leaderboard/increaseScore", "Sending IncreaseScore request for " + GetUpdateIdRequest(ids), reply =>
        {
            Log.Debug("IncreaseScore request succeed\n" + Code(reply) + "Result: " + reply.Body);
            Guarded(callback, reply, "IncreaseScore response is invalid\n", () =>
            {
                var rankings = JsonRecord.Read<IncreaseScoreResponseDTO>(
                    QuenJsonUtility.WrapAsObject(LeaderboardsKey, reply.Body)).leaderboards ?? [];
                Log.Info("Increase score response came for " +
                    GetUpdateIdRequest(rankings.Select(ranking => ranking.leaderboardId)));
                return rankings;
            }, withMessage: true);
        });

    /// <summary>
    /// Posts the form once there is a player, and hands a reply of status 200 on. Anything else is answered with null and is
    /// also told to <paramref name="refused"/>: another status, or none at all when the server did not answer in time.
    /// </summary>
    static IEnumerator<Wait> Send<T>(
        Action<T?>? callback, Func<HttpForm> form, string path, string sending, Action<HttpReply> answered,
        Action<HttpReply>? refused = null) where T : class
    {
        // PlayerForm needs the player's id, so before KelGm is ready no form is built and nothing
        // is posted.
        if (!KelGm.IsInitialized)
        {
            callback?.Invoke(null);
            yield break;
        }
        var request = Post(path, form());
        Log.Info(sending);
        yield return request.Completion;
        var reply = request.Reply;
        if (reply.IsOk)
        {
            // From here the callback belongs to the answered function; calling it in this method
            // as well would answer twice.
            answered(reply);
            yield break;
        }
        refused?.Invoke(reply);
        callback?.Invoke(null);
    }

    static string ProfileText => PlayerData.Instance.SerializedPlayerProfile;

    static HttpForm PlayerForm() => new HttpForm().Add("playerId", KelGm.PlayerId).Add("gameId", GameConfig.Instance.GameId);

    /// <summary>
    /// The paths start with a slash, so one at the end of the server's address is trimmed to avoid
    /// doubling it.
    /// </summary>
    static PendingRequest Post(string path, HttpForm form) =>
        new(QuenGameConfig.QuenReportingServerUrl.TrimEnd('/') + path, form, TimeoutInSeconds);

    static string Code(HttpReply reply) => $"Response Code: {reply.Status.ToString(CultureInfo.InvariantCulture)}\n";

    /// <summary>
    /// Reads the reply and hands it on. A failure in either, the callback's included, is logged and answered with null.
    /// </summary>
    static void Guarded<T>(Action<T?>? callback, HttpReply reply, string failure, Func<T?> read, bool withMessage = false)
        where T : class
    {
        try
        {
            // The argument is evaluated only when there is a callback, so without one the reply is
            // not parsed. A callback that throws on the records is called again with null, and an
            // exception from that second call is not caught here.
            callback?.Invoke(read());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error(failure + Code(reply) + "Result: " + reply.Body);
            if (withMessage)
                Log.Error("Error message: " + exception.Message);
            callback?.Invoke(null);
        }
    }

    /// <summary>The boards of a value that holds a JSON array of them as text; none for any other value.</summary>
    static LeaderboardDTO[]? ReadBoards(object? value)
    {
        // A value that is not text, or text that does not parse, gives null without a log entry.
        // The callers decide what that means: a refresh treats it as a failure, the start-up
        // reading just stops.
        if (value is not string text ||
            !JsonRecord.TryRead<LeaderboardCollectionDTO>(QuenJsonUtility.WrapAsObject(LeaderboardsKey, text), out var boards))
            return null;
        foreach (var board in boards.leaderboards)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"Incoming LB id:{board.id}, mode: {board.mode}, Expires:{board.expiresOn.FromUnixTimestamp():G}"));
        }
        return boards.leaderboards;
    }

    /// <summary>
    /// The order matters: rewards that cannot be read stop the work before the boards are looked
    /// at, and missing boards leave the player's region unchanged. Parameters without rewards are
    /// accepted.
    /// </summary>
    void ReadParameters(Dictionary<string, object?> parameters)
    {
        if (!GameConfig.Instance.LeaderboardEnabled)
            return;
        if (parameters.TryGetValue(QuenGmRewards.RewardsKey, out var rewards) &&
            !QuenGmRewards.PushRewardData(KelGmHelper.TextOf(rewards)))
            return;
        if (ReadBoards(parameters.GetValueOrDefault(LeaderboardsKey)) is not { } boards)
            return;
        if (parameters.GetValueOrDefault("countryCode") is string country)
            PlayerData.PlayerRegion = country;
        LeaderboardController.Instance.SetLeaderboardCollection(boards);
        // The flag goes up before the event is raised, so an action that calls DoAfterInitialized
        // during its own turn runs the new action at once instead of subscribing too late. The
        // controller already has its boards by then.
        _initialized = true;
        Initialized?.Invoke(null);
    }
}
