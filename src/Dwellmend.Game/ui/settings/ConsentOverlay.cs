namespace Dwellmend.Game;

/// <summary>Asks for the player's consent before ads start, with a link to the privacy policy. OK is the only answer.</summary>
public sealed class ConsentOverlay : OverlayView, IPointerClickHandler
{
    string selectedPrivacyPolicyLink = "";
    string? iosLink, androidLink;

    public required Label LinkText { get; init; }

    // By default the settings' address, read when shown: the game's own server may get its address after the overlay is made.
    public string IosPrivacyPolicyLink { get => iosLink ?? Platform.Settings.PrivacyUrl; init => iosLink = value; }
    public string AndroidPrivacyPolicyLink { get => androidLink ?? Platform.Settings.PrivacyUrl; init => androidLink = value; }

    public string SelectedPrivacyPolicyLink => selectedPrivacyPolicyLink;

    public override void OnOpened()
    {
        base.OnOpened();
        selectedPrivacyPolicyLink =
            Platform.Device.Kind == PlatformKind.Android ? AndroidPrivacyPolicyLink : IosPrivacyPolicyLink;
        LinkText.Style = LinkText.Style with { RichText = true };
        var link = Markup.Link(selectedPrivacyPolicyLink, Localization.Translate("Settings/PrivacyPolicy"));
        LinkText.Text = Localization.Translate("Settings/ConsentText", applyParameters: false).Replace("{PrivacyPolicy}", link);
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
