using System.Text;

namespace Dwellmend.Game;

public enum PlatformType { Editor = 0, iOS = 1, Android = 2 }

/// <summary>A developer's note of what a scene is meant to simulate. The game itself does not read it.</summary>
public sealed class SimulationConfig : Component
{
    public static IReadOnlyList<PlatformType> PlatformTypes { get; } = Enum.GetValues<PlatformType>();

    public bool SimulateFirstSession { get; init; }
    public bool SimulateDeeplink { get; init; }
    public PlatformType SimulatePlatform { get; init; }
}

/// <summary>A sample of a smoothing job's saved state, for seeing how large it is.</summary>
public sealed record FillStateScriptable(SmoothState FillState)
{
    /// <summary>Logs the bytes that the state takes up as it is saved.</summary>
    public void DisplaySize() => Log.Info($"{Encoding.UTF8.GetByteCount(JsonRecord.Write(FillState))}");
}
