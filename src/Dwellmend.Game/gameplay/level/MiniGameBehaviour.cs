namespace Dwellmend.Game;

/// <summary>A mini game of a room: its jobs, and the glare that rewards finishing them.</summary>
public sealed class MiniGameBehaviour : Component
{
    public required MiniGameType Type { get; init; }

    /// <summary>In playing order; never empty.</summary>
    public required IReadOnlyList<JobBehaviour> Jobs { get; init; }

    public ParticleEffect? GlareParticle { get; init; }
    public float GlareDuration { get; init; } = 5;

    public Vector3 Position => Transform.Position;
    public string GlareEffectRoutineKey => $"glareEffectRoutine{GetHashCode()}";

    /// <summary>A glare that is still running just goes on.</summary>
    public void PlayGlareEffect()
    {
        if (GlareParticle is { } glare)
            CoroutineController.StartCoroutine(Glare(glare), GlareEffectRoutineKey);
    }

    protected override void OnDisable()
    {
        if (CoroutineController.IsCoroutineRunning(GlareEffectRoutineKey))
            CoroutineController.StopCoroutine(GlareEffectRoutineKey);
    }

    IEnumerator<Wait> Glare(ParticleEffect glare)
    {
        glare.Play();
        yield return Wait.Seconds(GlareDuration);
        glare.Stop();
    }
}
