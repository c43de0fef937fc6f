/*
 * Opens a popup in two stages by running two coroutines against each other, one that loads the
 * content and one that watches the deadline. If the content finishes first, the deadline is
 * stopped, the loading overlay is closed, and the overlay manager's Closed event leads to
 * base.OpenPopup. If the deadline passes first, ClosePopup stops the loading and closes the view.
 */
namespace Dwellmend.Game;

/// <summary>A popup that stays hidden behind a loading overlay until its content is ready or its time is up.</summary>
public abstract class AsyncPopupView : PopupView
{
    const float DeadlineCheckSeconds = 0.1f;

    static readonly KelLog Log = new("AsyncPopupView", DebugLevels.Info);

    IEnumerator<Wait>? contentRoutine;
    IEnumerator<Wait>? deadlineRoutine;
    bool contentInitialized;
    bool popupOpened;

    public AsyncPopupParams PopupParams { get; private set; } = null!;

    public override bool OpenPopup(PopupParams parameters)
    {
        contentInitialized = false;
        popupOpened = false;
        PopupParams = parameters as AsyncPopupParams ?? new AsyncPopupParams(parameters, AsyncPopupParams.NoTimeLimit);
        // The request and its callbacks are stored now, since base.OpenPopup runs only after
        // loading and the view may close before that.
        Initialize(PopupParams);
        if (!CheckRequiredConditions(parameters as AsyncPopupParams))
        {
            Close();
            return false;
        }

        if (PopupParams.ShowLoadingOverlay)
        {
            Nav.Overlay.Open(
                new OverlayParams(PopupParams.LoadingOverlayContentType, showBackgroundImage: false, animationEnabled: false));
        }

        var limit = PopupParams.WaitTimeInSeconds;
        // A limit of 10 sets the deadline ten seconds from now; NoTimeLimit becomes the largest
        // date, which the clock does not reach, so the timer runs until it is stopped.
        deadlineRoutine = WaitTimer(limit == AsyncPopupParams.NoTimeLimit ? DateTime.MaxValue : Clock.UtcNow.AddSeconds(limit));
        contentRoutine = InitializeContent();
        Sdk.CoroutineController.StartCoroutine(deadlineRoutine);
        Sdk.CoroutineController.StartCoroutine(contentRoutine, onFinished: OnContentFinished);
        return true;
    }

    public override void ClosePopup()
    {
        if (!contentInitialized)
        {
            Sdk.CoroutineController.StopCoroutine(contentRoutine);
            Sdk.CoroutineController.StopCoroutine(deadlineRoutine);
            Nav.Overlay.Close();
        }

        Close();
        // Cleared so that an overlay closing after this point does not open the popup:
        // OnLoadingPopupClosed checks the flag.
        contentInitialized = false;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        popupOpened = true;
    }

    public override void CloseButtonClicked()
    {
        if (popupOpened)
            base.CloseButtonClicked();
    }

    /// <summary>False refuses the request. A plain popup request arrives as null.</summary>
    protected virtual bool CheckRequiredConditions(AsyncPopupParams? parameters) => true;

    /// <summary>Loads what the popup shows.</summary>
    protected virtual IEnumerator<Wait> InitializeContent()
    {
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> WaitTimer(DateTime deadline)
    {
        while (Clock.UtcNow <= deadline)
            yield return Wait.RealSeconds(DeadlineCheckSeconds);

        Log.Info("Waiting timer has finished. Closing popup!");
        ClosePopup();
    }

    void OnContentFinished(bool isStopped)
    {
        if (isStopped)
            return;

        Sdk.CoroutineController.StopCoroutine(deadlineRoutine);
        contentInitialized = true;
        // Without an active overlay there is no Closed event to wait for, so the handler is called
        // directly.
        if (PopupParams.ShowLoadingOverlay && Nav.Overlay.ActiveOverlayView is not null)
        {
            Nav.Overlay.Closed -= OnLoadingPopupClosed;
            Nav.Overlay.Closed += OnLoadingPopupClosed;
            Nav.Overlay.Close();
        }
        else
        {
            OnLoadingPopupClosed(PopupParams.LoadingOverlayContentType);
        }
    }

    void OnLoadingPopupClosed(string contentType)
    {
        // The closing of another overlay is ignored and the subscription kept, so the wait goes
        // on.
        if (contentType != PopupParams.LoadingOverlayContentType)
            return;

        Nav.Overlay.Closed -= OnLoadingPopupClosed;
        if (contentInitialized)
            base.OpenPopup(PopupParams);
    }
}
