/*
 * Builds one step per mini game of a room and keeps the row in line with the session. Initializing
 * subscribes to the session's events, which tick steps off, hide the row when a mini game starts
 * and bring it back afterwards. Building only adds to the lists and handlers, so Dispose has to
 * come before the row is built again, or both would double.
 */
namespace Dwellmend.Game;

/// <summary>The row of steps that the current room takes, one per mini game but the furniture.</summary>
public sealed class LevelProgressBar : Component
{
    static readonly KelLog Log = new("LevelProgressBar", DebugLevels.Debug);

    readonly List<LevelProgressElement> elements = [];
    readonly List<SceneObject> separators = [];

    public required SceneObject Container { get; init; }
    public required Template ElementTemplate { get; init; }
    public required Template SeparatorTemplate { get; init; }

    static SessionController Session => SessionController.Instance;

    /// <summary>Builds the row with every step still to do.</summary>
    public void InitializeProgressElement(IEnumerable<MiniGameType> types)
    {
        Show();
        Session.SessionStarted += Show;
        Session.RoomStarted += Show;
        Session.MiniGameStarted += OnMiniGameStarted;
        Session.MiniGameCompleted += OnMiniGameCompleted;
        Session.JobCompleted += OnJobCompleted;

        // The types are taken as they come; it is the overload for a room that leaves out
        // furniture.
        foreach (var type in types)
        {
            // A separator goes before every step but the first, so 3 types give 2 separators.
            if (elements.Count > 0)
                separators.Add(SeparatorTemplate.Spawn(Container));
            CreateProgressElement(type);
        }
        Layout.Rebuild(Container);
    }

    public void InitializeProgressElement(IReadOnlyDictionary<MiniGameType, MiniGameData> room)
    {
        InitializeProgressElement(room.Keys.Where(type => type != MiniGameType.Furniture));
        foreach (var (type, miniGame) in room)
        {
            // Ticks come after building, because a new step starts out undone. Furniture has no
            // step, so Find may return null.
            if (miniGame.IsCompleted)
                elements.Find(element => element.Type == type)?.SetCompleted();
        }
    }

    public void Dispose()
    {
        Session.SessionStarted -= Show;
        Session.RoomStarted -= Show;
        Session.MiniGameStarted -= OnMiniGameStarted;
        Session.MiniGameCompleted -= OnMiniGameCompleted;
        Session.JobCompleted -= OnJobCompleted;

        elements.RecycleEach();
        separators.ForEach(separator => separator.Recycle());
        separators.Clear();
    }

    void CreateProgressElement(MiniGameType type)
    {
        var element = ElementTemplate.Spawn<LevelProgressElement>(Container);
        elements.Add(element);
        if (AssetController.Instance.MiniGameSprites.TryGetValue(type, out var icon))
            element.Initialize(type, icon);
        else
            Log.Error("No corresponding MiniGameType found for Sprites dictionary.");
    }


    void Show() => Container.SetActive(true);

    void OnMiniGameStarted(MiniGameType type)
    {
        // The row stays in view for furniture, which has no step in it.
        if (type != MiniGameType.Furniture)
            Container.SetActive(false);
    }

    void OnMiniGameCompleted(MiniGameType type)
    {
        foreach (var element in elements.Where(element => element.Type == type))
            element.SetCompleted();
        // Once the session is complete the row is not brought back, and OnJobCompleted hides it if
        // it is still showing.
        if (!Session.SessionProgressData.IsCompleted)
            Show();
    }

    void OnJobCompleted(JobType type)
    {
        if (Session.SessionProgressData.IsCompleted)
            Container.SetActive(false);
    }
}
