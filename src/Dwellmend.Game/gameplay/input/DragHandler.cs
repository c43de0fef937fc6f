namespace Dwellmend.Game;

/// <summary>What a <see cref="DragHandler"/> measures a drag from: where it began, or the middle of the screen.</summary>
public enum JoystickInputType { LocalJoystick, ScreenSpace }

/// <summary>A virtual joystick: turns drags into directions on the screen and on the ground.</summary>
public sealed class DragHandler : SingletonBehaviour<DragHandler>,
    IBeginDragHandler, IEndDragHandler, IDragHandler, IPointerDownHandler, IPointerUpHandler
{
    const string WaitJoystickCoroutineKey = "WaitForJoystick";

    bool active = true;
    bool joystickEnabled;
    Vector2 halfScreen;
    PointerEvent? lastBegin;

    // A drag that began while the handler was off, and has yet to be announced.
    PointerEvent? pendingBegin;

    public static event Action<bool>? Pressed;
    public static event Action<Vector3>? DragBegin;
    public static event Action<Vector2>? PointerDown;

    /// <summary>The direction on the ground as the camera sees it, and the direction on the screen.</summary>
    public static event Action<Vector3, Vector3>? DragInProgress;

    public static event Action? DragEnd;
    public static event Action? PointerUp;

    public static bool IsPressed { get; private set; }

    public JoystickInputType InputType { get; init; }

    public void OnPointerDown(PointerEvent e)
    {
        if (active)
            PointerDown?.Invoke(e.PressPosition);
        SetPressed(true);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (active)
            PointerUp?.Invoke();
        StopWaiting();
        SetPressed(false);
        pendingBegin = null;
    }

    public void OnBeginDrag(PointerEvent e) =>
        CoroutineController.StartCoroutine(WaitForJoystick(e), WaitJoystickCoroutineKey, overrideIfExists: true);

    public void OnDrag(PointerEvent e)
    {
        joystickEnabled |= Vector2.Distance(e.Position, e.PressPosition) > GameConfig.Instance.InitialInputTreshold * DisplayMetrics.YDPI;
        if (!active || (InputType == JoystickInputType.LocalJoystick && !joystickEnabled))
            return;

        if (pendingBegin is { } begin)
        {
            pendingBegin = null;
            DragBegin?.Invoke(new Vector3(begin.PressPosition, 0));
        }
        var direction = e.Position - (InputType == JoystickInputType.LocalJoystick ? e.PressPosition : halfScreen);
        var heading = Rotations.Euler(0, CameraController.MainCamera.Transform.EulerAngles.Y, 0);
        DragInProgress?.Invoke(heading.Turn(new Vector3(direction.X, 0, direction.Y)), new Vector3(direction, 0));
    }

    public void OnEndDrag(PointerEvent e)
    {
        joystickEnabled = false;
        if (active)
            DragEnd?.Invoke();
        else
            pendingBegin = null;
    }

    /// <summary>Switched on under a finger that is down, it picks that drag up.</summary>
    public void Toggle(bool on)
    {
        (active, joystickEnabled) = (on, false);
        if (on && IsPressed && lastBegin is { } begin)
        {
            OnDrag(begin);
            pendingBegin = begin;
        }
        StopWaiting();
    }

    public void Reset()
    {
        SetPressed(false);
        Toggle(false);
    }

    protected override void OnStart() => halfScreen = Screen.Size / 2;

    static void StopWaiting() => CoroutineController.StopCoroutine(WaitJoystickCoroutineKey);

    static void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Pressed?.Invoke(pressed);
    }

    IEnumerator<Wait> WaitForJoystick(PointerEvent begin)
    {
        yield return Wait.Until(() => joystickEnabled);
        if (active)
        {
            lastBegin = begin;
            DragBegin?.Invoke(new Vector3(begin.PressPosition, 0));
        }
        else
        {
            pendingBegin = begin;
        }
    }
}
