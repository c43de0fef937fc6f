using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>
/// The popups of a league: the player's climb or fall on the board, the prize of an ended period, and the come-back reward.
/// None has a close button: the first closes itself, the others leave when their reward is taken.
/// </summary>
public static class LeagueScreens
{
    const float RowWidth = PopupWidth - 96;
    const float RowHeight = 96;
    const float RowGap = 12;
    const int VisibleRows = 11;
    const float ButtonWidth = 440;

    public static void Register(ScreenLayers layers)
    {
        layers.Popup(ContentTypes.LeaderboardProgressPopup, Progress);
        layers.Popup(ContentTypes.LeagueRewardPopup, LeagueReward);
        layers.Popup(ContentTypes.QuenRewardPopup, ComeBackReward);
    }

    public static LeaderboardProgressPopup Progress()
    {
        var window = RowGap + VisibleRows * (RowHeight + RowGap);
        var content = Box(RowWidth, window).Named("Rows").At(Anchor.Top, 0, -RowGap);
        var list = Box(RowWidth + 24, window, content)
            .Named("League")
            .Having(new ClipMask())
            .Backed(Skin.Plate(Theme.Sand, 36));
        var scroller = list.Add(new LeagueRankingList
        {
            Content = content.Rect,
            RowTemplate = RankRow,
            PromotionMarkerTemplate = PromotionMarker,
            RelegationMarkerTemplate = RelegationMarker,
            RowHeight = RowHeight,
            Spacing = RowGap,
            VisibleRows = VisibleRows,
        });

        // The player's row, when it comes into the window from beyond it; it passes over the window's edge.
        var dummy = RankRow.Build().Named("Moving player row").CenteredAt(Anchor.Center).Hidden();
        var above = Box(1, 1).Named("From above").CenteredAt(Anchor.Top, 0, RowHeight / 2);
        var below = Box(1, 1).Named("From below").CenteredAt(Anchor.Bottom, 0, -RowHeight / 2);
        var time = Row(Space.Tiny, Icon(Icons.Clock, 52), Text(TextLook.Heavy(42).In(Theme.SoftInk)).Out(out Label left))
            .Named("Time left");
        var board = Box(RowWidth + 24, window, list, above, below, dummy).Named("Board");

        var popup = Popup(Ribbon("LeagueTexts/LeagueText", Role.Gold), time, board);
        var element = popup.Add(new LeaderboardProgressElement
        {
            Scroller = scroller,
            ProgressRowTemplate = RankRow,
            DummyPlayerCell = dummy.Require<LeagueRankRow>(),
            DummyCellDefaultPositionUp = above.Transform,
            DummyCellDefaultPositionDown = below.Transform,
            RemainingTimeText = left,
        });
        return popup.Add(new LeaderboardProgressPopup { Element = element });
    }

    static readonly Template RankRow = new("League row", BuildRow);
    static readonly Template PromotionMarker = new("Promotion zone", () => ZoneMarker(Role.Green, 0));
    static readonly Template RelegationMarker = new("Relegation zone", () => ZoneMarker(Role.Red, 180));

    static SceneObject BuildRow()
    {
        var reward = Pill(Theme.Sand, Icon(Icons.Coin, 44), Text(TextLook.Heavy(32).On(Role.Gold)).Out(out Label prize))
            .Named("Prize");
        var line = Row(Space.Small,
                Text(TextLook.Heavy(40)).Named("Rank").Wide(84).Out(out Label rank),
                Icon(null, 80).Named("Icon").Out(out Image icon),
                Text(TextLook.Heavy(38)).Aligned(Anchor.Left).Named("Name").FillWidth().Out(out Label name),
                Picture(null, 54, 40).Named("Flag").Out(out Image flag),
                reward,
                Text(TextLook.Heavy(36).In(Role.Violet.Bottom)).Named("Score").Wide(150).Out(out Label score))
            .Stretched(new(18, 0, 22, 0));
        var row = Box(RowWidth, RowHeight, line).Named("League row").Backed(Skin.Plate(Color.White, 30));
        return row.Having(new LeagueRankRow
        {
            NameText = name,
            RankText = rank,
            ScoreText = score,
            RewardText = prize,
            Reward = reward,
            Flag = flag,
            ProfilePicture = icon,
            Background = row.Require<Image>(),
            BackgroundSpritePlayer = Skin.Plate(Theme.Sunshine, 30, Role.Gold.Bottom),
            BackgroundSpriteOthers = Skin.Plate(Color.White, 30),
        });
    }

    /// <summary>The line between two zones: arrows up to the promotion places, down to the relegation places.</summary>
    static SceneObject ZoneMarker(Role role, float turn) => Box(RowWidth, RowHeight,
            Shape(Skin.Plate(role.Bottom.WithAlpha(0.85f))).Sized(RowWidth - 40, 14).CenteredAt(Anchor.Center),
            Row(Space.Huge * 2,
                    Badge(role, Icon(Icons.Up, 46).Turned(turn), 72),
                    Badge(role, Icon(Icons.Up, 46).Turned(turn), 72),
                    Badge(role, Icon(Icons.Up, 46).Turned(turn), 72))
                .CenteredAt(Anchor.Center))
        .Named(turn == 0 ? "Promotion zone" : "Relegation zone");

    static LeagueRewardPopup LeagueReward()
    {
        var amount = Showcase(Coins(TextLook.Amount.Sized(112)).Out(out Label soft))
            .Having(new QuenRewardElement { AmountText = soft })
            .Hidden();
        var popup = Popup(Ribbon(role: Role.Gold).Out(out Label title),
            Box(300, 260, Sunburst(420).CenteredAt(Anchor.Center), Icon(Icons.Trophy, 220).Bobbing(6).CenteredAt(Anchor.Center)),
            Text(TextLook.Body.Sized(44).Wrapped()).Out(out Label message).FillWidth(),
            amount,
            PrimaryButton("Shop/Claim").AtLeast(ButtonWidth).Out(out Button claim));
        return popup.Add(new LeagueRewardPopup
        {
            TitleText = title,
            MessageText = message,
            Elements = new() { [RewardTypes.SoftCurrency] = amount.Require<QuenRewardElement>() },
            ClaimButton = claim,
        });
    }

    static ClaimRewardPopup ComeBackReward()
    {
        var counter = Box(1, 1).Named("Coin counter spot").CenteredAt(Anchor.Top, -104, Counters.TopBarY);
        var coin = Icon(Icons.CoinsLarge, 150).Named("Coins");
        var amount = Showcase(coin, Text(TextLook.Amount.Sized(104)).Out(out Label coins))
            .Having(new QuenRewardElement { AmountText = coins })
            .Hidden();
        var flight = Flights.Coins(out var flying, counter.Transform).CenteredAt(Anchor.Center).Hidden();
        var popup = Popup(Ribbon(role: Role.Gold).Out(out Label title),
            Text(TextLook.Body.Sized(44).Wrapped()).Out(out Label message).FillWidth(),
            amount,
            Column(Space.Small,
                RewardedVideoButton(out var video, "ComeBackReward", "").AtLeast(ButtonWidth).Out(out Label claimX),
                QuietButton("Shop/Claim").AtLeast(ButtonWidth).Out(out Button claim)));
        var view = Sheet("Come-back reward popup", popup.CenteredAt(Anchor.Center), counter, flight);
        return view.Add(new ClaimRewardPopup
        {
            TitleText = title,
            MessageText = message,
            Elements = new() { [RewardTypes.RewardMultiplier] = amount.Require<QuenRewardElement>() },
            ClaimButton = claim,
            RewardedAdButton = video,
            MovingCrystal = flying,
            ClaimXText = claimX,
            DollarIcon = coin,
        });
    }
}
