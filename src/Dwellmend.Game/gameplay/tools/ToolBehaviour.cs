namespace Dwellmend.Game;

/// <summary>The tool of one job type. While it is active it wears a skin, follows the finger and makes the current job work.</summary>
public abstract partial class ToolBehaviour : Component
{
    static readonly KelLog log = new(nameof(ToolBehaviour), DebugLevels.Info);

    int vibrationCount;
    float lastVibrateProgress;

    protected ToolBehaviour() => Enabled = false;

    /// <summary>The mini game in which this tool works.</summary>
    public required MiniGameType Type { get; init; }

    /// <summary>The layers of the first ray, which carries the skin.</summary>
    public int TargetLayer { get; init; }

    /// <summary>The tag of what counts as the target.</summary>
    public string TargetTag { get; init; } = "";

    /// <summary>Every this many unforced calls of <see cref="Vibrate"/>, one is felt; with 0, none is.</summary>
    public int VibrationPeriod { get; init; } = 5;

    /// <summary>The skin's follow rate per second. Some skins also take it as an angle or a fraction.</summary>
    public float ToolFollowSpeed { get; init; } = 10;

    public bool VibrateOnProgressChanged { get; init; }

    /// <summary>The skin in use. The player's choice replaces it at every activation, when there is one.</summary>
    public ToolData? ToolData { get; set; }

    /// <summary>The spawned skin; none while the tool is put away.</summary>
    public Transform? InstrumentTransform { get; private set; }

    public IInstrument? Instrument { get; private set; }
    public ParticleEffect? Particle { get; private set; }

    /// <summary>Whether the finger is down.</summary>
    public bool IsInputReceiving { get; private set; }

    /// <summary>The finger's own last position, in screen pixels.</summary>
    public Vector3 RawInput { get; private set; }

    /// <summary>The screen point that the tool aims through: the finger's, moved so that the finger does not hide the tool.</summary>
    public Vector3 Input { get; private set; }

    public Vector2 TargetCoord { get; protected set; }

    /// <summary>Whether the last frame's rays found the target.</summary>
    public bool TargetAcquired { get; protected set; }

    public JobBehaviour? Job => InGameController.Instance.CurrentJob;
    public Transform? TouchIndicator => InGameController.Instance.TouchIndicator;
    public Transform? InstrumentDefaultPoint => InGameController.Instance.ToolDefaultPoint;
    public float FollowSpeed => ToolFollowSpeed;

    public virtual void Activate()
    {
        var job = Job!;
        DropSkin();
        ToolData = GameController.Instance.CustomizationController.FindToolDataOfJob(job.JobType) ?? ToolData;
        if (ToolData is null)
            log.Warning($"ToolData is empty for {job.JobType}");
        else if (ToolData.SkinTemplate is { } template)
            Wear(template.Instantiate(SceneObject));

        // The sparks, drops and clippings of the skin and the job are made ready now rather than at the first stroke.
        foreach (var effect in SceneObject.GetAllInChildren<ParticleEffect>(includeInactive: true))
            effect.Prepare();
        foreach (var effect in job.SceneObject.GetAllInChildren<ParticleEffect>(includeInactive: true))
            effect.Prepare();

        Enabled = true;
        if (ToolData?.BrushData.InputType == InputType.Hold)
        {
            InputController.Holding += OnHolding;
            InputController.PointerUp += OnPointerUp;
        }
        else if (ToolData is not null)
        {
            InputController.Dragging += OnDragging;
        }

        vibrationCount = 0;
        if (VibrateOnProgressChanged)
            job.ProgressChanged += OnProgressChanged;
        ToggleColliders(true);
    }

    public virtual void Deactivate()
    {
        Enabled = false;
        TouchIndicator?.SceneObject.SetActive(false);
        StopListening();
        // The release of a finger that is still down would never be heard, and the next job would begin mid-stroke.
        IsInputReceiving = TargetAcquired = false;
        vibrationCount = 0;
        Particle?.Stop();
        SetEmission(false);
        DropSkin();
        Job?.ProgressChanged -= OnProgressChanged;
        ToggleColliders(false);
        CPUCoreDistributor.Instance.ReleaseCores();
    }

    public virtual void Vibrate(bool force)
    {
        vibrationCount++;
        if (!force && (VibrationPeriod == 0 || vibrationCount % VibrationPeriod != 0))
            return;
        VibrationController.Vibrate(VibrationIntensity.Soft);
        vibrationCount = 0;
    }

    protected override void OnCreate() => SessionController.Instance.MiniGameStarted += OnMiniGameStarted;

    protected override void OnDestroy()
    {
        StopListening();
        SessionController.Instance.MiniGameStarted -= OnMiniGameStarted;
        SessionController.Instance.MiniGameEnding -= OnMiniGameEnding;
        CameraController.BlendCompleted -= CameraOnBlendCompleted;
    }

    protected override void OnUpdate()
    {
        if (!IsInputReceiving)
        {
            TargetAcquired = false;
            return;
        }

        ExecuteInput();
        if (TargetAcquired)
            ExecuteTarget();
    }

    /// <summary>Casts the tool's rays, moves the skin, and sets <see cref="TargetCoord"/> and <see cref="TargetAcquired"/>.</summary>
    protected virtual void ExecuteInput() { }

    /// <summary>Makes the job work where <see cref="ExecuteInput"/> found it.</summary>
    protected virtual void ExecuteTarget() { }

    protected virtual void OnProgressChanged(float progress)
    {
        if (MathF.Abs(lastVibrateProgress - progress) < GameConfig.Instance.ProgressVibrationInterval)
            return;
        lastVibrateProgress = progress;
        Vibrate(true);
    }

    /// <summary>Switches the skin's particles on, playing them if need be, or off.</summary>
    protected void SetEmission(bool on)
    {
        if (on)
            Particle?.Play();
        Particle?.EmissionEnabled = on;
    }

    void Wear(SceneObject skin)
    {
        InstrumentTransform = skin.Transform;
        Instrument = skin.Get<IInstrument>();
        Instrument?.Initialize(this);
        Particle = skin.GetInChildren<ParticleEffect>();
    }

    void DropSkin()
    {
        InstrumentTransform?.SceneObject.Destroy();
        (InstrumentTransform, Instrument, Particle) = (null, null, null);
    }

    void ToggleColliders(bool on)
    {
        Job?.ToolTargetCollider?.Enabled = on;
        Job?.ToolOutsideCollider?.Enabled = on;
    }

    void StopListening()
    {
        InputController.Dragging -= OnDragging;
        InputController.Holding -= OnHolding;
        InputController.PointerUp -= OnPointerUp;
    }

    void OnDragging(Vector2 position, bool dragging)
    {
        RawInput = new Vector3(position, 0);
        IsInputReceiving = dragging;
        Input = new Vector3(position, 0) + InputController.FingerOffset;
        if (TouchIndicator is not { } marker)
            return;
        marker.Position = Input;
        marker.SceneObject.SetActive(dragging);
    }

    void OnHolding(Vector2 position) => OnDragging(position, dragging: true);

    void OnPointerUp(Vector2 position) => IsInputReceiving = false;
}
