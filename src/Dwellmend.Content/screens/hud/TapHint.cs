/*
 * Builds the hint shown before a mini game starts and gives its two parts to a TapTutorialElement.
 * The hand follows the next pin each frame, and its finger moves within it.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The invitation to begin: a line of text, and a hand that taps at the first pin.</summary>
public static class TapHint
{
    public static SceneObject Build(MiniButtonView pins)
    {
        var finger = Icon(Icons.Hand, 150).Turned(20);
        var hand = Box(1, 1, finger);
        hand.EveryFrame(() =>
        {
            // The finger is switched off, not the hand, because this update runs on the hand and
            // must go on to notice a new pin.
            finger.SetActive(pins.Next is not null);
            if (pins.Next is { } pin)
                hand.Rect.Position = pin.Transform.Position + new Vector3(0, MiniGamePins.HeadHeight, 0);

            // The sine is mapped to 0 to 1, about one tap a second. The finger goes from (74, -78)
            // at scale 0.92 to (96, -108) at 1.02.
            var away = 0.5f + 0.5f * (float)Math.Sin(Clock.RealTime * 6);
            finger.Rect.AnchoredPosition = new Vector2(74, -78) + new Vector2(22, -30) * away;
            finger.Rect.LocalScale = new(0.92f + 0.1f * away);
        });

        var text = Term(TextLook.Floating.Sized(58).Wrapped(), "Ingame/TapToStart")
            .Sized(640, 140)
            .CenteredAt(Anchor.Bottom, 0, 380)
            .Pulsing(0.025f, 1.6f);
        return Sheet("Tap hint", hand, text).Having(new TapTutorialElement { Hand = hand, TutorialText = text });
    }
}
