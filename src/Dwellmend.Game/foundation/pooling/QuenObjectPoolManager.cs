namespace Dwellmend.Game;

public enum StartupPoolModes { Awake, Start, CallManually }

/// <summary>A template and how many of its objects to make in advance.</summary>
public sealed record StartupPool(Template Template, int Size);

/// <summary>Reuses objects that come and go often. A parked object is hidden by lying under an inactive holder.</summary>
public sealed class QuenObjectPoolManager : Component
{
    static QuenObjectPoolManager? instance;

    readonly Dictionary<Template, Pool> pools = [];
    readonly Dictionary<SceneObject, Template> spawned = [];
    SceneObject? holder;
    bool startupPoolsMade;

    public StartupPoolModes StartupPoolMode { get; init; }
    public StartupPool[] StartupPools { get; init; } = [];

    /// <summary>The scene's manager; one is made if there is none.</summary>
    public static QuenObjectPoolManager Instance => instance is { IsDestroyed: false }
        ? instance
        : instance = Scene.Find<QuenObjectPoolManager>()
            ?? Scene.Add(new SceneObject(nameof(QuenObjectPoolManager))).Add<QuenObjectPoolManager>();

    SceneObject Holder
    {
        get
        {
            if (holder is { IsDestroyed: false })
                return holder;
            holder = new SceneObject("PooledObjects");
            holder.SetActive(false);
            return Scene.Add(holder);
        }
    }

    public static void CreateStartupPools()
    {
        if (Instance.startupPoolsMade)
            return;
        Instance.startupPoolsMade = true;
        foreach (var (template, size) in Instance.StartupPools)
            CreatePool(template, size);
    }

    public static void CreatePool(Template? template, int initialPoolSize = 0)
    {
        if (template is null || Instance.pools.ContainsKey(template))
            return;
        var pool = Instance.pools[template] = new Pool(template);
        while (pool.Parked.Count < initialPoolSize)
            pool.Parked.Enqueue(pool.Make(Instance.Holder));
    }

    /// <summary>The longest parked object of the template, or a new one, with the template's own local pose.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        CreatePool(template);
        var spawn = Instance.pools[template].Take(Instance.Holder);
        Instance.ForgetDestroyed();
        Instance.spawned[spawn] = template;
        spawn.SetParent(parent);
        return spawn;
    }

    public static T Spawn<T>(Template template, SceneObject? parent = null) where T : class =>
        Spawn(template, parent).Require<T>();

    /// <summary>A spawned object always takes the template's own local pose; the place given here is not used.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent, Vector3 position) =>
        Spawn(template, parent, position, Quaternion.Identity);

    /// <inheritdoc cref="Spawn(Template, SceneObject?, Vector3)"/>
    public static SceneObject Spawn(Template template, SceneObject? parent, Vector3 position, Quaternion rotation) =>
        Spawn(template, parent);

    /// <summary>Parks the object, or destroys it if the pool did not spawn it.</summary>
    public static void Recycle(SceneObject target)
    {
        if (!Instance.spawned.Remove(target, out var template))
        {
            target.Destroy();
            return;
        }
        Instance.pools[template].Parked.Enqueue(target);
        target.SetParent(Instance.Holder);
    }

    public static void Recycle(Component component) => Recycle(component.SceneObject);
    public static void RecycleAll(Template template) => GetSpawned(template).ForEach(Recycle);
    public static void RecycleAll() => Instance.spawned.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(SceneObject target) => Instance.spawned.ContainsKey(target);
    public static int CountPooled(Template template) => Instance.ParkedOf(template).Count;
    public static int CountSpawned(Template template) => GetSpawned(template).Count;
    public static int CountAllPooled() => Instance.pools.Values.Sum(pool => pool.Parked.Count);

    public static List<SceneObject> GetPooled(Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Instance.ParkedOf(template));

    public static List<SceneObject> GetSpawned(Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Instance.spawned.Where(entry => entry.Value == template).Select(entry => entry.Key));

    public static List<T> GetPooled<T>(Template template, List<T>? list = null, bool appendList = false) where T : Component =>
        Fill(list, appendList, GetPooled(template).Select(each => each.Require<T>()));

    public static List<T> GetSpawned<T>(Template template, List<T>? list = null, bool appendList = false) where T : Component =>
        Fill(list, appendList, GetSpawned(template).Select(each => each.Require<T>()));

    public static void DestroyPooled(Template template)
    {
        while (Instance.ParkedOf(template).TryDequeue(out var parked))
            parked.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        instance = this;
        if (StartupPoolMode == StartupPoolModes.Awake)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (StartupPoolMode == StartupPoolModes.Start)
            CreateStartupPools();
    }

    static List<T> Fill<T>(List<T>? list, bool append, IEnumerable<T> items)
    {
        list ??= [];
        if (!append)
            list.Clear();
        list.AddRange(items);
        return list;
    }

    Queue<SceneObject> ParkedOf(Template template) => pools.GetValueOrDefault(template)?.Parked ?? [];

    // An object that went down with its parent is never recycled, and would keep that whole tree in memory.
    void ForgetDestroyed()
    {
        foreach (var each in spawned.Keys)
        {
            if (each.IsDestroyed)
                spawned.Remove(each);
        }
    }

    sealed class Pool(Template template)
    {
        // The template's own pose, taken from the first object it made; a template whose look changes later keeps it.
        (Vector3 Position, Quaternion Rotation, Vector3 Scale)? pose;

        public Queue<SceneObject> Parked { get; } = [];

        public SceneObject Make(SceneObject holder)
        {
            var made = template.Instantiate(holder);
            pose ??= (made.Transform.LocalPosition, made.Transform.LocalRotation, made.Transform.LocalScale);
            return made;
        }

        public SceneObject Take(SceneObject holder)
        {
            SceneObject? taken = null;
            while (taken is null && Parked.TryDequeue(out var parked))
                taken = parked.IsDestroyed ? null : parked;
            taken ??= Make(holder);
            (taken.Transform.LocalPosition, taken.Transform.LocalRotation, taken.Transform.LocalScale) = pose!.Value;
            return taken;
        }
    }
}
