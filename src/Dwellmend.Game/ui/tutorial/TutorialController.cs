/*
 * Starts a tutorial by type and passes its start and end on as static events. StartTutorial
 * activates it at once, or after the open overlay closes. Activate finds the element in Tutorials,
 * subscribes to it and starts it. When the element reports its end, activeTutorial is cleared and
 * another can start.
 */
namespace Dwellmend.Game;

/// <summary>The scripted tutorials.</summary>
public enum TutorialTypes
{
    None = 0,
    HourlyRewardTutorial = 1,
}

/// <summary>Runs one tutorial at a time, starting it only when no overlay is in the way.</summary>
public sealed class TutorialController : SingletonBehaviour<TutorialController>
{
    static readonly KelLog Log = new("TutorialController", DebugLevels.Debug);

    TutorialElement? activeTutorial;
    /// <summary>
    /// Kept in a field because activation may have to wait. A newer request during the wait
    /// replaces it.
    /// </summary>
    TutorialTypes currentTutorialType;

    public static event Action<TutorialTypes>? TutorialStarted;
    public static event Action<TutorialTypes>? TutorialEnded;

    public Dictionary<TutorialTypes, TutorialElement> Tutorials { get; init; } = [];

    /// <summary>A tutorial that still waits for an overlay to close does not count.</summary>
    public bool IsTutorialRunning => activeTutorial is not null;

    public void StartTutorial(TutorialTypes type)
    {
        if (IsTutorialRunning)
        {
            Log.Warning("There is an active tutorial in progress.");
            return;
        }

        currentTutorialType = type;
        // Clears an earlier wait, so one close activates one tutorial.
        Nav.Overlay.Closed -= OnClosed;
        if (Nav.Overlay.ActiveView is not null)
            Nav.Overlay.Closed += OnClosed;
        else
            Activate(reportMissing: Log.Warning);
    }

    /// <summary>
    /// Lets go of the element without raising TutorialEnded; with none active it does nothing.
    /// </summary>
    public void EndTutorial()
    {
        activeTutorial?.TutorialElementStarted -= OnTutorialElementStarted;
        activeTutorial?.TutorialElementEnded -= OnTutorialElementEnded;
        activeTutorial = null;
    }

    void OnClosed(string contentType)
    {
        Nav.Overlay.Closed -= OnClosed;
        Activate(reportMissing: Log.Error);
    }

    void Activate(Action<string, string> reportMissing)
    {
        // A failed lookup sets activeTutorial to null, so IsTutorialRunning stays false and a
        // later start is not refused.
        if (!Tutorials.TryGetValue(currentTutorialType, out activeTutorial))
        {
            reportMissing($"There is no tutorial with the name of {currentTutorialType} in Tutorials", "");
            return;
        }

        // Subscribed before the start, so that an element reporting from within StartTutorial is
        // heard.
        activeTutorial.TutorialElementStarted += OnTutorialElementStarted;
        activeTutorial.TutorialElementEnded += OnTutorialElementEnded;
        activeTutorial.StartTutorial();
    }

    void OnTutorialElementStarted(TutorialTypes type)
    {
        activeTutorial?.TutorialElementStarted -= OnTutorialElementStarted;
        TutorialStarted?.Invoke(type);
    }

    void OnTutorialElementEnded(TutorialTypes type)
    {
        activeTutorial?.TutorialElementEnded -= OnTutorialElementEnded;
        // Listeners run while the tutorial still counts as running, so a StartTutorial call made
        // from one is refused with the warning.
        TutorialEnded?.Invoke(type);
        EndTutorial();
    }
}
