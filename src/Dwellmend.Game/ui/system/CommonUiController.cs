/*
 * Turns requests from the game-management client into screens. Initialize subscribes to the
 * tracking-permission event. When it fires, its two flags are kept and the authorization overlay
 * opens at once if no overlay is active, or otherwise after the next close. The update popup is
 * registered directly, with no such wait.
 */
namespace Dwellmend.Game;

/// <summary>Answers the game-management client's requests for the tracking-permission and update screens.</summary>
public static class CommonUiController
{
    /// <summary>
    /// Keeps the flags during the wait. A newer request overwrites them, so the overlay opens with
    /// the latest.
    /// </summary>
    static (bool OpenedAtStart, bool IsInitial) request;

    public static void Initialize() =>
        KelGmIDFAController.IDFACustomUiAuthorizationInitiated += OnIDFACustomUiAuthorizationInitiated;

    public static void OnUpdateRequired() => Nav.Popup.Register(CommonContentTypes.UpdateRequiredPopup, NavigationType.Stack);

    public static void OnIDFACustomUiAuthorizationInitiated(bool openedAtStart, bool isInitial)
    {
        request = (openedAtStart, isInitial);
        // Drops a wait left by an earlier request, so one close cannot open the overlay twice.
        Nav.Overlay.Closed -= OverlayOnClosed;
        if (Nav.Overlay.ActiveView is null)
            OpenAuthorization();
        else
            Nav.Overlay.Closed += OverlayOnClosed;
    }

    static void OverlayOnClosed(string contentType)
    {
        // Without this, each later close would open the authorization again, its own included.
        Nav.Overlay.Closed -= OverlayOnClosed;
        OpenAuthorization();
    }

    static void OpenAuthorization() =>
        Nav.Overlay.Open(new IDFAAuthorizationOverlayParams(request.OpenedAtStart, request.IsInitial));
}

/// <summary>A request for the overlay that asks for permission to track.</summary>
public sealed class IDFAAuthorizationOverlayParams(
    bool openedAtStart, bool isInitial, string contentType = CommonContentTypes.IDFAAuthorizationOverlay,
    bool ignoreCloseButton = false, bool showBackgroundImage = true, bool animationEnabled = true)
    : OverlayParams(contentType, ignoreCloseButton, showBackgroundImage, animationEnabled)
{
    public bool OpenedAtStart { get; } = openedAtStart;

    /// <summary>The player has not been asked before.</summary>
    public bool IsInitial { get; } = isInitial;
}
