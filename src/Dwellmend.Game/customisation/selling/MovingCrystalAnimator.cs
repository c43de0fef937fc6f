namespace Dwellmend.Game;

/// <summary>A payout in flight: coins or crystals burst from this object, then fly one after another to a counter.</summary>
public sealed class MovingCrystalAnimator : Component
{
    const int BurstReach = 150;
    const float StaggerSeconds = 0.05f;
    const float BurstSeconds = 0.5f;
    const float HoverSeconds = 0.2f;
    const float FlightSeconds = 1;

    float duration;

    public event Action? FirstCrystalCollected;
    public event Action? LastCrystalCollected;

    /// <summary>Children of this object. With none, no callback ever runs.</summary>
    public required IReadOnlyList<SceneObject> Crystals { get; init; }

    public required Transform TargetPosition { get; init; }
    public Vector3 TargetPositionOffset { get; init; }

    public bool HasTarget => TargetPosition is { SceneObject.IsDestroyed: false };

    /// <summary>The length of the flight's last leg; 0 until there has been one.</summary>
    public float GetDuration() => duration;

    public void SetTargetPosition(Transform target) => TargetPosition.Position = target.Position;

    /// <summary>Starts a flight, which takes the place of one that is still under way.</summary>
    public void Move(Action? onFirstCrystalCollected = null, Action? onLastCrystalCollected = null)
    {
        (FirstCrystalCollected, LastCrystalCollected) = (onFirstCrystalCollected, onLastCrystalCollected);
        for (var index = 0; index < Crystals.Count; index++)
            Burst(index);
    }

    void Burst(int index)
    {
        var crystal = Crystals[index].Transform;
        crystal.KillTweens();
        (crystal.LocalPosition, crystal.LocalScale) = (Vector3.Zero, Vector3.One);
        Crystals[index].SetActive(true);
        var spot = new Vector3(Rng.Range(-BurstReach, BurstReach), Rng.Range(-BurstReach, BurstReach), 0);
        crystal.TweenLocalPosition(spot, BurstSeconds).WithDelay((index + 1) * StaggerSeconds).OnComplete(() => Fly(index));
    }

    void Fly(int index)
    {
        duration = FlightSeconds;
        Crystals[index].Transform.TweenPosition(TargetPosition.Position + TargetPositionOffset, duration)
            .WithEase(Ease.InSine)
            .WithDelay(HoverSeconds)
            .OnComplete(() => Arrive(index));
    }

    void Arrive(int index)
    {
        Crystals[index].SetActive(false);
        Crystals[index].Transform.KillTweens();
        VibrationController.Vibrate(VibrationIntensity.Normal);
        if (index == 0)
            FirstCrystalCollected?.Invoke();
        if (index == Crystals.Count - 1)
            LastCrystalCollected?.Invoke();
    }
}
