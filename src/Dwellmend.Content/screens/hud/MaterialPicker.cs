/*
 * Builds the tray at the bottom of the screen and the three chip templates from which a PickerView
 * makes its cells. Paint, wood and grass chips share one layout, made by Cell, and differ in their
 * pattern and in the PickerElement that runs them. Cell gathers the parts of a chip, passes them
 * to that element and ties the chip's clicks to its methods.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The tray of paints, woods or grasses: ten chips in two rows, so that all are in sight at once.</summary>
public static class MaterialPicker
{
    /// <summary>
    /// Five chips across take 5 x 180 = 900 before gaps and padding.
    /// </summary>
    const float ChipWidth = 180;
    const float ChipHeight = 110.6f;
    /// <summary>
    /// A tag leaves 110.6 - 56 = 54.6 of the chip above it. The lock, 40 high and 8 from the top,
    /// ends at 48 and so stays clear of the tag.
    /// </summary>
    const float TagHeight = 56;

    // Pale, so that the material's colour can be multiplied in.
    static readonly Sprite Chip = Skin.Button(new Role(Color.White, Color.Grey(0.94f), Color.Grey(0.72f)));

    public static SceneObject Build(out PickerView view)
    {
        var tray = Grid(5, new(ChipWidth, ChipHeight), 20)
            .Named("Tray")
            .Padded(new(28, 22, 28, 18 + Skin.PanelLip))
            .Backed(Skin.Card)
            .Solid()
            .At(Anchor.Bottom, 0, 12)
            .SlidingIn(-300);
        // The tray is both the container and the parent of the cells, so chips made from the
        // templates land straight in its grid.
        view = new PickerView
        {
            Container = tray,
            CellParent = tray,
            ColorTemplate = Cell("Paint", parts => new ColorPickerElement(parts), null),
            WoodTemplate = Cell("Wood", parts => new WoodPickerElement(parts), ChipPatterns.Grain),
            GrassTemplate = Cell("Grass", parts => new GrassPickerElement(parts), ChipPatterns.Blades),
        };
        return Sheet("Material picker", tray).Having(view);
    }

    /// <summary>
    /// The make function runs inside the template's factory, so a chip gets an element of its own.
    /// The kind also names the video placement: "Wood" gives "WoodPicker".
    /// </summary>
    static Template Cell(string kind, Func<PickerCellParts, PickerElement> make, Sprite? pattern) => new($"{kind} chip", () =>
    {
        var tagText = TextLook.Heavy(32).In(Color.White);
        var chip = Box(ChipWidth, ChipHeight,
            Shape(Chip, ChipWidth, ChipHeight).At(Anchor.Top).Out(out Image swatch)
                .With(Picture(pattern, 0, 0).Stretched(new(14, 8, 14, 18))),
            Sheet("Locked",
                Icon(Icons.Lock, 40).At(Anchor.Top, 0, -8),
                Tag(Role.Gold.Lip, Icon(Icons.Video, 40), Text(tagText).Out(out Label free))
                    .PlaysVideo(out var video, $"{kind}Picker", radius: Skin.FullyRound, signSize: 40),
                Tag(Theme.Ink, Coins(tagText).Out(out Label price)).Out(out Button forCoins),
                Tag(Role.Green.Lip, Text(tagText).Out(out Label storePrice)).Out(out Button forMoney)).As(out var locked),
            Sheet("Chosen",
                Shape(Skin.Highlight(48)).Stretched(-9),
                CheckBadge(52).CenteredAt(Anchor.TopRight, -8, -8).PoppingIn()).As(out var chosen));

        // The element must exist before the clicks below can be tied to it. The video button is
        // not tied here but handed over as RewardedButton.
        var cell = chip.Add(make(new PickerCellParts
        {
            Swatch = swatch,
            Checkmark = chosen,
            PriceContainer = locked,
            RewardedButton = video,
            RewardedText = free,
            PriceButton = forCoins,
            PriceText = price,
            PurchaseButton = forMoney,
            PurchaseText = storePrice,
        }));
        forCoins.Clicked += cell.OnPriceButtonClicked;
        forMoney.Clicked += cell.OnPurchaseButtonClicked;
        return chip.OnClick(cell.OnButtonClicked);
    });

    /// <summary>
    /// The three tags of a chip have the same size and the same place at the bottom, so two shown
    /// together would cover each other. The Button added here is the one that the callers read with
    /// Out.
    /// </summary>
    static SceneObject Tag(Color color, params ReadOnlySpan<SceneObject> content) =>
        Pill(color, content).Padded(new(12, 0)).Sized(ChipWidth, TagHeight).At(Anchor.Bottom).Having(new Button());
}
