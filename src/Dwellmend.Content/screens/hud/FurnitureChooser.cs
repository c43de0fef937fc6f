/*
 * Builds the HUD's two steps for furnishing a room: plus buttons over the slots, then a row of
 * cards. SlotButtons and Cards each return a sheet and hand out its view, which holds the parent
 * and the template for its elements. The templates call BuildPlusButton and BuildCard, where
 * clicks are wired to the element that belongs to that copy. PreviewMark listens to a static event
 * shared by the cards, so that a choice made on one also clears the ring on the others.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The plus buttons over a room's empty slots, and the three cards that one of them opens.</summary>
public static class FurnitureChooser
{
    const float CardWidth = 328;
    const float CardHeight = 540;
    /// <summary>
    /// Leaves 18 on either side: 328 - 36 = 292.
    /// </summary>
    const float InnerWidth = CardWidth - 36;

    static readonly Template PlusButton = new("Plus button", BuildPlusButton);
    static readonly Template Card = new("Furniture card", BuildCard);

    /// <summary>
    /// Gives a quality its colour role. A new quality needs an entry, as looking up a missing key
    /// throws.
    /// </summary>
    public static Dictionary<FurnitureQualityType, Role> QualityRoles { get; } = new()
    {
        [FurnitureQualityType.Modest] = Role.Blue,
        [FurnitureQualityType.Standard] = Role.Violet,
        [FurnitureQualityType.Luxury] = Role.Gold,
    };

    public static SceneObject SlotButtons(out FurnitureButtonView view)
    {
        var container = Sheet("Plus buttons");
        view = new FurnitureButtonView { Container = container, ElementTemplate = PlusButton };
        var hint = Term(TextLook.Floating.Sized(52).Wrapped(), "Ingame/TapToFurnish")
            .Sized(900, 140)
            .CenteredAt(Anchor.Bottom, 0, 300)
            .SlidingIn(-80)
            .Hidden();
        return Sheet("Furniture slots", container, hint)
            .Having(view)
            .EveryFrame(() =>
                hint.SetActive(container.ActiveSelf && container.GetInChildren<FurnitureButtonElement>() is not null));
    }

    public static SceneObject Cards(out FurnitureView view)
    {
        var hint = Term(TextLook.Floating.Sized(40), "Ingame/TapToPreview").Sized(680, 70).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, 12, 112);
        // The UiGroup has to be added here, because the view requires it from the row in the next
        // statement.
        var row = Row(20, hint).Named("Cards").At(Anchor.Bottom, 0, 36).Having(new UiGroup()).SlidingIn(-420).Hidden();
        view = new FurnitureView { FurnitureParent = row.Require<UiGroup>(), ElementTemplate = Card };
        return Sheet("Furniture chooser", row).Having(view);
    }

    static SceneObject BuildPlusButton()
    {
        // Made before the button, which needs its click handler, and attached to the outer box at
        // the end.
        var slot = new FurnitureButtonElement();
        var button = RoundButton(Role.Green, Icons.Plus, slot.OnFurnitureButtonClicked, 112).Pulsing(0.05f, 1.4f);
        // The popping and the pulsing sit on different objects, the inner box and the button.
        return Box(1, 1, Box(1, 1, Glow(230, Color.White.WithAlpha(0.6f)), button).PoppingIn()).Having(slot);
    }

    static SceneObject BuildCard()
    {
        // Shared by the price and the free button, so both labels keep the same size.
        var buttonText = ButtonText(Role.Green, ButtonSize.Medium).Sized(48);
        var card = Box(CardWidth, CardHeight,
            Shape(Skin.Highlight(54)).Stretched(-10).Hidden().As(out var highlight),
            Shape(Skin.Sky(Color.Hex(0xD9F0FF), Color.Hex(0xFFE9CF)), InnerWidth, 290).At(Anchor.Top, 0, -18)
                .With(Picture(null, InnerWidth - 12, 244).At(Anchor.Bottom, 0, 4).Out(out Image picture)),
            Box(250, 76, Text(TextLook.Floating.Sized(38)).Stretched(new(16, 0, 16, 10)).Out(out Label quality))
                .Having(new Image { NeedsSprite = true }).Out(out Image header).CenteredAt(Anchor.Top, 0, -14),
            Text(TextLook.Heavy(34).In(Role.Green.Lip)).Sized(InnerWidth, 76).At(Anchor.Top, 0, -312).Out(out Label value),
            CardButton(Role.Green, Coins(buttonText).Out(out Label price)).Out(out Button buy)
                .With(Shape(Skin.Plate(Theme.Dim, 44)).Stretched().As(out var tooDear)),
            CardButton(Role.Gold, Icon(Icons.Video, 64), Term(buttonText.On(Role.Gold), "Ingame/Free")).As(out var watch));

        // The element and the free button need each other: the element takes the video component,
        // and the click calls the element. The lambda captures this variable and reads it only on
        // a click, by which time it is set.
        FurnitureViewElement? element = null;
        watch.OnClick(() => element!.OnFurnitureRewardedButtonClicked())
            .PlaysVideo(out var video, "Furniture", reusable: true, radius: 44);
        element = new FurnitureViewElement
        {
            HeaderImage = header,
            HeaderText = quality,
            FurnitureIcon = picture,
            FurnitureInfoText = value,
            PriceText = price,
            BuyButton = buy,
            BuyButtonBlacken = tooDear,
            RewardedButton = video,
        };
        // Buying has its own button on the card, while a click on the card itself only previews
        // the piece.
        buy.Clicked += element.OnFurnitureBuyClicked;
        return card.Backed(Skin.Card).OnClick(element.OnFurniturePreviewClicked).Having(element)
            .Having(new PreviewMark(element, highlight));
    }

    /// <summary>
    /// The buy and free buttons get the same width and place, so they lie on top of each other.
    /// </summary>
    static SceneObject CardButton(Role role, params ReadOnlySpan<SceneObject> content) =>
        ButtonOf(role, ButtonSize.Medium, content).Wide(InnerWidth).At(Anchor.Bottom, 0, 28);

    /// <summary>Rings the card whose piece stands in the room as a preview.</summary>
    sealed class PreviewMark(FurnitureViewElement card, SceneObject ring) : Component
    {
        protected override void OnEnable()
        {
            // A card switched on again may still carry the ring from its last use.
            ring.SetActive(false);
            FurnitureViewElement.FurnitureSelected += Show;
        }

        /// <summary>
        /// The event is static and would otherwise keep calling, and keep alive, cards that are
        /// switched off or gone.
        /// </summary>
        protected override void OnDisable() => FurnitureViewElement.FurnitureSelected -= Show;

        /// <summary>
        /// Every enabled card hears each choice and compares it with the data it holds at that
        /// moment, so a match lights the ring and anything else puts it out.
        /// </summary>
        void Show(FurnitureData previewed) => ring.SetActive(previewed == card.FurnitureData);
    }
}
