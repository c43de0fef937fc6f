/*
 * Builds the popups and overlays that any screen may call up, and hands them to a
 * GameBaseUiController through Registration. Each builder lays out its widgets, catches the ones
 * that its behaviour needs in out variables, and adds the behaviour to the root last, so that what
 * comes back is the behaviour and not the bare widget tree. Popups go to one layer and overlays to
 * the other. The overlays that only tell the player something share the Notice layout and differ
 * in topic, colour and picture.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The small popups and overlays that every part of the game shares.</summary>
public static class SystemScreens
{
    /// <summary>
    /// Also sets the size of the box and the sunburst in Illustration, so a change here scales the
    /// whole picture area.
    /// </summary>
    const float PictureSize = 230;
    const float ButtonWidth = 440;

    /// <summary>
    /// The builders are passed as methods, not as built screens, so ScreenLayers.Within decides
    /// when each one runs.
    /// </summary>
    public static GameBaseUiController Registration(ScreenLayers layers) => new()
    {
        GeneralInformationPopup = ScreenLayers.Within(layers.Popups, GeneralInformation),
        UpdateRequiredPopup = ScreenLayers.Within(layers.Popups, UpdateRequired),
        EnableBillingPopup = ScreenLayers.Within(layers.Popups, EnableBilling),
        LoadingOverlay = ScreenLayers.Within(layers.Overlays, Loading),
        NoInternetOverlay = ScreenLayers.Within(layers.Overlays, NoInternet),
        PurchaseSuccessOverlay = ScreenLayers.Within(layers.Overlays, PurchaseSuccess),
        PurchaseFailedOverlay = ScreenLayers.Within(layers.Overlays, PurchaseFailed),
        AdsNotReadyOverlay = ScreenLayers.Within(layers.Overlays, AdsNotReady),
    };

    public static LoadingOverlay Loading() =>
        Panel(Spinner(170).Tinted(Role.Violet.Bottom), Heading("System/PleaseWait").AtMost(520))
            .Named("Loading overlay")
            .Padded(new(72, 56, 72, 60))
            .Add<LoadingOverlay>();

    /// <summary>
    /// The topic is the stem of two terms, here "System/NoInternetTitle" and
    /// "System/NoInternetText". Notice runs before the argument of Add is worked out, so ok is
    /// already set when the overlay takes it.
    /// </summary>
    static NoInternetOverlay NoInternet() =>
        Notice("NoInternet", Role.Blue, Icons.NoConnection, out var ok).Add(new NoInternetOverlay { CloseButton = ok });

    static PurchaseSuccessOverlay PurchaseSuccess() =>
        Notice("PurchaseSuccess", Role.Green, Icons.Gift, out var ok).Add(new PurchaseSuccessOverlay { CloseButton = ok });

    static PurchaseFailedOverlay PurchaseFailed() =>
        Notice("PurchaseFailed", Role.Red, Icons.Warning, out var ok).Add(new PurchaseFailedOverlay { CloseButton = ok });

    static AdsNotReadyOverlay AdsNotReady()
    {
        var notice = Notice("AdsNotReady", Role.Gold, Icons.Video, out var ok);
        // This overlay is given the button's scene object and not the button, so the click is
        // wired here. Nav.Overlay is read at the click, not while the screen is being built.
        ok.Clicked += () => Nav.Overlay.Close();
        return notice.Add(new AdsNotReadyOverlay { ButtonContainer = ok.SceneObject });
    }

    static UpdateRequiredPopup UpdateRequired()
    {
        // Made before the widgets because the button needs its click handler, then added to the
        // finished tree as the same instance.
        var popup = new UpdateRequiredPopup();
        return Popup(Ribbon("System/UpdateRequiredTitle"),
            Illustration(Icon(Icons.House, PictureSize)
                .With(Badge(Role.Green, Icon(Icons.Up, 60), 100).At(Anchor.BottomRight, 24))),
            Body("System/UpdateRequiredText"),
            PrimaryButton("System/Update", popup.OnOkButtonClick).AtLeast(ButtonWidth)).Add(popup);
    }

    static EnableBillingPopup EnableBilling()
    {
        var popup = Popup(Ribbon("System/EnableBillingTitle"),
            Illustration(Icon(Icons.Lock, PictureSize)),
            Text(TextLook.Heading.Wrapped()).Out(out Label title),
            Body("System/EnableBillingText"),
            PrimaryButton("System/Ok").AtLeast(ButtonWidth).Out(out Button ok)).Add(new EnableBillingPopup { Title = title });
        // The popup needs the title label and so is made after the button; the click can only be
        // joined once both exist.
        ok.Clicked += popup.OnOkayButtonClicked;
        return popup;
    }

    static GeneralInformationPopup GeneralInformation()
    {
        // Makes the largest number of buttons a notice can have. The spread runs the Select once
        // and keeps the results; a lazy sequence would make a second set, and the row would then
        // show other buttons than the popup controls.
        List<CustomizableButtonElement> buttons =
            [.. Enumerable.Range(0, GeneralInformationPopupParams.MostButtons).Select(_ => TintedButton())];
        var row = Row([.. buttons.Select(button => button.SceneObject)]).FillWidth();
        var popup = Popup(Ribbon("System/NoticeTitle"), out var close,
            Icon(null, PictureSize).Out(out Image icon).Hidden(),
            Text(TextLook.Body.Sized(44)).Out(out Label title),
            row);
        return popup.Add(new GeneralInformationPopup
        {
            CloseButton = close,
            Icon = icon,
            Title = title,
            Buttons = buttons,
            WrapperRect = popup.Rect,
            LayoutRect = row.Rect,
        });
    }

    /// <summary>
    /// Drawn in white and light grey, so that colours put on the fill and border images can show.
    /// </summary>
    static CustomizableButtonElement TintedButton()
    {
        // The insets let the plate behind show as a rim of 4, and of 18 on the last side.
        var face = Shape(Skin.Sky(Color.White, Color.Grey(0.86f), 40)).Stretched(new(4, 4, 4, 18)).Out(out Image fill);
        var caption = Text(TextLook.Floating.Sized(52)).Stretched(new(20, 0, 20, 16)).Out(out Label text);
        return Box(0, (int)ButtonSize.Medium, face, caption).FillWidth().Backed(Skin.Plate(Color.White, 44)).Out(out Image border)
            .Having(new Button())
            .Add(new CustomizableButtonElement { ButtonText = text, FillImage = fill, BorderImage = border });
    }

    // The button comes once the notice has popped in, so its place is kept free.
    static SceneObject Notice(string topic, Role role, Sprite picture, out Button ok) =>
        Popup(Ribbon($"System/{topic}Title", role),
            Illustration(Icon(picture, PictureSize)),
            Body($"System/{topic}Text"),
            Box(ButtonWidth, (int)ButtonSize.Large, PrimaryButton("System/Ok").AtLeast(ButtonWidth).Out(out ok).PoppingIn()));

    /// <summary>
    /// The sunburst is 230 * 1.7 = 391 wide in a box of 230, so its rays reach about 80 past each
    /// side without taking room in the layout.
    /// </summary>
    static SceneObject Illustration(SceneObject picture) =>
        Box(PictureSize, PictureSize + Space.Large, Sunburst(PictureSize * 1.7f), picture.Bobbing(6));
}
