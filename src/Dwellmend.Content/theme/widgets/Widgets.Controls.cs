namespace Dwellmend.Content;

public static partial class Widgets
{
    /// <summary>A bar that shows the fill amount of <paramref name="fill"/>.</summary>
    public static SceneObject ProgressBar(out Image fill, float width = 600, float height = 52, Role? role = null)
    {
        var filling = Sheet("Fill");
        fill = filling.Add(new Image { Sprite = Skin.Bar(role ?? Role.Green), Fill = ImageFill.Bar, FillAmount = 0 });
        return Box(width, height, filling).Named("Progress bar").Backed(Skin.Track);
    }

    /// <summary>A progress bar with a knob that the player can drag.</summary>
    public static SceneObject SliderBar(float width = 600)
    {
        var knob = Shape(Skin.Round(Role.Cream), 72, 80).Named("Knob");
        return ProgressBar(out var fill, width, 44, Role.Blue).With(knob).Having(new Slider { Fill = fill, Handle = knob.Rect });
    }

    /// <summary>An on-off switch, with a <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(bool on = false)
    {
        var (onLook, offLook) = (SwitchLook(true).Stretched(), SwitchLook(false).Stretched());
        return Box(160, 80, offLook, onLook).Named("Switch").Having(new Toggle { OnLook = onLook, OffLook = offLook, IsOn = on });
    }

    /// <summary>Just the picture of a switch in one position.</summary>
    public static SceneObject SwitchLook(bool on) =>
        Box(160, 80, Shape(Skin.Round(Role.Cream), 76, 84).At(on ? Anchor.Right : Anchor.Left))
            .Backed(on ? Skin.Sky(Role.Green.Bottom, Role.Green.Top, Skin.FullyRound) : Skin.Track);

    /// <summary>One tab, with a <see cref="Toggle"/>; it shares the width of its row.</summary>
    public static SceneObject Tab(string term, bool on = false)
    {
        var onLook = Row(Term(TextLook.Heavy(42).On(Role.Blue), term))
            .Padded(new(16, 0, 16, 7))
            .Stretched()
            .Backed(Skin.Button(Role.Blue));
        var offLook = Row(Term(TextLook.Heavy(40).In(Theme.SoftInk), term)).Padded(new(16, 0)).Stretched();
        return Box(0, 96, offLook, onLook)
            .Named("Tab")
            .FillWidth()
            .Having(new Toggle { OnLook = onLook, OffLook = offLook, IsOn = on });
    }

    /// <summary>A row of tabs, one of which is on at a time.</summary>
    public static SceneObject Tabs(params ReadOnlySpan<SceneObject> tabs)
    {
        var row = Row(Space.Tiny, tabs).Named("Tabs").Padded(8).FillWidth().Backed(Skin.Plate(Theme.Sand, 42));
        var group = row.Add(new ToggleGroup());
        foreach (var tab in tabs)
            tab.Require<Toggle>().Group = group;
        return row;
    }

    /// <summary>A line to type in, with a <see cref="TextField"/>.</summary>
    public static SceneObject InputField(string placeholderTerm = "", float width = 600, int maxLength = 64)
    {
        var (look, margin) = (TextLook.Heavy(46), new Insets(30, 0, 92, 0));
        var placeholder = Term(look.In(Theme.SoftInk.WithAlpha(0.6f)), placeholderTerm).Aligned(Anchor.Left).Stretched(margin);
        var text = Text(look).Aligned(Anchor.Left).Stretched(margin).Out(out Label label);
        var caret = UiRect.Create("Caret", text, new(5, 56)).Add(new Image { Color = Role.Blue.Bottom.WithAlpha(0) });
        return Box(width, 104, placeholder, text, Icon(Icons.Pencil, 56).At(Anchor.Right, -24))
            .Named("Input field")
            .Backed(Skin.Plate(Color.White, 32, Role.Cream.Lip))
            .Having(new TextField { Label = label, Caret = caret, Placeholder = placeholder, MaxLength = maxLength });
    }
}
