namespace Dwellmend.Game;

// Brings back the flat that the player was working on when the game last stopped.
public sealed partial class SessionController
{
    /// <summary>
    /// Long enough for the HUD to open and the restored furniture to appear, which the flat's picture should show.
    /// </summary>
    const float RestoredFlatPause = 0.6f;

    /// <summary>Only the first flat of a run can have saved states.</summary>
    bool isLoadNecessary = true;

    /// <summary>
    /// True while <see cref="MiniGameEnding"/> is raised again for a flat whose last mini game ended before the game
    /// stopped. What was reported of that ending then should not be reported twice.
    /// </summary>
    public bool IsEndingReplayed { get; private set; }

    IEnumerator<Wait> LoadSavedData()
    {
        // The jobs prepare their blank surfaces in their first frame, which would wipe anything restored before it.
        yield return Wait.NextFrame;

        for (int room = 0; room < Level.Rooms.Count; room++)
            foreach (var miniGame in Level.Rooms[room].MiniGames.Values)
                yield return Wait.For(LoadMiniGame(room, miniGame));
        RefundLostPiece();
        Resume();
    }

    IEnumerator<Wait> LoadMiniGame(int room, MiniGameBehaviour miniGame)
    {
        for (int index = 0; index < miniGame.Jobs.Count; index++)
        {
            var job = miniGame.Jobs[index];
            string stem = GetBasePathExtension(room, miniGame.Type, job.JobType, index);
            Log.Info("Attempt to load: " + stem);
            bool? loaded = null;
            GameStatePersistencyController.Instance.LoadState(stem, job, success => loaded = success);
            if (loaded is null)
                yield return Wait.Until(() => loaded is not null);

            // Each job works on what the one before it left, so a lost job is redone together with those after it.
            if (loaded == false)
                yield break;

            Log.Info(stem + " Loaded");
            RestoreRecord(SessionProgressData.Rooms[room][miniGame.Type].Jobs[index], job);
            if (job is DecoratingJobBehaviour decorating)
                restoredPieces[stem] = decorating.GetFilledSlotCount();
            yield return Wait.RealSeconds(Clock.FixedDeltaTime);
        }
    }

    void RestoreRecord(JobData record, JobBehaviour job)
    {
        // Furniture is saved piece by piece; every other job only once it is done.
        record.Completed = job is not DecoratingJobBehaviour || job.Progress >= 1;
        record.Progress = job.Progress * 100;
        record.CanBeCompleted = false;

        if (job is not DecoratingJobBehaviour decorating)
            return;
        foreach (var slot in decorating.Slots.Where(slot => slot.Filled))
        {
            SessionProgressData.SpentMoney += GameExtensions.CalculateFurniturePrice(slot.FurnitureSlotData.QualityType);
            SessionProgressData.BonusValue += GameExtensions.CalculateFurnitureValue(slot.FurnitureSlotData.QualityType);
        }
    }

    void Resume()
    {
        isLoadNecessary = false;
        bool finished = SessionProgressData.IsCompleted;
        CurrentRoomIndex = finished ? Level.Rooms.Count - 1 : SessionProgressData.FirstUnfinishedRoom;
        Cameras.ToggleRoomVCam(true);
        CurrentMiniGameType = MiniGameType.None;
        CurrentJobType = JobType.None;

        OpenHud(OnlyFurnitureIsLeft ? JobType.Decorating : JobType.None);
        StartFurnitureIfLast();
        SessionInitialized?.Invoke();
        AdjustRoomLights();

        if (finished)
            After(RestoredFlatPause, FinishRestoredFlat);
    }

    /// <summary>
    /// The game stopped between the flat's last job and the storing of its sale, so that ending is played again.
    /// </summary>
    void FinishRestoredFlat()
    {
        CurrentMiniGameType = MiniGameType.Furniture;
        JobCompleted?.Invoke(JobType.Decorating);

        // The furniture was counted as finished in the earlier run, so the count stays as it is.
        IsEndingReplayed = true;
        try
        {
            MiniGameEnding?.Invoke(CurrentMiniGameType);
        }
        finally
        {
            IsEndingReplayed = false;
        }
        FinishFlat();
    }
}
