namespace Dwellmend.Game.Sdk;

/// <summary>
/// The singleton base of the services: the one instance is woken when it is found, and a duplicate destroys itself.
/// </summary>
public abstract class SingletonBehaviour<T> : Game.SingletonBehaviour<T> where T : SingletonBehaviour<T>
{
    public static new T Instance
    {
        get => Game.SingletonBehaviour<T>.Instance;
        set => Game.SingletonBehaviour<T>.Instance = value;
    }

    /// <summary>Runs once, at the first use of the instance or at its creation, whichever comes first.</summary>
    protected virtual void OnAwake() { }

    protected override void OnCreate()
    {
        if (Instance == this)
            return;
        // It lives until the end of the frame, and must not start in the meantime.
        Enabled = false;
        SceneObject.Destroy();
    }

    private protected sealed override void OnFound() => OnAwake();
}
