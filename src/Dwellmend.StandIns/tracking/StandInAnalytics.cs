/*
 * Three services that pass what they are sent to one kind of EventFile, each under its own service
 * name: analytics, social or mobile. Answers to the game go through Background.Post, and test code
 * sets beforehand what they will be through FailsToStart and Dependencies.
 */
namespace Dwellmend.StandIns;

/// <summary>The event analytics service, writing to the event file.</summary>
public sealed class StandInEventAnalytics(EventFile events) : IEventAnalytics
{
    public string Name => "Simulated Analytics";
    public bool IsEnabled { get; set; } = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        events.Record("analytics", name, parameters);

    /// <summary>
    /// The decimal amount is none of the kinds that EventFile writes directly, so it goes through
    /// the serializer.
    /// </summary>
    public void RecordTransaction(string productId, decimal amount, string currency) => SendEvent(
        "transaction_record", new Dictionary<string,
        object>
        { ["product"] = productId, ["amount"] = amount, ["currency"] = currency });
}

/// <summary>The social network's app events, writing to the event file.</summary>
public sealed class StandInSocialEvents(EventFile events) : ISocialEvents
{
    /// <summary>
    /// Null until Initialize, and until then CoverGame does nothing.
    /// </summary>
    Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }
    public bool? AdvertiserTracking { get; private set; }
    public bool FailsToStart { get; set; }

    public void Initialize(Action initialized, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        Background.Post(() =>
        {
            // Set before the callback, which runs after a failed start as well, so the caller has
            // to read IsInitialized to tell the two apart.
            IsInitialized = !FailsToStart;
            initialized();
        });
    }

    public void SetAdvertiserTracking(bool enabled) => AdvertiserTracking = enabled;
    public void ActivateApp() => LogEvent("app_activated", null, null);

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        events.Record("social", name, parameters);

    /// <summary>Acts as if the service covered the game, or uncovered it.</summary>
    public void CoverGame(bool covered) => gameShown?.Invoke(!covered);
}

/// <summary>The mobile analytics service, writing to the event file.</summary>
public sealed class StandInMobileAnalytics(EventFile events) : IMobileAnalytics
{
    public DependencyStatus Dependencies { get; set; }
    public object DefaultApp => this;

    /// <summary>
    /// Dependencies is read when the posted action runs, so a value set before then is the one
    /// answered.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> answered) => Background.Post(() => answered(Dependencies));
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        events.Record("mobile", name, parameters);
}
