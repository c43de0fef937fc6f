namespace Dwellmend.Game;

/// <summary>A source of remote settings. It is ready one fixed step after they arrived, or turned out not to be had.</summary>
public abstract class KelRemoteSettingsProvider
{
    const string ReadyRoutineKey = "gmRemoteSettingsInitialization";

    readonly ReadySignal ready = new();

    /// <summary>With whether settings were received. An offline start raises it again if the server answers later.</summary>
    public event Action<bool>? Initialized;

    /// <summary>
    /// Raised at once on every receipt, so that all variables are up to date before anybody is told to go ahead.
    /// </summary>
    public event Action<bool>? RemoteSettingsReceived;

    public bool IsInitialized => ready.IsReady;
    public bool IsRemoteSettingsReceived { get; private set; }
    protected KelLog Log { get; } = new("KelRemoteSettingsProvider", DebugLevels.Info);

    public abstract bool HasKey(string key);

    /// <summary>
    /// An absent key gives the default; a value that is not a whole number gives 0. Floats and bools go likewise.
    /// </summary>
    public abstract int GetInt(string key, int defaultValue);

    public abstract float GetFloat(string key, float defaultValue);
    public abstract bool GetBool(string key, bool defaultValue);
    public abstract string GetString(string key, string defaultValue);
    public abstract Dictionary<string, object?> GetObject(string key, IDictionary<string, object?> defaultValue);
    public abstract List<T> GetArray<T>(string key, IEnumerable<T> defaultValue);

    public void DoAfterInitialized(Action action) => ready.DoWhenReady(action);

    protected void SetRemoteSettingsReceived(bool isSuccess)
    {
        IsRemoteSettingsReceived = isSuccess;
        RemoteSettingsReceived?.Invoke(isSuccess);
        Sdk.CoroutineController.DoAfterFixedUpdate(BecomeReady, ReadyRoutineKey, ignoreTimeScale: false);

        void BecomeReady()
        {
            ready.Set();
            Initialized?.Invoke(isSuccess);
        }
    }
}
