namespace Dwellmend.Game;

/// <summary>A request for a popup that has to fetch its content before it shows.</summary>
public class AsyncPopupParams(
    string contentType,
    int waitTimeInSeconds,
    bool showLoadingOverlay = true,
    string? loadingOverlayContentType = null,
    NavigationType navigationType = NavigationType.Queue,
    bool forceShow = false) : PopupParams(contentType, navigationType, forceShow)
{
    public const int NoTimeLimit = -1;

    /// <summary>Takes over a plain request, without its callbacks.</summary>
    public AsyncPopupParams(PopupParams popup, int waitTimeInSeconds)
        : this(popup.ContentType, waitTimeInSeconds, navigationType: popup.NavigationType, forceShow: popup.ForceShow)
    {
    }

    public int WaitTimeInSeconds { get; } = waitTimeInSeconds;

    public bool ShowLoadingOverlay { get; } = showLoadingOverlay;

    public string LoadingOverlayContentType { get; } =
        string.IsNullOrEmpty(loadingOverlayContentType) ? ContentTypes.LoadingOverlay : loadingOverlayContentType;
}
