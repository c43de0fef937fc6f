using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The calm violet screen that announces an interstitial, and takes the pointer while it is up.</summary>
public static class AdBreakScreen
{
    public static SceneObject Build()
    {
        var panel = new Image { CatchesPointer = true, CoversWindow = true };
        var root = Sheet("Break",
            Sheet("Panel").Having(panel),
            Icon(Icons.Named("tea"), 460).CenteredAt(Anchor.Center, 0, 200).Out(out Image icon),
            Column(Space.Small,
                    Ribbon("AdBreak/Title", Role.Gold),
                    Box(0, Space.Medium),
                    Term(TextLook.Floating.Sized(48).Wrapped(), "AdBreak/Description").Wide(800))
                .CenteredAt(Anchor.Center, 0, -220)
                .As(out var text));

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
}
