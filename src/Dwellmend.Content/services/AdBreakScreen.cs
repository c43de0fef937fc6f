/*
 * Builds the canvas shown ahead of an interstitial: a panel over the whole window, a cup with a
 * halo of light, and a title with a description. The parts are handed to an AdBreakView together
 * with the colours for its hidden and shown states. The halo is not handed over; it follows the
 * cup's opacity by itself.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The calm violet screen that announces an interstitial, and takes the pointer while it is up.</summary>
public static class AdBreakScreen
{
    /// <summary>
    /// Shared by the cup and its halo, which keeps them on one centre.
    /// </summary>
    const float CupY = 200;

    public static SceneObject Build()
    {
        var panel = new Image { CatchesPointer = true, CoversWindow = true };
        var cup = Icon(Icons.Named("tea"), 460).CenteredAt(Anchor.Center, 0, CupY).Out(out Image icon);
        var root = Sheet("Break",
            Sheet("Panel").Having(panel),
            Box(1200, 1200,
                    Sunburst(1200, Color.White.WithAlpha(0.14f)).CenteredAt(Anchor.Center),
                    Glow(820, Color.White.WithAlpha(0.4f)).CenteredAt(Anchor.Center))
                .Named("Halo")
                .CenteredAt(Anchor.Center, 0, CupY)
                .Having(new UiGroup { Alpha = 0, BlocksPointer = false })
                .Having(new Halo { Cup = icon }),
            cup,
            Column(Space.Small,
                    Ribbon("AdBreak/Title", Role.Gold),
                    Box(0, Space.Medium),
                    Term(TextLook.Floating.Sized(48).Wrapped(), "AdBreak/Description").Wide(800))
                .CenteredAt(Anchor.Center, 0, -220)
                .As(out var text));

        // OffColor and PanelOnColor differ only in alpha, so a blend between them fades the panel
        // without a shift in hue.
        return Canvas.Create("Ad break", ServiceFaces.AdBreakOrder).With(root).Having(new AdBreakView
        {
            Root = root,
            Panel = panel,
            Icon = icon,
            Text = text.Transform,
            OffColor = Role.Violet.Lip.WithAlpha(0),
            PanelOnColor = Role.Violet.Lip.WithAlpha(0.92f),
            IconOnColor = Color.White,
        });
    }

    /// <summary>The light behind the cup, which comes and goes with it.</summary>
    sealed class Halo : Component
    {
        public required Image Cup { get; init; }

        /// <summary>
        /// Runs late in the frame, to pick up a cup colour changed earlier in it. The UiGroup must
        /// sit on the same object as this component.
        /// </summary>
        protected override void OnLateUpdate() => SceneObject.Require<UiGroup>().Alpha = Cup.Color.A;
    }
}
