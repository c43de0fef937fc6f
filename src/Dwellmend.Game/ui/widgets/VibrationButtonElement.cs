/*
 * Flips the player's vibration setting on a click, answers with a soft buzz only when it has just
 * been switched on, and redraws both icons from the setting, also whenever the component is
 * enabled.
 */
namespace Dwellmend.Game;

/// <summary>Switches the player's vibration setting and shows which way it stands.</summary>
public sealed class VibrationButtonElement : Component
{
    public required SceneObject OffIcon { get; init; }
    public required SceneObject OnIcon { get; init; }

    public void OnToggleButtonClick()
    {
        PlayerData.Vibration = !PlayerData.Vibration;
        if (PlayerData.Vibration)
            VibrationController.Vibrate(VibrationIntensity.Soft);
        UpdateIcons();
    }

    public void UpdateIcons()
    {
        OffIcon.SetActive(!PlayerData.Vibration);
        OnIcon.SetActive(PlayerData.Vibration);
    }

    protected override void OnEnable() => UpdateIcons();
}
