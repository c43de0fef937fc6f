namespace Dwellmend.Game;

/// <summary>
/// One layer of screens: knows its views by name, keeps one of them active and announces its comings and goings.
/// </summary>
public abstract class ContentManagerBase : Component
{
    public const string DefaultVariation = "Default";

    static readonly KelLog Log = new("ContentManagerBase", DebugLevels.Info);

    readonly Dictionary<string, Dictionary<string, Definition>> variations = new() { [DefaultVariation] = [] };
    Action? doAfterCloseAction;
    bool actBeforeLayout;

    public event Action<string>? Opening;
    public event Action<string>? Opened;
    public event Action<string>? Closing;
    public event Action<string>? Closed;
    public event Action<string>? ActiveViewChanged;

    public ContentParams? ActiveParams { get; private set; }

    public ContentBase? ActiveView { get; private set; }

    Dictionary<string, Definition> Definitions => variations[DefaultVariation];

    public void AddDefinition<T>(string contentType, T view, string variation = DefaultVariation) where T : ContentBase =>
        AddDefinition(contentType, new Definition(view.GetType(), new Lazy<ContentBase>(view)), variation);

    /// <summary>Defines a screen that is built when it is first asked for, which keeps start-up short.</summary>
    public void AddDefinition<T>(string contentType, Func<T> build, string variation = DefaultVariation) where T : ContentBase =>
        AddDefinition(contentType, new Definition(typeof(T), new Lazy<ContentBase>(() => build())), variation);

    public T GetDefinition<T>() where T : ContentBase =>
        (T)Definitions.Values.First(definition => definition.ViewClass == typeof(T)).View.Value;

    public bool CompareActiveContentType(string contentType) => ActiveView?.ContentType == contentType;

    /// <summary>Makes the requested view the active one, without closing its predecessor. The caller then opens it.</summary>
    public virtual ContentBase? Initialize(ContentParams? parameters)
    {
        if (parameters is null)
        {
            Log.Warning("Content Params could NOT be found!");
            return null;
        }

        if (FindView(parameters.ContentType) is not { } view)
        {
            Log.Warning("Content Definition could NOT be found!");
            return null;
        }

        Opening?.Invoke(parameters.ContentType);
        ActiveParams = parameters;
        ActiveView = view;
        view.ContentType = parameters.ContentType;
        ActiveViewChanged?.Invoke(parameters.ContentType);

        // A view that is updated, or never reported opened, is still subscribed; each report must be handled once.
        view.Opened -= ContentOpened;
        view.Closed -= ContentClosed;
        view.Opened += ContentOpened;
        view.Closed += ContentClosed;
        return view;
    }

    public virtual void Close()
    {
        if (ActiveView is not null)
            Closing?.Invoke(ActiveView.ContentType);
    }

    public virtual void UpdateContent(string contentType) => UpdateContent(new ContentParams(contentType));

    public virtual void UpdateContent(ContentParams parameters)
    {
        if (CompareActiveContentType(parameters.ContentType))
            Initialize(parameters)?.UpdateContent(parameters);
    }

    /// <summary>
    /// Closes the active view and acts one fixed step after it has gone, or at once if there is none. A view that goes without
    /// anything to see, <paramref name="inThisFrame"/>, is followed before this frame is laid out, so that no frame shows neither.
    /// </summary>
    public void CloseAndDo(Action? action, bool inThisFrame = false)
    {
        if (ActiveView is null)
        {
            action?.Invoke();
            return;
        }

        doAfterCloseAction = action ?? doAfterCloseAction;
        actBeforeLayout = inThisFrame;
        Closed -= OnPreviousContentClosed;
        Closed += OnPreviousContentClosed;
        Close();
    }

    protected ContentBase? FindView(string contentType) => Definitions.GetValueOrDefault(contentType)?.View.Value;

    protected ContentBase GetView(string contentType) => Definitions[contentType].View.Value;

    protected virtual void ContentOpened()
    {
        if (ActiveView is not { } view)
        {
            Log.Warning("ActiveView is NULL!");
            return;
        }

        view.Opened -= ContentOpened;
        Opened?.Invoke(view.ContentType);
        Log.Info("Content Opened: " + view.ContentType);
    }

    protected virtual void ContentClosed(bool isSuccess)
    {
        if (ActiveView is not { } view)
        {
            Log.Warning("ActiveView is NULL!");
            return;
        }

        view.Closed -= ContentClosed;
        ActiveView = null;
        ActiveParams = null;
        Closed?.Invoke(view.ContentType);
    }

    void AddDefinition(string contentType, Definition definition, string variation)
    {
        if (variations.TryAdd(variation, []))
            Log.Warning("Variation " + variation + " does not exist. Adding new.");
        if (!variations[variation].TryAdd(contentType, definition))
            Log.Warning(contentType + " alreadys EXISTS in definitions!");
    }

    void OnPreviousContentClosed(string contentType)
    {
        Closed -= OnPreviousContentClosed;
        if (actBeforeLayout)
            GameLoop.LayingOut += ActBeforeLayout;
        else
            Sdk.CoroutineController.DoAfterFixedUpdate(ActAfterClose);
    }

    void ActBeforeLayout()
    {
        GameLoop.LayingOut -= ActBeforeLayout;
        ActAfterClose();
    }

    void ActAfterClose()
    {
        var action = doAfterCloseAction;
        doAfterCloseAction = null;
        action?.Invoke();
    }

    sealed record Definition(Type ViewClass, Lazy<ContentBase> View);
}
