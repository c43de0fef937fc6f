namespace Dwellmend.Engine;

public sealed record PushOptions(bool PromptAutomatically, bool OpenLinksInApp, bool DebugLogging);

public sealed record OpenedNotification(string Body, string? ActionId, IReadOnlyDictionary<string, object>? AdditionalData);

/// <summary>The push-notification service. Its callbacks come on the main thread.</summary>
public interface IPushService
{
    /// <summary>This device's id at the service and its token; none before registration.</summary>
    (string? PlayerId, string? Token) Subscription { get; }

    void Start(string appId, Action<OpenedNotification> opened, PushOptions options);
    void Register();
    void RequestIds(Action<string?, string?> available);
    void SetExternalUserId(string id);
    void SetSubscription(bool subscribed);
    void Post(
        IReadOnlyDictionary<string, object> notification, Action succeeded, Action<IReadOnlyDictionary<string, object>> failed);
}
