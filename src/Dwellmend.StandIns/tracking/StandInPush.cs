namespace Dwellmend.StandIns;

/// <summary>A push service that notes each notification in the event file and delivers none by itself.</summary>
public sealed class StandInPush(EventFile events) : IPushService
{
    Action<OpenedNotification>? opened;

    public bool IsStarted => opened is not null;
    public bool IsRegistered { get; private set; }
    public bool IsSubscribed { get; private set; }
    public string? ExternalUserId { get; private set; }
    public (string? PlayerId, string? Token) Subscription => IsRegistered ? Ids : default;

    /// <summary>What registration gives.</summary>
    public (string? PlayerId, string? Token) Ids { get; set; } = ("simulated-player", "simulated-token");

    /// <summary>While set, every post fails with it.</summary>
    public string? PostError { get; set; }

    public void Start(string appId, Action<OpenedNotification> opened, PushOptions options) => this.opened = opened;
    public void Register() => IsRegistered = true;
    public void RequestIds(Action<string?, string?> available) => Background.Post(() => available(Ids.PlayerId, Ids.Token));
    public void SetExternalUserId(string id) => ExternalUserId = id;
    public void SetSubscription(bool subscribed) => IsSubscribed = subscribed;

    public void Post(
        IReadOnlyDictionary<string, object> notification, Action succeeded, Action<IReadOnlyDictionary<string, object>> failed)
    {
        if (PostError is { } error)
        {
            Background.Post(() => failed(new Dictionary<string, object> { ["error"] = error }));
            return;
        }
        events.Record("push", "notification", notification);
        Background.Post(succeeded);
    }

    /// <summary>Acts as if the player had opened a notification.</summary>
    public void Open(OpenedNotification notification) => Background.Post(() => opened?.Invoke(notification));
}
