/*
 * Maps the extra data of an opened notification to a reward once Initialize has subscribed; the
 * hourly reward key wins over a multiplier, and its value is not read.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>Answers a notification that the player opened: with the hourly reward, or with a bonus.</summary>
public static class GamePushNotificationController
{
    public static void Initialize()
    {
        // Call this once, since a second subscription would answer the same notification twice.
        QuenPushNotification.NotificationOpened += OnPushNotificationOpened;
        Log.Info("GamePushNotificationControllerInitialized");
    }

    public static void OnPushNotificationOpened(IReadOnlyDictionary<string, object> additionalData, string? actionId)
    {
        if (additionalData.ContainsKey(PushNotificationTemplateKeys.HourlyReward))
            Nav.Popup.Register(ContentTypes.NeedCashPopup, NavigationType.Stack);
        else if (additionalData.TryGetValue("rewardMultiplier", out var value))
            Reward(Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    static void Reward(string? text)
    {
        // NaN and Infinity parse as floats, and 1e50 overflows to infinity, so IsFinite has to
        // turn them away. Null or a text such as 1,5 fails the parse itself.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var multiplier)
            && float.IsFinite(multiplier))
            QuenRewardsController.QuickReward(0, new NotificationReward(multiplier));
        else
            Log.Warning("A notification's reward multiplier is not a number.");
    }
}
