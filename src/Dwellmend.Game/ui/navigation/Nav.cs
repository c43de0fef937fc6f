namespace Dwellmend.Game;

/// <summary>The way to the three layers of screens.</summary>
public static class Nav
{
    static readonly TimeSpan DoublePressTime = TimeSpan.FromSeconds(1);

    static PanelManager? panel;
    static PopupManager? popup;
    static OverlayManager? overlay;
    static DateTime lastQuitRequested;

    public static PanelManager Panel => Find(ref panel);

    public static PopupManager Popup => Find(ref popup);

    public static OverlayManager Overlay => Find(ref overlay);

    /// <summary>Goes back: out of a popup, to the main menu, and on a double press there out of the game.</summary>
    public static void HandleEscapeButton()
    {
        if (Popup.ActivePopupView?.CloseButton is not null)
            Popup.Close();

        if (Panel.ActivePanelView is null)
            return;

        if (!Panel.CompareActiveContentType(CommonContentTypes.MainMenuPanel))
            Panel.ChangePanel(CommonContentTypes.MainMenuPanel);
        else if (Clock.UtcNow - lastQuitRequested < DoublePressTime)
            App.Quit();
        else
            lastQuitRequested = Clock.UtcNow;
    }

    static T Find<T>(ref T? cached) where T : ContentManagerBase
    {
        if (cached is null or { IsDestroyed: true })
            cached = Scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
        return cached;
    }
}
