namespace Dwellmend.Game;

/// <summary>Sends the player of an outdated version to the store page, and stays open.</summary>
public sealed class UpdateRequiredPopup : PopupView
{
    public void OnOkButtonClick() => Platform.Device.OpenAddress(GameConfig.Instance.StoreUrl);
}
