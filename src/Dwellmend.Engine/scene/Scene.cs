namespace Dwellmend.Engine;

/// <summary>The one tree of objects that is updated and drawn.</summary>
public static class Scene
{
    static readonly Queue<Component> unstarted = new();
    static readonly Queue<SceneObject> doomed = new();

    public static IReadOnlyList<SceneObject> Roots => RootList;

    static int structureVersion;

    /// <summary>Moves on whenever an object or component is added, removed, reordered, woken or put to sleep.</summary>
    public static int StructureVersion => Volatile.Read(ref structureVersion);

    internal static List<SceneObject> RootList { get; } = [];
    internal static HookList FixedUpdates { get; } = new(Hook.FixedUpdate, FrameHooks.FixedUpdate);
    internal static HookList Updates { get; } = new(Hook.Update, FrameHooks.Update);
    internal static HookList LateUpdates { get; } = new(Hook.LateUpdate, FrameHooks.LateUpdate);

    /// <summary>Puts a finished tree into the scene, as a root or under a parent, and wakes its active components.</summary>
    public static SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        tree.SetParent(parent);
        if (parent is null && !tree.IsRoot)
        {
            tree.IsRoot = true;
            RootList.Add(tree);
            tree.RefreshActivity();
        }
        return tree;
    }

    /// <summary>The first such component on an active object, whether or not its creation hook has run yet.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    // A tree may be built on another thread before it joins the scene, and that must not undo a change made here meanwhile.
    internal static void NoteStructureChanged() => Interlocked.Increment(ref structureVersion);

    internal static void Enlist(Component component)
    {
        if (!component.Started)
            unstarted.Enqueue(component);
        FixedUpdates.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    internal static void RunStartHooks()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsLive || component.Started)
                continue;
            component.Started = true;
            component.Run(Hook.Start);
        }
    }

    internal static void Broadcast(Hook hook, bool state = false)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsLive)
                component.Run(hook, state);
        }
    }

    internal static void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    internal static void RunDestruction()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
