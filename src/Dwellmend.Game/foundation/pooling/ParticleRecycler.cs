namespace Dwellmend.Game;

/// <summary>Hands its object back to the pool when the particle effect on it has stopped.</summary>
public sealed class ParticleRecycler : Component
{
    protected override void OnCreate() => SceneObject.Require<ParticleEffect>().Stopped += OnStopped;

    protected override void OnDestroy() => SceneObject.Get<ParticleEffect>()?.Stopped -= OnStopped;

    void OnStopped() => SceneObject.Recycle();
}
