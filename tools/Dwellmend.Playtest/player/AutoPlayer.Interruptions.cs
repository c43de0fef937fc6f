namespace Dwellmend.Playtest;

// What the player did not ask for: ads, sheets, overlays and popups.
public sealed partial class AutoPlayer
{
    /// <summary>A player reads for this long before closing something.</summary>
    const double ReadingSeconds = 1;

    /// <summary>
    /// The popups that are steps of the game rather than interruptions. Tests add those that they open on purpose.
    /// </summary>
    public HashSet<string> WantedPopups { get; } = [ContentTypes.OfferPopup, ContentTypes.SoldPopup];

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
        var dialog = (DialogView?)Nav.Overlay.ActiveOverlayView ?? Nav.Popup.ActivePopupView;
        if (dialog is null || WantedPopups.Contains(dialog.ContentType))
            return null;

        // Without a cross, the last button is the one that asks least: "Later", "No thanks" or "OK".
        var buttons = dialog.SceneObject.GetAllInChildren<Button>().Select(button => button.SceneObject).Reverse();
        return ClickPoint(buttons.Prepend(dialog.CloseButton?.SceneObject)) is { } point ? (dialog.ContentType, point) : null;
    }
}
