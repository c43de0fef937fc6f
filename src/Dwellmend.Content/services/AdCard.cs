/*
 * Shows one simulated ad as a full-screen card and keeps its countdown up to date. Build picks a
 * poster, lays out the card, and attaches an AdCard holding the ad, the label and the progress
 * bar. From then on OnLateUpdate reads the time left from the ad every frame; the card keeps no
 * clock of its own. The close button calls the ad's Close directly.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The full-screen card of a simulated ad: a made-up poster, a countdown, and a way out.</summary>
public sealed class AdCard : Component
{
    /// <summary>
    /// Each term also gives the slogan's term, as "Ads/Paint" gives "Ads/PaintSlogan", so a new
    /// poster needs both texts.
    /// </summary>
    static readonly (string Term, Sprite Picture, Role Ground)[] Posters =
    [
        ("Ads/Paint", Icons.For(JobType.Painting), Role.Blue),
        ("Ads/Sofa", Icons.For(MiniGameType.Furniture), Role.Violet),
        ("Ads/Garden", Icons.For(JobType.Watering), Role.Green),
    ];

    /// <summary>
    /// The number now on the label. No countdown of zero or more equals -1, so the first update
    /// writes the text.
    /// </summary>
    int shownSeconds = -1;

    public required IPlayingAd Ad { get; init; }
    public required Label Seconds { get; init; }
    public required Image Progress { get; init; }

    /// <summary>The posters take turns by the number of the ad.</summary>
    public static SceneObject Build(IPlayingAd ad, int number)
    {
        // With three posters, ad 4 gets index 1, the sofa. The number must not be negative, as the
        // remainder would then be a negative index.
        var (term, picture, ground) = Posters[number % Posters.Length];
        return Sheet("Card",
                Sheet("Ground").Having(new Image { Color = ground.Bottom, CatchesPointer = true, CoversWindow = true }),
                Glow(1900, ground.Top).CenteredAt(Anchor.Center, 0, 240),
                Sunburst(1500, Color.White.WithAlpha(0.4f)).CenteredAt(Anchor.Center, 0, 240),
                Badge(Role.Cream, Icon(picture, 440).Swaying(), 640).CenteredAt(Anchor.Center, 0, 240).Bobbing(14),
                Sparkle(110).CenteredAt(Anchor.Center, -370, 540),
                Sparkle(70, 1.9f).CenteredAt(Anchor.Center, 390, 440),
                Sparkle(84, 1.6f).CenteredAt(Anchor.Center, 350, -10),
                Column(Space.Small,
                        Term(TextLook.Heavy(104).On(ground), term).Wide(960),
                        Term(TextLook.Heavy(50).On(ground).Wrapped(), term + "Slogan").Wide(880))
                    .CenteredAt(Anchor.Center, 0, -290),
                Pill(Theme.Ink.WithAlpha(0.5f), Term(TextLook.Heavy(38).In(Color.White), "Ads/Simulated"))
                    .Padded(new(32, 14))
                    .At(Anchor.TopLeft, 44, -62),
                CloseButton(ad.Close).At(Anchor.TopRight, -44, -48),
                Panel(Row(
                        Icon(ad.IsRewarded ? Icons.Gift : Icons.Clock, 130),
                        Column(Space.Small,
                            Body(ad.IsRewarded ? "Ads/RewardAtEnd" : "Ads/BackSoon").Wide(540),
                            ProgressBar(out var progress, 540, role: Role.Gold)),
                        Badge(Role.Violet, Text(TextLook.Heavy(68).In(Color.White)).Stretched(8).Out(out Label seconds), 124)))
                    .At(Anchor.Bottom, 0, 130))
            .Having(new AdCard { Ad = ad, Seconds = seconds, Progress = progress });
    }

    protected override void OnLateUpdate()
    {
        // Fills as the ad plays: with 7.5 of 30 seconds left, the bar stands at 0.75.
        Progress.FillAmount = 1 - Ad.SecondsLeft / Ad.Duration;
        // Rounded up, so 4.2 seconds show as 5 and 0 appears only once the time is up.
        var seconds = (int)MathF.Ceiling(Ad.SecondsLeft);
        // The text is rebuilt only when the whole second changes; the assignment inside the string
        // remembers the new value.
        if (seconds != shownSeconds)
            Seconds.Text = $"{shownSeconds = seconds}";
    }
}
