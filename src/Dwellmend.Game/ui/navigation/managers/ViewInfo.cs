namespace Dwellmend.Game;

/// <summary>An entry of the popup wait list: a request to open, or to show again what was shown before.</summary>
public sealed record ViewInfo(PopupParams Params, bool Restore, object? RestoreArgs)
{
    public static ViewInfo CreateOpenInfo(PopupParams parameters) => new(parameters, false, null);

    /// <summary>Gives null for a popup that has never been open.</summary>
    public static ViewInfo? CreateRestoreInfo(string contentType, object? restoreArgs) =>
        Nav.Popup.GetPopupView(contentType)?.Params is PopupParams last ? new ViewInfo(last, true, restoreArgs) : null;
}
