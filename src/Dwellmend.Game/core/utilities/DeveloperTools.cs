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

/// <summary>A frame-time meter for a developer's scene. It measures nothing by itself.</summary>
public sealed class FPSCounter : Component
{
    public float DeltaTime { get; set; }
}

/// <summary>Lists the cameras that take the street screen's and the sold popup's pictures of each flat.</summary>
public sealed class ThumbnailCameraAppender : Component
{
    public List<SceneObject> Levels { get; init; } = [];
    public Camera[] SoldPopupCameras { get; set; } = [];
    public Camera[] StreetViewCameras { get; set; } = [];
    public string LevelTemplatePath { get; init; } = "";

    /// <summary>Gathers the cameras in a content tool; the game itself leaves them as they are.</summary>
    public void AppendAll()
    {
    }
}

/// <summary>A sample of a smoothing job's saved state, for seeing how large it is.</summary>
public sealed record FillStateScriptable(SmoothState FillState)
{
    /// <summary>Logs the bytes that the state takes up as it is saved.</summary>
    public void DisplaySize() => Log.Info($"{Encoding.UTF8.GetByteCount(JsonRecord.Write(FillState))}");
}
