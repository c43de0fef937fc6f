namespace Dwellmend.Engine;

/// <summary>A component that cameras see while it is live.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> live = [];
    bool listed;

    internal static void SubmitAll(RenderQueue queue)
    {
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var renderer = live[i];
            renderer.listed = renderer.IsLive;
            if (!renderer.listed)
                continue;
            live[kept++] = renderer;
            renderer.Submit(queue);
        }
        live.RemoveRange(kept, live.Count - kept);
    }

    protected override void OnEnable()
    {
        if (listed)
            return;

        // Drawing sweeps the list, and a run that never draws must not keep every flat it has seen.
        if (live.Count == live.Capacity)
            live.RemoveAll(renderer => !(renderer.listed = renderer.IsLive));
        listed = true;
        live.Add(this);
    }

    /// <summary>Adds what this shows to one camera's queue.</summary>
    protected abstract void Submit(RenderQueue queue);
}
