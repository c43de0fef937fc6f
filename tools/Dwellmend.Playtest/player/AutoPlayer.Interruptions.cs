namespace Dwellmend.Playtest;

// What the player did not ask for: ads, sheets, overlays and popups.
public sealed partial class AutoPlayer
{
    /// <summary>A player reads for this long before closing something.</summary>
    const double ReadingSeconds = 1;

    const string StoreSheet = "Store sheet";
    const string RatingDialog = "Rating dialog";

    /// <summary>
    /// The popups that are steps of the game rather than interruptions. Tests add those that they open on purpose.
    /// </summary>
    public HashSet<string> WantedPopups { get; } = [ContentTypes.OfferPopup, ContentTypes.SoldPopup];

    /// <summary>Confirms the purchase on the store's sheet. Left alone, the player cancels it.</summary>
    public void Pay() => Tap(
        "the store's buy button", () => ButtonsOf(Scene.Roots.FirstOrDefault(root => root.Name == StoreSheet)).LastOrDefault());

    /// <summary>Closes the ad on screen before its end.</summary>
    public void CloseAd() => Tap<AdCard>();

    static IEnumerable<SceneObject> ButtonsOf(SceneObject? screen) =>
        screen?.GetAllInChildren<Button>().Select(button => button.SceneObject) ?? [];

    /// <summary>Closes what is in the way, if anything is. What closes by itself, such as a video, is sat through.</summary>
    void ClearTheWay()
    {
        if (WayOut() is null)
            return;
        Wait(ReadingSeconds);
        if (WayOut() is not var (name, point))
            return;
        Noticed?.Invoke(name);
        Click(point);
    }

    (string Name, Vector2 Point)? WayOut()
    {
        // The services' sheets lie above everything, and their first button declines.
        if (Scene.Roots.LastOrDefault(root => root.Name is StoreSheet or RatingDialog) is { } sheet)
            return ClickPoint(ButtonsOf(sheet).Take(1)) is { } decline ? (sheet.Name, decline) : null;

        var dialog = (DialogView?)Nav.Overlay.ActiveOverlayView ?? Nav.Popup.ActivePopupView;
        if (dialog is null || WantedPopups.Contains(dialog.ContentType))
            return null;

        // Without a cross, the last button is the one that asks least: "Later", "No thanks" or "OK".
        var buttons = ButtonsOf(dialog.SceneObject).Reverse();
        return ClickPoint(buttons.Prepend(dialog.CloseButton?.SceneObject)) is { } point ? (dialog.ContentType, point) : null;
    }
}
