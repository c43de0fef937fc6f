namespace Dwellmend.Game;

/// <summary>A request to show an overlay.</summary>
public class OverlayParams(
    string contentType, bool ignoreCloseButton = false, bool showBackgroundImage = true, bool animationEnabled = true)
    : ContentParams(contentType)
{
    public bool IgnoreCloseButton { get; } = ignoreCloseButton;

    public bool ShowBackgroundImage { get; } = showBackgroundImage;

    public bool AnimationEnabled { get; } = animationEnabled;
}

/// <summary>A request to show the loading overlay.</summary>
public class LoadingOverlayParams(bool animationEnabled)
    : OverlayParams(ContentTypes.LoadingOverlay, animationEnabled: animationEnabled);
