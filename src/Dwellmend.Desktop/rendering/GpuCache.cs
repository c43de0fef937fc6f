namespace Dwellmend.Desktop;

/// <summary>Something in the graphics card's memory that can be made again from what the game holds.</summary>
abstract class GpuResource : IDisposable
{
    public (long Frame, double Time) LastUsed { get; set; }
    public virtual bool IsAbandoned => false;

    /// <summary>Stays until it is abandoned, however long it goes unused.</summary>
    public virtual bool IsKept => false;

    public abstract void Dispose();
}

/// <summary>Makes resources on first use and frees those that go unused for a while, so that no owner can leak one.</summary>
sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> create, double idleSeconds)
    where TKey : notnull where TResource : GpuResource
{
    readonly Dictionary<TKey, TResource> resources = [];
    long frame;

    public int Count => resources.Count;

    /// <summary>Whether the resource is made already. Asking does not count as a use.</summary>
    public bool Holds(TKey key) => resources.ContainsKey(key);

    public TResource this[TKey key]
    {
        get
        {
            if (!resources.TryGetValue(key, out var resource))
                resources[key] = resource = create(key);
            resource.LastUsed = (frame, Clock.RealTime);
            return resource;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, resource) in resources)
        {
            // Counted in frames too, or the time spent minimised would age what is still on screen.
            var idle = !resource.IsKept && frame - resource.LastUsed.Frame > 2 && Clock.RealTime - resource.LastUsed.Time >= idleSeconds;
            if (!idle && !resource.IsAbandoned)
                continue;
            resource.Dispose();
            resources.Remove(key);
        }
    }
}
