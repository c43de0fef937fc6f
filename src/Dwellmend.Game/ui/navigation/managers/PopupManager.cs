namespace Dwellmend.Game;

/// <summary>The layer of dialogs. Requests wait in a list and open one at a time, when the panel allows them.</summary>
public sealed class PopupManager : ContentManagerBase
{
    const string OpenRoutineKey = "PopupManagerOpenFromQueue";

    static readonly KelLog Log = new("PopupManager", DebugLevels.Info);

    readonly StackQueue<ViewInfo> waitList = new();
    IPanelAnimationsHandler? awaitedPanel;
    int parentOrder;

    public event Action? IncomingPopupScreen;

    /// <summary>Raised when a popup has closed and no other is waiting.</summary>
    public event Action? AllPopupsClosed;

    public List<string> PopupsWithTransparentBackground { get; init; } = [];

    /// <summary>Popups whose dim layer lets the pointer through.</summary>
    public List<string> PopupsWithNoRaycastingBackground { get; init; } = [];

    /// <summary>Per panel, the popups that have to wait until another panel shows.</summary>
    public Dictionary<string, string[]> PanelBlackLists { get; init; } = [];

    /// <summary>Popups that are dropped when one of their kind is shown or waiting.</summary>
    public List<string> NoDuplicateList { get; init; } = [];

    /// <summary>While false, nothing opens from the wait list.</summary>
    public bool ShouldOpenPopup { get; set; } = true;

    public PopupView? ActivePopupView => ActiveView as PopupView;

    public int CurrentOrder => parentOrder + 5;

    public bool IsQueueStackEmpty => waitList.Count == 0;

    public void Register(string contentType, NavigationType navigationType = NavigationType.Queue) =>
        Register(new PopupParams(contentType, navigationType));

    /// <summary>The usual way to show a popup: it opens when its turn comes.</summary>
    public void Register(PopupParams popup)
    {
        Log.Debug("REGISTER POPUP: " + popup);
        var type = popup.ContentType;
        if (NoDuplicateList.Contains(type) && (CompareActiveContentType(type) || ExistsInQueue(type)))
        {
            Log.Warning("Same content with type " + type + " exists in queue. Discarding...");
            return;
        }

        IncomingPopupScreen?.Invoke();
        if (IsBlacklisted(popup) || !ShouldOpen(shouldRegisterForPanelOpen: false))
            popup.NavigationType = NavigationType.Stack;

        if (popup.NavigationType == NavigationType.Stack)
            waitList.Push(ViewInfo.CreateOpenInfo(popup));
        else
            waitList.Enqueue(ViewInfo.CreateOpenInfo(popup));
        ScheduleNext();
    }

    /// <summary>Puts a popup at the front of the wait list with the request of its last opening.</summary>
    public bool Restore(string contentType, object? restoreArgs)
    {
        if (ViewInfo.CreateRestoreInfo(contentType, restoreArgs) is not { } entry)
        {
            Log.Warning("ATTEMPTED TO RESTORE A POPUP NEVER OPENED BEFORE! THIS IS NOT ALLOWED!");
            return false;
        }

        Log.Debug("REGISTER POPUP FOR RESTORE: " + entry.Params);
        IncomingPopupScreen?.Invoke();
        waitList.Push(entry);
        ScheduleNext();
        return true;
    }

    public ContentBase? Open(string contentType, NavigationType navigationType = NavigationType.Queue) =>
        Open(new PopupParams(contentType, navigationType));

    /// <summary>Opens at once, past the wait list and the blacklists.</summary>
    public ContentBase? Open(PopupParams popup) => Activate(popup) is { } view && view.OpenPopup(popup) ? view : null;

    public ContentBase? Restore(ViewInfo info) =>
        Activate(info.Params) is { } view && view.RestorePopup(info.RestoreArgs) ? view : null;

    public void Close(string contentType)
    {
        if (MayClose(contentType))
            Close();
    }

    public override void Close()
    {
        Log.Debug("Closing...");
        base.Close();
        if (ActivePopupView is not { } popup)
            return;

        Log.Warning("Closing active view...", "Close");
        popup.ClosePopup();
    }

    public void CloseNow(string contentType)
    {
        if (MayClose(contentType))
            CloseNow();
    }

    /// <summary>Closes without the animation.</summary>
    public void CloseNow()
    {
        Log.Debug("Closing Now!");
        base.Close();
        if (ActivePopupView is not { } popup)
            return;

        Log.Warning("Closing active view Now!", "Close");
        popup.ClosePopupNow();
    }

    public void CloseButtonClicked()
    {
        if (ActivePopupView is { } popup)
            popup.CloseButtonClicked();
        else
            Log.Warning("ActivePopupView is NULL!");
    }

    public PopupView? GetPopupView(string contentType) => GetView(contentType) as PopupView;

    public void EmptyQueue() => waitList.Clear();

    public bool ExistsInQueue(string contentType) => waitList.Any(entry => entry.Params.ContentType == contentType);

    public bool IsBlacklisted(PopupParams? popup) => IsBlacklisted(popup?.ContentType);

    /// <summary>Whether the front of the wait list may open. If a blacklist forbids it, can wait for the next panel.</summary>
    public bool ShouldOpen(bool shouldRegisterForPanelOpen)
    {
        var front = waitList.PeekStack()?.Params;
        if (ShouldOpenPopup && front is { ForceShow: true })
            return true;
        if (!IsBlacklisted(ActivePopupView?.ContentType) && !IsBlacklisted(front))
            return ShouldOpenPopup;

        if (shouldRegisterForPanelOpen)
        {
            Nav.Panel.Opening -= PanelOnOpened;
            Nav.Panel.Opening += PanelOnOpened;
            Sdk.CoroutineController.StopCoroutine(OpenRoutineKey);
        }

        return false;
    }

    protected override void OnStart() => parentOrder = SceneObject.Get<Canvas>()?.SortingOrder ?? 0;

    protected override void ContentClosed(bool isSuccess)
    {
        base.ContentClosed(isSuccess);
        Sdk.CoroutineController.DoAfterFixedUpdate(() => ScheduleNext());
    }

    bool IsBlacklisted(string? popup) =>
        popup is not null
        && Nav.Panel.ActivePanelView is { } panel
        && PanelBlackLists.TryGetValue(panel.ContentType, out var heldBack)
        && heldBack.Contains(popup);

    bool MayClose(string contentType)
    {
        if (ActivePopupView is null || CompareActiveContentType(contentType))
            return true;

        Log.Warning("Popup is NOT active: " + contentType);
        return false;
    }

    PopupView? Activate(PopupParams popup)
    {
        if (Initialize(popup) is not PopupView view)
            return null;

        popup.SortingOrder = CurrentOrder;
        return view;
    }

    void ScheduleNext(bool skipAnimations = false) =>
        Sdk.CoroutineController.StartCoroutine(OpenFromQueue(skipAnimations), OpenRoutineKey, overrideIfExists: true);

    IEnumerator<Wait> OpenFromQueue(bool skipAnimations)
    {
        while (!ShouldOpen(shouldRegisterForPanelOpen: true))
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;

        if (ActivePopupView is not null)
            yield break;

        if (!skipAnimations && Nav.Panel.ActivePanelView is IPanelAnimationsHandler { IsAnimationsFinished: false } panel)
        {
            awaitedPanel?.AllAnimationsFinished -= OnAllPanelAnimationsFinished;
            awaitedPanel = panel;
            panel.AllAnimationsFinished += OnAllPanelAnimationsFinished;
            yield break;
        }

        if (waitList.Pop() is not { } next)
            AllPopupsClosed?.Invoke();

        // One that cannot open, such as a popup this game has no screen for, must not hold back the rest or leave the dim.
        else if ((next.Restore ? Restore(next) : Open(next.Params)) is null)
            ScheduleNext(skipAnimations);
    }

    void PanelOnOpened(string contentType)
    {
        Nav.Panel.Opening -= PanelOnOpened;
        ScheduleNext();
    }

    void OnAllPanelAnimationsFinished(bool isSkipped)
    {
        awaitedPanel?.AllAnimationsFinished -= OnAllPanelAnimationsFinished;
        awaitedPanel = null;
        ScheduleNext(skipAnimations: true);
    }
}
