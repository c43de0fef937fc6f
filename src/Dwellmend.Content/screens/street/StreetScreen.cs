/*
 * Builds the street screen, where the player pages through streets and picks the next flat, along
 * with the card that stands for one flat. Build makes the widgets, gives them to a NewFlatPanel,
 * joins the buttons to the panel's methods, and then puts everything on one sheet together with
 * the hourly reward hint, the drawing of pictures ahead and the switch between starter pack and
 * leaderboards. Cards are not made here: the panel gets the template and an empty grid. The
 * need-cash popup must already be defined, as the hint points into it.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>
/// The street between two flats: a card for each flat, the street's name with paging, and the next street's price. Under the
/// top bar, a title asks for the next flat; with leaderboards on, the experience bar takes its place and the leaderboard button
/// that of the starter pack.
/// </summary>
public static class StreetScreen
{
    /// <summary>
    /// Two cards and the gap of 26 between them make the grid 2 * 474 + 26 = 974 wide.
    /// </summary>
    const float CardWidth = 474;
    const float CardHeight = 398;
    const float PictureHeight = 282;

    // The heights, from the top of the view, of the title or experience bar, of the street's name and of the cards.
    const float TitleY = -210;
    const float StreetNameY = -344;
    const float CardsY = -444;

    // Over the popups, so that a reward paid there is seen arriving.
    const int CounterOrder = 51;

    // The hourly reward hint dims the street and its popups, but not the overlays, which must stay within reach.
    const int HintDimOrder = ScreenLayers.OverlayOrder - 1;

    /// <summary>
    /// Holds the builder and not a finished card, so a card can be made whenever one is needed.
    /// </summary>
    static readonly Template Card = new("Flat card", BuildCard);

    public static NewFlatPanel Build()
    {
        // The counter needs a canvas of its own to be sorted apart from the sheet that it stands
        // on. The panel is given this same canvas further down.
        var counter = Counters.CoinCounter(out var coins)
            .Having(new Canvas { OverrideSorting = true, SortingOrder = CounterOrder })
            .CenteredAt(Anchor.Top, 0, Counters.TopBarY);
        // Set up once here as the screen is built, whereas the shop's popups do it at each
        // opening.
        coins.Initialize();

        var needCash = RoundButton(Role.Green, Icons.CoinsMedium, size: 120).CenteredAt(Anchor.TopLeft, 100, Counters.TopBarY);
        // The element works on the button's own image, so the button must be complete before this
        // line.
        needCash.Add(new NeedCashButtonElement { Image = needCash.Require<Image>() });
        var starterPack = RoundButton(Role.Violet, Icons.Gift, size: 120).CenteredAt(Anchor.TopRight, -100, Counters.TopBarY)
            .Pulsing(0.04f);

        // The starter pack shows within its slot by its own rules; the slot itself gives way to the leaderboards.
        var starterPackSlot = Sheet("Starter pack slot", starterPack);
        // Takes exactly the starter pack's place, so the two must not show together; the switcher
        // below gets both.
        var leaderboard = RoundButton(Role.Gold, Icons.Trophy, size: 120).Named("Leaderboard button")
            .CenteredAt(Anchor.TopRight, -100, Counters.TopBarY);
        var buyNewFlat = Term(TextLook.Heavy(50).On(Role.Violet), "Ingame/BuyNewFlat").Named("Buy new flat title")
            .CenteredAt(Anchor.Top, 0, TitleY);
        var experience = Counters.ExperienceBar(out var experienceBar, out _).CenteredAt(Anchor.Top, 0, Counters.ExperienceBarY);

        // The arrows stand 4 units lower than the street's name and 440 to either side of it.
        const float PagingY = StreetNameY - 4;
        var previous = Paging(Icons.Back, out var previousBadge, out var previousCount).CenteredAt(Anchor.Top, -440, PagingY);
        var next = Paging(Icons.Next, out var nextBadge, out var nextCount).CenteredAt(Anchor.Top, 440, PagingY);
        var title = Ribbon().Out(out Label titleText).CenteredAt(Anchor.Top, 0, StreetNameY);

        // Empty at first; the panel gets it as the container for its cards.
        var cards = Grid(2, new(CardWidth, CardHeight), 26).Named("Flats").At(Anchor.Top, 0, CardsY);

        var unlock = ButtonOf(Role.Gold, ButtonSize.Large,
                Icon(Icons.Lock, 84),
                Term(ButtonText(Role.Gold), "Ingame/UnlockStreet"),
                Pill(Role.Gold.Lip, Coins(TextLook.Heavy(50).In(Color.White)).Out(out Label price)).Padded(new(20, 4)))
            .Named("Unlock button")
            .AtLeast(760)
            .CenteredAt(Anchor.Bottom, 0, 140)
            .PoppingIn(0.3f);

        // Made before it joins the sheet, because the click handlers and the component that draws
        // ahead both need the object.
        var panel = new NewFlatPanel
        {
            CardTemplate = Card,
            CardContainer = cards,
            StreetTitleText = titleText,
            NextStreetButton = next,
            PreviousStreetButton = previous,
            UnlockNextStreetButton = unlock,
            UnlockPriceText = price,
            PreviousBadge = previousBadge,
            NextBadge = nextBadge,
            PreviousBadgeText = previousCount,
            NextBadgeText = nextCount,
            NeedCashButton = needCash,
            StarterPackButton = starterPack,
            CoinCounterCanvas = counter.Require<Canvas>(),
        };
        next.OnClick(panel.OnNextNeighborhoodButtonClicked);
        previous.OnClick(panel.OnPreviousNeighborhoodButtonClicked);
        unlock.OnClick(panel.OnUnlockNeighborhoodButtonClicked);
        needCash.OnClick(panel.OnNeedCashButtonClicked);
        starterPack.OnClick(panel.OnStarterPackButtonClicked);

        // Hidden at first and passed to the hint as the image that darkens the screen. Its canvas
        // puts it over the street without regard to its place in the sheet.
        var dim = Dimmer().Named("Hint dim").Having(new Canvas { OverrideSorting = true, SortingOrder = HintDimOrder }).Hidden();
        // Asks for the popup that the game already has and does not build another, since the hand
        // must point at the claim button that the player will really see.
        var hint = HourlyRewardHint.Build(needCash.Transform, Nav.Popup.GetDefinition<NeedCashPopup>(), dim.Require<Image>());
        // Without a tutorial controller the assignment is skipped and the screen works on with the
        // hint merely built. With one, a hint stored by an earlier build is replaced.
        TutorialController.Existing?.Tutorials[TutorialTypes.HourlyRewardTutorial] = hint;

        var sheet = Sheet("Street", buyNewFlat, experience, title.SlidingIn(120), previous, next, cards, unlock, needCash,
            starterPackSlot, leaderboard, counter, dim, hint.SceneObject);
        // Sits on the sheet and follows the panel's current page.
        sheet.Add(new PicturesAhead { Street = panel });
        // It gets the slot and not the starter pack button, so hiding the slot does not upset the
        // button's own state.
        var switcher = sheet.Add(new LbAndSpABTestBehaviour
        {
            StarterPackButton = starterPackSlot,
            LeaderboardButton = leaderboard,
            BuyNewFlatTitleObject = buyNewFlat,
            ExperienceElement = experienceBar,
        });
        leaderboard.OnClick(switcher.OnLeaderboardButtonClicked);
        // The panel joins last, when its widgets are all in place, and is what the caller gets
        // back.
        return sheet.Add(panel);
    }

    /// <summary>
    /// Gives out the badge, to be shown or hidden, and the label for its number. The click is
    /// joined in Build, once the panel exists.
    /// </summary>
    static SceneObject Paging(Sprite arrow, out SceneObject badge, out Label count) =>
        IconButton(Role.Blue, arrow, size: 116).With(
            Badge().Out(out count).CenteredAt(Anchor.TopRight, -4, -4).As(out badge));

    /// <summary>
    /// Builds the look for sale and the sold look on the same card; the element gets the parts of
    /// both, so a card can change from one to the other without being rebuilt.
    /// </summary>
    static SceneObject BuildCard()
    {
        // Both pictures are 434 by 266 in a frame of 446 by 282, which leaves a rim of sky 6 wide
        // at the sides and 8 at top and bottom. They share one place, so one is meant to show at a
        // time.
        var forSale = Picture(null, CardWidth - 40, PictureHeight - 16).CenteredAt(Anchor.Center).Out(out Image thumbnail);
        var finished = Photo(null, CardWidth - 40, PictureHeight - 16, 30).CenteredAt(Anchor.Center).Out(out Image soldPicture);
        var picture = Box(CardWidth - 28, PictureHeight,
                Shape(Skin.Sky(Color.Hex(0xDDEBFF), Color.Hex(0xFFE6D2), 34)).Stretched(),
                forSale,
                finished)
            .Having(new ClipMask())
            .At(Anchor.Top, 0, -14);

        // It looks like a button, but the whole card is the one.
        var priceTag = Row(Coins(ButtonText(Role.Green, ButtonSize.Small)).Out(out Label price))
            .Named("Price")
            .Padded(new(30, 0, 30, Skin.LipOf((int)ButtonSize.Small)))
            .Tall((int)ButtonSize.Small)
            .AtLeast(240)
            .Backed(Skin.Button(Role.Green))
            .CenteredAt(Anchor.Bottom, 0, 58);
        // A shade over the price tag, slightly inset so that the tag's edge stays in view. It is
        // the tag's child and so goes away with it.
        var tooDear = Shape(Skin.Plate(Theme.Dim, 30)).Named("Too dear").Stretched(new(2, 2, 2, 4));
        priceTag.With(tooDear);

        // The ribbon is wider than its box, 240 against 200, and turned, so the mask cuts its ends
        // and leaves a band across the corner. Least and most width are equal to hold it at 240
        // however long the translated word is.
        var soldBadge = Box(200, 200,
                Ribbon("Ingame/SoldBadge", Role.Red).AtLeast(240).AtMost(240).Tall(76).Turned(38)
                    .CenteredAt(Anchor.Center, -30, 30))
            .Having(new ClipMask())
            .At(Anchor.TopLeft, 14, -14);
        var profitPill = Pill(Color.Hex(0xDDF6D0), Coins(TextLook.Price.Sized(44)).Out(out Label profit))
            .CenteredAt(Anchor.Bottom, 0, 48);
        // Covers the whole card, so the badge and the profit can be placed from the card's own
        // edges and switched as one.
        var soldLook = Box(CardWidth, CardHeight, soldBadge, profitPill).Named("Sold").Stretched();

        var card = Box(CardWidth, CardHeight, picture, priceTag, soldLook)
            .Named("Flat card")
            .Backed(Skin.Card)
            .Having(new Button())
            .Out(out Button button);
        // The two colours let the element tell a loss from a gain on the one profit label.
        var element = new NewFlatElement
        {
            ThumbnailImage = thumbnail,
            SoldThumbnailImage = soldPicture,
            PriceText = price,
            ProfitText = profit,
            PriceContainer = priceTag,
            SoldContainer = soldLook,
            Button = button,
            NegativeProfitColor = SaleLooks.Loss,
            PositiveProfitColor = SaleLooks.Gain,
            TooDearLook = tooDear,
        };
        // The handler belongs to this card's own element, so each card answers for its own flat.
        button.Clicked += element.OnButtonClicked;
        return card.PoppingIn().Having(element);
    }
}
