namespace Dwellmend.Game;

/// <summary>One paint worker: its thread and the slices that wait for it.</summary>
public sealed class PaintThreadData
{
    /// <summary>The last frame's length in seconds, shared by all painters.</summary>
    public static float DeltaTime { get; set; }

    internal Thread? Thread { get; set; }

    /// <summary>Guards the slices and the two points. It is taken before the pool's lock, never after it.</summary>
    internal Lock ListLock { get; } = new();

    internal Queue<PaintThreadJob> Jobs { get; } = new(capacity: 16);
    internal Vector2 TexturePoint { get; set; }
    internal Vector2 TextureLastPoint { get; set; }

    /// <summary>Whether slices are queued. Guarded by the pool's lock.</summary>
    internal bool IsActive { get; set; }
}
