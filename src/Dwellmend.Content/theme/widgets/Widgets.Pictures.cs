namespace Dwellmend.Content;

public static partial class Widgets
{
    /// <summary>
    /// A picture that keeps its shape within a square. With no sprite it shows nothing until the game sets one.
    /// </summary>
    public static SceneObject Icon(Sprite? sprite, float size = 96) => Picture(sprite, size, size);

    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Box(width, height)
            .Named(sprite?.Name ?? "Picture")
            .Having(new Image { Sprite = sprite, Fit = ImageFit.Contain, NeedsSprite = true });

    /// <summary>A picture that fills a rounded rectangle, cropped if need be.</summary>
    public static SceneObject Photo(Sprite? sprite, float width, float height, float radius = 32) =>
        Box(width, height)
            .Named("Photo")
            .Having(new Image { Sprite = sprite, Fit = ImageFit.Cover, CornerRadius = radius, NeedsSprite = true });

    /// <summary>A skin at a size of its own.</summary>
    public static SceneObject Shape(Sprite skin, float width = 0, float height = 0) =>
        Box(width, height).Named(skin.Name).Backed(skin);

    /// <summary>Darkens the whole window and takes its presses.</summary>
    public static SceneObject Dimmer() =>
        Sheet("Dim").Having(new Image { Color = Theme.Dim, CatchesPointer = true, CoversWindow = true });

    /// <summary>A soft light; put it first among the children of a stack, to be behind the others.</summary>
    public static SceneObject Glow(float size, Color? color = null) =>
        Icon(DrawnAhead(Flourishes.Glow), size).Named("Glow").Tinted(color ?? Theme.Sunshine).Floating();

    /// <summary>Slowly turning rays, for a reward.</summary>
    public static SceneObject Sunburst(float size, Color? color = null) =>
        Icon(DrawnAhead(Flourishes.Rays), size).Named("Sunburst").Tinted(color ?? Theme.Sunshine).Floating().Spinning(16);

    public static SceneObject Sparkle(float size, float period = 1.4f) => Icon(Icons.Sparkle, size).Pulsing(0.25f, period);

    public static SceneObject Spinner(float size = 160) => Icon(Flourishes.Spinner, size).Spinning(1.1f);

    /// <summary>The level's rosette with its number.</summary>
    public static SceneObject Rosette(string number = "", float size = 144) =>
        Icon(Icons.Rosette, size).With(
            Text(TextLook.Heavy(size * 0.42f).On(Role.Violet), number).Sized(size * 0.62f, size * 0.6f).At(Anchor.Center, 0, 2));

    /// <summary>The game's name under its house, about 900 by 560.</summary>
    public static SceneObject Logo() => Box(900, 560,
        Sunburst(760, Color.White.WithAlpha(0.55f)).CenteredAt(Anchor.Center, 0, 100),
        Picture(LogoArt.Sprite, 900, 560),
        Sparkle(70).CenteredAt(Anchor.Center, -270, 170),
        Sparkle(48, 1.9f).CenteredAt(Anchor.Center, 300, 230)).Named("Logo");

    // A reward's large picture is drawn on another thread as its screen is built, not in the frame that first shows it.
    static Sprite DrawnAhead(Sprite sprite)
    {
        sprite.Texture?.Prepare();
        return sprite;
    }
}
