namespace Dwellmend.Playtest;

/// <summary>Where a sheet takes its pictures: an empty scene with graphics. What it adds is saved as one contact sheet.</summary>
public sealed class Studio : IDisposable
{
    readonly string folder;
    readonly string name;
    readonly GameWindow window = GameWindow.OpenOffscreen(540, 960);
    readonly List<(string Label, Texture Picture)> pictures = [];
    readonly ScratchFolder dataFolder = new();
    SimulatedGame? game;

    internal Studio(string folder, string name)
    {
        (this.folder, this.name) = (folder, name);
        App.DataFolder = dataFolder.Path;
        Clock.Simulate(SimulatedGame.DefaultDate);
        Rng.Seed(1);
    }

    /// <summary>Pictures in a row of the contact sheet.</summary>
    public int Columns { get; set; } = 4;

    /// <summary>Boots the whole game on an empty data folder, for pictures of real play.</summary>
    public SimulatedGame StartGame(string? remoteSettings = null) =>
        game = new SimulatedGame(dataFolder.Path, remoteSettings);

    /// <summary>Runs frames, so that hooks, layout, tweens, particles and background work take their course.</summary>
    public void Pass(double seconds = 0) => SimulatedFrames.Pass(seconds);

    /// <summary>What the window would show now: the main camera's view and the UI.</summary>
    public Texture Screenshot() => window.Renderer.Screenshot(Screen.Width, Screen.Height);

    /// <summary>A picture of one model by itself, framed to fit and seen as in the room overview. The model is then destroyed.</summary>
    public Texture Portrait(SceneObject model, int size = 360, float yaw = 45, float pitch = 30)
    {
        const int layer = 31;
        Scene.Add(model).SetLayerWithChildren(layer);
        Pass();
        var bounds = model.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        var radius = bounds.Extents.Length();
        var stand = Scene.Add(new SceneObject("Portrait camera"));
        stand.Transform.Rotation = Rotations.Euler(pitch, yaw, 0);
        stand.Transform.Position = bounds.Center - stand.Transform.Forward * (radius + 5);
        var camera = stand.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = radius,
            LayerMask = 1 << layer,
            Background = Color.Hex(0xF6DDBE),
        });
        var picture = camera.Capture(size, size);
        stand.DestroyNow();
        model.DestroyNow();
        return picture;
    }

    /// <summary>Puts a picture on the contact sheet; by default, a screenshot.</summary>
    public void Add(string label, Texture? picture = null) => pictures.Add((label, picture ?? Screenshot()));

    /// <summary>Saves the pictures added so far and starts a new sheet. The last one is saved by itself, under the sheet's name.</summary>
    public void SaveSheet(string? fileName = null)
    {
        if (pictures.Count > 0)
            Save(fileName ?? name, ContactSheet.Compose(pictures, Columns));
        pictures.Clear();
    }

    /// <summary>Saves one picture as a file of its own.</summary>
    public void Save(string fileName, Texture picture)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{fileName}.png");
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        game?.Dispose();
        window.Dispose();
        dataFolder.Dispose();
    }
}
