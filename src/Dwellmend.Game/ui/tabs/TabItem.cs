namespace Dwellmend.Game;

/// <summary>How a tab looks in one of its two states. What is left out is never touched.</summary>
public sealed record TabLook
{
    public Sprite? Background { get; init; }
    public Color? BackgroundColor { get; init; }
    public Sprite? Icon { get; init; }
    public Color? IconColor { get; init; }
    public float? FontSize { get; init; }
    public Color? FontColor { get; init; }
    public Vector2? MinSize { get; init; }
}

/// <summary>
/// One tab of a <see cref="TabControl"/>. Its object also holds its toggle and, if it changes size, a layout element.
/// </summary>
public sealed class TabItem : Component
{
    public TabLook Active { get; init; } = new();
    public TabLook Passive { get; init; } = new();
    public Image? BackgroundImage { get; init; }
    public Image? TabIconImage { get; init; }
    public Label? TabText { get; init; }

    public Toggle Toggle => SceneObject.Require<Toggle>();

    public void ChangeState(bool isActive)
    {
        var look = isActive ? Active : Passive;
        Toggle.Interactable = !isActive;
        Restyle(BackgroundImage, look.Background, look.BackgroundColor);
        Restyle(TabIconImage, look.Icon, look.IconColor);
        TabText?.FontSize = look.FontSize ?? TabText.FontSize;
        TabText?.Color = look.FontColor ?? TabText.Color;
        if (look.MinSize is { } size && SceneObject.Get<LayoutElement>() is { } element)
            (element.MinWidth, element.MinHeight) = (size.X, size.Y);
    }

    static void Restyle(Image? image, Sprite? sprite, Color? color)
    {
        image?.Sprite = sprite ?? image.Sprite;
        image?.Color = color ?? image.Color;
    }
}
