namespace Dwellmend.Engine;

/// <summary>A pose and a lens that the <see cref="CameraBrain"/> moves the real camera to while this is the one in charge.</summary>
public sealed class VirtualCamera : Component
{
    static readonly List<VirtualCamera> live = [];

    /// <summary>Of the live cameras the highest priority is in charge, and among equals the one switched on last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;
    public float OrthographicSize { get; set; } = 18;

    /// <summary>What the camera is there to show. It keeps its authored pose and neither follows nor turns by itself.</summary>
    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    internal static VirtualCamera? InCharge
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in live)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }
            return best;
        }
    }

    protected override void OnEnable() => live.Add(this);
    protected override void OnDisable() => live.Remove(this);
}
