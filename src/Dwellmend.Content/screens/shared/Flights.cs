using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>Coins and crystals that burst from where the widget is put, and fly over the popups to a counter.</summary>
public static class Flights
{
    const int SortingOrder = ScreenLayers.PopupOrder + 10;

    public static SceneObject Coins(out MovingCrystalAnimator flight, Transform target, int count = 14) =>
        Of(out flight, Icons.Coin, target, count);

    public static SceneObject Crystals(out MovingCrystalAnimator flight, Transform target, int count = 8) =>
        Of(out flight, Icons.Crystal, target, count);

    /// <summary>The target may be any widget, which stays where it is: the flight keeps a marker of its own on it.</summary>
    public static SceneObject Of(out MovingCrystalAnimator flight, Sprite icon, Transform target, int count, float size = 96)
    {
        var marker = Box(1, 1).Named("Flight target").At(Anchor.Center).Transform;
        target.SceneObject.AddChild(marker.SceneObject);
        var pieces = Enumerable.Range(0, count).Select(index => Piece(icon, size, index)).ToArray();
        return Box(1, 1, pieces)
            .Named("Flight")
            .Floating()
            .Having(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder })
            .Having(flight = new MovingCrystalAnimator { Crystals = pieces, TargetPosition = marker });
    }

    // The flight moves the piece; its face tumbles within it, each at a pace of its own.
    static SceneObject Piece(Sprite icon, float size, int index)
    {
        var face = Icon(icon, size);
        var (pace, turn) = (5 + index % 4, (float)index);
        face.EveryFrame(() =>
        {
            turn += pace * Clock.RealDeltaTime;
            face.Transform.LocalScale = new(0.3f + 0.7f * MathF.Abs(MathF.Cos(turn)), 1, 1);
            face.Turned(18 * MathF.Sin(turn * 0.5f));
        });
        return Box(size, size, Stack(Glow(size * 1.7f, Theme.Sunshine.WithAlpha(0.5f)), face).PoppingIn()).Hidden();
    }
}
