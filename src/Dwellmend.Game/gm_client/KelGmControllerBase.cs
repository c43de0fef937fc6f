/*
 * Drives the client's start and turns the component's callbacks into static events that other code
 * can listen to. OnAwake hands the scene's switches to KelGm, and OnStart builds the identity and
 * starts the handshake. Once the remote settings are ready, with or without a connection, Ready is
 * set, Initialized is raised, and the permission and version checks run. Pause and focus are held
 * back until isFirstFrame is cleared, while quit is passed on at any time.
 */
namespace Dwellmend.Game;

/// <summary>Boots the game-management client and relays pause, focus and quit to its parts.</summary>
public abstract class KelGmControllerBase : Sdk.SingletonBehaviour<KelGmControllerBase>
{
    /// <summary>
    /// Static, so DoAfterInitialized can take an action before any controller exists.
    /// </summary>
    static readonly ReadySignal Ready = new();

    // A system reports focus and pause while the app is starting; those are not the player's doing.
    bool isFirstFrame;

    /// <summary>
    /// The runtime type names the log, so a derived controller writes under its own name.
    /// </summary>
    protected KelGmControllerBase() => Log = new KelLog(GetType().Name, DebugLevels.Debug);

    /// <summary>The remote settings are ready, from the server or not. For a player id, wait on <see cref="KelGm"/>.</summary>
    public static event Action? Initialized;

    public static event Action<bool>? PauseStateChanged;
    public static event Action<bool>? FocusStateChanged;
    public static event Action? ApplicationQuit;
    public static event Action? UpdateRequired;
    public static event Action<int, int>? ResolutionChanged;

    public static bool IsInitialized => Ready.IsReady;

    public static bool IsCustomBuildNumberUsageForced
    {
        get => PrefsStore.GetInt("IsCustomBuildNumberUsageForced") == 1;
        set => PrefsStore.SetBool("IsCustomBuildNumberUsageForced", value);
    }

    public static float CustomBuildNumber
    {
        get => PrefsStore.GetFloat("CustomBuildNumber");
        set => PrefsStore.SetFloat("CustomBuildNumber", value);
    }

    public int GameId { get; init; } = Platform.Settings.GameId;
    public string SecretKey { get; init; } = Platform.Settings.SecretKey;
    public GameSettings GameSettings { get; init; } = new();
    public RemoteBool IdfaAuthenticationOnInitialize { get; } = new("idfaAuthenticationOnInitialize", true);
    protected KelLog Log { get; }

    public static void DoAfterInitialized(Action action) => Ready.DoWhenReady(action);

    /// <summary>Whether the server asks for a newer version than this one; no answer before the handshake.</summary>
    public bool? IsUpdateRequired()
    {
        // Null means "not known yet" and differs from false. After an offline start the remote
        // settings can be ready while the handshake is still missing, so this case does occur.
        if (!KelGm.IsInitialized)
        {
            Log.Warning("Kelvex GM is not initialized yet!");
            return null;
        }
        Log.Debug(FormattableString.Invariant($"ClientVersion: {KelGm.Config.ClientVersion}"));
        Log.Debug(FormattableString.Invariant($"MinClientVersion: {KelGm.GameSettings.MinClientVersion}"));
        // If the app's version is not a number, ClientVersion is null and the comparison gives
        // false. With a minimum of 1.2, version 1.1 gives true and 1.2 gives false.
        return KelGm.GameSettings.MinClientVersion > KelGm.Config.ClientVersion;
    }

    protected override void OnAwake()
    {
        // Must be true before any pause or focus report comes in; the callback below clears it
        // after the next fixed update.
        isFirstFrame = true;
        Sdk.CoroutineController.DoAfterFixedUpdate(() =>
        {
            isFirstFrame = false;
            Log.Debug("First frame finished!");
        });
        Sdk.InternetConnectionController.Initialize();

        // The store id is only a starting value: one sent by the server replaces it in
        // KelGmGameSettings.CopyFrom.
        var appStoreId = Platform.Device.Kind switch
        {
            PlatformKind.Android or PlatformKind.Editor => Platform.Settings.AppIdentifier,
            PlatformKind.IOS => GameSettings.AppStoreId,
            _ => "",
        };
        KelGm.SetUp(
            new KelGmGameSettings(appStoreId, GameSettings.LegacyMarketingEnabled, GameSettings.PersistentProgressEnabled));
        // KelGm.LiveTune is reached statically and can outlive this component, so OnDestroy has to
        // remove the same handler.
        KelGm.LiveTune.QualitySettingsApplied += OnQualitySettingsApplied;
    }

    protected override void OnStart()
    {
        Log.Debug("Initializing");
        var config = new KelGmConfig(GameId, SecretKey);
        // Registered ahead of KelGm.Initialize. Ready is set before the event is raised, so a
        // listener that checks IsInitialized already sees true.
        KelGm.RemoteSettings.DoAfterInitialized(() =>
        {
            Ready.Set();
            Initialized?.Invoke();
        });
        KelGm.Initialize(config);
        DoAfterInitialized(CheckPermissionAndVersion);
    }

    protected override void OnPause(bool paused)
    {
        Log.Debug("Paused: " + paused);
        if (isFirstFrame)
        {
            Log.Debug("On first frame. Will not fire Pause event.");
            return;
        }
        // Saved on the way out only, not on resuming, and before the listeners run, so an
        // exception in one of them can't lose the time.
        if (paused)
            KelGm.Config.LastActiveAt = Clock.UtcNow;
        PauseStateChanged?.Invoke(paused);
    }

    protected override void OnFocus(bool focused)
    {
        Log.Debug("Focused: " + focused);
        if (isFirstFrame)
            Log.Debug("On first frame. Will not fire Focus event.");
        else
            FocusStateChanged?.Invoke(focused);
    }

    protected override void OnQuit()
    {
        // The app may quit before OnStart has supplied a config; then nothing is written, but the
        // event is still raised.
        KelGm.Config?.LastActiveAt = Clock.UtcNow;
        ApplicationQuit?.Invoke();
    }

    protected override void OnDestroy() => KelGm.LiveTune.QualitySettingsApplied -= OnQualitySettingsApplied;

    protected virtual void OnQualitySettingsApplied(int qualitySetting)
    {
        var (width, height) = KelGm.LiveTune.ApplyResolution(qualitySetting, Log);
        // The applied size is compared with the initial one. Starting from 1920 by 1080, an
        // applied 1280 by 720 raises the event, and an applied 1920 by 1080 does not.
        if ((width, height) == (KelGm.LiveTune.InitialWidth, KelGm.LiveTune.InitialHeight))
            return;
        Log.Debug("Resolution is changed!");
        ResolutionChanged?.Invoke(width, height);
    }

    void CheckPermissionAndVersion()
    {
        if (IdfaAuthenticationOnInitialize)
            KelGmIDFAController.TryToInitiateAuthorization(overrideInterval: true, atStart: true);
        // Both false and null stop here, so a client without a handshake is not told to update.
        if (IsUpdateRequired() != true)
            return;
        Log.Warning("Min Client Version requirement does NOT satisfied!");
        UpdateRequired?.Invoke();
    }
}

/// <summary>The client component that the main scene holds.</summary>
public sealed class KelGmController : KelGmControllerBase;
