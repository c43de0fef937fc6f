/*
 * Settles the player's consent and passes it to the mediation service. HandleConsent reuses a
 * stored answer at once; otherwise it waits for the server's country code, and
 * HandleConsentInternal either assumes consent or raises ConsentTriggered so that the player can
 * be asked. Decisions end in SetConsent, which tells the service, stores the answer if told to,
 * and runs the callback.
 */
namespace Dwellmend.Game;

// No ad is loaded before the player's consent has been given, refused or found to be unnecessary.
public sealed partial class KelAd
{
    const string ConsentKey = "kelAd_userConsent";

    /// <summary>
    /// Null until HandleConsent sets it; a SetConsent before that runs no callback.
    /// </summary>
    Action? consentCallback;

    /// <summary>The player lives where consent must be asked for.</summary>
    public static event Action? ConsentTriggered;

    public required ConsentSettings GDPR { get; init; }
    public required ConsentSettings CCPA { get; init; }

    public ConsentStatus UserConsent
    {
        // Stored as the enum's number: -1 rejected, 0 unknown, 1 consented. HandleConsent treats
        // other numbers as unknown.
        get => (ConsentStatus)PrefsStore.GetInt(ConsentKey);
        set => PrefsStore.SetInt(ConsentKey, (int)value);
    }

    /// <summary>Settles consent, and runs the callback after this and every later decision.</summary>
    public void HandleConsent(Action callback)
    {
        // Set before the switch, because a stored answer makes SetConsent run it within this same
        // call.
        consentCallback = callback;
        switch (UserConsent)
        {
            case ConsentStatus.Rejected:
                Log.Debug("User does not have consent.", "HandleConsent");
                SetConsent(false, save: true);
                break;
            case ConsentStatus.Consented:
                Log.Debug("User already has consent.", "HandleConsent");
                SetConsent(true, save: true);
                break;
            default:
                Log.Debug("Handling the consent.", "HandleConsent");
                // Removed first, so that repeated calls leave one subscription and a failure
                // settles consent only once.
                KelGm.StatusChanged -= OnServerStatusChanged;
                KelGm.StatusChanged += OnServerStatusChanged;
                // A missing country code is passed on as null, while one that is present but not a
                // string becomes an empty string and is not treated as missing.
                KelGm.DoAfterInitialized((parameters, _) => HandleConsentInternal(
                    parameters.TryGetValue("countryCode", out var code) ? code as string ?? "" : null));
                break;
        }
    }

    public void SetConsent(bool value, bool save)
    {
        Log.Debug($"Set Consent: {value}");
        Mediation.SetConsent(value);
        Mediation.SetMetadata("do_not_sell", "false");
        // Stored before the callback runs, so the callback already reads the new UserConsent.
        if (save)
            UserConsent = value ? ConsentStatus.Consented : ConsentStatus.Rejected;
        consentCallback?.Invoke();
    }

    // Without the server the country is unknown. Ads run this once, and the question stays open for the next run.
    void OnServerStatusChanged(InitializationStatus status)
    {
        if (status == InitializationStatus.Failed && !started.IsReady)
            SetConsent(true, save: false);
    }

    void HandleConsentInternal(string? country)
    {
        const string prefix = "HandleConsentInternal";
        Log.Debug("Internal consent handle process.", prefix);
        // A country that arrives once started is ready changes nothing: no popup, no saved answer.
        if (started.IsReady)
            return;

        if (country is null)
        {
            // GDPR's AutoConsent is enough by itself, CCPA's only with a connection. With neither,
            // nothing is decided and the callback does not run here.
            if (GDPR.AutoConsent || (CCPA.AutoConsent && Sdk.InternetConnectionController.HasConnection))
                SetConsent(true, save: true);
            return;
        }

        Log.Debug("Player regions is " + country);
        if (country == "US")
        {
            Log.Debug("Player is in US", prefix);
            if (!CCPA.AutoConsent)
                return;
            Log.Debug("Auto consent for US triggered.", prefix);
            SetConsent(true, save: true);
        }
        else if (GDPR.Locations.Contains(country))
        {
            Log.Debug("Player is in Europe, triggering consent popup.", prefix);
            // A listed country gets the question whatever GDPR.AutoConsent says, and the callback
            // waits until SetConsent is called with the answer.
            TriggerConsentPopup();
        }
        else
        {
            Log.Debug("Player is not in US, nor in Europe, skipping consent.", prefix);
            SetConsent(true, save: true);
        }
    }

    static void TriggerConsentPopup()
    {
        Log.Debug("Triggering consent popup.", "TriggerConsentPopup");
        Log.Debug("Triggering consent request event.", "TriggerConsentPopup");
        ConsentTriggered?.Invoke();
    }
}
