/*
 * Runs a layer in which the base tracks one active overlay. Opening registers the view through the
 * base Initialize, which subscribes to its reports, and then tells the view to show itself.
 * Closing takes two steps: Close only asks the view to go, and the view's own closed report
 * reaches ContentClosed, where the base clears the active view.
 */
namespace Dwellmend.Game;

/// <summary>The blocking layer above the popups: waiting, no connection, purchase results.</summary>
public sealed class OverlayManager : ContentManagerBase
{
    static readonly KelLog Log = new("ContentManagerBase", DebugLevels.Info);

    public OverlayView? ActiveOverlayView => ActiveView as OverlayView;

    /// <summary>The overlay that closed last.</summary>
    public OverlayView? PreviousOverlayView { get; private set; }

    /// <summary>Opens an overlay, unless one is active.</summary>
    public ContentBase? Open(string contentType)
    {
        if (ActiveOverlayView is not { } active)
            return Open(new OverlayParams(contentType));

        Log.Warning($"Can NOT open {contentType} overlay because {active.ContentType} is ALREADY active!");
        return null;
    }

    /// <summary>Opens an overlay whatever is active; an earlier one stays on screen.</summary>
    public ContentBase? Open(OverlayParams parameters)
    {
        Log.Debug("Opening Overlay: " + parameters.ContentType);
        var overlay = Initialize(parameters) as OverlayView;
        overlay?.OpenOverlay(parameters);
        return overlay;
    }

    /// <summary>
    /// An undefined name throws from the dictionary lookup in GetView; null means that the view is
    /// of another class.
    /// </summary>
    public OverlayView? GetOverlayView(string contentType) => GetView(contentType) as OverlayView;

    public void CloseButtonClicked()
    {
        if (ActiveOverlayView is { } overlay)
            overlay.CloseButtonClicked();
        else
            Log.Warning("ActivePopupView is NULL!");
    }

    public override void Close()
    {
        base.Close();
        if (ActiveOverlayView is not { } overlay)
            return;

        Log.Debug("Closing Overlay: " + overlay.ContentType);
        overlay.Close();
    }

    protected override void ContentClosed(bool isSuccess)
    {
        if (ActiveOverlayView is { } overlay)
        {
            // Stored before the base call, which clears the active view and raises Closed, so
            // handlers of Closed can already read it.
            PreviousOverlayView = overlay;
            Log.Debug("Overlay Closed: " + overlay.ContentType);
        }

        base.ContentClosed(isSuccess);
    }
}
