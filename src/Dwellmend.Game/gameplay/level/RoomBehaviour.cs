namespace Dwellmend.Game;

public enum RoomType { Room = 0, Garden = 1 }

/// <summary>The two back walls of a room, as the overview shows them.</summary>
public enum WallDirection { Right = 0, Left = 1 }

/// <summary>One room of a flat: its mini games, its overview camera and its lights.</summary>
public sealed class RoomBehaviour : Component
{
    const float LightChangeSeconds = 0.5f;

    static readonly KelLog log = new(nameof(RoomBehaviour));

    public RoomType RoomType { get; init; }

    /// <summary>The session's records and saved states follow this order.</summary>
    public required OrderedDictionary<MiniGameType, MiniGameBehaviour> MiniGames { get; init; }

    public required VirtualCamera RoomVCam { get; init; }
    public bool LightsOn { get; private set; } = true;

    public void Darken() => SwitchLights(on: false);

    public void Lighten() => SwitchLights(on: true);

    public Vector3 GetMiniGamePosition(MiniGameType type)
    {
        if (MiniGames.TryGetValue(type, out var miniGame))
            return miniGame.Jobs[0].Transform.Position;
        log.Error($"No mini game with type {type} found in mini games dictionary.");
        return Vector3.Zero;
    }

    /// <summary>The furniture slots that are still free, or none in a room that has nothing to decorate.</summary>
    public List<FurnitureSlotData>? GetFurnitureData() =>
        (MiniGames.GetValueOrDefault(MiniGameType.Furniture)?.Jobs[0] as DecoratingJobBehaviour)?.GetSlotDataList();

    void SwitchLights(bool on)
    {
        if (LightsOn == on)
            return;
        var change = Color.Grey(GameConfig.Instance.RoomLightChangeAmount * (on ? 1 : -1)).WithAlpha(0);
        foreach (var material in SceneObject.GetAllInChildren<MeshRenderer>().SelectMany(
            renderer => renderer.Materials).Distinct())
        {
            if (material is not null)
            {
                Tweens.To(material, () => material.Tint, tint => material.Tint = tint, material.Tint + change, LightChangeSeconds)
                    .WithEase(Ease.Linear)
                    .DyingWith(SceneObject);
            }
        }

        LightsOn = on;
    }
}
