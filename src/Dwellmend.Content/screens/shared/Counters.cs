using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The coin counter and the experience bar, which look the same on every screen.</summary>
public static class Counters
{
    /// <summary>The height of the middle of the top bar, from the top of the view.</summary>
    public const float TopBarY = -108;

    /// <summary>The height of the middle of the experience bar, just under the coin counter, from the top of the view.</summary>
    public const float ExperienceBarY = -210;

    /// <summary>Counters on screens that are built after start-up must be initialised by their builder.</summary>
    public static SceneObject CoinCounter(out CurrencyElement counter)
    {
        var frame = Counter(Icons.Coin).Out(out Label amount);
        counter = new CurrencyElement { CurrencyText = amount, CoinContainer = frame.Transform };
        return Box(340, 104, frame).Named("Coin counter").Having(counter);
    }

    /// <summary>A star with the level on the left end of a bar. <paramref name="target"/> is where crystals fly to.</summary>
    public static SceneObject ExperienceBar(out ExperienceElement bar, out Transform target, float width = 560)
    {
        var crystal = Icon(Icons.Crystal, 84).CenteredAt(Anchor.Right, -16, 2);
        var widget = Box(width, 84,
            ProgressBar(out var fill, width - 130, 44, Role.Violet).CenteredAt(Anchor.Center, 8, 4),
            Rosette(size: 128).CenteredAt(Anchor.Left, 16, 2).Out(out Label level),
            crystal);
        bar = new ExperienceElement { FillImage = fill, CurrentLevelText = level };
        target = crystal.Transform;
        return widget.Named("Experience bar")
            .Backed(Skin.PanelOf(Role.Cream, Skin.FullyRound))
            .Having(new Mirrored())
            .Having(bar);
    }
}
