namespace Dwellmend.Game;

// The navigation package's own system screens. The game registers the ones beside this file in their place.

/// <summary>A loading overlay that reports when its animations end.</summary>
public sealed class TemplateLoadingOverlay : OverlayView;

/// <summary>Says that there is no video to watch, with an ordinary close button.</summary>
public sealed class TemplateAdsNotReadyOverlay : OverlayView;

/// <summary>Goes away by itself when the SDK's watcher finds a connection.</summary>
public sealed class TemplateNoInternetOverlay : OverlayView
{
    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        Sdk.InternetConnectionController.StatusChanged -= OnStatusChanged;
        Sdk.InternetConnectionController.StatusChanged += OnStatusChanged;
    }

    public override void Close()
    {
        Sdk.InternetConnectionController.StatusChanged -= OnStatusChanged;
        base.Close();
    }

    void OnStatusChanged(bool hasConnection)
    {
        if (hasConnection)
            CloseOverlay();
    }
}

/// <summary>Has the game-management client open the store page.</summary>
public sealed class TemplateUpdateRequiredPopup : PopupView
{
    public void OnOkButtonClicked() => KelGm.OpenStorePage();
}
