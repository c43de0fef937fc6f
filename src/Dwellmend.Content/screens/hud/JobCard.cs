using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>
/// The card that names the job and shows its progress, with a star on a post at the point where it is good enough.
/// </summary>
public sealed class JobCard : Component
{
    const float BarWidth = 690;

    static readonly string[] Figures = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    int shownPercent = -1;
    int shownThreshold = -1;
    bool starIsLit;
    bool figuresDrawn;

    public required JobProgressBar Bar { get; init; }
    public required Label Task { get; init; }
    public required Label Percent { get; init; }
    public required Image Star { get; init; }

    /// <summary>The star, its post and the threshold's figure, which move together.</summary>
    public required UiRect Marker { get; init; }

    public required Label Threshold { get; init; }

    public static SceneObject Build(out JobProgressBar bar)
    {
        var marker = Box(1, 1,
            Shape(Skin.Plate(Theme.Ink), 6, 56).CenteredAt(Anchor.Center, 0, -4),
            Text(TextLook.Heavy(30).In(Theme.SoftInk)).Sized(110, 36).CenteredAt(Anchor.Center, 0, -50).Out(out Label threshold),
            Icon(Icons.StarEmpty, 76).CenteredAt(Anchor.Center, 0, 24).Out(out Image star));
        // The card ends above the part of the view that a job's camera keeps for the work.
        var card = Box(920, 186,
            Icon(null, 120).CenteredAt(Anchor.Left, 94, 4).Swaying(5).Out(out Image icon),
            Text(TextLook.Heavy(42)).Sized(540, 56).Aligned(Anchor.Left).At(Anchor.TopLeft, 186, -16).Out(out Label task),
            Text(TextLook.Heavy(42).In(Theme.SoftInk)).Sized(140, 56).Aligned(Anchor.Right).At(Anchor.TopRight, -50, -16)
                .Out(out Label percent),
            ProgressBar(out var fill, BarWidth).At(Anchor.BottomLeft, 182, 54).With(marker.CenteredAt(Anchor.Left)));
        // The fill is first painted at a job's first stroke and the star lit mid-stroke, which may come long after the last job's.
        (fill.KeepsPicture, star.KeepsPicture) = (true, true);
        bar = new JobProgressBar { Container = card, JobIcon = icon, Fill = fill };
        card.Named("Card").Backed(Skin.Card).Having(new Mirrored()).At(Anchor.Top).SlidingIn(120).Add(new JobCard
        {
            Bar = bar,
            Task = task,
            Percent = percent,
            Star = star,
            Marker = marker.Rect,
            Threshold = threshold,
        });
        return Box(1, 1, card).Named("Job progress").Having(bar);
    }

    protected override void OnCreate() => Percent.RememberTexts();

    // What the graphics card has not shown for a while it lets go, so the figures are sent again for each job.
    protected override void OnEnable()
    {
        figuresDrawn = false;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        // Every figure the card can show is drawn once, between strokes, rather than as the bar first passes it.
        if (!figuresDrawn && App.HasGraphics && !Input.IsPointerDown)
        {
            figuresDrawn = true;
            Percent.Prerender(Figures);
            Bar.Fill.Prerender();
            Star.Prerender(Icons.Star);
        }
        var along = Localization.RightToLeft ? 1 - Bar.MinimumRequirement : Bar.MinimumRequirement;
        Marker.AnchoredPosition = new(BarWidth * along, 0);
        var threshold = (int)MathF.Round(Bar.MinimumRequirement * 100);
        if (threshold != shownThreshold)
        {
            shownThreshold = threshold;
            Threshold.Text = $"{threshold}%";
        }
        Task.Text = Localization.Translate(TaskTerms.Of(Bar.JobType));
        var percent = (int)(Bar.Fill.FillAmount * 100 + 0.01f);
        if (percent == shownPercent)
            return;

        shownPercent = percent;
        Percent.Text = percent is >= 0 and <= 100 ? Figures[percent] : $"{percent}%";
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
