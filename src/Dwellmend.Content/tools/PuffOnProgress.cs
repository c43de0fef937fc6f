namespace Dwellmend.Content;

/// <summary>Throws a few particles whenever the job in hand gets further, for skins whose tool does not switch any.</summary>
sealed class PuffOnProgress : Component
{
    JobBehaviour? job;

    public required ParticleEffect Effect { get; init; }
    public int Count { get; init; } = 2;

    protected override void OnStart()
    {
        job = SceneObject.GetInParents<ToolBehaviour>()?.Job;
        job?.ProgressChanged += Puff;
    }

    protected override void OnDestroy() => job?.ProgressChanged -= Puff;

    void Puff(float progress) => Effect.Emit(Count);
}
