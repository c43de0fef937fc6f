namespace Dwellmend.Content;

/// <summary>A text style with its colours.</summary>
public sealed record TextLook(TextStyle Style, Color Color, Color Outline = default)
{
    public static readonly TextLook Amount = Heavy(136).On(Role.Gold);
    public static readonly TextLook Title = Heavy(74).On(Role.Violet);
    public static readonly TextLook Heading = Heavy(52);
    public static readonly TextLook Counter = Heavy(56);
    public static readonly TextLook Price = Heavy(38);
    public static readonly TextLook Body = new(new(39) { Wrap = true }, Theme.Ink);
    public static readonly TextLook Caption = new(new(32) { Wrap = true }, Theme.SoftInk);

    /// <summary>White with an ink outline, which reads on any ground.</summary>
    public static readonly TextLook Floating = Heavy(56).Outlined(Theme.Ink);

    public static TextLook Heavy(float size) => new(new(size, FontWeight.Heavy), Theme.Ink);

    /// <summary>As it is written on a control of that role.</summary>
    public TextLook On(Role role) => role == Role.Cream ? this with { Color = Theme.Ink } : Outlined(role.Edge);

    public TextLook Outlined(Color outline) => new(Style with { Outline = 0.19f, Drop = 0.06f }, Color.White, outline);
    public TextLook In(Color color) => this with { Color = color };
    public TextLook Sized(float size) => this with { Style = Style with { Size = size } };
    public TextLook Wrapped(bool wrap = true) => this with { Style = Style with { Wrap = wrap } };

    /// <summary>Reads markup tags; never for a text that a player or a server wrote.</summary>
    public TextLook Rich() => this with { Style = Style with { RichText = true } };
}
