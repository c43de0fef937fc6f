namespace Dwellmend.Game;

public enum BonusType { PointsBonus = 0, BallReward = 1 }

/// <summary>A stretch of the multiplier gauge, in degrees, with the multiplier it gives.</summary>
/// <param name="BonusAreaStart">The upper bound; the area runs down from it.</param>
public readonly record struct BonusArea(float BonusAreaStart, float BonusAreaEnd, BonusType BonusType, int RewardAmount)
{
    /// <summary>Both bounds belong to the area.</summary>
    public bool IsArrowInArea(float angle) => BonusAreaEnd <= angle && angle <= BonusAreaStart;
}
