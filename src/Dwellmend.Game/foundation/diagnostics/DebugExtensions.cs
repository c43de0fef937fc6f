namespace Dwellmend.Game;

/// <summary>Aids for a developer who is chasing something.</summary>
public static class DebugExtensions
{
    /// <summary>
    /// Logs how long the action took. The engine's clock stands still within a frame, so this reads the system's.
    /// </summary>
    public static void RunTaskWithMsDebug(string task, Action? action)
    {
        var start = TimeProvider.System.GetTimestamp();
        action?.Invoke();
        Log.Info($"{task} duration: {(long)TimeProvider.System.GetElapsedTime(start).TotalMilliseconds}");
    }

    /// <summary>Four lines on the ground plane, for whoever listens to debug lines.</summary>
    public static void DrawCross(Vector3 position, float length, Color color, float duration)
    {
        foreach (var direction in (Vector3[])[Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ])
            VectorExtensions.DrawPath([position, position + direction * length], color, duration);
    }
}
