/*
 * Carries play from one job to the next through events and delayed callbacks. StartMiniGame leads
 * to StartNextJob, which listens to the job; its progress reports update the saved record, and
 * CompleteCurrentJob closes it and either starts the next job or calls EndMiniGame. From there the
 * camera returns to the room for another choice or the next room, or FinishFlat ends the session.
 * Records in SessionProgressData and the scene's jobs in InGame are matched by position, so both
 * must advance together.
 */
namespace Dwellmend.Game;

// Plays the flat: job after job, mini game after mini game, room after room.
public sealed partial class SessionController
{
    const float ConfettiPause = 0.9f;
    const float MiniGamePause = 1f;
    const float OneRoomFinale = 1.5f;
    const float ManyRoomsFinale = 2.5f;
    const int FrameRateSampleSeconds = 5;

    OrderedDictionary<MiniGameType, MiniGameData> CurrentRoom => SessionProgressData.Rooms[CurrentRoomIndex];
    /// <summary>
    /// Null, rather than an exception, when there is no session, room or matching mini game;
    /// CurrentRoom above has no such guard.
    /// </summary>
    MiniGameData? CurrentMiniGame =>
        SessionProgressData?.Rooms.ElementAtOrDefault(CurrentRoomIndex)?.GetValueOrDefault(CurrentMiniGameType);

    public void StartMiniGame(MiniGameType type, JobType jobType)
    {
        if (type == CurrentMiniGameType)
            return;
        CurrentMiniGameType = type;
        CurrentJobType = jobType;
        // Leaves InGame's index one short, because StartNextJob increments it first: with job 2
        // the first unfinished, it stores 1 and then moves to 2.
        InGame.StartMiniGame(type, jobType);
        MiniGameStarted?.Invoke(type);
        // Both ends of a mini game report the same number: with 4 completed this starts 5, and
        // EndMiniGame raises the count to 5 before stopping it.
        KelGm.PlayerProgress.StartProgress(PlayerData.CompletedMiniGameCount + 1);
        StartNextJob();
        if (type == MiniGameType.Furniture && Config.FurnitureSkipEnabled)
            FurnitureView.FurnitureViewOpened += OnFurnitureViewOpened;
    }

    public void StartNextJob()
    {
        var job = InGame.StartNextJob();
        CurrentJobType = job?.JobType ?? JobType.None;
        if (job is null)
            return;

        // Both subscriptions last for one job. CompleteCurrentJob removes them; left in place, one
        // press would complete more than one job.
        job.ProgressChanged += OnJobProgressChanged;
        InGamePanel.CompleteCurrentJob += CompleteCurrentJob;
        JobStarted?.Invoke(CurrentMiniGame!.CurrentJob!);
        if (CurrentMiniGameType == MiniGameType.Furniture || job.JobVcam is null)
            InGame.ChangeTool();
        else
            Cameras.ToggleRoomVCam(false, InGame.ChangeTool);
    }

    /// <summary>The first unfinished job of a mini game in the current room, or none.</summary>
    public JobType GetNextJobForMiniGame(MiniGameType type) => CurrentRoom[type].CurrentJob?.JobType ?? JobType.None;

    /// <summary>
    /// Relies on an unfinished room lying ahead, which holds because EndMiniGame sends a completed
    /// flat to FinishFlat instead.
    /// </summary>
    public void MoveToNextRoom()
    {
        // After a damaged save, the rooms that follow may be finished already.
        do
            CurrentRoomIndex++;
        while (SessionProgressData.RoomIsCompleted(CurrentRoomIndex));

        RoomCompleted?.Invoke();
        // Must be cleared before furniture can start below: StartMiniGame ignores the type that is
        // already current, and the previous room may have ended with the same one.
        CurrentMiniGameType = MiniGameType.None;
        CurrentJobType = JobType.None;
        Level.Rooms[CurrentRoomIndex].Lighten();
        Cameras.ToggleRoomVCam(true);
        RoomStarted?.Invoke();
        StartFurnitureIfLast();
    }

    public void EndSession()
    {
        log.Debug("Ending the session");
        PlayerData.HomeCount++;
        PlayerData.PlayerLevel++;
        PlayerData.Instance.TotalPlayCount++;
        KelFirebaseController.SendLevelReachedEvent(PlayerData.PlayerLevel);
        EndSessionRoutine().StartCoroutine();
    }

    void OnMiniGameSelected(MiniGameType type)
    {
        // Two buttons can be hit in one frame, and a finished mini game's button lingers while it fades.
        if (CurrentMiniGame is { IsCompleted: false } || CurrentRoom[type].IsCompleted)
            return;
        KelGm.LiveTune.TakeSnapshot(FrameRateSampleSeconds, false);
        StartMiniGame(type, GetNextJobForMiniGame(type));
    }

    void OnJobProgressChanged(float progress)
    {
        if (CurrentMiniGame is not { } miniGame)
            return;
        if (miniGame.CurrentJob is not { } record)
        {
            log.Error("Current Job does NOT exist!!!", nameof(OnJobProgressChanged));
            return;
        }

        // Jobs report fractions and records hold percent, so 0.85 becomes 85. Decorating completes
        // itself at 100; other jobs announce once that they may be completed, then wait for the
        // player.
        record.Progress = progress * 100;
        JobProgressChanged?.Invoke(CurrentJobType, record.Progress);
        if (CurrentJobType == JobType.Decorating)
        {
            if (record.Progress >= 100)
                CompleteCurrentJob();
        }
        else if (record.Progress >= Config.JobProgressThreshold && !record.CanBeCompleted)
        {
            Log.Info($"Job {CurrentJobType} can be called done.");
            JobCanBeCompleted?.Invoke(CurrentJobType);
            record.CanBeCompleted = true;
        }
    }

    void CompleteCurrentJob()
    {
        InGamePanel.CompleteCurrentJob -= CompleteCurrentJob;
        var miniGame = CurrentMiniGame!;
        var record = miniGame.CurrentJob!;
        // Kept in a local because InGame clears its CurrentJob when JobCompleted is raised below.
        var job = InGame.CurrentJob!;
        if (job is DecoratingJobBehaviour decorating)
        {
            decorating.CompletedWithSkipButton = true;
            decorating.ClearPreview();
        }
        // Must come before the record is marked completed, since the file name uses the index of
        // the first unfinished job. Afterwards "WallRepairFilling0" would become
        // "WallRepairFilling1", or end in -1 for the last job.
        SaveCurrentJob();

        job.ProgressChanged -= OnJobProgressChanged;
        record.Completed = true;
        // Completed does not imply 100: a job closed at its threshold, or furniture that was
        // skipped, keeps the progress it really reached.
        record.Progress = job.Progress * 100;
        Log.Info($"Job {CurrentJobType} done.");
        JobCompleted?.Invoke(CurrentJobType);
        CurrentJobType = JobType.None;

        if (miniGame.IsCompleted)
        {
            EndMiniGame();
            return;
        }
        After(Config.ConfettiAfterJobDone ? ConfettiPause : 0, () =>
        {
            job.JobVcam?.SceneObject.SetActive(false);
            StartNextJob();
            InterstitialController.Instance.OldStartInterstitialAttempt();
        });
    }

    string CurrentJobStem =>
        GetBasePathExtension(CurrentRoomIndex, CurrentMiniGameType, CurrentJobType, CurrentMiniGame!.CurrentJobIndex);

    void SaveCurrentJob() => GameStatePersistencyController.Instance.SaveState(CurrentJobStem, InGame.CurrentJob!);

    /// <summary>
    /// CurrentMiniGameType stays set through the pause, because the delayed callbacks still report
    /// it in MiniGameCompleted.
    /// </summary>
    void EndMiniGame()
    {
        PlayerData.CompletedMiniGameCount++;
        PlayerStats.SaveDirtyStats();
        Level.Rooms[CurrentRoomIndex].MiniGames[CurrentMiniGameType].PlayGlareEffect();
        MiniGameEnding?.Invoke(CurrentMiniGameType);
        KelGm.PlayerProgress.StopProgress(PlayerData.CompletedMiniGameCount, PlayerProgressController.Succeeded);
        FurnitureView.FurnitureViewOpened -= OnFurnitureViewOpened;

        if (SessionProgressData.IsCompleted)
            FinishFlat();
        else
            After(MiniGamePause, () => Cameras.ToggleRoomVCam(true, OnOverviewIsBack));
    }

    void OnOverviewIsBack()
    {
        InterstitialController.Instance.OldStartInterstitialAttempt();
        MiniGameCompleted?.Invoke(CurrentMiniGameType);
        if (SessionProgressData.RoomIsCompleted(CurrentRoomIndex))
            MoveToNextRoom();
        else
            StartFurnitureIfLast();
    }

    /// <summary>Shows the whole flat. Its saved states stay until <see cref="GameController"/> has stored the sale.</summary>
    void FinishFlat()
    {
        // A flat ends in a close-up only when its last job was one redone after a damaged save.
        if (!CameraController.MainCamera.Orthographic)
            Cameras.ToggleRoomVCam(true);
        Cameras.ToggleMenuVCam(true);
        // Waits 1 + 1.5 = 2.5 seconds for a single room and 1 + 2.5 = 3.5 for more.
        // MiniGameCompleted goes first, as ending the session resets the type it reports.
        After(MiniGamePause + (Level.Rooms.Count == 1 ? OneRoomFinale : ManyRoomsFinale), () =>
        {
            MiniGameCompleted?.Invoke(CurrentMiniGameType);
            EndSession();
        });
    }

    IEnumerator<Wait> EndSessionRoutine()
    {
        SessionProgressData.EndTime = Clock.Now;
        // The position is reset before SessionEnded, so its handlers find no current job or mini
        // game and must use the progress data they are passed.
        CurrentMiniGameType = MiniGameType.None;
        CurrentJobType = JobType.None;
        CurrentRoomIndex = 0;
        KelGm.LiveTune.ApplyResult();
        IsSessionRunning = false;
        SessionEnded?.Invoke(SessionProgressData);
        yield break;
    }
}
