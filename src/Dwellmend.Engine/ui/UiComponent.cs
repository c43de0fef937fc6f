namespace Dwellmend.Engine;

/// <summary>A component of an object whose transform is a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => SceneObject.Rect;

    /// <summary>Sets a value that the layout depends on.</summary>
    protected static bool SetAndRelayout<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return false;
        part = value;
        Layout.MarkDirty();
        return true;
    }
}

public static class UiObjects
{
    extension(SceneObject element)
    {
        public UiRect Rect => element.Transform as UiRect ?? throw new InvalidOperationException($"{element.Path} is not UI.");
    }
}
