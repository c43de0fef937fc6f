/*
 * Builds the row of steps at the top of the room: a LevelProgressBar fills it with discs from one
 * template and links from another. Discs and links read the state of their neighbours in the row
 * each frame, so nothing has to tell them when a step is completed. This relies on the order of
 * the row's children, with a link straight after a step.
 */
using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The room's mini games as a string of discs on frosted glass, ticked off one by one.</summary>
public static class StepRow
{
    static readonly Template Step = new("Step", BuildStep);
    static readonly Template Link = new("Link", BuildLink);

    public static SceneObject Build(out LevelProgressBar bar)
    {
        var row = Row(Space.None).Named("Steps").Padded(new(22, 0)).Tall(152).Backed(Skin.Glass).At(Anchor.Top).SlidingIn(70);
        bar = new LevelProgressBar { Container = row, ElementTemplate = Step, SeparatorTemplate = Link };
        return Box(1, 1, row).Named("Step row").Having(bar);
    }

    static SceneObject BuildStep()
    {
        var disc = Box(112, 124,
            Shape(Skin.Round(Role.Gold), 132, 144).PoppingIn().As(out var gilding),
            Icon(null, 76).CenteredAt(Anchor.Center, 0, 6).Out(out Image icon),
            CheckBadge(52).CenteredAt(Anchor.BottomRight, -14, 20).PoppingIn(0.3f).As(out var tick));
        var step = new LevelProgressElement { JobIcon = icon, CompletedIcon = tick, Button = disc.Add<Button>() };
        // The row is looked up on each frame, since the disc has no parent while it is being
        // built.
        return disc.Backed(Skin.PanelOf(Role.Cream, Skin.FullyRound))
            .OnClick(step.OnElementClicked)
            .Having(step)
            .EveryFrame(() => gilding.SetActive(FirstOpenStep(disc.Parent!) == step));
    }

    /// <summary>
    /// Links have no LevelProgressElement, so the search passes over them. With a done step, a link
    /// and an open step, it returns the one at index 2. When all steps are done it returns null,
    /// and no disc is gilded.
    /// </summary>
    static LevelProgressElement? FirstOpenStep(SceneObject row)
    {
        for (var i = 0; i < row.Children.Count; i++)
        {
            if (row.Children[i].Get<LevelProgressElement>() is { IsCompleted: false } step)
                return step;
        }

        return null;
    }

    // Turns green once the step before it is done.
    static SceneObject BuildLink()
    {
        var link = Box(64, 124, Shape(Skin.Plate(Color.White), 36, 14).Out(out Image line));
        return link.EveryFrame(() =>
        {
            // A link at index 1 reads the step at index 0. A link placed first would ask for index
            // -1, and one that follows another link would find no step to require.
            var before = link.Parent!.Children[link.SiblingIndex - 1].Require<LevelProgressElement>();
            line.Color = before.IsCompleted ? Role.Green.Top : Color.White.WithAlpha(0.75f);
        });
    }
}
