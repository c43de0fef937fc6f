namespace Dwellmend.Game;

/// <summary>Asks the player to allow purchases on the device.</summary>
public sealed class EnableBillingPopup : PopupView
{
    public required Label Title { get; init; }

    public override void Open(PopupParams parameters)
    {
        if (parameters is EnableBillingPopupParams billing)
            Title.Text = billing.Title;
        base.Open(parameters);
    }

    public void OnOkayButtonClicked() => Nav.Popup.Close();
}

/// <summary>A request for the <see cref="EnableBillingPopup"/>.</summary>
public sealed class EnableBillingPopupParams(string title) : PopupParams(ContentTypes.EnableBillingPopup)
{
    public string Title { get; } = title;
}
