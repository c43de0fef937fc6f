namespace Dwellmend.Game;

/// <summary>A row with the coins that its rank would win beside the score.</summary>
public sealed class LeaderboardRewardedLeagueCellElement : LeaderboardCellElement
{
    public Label? RewardText { get; init; }
    public SceneObject? CoinImage { get; init; }

    protected override void HandleView(int index, bool isPlayer)
    {
        base.HandleView(index, isPlayer);
        var reward = Data?.RankReward ?? 0;
        RewardText?.Text = reward.KiloFormat();
        RewardText?.SceneObject.SetActive(reward > 0);
        CoinImage?.SetActive(reward > 0);
    }
}
