namespace Dwellmend.Content;

/// <summary>
/// Every screen of the game by its name. A screen is added here in one line, and built when it is first asked for.
/// </summary>
public static class Screens
{
    public static ScreenLayers Build()
    {
        var screens = new ScreenLayers(PopupRules(), Theme.Dim);

        // The main controller holds on to the HUD's coin counter and tap hint from the start.
        var hud = ScreenLayers.Within(screens.Panels, Hud.Build)();
        screens.Panels.AddDefinition(ContentTypes.InGamePanel, hud);
        screens.Panel(ContentTypes.LoadingPanel, TitleScreens.Loading);
        screens.Panel(ContentTypes.MainMenuPanel, TitleScreens.MainMenu);
        screens.Panel(ContentTypes.NewFlatPanel, StreetScreen.Build);
        screens.Popup(ContentTypes.OfferPopup, OfferScreen.Build);
        screens.Popup(ContentTypes.SoldPopup, SoldScreen.Build);

        screens.Root.Add(SystemScreens.Registration(screens));
        ShopScreens.Register(screens);
        SettingsScreens.Register(screens);
        screens.Popup(ContentTypes.SkinPopup, SkinScreens.Build);
        BoardScreens.Register(screens);
        LeagueScreens.Register(screens);
        return screens;
    }

    static PopupManager PopupRules() => new()
    {
        NoDuplicateList = [ContentTypes.SkinPopup, ContentTypes.PiggyBankPopup, ContentTypes.UpdateRequiredPopup],
    };
}
