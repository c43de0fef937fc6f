namespace Dwellmend.Engine;

/// <summary>A piece of behaviour on a scene object. An exception in any hook is logged and the frame goes on.</summary>
public abstract class Component
{
    bool created;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }
    internal bool Started { get; set; }

    /// <summary>The per-frame lists of the scene that hold this component at the moment.</summary>
    internal FrameHooks ListedFor { get; set; }

    /// <summary>Counts the times the object went inactive; a routine ends when the count moves on.</summary>
    internal int Dormancies { get; private set; }

    /// <summary>Steps the routine once now and then after each wait, until it ends or the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    public void StopAllRoutines() => Dormancies++;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Dispose();
        SceneObject.Remove(this);
    }

    /// <summary>Once, when the object first becomes active; every creation hook of a batch precedes any start hook.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }
    protected virtual void OnFocus(bool focused) { }
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {SceneObject.Path}.");
        SceneObject = owner;
    }

    internal void Refresh()
    {
        if (!SceneObject.ActiveInScene)
            Dormancies++;
        else if (!created && !IsDestroyed)
        {
            created = true;
            Run(Hook.Create);
        }

        var live = Enabled && SceneObject.ActiveInScene && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        Scene.NoteStructureChanged();
        if (live)
            Scene.Enlist(this);
        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Dormancies++;
        Refresh();
        if (created)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook, bool state = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(state); break;
                case Hook.Focus: OnFocus(state); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

enum Hook { Create, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, Pause, Focus, Quit }
