/*
 * Builds the settings button and four screens that stand over the game. Each builder makes its
 * widgets first, catches the live parts (buttons, labels, images) through out parameters, and
 * hands them to a component that runs the screen. Handlers that are methods of that component can
 * only be joined after it is made, which sets the order of steps in the builders. Register names
 * the builders to the layers; the settings button is not among them and is placed by whoever calls
 * for it.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>
/// The settings button with its strip, the settings and language popups, the consent notice and the question ahead of
/// the system's tracking permission.
/// </summary>
public static class SettingsScreens
{
    /// <summary>
    /// The base for the wide buttons, which add to it or take from it: 480 in the settings popup,
    /// 360 for the consent notice's button, 300 and 420 for the two answers on tracking.
    /// </summary>
    const float ButtonWidth = 360;
    /// <summary>
    /// Both places are offsets from the middle of the gear, because the strip is the gear's child.
    /// </summary>
    const float StripShownX = -160;
    const float StripHiddenX = 400;

    /// <summary>
    /// The builders are passed as methods, not called here, so a layer decides when each view is
    /// made. Popups and overlays go to different layers.
    /// </summary>
    public static void Register(ScreenLayers layers)
    {
        layers.Popup(ContentTypes.SettingsPopup, Settings);
        layers.Popup(ContentTypes.LanguagePopup, Languages);
        layers.Overlay(AdContentTypes.ConsentOverlay, Consent);
        layers.Overlay(CommonContentTypes.IDFAAuthorizationOverlay, TrackingPermission);
    }

    /// <summary>
    /// The gear. Where languages are on offer it opens the settings popup; elsewhere it slides out a strip with vibration
    /// and restoring purchases.
    /// </summary>
    public static SceneObject SettingsButton()
    {
        // Both icons lie on the same spot of one button that has no icon of its own; the element
        // gets both so that it can show the one that fits.
        var (on, off) = (Icon(Icons.Vibration, 70), Icon(Icons.VibrationOff, 70));
        var vibration = IconButton(Role.Cream, null).With(on.CenteredAt(Anchor.Center, 0, 6), off.CenteredAt(Anchor.Center, 0, 6));
        var restore = IconButton(Role.Cream, Icons.Up);
        var language = IconButton(Role.Cream, Icons.Globe);
        var strip = Row(Space.Small, vibration, restore, language).Named("Settings strip").CenteredAt(Anchor.Center, StripHiddenX, -140);
        // LeftLocalX takes the hidden place, 400, and RightLocalX the shown one, -160, so go by
        // the constants and not by the sides. The casts lose nothing while the constants are whole
        // numbers.
        var element = new SettingsElement
        {
            Container = strip.Transform,
            LeftLocalX = (int)StripHiddenX,
            RightLocalX = (int)StripShownX,
            VibrationOnImage = on,
            VibrationOffImage = off,
        };
        // These three are joined late because the element needs the strip, and the strip needs its
        // buttons first. The gear is made after the element and can take its handler at once.
        vibration.Require<Button>().Clicked += element.OnVibrationButtonClicked;
        restore.Require<Button>().Clicked += element.OnRestoreButtonClicked;
        language.Require<Button>().Clicked += element.OnLanguageButtonClicked;
        return IconButton(Role.Blue, Icons.Gear, element.OnSettingsButtonClicked)
            .Named("Settings button")
            .With(strip)
            .Having(element);
    }

    public static SettingsPopup Settings()
    {
        // The photo starts empty; the popup gets the Image and with it the means to change the
        // picture.
        var face = Photo(null, 200, 200, 100).Out(out Image picture);
        var iconRow = Row(
                RoundButton(Role.Blue, Icons.Back, size: 100).Out(out Button previous),
                Box(220, 220, face).Backed(Skin.Plate(Color.White, 110, Role.Cream.Lip)),
                RoundButton(Role.Blue, Icons.Next, size: 100).Out(out Button next))
            .Named("Profile picture");
        // The field takes its limit from the popup's own constant, so the two cannot drift apart.
        var name = InputField("Settings/NamePlaceholder", 620, SettingsPopup.MaxNameLength).Out(out TextField field);
        var vibrationOn = TextButton(Role.Green, "Settings/VibrationOn", icon: Icons.Vibration, size: ButtonSize.Medium)
            .AtLeast(ButtonWidth + 120)
            .Out(out Button onButton);
        var vibrationOff = TextButton(Role.Grey, "Settings/VibrationOff", icon: Icons.VibrationOff, size: ButtonSize.Medium)
            .AtLeast(ButtonWidth + 120)
            .Out(out Button offButton);
        var languages = TextButton(Role.Blue, "Settings/Language", icon: Icons.Globe, size: ButtonSize.Medium)
            .AtLeast(ButtonWidth + 120)
            .Out(out Button languageButton);
        var legal = Row(
            TextButton(Role.Cream, "Settings/Privacy", size: ButtonSize.Small).Out(out Button privacy),
            TextButton(Role.Cream, "Settings/Terms", size: ButtonSize.Small).Out(out Button terms));
        // The two vibration buttons share a box of one button's size, 480 wide, so the popup keeps
        // its height whichever of them shows.
        var root = Popup(Ribbon("Settings/Title"), out var close,
            iconRow, name,
            Box(ButtonWidth + 120, (int)ButtonSize.Medium, vibrationOn, vibrationOff),
            languages, legal);
        // The picture row and the name field go in together as LeaderboardElements, so the popup
        // can treat them as one group.
        var popup = root.Add(new SettingsPopup
        {
            CloseButton = close,
            ProfileImage = picture,
            NameTextField = field,
            VibrationOnButton = onButton,
            VibrationOffButton = offButton,
            TermsOfUseButton = terms,
            PrivacyPolicyButton = privacy,
            LeaderboardElements = [iconRow, name],
        });
        // Both arrows use one handler, and the sign of the step gives the direction.
        previous.Clicked += () => popup.OnChangeProfileIcon(-1);
        next.Clicked += () => popup.OnChangeProfileIcon(1);
        onButton.Clicked += popup.OnVibrationOnButtonClicked;
        offButton.Clicked += popup.OnVibrationOffButtonClicked;
        languageButton.Clicked += popup.OnLanguagesButtonClicked;
        return popup;
    }

    /// <summary>
    /// The list is built empty. The popup gets the grid to fill and LanguageEntry as the function
    /// that makes one entry from a language code.
    /// </summary>
    public static LanguageSelectionPopup Languages()
    {
        var list = Grid(2, new(430, 118), Space.Small).Named("Languages");
        // Flags is a function, so nothing is loaded until the popup asks; if the load gives null,
        // it returns an empty dictionary and the caller needs no null check.
        return Popup(Ribbon("Settings/Language"), out var close, list).Add(new LanguageSelectionPopup
        {
            CloseButton = close,
            LanguageContents = list,
            SelectedSpriteBG = Skin.Plate(Role.Green.Top.WithAlpha(0.35f), 36, Role.Green.Lip),
            DefaultSpriteBG = Skin.Plate(Theme.Sand, 36),
            Flags = () => Resources.Load<Dictionary<string, Sprite>>(Content.Languages.FlagsPath) ?? [],
            EntryTemplate = LanguageEntry,
        });
    }

    // The flag with a tick on it for the one in use, the language's own name for itself and its country's.
    static (Image, Image, Button, SceneObject) LanguageEntry(string code)
    {
        // Hidden from the start and returned last, so that the popup can turn it on for the
        // language in use.
        var tick = CheckBadge(48).Hidden();
        var (language, country) = Content.Languages.NativeNames(code);
        // The two lines of text take 50 + 38 = 88 of the cell's 118 in height. The country's name
        // must not wrap, as there is no room for a second line of it.
        var entry = Row(
                Space.Small,
                Box(76, 76, Icon(null, 76).Out(out Image flag), tick.At(Anchor.BottomRight, 10, -10)),
                Column(0,
                        Text(TextLook.Heavy(42), language).FillWidth().Tall(50).Aligned(Anchor.Left),
                        Text(TextLook.Caption with { Style = TextLook.Caption.Style with { Wrap = false } }, country)
                            .FillWidth().Tall(38).Aligned(Anchor.Left))
                    .FillWidth())
            .Named("Language")
            .Padded(new(20, 10))
            .Backed(Skin.Plate(Theme.Sand, 36))
            .Out(out Image background)
            .Having(new Button());
        // Background and flag are both images, so swapping them here would still compile and put
        // each in the other's place; keep this order in step with the popup's use of it.
        return (background, flag, entry.Require<Button>(), tick);
    }

    /// <summary>
    /// This popup is built without a close button, so OK is the one button on it.
    /// </summary>
    public static ConsentOverlay Consent()
    {
        var text = Text(TextLook.Body.Sized(36)).Out(out Label link);
        var notice = Popup(Ribbon("Settings/ConsentTitle", Role.Blue),
            Box(200, 200, Sunburst(320), Icon(Icons.Shield, 180)),
            text.FillWidth(),
            PrimaryButton("System/Ok").AtLeast(ButtonWidth).Out(out Button ok));
        var overlay = notice.Add(new ConsentOverlay { LinkText = link });
        ok.Clicked += overlay.OnOkButtonClicked;
        return overlay;
    }

    // The ring around "Allow" pulses until the player answers.
    public static IDFAAuthorizationOverlay TrackingPermission()
    {
        // The glow is stretched by -12, so it reaches 12 units past its box on each side. It comes
        // ahead of the button in the box and so lies under it, with just the rim showing.
        var buttons = Row(Space.Large,
            QuietButton("Tracking/Later").AtLeast(ButtonWidth - 60).Out(out Button later),
            Box(ButtonWidth + 60, (int)ButtonSize.Large,
                Shape(Skin.Highlight(52)).Stretched(-12).Out(out Image glow),
                PrimaryButton("Tracking/Allow").AtLeast(ButtonWidth + 60).CenteredAt(Anchor.Center).Out(out Button allow)));
        var notice = Popup(Ribbon("Tracking/Title", Role.Green),
            Box(200, 200, Sunburst(320), Icon(Icons.Shield, 180)),
            Text(TextLook.Heading.Wrapped()).FillWidth().Out(out Label header),
            Text(TextLook.Body.Sized(40)).FillWidth().Out(out Label description),
            buttons);
        // No clicks are joined here, unlike in Consent: the overlay gets both buttons themselves.
        return notice.Add(new IDFAAuthorizationOverlay
        {
            HeaderText = header,
            DescriptionText = description,
            LaterButton = later,
            AllowButton = allow,
            GlowImage = glow,
        });
    }
}
