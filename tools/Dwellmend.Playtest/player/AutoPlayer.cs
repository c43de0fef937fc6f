namespace Dwellmend.Playtest;

public enum PointerStep { Press, Move, Release }

/// <summary>
/// Plays as a person would: it looks at the scene to find its way, but acts with the pointer alone, and takes its time.
/// This file has its eyes and hands; each file beside it knows one part of the game.
/// </summary>
public sealed partial class AutoPlayer(SimulatedGame game)
{
    const double ReactionSeconds = 0.25;
    const double PatienceSeconds = 30;

    Func<bool>? shouldStop;

    /// <summary>Something worth a picture is on screen; the text names it.</summary>
    public event Action<string>? Noticed;

    /// <summary>Each press, move and release of the pointer as the player makes it, to be made again elsewhere.</summary>
    public event Action<PointerStep, Vector2>? Pointed;

    /// <summary>Where the player is, for reports.</summary>
    public static string Whereabouts
    {
        get
        {
            List<string> places = [$"panel {Nav.Panel.ActiveView?.ContentType ?? "none"}"];
            if (Nav.Popup.ActiveView is { } popup)
                places.Add($"popup {popup.ContentType}");
            if (Nav.Overlay.ActiveView is { } overlay)
                places.Add($"overlay {overlay.ContentType}");
            if (SceneController.Instance.CurrentLevelData is { LevelBehaviour: not null } flat)
            {
                places.Add(
                    $"street {flat.StreetId}, flat {flat.Id} (template {flat.LevelIndex}), room {Session.CurrentRoomIndex}");
                places.Add($"{Session.CurrentMiniGameType}/{Session.CurrentJobType} at {InGame.CurrentJob?.Progress ?? 0:P0}");
            }
            return string.Join(", ", places);
        }
    }

    static SessionController Session => SessionController.Instance;
    static InGameController InGame => InGameController.Instance;

    /// <summary>
    /// Plays until the first frame that ends with the condition true, wherever that falls. It must come to pass.
    /// </summary>
    public void StopWhen(Func<bool> condition, Action play)
    {
        shouldStop = condition;
        try
        {
            play();
            WaitFor("the moment to stop", () => false);
        }
        catch (OperationCanceledException)
        {
            // That is how the frame in question gets out of whatever the player was doing.
        }
        finally
        {
            shouldStop = null;
        }
    }

    public void Wait(double seconds)
    {
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            Frame();
    }

    /// <summary>Waits, and meanwhile deals with whatever gets in the way.</summary>
    /// <exception cref="StallException">It does not happen.</exception>
    public void WaitFor(string what, Func<bool> happened)
    {
        for (double end = Clock.RealTime + PatienceSeconds; !happened(); Frame())
        {
            if (Clock.RealTime > end)
                throw Stall($"waiting for {what}");
            ClearTheWay();
        }
    }

    /// <summary>Waits until one of the elements can be clicked and has come to rest, then clicks it.</summary>
    /// <param name="candidates">Buttons, or elements that hold one. They are looked up anew in every frame.</param>
    public void Tap(string what, Func<IEnumerable<SceneObject?>> candidates)
    {
        Vector2? seen, point;
        double end = Clock.RealTime + PatienceSeconds;
        do
        {
            if (Clock.RealTime > end)
                throw Stall($"waiting for {what} to hold still");
            WaitFor(what, () => ClickPoint(candidates()) is not null);
            seen = ClickPoint(candidates());
            Wait(ReactionSeconds);
            point = ClickPoint(candidates());
        }
        while (point is null || Vector2.Distance(point.Value, seen!.Value) > Screen.Width / 20f);
        Click(point.Value);
    }

    public void Tap(string what, Func<SceneObject?> element) => Tap(what, () => [element()]);

    /// <summary>Taps a visible component of this kind, or the button in it.</summary>
    public void Tap<T>(Func<T, bool>? which = null) where T : Component =>
        Tap(typeof(T).Name, () => Scene.FindAll<T>().Where(which ?? (_ => true)).Select(found => found.SceneObject));

    static StallException Stall(string doing) => new($"Stalled {doing}: {Whereabouts}.");

    static bool CanTap<T>() where T : Component => ClickPoint(Scene.FindAll<T>().Select(found => found.SceneObject)) is not null;

    static Vector2? ClickPoint(IEnumerable<SceneObject?> elements) =>
        elements.OfType<SceneObject>()
            .SelectMany(element => element.GetAllInChildren<Control>())
            .Select(control => UiProbe.ClickPoint(control.SceneObject))
            .FirstOrDefault(point => point is not null);

    void Click(Vector2 point)
    {
        Point(PointerStep.Press, point);
        Frame();
        Release(point);
    }

    void Release(Vector2 point)
    {
        Point(PointerStep.Release, point);
        do
            Frame();
        while (Input.HasPendingEvents);
    }

    void Point(PointerStep step, Vector2 point)
    {
        Pointed?.Invoke(step, point);
        Action<Vector2> send = step switch
        {
            PointerStep.Press => Input.Press,
            PointerStep.Move => Input.Move,
            _ => Input.Release,
        };
        send(point);
    }

    void Frame()
    {
        game.Step();
        if (shouldStop?.Invoke() == true)
            throw new OperationCanceledException();
    }
}
