namespace Dwellmend.Game;

/// <summary>Says that there is no video to watch just now.</summary>
public sealed class AdsNotReadyOverlay : OverlayView
{
    /// <summary>Holds the dismiss button, which the layout binds itself.</summary>
    public required SceneObject ButtonContainer { get; init; }

    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }

    public override void SetCloseButtonVisibility(bool visible) => ButtonContainer.SetActive(visible);
}
