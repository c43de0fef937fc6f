/*
 * Builds the popup in which a player looks at tool skins and gets new ones. Build goes through the
 * mini games once, making a tab and a window of skins for each and storing both under the same
 * key, so that the popup can pair them. A window holds a row per tool, and a row holds a cell per
 * skin, with the mini games' tools and the tools' skins read from JobSkinMapModel. Rows and cells
 * carry components of their own, while SkinsPopup gets the tabs, the windows, the unlock buttons
 * and the preview spot.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The tool-skin popup: the turning preview on top, a tab per mini game, and each tool's three skins in its tab.</summary>
public static class SkinScreens
{
    const float ListWidth = PopupWidth - 96;
    const float CellSize = 176;
    /// <summary>
    /// Shared by the three unlock buttons, which lie on the same spot, so changing from one to
    /// another does not change the width.
    /// </summary>
    const float UnlockWidth = 460;

    /// <summary>
    /// The order here is the order of the tabs. A mini game added to it needs an icon and an entry
    /// in MinigameJobMapper, and each of its tools an entry in JobSkinMapper.
    /// </summary>
    static readonly MiniGameType[] Tabs =
        [MiniGameType.WallRepair, MiniGameType.GlassRepair, MiniGameType.FloorRepair, MiniGameType.FurnitureClean, MiniGameType.Gardening];

    /// <summary>
    /// Reads the skin catalogue from the game controller, so that controller must exist before this
    /// runs.
    /// </summary>
    public static SkinsPopup Build()
    {
        var catalogue = GameController.Instance.CustomizationController;
        var spot = ToolPreviews.Spot(out var view);
        ToolPreviews.Paint(catalogue);

        var coins = Counters.CoinCounter(out var counter);
        // Both maps keep the order in which entries are added, so a walk through either meets the
        // mini games as the tabs stand.
        var toggles = new OrderedDictionary<MiniGameType, ToggleTransmitter>();
        var windows = new OrderedDictionary<MiniGameType, SceneObject>();
        var tabRow = Row(Space.Tiny).Named("Tabs").Padded(8).FillWidth().Backed(Skin.Plate(Theme.Sand, 42));
        // The group must exist before the loop, since each tab's toggle is given it when made.
        var group = tabRow.Add(new ToggleGroup());
        // Room for three rows and the two gaps between them: 3 * 176 = 528 plus the gaps. A mini
        // game with a fourth tool would not fit.
        var lists = Box(ListWidth, 3 * CellSize + 2 * Space.Medium).Named("Lists");
        foreach (var miniGame in Tabs)
        {
            tabRow.With(Tab(miniGame, group, out var toggle));
            toggles[miniGame] = toggle;
            // The windows all fill the same box, one over another, so just one should show at a
            // time. The assignment stores the very object that goes into the box.
            lists.With(windows[miniGame] = Window(miniGame).Stretched());
        }

        // This button and the purchase button below are separate, each with its own price label,
        // and the popup gets all four parts.
        var buy = PriceButton(out var buyPrice, role: Role.Green, size: ButtonSize.Large).AtLeast(UnlockWidth).Out(out Button buyButton);
        var storePrice = Pill(Theme.Ink, Text(TextLook.Price.Sized(38).In(Color.White)).Out(out Label purchasePrice)).Padded(new(20, 6));
        var purchase = ButtonOf(Role.Violet, ButtonSize.Large, Term(ButtonText(Role.Violet), "Store/Buy"), storePrice)
            .Named("Purchase button")
            .AtLeast(UnlockWidth)
            .Out(out Button purchaseButton);
        var video = RewardedVideoButton(out var rewarded, "SkinsPopup", "Skins/Unlock").AtLeast(UnlockWidth);
        // The hint and the three buttons lie over one another in a box one large button high, so
        // the popup's height stays the same whichever shows.
        var unlock = Box(ListWidth, (int)ButtonSize.Large,
            Caption("Skins/Hint").Aligned(Anchor.Center).Stretched(),
            buy.CenteredAt(Anchor.Center), purchase.CenteredAt(Anchor.Center), video.CenteredAt(Anchor.Center)).Named("Unlock");

        var popup = Popup(Ribbon("Skins/Title"), out var close,
            Preview(view),
            tabRow,
            lists,
            unlock);
        // The popup stands 56 below the middle, which leaves more room for the counter above it.
        var screen = Sheet("Tool skin popup", popup.CenteredAt(Anchor.Center, 0, -56), coins.CenteredAt(Anchor.Top, 14, Counters.TopBarY));
        var skins = screen.Add(new SkinsPopup
        {
            CloseButton = close,
            SkinWindows = windows,
            SkinToggles = toggles,
            BuyButton = buyButton,
            BuyPriceText = buyPrice,
            PurchaseButton = purchaseButton,
            PurchasePriceText = purchasePrice,
            RewardedButton = rewarded,
            PreviewSpot = spot,
        });
        skins.Opening += counter.Initialize;
        return skins;
    }

    /// <summary>The turning model over a soft glow, on a sky of its own.</summary>
    static SceneObject Preview(Sprite view) =>
        Box(0, 420,
                Glow(520, Color.White.WithAlpha(0.8f)).CenteredAt(Anchor.Center),
                Turning(view).CenteredAt(Anchor.Center),
                Sparkle(46).CenteredAt(Anchor.TopLeft, 70, -60),
                Sparkle(34, 1.8f).CenteredAt(Anchor.TopRight, -80, -90))
            .Named("Preview")
            .FillWidth()
            .Backed(Skin.Sky(Role.Blue.Top.WithAlpha(0.55f), Color.Hex(0xCFEFFF), 40));

    /// <summary>The model that the preview spot films, standing on a soft shadow.</summary>
    public static SceneObject Turning(Sprite view) =>
        Box(440, 420,
                Box(400, 90).Named("Shadow").Backed(Flourishes.Glow).Tinted(Theme.Ink.WithAlpha(0.22f))
                    .CenteredAt(Anchor.Bottom, 0, 40),
                Picture(view, 440, 440).CenteredAt(Anchor.Center, 0, 6))
            .Named("Turning skin");

    /// <summary>
    /// Makes a tab and returns it, with its transmitter going out separately for the popup's map.
    /// </summary>
    static SceneObject Tab(MiniGameType miniGame, ToggleGroup group, out ToggleTransmitter transmitter)
    {
        // Sizes of 0 do no harm here, because both faces are stretched over the tab. The lit face
        // comes after the plain one and so covers it while it shows.
        var on = Box(0, 0, Icon(Icons.For(miniGame), 84).CenteredAt(Anchor.Center, 0, 4)).Stretched().Backed(Skin.Button(Role.Blue));
        var off = Box(0, 0, Icon(Icons.For(miniGame), 72).CenteredAt(Anchor.Center)).Stretched();
        var tab = Box(0, 104, off, on).Named($"{miniGame} tab").FillWidth();
        var toggle = tab.Add(new Toggle { Group = group });
        transmitter = tab.Add(new ToggleTransmitter { Type = miniGame, Toggle = toggle, ActiveImage = on, PassiveImage = off });
        return tab;
    }

    /// <summary>
    /// Rows are held to the top, so a mini game with fewer than three tools leaves its empty space
    /// below.
    /// </summary>
    static SceneObject Window(MiniGameType miniGame) =>
        Column(Space.Medium, [.. JobSkinMapModel.MinigameJobMapper[miniGame].Select(Tool)])
            .Named($"{miniGame} skins")
            .Aligned(Anchor.Top);

    /// <summary>A tool's name beside its three skins.</summary>
    static SceneObject Tool(JobType job)
    {
        // The array matters: without it the cells would be built once for the row and again when
        // their elements are gathered, and the element would then steer cells that are not on the
        // screen.
        var cells = JobSkinMapModel.JobSkinMapper[job].Select(skin => Cell(job, skin, out _)).ToArray();
        var name = Term(TextLook.Heavy(38).Wrapped(), $"Skins/{job}")
            .Out(out Label header);
        // The name column and the cells have set widths, 180 + 3 * 176 = 708 before the gaps, so
        // the cells of different tools line up in columns.
        var row = Row(Space.Small,
                Column(Space.Tiny, Icon(Icons.For(job), 84), name.FillWidth()).Wide(180),
                Row(Space.Small, cells))
            .Named($"{job} skins")
            .FillWidth()
            .Tall(CellSize);
        return row.Having(new ToolOptionsElement
        {
            ToolSkinElements = [.. cells.Select(cell => cell.Require<ToolSkinElement>())],
            HeaderText = header,
        });
    }

    /// <summary>
    /// The parts are stacked in the order in which the box lists them: picture, dim, padlock, ring,
    /// tick. The picture starts empty and goes to the element to be filled.
    /// </summary>
    static SceneObject Cell(JobType job, SkinTypes skin, out ToolSkinElement element)
    {
        var picture = Icon(null, CellSize - 20).CenteredAt(Anchor.Center).Out(out Image icon);
        // Inset by 8 on each side, with the card's lip added at the bottom, so the shade covers
        // the card's face and leaves its edge bright.
        var dim = Shape(Skin.Plate(Theme.Ink.WithAlpha(0.32f), 36)).Stretched(new(8, 8, 8, 8 + Skin.PanelLip)).Named("Dim");
        var padlock = Icon(Icons.Lock, 76).CenteredAt(Anchor.Center, 0, 4).Named("Lock");
        var clicked = Shape(Skin.Highlight(44)).Stretched(-6).Named("Tapped");
        var selected = CheckBadge(60).CenteredAt(Anchor.TopRight, -14, -14).Named("Worn");
        // A click with no handler is there for the Button that it adds, which the next call
        // fetches for the element.
        var cell = Box(CellSize, CellSize, picture, dim, padlock, clicked, selected)
            .Named($"{skin} cell")
            .Backed(Skin.Card)
            .OnClick(null)
            .Out(out Button button);
        element = cell.Add(new ToolSkinElement
        {
            JobType = job,
            SkinType = skin,
            Button = button,
            Icon = icon,
            ClickedImage = clicked,
            SelectedImage = selected,
            DimImage = dim,
            LockImage = padlock,
        });
        // The ring is turned off here, so a new cell does not look tapped. The dim, the padlock
        // and the tick are left to the element.
        clicked.SetActive(false);
        return cell;
    }
}
