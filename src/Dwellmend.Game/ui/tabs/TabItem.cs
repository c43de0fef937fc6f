/*
 * Gives one tab its active or passive look. TabControl calls ChangeState for its entries on each
 * selection, and the same flag then passes to the background, icon, text and size methods.
 * Background and icon share Restyle, which changes either the sprite or the color. Nothing
 * remembers the previous state, so repeating a call gives the same look.
 */
namespace Dwellmend.Game;

/// <summary>How an image tells a tab's two states apart.</summary>
public enum TransitionOptions
{
    ColorTint = 0,
    SpriteSwap = 1,
}

/// <summary>
/// One tab of a <see cref="TabControl"/>. Its object also holds its toggle and, if it changes size, a layout element.
/// Each aspect of its look (background, icon, text, size) changes only when its flag is on; otherwise it is never touched.
/// </summary>
public sealed class TabItem : Component
{
    public Sprite? ActiveTabBG { get; init; }
    public Sprite? PassiveTabBG { get; init; }
    public Color ActiveTabBGColor { get; init; } = Color.White;
    public Color PassiveTabBGColor { get; init; } = Color.White;
    public Sprite? ActiveTabIcon { get; init; }
    public Sprite? PassiveTabIcon { get; init; }
    public Color ActiveTabIconColor { get; init; } = Color.White;
    public Color PassiveTabIconColor { get; init; } = Color.White;
    /// <summary>
    /// These sizes become the layout element's minimum width and height. Unset ones are 0, so give
    /// both states their values when HasChangeTabSize is on.
    /// </summary>
    public float ActiveWidth { get; init; }
    public float ActiveHeight { get; init; }
    public float PassiveWidth { get; init; }
    public float PassiveHeight { get; init; }
    public int ActiveFontSize { get; init; }
    public Color ActiveFontColor { get; init; } = Color.White;
    public int PassiveFontSize { get; init; }
    public Color PassiveFontColor { get; init; } = Color.White;
    public Image? BackgroundImage { get; init; }
    public Image? TabIconImage { get; init; }
    public Label? TabText { get; init; }
    public bool HasTabBGImage { get; init; }
    public bool HasTabIconImage { get; init; }
    public bool HasTabText { get; init; }
    public bool HasChangeTabSize { get; init; }
    /// <summary>
    /// Left unset, this is ColorTint, the zero value, so a tab given only two background sprites
    /// does not swap them until SpriteSwap is chosen.
    /// </summary>
    public TransitionOptions BackgroundOptions { get; init; }
    public TransitionOptions IconOptions { get; init; }

    public Toggle Toggle => SceneObject.Require<Toggle>();

    public void ChangeState(bool isActive)
    {
        // The selected tab cannot be pressed, so the player cannot switch it off and leave no tab
        // on.
        Toggle.Interactable = !isActive;
        ToggleBackground(isActive);
        ToggleIcon(isActive);
        ToggleText(isActive);
        ToggleLayout(isActive);
    }

    public void ToggleBackground(bool isActive)
    {
        if (HasTabBGImage)
        {
            Restyle(BackgroundImage, BackgroundOptions,
                isActive ? ActiveTabBG : PassiveTabBG, isActive ? ActiveTabBGColor : PassiveTabBGColor);
        }
    }

    public void ToggleIcon(bool isActive)
    {
        if (HasTabIconImage)
        {
            Restyle(TabIconImage, IconOptions,
                isActive ? ActiveTabIcon : PassiveTabIcon, isActive ? ActiveTabIconColor : PassiveTabIconColor);
        }
    }

    public void ToggleText(bool isActive)
    {
        // The flag alone is not enough: without a label there is nothing to style.
        if (!HasTabText || TabText is null)
            return;

        TabText.FontSize = isActive ? ActiveFontSize : PassiveFontSize;
        TabText.Color = isActive ? ActiveFontColor : PassiveFontColor;
    }

    public void ToggleLayout(bool isActive)
    {
        // An object without a layout element keeps its size, even with the flag on.
        if (HasChangeTabSize && SceneObject.Get<LayoutElement>() is { } element)
        {
            (element.MinWidth, element.MinHeight) =
                isActive ? (ActiveWidth, ActiveHeight) : (PassiveWidth, PassiveHeight);
        }
    }

    static void Restyle(Image? image, TransitionOptions options, Sprite? sprite, Color color)
    {
        if (image is null)
            return;

        // Only one of the two values is used. With SpriteSwap the color stays as it was, and a
        // missing sprite is assigned as null; any other option sets the color and leaves the
        // sprite alone.
        if (options == TransitionOptions.SpriteSwap)
            image.Sprite = sprite;
        else
            image.Color = color;
    }
}
