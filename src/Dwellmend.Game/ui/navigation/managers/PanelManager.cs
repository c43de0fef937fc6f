/*
 * Shows one panel at a time: Open refuses while a panel is active, and ChangePanel goes through
 * CloseAndDo, so the new panel opens only after the old one has reported closed. That report
 * arrives in ContentClosed, which remembers the panel and lets the base clear the active view;
 * until then Open keeps refusing.
 */
namespace Dwellmend.Game;

/// <summary>The layer of whole screens: loading, the street and the HUD.</summary>
public sealed class PanelManager : ContentManagerBase
{
    static readonly KelLog Log = new("PanelManager", DebugLevels.Info);

    public PanelView? ActivePanelView => ActiveView as PanelView;

    /// <summary>The panel that closed last.</summary>
    public PanelView? PreviousPanelView { get; private set; }

    public ContentBase? Open(string contentType) => Open(new PanelParams(contentType));

    public ContentBase? Open(PanelParams parameters)
    {
        if (ActivePanelView is { } active)
        {
            Log.Warning(active.ContentType + " is ALREADY opened. Close it or use ChangePanel");
            return null;
        }

        Log.Debug("Opening Panel: " + parameters.ContentType);
        var panel = Initialize(parameters) as PanelView;
        panel?.OpenPanel(parameters);
        if (panel is not null)
            Log.Info("Panel shown: " + parameters.ContentType);
        return panel;
    }

    public void ChangePanel(string contentType) => ChangePanel(new PanelParams(contentType));

    public void ChangePanel(PanelParams parameters)
    {
        // A request for the panel that is already active is dropped together with its parameters;
        // UpdateContent is the call that hands it new ones.
        if (CompareActiveContentType(parameters.ContentType))
            return;

        // With no active view the panel opens at once. If B and then C are requested while A is
        // still closing, the later action replaces the earlier one and only C opens.
        Log.Debug("Changing Panel To: " + parameters.ContentType);
        // The loading screen has nothing to see go, so what it covered shows with the screen that follows it, in one frame.
        CloseAndDo(() => Open(parameters), inThisFrame: ActiveView is LoadingPanel);
    }

    public PanelView? GetPanelView(string contentType) =>
        (FindView(contentType) ?? throw new ArgumentException($"Content type {contentType} is not defined as a panel!"))
        as PanelView;

    public override void Close()
    {
        base.Close();
        if (ActivePanelView is not { } panel)
            return;

        Log.Debug("Closing Panel: " + panel.ContentType);
        panel.ClosePanel();
    }

    protected override void ContentClosed(bool isSuccess)
    {
        if (ActivePanelView is { } panel)
        {
            PreviousPanelView = panel;
            Log.Debug("Panel Closed: " + panel.ContentType);
        }

        base.ContentClosed(isSuccess);
    }
}
