/*
 * Starts the attribution service with this object as its listener, then waits for conversion data.
 * That data is parsed, stripped of unwanted fields, stored on a first launch, and used to set the
 * status. Setting the status may trigger an attribution update on the game-management server, and
 * ends by announcing that the deeplink check is complete.
 */
using System.Text.Json;

namespace Dwellmend.Game;

/// <summary>Starts the attribution service and passes the install's conversion data on to the game-management server.</summary>
public sealed partial class KelGMAppsFlyerController : Sdk.SingletonBehaviour<KelGMAppsFlyerController>, IConversionListener
{
    static readonly KelLog Log = new("KelGMAppsFlyerController");

    /// <summary>
    /// These are removed before the data is stored. A field that is read after the filter, as
    /// af_status is, must not be added here.
    /// </summary>
    static readonly string[] ExcludedFields =
    [
        "click_time", "is_branded_link", "ts", "agency", "http_referrer", "af_cpi", "cost_cents_USD", "is_universal_link",
        "install_time", "iscache", "af_click_lookback", "af_r", "clickid", "is_first_launch", "redirect_response_data",
        "orig_cost", "match_type", "retargeting_conversion_type", "af_message",
    ];

    string status = "";

    /// <summary>The service's developer key: a setting, and never logged.</summary>
    public string DevToken { get; init; } = Platform.Settings.AttributionKey;

    // Authored for the service's links and its wait for a tracking answer; nothing in this game reads them.
    public int AttTimeoutInterval { get; init; }
    public AppsFlyerUniversalLinkingConfig? UniversalLinkingConfig { get; init; }
    public AppsFlyerUniversalLinkingConfig? LastSavedConfig { get; init; }
    public bool SimulateDeeplink { get; init; }

    /// <summary>Tells whether the conversion data named a status.</summary>
    public event Action<bool>? DeeplinkCheckCompleted;

    /// <summary>
    /// The comparison is exact and case-sensitive: only Organic gives false, while Non-organic
    /// gives true.
    /// </summary>
    public bool IsDeeplinkSession => status != "Organic";

    public bool IsDeeplinkCheckCompleted
    {
        get;
        // The value is stored before the event is raised, so a handler that reads the property
        // sees true. Setting true again raises the event again, and setting false raises nothing.
        set
        {
            field = value;
            if (value)
                DeeplinkCheckCompleted?.Invoke(status.Length > 0);
        }
    }

    static IAttribution Service => Platform.Attribution;

    void IConversionListener.OnConversionDataReceived(string data)
    {
        Log.Debug("didReceiveConversionData");
        Log.Debug("AppsFlyerId: " + Service.InstallId);
        // Unusable data leaves the status and the check's completion as they were.
        if (Parse(data) is not { } fields)
        {
            Log.Warning("The conversion data is not a JSON object.");
            return;
        }

        // Read before the filter, which removes this field. A missing or unreadable value counts
        // as false.
        var isFirstLaunch = bool.TryParse($"{fields.GetValueOrDefault("is_first_launch")}", out var flag) && flag;
        fields = fields.Where(pair => !ExcludedFields.Contains(pair.Key)).ToDictionary();
        // An id already in the data is kept.
        fields.TryAdd("appsFlyerId", Service.InstallId);
        // Later launches don't overwrite the stored data, but they still set the status below.
        if (isFirstLaunch)
        {
            Log.Debug("First Launch, writing conversion data");
            KelGm.Config.ConversionData = Json.Write(fields);
        }
        SetAttribution($"{fields.GetValueOrDefault("af_status")}");
    }

    /// <summary>
    /// The failure and app-open callbacks only log; they neither change the status nor complete the
    /// deeplink check.
    /// </summary>
    void IConversionListener.OnConversionDataFailed(string error) => Log.Debug("didReceiveConversionDataWithError", error);
    void IConversionListener.OnAppOpenAttribution(string data) => Log.Debug("onAppOpenAttribution", data);
    void IConversionListener.OnAppOpenAttributionFailed(string error) => Log.Debug("onAppOpenAttributionFailure", error);

    /// <summary>
    /// Subscriptions come first, so that no event raised during the start is missed. The listener
    /// is handed over in Initialize, before Start is called.
    /// </summary>
    protected override void OnStart()
    {
        Subscribe();
        Service.SetDebugLogging(false);
        Service.StartAdRevenue();

        var deviceId = Platform.Device.UniqueId;
        Log.Debug("Device ID: " + (PrefsStore.GetString("gmDeviceId", "") is { Length: > 0 } stored ? stored : deviceId));
        Service.SetCustomerUserId(deviceId);
        // Without an identifier Initialize is skipped, so this object is not registered as the
        // listener.
        if (Platform.Settings.AppIdentifier is { Length: > 0 } appId)
        {
            Service.SetCollectDeviceId(true);
            Service.Initialize(DevToken, appId, this);
        }
        else
            Log.Warning("The attribution service cannot be initialised without the app's identifier.");
        Service.Start();
        KelGmControllerBase.DoAfterInitialized(ReportFirstSession);
    }

    /// <summary>
    /// Gives null for malformed JSON and also for valid JSON of another kind, such as an array,
    /// which the cast turns into null.
    /// </summary>
    static Dictionary<string, object?>? Parse(string data)
    {
        try
        {
            return Json.Parse(data) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void SetAttribution(string reported)
    {
        status = reported;
        Log.Info(IsDeeplinkSession ? "Valid Deeplink is FOUND!" : "Valid deeplink could NOT be found!");
        // The server is told only while the configuration doesn't yet count the attribution as
        // updated, and not before initialisation is done.
        if (KelGm.Config.IsAttributionUpdated)
            Log.Debug("Attribution is ALREADY updated!");
        else
            KelGm.DoAfterInitialized(() => KelGm.Reporting.UpdatePlayerAttribution());
        // Must stay after the status is set, because the setter tells its listeners whether a
        // status was named.
        IsDeeplinkCheckCompleted = true;
    }
}

/// <summary>Where the attribution service's links to the app lead.</summary>
public sealed record AppsFlyerUniversalLinkingConfig(string SubDomain, bool IsTargetingAndroid, string PathPrefix)
{
    /// <summary>
    /// The two are joined with nothing between them, so any separator has to come from one of them.
    /// </summary>
    public string Domain => SubDomain + Platform.Settings.AttributionLinkSuffix;
}
