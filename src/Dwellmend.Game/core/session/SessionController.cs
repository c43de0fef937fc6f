namespace Dwellmend.Game;

/// <summary>
/// Runs one flat at a time, from its loading to its last job. This file sets a flat up; the others restore and play it.
/// </summary>
public sealed partial class SessionController : Singleton<SessionController>
{
    readonly KelLog log = new(nameof(SessionController), DebugLevels.Debug);

    public event Action? SessionInitialized;
    public event Action? SessionStarted;
    public event Action<MiniGameType>? MiniGameStarted;
    public event Action<JobData>? JobStarted;

    /// <summary>The current job's progress, in percent.</summary>
    public event Action<JobType, float>? JobProgressChanged;

    /// <summary>The job has reached its threshold, or is a decorating job that the player cannot afford.</summary>
    public event Action<JobType>? JobCanBeCompleted;

    public event Action<JobType>? JobCompleted;

    /// <summary>The last job of a mini game is done. <see cref="MiniGameCompleted"/> follows after a pause.</summary>
    public event Action<MiniGameType>? MiniGameEnding;

    public event Action<MiniGameType>? MiniGameCompleted;
    public event Action? RoomCompleted;
    public event Action? RoomStarted;
    public event Action<SessionProgressData>? SessionEnded;

    public SessionProgressData SessionProgressData { get; private set; } = null!;
    public MiniGameType CurrentMiniGameType { get; private set; }

    /// <summary>None between jobs.</summary>
    public JobType CurrentJobType { get; private set; }

    public bool IsSessionRunning { get; private set; } = true;

    public int CurrentRoomIndex
    {
        get => InGame.CurrentRoomIndex;
        set => InGame.CurrentRoomIndex = value;
    }

    static GameConfig Config => GameConfig.Instance;
    static InGameController InGame => InGameController.Instance;
    static CameraController Cameras => CameraController.Instance;
    static LevelBehaviour Level => SceneController.Instance.CurrentLevel;

    /// <summary>The name that a job's saved files start with, such as "2_FloorRepairSanding0".</summary>
    public static string GetBasePathExtension(int roomIndex, MiniGameType miniGameType, JobType jobType, int jobIndex) =>
        (roomIndex > 0 ? $"{roomIndex}_" : "") + $"{miniGameType}{jobType}{jobIndex}";

    /// <summary>Sets up the flat that was just loaded.</summary>
    public void Initialize(LevelData levelData)
    {
        CurrentRoomIndex = 0;
        SessionProgressData = new SessionProgressData(levelData);
        Cameras.Initialize(Level.IsCameraRotationEnabled);
        InGamePanel.MiniGameSelected += OnMiniGameSelected;
        FurnitureViewElement.FurniturePurchased += OnFurniturePurchased;
        DecoratingJobBehaviour.FurniturePlaced += OnFurniturePlaced;

        if (IsInitialSession())
            DeleteSavedData();
        PlayerData.LastLoginVersion = QuenGameConfig.ClientVersion;

        if (isLoadNecessary && Config.SaveEnabled)
        {
            LoadSavedData().StartCoroutine();
            return;
        }
        OpenHud(JobType.None);
        SessionInitialized?.Invoke();
        AdjustRoomLights();
        Cameras.ToggleRoomVCam(true);
    }

    /// <summary>Lets go of the previous flat.</summary>
    public void Dispose()
    {
        InGamePanel.MiniGameSelected -= OnMiniGameSelected;
        FurnitureViewElement.FurniturePurchased -= OnFurniturePurchased;
        DecoratingJobBehaviour.FurniturePlaced -= OnFurniturePlaced;
        undelivered.Clear();
    }

    public void StartSession()
    {
        log.Debug("Starting the session");
        StartSessionRoutine().StartCoroutine();
    }

    /// <summary>Whether saved job states can only be left over from another install or another version.</summary>
    public bool IsInitialSession() =>
        (PlayerData.IsFirstSession && PlayerData.PlayerLevel == 1) || PlayerData.LastLoginVersion != QuenGameConfig.ClientVersion;

    public void DeleteSavedData() => GameStatePersistencyController.Instance.DeleteAllSavedData();

    /// <summary>Dims the rooms that the player has not reached.</summary>
    public void AdjustRoomLights()
    {
        for (int room = 0; room < Level.Rooms.Count; room++)
        {
            if (room == CurrentRoomIndex || SessionProgressData.RoomIsCompleted(room))
                Level.Rooms[room].Lighten();
            else
                Level.Rooms[room].Darken();
        }
    }

    static void After(float seconds, Action action) => CoroutineController.DoAfterGivenTime(seconds, action);

    void OpenHud(JobType jobType) =>
        Nav.Panel.ChangePanel(new InGamePanelParams(MiniGameType.None, jobType, SessionProgressData));

    IEnumerator<Wait> StartSessionRoutine()
    {
        SessionProgressData.StartTime = Clock.Now;
        SessionStarted?.Invoke();
        IsSessionRunning = true;
        yield break;
    }
}
