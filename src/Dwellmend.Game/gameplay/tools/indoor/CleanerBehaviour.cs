namespace Dwellmend.Game;

/// <summary>Cleans a turning piece of furniture, and clears its neighbours away before the camera moves in.</summary>
public sealed class CleanerBehaviour : SurfaceToolBehaviour<CleaningJobBehaviour>
{
    Vector3 surfaceDefaultScale;
    MiniGameType currentMiniGame;

    /// <summary>A surface in front of the camera that carries the skin while the finger is beside the piece.</summary>
    public required Transform OutSurface { get; init; }

    /// <summary>A simpler shape of the piece for the skin to slide over.</summary>
    public int TargetSurfaceLayer { get; init; }

    public required int OutSurfaceLayer { get; init; }

    public CleaningJobBehaviour? CleaningJob => SurfaceJob;

    /// <summary>The field of view for which <see cref="OutSurface"/> is sized.</summary>
    public float DefaultFow { get; init; } = 60;

    static CleaningJobBehaviour? FirstCleaningJob => RoomCleaning?.Jobs[0] as CleaningJobBehaviour;

    public override void Activate()
    {
        base.Activate();
        InstrumentTransform?.LocalScale *= GameConfig.Instance.CleaningJobBrushScale.Value;
        OutSurface.SceneObject.SetActive(true);
        OutSurface.LocalScale = surfaceDefaultScale * (CameraController.MainCamera.FieldOfView / DefaultFow);
        if (SurfaceJob is { } job)
            OutSurface.LocalPosition = OutSurface.LocalPosition with { Z = job.SurfaceDistance };
        StartPainting();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SurfaceJob?.ResetRotation();
        OutSurface.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        surfaceDefaultScale = OutSurface.LocalScale;
        SessionController.Instance.MiniGameEnding += OnCleaningEnding;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SessionController.Instance.MiniGameEnding -= OnCleaningEnding;
        CameraController.BeforeToggling -= CameraOnBeforeToggling;
        CameraController.BlendCompleted -= BringNeighboursBack;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SurfaceJob?.Rotate();
        if (!IsInputReceiving)
            MoveToolToDefaultPosition();
    }

    protected override void ExecuteInput()
    {
        var ray = FingerRay;
        if (Physics.Raycast(ray, out var hit, Reach, TargetLayer))
        {
            Acquire(hit);
            PlaceSkinAt(Physics.Raycast(ray, out var shell, Reach, TargetSurfaceLayer) ? shell : hit);
            return;
        }

        TargetAcquired = false;
        if (Physics.Raycast(ray, out var backing, Reach, OutSurfaceLayer))
            PlaceSkinAt(backing);
    }

    protected override void OnMiniGameStarted(MiniGameType type)
    {
        base.OnMiniGameStarted(type);
        CameraController.ResetTogglingEvent();
        if (type != MiniGameType.FurnitureClean || RoomCleaning is null)
            return;
        CameraController.BeforeToggling += CameraOnBeforeToggling;
        currentMiniGame = MiniGameType.FurnitureClean;
    }

    void CameraOnBeforeToggling(Action continuation)
    {
        CameraController.ResetTogglingEvent();
        // The camera waits for the continuation, so it has to run even when there is nothing to move.
        if (currentMiniGame == MiniGameType.FurnitureClean && FirstCleaningJob is { } job)
            job.ToggleObjects(false, continuation);
        else
            continuation();
    }

    void OnCleaningEnding(MiniGameType type)
    {
        if (type == MiniGameType.FurnitureClean && RoomCleaning is not null)
            CameraController.BlendCompleted += BringNeighboursBack;
    }

    void BringNeighboursBack(bool orthographic)
    {
        if (!orthographic)
            return;
        FirstCleaningJob?.ToggleObjects(true, null);
        CameraController.BlendCompleted -= BringNeighboursBack;
        currentMiniGame = MiniGameType.None;
    }
}
