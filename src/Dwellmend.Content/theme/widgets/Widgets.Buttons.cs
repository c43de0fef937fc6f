/*
 * Builds buttons by two routes. Those with a text or a price go through ButtonOf, a row that grows
 * with its content, and those with a lone symbol through SymbolButton, a box of fixed size. Both
 * put a skin behind the content and add the Button component, which OnClick then finds and
 * subscribes to. Measures are fractions of the height, so a new size keeps the proportions.
 */
namespace Dwellmend.Content;

/// <summary>The value is the button's height.</summary>
public enum ButtonSize { Small = 84, Medium = 120, Large = 146 }

public static partial class Widgets
{
    public static SceneObject PrimaryButton(string term, Action? onClick = null) => TextButton(Role.Green, term, onClick);
    public static SceneObject QuietButton(string term, Action? onClick = null) => TextButton(Role.Blue, term, onClick);

    /// <summary>
    /// Without an action the button still works as a widget, and a handler can be chained on later
    /// with OnClick, which adds to those already there.
    /// </summary>
    public static SceneObject TextButton(
        Role role, string term, Action? onClick = null, Sprite? icon = null, ButtonSize size = ButtonSize.Large)
    {
        var caption = Term(ButtonText(role, size), term);
        var button = icon is null ? ButtonOf(role, size, caption) : ButtonOf(role, size, Icon(icon, (int)size * 0.6f), caption);
        return button.Named($"{caption.Name} button").OnClick(onClick);
    }

    /// <summary>For something that is paid for by watching a video.</summary>
    public static SceneObject VideoButton(string term, Action? onClick = null, ButtonSize size = ButtonSize.Large) =>
        TextButton(Role.Gold, term, onClick, Icons.Video, size);

    /// <summary>A coin and a price, which the game fills in.</summary>
    public static SceneObject PriceButton(
        out Label price, Action? onClick = null, Role? role = null, ButtonSize size = ButtonSize.Small) =>
        ButtonOf(role ?? Role.Green, size, Coins(ButtonText(role ?? Role.Green, size)).Out(out price))
            .Named("Price button")
            .OnClick(onClick);

    /// <summary>A button around any row of widgets.</summary>
    public static SceneObject ButtonOf(Role role, ButtonSize size, params ReadOnlySpan<SceneObject> content)
    {
        // At Medium, 120, the gap is 13.2, the side padding 31.2 and the least width 240. The last
        // padding, 11.2, keeps the content on the face, clear of the lip.
        float height = (int)size;
        return Row(height * 0.11f, content)
            .Named("Button")
            .Padded(new(height * 0.26f, 0, height * 0.26f, Skin.LipOf(height) - 2))
            .Tall(height)
            .AtLeast(height * 2)
            .Backed(Skin.Button(role))
            .Having(new Button { GreysOut = true });
    }

    public static TextLook ButtonText(Role role, ButtonSize size = ButtonSize.Large) =>
        TextLook.Heavy((int)size * 0.44f).On(role);

    public static SceneObject IconButton(Role role, Sprite? icon, Action? onClick = null, float size = 112) =>
        SymbolButton(Skin.Button(role), icon, onClick, size, height: size * 1.04f);

    /// <summary>
    /// The lip is added to the height so that the face above it stays about as tall as the disc is
    /// wide: 132 becomes 146.5.
    /// </summary>
    public static SceneObject RoundButton(Role role, Sprite? icon, Action? onClick = null, float size = 132) =>
        SymbolButton(Skin.Round(role), icon, onClick, size, height: size + Skin.LipOf(size));

    /// <summary>
    /// Named comes last because it replaces the name that SymbolButton took from the icon.
    /// </summary>
    public static SceneObject CloseButton(Action? onClick = null) =>
        RoundButton(Role.Red, Icons.Close, onClick, 96).Named("Close button");

    /// <summary>
    /// The icon is raised by half the lip to sit in the middle of the face rather than of the whole
    /// button: 8 units for a height of 146.5, where the lip is capped at 16.
    /// </summary>
    static SceneObject SymbolButton(Sprite skin, Sprite? icon, Action? onClick, float size, float height) =>
        Box(size, height, Icon(icon, size * 0.66f).CenteredAt(Anchor.Center, 0, Skin.LipOf(height) / 2).Named("Icon"))
            .Named($"{icon?.Name} button")
            .Backed(skin)
            .Having(new Button { GreysOut = true })
            .OnClick(onClick);
}
