namespace Dwellmend.Game;

/// <summary>Offers to move on: to call a job done, or to skip furniture that the player cannot afford.</summary>
public sealed class NextButtonElement : Component
{
    /// <summary>Holds both faces of the button.</summary>
    public required SceneObject NextButton { get; init; }

    public required SceneObject CompleteFace { get; init; }
    public required SceneObject SkipFace { get; init; }

    bool drawnAhead;

    public static Vector3 GetNextButtonLocalPosition(JobType type) => type == JobType.Decorating ? new(0, 53, 0) : Vector3.Zero;

    protected override void OnEnable()
    {
        NextButton.SetActive(false);
        SessionController.Instance.JobCompleted += OnJobCompleted;
        SessionController.Instance.JobCanBeCompleted += OnJobCanBeCompleted;
    }

    protected override void OnDisable()
    {
        SessionController.Instance.JobCompleted -= OnJobCompleted;
        SessionController.Instance.JobCanBeCompleted -= OnJobCanBeCompleted;
    }

    // The face is drawn between strokes, before it first appears as the job in hand becomes good enough.
    protected override void OnLateUpdate()
    {
        if (drawnAhead || !App.HasGraphics || Input.IsPointerDown)
            return;
        drawnAhead = true;
        foreach (var image in CompleteFace.GetAllInChildren<Image>(includeInactive: true))
            image.Prerender();
        foreach (var label in CompleteFace.GetAllInChildren<Label>(includeInactive: true))
            label.Prerender();
    }

    void OnJobCanBeCompleted(JobType type)
    {
        var skips = type == JobType.Decorating;
        if (skips && !GameConfig.Instance.FurnitureSkipEnabled)
            return;

        CompleteFace.SetActive(!skips);
        SkipFace.SetActive(skips);
        NextButton.Transform.LocalPosition = GetNextButtonLocalPosition(type);
        NextButton.SetActive(true);
    }

    void OnJobCompleted(JobType type) => NextButton.SetActive(false);
}
