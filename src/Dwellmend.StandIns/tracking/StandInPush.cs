using System.Globalization;

namespace Dwellmend.StandIns;

/// <summary>
/// A push service that notes each notification in the event file and shows it on this device when its send time has
/// come on the game's clock, as long as the device stays subscribed. Nothing leaves the machine.
/// </summary>
/// <remarks>A notification carries its template's key as data, beside any extra parameters it was posted with.</remarks>
public sealed class StandInPush(EventFile events) : IPushService
{
    // The fields of a post that the service reads itself; the rest travel with the notification.
    static readonly HashSet<string> ServiceFields =
    [
        "template_id", "include_player_ids", "send_after", "ios_badgeType", "ios_badgeCount", "android_led_color",
        "android_accent_color",
    ];

    readonly List<(DateTime Due, OpenedNotification Notification)> scheduled = [];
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

    /// <summary>The notifications on the device's screen, oldest first: those whose time has come and that nobody opened.</summary>
    public IReadOnlyList<OpenedNotification> Shown =>
        [.. scheduled.Where(entry => entry.Due <= Clock.UtcNow).Select(entry => entry.Notification)];

    /// <summary>Those posted for this device that are still to come.</summary>
    public int Pending => scheduled.Count(entry => entry.Due > Clock.UtcNow);

    public void Start(string appId, Action<OpenedNotification> opened, PushOptions options) => this.opened = opened;
    public void Register() => IsRegistered = true;
    public void RequestIds(Action<string?, string?> available) => Background.Post(() => available(Ids.PlayerId, Ids.Token));
    public void SetExternalUserId(string id) => ExternalUserId = id;

    /// <summary>Turning it off also drops what has not yet been shown, as the player would no longer get it.</summary>
    public void SetSubscription(bool subscribed)
    {
        IsSubscribed = subscribed;
        if (!subscribed)
            scheduled.RemoveAll(entry => entry.Due > Clock.UtcNow);
    }

    public void Post(
        IReadOnlyDictionary<string, object> notification, Action succeeded, Action<IReadOnlyDictionary<string, object>> failed)
    {
        var refusal = Check(notification, out var templateKey, out var due);
        if ((PostError ?? refusal) is { } error)
        {
            Background.Post(() => failed(new Dictionary<string, object> { ["error"] = error }));
            return;
        }
        events.Record("push", "notification", notification);
        if (IsSubscribed && IsForThisDevice(notification))
        {
            var data = notification.Where(pair => !ServiceFields.Contains(pair.Key))
                .Prepend(new(templateKey!, "")).ToDictionary();
            scheduled.Add((due, new OpenedNotification(templateKey!, null, data)));
        }
        Background.Post(succeeded);
    }

    /// <summary>Acts as if the player had opened a notification, which then leaves the screen.</summary>
    public void Open(OpenedNotification notification)
    {
        scheduled.RemoveAll(entry => entry.Notification == notification);
        Background.Post(() => opened?.Invoke(notification));
    }

    // Why the service would turn the post down, if it would.
    static string? Check(IReadOnlyDictionary<string, object> notification, out string? templateKey, out DateTime due)
    {
        due = Clock.UtcNow;
        var id = notification.GetValueOrDefault("template_id") as string;
        templateKey = Platform.Settings.PushTemplates.FirstOrDefault(pair => pair.Value == id).Key;
        if (templateKey is null)
            return "Unknown template.";
        if (notification.GetValueOrDefault("send_after") is not string sendAfter)
            return null;
        return DateTime.TryParseExact(sendAfter, DateTimeFormatInfo.InvariantInfo.FullDateTimePattern,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out due)
            ? null
            : "The send time cannot be read.";
    }

    bool IsForThisDevice(IReadOnlyDictionary<string, object> notification) =>
        notification.GetValueOrDefault("include_player_ids") is IEnumerable<string> players && players.Contains(Ids.PlayerId);
}
