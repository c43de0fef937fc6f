namespace Dwellmend.Game;

/// <summary>A screen. It starts hidden, and stays its manager's active view from a request until it reports closed.</summary>
public abstract class ContentBase : Component
{
    public event Action? Opening;
    public event Action? Opened;
    public event Action<bool>? Closed;

    public string ContentType { get; set; } = "";

    /// <summary>The current request, or the last one once the screen has closed.</summary>
    public ContentParams? Params { get; private set; }

    /// <summary>The outcome that is reported on closing.</summary>
    public bool IsSuccess { get; set; }

    protected Action<bool>? CloseCallback { get; set; }

    protected Action? OpenCallback { get; set; }

    public virtual void Open(ContentParams parameters)
    {
        Initialize(parameters);
        InternalActivateContent();
    }

    public virtual void UpdateContent(ContentParams parameters) => Initialize(parameters);

    public bool UpdateView(ContentParams parameters)
    {
        UpdateContent(parameters);
        return true;
    }

    public virtual void Close() => SceneObject.SetActive(false);

    public void OnOpening() => Opening?.Invoke();

    public virtual void OnOpened()
    {
        Opened?.Invoke();
        OpenCallback?.Invoke();
    }

    public virtual void OnClosed()
    {
        Closed?.Invoke(IsSuccess);
        CloseCallback?.Invoke(IsSuccess);
    }

    protected void Initialize(ContentParams parameters)
    {
        Params = parameters;
        OpenCallback = parameters.OpenCallback;
        CloseCallback = parameters.CloseCallback;
        ContentType = parameters.ContentType;
    }

    protected void InternalActivateContent()
    {
        SceneObject.SetActive(true);
        OnOpening();
    }
}
