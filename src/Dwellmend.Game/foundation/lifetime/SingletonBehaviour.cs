namespace Dwellmend.Game;

/// <summary>A component of which the scene holds one, found on first use.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    static T? instance;

    /// <summary>The one instance. A scene without it is a fault in the content: that is logged, and gives null.</summary>
    public static T Instance
    {
        get
        {
            if (Existing is null)
                Log.Warning($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");
            return instance!;
        }
        protected set => instance = value;
    }

    /// <summary>The one instance, for callers that can do without it.</summary>
    public static T? Existing
    {
        get
        {
            if (instance is { IsDestroyed: false })
                return instance;
            instance = Scene.Find<T>();
            instance?.OnFound();
            return instance;
        }
    }

    private protected virtual void OnFound() { }
}
