namespace Dwellmend.Game;

/// <summary>Where in the loaded flat the player is working, and with which tool.</summary>
public sealed class InGameController : SingletonBehaviour<InGameController>
{
    MiniGameType currentMiniGameType;
    int currentJobIndex;

    public static event Action<JobType>? ToolChanged;

    /// <summary>Where each tool rests while the player is not touching.</summary>
    public Dictionary<JobType, Transform> ToolDefaultPoints { get; init; } = [];

    /// <summary>The marker that follows the finger.</summary>
    public required Transform TouchIndicator { get; init; }

    public Dictionary<JobType, ToolBehaviour> Tools { get; init; } = [];
    public int CurrentRoomIndex { get; set; }
    public JobBehaviour? CurrentJob { get; set; }

    public LevelBehaviour CurrentLevel => SceneController.Instance.CurrentLevel;
    public Transform ToolDefaultPoint => ToolDefaultPoints[CurrentToolType];

    /// <summary>The job type of the tool in hand. Setting it puts the old tool away, even when the new one is the same.</summary>
    public JobType CurrentToolType
    {
        get;
        set
        {
            if (field != JobType.None)
                Tools[field].Deactivate();
            field = value;
            if (field != JobType.None)
                Tools[field].Activate();
        }
    }

    /// <summary>
    /// Gets ready for <see cref="StartNextJob"/>: at the first unfinished job, or without a job type at the first.
    /// </summary>
    public void StartMiniGame(MiniGameType miniGameType, JobType jobType)
    {
        currentMiniGameType = miniGameType;
        currentJobIndex = jobType == JobType.None
            ? -1
            : SessionController.Instance.SessionProgressData.Rooms[CurrentRoomIndex][miniGameType].CurrentJobIndex - 1;
    }

    public JobBehaviour? StartNextJob()
    {
        currentJobIndex++;
        return CurrentJob = FindJob();
    }

    /// <summary>Takes up the tool of the current job.</summary>
    public void ChangeTool()
    {
        CurrentToolType = FindJob()?.JobType ?? JobType.None;
        if (CurrentToolType != JobType.None)
            Log.Info($"Took up the tool for {CurrentToolType}.");
        ToolChanged?.Invoke(CurrentToolType);
    }

    /// <summary>A hook for developers; it does nothing.</summary>
    public void Debug_AutoWin() { }

    protected override void OnCreate()
    {
        SessionController.Instance.JobCompleted += OnJobCompleted;
        CustomizationController.SkinChanged += OnSkinChanged;
    }

    protected override void OnDestroy()
    {
        SessionController.Instance.JobCompleted -= OnJobCompleted;
        CustomizationController.SkinChanged -= OnSkinChanged;
    }

    JobBehaviour? FindJob() =>
        CurrentRoomIndex < CurrentLevel.Rooms.Count
        && CurrentLevel.Rooms[CurrentRoomIndex].MiniGames.TryGetValue(currentMiniGameType, out var miniGame)
            ? miniGame.Jobs.ElementAtOrDefault(currentJobIndex)
            : null;

    void OnJobCompleted(JobType _)
    {
        CurrentToolType = JobType.None;
        CurrentJob = null;
    }

    void OnSkinChanged(JobType jobType)
    {
        // A tool puts on its skin when it is taken up.
        if (jobType == CurrentToolType)
            CurrentToolType = jobType;
    }
}
