namespace Dwellmend.Game;

/// <summary>Sets up the rate-the-app dialog and shows it when the ad rules ask for it in an interstitial's place.</summary>
public sealed class RateUsController : Singleton<RateUsController>
{
    static readonly KelLog Log = new("RateUsController", DebugLevels.Info);

    public RemoteFloat RateUsProbability { get; } = new("rateUsProbability", 0.1f);

    /// <summary>The prompt is due when the next interstitial's number is a multiple of this.</summary>
    public RemoteInt RateUsTotalPlayCount { get; } = new("rateUsTotalPlayCount", 5);

    public void Initialize()
    {
        Log.Info("Initialize");
        SetUpDialog();
        // The dialog is handed its texts, so it is handed them again in a new language.
        Localization.LanguageChanged -= SetUpDialog;
        Localization.LanguageChanged += SetUpDialog;
    }

    void SetUpDialog()
    {
        GameController.Instance.LocalizationParameterHolder.Set("AppName", GameConfig.Instance.AppName);
        var texts = new RatingTexts(
            Localization.Translate("RateUs/NativeTitle"),
            Localization.Translate("RateUs/NativeDescription", applyParameters: false),
            Localization.Translate("RateUs/RateButton", applyParameters: false),
            Localization.Translate("RateUs/NotInterested", applyParameters: false));
        Platform.Rating.Initialize(new RatingSetup(GetStoreUrl(), texts)
        {
            DebugMode = false,
            RightToLeftFixing = true,
            RequiresConnection = true,
            UseSystemReviewPrompt = true,
        });
    }

    public string GetStoreUrl() => Platform.Device.Kind switch
    {
        PlatformKind.Editor or PlatformKind.IOS => GameConfig.Instance.StoreUrl + "?action=write-review",
        PlatformKind.Android => GameConfig.Instance.StoreUrl,
        _ => "",
    };

    /// <summary>Only on a quick connection: a player who is kept waiting is in no mood to rate.</summary>
    public void Show() => InternetConnectionController.PingGoogle(success =>
    {
        if (!success)
        {
            Log.Error("Cannot show rateus, unsuccessful pinging.");
            return;
        }

        Platform.Rating.Show();
        QuenPlayerData.RateUsShown = true;
    });
}
