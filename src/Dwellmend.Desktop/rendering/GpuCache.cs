namespace Dwellmend.Desktop;

/// <summary>Something in the graphics card's memory that can be made again from what the game holds.</summary>
abstract class GpuResource : IDisposable
{
    public long LastUsed { get; set; }
    public virtual bool IsAbandoned => false;

    public abstract void Dispose();
}

/// <summary>Makes resources on first use and frees those that go unused for a while, so that no owner can leak one.</summary>
sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> create, int idleFrames = 240)
    where TKey : notnull where TResource : GpuResource
{
    readonly Dictionary<TKey, TResource> resources = [];
    long frame;

    public int Count => resources.Count;

    public TResource this[TKey key]
    {
        get
        {
            if (!resources.TryGetValue(key, out var resource))
                resources[key] = resource = create(key);
            resource.LastUsed = frame;
            return resource;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, resource) in resources)
        {
            if (frame - resource.LastUsed <= idleFrames && !resource.IsAbandoned)
                continue;
            resource.Dispose();
            resources.Remove(key);
        }
    }
}
