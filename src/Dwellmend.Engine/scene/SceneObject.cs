namespace Dwellmend.Engine;

/// <summary>A node of the scene tree. It is built detached; its components wake when it enters the scene and is active.</summary>
public sealed class SceneObject
{
    static readonly Stack<List<Component>> spareAffected = new();

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        if (parent is not null)
        {
            Layer = parent.Layer;
            SetParent(parent);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries choose layers by a bit mask. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, active, and below active objects only.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }
    internal bool IsRoot { get; set; }

    /// <summary>The place among its siblings, which is also the order in which UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Scene.NoteStructureChanged();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    List<SceneObject>? Siblings => Parent?.children ?? (IsRoot ? Scene.RootList : null);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves this under another object. With none, an object that is in the scene becomes one of its roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        var becomesRoot = parent is null && IsInScene;
        Siblings?.Remove(this);
        (Parent, IsRoot) = (parent, becomesRoot);
        Siblings?.Add(this);
        Transform.NoteParentChanged();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    bool IsInScene => IsRoot || Parent?.IsInScene == true;

    /// <summary>Whether this is the given object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Attaches a finished subtree and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component whose fields are all set; on an active object its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Scene.NoteStructureChanged();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Header/Title".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, name) => node?.children.Find(child => child.Name == name));

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerWithChildren(layer);
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Siblings?.Remove(this);
        (Parent, IsRoot) = (null, false);
        RefreshActivity();
        Dispose();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Scene.NoteStructureChanged();
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    // The whole subtree is marked before any hook runs, so that a hook finds its neighbours active already.
    internal void RefreshActivity()
    {
        Scene.NoteStructureChanged();
        if (ShouldBeActive == ActiveInScene)
            return;
        // A hook may wake or put to sleep other objects in turn, so each change takes a list of its own from those spare.
        var affected = spareAffected.TryPop(out var spare) ? spare : [];
        MarkActivity(affected);
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        spareAffected.Push(affected);
    }

    bool ShouldBeActive => ActiveSelf && (Parent?.ActiveInScene ?? IsRoot);

    void MarkActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }

    void Dispose()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Dispose();
        foreach (var child in children.ToArray())
            child.Dispose();
    }
}
