namespace Dwellmend.Game;

/// <summary>Spraying a window with foam.</summary>
public sealed class FoamingJobBehaviour : PaintJobBehaviour
{
    public override JobType JobType => JobType.Foaming;
}

/// <summary>Wiping the foam off a window, and the grime with it.</summary>
public sealed class SqueegeeingJobBehaviour : PaintJobBehaviour
{
    public override JobType JobType => JobType.Squeegeeing;
}
