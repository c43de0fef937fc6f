namespace Dwellmend.Game;

/// <summary>Says that a connection is needed, and goes away by itself when one comes.</summary>
public sealed class NoInternetOverlay : PromptOverlayView
{
    public override void Open(OverlayParams parameters)
    {
        InternetConnectionController.StatusChanged -= OnStatusChanged;
        InternetConnectionController.StatusChanged += OnStatusChanged;
        base.Open(parameters);
    }

    public override void Close()
    {
        InternetConnectionController.StatusChanged -= OnStatusChanged;
        base.Close();
    }

    void OnStatusChanged(bool hasConnection)
    {
        if (hasConnection)
            CloseOverlay();
    }
}
