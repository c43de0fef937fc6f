/*
 * Builds the popups around coins and rewards, and two blocks that can stand inside a popup: the
 * hourly reward and the starter pack. Each builder makes widgets, catches their live parts through
 * out parameters and gives them to the component that runs the popup or block. Coin flights need a
 * target before they are built, so the counter or landing spot always comes first. The surprise
 * reward borrows its turning model from the skin popup and names the skin through SkinName.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The popups that pay coins: the need-cash popup with the hourly reward, the piggy bank, the starter pack.</summary>
public static class ShopScreens
{
    /// <summary>
    /// Narrower than the popup by 96, which leaves a centred block 48 units on either side.
    /// </summary>
    const float BlockWidth = PopupWidth - 96;
    const float ButtonWidth = 440;

    /// <summary>
    /// The piggy bank alone is wrapped in a lambda, because its builder needs the popup layer's own
    /// object; that is looked up when the builder runs, not when it is registered.
    /// </summary>
    public static void Register(ScreenLayers layers)
    {
        layers.Popup(ContentTypes.NeedCashPopup, NeedCash);
        layers.Popup(ContentTypes.StarterPackPopup, StarterPack);
        layers.Popup(ContentTypes.PiggyBankPopup, () => PiggyBank(layers.Popups.SceneObject));
        layers.Popup(ContentTypes.SurpriseRewardPopup, SurpriseReward);
    }

    public static NeedCashPopup NeedCash()
    {
        // The counter is made before the popup because the hourly reward's coins take its
        // transform as their target.
        var coins = Counters.CoinCounter(out var counter);
        var popup = Popup(Ribbon("Shop/NeedCashTitle", Role.Gold), out var close,
            HourlyRewardBlock(coins.Transform, out var hourly),
            StarterPackBlock().Out(out StarterPackElement starterPack));
        // The component sits on the outer view and not on the popup box, so the counter beside the
        // box belongs to the same view.
        var view = Screen("Need cash popup", popup, coins.CenteredAt(Anchor.Top, 14, Counters.TopBarY)).Add(new NeedCashPopup
        {
            CloseButton = close,
            HourlyReward = hourly,
            StarterPack = starterPack.SceneObject,
        });
        // The counter is set up again at each opening, so it does not go on showing what it held
        // at an earlier one.
        view.Opening += counter.Initialize;
        return view;
    }

    /// <summary>The reward's amount sits over whichever button is showing, or in the middle without one.</summary>
    public static SceneObject HourlyRewardBlock(Transform coinTarget, out HourlyRewardElement element)
    {
        // These three only mark heights, measured from the middle of the block: 26 with the claim
        // button, 56 with the video button and 0 without a button. The element gets their rects
        // along with that of the reward line, which starts at the claim height.
        var claimAnchor = Marker("Claim anchor", 26);
        var adAnchor = Marker("Ad anchor", 56);
        var noButtonAnchor = Marker("No-button anchor", 0);
        var line = Row(Space.Small, Icon(Icons.CoinsMedium, 120), Text(TextLook.Amount.Sized(104)).Out(out Label amount))
            .Named("Reward line")
            .CenteredAt(Anchor.Center, 0, 26);
        var time = Row(Space.Tiny, Icon(Icons.Clock, 48), Text(TextLook.Heavy(40).In(Theme.SoftInk)).Out(out Label left))
            .Named("Remaining time")
            .CenteredAt(Anchor.Center, 0, -34)
            .Having(new HourlyRewardRemainingTimeElement { Text = left });
        // The claim button and the video button below have the same size and place, so they must
        // not show together. The element gets both containers to switch between them.
        var claim = Box(ButtonWidth, (int)ButtonSize.Large, PrimaryButton("Shop/Claim").AtLeast(ButtonWidth).Out(out Button claimButton))
            .Named("Claim")
            .CenteredAt(Anchor.Bottom, 0, 96);
        var ad = Box(ButtonWidth, (int)ButtonSize.Large,
                RewardedVideoButton(out var video, "HourlyReward", "Shop/ClaimNow").AtLeast(ButtonWidth))
            .Named("Claim with video")
            .CenteredAt(Anchor.Bottom, 0, 96);
        // The coins set out from the height at which the reward line is built, and head for the
        // target that the caller passed in.
        var flight = Flights.Coins(out var coins, coinTarget).CenteredAt(Anchor.Center, 0, 26);
        element = new HourlyRewardElement
        {
            ClaimButton = claimButton,
            ClaimContainer = claim,
            AdButtonContainer = ad,
            RewardedButton = video,
            RemainingTime = time,
            RewardText = amount,
            RewardLine = line.Rect,
            ClaimAnchor = claimAnchor.Rect,
            AdAnchor = adAnchor.Rect,
            NoButtonAnchor = noButtonAnchor.Rect,
            CrystalAnimator = coins,
        };
        // In a height of 470 the middle is 235 from the bottom, so the line at 26 has its middle
        // at 261, which is 165 above that of the button at 96. The ad anchor makes that 195. The
        // flight comes last and so lies over the rest.
        return Box(BlockWidth, 470,
                Heading("Shop/HourlyReward").CenteredAt(Anchor.Top, 0, -52),
                Sunburst(360, Theme.Sunshine.WithAlpha(0.5f)).CenteredAt(Anchor.Center, 0, 26),
                claimAnchor, adAnchor, noButtonAnchor, line, time, claim, ad, flight)
            .Named("Hourly reward")
            .Backed(Skin.Plate(Theme.Sand, 36))
            .Having(element);
    }

    /// <summary>
    /// Each call makes a new block with an element of its own, so the need-cash popup and the
    /// starter pack popup can both hold one without sharing any parts.
    /// </summary>
    public static SceneObject StarterPackBlock()
    {
        // The price is plain text that the element fills in, while the word beside it on the
        // button is a translated term.
        var price = Pill(Theme.Ink, Text(TextLook.Price.Sized(34).In(Color.White)).Out(out Label priceText)).Padded(new(18, 6));
        var buy = ButtonOf(Role.Green, ButtonSize.Medium, Term(ButtonText(Role.Green, ButtonSize.Medium), "Store/Buy"), price)
            .Named("Buy starter pack")
            .Out(out Button buyButton);
        // The Spring at the end of the coin row takes up the spare width and so holds the coin and
        // its amount to the left.
        var block = Column(Space.Small,
                Row(Icon(Icons.Gift, 120).Bobbing(5),
                    Column(Space.Tiny,
                        Heading("Store/StarterPack").Aligned(Anchor.Left).FillWidth(),
                        Row(Space.Tiny, Icon(Icons.Coin, 64), Text(TextLook.Heavy(64).On(Role.Gold)).Out(out Label coinText), Spring())
                            .FillWidth(),
                        Caption("Store/StarterPackDescription").Aligned(Anchor.Left).FillWidth()).FillWidth()),
                buy)
            .Named("Starter pack")
            .Padded(new(32, 26))
            .FillWidth()
            .Backed(Skin.Plate(Role.Violet.Top.WithAlpha(0.18f), 36));
        return block.Having(new StarterPackElement { BuyButton = buyButton, PriceText = priceText, CoinText = coinText });
    }

    /// <summary>
    /// The popup gets just its close button; buying and the price are left to the element that
    /// comes with the block.
    /// </summary>
    static StarterPackPopup StarterPack() =>
        Popup(Ribbon("Store/StarterPack", Role.Violet), out var close, StarterPackBlock())
            .Add(new StarterPackPopup { CloseButton = close });

    /// <summary>The coins fly once the popup has gone, so they are kept where they outlive it.</summary>
    static PiggyBankPopup PiggyBank(SceneObject popupLayer)
    {
        // A landing spot of 1 by 1 at the height of the top bar, since this popup has no counter
        // of its own for the coins to fly to.
        var target = Box(1, 1).Named("Coin counter spot").CenteredAt(Anchor.Top, -104, Counters.TopBarY);
        var payout = Sheet("Piggy bank payout", target);
        payout.With(Flights.Coins(out var coins, target.Transform).CenteredAt(Anchor.Center).Hidden());
        // The sheet becomes a child of the layer, not of the popup, so hiding the popup leaves it
        // alone. Each run of this builder adds one such sheet.
        popupLayer.AddChild(payout);

        // Made by hand and not as a term, because the popup gets the label and sets its words.
        var breakText = Text(ButtonText(Role.Green)).Out(out Label breakLabel);
        // The bar carries its own element with the fill, so the popup holds no reference to it.
        var popup = Popup(Ribbon("Store/PiggyBank", Role.Red), out var close,
            Box(280, 280, Sunburst(440), Icon(Icons.PiggyBank, 240).Bobbing(6)),
            Showcase(Coins(TextLook.Heavy(72).On(Role.Gold)).Out(out Label saved)),
            ProgressBar(out var fill, BlockWidth - 80, 44, Role.Gold).Having(new PiggyBankBarElement { Fill = fill }),
            Body("Store/PiggyBankDescription"),
            Box(ButtonWidth + 80, (int)ButtonSize.Large,
                ButtonOf(Role.Green, ButtonSize.Large, breakText).AtLeast(ButtonWidth).Out(out Button purchase)));
        return popup.Add(new PiggyBankPopup
        {
            CloseButton = close,
            PurchaseButton = purchase,
            SavedAmountText = saved,
            BreakText = breakLabel,
            CrystalAnimator = coins,
        });
    }

    static SurpriseRewardPopup SurpriseReward()
    {
        // One call gives both ends of the preview: the sprite goes into the picture, and the spot
        // goes to the popup, which can then choose what is seen there.
        var spot = ToolPreviews.Spot(out var view);
        // There is no close button, so the three buttons are the ways out. Their column has a
        // fixed height of two large buttons and one gap, so the popup keeps its size whichever of
        // them show.
        var popup = Popup(Ribbon("Shop/SurpriseTitle", Role.Gold),
            Box(460, 400, Sunburst(560).CenteredAt(Anchor.Center), SkinScreens.Turning(view).CenteredAt(Anchor.Center)),
            Text(TextLook.Heading).Out(out Label name),
            Body("Shop/SurpriseText"),
            Column(Space.Small,
                    RewardedVideoButton(out var video, "SurpriseReward", "Shop/ClaimSkin").AtLeast(ButtonWidth),
                    PrimaryButton("Shop/Claim").AtLeast(ButtonWidth).Out(out Button claim),
                    QuietButton("Shop/NoThanks").AtLeast(ButtonWidth).Out(out Button lose))
                .Named("Buttons")
                .Tall((int)ButtonSize.Large * 2 + Space.Small)
                .As(out var buttons));
        var confetti = Confetti.Layer(out var paper);
        // The popup gets two functions in place of widgets: one starts the confetti, the other
        // turns a skin into its name and writes it on the label.
        return Screen("Surprise reward popup", popup, confetti).Add(new SurpriseRewardPopup
        {
            RegularClaimButton = claim,
            ClaimWithAdButton = video,
            LoseRewardButton = lose,
            ButtonsContainer = buttons,
            PlayConfetti = paper.Play,
            PreviewSpot = spot,
            ShowSkinName = skin => name.Text = SkinName(skin),
        });
    }

    /// <summary>A skin by its tool's name, as the tool-skin popup calls the tool, and its place among the tool's skins.</summary>
    public static string SkinName(SkinTypes skin)
    {
        var job = CustomizationController.FindJobTypeOfSkin(skin);
        // Places count from 1: the second skin in its tool's list has index 1 and is shown as 2. A
        // skin missing from the list would give -1 + 1 = 0, so the mapper must hold each skin that
        // can be shown.
        var place = Array.IndexOf(JobSkinMapModel.JobSkinMapper[job], skin) + 1;
        return $"{Localization.Translate($"Skins/{job}")} {place}";
    }

    /// <summary>
    /// A box with nothing drawn on it, used just for its place; y is counted upward from the middle
    /// of the parent.
    /// </summary>
    static SceneObject Marker(string name, float y) => Box(1, 1).Named(name).CenteredAt(Anchor.Center, 0, y);

    /// <summary>A popup with things of its own around it on the whole view.</summary>
    static SceneObject Screen(string name, SceneObject popup, params ReadOnlySpan<SceneObject> around) =>
        Sheet(name, popup.CenteredAt(Anchor.Center)).With(around);
}
