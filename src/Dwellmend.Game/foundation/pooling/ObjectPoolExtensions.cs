/*
 * Forwards each call to the static pool manager and keeps no state of its own, so pooling rules
 * belong in the manager. Calls on a template concern the pool for that template, while calls on a
 * scene object or component concern that one instance.
 */
namespace Dwellmend.Game;

/// <summary>The operations of <see cref="QuenObjectPoolManager"/>, written on templates, objects and components.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// These compile to static calls, so a null template is not stopped here but reaches the
    /// manager as it is.
    /// </summary>
    extension(Template template)
    {
        public void CreatePool(int initialPoolSize = 0) => QuenObjectPoolManager.CreatePool(template, initialPoolSize);
        public SceneObject Spawn(SceneObject? parent = null) => QuenObjectPoolManager.Spawn(template, parent);
        public T Spawn<T>(SceneObject? parent = null) where T : class => QuenObjectPoolManager.Spawn<T>(template, parent);

        // The parent has no default here, unlike in the shorter overload, so a caller that wants a
        // position but no parent must pass null.
        public SceneObject Spawn(SceneObject? parent, Vector3 position) =>
            QuenObjectPoolManager.Spawn(template, parent, position);

        public SceneObject Spawn(SceneObject? parent, Vector3 position, Quaternion rotation) =>
            QuenObjectPoolManager.Spawn(template, parent, position, rotation);

        public void RecycleAll() => QuenObjectPoolManager.RecycleAll(template);
        public int CountPooled() => QuenObjectPoolManager.CountPooled(template);
        public int CountSpawned() => QuenObjectPoolManager.CountSpawned(template);
        public void DestroyPooled() => QuenObjectPoolManager.DestroyPooled(template);
        public void DestroyAll() => QuenObjectPoolManager.DestroyAll(template);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            QuenObjectPoolManager.GetPooled(template, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            QuenObjectPoolManager.GetSpawned(template, list, appendList);
    }

    public static void Recycle(this SceneObject target) => QuenObjectPoolManager.Recycle(target);
    public static void Recycle(this Component component) => QuenObjectPoolManager.Recycle(component);
    public static bool IsSpawned(this SceneObject target) => QuenObjectPoolManager.IsSpawned(target);
    /// <summary>
    /// Reads the component's scene object before the manager is called, so a null component throws
    /// here; Recycle hands over the component itself.
    /// </summary>
    public static bool IsSpawned(this Component component) => QuenObjectPoolManager.IsSpawned(component.SceneObject);
}
