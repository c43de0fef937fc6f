namespace Dwellmend.Game;

/// <summary>Raises <see cref="Changed"/> for a collection and for the observable items in it.</summary>
public abstract class ObservableCollectionBase
{
    public event Action? Changed;

    public bool IsReadOnly => false;

    protected void RaiseChanged() => Changed?.Invoke();

    protected void Watch<T>(T item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged += RaiseChanged;
    }

    protected void Unwatch<T>(T item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged -= RaiseChanged;
    }
}
