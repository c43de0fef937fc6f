/*
 * Starts the social network's service, settles advertiser tracking, and logs app events to it.
 * Initialize leads to OnInitialized, at once or through the service's answer. From there the app
 * is activated straight away, or only after the player has answered the tracking request.
 */
namespace Dwellmend.Game;

/// <summary>Passes app events to the social network. They are passed on whether or not its service was started.</summary>
public static class KelFacebookController
{
    static readonly KelLog Log = new("KelFacebookController");

    static ISocialEvents Service => Platform.Social;

    public static void SendCustomEvent(string eventKey, IReadOnlyDictionary<string, object>? customParameters = null)
    {
        Log.Debug("Sending custom event: " + eventKey);
        Service.LogEvent(eventKey, valueToSum: null, customParameters);
    }

    public static void SendLevelReachedEvent(int levelReached)
    {
        Log.Debug($"Sending level reached event: {levelReached}");
        SendCustomEvent($"level_reached_{levelReached}");
    }

    public static void Initialize()
    {
        // A service that is already up gives no new answer, so the follow-up is called directly.
        if (Service.IsInitialized)
        {
            OnInitialized();
            Log.Debug("The social network's service is already initialised.", "Initialize");
        }
        else
        {
            // The second callback freezes game time while the game is hidden and sets it back to 1
            // when it is shown again.
            Service.Initialize(OnInitializationAnswered, gameShown => Clock.TimeScale = gameShown ? 1 : 0);
            Log.Debug("The social network's service is initialising.", "Initialize");
        }
        // Subscribed on both branches and without waiting for the answer. Each further call of
        // Initialize would add another report per ad.
        KelAdController.AdStarted += format => AdEvents.ReportShow(format, Log, name => SendCustomEvent(name));
    }

    public static void ActivateApp()
    {
        Service.ActivateApp();
        Log.Info("The social network's service is activated.");
    }

    static void OnInitializationAnswered()
    {
        Log.Debug($"IsInitialized: {Service.IsInitialized}");
        if (Service.IsInitialized)
            OnInitialized();
        else
            Log.Error("The social network's service failed to initialise.");
    }

    static void OnInitialized()
    {
        if (!KelGmIDFAController.IsAuthorizationNeeded())
        {
            Service.SetAdvertiserTracking(true);
            ActivateApp();
        }
        else if (KelGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
        {
            // Activation is put off until the status changes, so that the tracking flag is known
            // first.
            Log.Debug("Wait for authorization!");
            KelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationKnown;
        }
        else
            OnAuthorizationKnown(KelGmIDFAController.IDFAAuthorizationStatus);
    }

    static void OnAuthorizationKnown(IDFAAuthorizationStatus status)
    {
        // Makes the handler run once. When OnInitialized calls it directly, there is nothing to
        // remove.
        KelGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationKnown;
        var isAuthorized = status == IDFAAuthorizationStatus.Authorized;
        Log.Debug($"AdvertiserTrackingEnabled: {isAuthorized}");
        // The flag is set before activation, in the same order as where no authorization is
        // needed.
        Service.SetAdvertiserTracking(isAuthorized);
        ActivateApp();
    }
}
