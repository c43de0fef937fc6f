/*
 * Builds the in-game screen as one sheet and returns the InGamePanel that runs it. The widgets are
 * made first, and they hand back their views and buttons through out variables. Those views are
 * then set on the panel, and last the button clicks are tied to the panel's methods, which can't
 * be done before the panel exists. The small builders below make the level badge, the vibration
 * button, the side buttons and the button that ends or skips a job.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The screen of a flat. It keeps to the top and bottom of the view, and leaves the middle to the work.</summary>
public static class Hud
{
    // The round buttons at the sides stand just above the picker, and clear of the banner ad.
    const float SideButtonX = 112;
    const float SideButtonY = 420;

    public static InGamePanel Build()
    {
        // C# evaluates these arguments from top to bottom, so the pins must stay before the tap
        // hint, which reads miniButtons. The level badge and the vibration button are centred on
        // the same point, and the step row and the job card hang at the same height, so either
        // pair would overlap if shown together.
        var root = Sheet("HUD",
            MiniGamePins.Build(out var miniButtons),
            FurnitureChooser.SlotButtons(out var slotButtons),
            TapHint.Build(miniButtons),
            Confetti.Layer(out var confetti),
            Celebrations.Praise(out var praise),
            Celebrations.HouseCompleted().As(out var banner),
            StepRow.Build(out var steps).At(Anchor.Top, 0, -206),
            JobCard.Build(out var jobBar).At(Anchor.Top, 0, -206),
            LevelBadge(out var level).CenteredAt(Anchor.TopLeft, 108, Counters.TopBarY),
            VibrationButton().As(out var vibration).CenteredAt(Anchor.TopLeft, 108, Counters.TopBarY),
            Counters.CoinCounter(out _).CenteredAt(Anchor.Top, 14, Counters.TopBarY),
            Row(Space.Small, NoAdsButton(), SettingsScreens.SettingsButton()).Named("Corner buttons").At(Anchor.TopRight, -40, -50),
            Counters.ExperienceBar(out var experience, out var crystalTarget).CenteredAt(Anchor.Top, 0, Counters.ExperienceBarY).Hidden(),
            SideButton(Role.Blue, Icons.Tools).Out(out Button tools).CenteredAt(Anchor.BottomLeft, SideButtonX, SideButtonY),
            SideButton(Role.Cream, Icons.PiggyBank).As(out var piggyBank).Out(out Button piggyBankButton)
                .Having(new PiggyBankButtonElement { Button = piggyBankButton })
                .CenteredAt(Anchor.BottomRight, -SideButtonX, SideButtonY),
            MaterialPicker.Build(out var picker),
            FurnitureChooser.Cards(out var cards),
            NextButton(out var done, out var skip).CenteredAt(Anchor.BottomRight, -SideButtonX - 8, SideButtonY));

        // The confetti is passed as its Play method, so the panel can start it without knowing the
        // layer.
        var panel = root.Add(new InGamePanel
        {
            LevelIndicator = level,
            VibrationIndicator = vibration,
            HouseCompletedBanner = banner,
            PlayConfetti = confetti.Play,
            LevelProgressBar = steps,
            MiniButtonView = miniButtons,
            FurnitureButtonView = slotButtons,
            JobProgressBar = jobBar,
            PickerView = picker,
            FurnitureView = cards,
            SuccessWordsElement = praise,
            ToolsButton = tools.SceneObject,
            PiggyBankButton = piggyBank,
            ExperienceElement = experience,
            ExperienceCollectTransform = crystalTarget,
        });
        // Done and skip both call OnCompleteJobButtonClicked, so a change to that handler affects
        // finishing a job as well as skipping it.
        tools.Clicked += panel.OnToolsButtonClicked;
        done.Clicked += panel.OnCompleteJobButtonClicked;
        skip.Clicked += panel.OnCompleteJobButtonClicked;
        return panel;
    }

    static SceneObject LevelBadge(out LevelIndicatorElement indicator) =>
        Rosette().Out(out Label number).Having(indicator = new LevelIndicatorElement { LevelText = number }).PoppingIn();

    /// <summary>
    /// The toggle element is made before the button because the button's click handler is one of
    /// its methods. Both icons sit at the same place, and the element holds the two of them.
    /// </summary>
    static SceneObject VibrationButton()
    {
        var (on, off) = (Icon(Icons.Vibration, 76), Icon(Icons.VibrationOff, 76));
        var toggle = new VibrationButtonElement { OnIcon = on, OffIcon = off };
        return IconButton(Role.Cream, null, toggle.OnToggleButtonClick)
            .Named("Vibration button")
            .With(on.CenteredAt(Anchor.Center, 0, 6), off.CenteredAt(Anchor.Center, 0, 6))
            .Having(toggle)
            .PoppingIn();
    }

    static SceneObject SideButton(Role role, Sprite icon) => RoundButton(role, icon, size: 140).PoppingIn();

    /// <summary>
    /// Stacks two faces in one box: a tick with a caption for a finished job, and a smaller skip
    /// button 206 higher. Each has its own Button, returned for the caller to connect.
    /// </summary>
    static SceneObject NextButton(out Button done, out Button skip)
    {
        var caption = Term(TextLook.Heavy(42).On(Role.Green), "Ingame/Done").AtMost(140);
        var doneFace = Column(Space.None, Icon(Icons.Check, 76), caption)
            .Named("Done button")
            .Padded(new(0, 0, 0, 26))
            .Sized(176, 190)
            .Backed(Skin.Round(Role.Green))
            .Having(done = new Button())
            .Pulsing(0.04f);

        // It appears mid-stroke, as the job becomes good enough.
        foreach (var image in doneFace.GetAllInChildren<Image>(includeInactive: true))
            image.KeepsPicture = true;

        // Skipping is offered while the furniture cards are open, so it stands above them.
        var skipFace = TextButton(Role.Blue, "Ingame/Skip", icon: Icons.Next, size: ButtonSize.Small)
            .AtMost(300)
            .At(Anchor.Right, 0, 206)
            .Out(out skip);

        // The element sits on the outer box and is handed the inner one, so the inner box can be
        // hidden while the object that carries the element stays active.
        var button = Box(176, 190, doneFace, skipFace).PoppingIn();
        return Box(176, 190, button)
            .Named("Next")
            .Having(new NextButtonElement { NextButton = button, CompleteFace = doneFace, SkipFace = skipFace });
    }
}
