namespace Dwellmend.Engine;

/// <summary>What the engine asks of whoever draws it.</summary>
public interface IRenderDevice
{
    /// <summary>Draws the camera's view now, into the target's pixels.</summary>
    void Capture(Camera camera, RenderTexture target);

    /// <summary>
    /// Gets ready now what drawing this mesh in this material and blend needs, for a look that will turn up mid-stroke, so that its
    /// first frame costs no more than the others.
    /// </summary>
    void Prepare(Mesh mesh, Material material, BlendMode blend);

    /// <summary>Sends a texture to the graphics card now, ahead of the frame that first shows it.</summary>
    void Prepare(Texture texture);
}

/// <summary>
/// Looks along its object's z axis. The main camera is drawn to the screen, and any other live one to its target texture,
/// every frame; a picture camera stays disabled and is asked to <see cref="Render"/>.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> live = [];
    Matrix4x4? customProjection;

    /// <summary>Set by the renderer, when there is one.</summary>
    public static IRenderDevice? Device { get; set; }

    public static IReadOnlyList<Camera> Live => live;
    public static Camera? Main => live.FindLast(camera => camera.IsMain);

    /// <summary>The 3D view is drawn at this share of the screen's resolution; the UI always gets all of it.</summary>
    public static float ResolutionScale { get; set => field = Math.Clamp(value, 0.25f, 1); } = 1;

    public bool IsMain { get; init; }
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic view.</summary>
    public float OrthographicSize { get; set; } = 18;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300;
    public int LayerMask { get; set; } = ~0;

    /// <summary>What shows where there is neither backdrop nor scene. A target texture keeps its alpha.</summary>
    public Color Background { get; set; } = Color.Hex(0x9D96D6);

    /// <summary>Pictures behind the scene, from back to front.</summary>
    public IReadOnlyList<BackdropLayer> Backdrop { get; set; } = [];

    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : Screen.Size;

    // The screen's shape is a constant, so that a projection kept from before a resize stays right.
    public float Aspect => TargetTexture is { } target ? (float)target.Width / target.Height : 9f / 16;

    /// <summary>From view space to clip space (depth −1..1). Once set, it holds until <see cref="ResetProjectionMatrix"/>.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get => customProjection ?? (Orthographic ? OrthographicProjection() : PerspectiveProjection());
        set => customProjection = value;
    }

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    public void ResetProjectionMatrix() => customProjection = null;

    /// <summary>The pixel of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(view, ProjectionMatrix);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PixelSize, view.Z);
    }

    /// <summary>The world point at a pixel (x, y) and a distance in front of the camera (z).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        // Every projection here, blends included, scales x and y and divides them by a w that depends on the depth alone.
        var projection = ProjectionMatrix;
        var clip = (screen.XY() / PixelSize * 2 - Vector2.One) * (screen.Z * projection.M34 + projection.M44);
        var view = new Vector3(clip.X / projection.M11, clip.Y / projection.M22, screen.Z);
        return Transform.Position + Transform.TransformDirection(view);
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, NearClip));
        return new Ray(origin, ScreenToWorldPoint(new Vector3(screen, FarClip)) - origin);
    }

    /// <summary>Draws the view into the target texture's pixels now. With no renderer they get the background colour.</summary>
    public void Render()
    {
        var target = TargetTexture ?? throw new InvalidOperationException($"{SceneObject.Path} has no target texture.");
        if (Device is { } device)
            device.Capture(this, target);
        else
            Array.Fill(target.Pixels, Background.Shade(Background.A));
    }

    /// <summary>A new picture of the view.</summary>
    public Texture Capture(int width, int height)
    {
        var pixels = new Color32[width * height];
        Capture(pixels, width, height);
        return new Texture(width, height, pixels) { Premultiplied = true };
    }

    /// <summary>
    /// Draws the view into a picture of the owner's, premultiplied, in place of its pixels: for a picture that is taken again and
    /// again, no copy is made each time.
    /// </summary>
    public void Capture(Texture picture)
    {
        Capture(picture.Pixels, picture.Width, picture.Height);
        picture.MarkChanged();
    }

    void Capture(Color32[] pixels, int width, int height)
    {
        var usualTarget = TargetTexture;
        using var target = TargetTexture = new RenderTexture(width, height, pixels);
        Render();
        TargetTexture = usualTarget;
    }

    protected override void OnEnable() => live.Add(this);
    protected override void OnDisable() => live.Remove(this);

    Matrix4x4 OrthographicProjection() => new()
    {
        M11 = 1 / (OrthographicSize * Aspect),
        M22 = 1 / OrthographicSize,
        M33 = 2 / (FarClip - NearClip),
        M43 = -(FarClip + NearClip) / (FarClip - NearClip),
        M44 = 1,
    };

    Matrix4x4 PerspectiveProjection()
    {
        var zoom = 1 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return new()
        {
            M11 = zoom / Aspect,
            M22 = zoom,
            M33 = (FarClip + NearClip) / (FarClip - NearClip),
            M34 = 1,
            M43 = -2 * FarClip * NearClip / (FarClip - NearClip),
        };
    }
}
