/*
 * Builds four boards from the theme's widgets, namely a popup, the buttons, the controls and the
 * icons, and photographs each for one contact sheet. Draw hands the pieces to its local Show,
 * which lays them over a sky on a new canvas, takes the picture and destroys the canvas, so that
 * the next board starts clear. The other methods only build and return scene objects with fixed
 * sample values, and no game is started.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Playtest;

/// <summary>Every widget and icon of the theme, and a popup made of them. The texts are samples, not terms.</summary>
sealed class ThemeSheet : Sheet
{
    /// <summary>
    /// Buttons pairs these by position with icons and mini games. Zip stops at the shorter list, so
    /// a seventh role would join the grid of text buttons but be missing from the row of six icons.
    /// </summary>
    static readonly Role[] Roles = [Role.Green, Role.Blue, Role.Gold, Role.Red, Role.Violet, Role.Cream];

    public override void Draw(Studio studio)
    {
        // The pieces go from back to front: the dimmer shades the logo, while the top bar and the
        // offer lie above it.
        Show("popup", Logo().At(Anchor.Top, 0, -220), Dimmer(), TopBar(), Offer().At(Anchor.Bottom, 0, 90));
        Show("buttons", Buttons());
        Show("controls", Controls());
        Show("icons", Column(
            Logo(),
            Panel(Grid(8, new(112), Space.Tiny, [.. Icons.Names.Select(name => Icon(Icons.Named(name)))]))));

        void Show(string label, params ReadOnlySpan<SceneObject> widgets)
        {
            var sky = Shape(Skin.Sky(Color.Hex(0x93B8EC), Color.Hex(0x9D96D6), 0)).Stretched();
            var canvas = Scene.Add(Canvas.Create(label).With(sky).With(widgets));
            // Layout and widget hooks need frames to run before the picture is taken.
            studio.Pass(0.1);
            studio.Add(label);
            canvas.DestroyNow();
        }
    }

    static SceneObject TopBar() => Sheet("Top bar",
        Rosette("3").At(Anchor.TopLeft, 34, -40),
        Counter(Icons.Coin, "1,250").At(Anchor.Top, 14, -60),
        IconButton(Role.Blue, Icons.Gear).At(Anchor.TopRight, -44, -52));

    static SceneObject Offer() => Popup(Ribbon("Offer 1/3", Role.Red), out _,
        Row(Space.Large,
            Box(280, 280, Icon(Icons.House, 200)).Backed(Skin.Sky(Color.Hex(0xA9EBDD), Color.Hex(0x5FC2B4), Skin.FullyRound)),
            Column(
                Well(Body("So warm and cosy. I love that sofa!")).FillWidth(),
                Pill(Role.Green.Top.WithAlpha(0.3f), Heading("Good"),
                    Icon(Icons.Star, 68), Icon(Icons.Star, 68), Icon(Icons.StarEmpty, 68))
                    .Tall(104).FillWidth()).FillWidth()).FillWidth(),
        Showcase(Coins(TextLook.Amount, "12.4k")),
        Row(QuietButton("Next"), PrimaryButton("Accept").FillWidth()).FillWidth());

    static SceneObject Buttons()
    {
        // Out hands back the Button component of the finished widget, which is how its state can
        // be changed after it is built.
        var disabled = PrimaryButton("Disabled").Out(out Button button);
        button.Interactable = false;
        var buy = PriceButton(out var price);
        price.Text = "6,000";
        return Column(Space.Large,
            Ribbon("Street 1"),
            Grid(3, new(310, 146), Space.Medium, [.. Roles.Select(role => TextButton(role, "Button"))]),
            Row(VideoButton("Claim x3"), disabled),
            TextButton(Role.Gold, "A caption far too long for the room that it has", icon: Icons.Lock).Wide(900),
            Row([.. Roles.Zip([Icons.Check, Icons.Back, Icons.Plus, Icons.Close, Icons.Next, Icons.Tools],
                (role, icon) => IconButton(role, icon))]),
            Row([.. Enum.GetValues<MiniGameType>().Skip(1).Zip(Roles, (game, role) => RoundButton(role, Icons.For(game)))]),
            Row(Space.Large,
                FlatCard(buy).With(Shape(Skin.Highlight()).Stretched(-6)),
                FlatCard(PriceTag("9,500")).With(CheckBadge().At(Anchor.TopRight))));
    }

    /// <summary>
    /// Takes the price as a ready-made object, so one card serves both the flat for sale, with a
    /// buy button, and the owned one, with a plain tag.
    /// </summary>
    static SceneObject FlatCard(SceneObject price) => Card(
        Box(440, 290, Sunburst(290), Icon(Icons.Gift, 190)).Backed(Skin.Sky(Color.Hex(0xE3D5FA), Color.Hex(0xBBA4EE))),
        Row(Body("Old Studio").FillWidth(), price).FillWidth().Tall(84));

    static SceneObject Controls()
    {
        var bars = Column(
            ProgressBar(out var half, 860),
            ProgressBar(out var little, 860, 36, Role.Gold),
            SliderBar(860).Out(out Slider slider));
        (half.FillAmount, little.FillAmount, slider.Value) = (0.52f, 0.06f, 0.7f);
        var name = InputField(width: 860).Out(out TextField field);
        // Accents, Cyrillic and a bold tag in one value show how the field treats typed markup,
        // beside the text further down that is made rich on purpose.
        field.Text = "Zoë <b>Привет</b>";
        // This query is lazy and builds its widgets when it is spread into the list below, so
        // enumerating it twice would make a second set.
        var rows = Enumerable.Range(1, 8)
            .Select(rank => Well(Heading($"{rank}."), Body("Player"), Spring(), Coins(TextLook.Price, "1,200")).FillWidth());
        return Column(Space.Large,
            Panel(
                Tabs(Tab("League", on: true), Tab("Country"), Tab("World")),
                bars,
                Row(Switch(true), Switch(), Badge("3"),
                    Spinner(100).Tinted(Role.Violet.Bottom), Stack(Glow(190), Icon(Icons.Trophy))),
                name,
                Text(TextLook.Body.Rich(),
                    $"Text wraps, can be <b>bold</b> or <color=#EA4A52>red</color>, and holds {Markup.Link("id", "a link")}."),
                Caption("A caption, for small print."),
                ScrollList(Column(Space.Small, [.. rows])).FillWidth().Tall(420)).Wide(960),
            Text(TextLook.Floating, "Tap a button to start!"));
    }
}
