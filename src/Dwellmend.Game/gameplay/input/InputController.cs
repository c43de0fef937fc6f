namespace Dwellmend.Game;

/// <summary>The touch surface of the play view. It republishes its pointer events, in screen pixels from the bottom left.</summary>
public sealed class InputController : SingletonBehaviour<InputController>,
    IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>How far above the finger the tools aim, in centimetres of glass.</summary>
    const float RealFingerOffset = 1.4f;

    static readonly KelLog log = new(nameof(InputController));

    Vector2 lastPosition;
    bool holding;

    public static event Action<Vector2>? PointerDown;
    public static event Action<Vector2>? PointerUp;

    /// <summary>The finger's position with true when it lands or moves, and once more with false when it lifts.</summary>
    public static event Action<Vector2, bool>? Dragging;

    /// <summary>The movement of a real drag since its last event.</summary>
    public static event Action<Vector2>? Draggin4Real;

    /// <summary>The finger's position, every frame while it is down.</summary>
    public static event Action<Vector2>? Holding;

    /// <summary>What the tools add to the finger's position, in pixels.</summary>
    public static Vector3 FingerOffset { get; private set; } = new(0, 250, 0);

    public static bool IsInputEnabled => Instance.Enabled;

    public Transform? RotateTarget { get; private set; }

    public void OnLevelPrepared(Transform levelParent) => RotateTarget = levelParent;

    public void OnPointerDown(PointerEvent e)
    {
        holding = true;
        PointerDown?.Invoke(e.Position);
        lastPosition = Input.PointerPosition;
        Dragging?.Invoke(lastPosition, true);
    }

    public void OnBeginDrag(PointerEvent e) => lastPosition = Input.PointerPosition;

    public void OnDrag(PointerEvent e)
    {
        lastPosition = Input.PointerPosition;
        Dragging?.Invoke(lastPosition, true);
        Draggin4Real?.Invoke(e.Delta);
    }

    public void OnPointerUp(PointerEvent e)
    {
        holding = false;
        Dragging?.Invoke(lastPosition, false);
        PointerUp?.Invoke(e.Position);
    }

    protected override void OnCreate()
    {
        FingerOffset = Vector3.UnitY * (RealFingerOffset.CMToInches() * DisplayMetrics.YDPI);
        log.Debug($"Finger Offset is now {FingerOffset}");
        if (KelGm.LiveTune is { IsTuningCompleted: false, IsLiveTuneEnabled: true })
            KelGm.LiveTune.TuningCompleted += OnTuningCompleted;
    }

    protected override void OnDestroy() => KelGm.LiveTune.TuningCompleted -= OnTuningCompleted;

    protected override void OnUpdate()
    {
        if (holding)
            Holding?.Invoke(Input.PointerPosition);
    }

    void OnTuningCompleted(int qualitySetting, int fps, LiveTuneSource source)
    {
        KelGm.LiveTune.TuningCompleted -= OnTuningCompleted;
        // Without a physical size there is no offset to keep, and the division would send every ray to nowhere.
        if (DisplayMetrics.ScreenHeight > 0)
            FingerOffset *= Screen.Height / DisplayMetrics.ScreenHeight;
        log.Debug($"Screen Resolution is now {Screen.Width} x {Screen.Height}");
        log.Debug($"Finger Offset is now {FingerOffset}", nameof(OnTuningCompleted));
    }
}
