using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The client of the game-management server. Its handshake turns this device into a player with an id.</summary>
public static class KelGm
{
    public const float RetryIntervalInSeconds = 10;
    public const float RequestTimeoutInSeconds = 10;
    const float FirstTimeoutInSeconds = 5;
    const float AdvertisingIdPatienceInSeconds = 5;
    const string ClientApiVersion = "1.2";
    public const string GameSettingsKey = "gameSettings";
    public const string ServerTimeKey = "serverTime";

    static readonly KelLog Log = new(nameof(KelGm), DebugLevels.Debug);
    static Dictionary<string, object?> initParameters = [];
    static TimeSpan aheadOfServer;
    static bool hasFailedOnce;

    /// <summary>The handshake has succeeded: with the members of the server's reply, and the merged game settings.</summary>
    public static event Action<Dictionary<string, object?>, KelGmGameSettings>? Initialized;

    public static event Action<InitializationStatus>? StatusChanged;

    public static long PlayerId { get; private set; }
    public static bool IsInitialized => PlayerId != 0;

    /// <summary>There from the client component's start on.</summary>
    public static KelGmConfig Config { get; private set; } = null!;

    public static KelGmGameSettings GameSettings { get; private set; } = new("", false, false);
    public static KelGmReporting Reporting => field ??= new();
    public static KelGmLiveTune LiveTune => field ??= new();
    public static KelGmPlayerProgress PlayerProgress => field ??= new(GameSettings.PersistentProgressEnabled);
    public static KelRemoteSettingsProvider RemoteSettings => field ??= new KelGmRemoteSettings();
    public static string KelGmTrackerUrl => Platform.Settings.ServerUrl.TrimEnd('/') + "/tracker";

    /// <summary>The platform id that is sent from anything but a phone.</summary>
    public static int SimulatePlatform { get; set; }

    public static InitializationStatus Status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            StatusChanged?.Invoke(value);
        }
    }

    public static DateTime ServerTime
    {
        get;
        private set
        {
            field = value;
            aheadOfServer = Clock.UtcNow - value;
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"Server Time is set to {ServerTimeNow:G} Time Difference is {aheadOfServer.TotalSeconds}"));
        }
    }

    /// <summary>
    /// The device's clock, corrected by the server's once there is a player. No server time can push it off the calendar.
    /// </summary>
    public static DateTime ServerTimeNow => IsInitialized
        ? new(Math.Clamp(Clock.UtcNow.Ticks - aheadOfServer.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc)
        : Clock.UtcNow;

    /// <summary>Makes the client's parts, once, before the handshake.</summary>
    public static void SetUp(KelGmGameSettings gameSettings)
    {
        GameSettings = gameSettings;
        _ = (Reporting, LiveTune, PlayerProgress);
    }

    /// <summary>Starts the handshake as soon as there is a connection. It is retried until it succeeds.</summary>
    public static void Initialize(KelGmConfig config)
    {
        if (IsInitialized)
        {
            Log.Warning("Already initialized!", nameof(Initialize));
            return;
        }
        Config = config;
        if (config.GameId == 0)
        {
            Log.Error("Please change default gameId to a valid value!");
            return;
        }

        if (!Sdk.InternetConnectionController.HasConnection)
            Status = InitializationStatus.WaitingToConnectInternet;
        Sdk.InternetConnectionController.DoAfterConnectionAvailable(() =>
        {
            Log.Debug("Initialization is started");
            Status = InitializationStatus.Initializing;

            // Where nothing need come first, the handshake goes out now rather than with the routine's first step in the next
            // frame: the game's first frame takes long to draw, and the server answers meanwhile.
            if (Platform.Device.Kind == PlatformKind.IOS)
                Sdk.CoroutineController.StartCoroutine(InitializeRoutine(sent: null));
            else if (SendHandshake() is { } sent)
                Sdk.CoroutineController.StartCoroutine(InitializeRoutine(sent));
        });
    }

    public static void DoAfterInitialized(Action action) => DoAfterInitialized((_, _) => action());

    /// <summary>Runs the action now if there is a player id, else once the handshake has succeeded.</summary>
    public static void DoAfterInitialized(Action<Dictionary<string, object?>, KelGmGameSettings> action)
    {
        if (IsInitialized)
            action(initParameters, GameSettings);
        else
            Initialized += Once;

        void Once(Dictionary<string, object?> parameters, KelGmGameSettings settings)
        {
            Initialized -= Once;
            action(parameters, settings);
        }
    }

    /// <summary>The fields with which every tracker request starts.</summary>
    public static HttpForm CreateRequest() =>
        new HttpForm().Add("clientApiVersion", ClientApiVersion).Add("secretKey", Config.SecretKey).Add("gameId", Config.GameId);

    public static void OpenStorePage()
    {
        var page =
            Platform.Device.Kind == PlatformKind.Android ? Platform.Settings.AndroidStorePage : Platform.Settings.IosStorePage;
        Platform.Device.OpenAddress(page + Uri.EscapeDataString(GameSettings.AppStoreId ?? ""));
    }

    internal static HttpForm CreatePlayerRequest() => CreateRequest().Add("playerId", PlayerId);

    internal static PendingRequest Post(string action, HttpForm form, float? timeoutSeconds = RequestTimeoutInSeconds) =>
        new(KelGmTrackerUrl + action, form, timeoutSeconds);

    /// <summary>Whether there is a player id to send; a sender that asks too early is warned.</summary>
    internal static bool CanSend(KelLog senderLog, string prefix = "")
    {
        if (!IsInitialized)
            senderLog.Warning("Kelvex GM is NOT initialized yet!", prefix);
        return IsInitialized;
    }

    /// <param name="sent">The handshake if it has gone out already; else it goes out once the advertising id is known.</param>
    static IEnumerator<Wait> InitializeRoutine((PendingRequest Request, HttpForm Form)? sent)
    {
        if (sent is null)
        {
            if (IsInitialized)
            {
                Log.Warning("Already initialized!", nameof(InitializeRoutine));
                yield break;
            }
            yield return WaitUntilWithTimeout.Create(() => Config.IsAdvertisingIdReceived, AdvertisingIdPatienceInSeconds);
            sent = SendHandshake();
        }
        if (sent is not var (request, form))
            yield break;
        yield return request.Completion;

        Log.Debug("Received initialization response.");
        if (HandshakeReply.Read(request.Reply) is { } reply)
            Complete(reply, sentAdvertiserId: form["advertiserId"] is not null);
        else
            Fail(request.Reply);
    }

    // Nothing when the version cannot be told, which is reported as a failure.
    static (PendingRequest Request, HttpForm Form)? SendHandshake()
    {
        Log.Debug(Config.ToString());
        if (Config.ClientVersion is not { } version)
        {
            Fail(HttpReply.Failure($"The app version \"{App.Version}\" is not a decimal number"));
            return null;
        }

        var form = CreateHandshakeForm(version);
        Log.Debug("Sending INITIALIZATION request to server: " + KelGmTrackerUrl);
        if (hasFailedOnce)
            Status = InitializationStatus.RetryingToSolveConnectionProblems;
        return (Post("/initialize", form, hasFailedOnce ? RequestTimeoutInSeconds : FirstTimeoutInSeconds), form);
    }

    static HttpForm CreateHandshakeForm(float clientVersion)
    {
        var form = CreateRequest()
            .Add("platform", Config.PlatformId)
            .Add("environment", Config.Environment)
            .Add("deviceId", Config.DeviceId)
            .Add("userAge", Config.UserAge)
            .Add("lang", Config.Language)
            .Add("deviceModel", Config.DeviceModel)
            .Add("deviceOs", Config.DeviceOs)
            .Add("clientVersion", clientVersion.ToString(CultureInfo.InvariantCulture));
        return string.IsNullOrEmpty(Config.AdvertisingId) ? form : form.Add("advertiserId", Config.AdvertisingId);
    }

    static void Complete(HandshakeReply reply, bool sentAdvertiserId)
    {
        (initParameters, PlayerId) = (reply.Parameters, reply.PlayerId);
        if (reply.AbTest is var (abTestId, abTestGroup))
            (Config.AbTestId, Config.AbTestGroup) = (abTestId, abTestGroup);
        if (sentAdvertiserId)
            Config.IsAdvertisingIdUpdated = true;
        GameSettings.CopyFrom(reply.GameSettings);
        if (reply.ServerTime is { } serverTime)
            ServerTime = serverTime;

        // One failing listener must not keep the remote settings, and so the whole game, from starting.
        foreach (var listener in Delegate.EnumerateInvocationList(Initialized))
            Engine.Log.Guard(() => listener(initParameters, GameSettings));
        Status = InitializationStatus.Initialized;
        Log.Debug("Initialization to GM server completed! PlayerId: " + PlayerId, nameof(InitializeRoutine));
    }

    static void Fail(HttpReply reply)
    {
        Log.Warning("Initialization FAILED!" + KelGmHelper.Describe(reply));
        hasFailedOnce = true;
        Sdk.CoroutineController.DoAfterGivenTime(RetryIntervalInSeconds, () => Initialize(Config));
        Status = InitializationStatus.Failed;
    }
}
