namespace Dwellmend.Game;

/// <summary>The main controller. This file starts the game; the one beside it buys and sells flats.</summary>
public sealed partial class GameController : GameBaseController
{
    readonly KelLog log = new(nameof(GameController), DebugLevels.Debug);

    /// <summary>The scene's one main controller. A scene without it is a fault in the content, which is logged.</summary>
    public static GameController Instance
    {
        get
        {
            if ((field ??= Scene.Find<GameController>()) is null)
                Log.Warning($"An instance of {typeof(GameController).FullName} is needed in the scene, but there is none.");
            return field!;
        }
    }

    public required ScreenshotController ScreenshotController { get; init; }
    public required CustomizationController CustomizationController { get; init; }
    public required TapTutorialElement TutorialElement { get; init; }

    /// <summary>The coin counters of the HUD, the street screen and the skin popup.</summary>
    public required IReadOnlyList<CurrencyElement> Currencies { get; init; }

    public QuenGmPlayerStats? RemoteStats { get; private set; }

    /// <summary>None until the server has answered, and the same goes for <see cref="Leaderboard"/>.</summary>
    public QuenGmRewards? Rewards { get; private set; }

    public QuenGmLeaderboard? Leaderboard { get; private set; }

    /// <summary>The folder for the pictures of finished flats.</summary>
    public string FinishedThumbnailPath => field ??= CreateFolder("FinishedThumbnails");

    public Nationality CurrentLocalization
    {
        get
        {
            LanguageController.Instance.GetNationalityByCode(Localization.CurrentLanguageCode, out var nationality);
            return nationality;
        }
        set => Localization.CurrentLanguageCode = LanguageController.Instance.CountryCodes[value];
    }

    static GameConfig Config => GameConfig.Instance;
    static SessionController Session => SessionController.Instance;
    static StreetDataController Streets => StreetDataController.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Platform.Ads.BannerLoaded += OnBannerLoaded;
        RuntimeConfig.Initialize();
        KelFirebaseController.Initialize();
        RemoteStats = new QuenGmPlayerStats();

        // The first session is marked as used in a moment. Should the game be killed before the server names the
        // starting money, the player still has the built-in amount.
        GiveStartingMoney();
        BuildFlatAhead();

        DoAfterInitialized(OnInitialized);
        Nav.Panel.ChangePanel(ContentTypes.LoadingPanel);
        App.TargetFrameRate = FrameRate;
        App.VSyncCount = 0;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Platform.Ads.BannerLoaded -= OnBannerLoaded;
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseItemSuccessful;
        KelGMPurchaseController.PurchaseItemSuccessful -= PiggyBank.OnPurchaseItemSuccessful;
    }

    static string CreateFolder(string name)
    {
        string path = Path.Combine(App.DataFolder, name);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (AtomicFile.IsStorageFault(exception))
        {
            Log.Warning($"Could not create {path}: {exception.Message}");
        }
        return path;
    }

    // The flat takes long to build, and the server's answer that comes before it long to arrive, so the flat is built
    // meanwhile. Should that answer change which flat it is, the right one is built then as before.
    static void BuildFlatAhead()
    {
        if (App.HasGraphics && !Clock.IsSimulated && !PlayerData.NewFlatRequired && Streets.ExpectedTemplate() is { } template)
            StreetDataController.LoadLevelTemplate(template + 1).BuildAhead();
    }

    static void GiveStartingMoney()
    {
        if (PlayerData.IsFirstSession)
            PlayerData.Coin = Config.InitialMoney.Value;
    }

    static void OnPurchaseItemSuccessful(LocalProduct product, bool userInitiated)
    {
        if (product.GMPurchaseProduct.Id != IapProductTypes.StarterPack)
            return;

        // Paid here even while the shop is open, so that the coins are saved with the purchase that the store is told of.
        if (!PlayerData.StarterPackBought)
            PlayerData.Coin += GameExtensions.CalculateStarterPackMoneyReward();
        PlayerData.StarterPackBought = true;
    }

    void OnBannerLoaded()
    {
        Platform.Ads.BannerLoaded -= OnBannerLoaded;
        KelAd.Instance.ToggleBannerVisibility(
            Nav.Panel.ActivePanelView is not NewFlatPanel && PlayerData.ShowBannerOnInternetStatusChanged);
    }

    void OnInitialized()
    {
        RuntimeConfig.Initialize();
        if (Config.LeaderboardEnabled)
            ExperienceController.Instance.CalculateExperience();
        ChooseLanguage();
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseItemSuccessful;
        KelGMPurchaseController.PurchaseItemSuccessful += PiggyBank.OnPurchaseItemSuccessful;
        Streets.Initialize();
        GiveStartingMoney();
        KelAdController.Instance.StartBanner();
        SceneController.Instance.Initialize();
        TutorialElement.Initialize();
        SettlePendingSale();

        int soldFlats = Streets.GetTotalSoldFlatCount();
        PlayerData.PlayerLevel = soldFlats + 1;
        PlayerData.Instance.TotalPlayCount = soldFlats;

        // A flat whose sale was settled above may have been killed before it was counted as finished.
        PlayerData.HomeCount = Math.Max(PlayerData.HomeCount, soldFlats);
        if (PlayerData.NewFlatRequired)
            OpenStreet();
        else
            PlayCurrentFlat();

        CustomizationController.Initialize();
        foreach (var currency in Currencies)
            currency.Initialize();
        PlayerData.SaveNow();

        KelGm.DoAfterInitialized(() =>
        {
            Rewards = new QuenGmRewards();
            Leaderboard = new QuenGmLeaderboard();
        });
    }

    /// <summary>A new install speaks the device's language; after that the player's own choice holds.</summary>
    void ChooseLanguage()
    {
        if (!Config.LanguageSelectionEnabled)
        {
            Localization.CurrentLanguageCode = Localization.DefaultLanguageCode;
            return;
        }
        if (!PlayerData.SetToDeviceLanguage)
            return;

        log.Debug("Device Language: " + Platform.Device.Language);
        string? code = Localization.Match(Platform.Device.LanguageCode);
        if (code is null)
            log.Debug("There is no localization with device language");
        Localization.CurrentLanguageCode = code ?? Localization.DefaultLanguageCode;
        PlayerData.SetToDeviceLanguage = false;
    }
}
