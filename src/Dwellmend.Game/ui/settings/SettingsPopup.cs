/*
 * Edits the player's stored name, picture and vibration setting. Open copies the stored values
 * into the controls. After that the picture choice lives in profilePicIndex and the name in the
 * text field, and Close writes both back to PlayerData. Vibration does not wait for Close: its two
 * buttons store the setting as they are pressed. Open has to run before Close, because Close
 * stores whatever the fields hold at that moment.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The player's name and picture, vibration, the legal pages and the way to the languages.</summary>
public sealed class SettingsPopup : PopupView
{
    /// <summary>Counted in letters as the reader sees them, whatever the script.</summary>
    public const int MaxNameLength = 17;

    /// <summary>
    /// A working copy. OnChangeProfileIcon moves it, but PlayerData sees the choice only when Close
    /// runs.
    /// </summary>
    int profilePicIndex;
    string oldName = "";

    public required Image ProfileImage { get; init; }
    public required TextField NameTextField { get; init; }
    public required Button VibrationOnButton { get; init; }
    public required Button VibrationOffButton { get; init; }
    public required Button TermsOfUseButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public IReadOnlyList<SceneObject> LeaderboardElements { get; init; } = [];

    public int ProfilePicIndex => profilePicIndex;

    static IReadOnlyList<Sprite> PlayerIcons => LeaderboardController.Instance.PlayerIconContainer;

    /// <summary>A name as it may be stored: one line, no control characters, at most so many letters; blank when nothing is left.</summary>
    public static string CleanName(string text)
    {
        // The trim follows the filter because a removed control character may have hidden a space
        // at the end, which would otherwise be stored.
        var kept = new string([.. text.Where(letter => !char.IsControl(letter))]).Trim();
        var letters = new StringInfo(kept);
        // Text elements keep a letter and its combining accent together, so the cut cannot split
        // them. The cut may end on a space, hence the second trim: 16 letters, a space and more
        // text come back as the 16 letters.
        return letters.LengthInTextElements > MaxNameLength ? letters.SubstringByTextElements(0, MaxNameLength).TrimEnd() : kept;
    }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        foreach (var element in LeaderboardElements)
            element.SetActive(RuntimeConfig.LeaderboardEnabled);
        oldName = PlayerData.PlayerName;
        profilePicIndex = PlayerData.ProfileIcon;
        NameTextField.MaxLength = MaxNameLength;
        NameTextField.Label.Style = NameTextField.Label.Style with { RichText = false };
        NameTextField.Text = oldName;
        SetProfilePicture(profilePicIndex);

        // The buttons stand as the setting is, not as the last visit left them.
        ShowVibration(PlayerData.Vibration);
        // Removing a handler that is not attached does nothing, so each pair leaves one
        // subscription even if Open runs twice with no Close between.
        TermsOfUseButton.Clicked -= OnTermsOfUseButtonClick;
        TermsOfUseButton.Clicked += OnTermsOfUseButtonClick;
        PrivacyPolicyButton.Clicked -= OnPrivacyPolicyButtonClick;
        PrivacyPolicyButton.Clicked += OnPrivacyPolicyButtonClick;
        NameTextField.EditEnded -= OnNameEdited;
        NameTextField.EditEnded += OnNameEdited;
    }

    /// <summary>The popup counts as closed at once, before its animation ends.</summary>
    public override void Close()
    {
        base.Close();
        TermsOfUseButton.Clicked -= OnTermsOfUseButtonClick;
        PrivacyPolicyButton.Clicked -= OnPrivacyPolicyButtonClick;
        NameTextField.EditEnded -= OnNameEdited;
        PlayerData.ProfileIcon = profilePicIndex;
        UpdateName();
        // Comes after the name and picture are stored, so whatever reacts to the closing reads the
        // new values.
        OnClosed();
    }

    /// <summary>
    /// The pattern matches only a cleaned name with something in it. A field of nothing but spaces
    /// cleans to an empty text, and the name read by Open is stored again.
    /// </summary>
    public void UpdateName() => PlayerData.PlayerName = CleanName(NameTextField.Text) is { Length: > 0 } name ? name : oldName;

    public void ChangeProfileName()
    {
        // While the field has focus it may stay empty, so the player can clear it before typing a
        // new name.
        if (TextField.Focused != NameTextField && CleanName(NameTextField.Text).Length == 0)
            NameTextField.Text = oldName;
    }

    public void OnChangeProfileIcon(int side)
    {
        var count = PlayerIcons.Count;
        if (count == 0)
            return;
        // The remainder keeps the sign of its left side, so count is added before the second one.
        // With 5 pictures, a step of -1 from 0 gives -1, then 4; a step of 1 from 4 gives 0. An
        // empty list has returned above, as a remainder by zero throws.
        profilePicIndex = ((profilePicIndex + side) % count + count) % count;
        SetProfilePicture(profilePicIndex);
    }

    /// <summary>
    /// An index outside the list yields null, so a stored index that no longer fits clears the
    /// picture and does not throw.
    /// </summary>
    public void SetProfilePicture(int id) => ProfileImage.Sprite = PlayerIcons.ElementAtOrDefault(id);

    public void OnVibrationOnButtonClicked()
    {
        // This button is the one visible while vibration is on, so pressing it turns vibration
        // off.
        PlayerData.Vibration = false;
        ShowVibration(false);
    }

    public void OnVibrationOffButtonClicked()
    {
        PlayerData.Vibration = true;
        ShowVibration(true);
        VibrationController.Vibrate(VibrationIntensity.Soft);
    }

    public void OnPrivacyPolicyButtonClick() => Platform.Device.OpenAddress(Platform.Settings.PrivacyUrl);

    public void OnTermsOfUseButtonClick() => Platform.Device.OpenAddress(Platform.Settings.TermsUrl);

    public void OnLanguagesButtonClicked()
    {
        Nav.Popup.Close();
        Nav.Popup.Register(ContentTypes.LanguagePopup, NavigationType.Stack);
    }

    /// <summary>Restoring is offered on the settings strip, not here.</summary>
    public void OnRestoreButtonClicked() { }

    public void RestorationStarted()
    {
        KelGMPurchaseController.RestorationStarted -= RestorationStarted;
        Nav.Overlay.Open(ContentTypes.LoadingOverlay);
    }

    public void RestorationFinished()
    {
        KelGMPurchaseController.RestorationFinished -= RestorationFinished;
        Nav.Overlay.Close();
    }

    void OnNameEdited(string text) => ChangeProfileName();

    void ShowVibration(bool on)
    {
        VibrationOnButton.SceneObject.SetActive(on);
        VibrationOffButton.SceneObject.SetActive(!on);
    }
}
