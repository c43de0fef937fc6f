/*
 * Listens to the popup and overlay managers and puts the dim image at the back of the layer that
 * holds the topmost screen, overlays going before popups. The same events decide which of the
 * non-blocked objects are lifted onto the dim image and which go back to their own parents.
 * OnCreate records those parents and the image's alpha before anything is moved or faded.
 */
namespace Dwellmend.Game;

/// <summary>The dim layer: one image that moves behind whichever popup or overlay is on top.</summary>
public sealed class BlackenManager : Component
{
    readonly Dictionary<SceneObject, SceneObject?> originalParents = [];
    /// <summary>
    /// Kept from OnCreate so that OnDestroy detaches from the same managers; Nav would search the
    /// scene again, and throw if they were gone.
    /// </summary>
    PopupManager popups = null!;
    OverlayManager overlays = null!;
    float initialAlpha;

    public required SceneObject PopupRoot { get; init; }
    public required SceneObject OverlayRoot { get; init; }
    public required Image Background { get; init; }
    public IReadOnlyList<NonBlockedObjectInfo> NonBlockedObjects { get; init; } = [];

    SceneObject Dim => Background.SceneObject;

    protected override void OnCreate()
    {
        foreach (var entry in NonBlockedObjects)
            originalParents[entry.Object] = entry.Object.Parent;
        initialAlpha = Background.Color.A;

        (popups, overlays) = (Nav.Popup, Nav.Overlay);
        overlays.Opening += OnOverlayOpening;
        overlays.Closed += OnOverlayClosed;
        popups.Opening += OnPopupOpening;
        popups.Closed += OnPopupClosed;
        popups.AllPopupsClosed += OnAllPopupsClosed;
    }

    protected override void OnDestroy()
    {
        overlays.Opening -= OnOverlayOpening;
        overlays.Closed -= OnOverlayClosed;
        popups.Opening -= OnPopupOpening;
        popups.Closed -= OnPopupClosed;
        popups.AllPopupsClosed -= OnAllPopupsClosed;
    }

    void OnOverlayOpening(string overlay)
    {
        HandleElementElevation(overlay: overlay);
        ShowBehind(OverlayRoot);
    }

    void OnPopupOpening(string popup)
    {
        // The alpha is set anew for each popup, so a transparent one does not leave the next one
        // without its dimming.
        Background.Color = Background.Color.WithAlpha(popups.PopupsWithTransparentBackground.Contains(popup) ? 0 : initialAlpha);
        Background.CatchesPointer = !popups.PopupsWithNoRaycastingBackground.Contains(popup);
        HandleElementElevation(popup: popup);
        // An overlay that is already open keeps the dim image behind itself.
        if (overlays.ActiveView is null)
            ShowBehind(PopupRoot);
    }

    void OnOverlayClosed(string overlay)
    {
        // Runs before the dim image may be hidden, because an object still parented to it would
        // vanish with it.
        HandleElementElevation();

        // Another listener may have answered the closing with the next overlay already.
        if (overlays.ActiveView is not null)
            return;

        if (popups.ActiveView is null)
            Dim.SetActive(false);
        else
            ShowBehind(PopupRoot);
    }

    void OnPopupClosed(string popup) => HandleElementElevation();

    void OnAllPopupsClosed()
    {
        if (overlays.ActiveView is null)
            Dim.SetActive(false);
    }

    void ShowBehind(SceneObject layer)
    {
        Dim.SetParent(layer);
        Dim.SiblingIndex = 0;
        Dim.SetActive(true);
    }

    void HandleElementElevation(string? popup = null, string? overlay = null)
    {
        // An overlay wins over a popup: if OfferPopup opens under an active LoadingOverlay, the
        // topmost is LoadingOverlay. With nothing open this is null, which matches no listed name,
        // so the objects go home.
        var topmost = overlay ?? overlays.ActiveView?.ContentType ?? popup ?? popups.ActiveView?.ContentType;
        foreach (var (target, contentTypes) in NonBlockedObjects)
        {
            var lifted = contentTypes.Contains(topmost);
            // As a child of the dim image the object is drawn over it and follows it between
            // layers; keeping the world pose holds it in place on screen.
            target.SetParent(lifted ? Dim : originalParents[target], keepWorldPose: true);
            if (!lifted)
                target.SiblingIndex = 0;
        }
    }
}

/// <summary>An object that stays bright above the dim layer while one of the named screens is on top.</summary>
public sealed record NonBlockedObjectInfo(SceneObject Object, IReadOnlyList<string> ContentTypes);
