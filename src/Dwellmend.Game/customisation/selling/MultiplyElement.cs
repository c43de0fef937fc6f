namespace Dwellmend.Game;

/// <summary>The sold popup's gauge: a needle that swings to and fro until the player stops it on a multiplier.</summary>
public sealed class MultiplyElement : Component
{
    const float SwingSeconds = 1;

    static readonly BonusArea[] Areas =
    [
        new(105, 56, BonusType.PointsBonus, 2),
        new(56, -38, BonusType.PointsBonus, 3),
        new(-38, -81, BonusType.PointsBonus, 4),
        new(-81, -105, BonusType.BallReward, 5),
    ];

    float angle;

    /// <summary>The needle, turned about its z axis.</summary>
    public required Transform Gauge { get; init; }

    public Ease EaseType { get; init; } = Ease.InCubic;
    public float StartingRotation { get; init; } = 105;
    public float EndingRotation { get; init; } = -105;

    public List<BonusArea> BonusAreas { get; } = [];

    /// <summary>Where the needle points, in degrees.</summary>
    public float Angle
    {
        get => angle;
        set
        {
            angle = value;
            Gauge.LocalEulerAngles = new(0, 0, value);
        }
    }

    public bool IsSwinging => Tweens.IsTweening(this);

    /// <summary>Starts the swing, or starts it again from the top.</summary>
    public void ArrowMovement()
    {
        Tweens.Kill(this);
        Angle = StartingRotation;
        Tweens.To(this, () => Angle, value => Angle = value, EndingRotation, SwingSeconds)
            .WithEase(EaseType)
            .Looping(Tween.Forever, LoopKind.BackAndForth)
            .InRealTime();
    }

    /// <summary>Freezes the needle where it stands.</summary>
    public void Stop() => Tweens.Kill(this);

    /// <summary>The multiplier under the needle; 0 outside every area.</summary>
    public int GetMultiplier()
    {
        var signed = Maths.Repeat(Angle + 180, 360) - 180;
        if (signed == -180)
            signed = 180;
        foreach (var area in BonusAreas)
        {
            if (area.IsArrowInArea(signed))
                return area.RewardAmount;
        }
        return 0;
    }

    protected override void OnEnable()
    {
        Angle = StartingRotation;
        BonusAreas.Clear();
        BonusAreas.AddRange(Areas);
        ArrowMovement();
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Angle = StartingRotation;
    }
}
