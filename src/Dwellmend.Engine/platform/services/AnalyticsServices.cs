namespace Dwellmend.Engine;

/// <summary>The analytics service that takes custom events and purchase transactions.</summary>
public interface IEventAnalytics
{
    string Name { get; }
    bool IsEnabled { get; }

    void SendEvent(string name, IReadOnlyDictionary<string, object>? parameters);
    void RecordTransaction(string productId, decimal amount, string currency);
}

/// <summary>The social network's app-event service.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <summary><paramref name="gameShown"/> gets false while the service covers the game, and true afterwards.</summary>
    void Initialize(Action initialized, Action<bool> gameShown);

    void SetAdvertiserTracking(bool enabled);
    void ActivateApp();
    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}

public enum DependencyStatus { Available = 0, Unavailable = 1 }

/// <summary>The mobile analytics service.</summary>
public interface IMobileAnalytics
{
    /// <summary>The service's app, usable once a check has answered Available.</summary>
    object DefaultApp { get; }

    /// <summary>Answers on the main thread, in a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> answered);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
