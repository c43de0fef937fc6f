/*
 * Starts the platform's push service, registers the device with it and posts notifications
 * addressed to that same device. Registering leads to IdsAvailable, which saves the id and token,
 * links the player and tells the listeners. Scheduling needs that first: it checks the saved
 * registered flag and uses the saved id. Opened notifications come back through
 * HandleNotificationOpened and go out on a static event, so listeners can subscribe before an
 * instance exists.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The keys under which the settings list the push service's templates.</summary>
public static class PushNotificationTemplateKeys
{
    public const string Test = "Test";
    public const string HourlyReward = "HourlyReward";
}

public delegate void NotificationOpenDelegate(IReadOnlyDictionary<string, object> additionalData, string? actionId);

/// <summary>Wraps the push service, which making one starts. Neither the ids nor the token are ever logged.</summary>
public sealed class QuenPushNotification
{
    static readonly KelLog Log = new("QuenPushNotification");

    public QuenPushNotification()
    {
        Service.Start(GameConfig.Instance.PushServiceAppId, HandleNotificationOpened,
            new PushOptions(PromptAutomatically: false, OpenLinksInApp: true, DebugLogging: true));
        Log.Debug("The push service is initialised.");
        KelGm.DoAfterInitialized(SetExternalUserId);
    }

    public static event NotificationOpenDelegate? NotificationOpened;

    /// <summary>The device's id at the service, and its token.</summary>
    public event Action<string, string>? PushAttributesAvailable;

    public bool RegisteredToPushNotification => QuenPlayerData.PushRegistered;

    static IPushService Service => Platform.Push;

    public static void HandleNotificationOpened(OpenedNotification notification)
    {
        Engine.Log.Info("HandleNotificationOpened:" + notification.Body);
        Engine.Log.Info("ActionID:" + notification.ActionId);
        // A notification without additional data raises no event.
        if (notification.AdditionalData is { } data)
            NotificationOpened?.Invoke(data, notification.ActionId);
    }

    public void RegisterForPushNotifications()
    {
        // Registration is done once and remembered in the player's data, while the ids are fetched
        // on every call.
        if (!RegisteredToPushNotification)
        {
            Log.Debug("Register for push");
            Service.Register();
            QuenPlayerData.PushRegistered = true;
        }

        // On iOS IdsAvailable has run by the time this method returns; elsewhere the service calls
        // it with its answer.
        if (Platform.Device.Kind == PlatformKind.IOS)
            IdsAvailable(Service.Subscription.PlayerId, Service.Subscription.Token);
        else
            Service.RequestIds(IdsAvailable);
    }

    public void IdsAvailable(string? playerId, string? token)
    {
        // The pair is taken whole or not at all: with either half missing, the saved values stay
        // as they were and no listener hears of it.
        if (string.IsNullOrEmpty(playerId) || string.IsNullOrEmpty(token))
        {
            Log.Warning("Push info is INCOMPLETE! Do Not send to server");
            return;
        }

        (QuenPlayerData.PushServiceId, QuenPlayerData.PushToken) = (playerId, token);
        SetExternalUserId();
        PushAttributesAvailable?.Invoke(playerId, token);
    }

    public void SetSubscription(bool isSubscribed)
    {
        Log.Debug($"Set subscription: {isSubscribed}");
        QuenPlayerData.PushSubscribed = isSubscribed;
        Service.SetSubscription(isSubscribed);
    }

    public void SchedulePushNotification(
        string templateKey, TimeSpan delay, IReadOnlyDictionary<string, object>? extraParams = null)
    {
        Log.Debug("Schedule notification");
        var config = GameConfig.Instance;
        // An unregistered device or a key without a template ends here, with no log line to say
        // so.
        if (!RegisteredToPushNotification || !config.PushNotificationTemplates.TryGetValue(templateKey, out var templateId))
            return;

        Log.Debug("Template key: " + templateKey);
        // The U format spells out the day and the month, so the invariant culture is needed to
        // keep them in English on every device.
        var sendAfter = (Clock.UtcNow + delay).ToString("U", CultureInfo.InvariantCulture);
        var notification = new Dictionary<string, object>
        {
            ["template_id"] = templateId,
            ["include_player_ids"] = new List<string> { QuenPlayerData.PushServiceId },
            ["send_after"] = sendAfter,
            ["ios_badgeType"] = "Increase",
            ["ios_badgeCount"] = 1,
            ["android_led_color"] = config.AndoridLedColor,
            ["android_accent_color"] = config.AndroidAccentColor,
        };
        // Add throws on a key that is already there, so extra parameters cannot replace fixed ones
        // such as send_after.
        foreach (var (key, value) in extraParams ?? new Dictionary<string, object>())
            notification.Add(key, value);
        Log.Debug($"Delay: {delay.TotalSeconds} seconds, send time: {sendAfter}");
        SendPushNotification(notification);
    }

    public void SendPushNotification(IReadOnlyDictionary<string, object> notification)
    {
        Log.Debug("Is this even getting called?");
        // Checked again because this method is public and can be called without the scheduling
        // step.
        if (!RegisteredToPushNotification)
        {
            Log.Debug("Push notification register process failed, failed to send notification!");
            return;
        }

        Service.Post(notification,
            () => Log.Debug("Push is scheduled"),
            response => Log.Debug("Push CAN NOT be scheduled : " + Json.Write(response.ToDictionary())));
    }

    static void SetExternalUserId() => Service.SetExternalUserId(KelGm.PlayerId.ToString(CultureInfo.InvariantCulture));
}
