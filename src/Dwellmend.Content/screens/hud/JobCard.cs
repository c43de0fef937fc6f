using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The card that names the job and shows its progress, with a star at the point where it is good enough.</summary>
public sealed class JobCard : Component
{
    const float BarWidth = 690;

    int shownPercent = -1;
    bool starIsLit;

    public required JobProgressBar Bar { get; init; }
    public required Label Task { get; init; }
    public required Label Percent { get; init; }
    public required Image Star { get; init; }

    public static SceneObject Build(out JobProgressBar bar)
    {
        var card = Box(920, 170,
            Icon(null, 120).CenteredAt(Anchor.Left, 94, 6).Swaying(5).Out(out Image icon),
            Text(TextLook.Heavy(42)).Sized(540, 56).Aligned(Anchor.Left).At(Anchor.TopLeft, 186, -16).Out(out Label task),
            Text(TextLook.Heavy(42).In(Theme.SoftInk)).Sized(140, 56).Aligned(Anchor.Right).At(Anchor.TopRight, -50, -16)
                .Out(out Label percent),
            ProgressBar(out var fill, BarWidth).At(Anchor.BottomLeft, 182, 36)
                .With(Icon(Icons.StarEmpty, 76).CenteredAt(Anchor.Left).Out(out Image star)));
        bar = new JobProgressBar { Container = card, JobIcon = icon, Fill = fill };
        card.Named("Card").Backed(Skin.Card).At(Anchor.Top).SlidingIn(120)
            .Add(new JobCard { Bar = bar, Task = task, Percent = percent, Star = star });
        return Box(1, 1, card).Named("Job progress").Having(bar);
    }

    protected override void OnCreate() => Percent.RememberTexts();

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        Star.Rect.AnchoredPosition = new(BarWidth * Bar.MinimumRequirement, 3);
        Task.Text = Localization.Translate(TaskTerms.Of(Bar.JobType));
        var percent = (int)(Bar.Fill.FillAmount * 100 + 0.01f);
        if (percent == shownPercent)
            return;

        shownPercent = percent;
        Percent.Text = $"{percent}%";
        if (starIsLit == Bar.Fill.FillAmount >= Bar.MinimumRequirement)
            return;

        starIsLit = !starIsLit;
        Star.Sprite = starIsLit ? Icons.Star : Icons.StarEmpty;
        Star.Rect.KillTweens();
        Star.Rect.LocalScale = new(starIsLit ? 2.2f : 1);
        if (starIsLit)
            Star.Rect.TweenScale(1.2f, 0.5f).WithEase(Ease.OutBack);
    }
}
