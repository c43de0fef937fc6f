/*
 * Builds two hidden banners for the HUD, one with a changing word of praise and one for a finished
 * flat. Praise also hands back the element that holds its label and group, while HouseCompleted
 * returns only its scene object, for the caller to show.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>What the HUD says when a mini game, or the whole flat, is done.</summary>
public static class Celebrations
{
    public static SceneObject Praise(out SuccessWordsElement element)
    {
        var praise = Box(800, 200,
            Sunburst(760, Color.White.WithAlpha(0.6f)),
            Text(TextLook.Heavy(140).On(Role.Gold)).Stretched().Turned(5).Out(out Label word),
            Sparkle(84, 0.6f).CenteredAt(Anchor.TopLeft, 70, 10),
            Sparkle(60, 0.8f).CenteredAt(Anchor.BottomRight, -60, 0));
        praise.CenteredAt(Anchor.Top, 0, -520).Hidden();
        // The label has no words yet; they come through this element. It sits on the outer sheet,
        // which is not hidden along with the banner.
        element = new SuccessWordsElement { SuccessWord = word, Praise = praise.Add<UiGroup>() };
        return Sheet("Praise", praise).Having(element);
    }

    public static SceneObject HouseCompleted() => Box(840, 320,
            Sunburst(820, Color.White.WithAlpha(0.6f)),
            Icon(Icons.Star, 130).CenteredAt(Anchor.Top, -150, -96).Turned(16),
            Icon(Icons.Star, 130).CenteredAt(Anchor.Top, 150, -96).Turned(-16),
            Icon(Icons.Star, 170).CenteredAt(Anchor.Top, 0, -66).Pulsing(),
            Ribbon("Ingame/HouseCompleted", Role.Red).AtLeast(700).AtMost(840).CenteredAt(Anchor.Center, 0, -56))
        .Named("House completed")
        .CenteredAt(Anchor.Top, 0, -350)
        .Hidden();
}
