/*
 * Three builders, handed to the screen layers by Register, each put together one league popup. A
 * builder first lays out the widgets and collects the labels, buttons and transforms the popup has
 * to drive through out variables. It then adds the popup component, with those references set, to
 * the finished tree. The labels that depend on the result are left without text here, and reward
 * amounts start hidden, so the popup components fill and show them.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>
/// The popups of a league: the player's climb or fall on the board, the prize of an ended period, and the come-back reward.
/// None has a close button: the first closes itself, the others leave when their reward is taken.
/// </summary>
public static class LeagueScreens
{
    /// <summary>
    /// Only half of it is used, 54, to set the two markers of the progress board just outside the
    /// list's edges.
    /// </summary>
    const float RowHeight = 108;
    const float ButtonWidth = 440;

    /// <summary>
    /// The builder methods themselves are passed, not finished popups, so the layers decide when
    /// one is built.
    /// </summary>
    public static void Register(ScreenLayers layers)
    {
        layers.Popup(ContentTypes.LeaderboardProgressPopup, Progress);
        layers.Popup(ContentTypes.LeagueRewardPopup, LeagueReward);
        layers.Popup(ContentTypes.QuenRewardPopup, ComeBackReward);
    }

    /// <summary>The league's rows, on which the player's row moves, over the list's edge when it comes from beyond.</summary>
    public static LeaderboardProgressPopup Progress()
    {
        var list = BoardScreens.List(out var wrapper);
        // Built from the same template as the list's rows, so the moving row can't be told from
        // the row it stands for. It stays hidden until the progress element needs it.
        var dummy = RankRow.Build().Named("Moving player row").CenteredAt(Anchor.Center).Hidden();
        // Centred 54 above the board's top edge, so a row of height 108 placed here lies wholly
        // outside the list, with its lower edge on the board's edge. The marker below mirrors
        // this.
        var above = Box(1, 1).Named("From above").CenteredAt(Anchor.Top, 0, RowHeight / 2);
        var below = Box(1, 1).Named("From below").CenteredAt(Anchor.Bottom, 0, -RowHeight / 2);
        var time = Row(Space.Tiny, Icon(Icons.Clock, 52), Text(TextLook.Heavy(42).In(Theme.SoftInk)).Out(out Label left))
            .Named("Time left");
        // The dummy is added after the list and the markers, which puts it over the rows it
        // passes.
        var board = Stack(list).Named("Board").With(above, below, dummy);

        var popup = Popup(Ribbon("LeagueTexts/LeagueText", Role.Gold), time, board);
        // Add returns the component, which the popup component below needs as its Element; both
        // sit on the same object.
        var element = popup.Add(new LeaderboardProgressElement
        {
            Scroller = wrapper,
            ProgressRowTemplate = RankRow,
            DummyPlayerCell = dummy.Require<LeaderboardCellElement>(),
            DummyCellDefaultPositionUp = above.Transform,
            DummyCellDefaultPositionDown = below.Transform,
            RemainingTimeText = left,
        });
        return popup.Add(new LeaderboardProgressPopup { Element = element });
    }

    /// <summary>
    /// Shared by the list's element, which receives the template itself, and by the dummy row, so a
    /// change of the row's look reaches both.
    /// </summary>
    static readonly Template RankRow = new("League row", () => BoardScreens.RankingRow(withReward: true));

    static LeagueRewardPopup LeagueReward()
    {
        // The element sits on the hidden showcase itself, which is why Require can find it there
        // for the popup's Elements below.
        var amount = Showcase(Coins(TextLook.Amount.Sized(112)).Out(out Label soft))
            .Having(new QuenRewardElement { AmountText = soft })
            .Hidden();
        var popup = Popup(Ribbon(role: Role.Gold).Out(out Label title),
            Box(300, 260, Sunburst(420).CenteredAt(Anchor.Center), Icon(Icons.Trophy, 220).Bobbing(6).CenteredAt(Anchor.Center)),
            Text(TextLook.Body.Sized(44).Wrapped()).Out(out Label message).FillWidth(),
            amount,
            PrimaryButton("Shop/Claim").AtLeast(ButtonWidth).Out(out Button claim));
        // Elements is looked up by reward type and holds only soft currency, so a league prize of
        // another type needs a widget and an entry of its own.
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
        // An unseen spot for the coins to fly to, level with the top bar's middle. It is a child
        // of the sheet and not of the popup, so its place is measured from the top of the view.
        var counter = Box(1, 1).Named("Coin counter spot").CenteredAt(Anchor.Top, -104, Counters.TopBarY);
        var coin = Icon(Icons.CoinsLarge, 150).Named("Coins");
        var amount = Showcase(coin, Text(TextLook.Amount.Sized(104)).Out(out Label coins))
            .Having(new QuenRewardElement { AmountText = coins })
            .Hidden();
        // The spot must exist before this call, because the flight puts a marker of its own on it
        // as its target.
        var flight = Flights.Coins(out var flying, counter.Transform).CenteredAt(Anchor.Center).Hidden();
        var popup = Popup(Ribbon(role: Role.Gold).Out(out Label title),
            Text(TextLook.Body.Sized(44).Wrapped()).Out(out Label message).FillWidth(),
            amount,
            Column(Space.Small,
                RewardedVideoButton(out var video, "ComeBackReward", "").AtLeast(ButtonWidth).Out(out Label claimX),
                QuietButton("Shop/Claim").AtLeast(ButtonWidth).Out(out Button claim)));
        // The flight comes last so that it isn't a part of the panel, and the popup component goes
        // on this sheet, which holds all three.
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
