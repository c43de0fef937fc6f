namespace Dwellmend.Game;

/// <summary>The player's level: the number of flats sold, plus one.</summary>
public sealed class LevelIndicatorElement : Component
{
    public required Label LevelText { get; init; }

    protected override void OnEnable() => LevelText.Text = $"{PlayerData.PlayerLevel}";
}
