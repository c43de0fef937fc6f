/*
 * Opens the popups, the settings strip and the consent notice through the game's own navigation,
 * presses their buttons, and reads the outcome back from the views and from PlayerData. OpenPopup
 * and CloseActivePopup also let enough frames pass for a view to settle, so a test can check state
 * straight after calling them. Closing matters as much as opening: the name and the picture reach
 * PlayerData only when the settings popup closes, whereas the vibration setting changes with the
 * click. The name theory alone needs no running game, as it calls SettingsPopup.CleanName
 * directly.
 */
using static Dwellmend.StandIns.StandInServices;

namespace Dwellmend.Tests;

/// <summary>The settings popup and strip, the language popup, the information popup and the consent notice.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The cast throws when the content type opens a view of another class. The 0.6 seconds let the
    /// opening finish before a caller clicks or reads anything.
    /// </summary>
    static T OpenPopup<T>(string contentType) where T : PopupView
    {
        var view = (T)Nav.Popup.Open(contentType)!;
        Frames.Pass(0.6);
        return view;
    }

    /// <summary>
    /// Closes whichever popup is active and waits 0.8 seconds, because callers go on to read values
    /// that are written during closing.
    /// </summary>
    static void CloseActivePopup()
    {
        Nav.Popup.Close();
        Frames.Pass(0.8);
    }

    /// <summary>
    /// Outer blanks are trimmed and control characters are dropped without a space in their place,
    /// which joins "Line" and "break". The limit counts letters as a reader sees them, not UTF-16
    /// units: one family emoji takes 11 units (four surrogate pairs and three joiners) but counts
    /// once, so cutting by string length would split it. A name of blanks comes out empty.
    /// </summary>
    [Theory]
    [InlineData("  Ada  ", "Ada")]
    [InlineData("Line\nbreak\u0007", "Linebreak")]
    [InlineData("Абвгдеёжзийклмнопрст", "Абвгдеёжзийклмноп")]
    [InlineData("東京都渋谷区神宮前一丁目二番地三号室四", "東京都渋谷区神宮前一丁目二番地三号")]
    [InlineData("👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦",
        "👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦👩‍👩‍👧‍👦")]
    [InlineData(" \t ", "")]
    public void ANameKeepsToOneLineOfSeventeenLettersInAnyScript(string typed, string kept) =>
        Assert.Equal(kept, SettingsPopup.CleanName(typed));

    [Fact]
    public void TheNameIsStoredOnCloseAsPlainTextAndABlankOneKeepsTheOld() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        PlayerData.PlayerName = "Ada";
        var popup = OpenPopup<SettingsPopup>(ContentTypes.SettingsPopup);
        Assert.Equal("Ada", popup.NameTextField.Text);

        popup.NameTextField.Text = "<b>Bo</b>";
        // Typing alone must not touch the stored name; it changes only after the close below.
        Assert.Equal("Ada", PlayerData.PlayerName);
        CloseActivePopup();
        Assert.Equal("<b>Bo</b>", PlayerData.PlayerName);

        popup = OpenPopup<SettingsPopup>(ContentTypes.SettingsPopup);
        // With rich text off the tags appear as typed characters, so a player's name cannot style
        // the label.
        Assert.False(popup.NameTextField.Label.Style.RichText);
        Assert.Equal("<b>Bo</b>", popup.NameTextField.Label.Text);
        // Three blanks clean to an empty name, and closing then leaves the stored one as it was.
        popup.NameTextField.Text = "   ";
        CloseActivePopup();
        Assert.Equal("<b>Bo</b>", PlayerData.PlayerName);
    }));

    [Fact]
    public void TheVibrationButtonsShowTheStoredSettingEachTimeThePopupOpens() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        // Changed elsewhere, say by the HUD's own button, between two visits.
        foreach (var stored in new[] { true, false, true })
        {
            // Written while the popup is closed, so a popup that read the setting only on its
            // first opening would fail on the second pass. The run true, false, true covers a
            // change in both directions.
            PlayerData.Vibration = stored;
            var popup = OpenPopup<SettingsPopup>(ContentTypes.SettingsPopup);
            Assert.Equal((stored, !stored), (popup.VibrationOnButton.SceneObject.ActiveSelf, popup.VibrationOffButton.SceneObject.ActiveSelf));
            CloseActivePopup();
        }

        // The loop left the setting at true, so the "on" button is the visible one here. Each
        // button shows the present state and clicking it switches to the other: "on" turns
        // vibration off, and "off" turns it on again.
        var settings = OpenPopup<SettingsPopup>(ContentTypes.SettingsPopup);
        ServicesRun.Click(settings.VibrationOnButton.SceneObject);
        Assert.False(PlayerData.Vibration || settings.VibrationOnButton.SceneObject.ActiveSelf);
        ServicesRun.Click(settings.VibrationOffButton.SceneObject);
        Assert.True(PlayerData.Vibration && settings.VibrationOnButton.SceneObject.ActiveSelf);
    }));

    [Fact]
    public void ThePictureStepsWrapAroundAndAreStoredOnClose() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        // The popup takes its pictures from this shared container; three known icons make 2 the
        // last index.
        var icons = LeaderboardController.Instance.PlayerIconContainer.Icons;
        icons.Clear();
        icons.AddRange([Icons.Star, Icons.Gift, Icons.House]);
        PlayerData.ProfileIcon = 0;
        var popup = OpenPopup<SettingsPopup>(ContentTypes.SettingsPopup);
        // A step back from 0 wraps to 2, a step forward from 2 wraps to 0, and the last step back
        // leaves 2 chosen. PlayerData still holds 0 until the popup closes.
        popup.OnChangeProfileIcon(-1);
        Assert.Equal((2, Icons.House), (popup.ProfilePicIndex, popup.ProfileImage.Sprite));
        popup.OnChangeProfileIcon(1);
        Assert.Equal(0, popup.ProfilePicIndex);
        popup.OnChangeProfileIcon(-1);
        Assert.Equal(0, PlayerData.ProfileIcon);
        CloseActivePopup();
        Assert.Equal(2, PlayerData.ProfileIcon);
    }));

    [Fact]
    public void TheInformationPopupShowsEachMessageWithOnlyItsOwnButtons() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var pressed = new List<string>();
        // Each button writes its own text into the list when pressed, which shows whose handler
        // ran and how often.
        CustomizableButtonParams Answer(string text) => new(text, Color.White, () => pressed.Add(text));
        GeneralInformationPopup Show(string title, Sprite? icon, bool closable, params CustomizableButtonParams[] buttons)
        {
            // Registering hands over the message without returning a view, so the helper waits
            // until the popup is active and then reads it from the navigation.
            Nav.Popup.Register(new GeneralInformationPopupParams(title, icon, closable, buttons));
            Frames.Until(() => Nav.Popup.ActiveView is GeneralInformationPopup, within: 3);
            Frames.Pass(0.6);
            return (GeneralInformationPopup)Nav.Popup.ActiveView!;
        }
        static bool[] Shown(GeneralInformationPopup popup) => [.. popup.Buttons.Select(button => button.SceneObject.ActiveSelf)];

        // The same view serves every message in this test, which is why later results of Show are
        // ignored and the checks keep using this variable.
        var popup = Show("Hello", Icons.Clock, closable: true, Answer("One"));
        var close = popup.CloseButton!.SceneObject;
        Assert.Equal([true, false, false], Shown(popup));
        Assert.True(popup.Icon.SceneObject.ActiveSelf && close.ActiveSelf && popup.Title.SceneObject.ActiveSelf);
        ServicesRun.Click(popup.Buttons[0].Button.SceneObject);
        popup.Test();
        Frames.Pass(0.8);
        // All three buttons are active again by now, so the next message has to hide the ones it
        // does not use.
        Assert.Equal([true, true, true], Shown(popup));

        // The next message keeps the icon, hides its empty title and hears only its own buttons; one that may not be
        // dismissed takes the close button away for good.
        Show("", null, closable: false, Answer("Two"), Answer("Three"));
        Assert.Equal([true, true, false], Shown(popup));
        Assert.True(popup.Icon.SceneObject.ActiveSelf);
        Assert.False(popup.Title.SceneObject.ActiveSelf || close.ActiveSelf);
        ServicesRun.Click(popup.Buttons[0].Button.SceneObject);
        // The first button was clicked under both messages. Had the first handler stayed attached,
        // "One" would appear twice.
        Assert.Equal(["One", "Two"], pressed);
        CloseActivePopup();
        // Closing brings back the title that the empty text had hidden, ready for a message that
        // has one.
        Assert.True(popup.Title.SceneObject.ActiveSelf);

        Show("Again", null, closable: true, Answer("Four"));
        // Checked through the object kept from the first message, because the popup's own
        // CloseButton is null by now. Asking for a closable message does not bring it back.
        Assert.False(close.ActiveSelf);
        Assert.Null(popup.CloseButton);
    }));

    [Fact]
    public void TheLanguagePopupMarksTheLanguageInUseAndChoosingOneClosesIt() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        var settings = OpenPopup<SettingsPopup>(ContentTypes.SettingsPopup);
        settings.OnLanguagesButtonClicked();
        Frames.Until(() => Nav.Popup.CompareActiveContentType(ContentTypes.LanguagePopup), within: 3);
        Frames.Pass(0.6);
        var languages = (LanguageSelectionPopup)Nav.Popup.ActiveView!;
        // Both sides are sorted, so only the set of languages has to match, not the order in which
        // they are listed.
        Assert.Equal(Localization.Languages.Order(), languages.Codes.Order());
        Assert.True(languages.IsMarked(Localization.CurrentLanguageCode));

        // The first child belongs to the first code, a pairing the last check relies on.
        var entry = languages.LanguageContents.Children[0];
        ServicesRun.Click(entry);
        Frames.Pass(0.8);
        // Null means that no popup is left at all: the settings popup does not return once a
        // language is chosen.
        Assert.Null(Nav.Popup.ActiveView);
        Assert.True(languages.IsMarked(languages.Codes[0]));
    }));

    [Fact]
    public void WithoutLanguagesTheGearSlidesAStripWhoseButtonsSlideItBack() => Isolated.Run(() =>
        ServicesRun.Play(settings: """{ "languageSelectionEnabled": false }""", body: _ =>
        {
            var gear = ServicesRun.Show(SettingsScreens.SettingsButton());
            var strip = gear.Require<SettingsElement>();
            PlayerData.Vibration = true;
            // Two clicks with no frames between them: the second must not turn the strip back
            // while it slides, so it still ends open.
            ServicesRun.Click(gear);
            ServicesRun.Click(gear);
            Frames.Pass(0.6);
            Assert.True(strip.IsOpen);
            Assert.Null(Nav.Popup.ActiveView);

            // The image only draws the state; the click goes to the object it sits in. That one
            // click both switches vibration off and slides the strip back.
            ServicesRun.Click(strip.VibrationOnImage.Parent!);
            Frames.Pass(0.6);
            Assert.False(PlayerData.Vibration || strip.IsOpen);
            Assert.True(strip.VibrationOffImage.ActiveSelf && !strip.VibrationOnImage.ActiveSelf);
        }));

    [Fact]
    public void TheGearOpensTheSettingsPopupWhereLanguagesAreOffered() => Isolated.Run(() => ServicesRun.Play(_ =>
    {
        ServicesRun.Click(ServicesRun.Show(SettingsScreens.SettingsButton()));
        // The wait is the check here: with the default settings the same gear must bring up the
        // popup instead of the strip.
        Frames.Until(() => Nav.Popup.CompareActiveContentType(ContentTypes.SettingsPopup), within: 3);
    }));

    [Fact]
    public void TheConsentNoticeRecordsConsentOnceAndLinksToTheRightPolicy() => Isolated.Run(() =>
        ServicesRun.Play(country: "DE", script: _ => Platform.Device.Kind = PlatformKind.Android, body: _ =>
        {
            // Nothing in the test opens the notice; it comes up by itself for this country.
            Frames.Until(() => Nav.Overlay.CompareActiveContentType(AdContentTypes.ConsentOverlay), within: 10);
            Frames.Pass(0.6);
            var consent = (ConsentOverlay)Nav.Overlay.ActiveView!;
            // The script set the device to Android before play, so the Android policy must be the
            // selected one and the one in the link text.
            Assert.Equal(consent.AndroidPrivacyPolicyLink, consent.SelectedPrivacyPolicyLink);
            Assert.Contains(Markup.Link(consent.AndroidPrivacyPolicyLink, "privacy policy"), consent.LinkText.Text);
            // Null means not yet answered, which differs from a refusal; only the press makes it
            // true.
            Assert.Null(Ads.Consent);
            // Single throws unless the notice holds exactly one button.
            ServicesRun.Click(consent.SceneObject.GetAllInChildren<Button>().Single().SceneObject);
            Frames.Pass(1);
            Assert.True(Ads.Consent);
            Assert.Null(Nav.Overlay.ActiveView);
        }));
}
