namespace Dwellmend.Game;

/// <summary>A lock that any number of named reasons can hold; it opens when the last one lets go.</summary>
public sealed class Locker
{
    readonly HashSet<string> keys = [];

    public event Action<bool>? LockStatusChanged;

    public bool IsLocked => keys.Count > 0;
    public string LockKeyDefault => field ??= $"{GetHashCode()}Default";

    public void Lock(bool value, string key)
    {
        var wasLocked = IsLocked;
        if (value)
            keys.Add(key);
        else
            keys.Remove(key);
        if (IsLocked != wasLocked)
            LockStatusChanged?.Invoke(IsLocked);
    }

    public void Remove(IEnumerable<string> keysToRemove)
    {
        foreach (var key in keysToRemove)
            Lock(false, key);
    }

    public void Clear()
    {
        keys.Clear();
        LockStatusChanged?.Invoke(false);
    }
}
