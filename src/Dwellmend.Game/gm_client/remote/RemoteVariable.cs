using System.Globalization;

namespace Dwellmend.Game;

/// <summary>A tunable that has its built-in default until remote settings arrive that hold its key.</summary>
public abstract class RemoteVariable(string? remoteKey)
{
    static readonly KelLog Log = new("RemoteVariable", DebugLevels.Info);

    /// <summary>Raised on each receipt that holds the key, whether or not the value differs.</summary>
    public event Action? ValueUpdated;

    public string RemoteKey { get; } = remoteKey ?? "";
    public bool IsUpdated { get; private set; }

    /// <summary>The value given at construction, whatever the kind of the variable.</summary>
    public object DefaultValue => BoxedDefault;

    /// <summary>The current value, whatever the kind of the variable.</summary>
    public object Value => BoxedValue;

    private protected abstract object BoxedDefault { get; }
    private protected abstract object BoxedValue { get; }

    public static implicit operator string(RemoteVariable variable) => variable.ConvertToString();

    public abstract string ConvertToString();
    public sealed override string ToString() => ConvertToString();

    protected abstract void UpdateValue();

    protected void FollowSettings()
    {
        if (RemoteKey.Length == 0)
            return;
        TryUpdateValue();
        Subscribe(new WeakReference<RemoteVariable>(this));
    }

    // Weakly, so that the variables of a view go when the view does.
    static void Subscribe(WeakReference<RemoteVariable> reference)
    {
        KelGm.RemoteSettings.RemoteSettingsReceived += OnReceived;

        void OnReceived(bool isSuccess)
        {
            if (reference.TryGetTarget(out var variable))
                variable.TryUpdateValue();
            else
                KelGm.RemoteSettings.RemoteSettingsReceived -= OnReceived;
        }
    }

    void TryUpdateValue()
    {
        if (!KelGm.RemoteSettings.IsRemoteSettingsReceived)
            return;
        if (!KelGm.RemoteSettings.HasKey(RemoteKey))
        {
            Log.Warning($"Key: '{RemoteKey}' does not exist in QuenRemoteSettings.");
            return;
        }
        UpdateValue();
        IsUpdated = true;
        Engine.Log.Guard(ValueUpdated);
    }
}

public abstract class RemoteVariable<T> : RemoteVariable where T : IConvertible
{
    protected RemoteVariable(string? key, T defaultValue) : base(key)
    {
        Value = Default = defaultValue;
        FollowSettings();
    }

    public new T Value { get; protected set; }
    public T Default { get; }
    private protected sealed override object BoxedDefault => Default;
    private protected sealed override object BoxedValue => Value;

    public sealed override string ConvertToString() => Value.ToString(CultureInfo.InvariantCulture);

    protected void Take(T received, Func<T, bool>? isUsable)
    {
        bool usable = isUsable?.Invoke(received) ?? true;
        Value = usable ? received : Default;
        if (!usable)
            Log.Warning($"The remote setting \"{RemoteKey}\" cannot be {received}. Its default is used.");
    }
}

public sealed class RemoteBool(string? key, bool defaultValue) : RemoteVariable<bool>(key, defaultValue)
{
    public static implicit operator bool(RemoteBool variable) => variable.Value;
    protected override void UpdateValue() => Value = KelGm.RemoteSettings.GetBool(RemoteKey, false);
}

/// <param name="isUsable">Tells the values that the game can run on. Any other gives the default.</param>
public sealed class RemoteInt(string? key, int defaultValue, Func<int, bool>? isUsable = null)
    : RemoteVariable<int>(key, defaultValue)
{
    public static implicit operator int(RemoteInt variable) => variable.Value;
    protected override void UpdateValue() => Take(KelGm.RemoteSettings.GetInt(RemoteKey, 0), isUsable);
}

/// <param name="isUsable">Tells the values that the game can run on. Any other gives the default.</param>
public sealed class RemoteFloat(string? key, float defaultValue, Func<float, bool>? isUsable = null)
    : RemoteVariable<float>(key, defaultValue)
{
    public static implicit operator float(RemoteFloat variable) => variable.Value;
    protected override void UpdateValue() => Take(KelGm.RemoteSettings.GetFloat(RemoteKey, 0), isUsable);
}

public sealed class RemoteString(string? key, string defaultValue) : RemoteVariable<string>(key, defaultValue)
{
    protected override void UpdateValue() => Value = KelGm.RemoteSettings.GetString(RemoteKey, "");
}
