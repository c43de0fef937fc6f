namespace Dwellmend.Game;

/// <summary>
/// Switches between the room overview (orthographic), a job's close-up (perspective) and the view of the whole flat.
/// </summary>
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    const float FieldOfView = 60;
    const float OrthographicSize = 18;
    const float SettleSeconds = 0.1f;
    const float TurnBackSeconds = 0.5f;
    const float DragDegreesPerSecond = 50;

    static Camera? main;

    bool cameraRotationEnabled;
    bool changing;
    float currentT;
    Matrix4x4? orthographicMatrix;

    /// <summary>A switch has finished; the argument says whether the main camera is orthographic now.</summary>
    public static event Action<bool>? BlendCompleted;

    /// <summary>
    /// Raised in place of a room switch. The handler performs the switch by running the action that it is given.
    /// </summary>
    public static event Action<Action>? BeforeToggling;

    public static Camera MainCamera => main is { IsDestroyed: false } ? main : main = Camera.Main!;

    public required VirtualCamera MenuVcam { get; init; }
    public required CameraBrain Brain { get; init; }

    /// <summary>The width of the range that the menu camera can be turned in, in degrees.</summary>
    public float MaxRotationAngle { get; init; } = 30;

    public float DefaultAngle { get; init; } = 45;
    public float ProjectionChangeTime { get; set; } = 0.5f;

    static LevelBehaviour Level => SceneController.Instance.CurrentLevel;
    static VirtualCamera RoomVCam => Level.Rooms[InGameController.Instance.CurrentRoomIndex].RoomVCam;

    public static void ResetTogglingEvent() => BeforeToggling = null;

    public void Initialize(bool cameraRotationEnabled)
    {
        MainCamera.FieldOfView = MenuVcam.FieldOfView = FieldOfView;
        MainCamera.OrthographicSize = MenuVcam.OrthographicSize = OrthographicSize;
        this.cameraRotationEnabled = cameraRotationEnabled;
    }

    /// <summary>Goes to the room overview (true) or to the current job's close-up (false).</summary>
    public void ToggleRoomVCam(bool toggle, Action? callBack = null)
    {
        if (BeforeToggling is { } prepare)
            prepare(() => SwitchRoom(toggle, callBack));
        else
            SwitchRoom(toggle, callBack);
    }

    /// <summary>Goes to the view of the whole flat (true) or back to the room (false).</summary>
    public void ToggleMenuVCam(bool toggle, Action? callBack = null)
    {
        MenuVcam.SceneObject.SetActive(toggle);

        // The cameras of earlier rooms are still on, and one of them would take charge.
        foreach (var room in Level.Rooms)
            room.RoomVCam.SceneObject.SetActive(false);
        RoomVCam.SceneObject.SetActive(!toggle);
        (float x, float y, MenuVcam.OrthographicSize) = Level.Rooms.Count switch
        {
            3 => (-10f, 15f, 35f),
            2 => (-4.5f, 15f, 27f),
            _ => (-10f, 12f, 18f),
        };
        MenuVcam.Transform.LocalPosition = MenuVcam.Transform.LocalPosition with { X = x, Y = y };
        AnnounceAfterBlend(callBack);
    }

    /// <summary>Starts or stops turning the menu camera by dragging, in a flat that allows it.</summary>
    public void ToggleInput(bool toggle)
    {
        if (!cameraRotationEnabled)
            return;
        StopTurning();
        if (toggle)
        {
            MenuVcam.Transform.TweenAngles(MenuVcam.Transform.EulerAngles with { Y = DefaultAngle }, TurnBackSeconds)
                .OnComplete(() => InputController.Draggin4Real += OnDrag);
        }
    }

    public void OnDrag(Vector2 dir)
    {
        var angles = MenuVcam.Transform.EulerAngles;
        float yaw = angles.Y + Clock.DeltaTime * DragDegreesPerSecond * (dir.X >= 0 ? 1 : -1);
        MenuVcam.Transform.EulerAngles =
            angles with { Y = Math.Clamp(yaw, DefaultAngle - MaxRotationAngle / 2, DefaultAngle + MaxRotationAngle / 2) };
    }

    /// <summary>Starts a blend to the other projection.</summary>
    public void ChangeProjection() => (changing, currentT) = (true, 0);

    protected override void OnLateUpdate()
    {
        if (!changing)
            return;
        var camera = MainCamera;
        bool leavingOrthographic = camera.Orthographic;
        camera.ResetProjectionMatrix();
        currentT += Clock.DeltaTime / ProjectionChangeTime;
        changing = currentT < 1;
        if (!changing)
        {
            camera.Orthographic = !leavingOrthographic;
            return;
        }

        // The perspective end is read afresh in every frame, as the field of view is blending too.
        camera.Orthographic = true;
        var orthographic = orthographicMatrix ?? camera.ProjectionMatrix;
        camera.Orthographic = false;
        var perspective = camera.ProjectionMatrix;
        camera.Orthographic = leavingOrthographic;
        camera.ProjectionMatrix = leavingOrthographic
            ? MathExtensions.MatrixLerp(orthographic, perspective, currentT * currentT)
            : MathExtensions.MatrixLerp(perspective, orthographic, MathF.Sqrt(currentT));
    }

    protected override void OnDisable() => StopTurning();

    void SwitchRoom(bool overview, Action? callBack)
    {
        orthographicMatrix ??= MainCamera.ProjectionMatrix;
        ProjectionChangeTime = Brain.DefaultBlendTime;
        if (overview != MainCamera.Orthographic)
            ChangeProjection();

        // All virtual cameras have one priority, so the one switched on last is in charge.
        MenuVcam.SceneObject.SetActive(overview);
        RoomVCam.SceneObject.SetActive(overview);
        MenuVcam.Follow = MenuVcam.LookAt = Level.Transform;
        ToggleInput(overview);
        InGameController.Instance.CurrentJob?.JobVcam?.SceneObject.SetActive(!overview);
        AnnounceAfterBlend(callBack);
    }

    void StopTurning()
    {
        MenuVcam.Transform.KillTweens();
        InputController.Draggin4Real -= OnDrag;
    }

    void AnnounceAfterBlend(Action? callBack) =>
        CoroutineController.DoAfterGivenTime(Brain.DefaultBlendTime + SettleSeconds, () =>
    {
        callBack?.Invoke();
        BlendCompleted?.Invoke(MainCamera.Orthographic);
    }, ignoreTimeScale: false);
}
