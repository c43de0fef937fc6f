namespace Dwellmend.Content;

/// <summary>The turning stand of the tool-skin popup, and the still pictures of every skin on its cells.</summary>
public static class ToolPreviews
{
    /// <summary>Only the preview cameras see it.</summary>
    public const int Layer = 27;

    const int SpotPixels = 512;
    const int ThumbnailPixels = 192;

    // How much room a model has in a picture: half the height that the camera sees, as a share of the model's longest side.
    // A turning model needs more, for its corners come nearer the camera.
    const float SpotReach = 0.66f;
    const float ThumbnailReach = 0.6f;

    // Beyond the main camera's sight, and apart from each other and from the furniture pictures.
    static readonly Vector3 SpotPlace = new(0, -3000, 0);
    static readonly Vector3 ThumbnailPlace = new(0, -3100, 0);

    // A little from above, as a tool on a shop's shelf.
    const float Pitch = 12;
    const float Distance = 8;

    static readonly Dictionary<SkinTypes, Texture> thumbnails = [];
    static readonly Queue<SkinData> unpainted = [];
    static readonly HashSet<SkinTypes> painted = [];

    /// <summary>
    /// The one stand of the scene, with its camera, which draws into <paramref name="view"/> while the stand is active. The
    /// first screen that asks for it builds it; every popup that shows a skin turning shares it.
    /// </summary>
    public static SceneObject Spot(out Sprite view)
    {
        if (Scene.FindAll<RotatingSpotController>(includeInactive: true) is [{ SpotCamera.TargetTexture: { } built } spot, ..])
        {
            view = new Sprite(built) { Name = "Preview" };
            return spot.SceneObject;
        }

        var target = new RenderTexture(SpotPixels, SpotPixels);
        var root = new SceneObject("Preview spot").Placed(SpotPlace);
        var turntable = new SceneObject("Turntable", root);
        var camera = Lens(root, "Spot camera", target, SpotReach);
        root.Add(new RotatingSpotController { SpotCamera = camera, RotateParent = turntable.Transform, Layer = Layer });
        root.SetLayerWithChildren(Layer);
        root.SetActive(false);
        view = new Sprite(target) { Name = "Preview" };
        return Scene.Add(root);
    }

    /// <summary>A skin's picture, which is empty until <see cref="Paint"/> has taken it.</summary>
    public static Sprite Thumbnail(SkinTypes skin)
    {
        if (!thumbnails.TryGetValue(skin, out var picture))
            thumbnails[skin] = picture = new Texture(ThumbnailPixels, ThumbnailPixels) { Premultiplied = true, Mipmaps = true };
        return new Sprite(picture) { Name = $"{skin} picture" };
    }

    /// <summary>Takes the pictures of all skins that have none yet, one a frame, so that no frame takes long.</summary>
    public static void Paint(CustomizationController catalogue)
    {
        if (!App.HasGraphics)
            return;
        bool idle = unpainted.Count == 0;
        foreach (var skin in catalogue.SkinDatas.Where(skin => painted.Add(skin.Type)))
            unpainted.Enqueue(skin);
        if (idle && unpainted.Count > 0)
            Background.Post(PaintNext);
    }

    static void PaintNext()
    {
        if (!unpainted.TryDequeue(out var skin))
            return;
        Thumbnail(skin.Type);
        thumbnails[skin.Type].SetPixels(Photograph(skin, ThumbnailPixels, ThumbnailReach).Pixels);
        if (unpainted.Count > 0)
            Background.Post(PaintNext);
    }

    /// <summary>A still picture of a skin as the spot shows it, turned a little from the front; empty without a model.</summary>
    public static Texture Photograph(SkinData skin, int pixels, float reach = SpotReach)
    {
        var set = new SceneObject("Skin picture").Placed(ThumbnailPlace);
        var stand = new SceneObject("Stand", set);
        stand.Transform.LocalRotation = Rotations.Euler(0, 30, 0);
        var camera = Lens(set, "Camera", target: null, reach);
        Scene.Add(set);
        RotatingSpotController.Stand(skin, stand.Transform, Layer);
        var picture = camera.Capture(pixels, pixels);
        set.DestroyNow();
        return picture;
    }

    static Camera Lens(SceneObject parent, string name, RenderTexture? target, float reach)
    {
        var stand = new SceneObject(name, parent);
        stand.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        stand.Transform.LocalPosition = -stand.Transform.LocalRotation.Turn(Vector3.UnitZ) * Distance;
        var fit = ToolSkin.PreviewSize * reach;
        return stand.Add(new Camera
        {
            FieldOfView = 2 * MathF.Atan(fit / Distance) / Maths.DegreesToRadians,
            NearClip = 1,
            FarClip = 2 * Distance,
            LayerMask = GameLayers.Mask(Layer),
            Background = Color.Clear,
            TargetTexture = target,
        });
    }
}
