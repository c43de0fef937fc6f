/*
 * Builds the leaderboard popup and the player card, and registers both with the screen layers
 * together with a loading overlay. The popup holds a TabControl, which makes tabs and pages from
 * templates. A page in turn carries templates for its rows, with or without a reward, and a
 * scrolling list whose wrapper also has a template for zone bands. The methods here only lay out
 * the widgets and hand them to elements, which fill in names, scores, pictures and colours.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The leaderboard popup with a tab for each board, its rows and bands, and the card of a tapped player.</summary>
public static class BoardScreens
{
    /// <summary>
    /// The frame of the list is ListWidth wide and pads its window by 12 on each side, so rows and
    /// bands are ListWidth - 24 = 760 wide. A change to one of these widths must keep that sum.
    /// </summary>
    const float ListWidth = 784;
    const float ListHeight = 1000;
    /// <summary>
    /// On a league row the padding of 28 leaves 732. Rank, picture, score and reward take 80 + 92 +
    /// 140 + 130 = 442, so the name gets 290 less the gaps. Without the reward it gets 130 more and
    /// one gap fewer to pay for.
    /// </summary>
    const float RowHeight = 108;
    const float RankWidth = 80;
    const float ScoreWidth = 140;
    const float RewardWidth = 130;

    /// <summary>
    /// The screens are registered as methods, so the layers can build them when they need them.
    /// </summary>
    public static void Register(ScreenLayers layers)
    {
        layers.Popup(ContentTypes.LeaderboardPopup, Popup);
        layers.Overlay(ContentTypes.LeaderboardLoadingOverlay, SystemScreens.Loading);
        layers.Overlay(ContentTypes.PlayerInfoOverlay, PlayerInfo);
    }

    public static LeaderboardPopup Popup()
    {
        var tabs = Row(Space.Tiny).Named("Tabs").Padded(8).FillWidth().Backed(Skin.Plate(Theme.Sand, 42)).Having(new QuenToggleGroup());
        // The extra 150 makes room for what stands above the list: the countdown of 56, the header
        // of 44 and the two gaps between the three.
        var pages = Box(ListWidth, ListHeight + 150).Named("Pages");
        var root = Widgets.Popup(Ribbon("LeagueTexts/Title", Role.Gold), out var close, tabs, pages).Named("Leaderboard popup");
        // The TabControl is added to the root while the popup is being set up, as the popup needs
        // a reference to it. It puts tabs in the row and pages in the box below.
        return root.Add(new LeaderboardPopup
        {
            CloseButton = close,
            TabControl = root.Add(new TabControl { PanelContainer = pages, TabContainer = tabs, TabTemplate = new("Board tab", Tab) }),
            PageTemplate = new("Board page", Page),
        });
    }

    // Each tab's text is the board's name, which the popup fills in; the tab that is on stands out as a cream key.
    static SceneObject Tab()
    {
        // The key fills the whole tab behind the label and is handed over as the active
        // background, so it can be shown or hidden without moving the text.
        var key = Shape(Skin.Button(Role.Cream)).Stretched();
        var label = Text(TextLook.Heavy(40)).Stretched(new(12, 4, 12, 10)).Out(out Label text);
        // The same Toggle is put on the tab and given to the element, which therefore follows the
        // state that a tap changes.
        var toggle = new Toggle();
        var tab = Box(0, 96, key, label).Named("Tab").FillWidth().Having(toggle);
        tab.Add(new TabItem { TabText = text });
        tab.Add(new LeaderboardToggleElement { ActiveBackGround = key, ActiveText = text, Toggle = toggle, OnFontSize = 42, OffFontSize = 36 });
        return tab;
    }

    /// <summary>One tab's page, as the popup makes it.</summary>
    public static SceneObject Page()
    {
        var countdown = Row(Space.Tiny, Icon(Icons.Clock, 44), Text(TextLook.Heavy(34).In(Theme.SoftInk)).Out(out Label remaining))
            .Named("Countdown").Tall(56);
        // The score heading starts at the place for boards without rewards, the same -24 as
        // OtherScoreX. On a league board it belongs at LeagueScoreX, -(130 + 20) = -150, to leave
        // room for the reward heading.
        var score = Term(TextLook.Heavy(30).In(Theme.SoftInk), "LeagueTexts/Score").At(Anchor.Right, -24).Out(out Label scoreLabel);
        var reward = Term(TextLook.Heavy(30).In(Theme.SoftInk), "LeagueTexts/Reward").At(Anchor.Right, -40).Out(out Label rewardLabel);
        // The player heading starts at 80 + 116 = 196, close to where the names begin: 12 for the
        // frame, 8 for the row's padding, 80 for the rank and 92 for the picture, plus gaps.
        var header = Box(ListWidth, 44,
                Term(TextLook.Heavy(30).In(Theme.SoftInk), "LeagueTexts/Player").At(Anchor.Left, RankWidth + 116),
                score, reward)
            .Named("Header");
        var list = List(out var wrapper);
        // Hidden at first, and given to the LeaderboardElement to show in its turn.
        var tryAgain = Column(Space.Medium, Icon(Icons.NoConnection, 200), Body("LeagueTexts/TryAgain").AtMost(620))
            .Named("Try again").CenteredAt(Anchor.Center, 0, -60).Hidden();
        var page = Column(Space.Small, countdown, header, list).Named("Board page").Stretched().With(tryAgain);
        page.Add(new LeaderboardElement
        {
            TryAgainText = tryAgain,
            RemainingTimeText = remaining,
            ScoreText = scoreLabel,
            RewardText = rewardLabel,
            Scroller = wrapper,
            TopTextContainer = header,
            LeagueCell = new("League row", () => RankingRow(withReward: true)),
            RegionalAndGlobalCell = new("Board row", () => RankingRow(withReward: false)),
            LeagueScoreX = -(RewardWidth + 20),
            OtherScoreX = -24,
        });
        return page;
    }

    // A window on the rows; the frame around it also holds the copy of the player's row that is pinned to its edges.
    public static SceneObject List(out LeaderboardScrollWrapper wrapper)
    {
        // The rows' parent is anchored along the top edge with its pivot there too, so it takes
        // the window's width and grows downwards as its height increases.
        var content = UiRect.Create("Rows");
        var rows = content.Rect;
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        var scroll = new ScrollArea { Content = rows };
        // The clip mask cuts off rows that reach beyond the window. The frame is a separate object
        // around it, so what is placed in the frame is not clipped.
        var window = Box(ListWidth - 24, ListHeight - 24).Named("Ranking").With(content).Having(new ClipMask()).Having(scroll);
        var list = window.Add(new RecyclingListView { ScrollRect = scroll, Spacing = Space.Tiny });
        // Three looks for the frame: plain, darker at the top and darker at the bottom. They share
        // the corner radius of 36, so the outline stays the same when the wrapper swaps one for
        // another.
        var (plain, top, bottom) = (Skin.Plate(Theme.Sand, 36), Skin.Sky(Edge, Theme.Sand, 36), Skin.Sky(Theme.Sand, Edge, 36));
        var frame = Row(window).Named("Ranking frame").Padded(12).Backed(plain).Out(out Image mask);
        wrapper = window.Add(new LeaderboardScrollWrapper
        {
            ListView = list,
            ScrollRect = scroll,
            ZoneCellTemplate = new("Zone band", Zone),
            DefaultMaskSprite = plain,
            SnapMaskSprite = top,
            SnapMaskSpriteReverse = bottom,
            MaskImage = mask,
        });
        return frame;
    }

    /// <summary>
    /// A quarter of the way from sand to ink, used for the dark end of the frame's shading.
    /// </summary>
    static readonly Color Edge = Color.Lerp(Theme.Sand, Theme.Ink, 0.25f);

    // Rank, picture, flag, name, score and, on a league board, the coins that the rank would win.
    public static SceneObject RankingRow(bool withReward)
    {
        var rank = Text(TextLook.Heavy(40)).Wide(RankWidth).Out(out Label rankText);
        // The flag sits on the picture's corner, which leaves the name room for its letters.
        var flag = Icon(null, 44).Out(out Image flagImage).CenteredAt(Anchor.BottomRight, -4, 6);
        // The picture's radius of 42 is half its side of 84, which makes it a circle. The box is 8
        // larger than the picture.
        var face = Box(92, 92, Photo(null, 84, 84, 42).Out(out Image picture).CenteredAt(Anchor.Center), flag);
        // The name takes the width the fixed columns leave. Long names shrink to no less than 0.7
        // of the size, 38 x 0.7 = 26.6.
        var name = Text(TextLook.Heavy(38) with { Style = new(38, FontWeight.Heavy) { Alignment = Anchor.Left, MinScale = 0.7f } })
            .FillWidth().Tall(60).Out(out Label nameText);
        var score = Text(TextLook.Heavy(36).In(Role.Blue.Edge)).Wide(ScoreWidth).Out(out Label scoreText);
        var coin = Icon(Icons.Coin, 44);
        var reward = Row(Space.Tiny, coin, Text(TextLook.Heavy(34).In(Role.Gold.Edge)).Out(out Label rewardText)).Wide(RewardWidth);
        var line = Row(Space.Tiny, rank, face, name, score).Named("Row");
        // The coin and the reward text are built in both cases but join the row only on a league
        // board. Otherwise the element gets null for both, so it must check them before use.
        if (withReward)
            line.With(reward);
        line.Padded(new(8, 0, 20, 0)).Tall(RowHeight).Wide(ListWidth - 24).Backed(Others).Out(out Image background);
        // The button has to be added before the element, whose initializer fetches it from the row
        // with Require.
        line.Add(new Button { PressFeedback = false });
        line.Add(new LeaderboardRewardedLeagueCellElement
        {
            NameText = nameText,
            RankText = rankText,
            ScoreText = scoreText,
            Flag = flagImage,
            ProfilePicture = picture,
            Background = background,
            BackgroundSpritePlayer = Own,
            BackgroundSpriteOthers = Others,
            Button = line.Require<Button>(),
            ScoreFontSize = 36,
            SmallScoreFontSize = 30,
            RewardText = withReward ? rewardText : null,
            CoinImage = withReward ? coin : null,
        });
        return line;
    }

    /// <summary>
    /// The plain look is also the one a row is built with; the element holds both sprites, to tell
    /// the player's own row from the others.
    /// </summary>
    static Sprite Others => Skin.Plate(Color.White, 30, Role.Cream.Lip);
    static Sprite Own => Skin.Plate(Color.Lerp(Theme.Sunshine, Color.White, 0.35f), 30, Role.Gold.Bottom);

    // The band before the first rank that moves up, or the first that moves down.
    static SceneObject Zone()
    {
        // Both arrows are made pointing up, as for a promotion. The element gets their transforms
        // rather than their images, so it can turn them but not recolour them through these
        // references.
        var left = Icon(Icons.Up, 48);
        var right = Icon(Icons.Up, 48);
        var text = Text(TextLook.Heavy(38).Outlined(Role.Green.Edge)).Out(out Label label);
        var band = Row(Space.Medium, left, text, right)
            .Named("Zone band")
            .Tall(RowHeight)
            .Wide(ListWidth - 24)
            .Backed(Skin.Sky(Role.Green.Top, Role.Green.Bottom, 30))
            .Out(out Image background);
        // The band is built in the green of a promotion. The element holds the sprites and colours
        // of both kinds, so a reused band can change from one to the other.
        band.Add(new LeaderboardZoneCellElement
        {
            ZoneText = label,
            Background = background,
            LeftArrowImage = left.Transform,
            RightArrowImage = right.Transform,
            PromotionSprite = Skin.Sky(Role.Green.Top, Role.Green.Bottom, 30),
            RelegationSprite = Skin.Sky(Role.Red.Top, Role.Red.Bottom, 30),
            PromotionColor = Role.Green.Edge,
            RelegationColor = Role.Red.Edge,
        });
        return band;
    }

    static PlayerInfoOverlay PlayerInfo()
    {
        // Long names shrink to 0.6 of the heading's size at the least, to stay within the width of
        // 640.
        var name = Text(TextLook.Heading with { Style = TextLook.Heading.Style with { MinScale = 0.6f } }).Wide(640).Tall(72)
            .Out(out Label nameText);
        var rank = Text(TextLook.Heavy(52).On(Role.Gold)).Out(out Label rankText);
        var score = Text(TextLook.Heavy(52).In(Role.Blue.Edge)).Out(out Label scoreText);
        // The trophy and the photo share one box, with the photo later in it. They are handed over
        // as NoPicture and Picture, for players without and with a picture. The radius of 105 is
        // half of 210, so the photo is round.
        var card = Widgets.Popup(Ribbon("LeagueTexts/PlayerInfo", Role.Blue),
                Box(220, 220, Sunburst(360), Icon(Icons.Trophy, 190).Bobbing(6).As(out var trophy),
                    Photo(null, 210, 210, 105).Out(out Image face)),
                name,
                Well(Column(0, Caption("LeagueTexts/Rank"), rank).AtLeast(220), Column(0, Caption("LeagueTexts/Score"), score).AtLeast(260)),
                Box(440, (int)ButtonSize.Large, PrimaryButton("System/Ok").AtLeast(440).Out(out Button ok)).Named("Buttons"))
            .Named("Player info").Wide(760);
        // The button's parent is read here, after the card is put together, because the button has
        // no parent until its box is made. FontSize matches the 52 that rank and score are built
        // with.
        return card.Add(new PlayerInfoOverlay
        {
            CloseButton = ok,
            NameText = nameText,
            ScoreText = scoreText,
            RankText = rankText,
            ButtonContainer = ok.SceneObject.Parent,
            Picture = face,
            NoPicture = trophy,
            FontSize = 52,
            SmallFontSize = 42,
        });
    }
}
