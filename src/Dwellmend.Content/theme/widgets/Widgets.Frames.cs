namespace Dwellmend.Content;

public static partial class Widgets
{
    public const float PopupWidth = 880;

    /// <summary>
    /// A dialog: a column of content on a panel, under a ribbon with the title, with a close button at the corner.
    /// </summary>
    public static SceneObject Popup(SceneObject ribbon, out Button close, params ReadOnlySpan<SceneObject> content) =>
        Popup(ribbon, content).With(CloseButton().CenteredAt(Anchor.TopRight, -22, -22).Out(out close));

    public static SceneObject Popup(SceneObject ribbon, params ReadOnlySpan<SceneObject> content) => Column(content)
        .Named("Popup")
        .Padded(new(48, 120, 48, 40 + Skin.PanelLip))
        .Wide(PopupWidth)
        .Backed(Skin.Panel)
        .Solid()
        .With(ribbon.CenteredAt(Anchor.Top, 0, -6));

    /// <summary>A title on a ribbon, violet unless told otherwise.</summary>
    public static SceneObject Ribbon(string term = "", Role? role = null) => Row()
        .With(Term(TextLook.Title.On(role ?? Role.Violet), term))
        .Named("Ribbon")
        .Padded(new(40, 0, 40, 10))
        .Tall(128)
        .AtLeast(500)
        .AtMost(590)
        .Backed(Skin.Ribbon(role ?? Role.Violet));

    /// <summary>A column on a cream panel.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> content) =>
        Column(content).Named("Panel").Padded(new(44, 32, 44, 32 + Skin.PanelLip)).Backed(Skin.Card).Solid();

    /// <summary>A column on a small panel with a narrow frame, for a picture and its caption.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> content) =>
        Column(Space.Small, content).Named("Card").Padded(new(14, 14, 14, 14 + Skin.PanelLip)).Backed(Skin.Card);

    /// <summary>A row on a sandy plate, which sets it off within a panel.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> content) =>
        Row(content).Named("Well").Padded(new(32, 22)).Backed(Skin.Plate(Theme.Sand, 36));

    /// <summary>The golden, twinkling plate for the amount that a dialog is about.</summary>
    public static SceneObject Showcase(params ReadOnlySpan<SceneObject> content) => Row(content)
        .Named("Showcase")
        .Padded(new(84, 0))
        .Tall(180)
        .FillWidth()
        .Backed(Skin.Showcase)
        .With(
            Sparkle(48).CenteredAt(Anchor.TopLeft, 54, -50),
            Sparkle(34, 1.7f).CenteredAt(Anchor.TopRight, -40, -40),
            Sparkle(54, 2.1f).CenteredAt(Anchor.BottomRight, -52, 48));

    public static SceneObject Pill(Color color, params ReadOnlySpan<SceneObject> content) =>
        Row(Space.Tiny, content).Named("Pill").Padded(new(24, 6)).Backed(Skin.Plate(color));

    /// <summary>White coins on ink, as under a locked item.</summary>
    public static SceneObject PriceTag(string text = "") =>
        Pill(Theme.Ink, Coins(TextLook.Price.Sized(32).In(Color.White), text)).Padded(new(16, 6));

    /// <summary>The cream counter with an icon over its left end.</summary>
    public static SceneObject Counter(Sprite icon, string text = "") =>
        Box(340, 104)
            .With(Text(TextLook.Counter, text).Stretched(new(88, 0, 26, 8)))
            .With(Icon(icon, 124).Named("Icon").CenteredAt(Anchor.Left, 18, 2))
            .Named("Counter")
            .Having(new Mirrored())
            .Backed(Skin.PanelOf(Role.Cream, Skin.FullyRound));

    /// <summary>A small disc with a white ring, for the corner of a button or a card.</summary>
    public static SceneObject Badge(Role role, SceneObject content, float size = 56) =>
        Box(size, size, Shape(Skin.Sky(role.Top, role.Bottom, Skin.FullyRound)).Stretched(5), content)
            .Named("Badge")
            .Backed(Skin.Plate(Color.White));

    public static SceneObject Badge(string text = "!") =>
        Badge(Role.Red, Text(TextLook.Heavy(36).In(Color.White), text).Stretched(6));
    public static SceneObject CheckBadge(float size = 56) => Badge(Role.Green, Icon(Icons.Check, size * 0.62f), size);
}
