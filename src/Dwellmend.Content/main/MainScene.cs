namespace Dwellmend.Content;

/// <summary>
/// The game's one scene. This is where the rules meet everything authored; the files beside it build its areas.
/// </summary>
public static partial class MainScene
{
    /// <summary>Builds the scene and puts it in play, which starts the game.</summary>
    public static void Build()
    {
        Theme.Install();
        Localization.RememberLanguage(Platform.Device.LanguageCode);
        RegisterResources();

        // Creation hooks run in this order, and the main controller needs all the rest.
        var root = new SceneObject("Main");
        AddServices(new SceneObject("Services", root));
        AddRules(new SceneObject("Rules", root));
        var screenshots = AddStage(new SceneObject("Stage", root));
        AddScreens(new SceneObject("Screens", root));

        var game = new SceneObject("Game", root);
        game.Add<LocalizationParameters>();
        game.Add(new GameController
        {
            ScreenshotController = screenshots,
            CustomizationController = game.Add(CosmeticsCatalogue.Build(ToolSkins.Of)),
            TutorialElement = root.GetInChildren<TapTutorialElement>(includeInactive: true)!,
            Currencies = root.GetAllInChildren<CurrencyElement>(includeInactive: true),
        });
        Scene.Add(root);
    }

    /// <summary>
    /// Starts drawing the first frame's sky and logo, for a host that has a window to open meanwhile; and the grain that every wall
    /// and floor is drawn with, which each of their pictures would otherwise wait for, as the flat's first frame waits for them.
    /// </summary>
    public static void Prepare()
    {
        Backdrops.All[1].Prepare();
        LogoArt.Prepare();
        Pictures.Emboss.Prepare();
    }

    public static void RegisterResources()
    {
        Resources.Register(NameGenerator.WordsPath, () => PlayerNames.Words);
        Flats.Register();
        FurnitureCatalogue.Register();
        Languages.RegisterFlags();
    }

    static void AddRules(SceneObject rules)
    {
        FillAssets(rules.Add<AssetController>());
        rules.Add(new StreetDataController { LevelFurnitureCounts = Flats.FurnitureCounts });
        rules.Add<GameStatePersistencyController>();
        rules.Add<ExperienceController>();
        rules.Add(new LanguageController { CountryCodes = Languages.CountryCodes() });
        rules.Add<LawnHideStateController>();
        rules.Add(BoardPictures.Controller());
    }
}
