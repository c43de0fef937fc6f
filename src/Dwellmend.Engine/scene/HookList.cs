/*
 * Keeps the components that override one per-frame hook and calls them in the order they were
 * listed. Scene offers a component whenever it goes live; nothing removes it when it sleeps, so
 * Run drops it during its next pass.
 */
using System.Reflection;

namespace Dwellmend.Engine;

[Flags]
enum FrameHooks { None = 0, FixedUpdate = 1, Update = 2, LateUpdate = 4 }

/// <summary>The live components that override one per-frame hook; all others cost nothing per frame.</summary>
sealed class HookList(Hook hook, FrameHooks flag)
{
    readonly Dictionary<Type, bool> overriders = [];
    readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if ((component.ListedFor & flag) != 0 || !Overrides(component.GetType()))
            return;
        component.ListedFor |= flag;
        components.Add(component);
    }

    public void Run()
    {
        // By index: a hook may wake further components.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                // Clearing the flag lets the next waking list it again. One that slept and woke
                // between two passes still has its flag, so it is not listed twice.
                component.ListedFor &= ~flag;
                continue;
            }
            components[kept++] = component;
            if (component.Started)
                component.Run(hook);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // The enum name gives the method name: Hook.Update looks up OnUpdate, so the two must
            // be renamed together.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
