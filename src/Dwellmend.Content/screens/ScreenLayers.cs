namespace Dwellmend.Content;

/// <summary>The three layers of screens with their managers, and the dim layer that moves between them.</summary>
public sealed class ScreenLayers
{
    public const int PanelOrder = 10;
    public const int PopupOrder = 50;
    public const int OverlayOrder = 100;

    public ScreenLayers(PopupManager popups, Color dimColor)
    {
        Panels = Layer("Panels", PanelOrder, new PanelManager());
        Popups = Layer("Popups", PopupOrder, popups);
        Overlays = Layer("Overlays", OverlayOrder, new OverlayManager());

        var dim = UiRect.Create("Dim", Popups.SceneObject);
        dim.Rect.Stretch();
        dim.Add(new Entrance { Seconds = 0.2f });
        dim.SetActive(false);
        Root.Add(new BlackenManager
        {
            PopupRoot = Popups.SceneObject,
            OverlayRoot = Overlays.SceneObject,
            Background = dim.Add(new Image { Color = dimColor, CatchesPointer = true, CoversWindow = true }),
        });
    }

    public SceneObject Root { get; } = new("Screens");
    public PanelManager Panels { get; }
    public PopupManager Popups { get; }
    public OverlayManager Overlays { get; }

    public void Panel<T>(string contentType, Func<T> build) where T : PanelView =>
        Panels.AddDefinition(contentType, Within(Panels, build));

    public void Popup<T>(string contentType, Func<T> build) where T : PopupView =>
        Popups.AddDefinition(contentType, Within(Popups, build));

    public void Overlay<T>(string contentType, Func<T> build) where T : OverlayView =>
        Overlays.AddDefinition(contentType, Within(Overlays, build));

    /// <summary>Makes a screen's builder put what it has built, hidden, into a layer.</summary>
    public static Func<T> Within<T>(ContentManagerBase layer, Func<T> build) where T : ContentBase => () =>
    {
        var view = build();
        view.SceneObject.SetActive(false);
        view.SceneObject.SetParent(layer.SceneObject);

        // Whatever order the screens were built in, the one that opened last is in front.
        view.Opening += () => view.SceneObject.SiblingIndex = int.MaxValue;
        return view;
    };

    T Layer<T>(string name, int order, T manager) where T : ContentManagerBase => Canvas.Create(name, order, Root).Add(manager);
}
