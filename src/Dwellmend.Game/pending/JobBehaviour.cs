/*
 * Base of the jobs: each concrete one supplies its JobType, and setting Progress raises no event.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public abstract class JobBehaviour : Component
{
    public event Action<float>? ProgressChanged { add { } remove { } }
    public abstract JobType JobType { get; }
    public float Progress { get; set; }
    public VirtualCamera? JobVcam { get; init; }
}
