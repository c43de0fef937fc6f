namespace Dwellmend.Content;

/// <summary>Runs a skin's own animation for as long as its tool is on the work: a roller turning, a pad spinning.</summary>
sealed class WorkingMotion : Component
{
    ToolBehaviour? tool;
    float seconds;

    public required Action<float> Pose { get; init; }

    protected override void OnStart() => tool = SceneObject.GetInParents<ToolBehaviour>();

    protected override void OnLateUpdate()
    {
        if (tool is { TargetAcquired: true })
            Pose(seconds += Clock.DeltaTime);
    }
}
