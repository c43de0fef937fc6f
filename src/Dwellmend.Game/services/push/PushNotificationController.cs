/*
 * Sets up push once the game's settings are there, and on iOS chooses the moment to ask the player
 * for permission. Initialize leads to SetUp, which subscribes other devices straight away but on
 * iOS only starts listening to panels and popups. Either listener may end in AskForPermission, and
 * a yes there leads to the same Subscribe. The saved PushAsked flag ends the asking, while push
 * stays null until setup succeeds and guards the calls that need it.
 */
namespace Dwellmend.Game;

/// <summary>Decides whether push is on, asks for permission where that is needed, and schedules notifications.</summary>
/// <remarks>The game does not start it at present; <see cref="Initialize"/> and its twin for opened notifications do.</remarks>
public sealed class PushNotificationController : Singleton<PushNotificationController>, IDisposable
{
    static readonly KelLog Log = new("PushNotificationController");

    readonly RemoteInt permissionInterval = new("permissionInterval", 12);
    QuenPushNotification? push;
    bool pushEnabled;

    public static event Action<string, string>? PushAttributesAvailable;

    public bool IsInitialized => push is not null;
    public bool IsPushAttributesAvailable => QuenPlayerData.PushServiceId.Length > 0 && QuenPlayerData.PushToken.Length > 0;

    public void Initialize() => KelGm.DoAfterInitialized((_, settings) => SetUp(settings));

    public void SendNotification(string templateKey, TimeSpan delay)
    {
        if (push is null)
            Log.Error("PushNotificationController is NOT initialized!");
        else
            push.SchedulePushNotification(templateKey, delay);
    }

    public void Dispose()
    {
        push?.PushAttributesAvailable -= OnPushAttributesAvailable;
        StopAsking("Dispose");
    }

    void SetUp(KelGmGameSettings settings)
    {
        // Both the loaded settings and the game's own config must allow push. If either refuses,
        // push stays null and SendNotification only logs an error.
        pushEnabled = settings.PushEnabled && GameConfig.Instance.PushNotificationEnabled;
        Log.Debug($"settings.PushEnabled: {settings.PushEnabled}", "DoAfterInitialized");
        if (!pushEnabled)
            return;

        push = new QuenPushNotification();
        // The handler goes on before any Subscribe, because the ids are announced only as they
        // arrive and a late listener would miss them.
        push.PushAttributesAvailable += OnPushAttributesAvailable;
        if (Platform.Device.Kind == PlatformKind.IOS)
            StartAsking();
        else if (!push.RegisteredToPushNotification)
            Subscribe();
    }

    void Subscribe()
    {
        push!.RegisterForPushNotifications();
        push.SetSubscription(true);
    }

    void StartAsking()
    {
        Log.Debug($"QuenPlayerData.PushAsked: {QuenPlayerData.PushAsked}");
        if (QuenPlayerData.PushAsked)
            return;

        PlayerStats.GetStat(StatKeys.PushAsked).Changed += OnPushAskedChanged;
        Log.Debug("Registering to OnPanelOpened", "DoAfterInitialize");

        // Panels open at once and never report it, so becoming the active one is all there is to wait for.
        Nav.Panel.ActiveViewChanged += OnPanelOpened;
        // The popup route serves the first hourly reward only. A player who has taken one before
        // is left to the panel route.
        if (!PlayerData.HourlyRewardTakenAtLeastOnce)
            Nav.Popup.Closed += OnPopupClosed;
    }

    void StopAsking(string prefix)
    {
        Log.Debug("Unregistering to OnPanelOpened", prefix);
        // Taking off a handler that was never added does nothing, so this also works when asking
        // never began or the popup route was not used.
        PlayerStats.GetStat(StatKeys.PushAsked).Changed -= OnPushAskedChanged;
        Nav.Panel.ActiveViewChanged -= OnPanelOpened;
        Nav.Popup.Closed -= OnPopupClosed;
    }

    static void OnPushAttributesAvailable(string playerId, string token) => PushAttributesAvailable?.Invoke(playerId, token);

    void OnPushAskedChanged()
    {
        if (QuenPlayerData.PushAsked)
            StopAsking("OnPushAskedChanged");
    }

    void OnPanelOpened(string content)
    {
        if (content != ContentTypes.NewFlatPanel)
            return;

        const string prefix = "OnNewFlatPanelOpened";
        var (played, interval) = (PlayerData.Instance.TotalPlayCount, permissionInterval.Value);
        // Asks at multiples of the interval: with 12, 24 plays leave 0 and ask, while 25 leave 1
        // and do not. An interval of 0 would make the division throw, so the play count itself
        // stands in and only a count of 0 passes.
        var remainder = interval == 0 ? played : played % interval;
        Log.Debug($"TotalPlayCount: {played}", prefix);
        Log.Debug($"PermissionInterval: {interval}", prefix);
        Log.Debug($"HourlyRewardTakenAtLeastOnce: {PlayerData.HourlyRewardTakenAtLeastOnce}", prefix);
        Log.Debug($"Mod: {remainder}", prefix);
        if (remainder == 0 && PlayerData.HourlyRewardTakenAtLeastOnce)
            AskForPermission("PushNotifications/Description");
    }

    void OnPopupClosed(string content)
    {
        // The listener was added while no hourly reward had been taken, so a true flag here means
        // the first one came since.
        if (content == ContentTypes.NeedCashPopup && PlayerData.HourlyRewardTakenAtLeastOnce)
            AskForPermission("PushNotifications/HourlyRewardDescription");
    }

    void AskForPermission(string term)
    {
        Log.Debug($"Asking for Permission, IsInitialized:{IsInitialized}, PushEnabled:{pushEnabled}, "
            + $"PushAsked:{QuenPlayerData.PushAsked} ");
        if (!pushEnabled)
            return;
        if (push is null)
        {
            Log.Error("PushNotificationController is NOT initialized!");
            return;
        }
        if (QuenPlayerData.PushAsked)
            return;

        // The popup is not closable, so the player has to pick an answer. Yes and no thanks both
        // set PushAsked; later leaves it unset and drops only the popup route, so a matching panel
        // opening can ask again.
        Nav.Popup.Register(new GeneralInformationPopupParams(Localization.Translate(term), icon: null, isClosable: false,
            Answer("PushNotifications/Yes", Color.White, () =>
            {
                QuenPlayerData.PushAsked = true;
                Subscribe();
            }),
            Answer("PushNotifications/Later", Color.White, () => Nav.Popup.Closed -= OnPopupClosed),
            Answer("PushNotifications/NoThanks", Color.White with { A = 0 }, () => QuenPlayerData.PushAsked = true)));
    }

    static CustomizableButtonParams Answer(string term, Color tint, Action act) => new(Localization.Translate(term), tint, () =>
    {
        act();
        Nav.Popup.Close(ContentTypes.GeneralInfoPopup);
    });
}
