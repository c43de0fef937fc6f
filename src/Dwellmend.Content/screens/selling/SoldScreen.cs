/*
 * Builds the sold popup: a panel with the flat's picture, price, profit, surprise bar and
 * multiplier gauge, and over it a coin counter, an experience bar and three flights. Widgets are
 * made first and handed to one SoldPopup, which decides what is shown when; the optional parts
 * start hidden. The panel has two layouts, plain and with the gauge, and the popup is given both
 * backgrounds and both button places to switch between. Clicks and opening handlers are wired
 * last, since they call the popup.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>
/// The sale: the finished flat, its price and profit, and the choice of a video that multiplies the profit. The coins fly to
/// a counter of the screen's own, over the dim.
/// </summary>
public static class SoldScreen
{
    const float PanelWidth = 900;
    const float PanelHeight = 1220;
    /// <summary>
    /// The gauge's background hangs from the same top edge, so its extra 270 all goes downwards.
    /// With PanelY at -50 the panel runs from 560 to -660 about the view's middle, and to -930 with
    /// the gauge.
    /// </summary>
    const float GaugePanelHeight = 1490;

    // Low enough that the title ribbon clears the experience bar, and the panel with its gauge still ends above the bottom edge.
    const float PanelY = -50;

    public static SoldPopup Build()
    {
        var counter = Counters.CoinCounter(out var coins).CenteredAt(Anchor.Top, 14, Counters.TopBarY);
        // The counter is made after start-up, so its builder has to initialise it.
        coins.Initialize();
        // Hidden until the Opening handler below decides whether it is shown. The crystal at its
        // end is the target of the crystal flight.
        var experience = Counters.ExperienceBar(out var experienceBar, out var crystalTarget)
            .CenteredAt(Anchor.Top, 0, Counters.ExperienceBarY)
            .Hidden();

        var thumbnail = Box(780, 420,
                Shape(Skin.Plate(Color.White, 44)).Stretched().Out(out Image ground),
                Photo(null, 760, 400, 36).CenteredAt(Anchor.Center).Out(out Image picture))
            .At(Anchor.Top, 0, -70);
        var dollar = Icon(Icons.Coin, 130);
        var profit = Box(760, 180, Showcase(dollar, Text(TextLook.Amount.Sized(120)).Out(out Label profitText)).Stretched())
            .CenteredAt(Anchor.Center, 0, -80);
        var sold = Text(TextLook.Heading.Sized(50)).Sized(760, 70).CenteredAt(Anchor.Center, 0, 50).Out(out Label soldText);

        // The percent label lies over the bar. The two components added next share the bar's
        // object: one drives the fill, the other drives that one and the label.
        var surpriseBar = ProgressBar(out var surpriseFill, 520, 48, Role.Violet)
            .With(Text(TextLook.Heavy(36).On(Role.Violet)).Stretched().Out(out Label surprisePercent));
        var surpriseProgress = surpriseBar.Add(new ProgressBarElement
        {
            Bar = surpriseBar.Add(new ProgressBarBehaviour { FillImage = surpriseFill }),
            ProgressAmountText = surprisePercent,
        });
        var surprise = Row(Space.Small, Icon(Icons.Gift, 90), surpriseBar)
            .Named("Surprise")
            .CenteredAt(Anchor.Center, 0, -250)
            .Hidden();

        // Its 250 of height reaches from -295 to -545 in the panel, where the buttons stand in the
        // plain layout, so the buttons must move down when it is shown.
        var gauge = MultiplierGauge.Build(out var multiplier).CenteredAt(Anchor.Center, 0, -420).Hidden();

        // The claim control first freezes the needle and watches for a missing ad; then its video starts.
        SoldPopup? popup = null;
        // The popup needs the claimVideo made in this chain, and the click needs the popup, so
        // neither can come first. The click captures the variable, which is set below before the
        // screen is returned, hence before any click.
        var claim = ButtonOf(Role.Gold, ButtonSize.Large, Icon(Icons.Video, 88),
                Text(ButtonText(Role.Gold)).Named("Claim").Out(out Label claimText))
            .Named("Claim button")
            .Wide(620)
            .OnClick(() =>
            {
                // Stopped before the popup is told of the click, so that the needle stands still
                // by the time the popup handles it.
                multiplier.Stop();
                popup!.ClickAdbutton();
            })
            .PlaysVideo(out var claimVideo, "ClaimX")
            .Pulsing(0.03f);
        var noThanks = TextButton(Role.Blue, "Ingame/NoThanks", size: ButtonSize.Small).AtLeast(360).Out(out Button noThanksButton);
        // Holds the claim button and the refusal as one, so the popup can swap the pair for the
        // continue button. The refusal has a box of its own so that it can be shown apart from the
        // claim button.
        var claimContainer = Box(620, 240,
                claim.CenteredAt(Anchor.Top, 0, -73),
                Box(620, (int)ButtonSize.Small, noThanks).As(out var noThanksContainer).CenteredAt(Anchor.Bottom, 0, 47))
            .Named("Claim")
            .Stretched();
        // At the same place as the claim button, 73 below the top of the 240 high box, so one
        // replaces the other without a jump.
        var continueContainer = PrimaryButton("Ingame/Continue").Wide(620).CenteredAt(Anchor.Top, 0, -73).As(out var continueBox);
        continueContainer.Out(out Button continueButton);

        var bottom = Box(620, 240, claimContainer, continueBox).Named("Bottom buttons");
        // Two unseen markers for the button group, which starts at this one. The group's middle is
        // at -400 in the panel here and at -620 at the gauge's place, where its top, at -500,
        // leaves the claim button below the gauge.
        var defaultPlace = Box(1, 1).Named("Default place").CenteredAt(Anchor.Center);
        var gaugePlace = Box(1, 1).Named("Gauge place").CenteredAt(Anchor.Center, 0, -220);
        var buttons = Box(620, 1, defaultPlace, gaugePlace, bottom.CenteredAt(Anchor.Center)).Named("Buttons")
            .CenteredAt(Anchor.Center, 0, -400);

        var piggy = RoundButton(Role.Cream, Icons.PiggyBank, size: 120).CenteredAt(Anchor.TopRight, -30, -40).Hidden();
        // Both backgrounds come first so that they lie under the rest. Only the plain one is
        // visible at the start, and the popup receives both.
        var panel = Box(PanelWidth, PanelHeight,
                Shape(Skin.Panel).Named("Default background").Stretched().As(out var plainGround),
                Shape(Skin.Panel).Named("Gauge background").At(Anchor.Top).Sized(PanelWidth, GaugePanelHeight)
                    .Hidden().As(out var gaugeGround),
                Sunburst(900, Color.White.WithAlpha(0.5f)).CenteredAt(Anchor.Center, 0, -90),
                thumbnail, sold, profit, surprise, gauge, buttons, piggy,
                Ribbon("Ingame/Sold", Role.Gold).CenteredAt(Anchor.Top, 0, 60))
            .Named("Sold panel")
            .Solid()
            .CenteredAt(Anchor.Center, 0, PanelY);

        // The flights follow the panel and the counters, because each one puts its marker on a
        // target that must already exist.
        var screen = Sheet("Sold popup", Confetti.Layer(out var confetti), panel, counter, experience,
            Flights.Coins(out var coinFlight, coins.CoinContainer),
            Flights.Coins(out var piggyFlight, piggy.Transform, count: 6),
            Flights.Crystals(out var crystalFlight, crystalTarget));

        // Assigns the variable declared above, not a new one, since the claim button's click reads
        // it.
        popup = new SoldPopup
        {
            SurpriseToolContainer = surprise,
            ButtonsContainer = buttons.Transform,
            ProfitText = profitText,
            SoldText = soldText,
            ClaimText = claimText,
            BackgroundImage = ground,
            FlatThumbnailImage = picture,
            ClaimButton = claimVideo,
            NoThanksContainer = noThanksContainer,
            NoThanksButton = noThanksButton,
            DollarIcon = dollar.Transform,
            CoinCrystals = coinFlight,
            PiggyBankCoinCrystals = piggyFlight,
            ExpCrystals = crystalFlight,
            NegativeProfitColor = Role.Red.Bottom,
            PositiveProfitColor = Role.Green.Bottom,
            ContinueContainer = continueBox,
            ClaimContainer = claimContainer,
            BottomButtonsContainer = bottom.Transform,
            DefaultBackground = plainGround,
            MultiplierBackground = gaugeGround,
            DefaultAdButtonTransform = defaultPlace.Transform,
            MultiplierAdButtonTransform = gaugePlace.Transform,
            MultiplyElement = multiplier,
            SurpriseProgressBar = surpriseProgress,
            PiggyBankButton = piggy.Require<Button>(),
            ExperienceElement = experienceBar,
        };
        noThanksButton.Clicked += popup.OnNoThanksButtonClicked;
        // Continue and the refusal end in the same handler, so a change to that handler affects
        // both ways out.
        continueButton.Clicked += popup.OnNoThanksButtonClicked;
        popup.PiggyBankButton.Clicked += popup.OnPiggyBankButtonClicked;
        popup.Opening += confetti.Play;
        // The setting is read at each opening, so a change of it shows without rebuilding the
        // screen.
        popup.Opening += () => experience.SetActive(RuntimeConfig.LeaderboardEnabled);
        return screen.Add(popup);
    }
}
