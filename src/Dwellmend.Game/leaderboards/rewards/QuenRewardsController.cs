namespace Dwellmend.Game;

/// <summary>
/// Keeps the server's rewards until the player has seen them, and shows each in a popup of its own on the street screen.
/// </summary>
public static class QuenRewardsController
{
    static readonly KelLog log = new(nameof(QuenRewardsController), DebugLevels.Info);

    /// <summary>Rewards shown in this run of the app; a reward that is queued or open is not queued again.</summary>
    static readonly List<string> _pendingRewardIds = [];

    /// <summary>
    /// Rewards merged into another or dropped in this run. The server sends the same rewards more than once (the start-up
    /// parameters are read twice, and every refresh brings them again), and such a reward must not come back on its own.
    /// </summary>
    static readonly HashSet<string> settledRewardIds = [];

    static ObservableList<RewardDTO> Unclaimed => QuenPlayerData.UnclaimedRewards;

    /// <summary>Stores the rewards not stored yet. New ones reach the disk at once: the server hands each out only once.</summary>
    public static void AddRewards(RewardCollectionDTO collection)
    {
        var added = false;
        foreach (var reward in collection.rewards ?? [])
        {
            if (settledRewardIds.Contains(reward.GetId()) || Unclaimed.Any(stored => stored.GetId() == reward.GetId()))
                continue;
            Unclaimed.Add(reward);
            added = true;
        }
        if (added && !PlayerData.SaveNow())
            log.Warning("The new rewards could not be written to disk yet.");
    }

    public static bool HasRewards() => Unclaimed.Count > 0;

    public static void NotifyRewards()
    {
        if (!HasRewards())
            return;
        if (Nav.Panel.ActivePanelView is null or InGamePanel or LoadingPanel or MainMenuPanel)
            return;
        if (TutorialController.Existing?.IsTutorialRunning == true)
            return;

        var merged = ExtractAndMergeRewards();
        log.Debug("Begin notify: " + Json.Write(Unclaimed.Select(reward => reward.ToString()).ToList()));
        var reverse = QuenTypeMapper.GetMapper<RewardData, RewardDTO>()!;
        foreach (var stored in Unclaimed)
        {
            if (!merged.Any(reward => reward.GetId() == stored.GetId()))
                settledRewardIds.Add(stored.GetId());
        }
        Unclaimed.Clear();
        foreach (var reward in merged)
        {
            var record = reverse.Map(reward);
            Unclaimed.Add(record);
            var id = record.GetId();
            if (_pendingRewardIds.Contains(id))
                continue;

            log.Debug($"Request to notify with popup => reward id: {id}");
            if (reward.SourceType != (int)RewardSourceType.Leaderboard)
            {
                Nav.Popup.Register(new QuenRewardPopupParams(reward));
            }
            else if (GameConfig.Instance.LeaderboardEnabled)
            {
                Nav.Popup.Register(new LeagueRewardPopupParams(reward));
            }
            else
            {
                Unclaimed.Remove(record);
                settledRewardIds.Add(id);
            }
            log.Debug($"Not pending, notify reward: {record.GetHashCode()} => {record}");
            _pendingRewardIds.Add(id);
        }
    }

    /// <summary>The removal of a reward whose popup the player has closed.</summary>
    public static void ClaimReward(string rewardId)
    {
        for (var i = 0; i < Unclaimed.Count; i++)
        {
            if (Unclaimed[i].GetId() != rewardId)
                continue;
            Unclaimed.RemoveAt(i);
            _pendingRewardIds.Remove(rewardId);
            settledRewardIds.Add(rewardId);
            return;
        }
    }

    /// <summary>A reward whose popup closed without its being taken: it stays stored, for the next notification.</summary>
    public static void ReleaseReward(string rewardId) => _pendingRewardIds.Remove(rewardId);

    /// <summary>Shows a reward that is not stored, such as a notification's bonus.</summary>
    public static void QuickReward(int rewardSource, CustomRewardBase content) =>
        Nav.Popup.Register(new QuenRewardPopupParams(new RewardData(rewardSource, rewardSource, content)));

    /// <summary>The stored rewards, in order, without invalid ones, those of equal content added into the first.</summary>
    public static List<RewardData> ExtractAndMergeRewards()
    {
        var mapper = QuenTypeMapper.GetMapper<RewardDTO, RewardData>()!;
        List<RewardData> merged = [];
        foreach (var reward in Unclaimed.Select(mapper.Map).Where(reward => reward.Validate()))
        {
            var descriptor = reward.CustomReward!.GetDescriptor();
            if (merged.Find(kept => kept.CustomReward!.GetDescriptor() == descriptor) is { } earlier)
                earlier.CustomReward!.Merge(reward.CustomReward);
            else
                merged.Add(reward);
        }
        return merged;
    }
}

/// <summary>Brings the rewards of the game-management server's start-up parameters into the store.</summary>
public sealed class QuenGmRewards
{
    public const string RewardsKey = "rewards";

    public QuenGmRewards()
    {
        KelGm.DoAfterInitialized((parameters, settings) => Initialize(parameters, settings));
        GameController.Instance.DoAfterInitialized(QuenRewardsController.NotifyRewards);
    }

    /// <summary>Stores the rewards of a JSON array of reward records; other text stores nothing.</summary>
    /// <returns>False when the text is not such an array.</returns>
    public static bool PushRewardData(string text)
    {
        if (GetRewardsCollection(text) is not { } collection)
            return false;
        QuenRewardsController.AddRewards(collection);
        return true;
    }

    public static RewardCollectionDTO? GetRewardsCollection(string text) =>
        JsonRecord.TryRead<RewardCollectionDTO>(QuenJsonUtility.WrapAsObject(RewardsKey, text), out var collection)
            ? collection
            : null;

    static void Initialize(Dictionary<string, object?> parameters, KelGmGameSettings settings)
    {
        if (parameters.GetValueOrDefault(RewardsKey) is string rewards)
            PushRewardData(rewards);
        QuenRewardsController.NotifyRewards();
    }
}
