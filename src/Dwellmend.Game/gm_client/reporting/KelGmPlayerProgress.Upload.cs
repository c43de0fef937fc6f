/*
 * Carries finished steps from memory to the server and drops them once it has them. A step goes
 * into finalized, is saved, and the whole dictionary is then posted by UploadRoutine under
 * SendCoroutineKey. Steps that end while that coroutine runs go to waiting and join finalized in
 * OnUploadEnded. A failed upload is tried again after the retry interval, with whatever finalized
 * holds by then.
 */
namespace Dwellmend.Game;

// The way of finished steps to the server.
public sealed partial class KelGmPlayerProgress
{
    const string SendCoroutineKey = "gmSendProgress";
    const string RetryCoroutineKey = "gmRetrySendProgress";
    const float UploadTimeoutInSeconds = 30;

    /// <summary>
    /// Must match the member name as JsonRecord writes it. Cutting it out and then the outer braces
    /// turns {"ProgressList":[...]} into [...].
    /// </summary>
    const string CollectionMember = "\"ProgressList\":";

    /// <summary>
    /// Keyed by step name plus status, so the successes and the failures of level 3 are two
    /// records, "L0031" and "L0030".
    /// </summary>
    readonly OrderedDictionary<string, PlayerProgress> finalized = [];
    readonly PlayerProgressCollection collection = new();

    // Steps that end during an upload are kept apart, or its success would delete them unsent.
    readonly List<PlayerProgress> waiting = [];

    public List<PlayerProgress> GetPlayerProgressList() => [.. finalized.Values];

    /// <summary>
    /// A second end of the same kind is added to the first: 40 s and 25 s become one record with a
    /// count of 2 and 65 s.
    /// </summary>
    public void AddProgressToFinalizedDictionary(PlayerProgress step)
    {
        if (!finalized.TryAdd(step.Key, step))
            finalized[step.Key].Merge(step);
    }

    public void SendProgress(PlayerProgress step)
    {
        if (Sdk.CoroutineController.IsCoroutineRunning(SendCoroutineKey))
        {
            waiting.Add(step);
            // The upload may yet fail or the game be closed, so the stored copy has to include
            // this step at once.
            SaveProgress();
            return;
        }
        AddProgressToFinalizedDictionary(step);
        SendProgress();
    }

    /// <summary>
    /// Builds the JSON anew from finalized, so a retry also carries the steps that were added since
    /// the last try.
    /// </summary>
    public void SendProgress()
    {
        collection.ProgressList = GetPlayerProgressList();
        if (collection.ProgressList.Count == 0)
            log.Error("PlayerProgressCollection is EMPTY", nameof(SendProgress));
        else
            SendProgress(JsonRecord.Write(collection));
    }

    /// <param name="playerProgress">The JSON of a <see cref="PlayerProgressCollection"/>.</param>
    public void SendProgress(string playerProgress)
    {
        // Saved ahead of the upload, since the game may be closed before any answer comes.
        SaveProgress();
        Sdk.CoroutineController.StartCoroutine(UploadRoutine(playerProgress), SendCoroutineKey);
    }

    /// <summary>Keeps what is owed, with the steps that ended during an upload, so that a game closed meanwhile loses none.</summary>
    public void SaveProgress()
    {
        var owed = finalized;
        if (waiting.Count > 0)
        {
            // Copies, because SaveWithWaiting merges the same waiting steps into finalized later.
            // Merging into the live records here would count them twice.
            owed = new(finalized.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Copy())));
            foreach (var step in waiting)
            {
                if (!owed.TryAdd(step.Key, step.Copy()))
                    owed[step.Key].Merge(step);
            }
        }
        PrefsStore.SetString(PlayerProgressKey, JsonRecord.Write(owed));
    }

    public void DeleteProgress()
    {
        PrefsStore.DeleteKey(PlayerProgressKey);
        if (isPersistent)
            PrefsStore.DeleteKey(NonFinalizedPlayerProgressKey);
    }

    // Only -1 asks for another try; with any other code the server would refuse these records again.
    static bool IsDelivered(HttpReply reply)
    {
        KelGmHelper.GetServerResult(reply.Body, out var result);
        // A missing code counts as delivered, a code that is not a number does not. So 5 ends the
        // matter, while -1 or an unreadable body leads to a retry.
        return result is not null &&
            (!result.TryGetValue(KelGmHelper.ReturnCodeKey, out var code) || KelGmHelper.ParseInt(code) is not (null or -1));
    }

    IEnumerator<Wait> UploadRoutine(string progress)
    {
        if (!KelGm.IsInitialized)
        {
            // Nothing is posted yet. The steps stay in finalized and in storage, and SendProgress
            // builds a fresh upload after initialization.
            log.Warning("KelGm is NOT Initialized yet!");
            KelGm.DoAfterInitialized(SendProgress);
            SaveWithWaiting();
            yield break;
        }
        if (!KelGm.GameSettings.TrackProgress)
        {
            log.Warning("Player Progress is disabled in GM. Please enable it.");
            // With tracking off nothing will be sent, so steps in progress are dropped along with
            // the finished ones, in memory and in storage.
            waiting.Clear();
            unfinished.Clear();
            finalized.Clear();
            DeleteProgress();
            yield break;
        }

        // The server takes the bare list of records.
        progress = progress.Replace(CollectionMember, "", StringComparison.Ordinal);
        progress = progress.Length >= 2 ? progress[1..^1] : "";
        log.Debug("Sending UpdatePlayerProgress request");
        var request =
            KelGm.Post("/updatePlayerProgress", KelGm.CreatePlayerRequest().Add("progress", progress), UploadTimeoutInSeconds);
        yield return request.Completion;
        OnUploadEnded(request.Reply);
    }

    void OnUploadEnded(HttpReply reply)
    {
        var isDelivered = IsDelivered(reply);
        // A bad status is logged, but the body alone decides between deleting and retrying.
        if (!isDelivered || !reply.IsOk)
            log.Warning($"UpdatePlayerProgress REJECTED! responseCode: {reply.Status} errorCode: {reply.Body}");
        if (isDelivered)
        {
            // Has to come before SaveWithWaiting, which fills finalized with the steps that this
            // upload did not carry.
            finalized.Clear();
            DeleteProgress();
        }

        SaveWithWaiting();
        // The shared key with overrideIfExists leaves one retry pending at most. After a success
        // the next upload is deferred, since this method still runs inside the coroutine that
        // holds SendCoroutineKey.
        if (!isDelivered)
            Sdk.CoroutineController.DoAfterGivenTime(
                KelGm.RetryIntervalInSeconds, SendProgress, RetryCoroutineKey, overrideIfExists: true);
        else if (finalized.Count > 0)
            Sdk.CoroutineController.DoAfterFixedUpdate(SendProgress);
    }

    void SaveWithWaiting()
    {
        foreach (var step in waiting)
        {
            log.Debug($"Adding Waiting Progress: {step.Key} to Finalized Dictionary");
            AddProgressToFinalizedDictionary(step);
        }
        waiting.Clear();
        // Skipped when empty, so that a delivered upload leaves no stored entry behind.
        if (finalized.Count > 0)
            SaveProgress();
    }
}
