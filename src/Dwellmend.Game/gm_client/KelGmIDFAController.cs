/*
 * Gives callers the same tracking-permission interface as a platform with a prompt, while
 * answering that no permission is needed. TryToInitiateAuthorization stores its callback, finds
 * nothing to ask and runs the callback before it returns. TriggerRequestAuthorization chooses
 * between the game's overlay and RequestAuthorization, which records in the preference store that
 * a request was made. Initialize creates the remote variables that steer this choice; until then
 * they are null, and the code that tests them copes with that.
 */
namespace Dwellmend.Game;

/// <summary>
/// The values 0 to 3 match the numbering of Apple's tracking authorization status; -1 lies outside
/// it, so it can't be mistaken for a system answer.
/// </summary>
public enum IDFAAuthorizationStatus { NotNecessary = -1, NotDetermined = 0, Restricted = 1, Denied = 2, Authorized = 3 }

/// <summary>The system's app-tracking permission. This platform has no such prompt, so none is ever needed.</summary>
public static class KelGmIDFAController
{
    static readonly KelLog Log = new(nameof(KelGmIDFAController), DebugLevels.Debug);
    /// <summary>
    /// There is one slot: a new attempt overwrites a callback that has not run yet, even with null.
    /// </summary>
    static Action? pendingCallback;

#pragma warning disable CS0067 // Only a platform with a prompt raises these two, but their listeners are the same everywhere.
    public static event Action<IDFAAuthorizationStatus>? AuthorizationStatusChanged;

    /// <summary>With whether it is at the start, whether it is the first, and the number of tries.</summary>
    public static event Action<bool, bool, int>? IDFANativeUiAuthorizationInitiated;
#pragma warning restore CS0067

    /// <summary>Asks for the game's own overlay ahead of the prompt: with whether it is at the start, and the first.</summary>
    public static event Action<bool, bool>? IDFACustomUiAuthorizationInitiated;

    public static IDFAAuthorizationStatus IDFAAuthorizationStatus => IDFAAuthorizationStatus.NotNecessary;
    /// <summary>
    /// Null until Initialize has run, as are the three below.
    /// </summary>
    public static RemoteInt? AuthorizationInterval { get; private set; }
    public static RemoteInt? AuthorizationInitialThreshold { get; private set; }
    public static RemoteBool? AuthorizationEnabled { get; private set; }
    public static RemoteBool? AuthorizationWithCustomUi { get; private set; }

    public static bool IDFAAuthorizationRequested
    {
        get => PrefsStore.GetInt("idfaAuthorizationRequested") == 1;
        set => PrefsStore.SetBool("idfaAuthorizationRequested", value);
    }

    public static bool IDFAAuthorizationInGameInitialShown
    {
        get => PrefsStore.GetInt("idfaAuthorizationInGameInitialShown") == 1;
        set => PrefsStore.SetBool("idfaAuthorizationInGameInitialShown", value);
    }

    public static int IDFAAuthorizationTotalTryCount
    {
        get => PrefsStore.GetInt("idfaAuthorizationTotalTryCount");
        set => PrefsStore.SetInt("idfaAuthorizationTotalTryCount", value);
    }

    public static void Initialize()
    {
        AuthorizationInterval = new RemoteInt("idfaAuthorizationInterval", 3);
        AuthorizationInitialThreshold = new RemoteInt("idfaAuthorizationInitialThreshold", 1);
        AuthorizationEnabled = new RemoteBool("idfaAuthorizationEnabled", true);
        AuthorizationWithCustomUi = new RemoteBool("idfaAuthorizationWithCustomUi", false);
    }

    /// <summary>The callback runs when the player has answered: with nothing to ask, at once.</summary>
    public static void TryToInitiateAuthorization(bool overrideInterval = false, bool atStart = false, Action? callback = null)
    {
        // Stored before the check, because ExecuteCallback takes the callback from the field and
        // not from an argument.
        pendingCallback = callback;
        if (!IsAuthorizationNeeded())
            ExecuteCallback();
    }

    /// <summary>
    /// The answer is false in every case, so callers always take the path without a prompt.
    /// </summary>
    public static bool IsAuthorizationNeeded()
    {
        Log.Debug("Request Authorization is ONLY avaliable in iOS");
        return false;
    }

    /// <summary>
    /// The slot is emptied before the callback is invoked, so a callback runs at most once, and one
    /// that starts a new attempt does not have its successor wiped. An empty slot does nothing.
    /// </summary>
    public static void ExecuteCallback() => Interlocked.Exchange(ref pendingCallback, null)?.Invoke();

    public static void RequestAuthorization(bool atStart, bool isInitial)
    {
        // A null AuthorizationEnabled doesn't match the pattern and so counts as enabled, in line
        // with its default of true. The second test reads a stored flag, so a request made in an
        // earlier run also ends the method here.
        if (AuthorizationEnabled is { Value: false } || IDFAAuthorizationRequested)
            return;
        // Set before the request goes on, so a repeated call returns above.
        IDFAAuthorizationRequested = true;
        IsAuthorizationNeeded();
    }

    public static void TriggerRequestAuthorization(bool atStart, bool isInitial)
    {
        // Null counts as "no overlay", in line with the default of false. The overlay's listeners
        // get the caller's own arguments.
        if (AuthorizationWithCustomUi is { Value: true })
            IDFACustomUiAuthorizationInitiated?.Invoke(atStart, isInitial);
        else
            RequestAuthorization(atStart: false, isInitial: false);
    }
}
