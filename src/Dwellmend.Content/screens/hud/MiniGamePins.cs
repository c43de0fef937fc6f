/*
 * Builds the pins over the mini games and the large start button, all run by one MiniButtonView.
 * The view makes its pins from the Pin template and puts them in its container. Its Next property
 * is read every frame: the pin that matches it is gilded and glows, and the start button takes
 * that pin's icon and task name, or hides when there is none.
 */
using SkiaSharp;
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The pins that stand over a room's mini games, and the button that starts the next of them.</summary>
public static class MiniGamePins
{
    /// <summary>From the point in the room up to the middle of a pin's head.</summary>
    public const float HeadHeight = 116;

    const float HeadSize = 140;

    static readonly Template Pin = new("Mini-game pin", BuildPin);

    /// <summary>
    /// The white triangle lies inside the cream one, so a rim stays visible down both slanting
    /// sides: 6 at the top corners and 10 at the point.
    /// </summary>
    static readonly Sprite Tip = Sprite.Scalable(nameof(Tip), new(60, 52), canvas =>
    {
        canvas.Polygon(Role.Cream.Lip, new(0, 0), new(60, 0), new(30, 52));
        canvas.Polygon(Color.White, new(6, 0), new(54, 0), new(30, 42));
    });

    /// <summary>
    /// The stroke of 6 reaches 3 beyond the radii, so the oval spans 35 by 17 from its centre and
    /// just fits the 72 by 36 picture.
    /// </summary>
    static readonly Sprite Ring = Sprite.Scalable(nameof(Ring), new(72, 36), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 6, Color = SKColors.White };
        canvas.DrawOval(36, 18, 32, 14, paint);
    });

    /// <summary>
    /// The view comes first, as the start button needs it for its click and for Next.
    /// </summary>
    public static SceneObject Build(out MiniButtonView view)
    {
        var container = Sheet("Pins");
        view = new MiniButtonView { Container = container, ElementTemplate = Pin };
        return Sheet("Mini games", container, StartButton(view)).Having(view);
    }

    static SceneObject BuildPin()
    {
        // The bottom inset is larger than the others because the head has a lip there.
        var face = new Insets(12, 12, 12, 24);
        var head = Box(HeadSize, HeadSize + Skin.PanelLip,
            Shape(Skin.Sky(Color.Hex(0xEAF7FF), Color.Hex(0xBFE2FF), Skin.FullyRound)).Stretched(face),
            Shape(Skin.Sky(Role.Gold.Top, Role.Gold.Bottom, Skin.FullyRound)).Stretched(face).As(out var gilding),
            Icon(null, 92).CenteredAt(Anchor.Center, 0, 6).Out(out Image icon));
        var pin = new MiniButtonElement { Icon = icon };
        var glow = Glow(290).Pulsing(0.1f, 1.6f);
        head.Backed(Skin.PanelOf(Role.Cream, Skin.FullyRound)).OnClick(pin.OnMiniButtonClicked);

        // The object's own point is the middle of the ring on the ground, over which the head hovers.
        var hovering = Box(1, 1,
            Shape(Tip, 60, 52).CenteredAt(Anchor.Center, 0, 36),
            Box(1, 1, glow, head).CenteredAt(Anchor.Center, 0, HeadHeight));
        // The view is looked up each frame because a pin has no parent yet while it is being
        // built. Without a view the comparison is null == pin, which is false, so the pin stays
        // plain.
        return Box(1, 1, Shape(Ring, 72, 36).Pulsing(0.12f, 1.6f), hovering.Bobbing(7).PoppingIn()).Having(pin).EveryFrame(() =>
        {
            var isNext = pin.SceneObject.GetInParents<MiniButtonView>()?.Next == pin;
            gilding.SetActive(isNext);
            glow.SetActive(isNext);
        });
    }

    static SceneObject StartButton(MiniButtonView view)
    {
        var button = ButtonOf(Role.Green, ButtonSize.Large,
                Icon(null, 96).Out(out Image icon),
                Text(ButtonText(Role.Green)).Out(out Label caption))
            .Named("Start button")
            .AtLeast(560)
            .AtMost(900)
            .CenteredAt(Anchor.Bottom, 0, 222)
            .OnClick(view.OnButtonClicked)
            .SlidingIn(-160)
            .Hidden();
        // The update belongs to the sheet around the button, not to the button, which starts
        // hidden and so could not switch itself on.
        return Sheet("Start", button).EveryFrame(() =>
        {
            button.SetActive(view.Next is not null);
            if (view.Next is not { } next)
                return;
            icon.Sprite = next.Icon.Sprite;
            caption.Text = Localization.Translate(TaskTerms.Of(next.MiniGameType));
        });
    }
}
