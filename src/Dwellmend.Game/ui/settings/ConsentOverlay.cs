namespace Dwellmend.Game;

/// <summary>Asks for the player's consent before ads start, with a link to the privacy policy. OK is the only answer.</summary>
public sealed class ConsentOverlay : OverlayView, IPointerClickHandler
{
    const string Description = "Your privacy is our concern.\nWe intend to provide\ntransparency and ensure \nuser privacy. Please "
        + "learn more about how we process the data\nthat can be obtained about you\nor your device. By continuing\nyou "
        + "confirm that you acknowledge and accept our ";

    string selectedPrivacyPolicyLink = "";

    public required Label LinkText { get; init; }
    public string IosPrivacyPolicyLink { get; init; } = Platform.Settings.PrivacyUrl;
    public string AndroidPrivacyPolicyLink { get; init; } = Platform.Settings.PrivacyUrl;

    public string SelectedPrivacyPolicyLink => selectedPrivacyPolicyLink;

    public override void OnOpened()
    {
        base.OnOpened();
        selectedPrivacyPolicyLink =
            Platform.Device.Kind == PlatformKind.Android ? AndroidPrivacyPolicyLink : IosPrivacyPolicyLink;
        LinkText.Style = LinkText.Style with { RichText = true };
        LinkText.Text = Description + Markup.Link(selectedPrivacyPolicyLink, "privacy policy") + ".";
    }

    public void OnOkButtonClicked()
    {
        KelAdController.Instance.SetContent(true);
        CloseOverlay();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (LinkText.LinkAt(e.Position) is { } link)
            Platform.Device.OpenAddress(link);
    }
}
