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

    public T Value { get; protected set; }
    public T Default { get; }

    public sealed override string ConvertToString() => Value.ToString(CultureInfo.InvariantCulture);
}

public sealed class RemoteBool(string? key, bool defaultValue) : RemoteVariable<bool>(key, defaultValue)
{
    public static implicit operator bool(RemoteBool variable) => variable.Value;
    protected override void UpdateValue() => Value = KelGm.RemoteSettings.GetBool(RemoteKey, false);
}

public sealed class RemoteInt(string? key, int defaultValue) : RemoteVariable<int>(key, defaultValue)
{
    public static implicit operator int(RemoteInt variable) => variable.Value;
    protected override void UpdateValue() => Value = KelGm.RemoteSettings.GetInt(RemoteKey, 0);
}

public sealed class RemoteFloat(string? key, float defaultValue) : RemoteVariable<float>(key, defaultValue)
{
    public static implicit operator float(RemoteFloat variable) => variable.Value;
    protected override void UpdateValue() => Value = KelGm.RemoteSettings.GetFloat(RemoteKey, 0);
}

public sealed class RemoteString(string? key, string defaultValue) : RemoteVariable<string>(key, defaultValue)
{
    protected override void UpdateValue() => Value = KelGm.RemoteSettings.GetString(RemoteKey, "");
}
