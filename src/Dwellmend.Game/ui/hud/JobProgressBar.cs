/*
 * Follows the session's job events: a start resets and shows the bar, progress moves the fill, and
 * completion hides it. Initialize and Dispose attach and detach these handlers and have to be
 * called in pairs, or each event would be handled twice. The fill is animated by one tween that is
 * replayed, with its start and end passed through fields.
 */
namespace Dwellmend.Game;

/// <summary>How far the current job is, with a marker at the point from which it may be called done.</summary>
public sealed class JobProgressBar : Component
{
    const float FillSeconds = 0.2f;

    static readonly KelLog Log = new("JobProgressBar", DebugLevels.Debug);

    public required SceneObject Container { get; init; }
    public required Image JobIcon { get; init; }
    public required Image Fill { get; init; }

    /// <summary>Where the marker stands, from 0 to 1.</summary>
    public float MinimumRequirement { get; private set; }

    public JobType JobType { get; private set; }

    static SessionController Session => SessionController.Instance;

    Tween? filling;
    /// <summary>
    /// Created once and kept, so it must read fillStart and fillEnd from the fields; captured
    /// locals would hold on to the values of the first run.
    /// </summary>
    Action<float>? applyFill;
    float fillStart;
    float fillEnd;

    public void Initialize()
    {
        Container.SetActive(false);
        Session.JobStarted += OnJobStarted;
        Session.JobCompleted += OnJobCompleted;
        Session.JobProgressChanged += OnProgressChanged;
    }

    public void Dispose()
    {
        Session.JobStarted -= OnJobStarted;
        Session.JobCompleted -= OnJobCompleted;
        Session.JobProgressChanged -= OnProgressChanged;
    }

    public void SetJob(JobData job)
    {
        JobType = job.JobType;
        // A tween still running from the previous job would overwrite the zero set next.
        Tweens.Kill(Fill);
        Fill.FillAmount = 0;
        SetMinimumRequirement(job.ProgressThreshold);
        // Without a matching sprite the icon of the previous job stays.
        if (AssetController.Instance.JobSprites.TryGetValue(JobType, out var icon))
            JobIcon.Sprite = icon;
        else
            Log.Warning($"No corresponding JobType {JobType} found for JobTypeSprites dictionary.");
    }

    public void SetProgress(float percent)
    {
        Tweens.Kill(Fill);
        fillEnd = percent / 100;
        filling = filling is null ? Tweens.Begin(Fill, FillSeconds, BeginFill).WithEase(Ease.Linear) : Tweens.Replay(filling);
    }

    // Progress changes in many frames of a stroke, so the fill keeps one tween and plays it again each time.
    Action<float> BeginFill()
    {
        fillStart = Fill.FillAmount;
        // Going from 0.25 to 0.5, the fill is at 0.375 when t is 0.5; at the end it takes fillEnd
        // itself.
        return applyFill ??= t => Fill.FillAmount = t == 1 ? fillEnd : float.Lerp(fillStart, fillEnd, t);
    }

    /// <summary>
    /// A threshold of 85 puts the marker at 0.85, and one of 120 is held at 1.
    /// </summary>
    public void SetMinimumRequirement(float percent) => MinimumRequirement = Maths.Clamp01(percent / 100);

    void OnJobStarted(JobData job)
    {
        // Decorating leaves the bar as it was, so JobType and MinimumRequirement still describe
        // the job before it.
        if (job.JobType == JobType.Decorating)
            return;

        SetJob(job);
        Container.SetActive(true);
    }

    void OnProgressChanged(JobType type, float percent) => SetProgress(percent);

    void OnJobCompleted(JobType type) => Container.SetActive(false);
}
