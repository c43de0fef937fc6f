namespace Dwellmend.Game;

/// <summary>The three textures of a surface that a job changes, and the worker threads that paint them.</summary>
public abstract class PaintBaseBehaviour : Component
{
    static readonly Color32 Blue = new(0, 0, 255);
    static readonly Color32 ClearWhite = new(255, 255, 255, 0);
    static readonly KelLog Log = new(nameof(PaintBaseBehaviour), DebugLevels.Info);

    PaintWorkers? workers;
    volatile bool isPaintUpdateNecessary;

    /// <summary>The surface before the job; alpha above 0 marks what can be painted.</summary>
    public Texture? InitialTexture { get; set; }

    /// <summary>The live look. Stamps go straight into its pixels, which reach the screen when they are marked as changed.</summary>
    public Texture? FinalTexture { get; set; }

    /// <summary>A small mask in which each sample goes from blue to magenta as its spot is worked.</summary>
    public Texture? ProgressTexture { get; private set; }

    public bool MultipleRendererMode { get; init; }
    public MeshRenderer? Renderer { get; init; }
    public int MaterialIndex { get; init; }
    public IReadOnlyList<MeshRenderer> Renderers { get; init; } = [];

    /// <summary>Builds its textures as soon as the game has started, rather than when a job asks.</summary>
    public bool AutoSetTextures { get; init; }

    /// <summary>The final texture starts clear rather than as a copy of the initial one.</summary>
    public bool FillingTransparent { get; init; }

    public int ProgressCompression { get; init; } = 3;
    public bool DrawProgress { get; init; }
    public bool DrawFinal { get; init; }

    /// <summary>The painter's bids for its first, second, … processor core.</summary>
    public float[]? JobThreadPriorities { get; init; }

    /// <summary>The share of the paintable area that is done, as of the last upload.</summary>
    public float Progress { get; protected set; }

    public int ColoredPixelCount { get; private set; }
    public int ThreadCount { get; private set; }

    /// <summary>Whether its job is being worked.</summary>
    public bool IsTarget { get; private set; }

    /// <summary>A filled painter takes no more stamps.</summary>
    public bool Filled { get; protected set; }

    protected bool IsProgressOnly => DrawProgress && !DrawFinal;
    protected Color32[] InitialPixels { get; private set; } = [];
    protected Color32[] FinalPixels { get; private set; } = [];
    protected int FinalTextureWidth { get; private set; }

    protected bool IsPaintUpdateNecessary
    {
        get => isPaintUpdateNecessary;
        set => isPaintUpdateNecessary = value;
    }

    /// <summary>One stamp at a texture coordinate.</summary>
    public abstract void Paint(Vector2 textureCoord);

    public abstract void FillTexture();

    /// <summary>Asks for cores; the workers start at the next <see cref="CPUCoreDistributor.Distribute"/>.</summary>
    public virtual void Activate()
    {
        CPUCoreDistributor.Instance.Register(new ThreadableJob(JobThreadPriorities, OnDistribute));
        IsTarget = true;
    }

    public virtual void Deactivate()
    {
        IsTarget = false;
        KillThreads();
    }

    /// <summary>Takes a given texture as the final one, or builds a fresh one from the initial texture and shows it.</summary>
    public void SetMainTexture(Texture? texture = null)
    {
        if (texture is not null)
        {
            FinalTexture = texture;
            return;
        }

        WaitForWorkers();
        var surfaces = MultipleRendererMode ? Renderers : Renderer is null ? [] : [Renderer];
        var initial = InitialTexture ??= (surfaces.Count > 0 ? surfaces[0].Material.MainTexture : null)
            ?? throw new InvalidOperationException($"The painter on {SceneObject.Path} has no texture to start from.");

        FinalTexture?.Dispose();
        FinalTexture = new Texture(initial.Width, initial.Height);
        if (FillingTransparent)
            TextureExtensions.ReplaceWithColor(initial, ClearWhite, FinalTexture);
        else
            FinalTexture.SetPixels(initial.Pixels);
        (InitialPixels, FinalPixels, FinalTextureWidth) = (initial.Pixels, FinalTexture.Pixels, initial.Width);

        foreach (var surface in surfaces)
            surface.Materials[MaterialIndex]?.MainTexture = FinalTexture;
    }

    /// <summary>Takes a given progress mask, or builds one that is blue wherever the surface can be painted.</summary>
    public void SetProgressTexture(Texture? texture = null)
    {
        if (!DrawProgress)
            return;

        WaitForWorkers();
        if (texture is null)
        {
            texture = new Texture(FinalTexture!.Width / ProgressCompression, FinalTexture.Height / ProgressCompression);
            TextureExtensions.ReplaceWithColor(InitialTexture!, Blue, texture);
        }
        ProgressTexture = texture;
        ColoredPixelCount = 0;
        foreach (var sample in texture.Pixels)
            ColoredPixelCount += sample.A == 0 ? 0 : 1;
    }

    /// <summary>Returns when every stamp made so far is in the pixels, so that they can be read or swapped.</summary>
    public void WaitForWorkers() => workers?.Drain();

    public void KillThreads()
    {
        workers?.Kill();
        workers = null;
    }

    /// <summary>Paints one slice. Called on a worker's thread.</summary>
    protected abstract void PaintOnWorker(in PaintThreadJob slice, Vector2 point, Vector2 lastPoint);

    protected void SetThreads(Vector2 point, in PaintThreadJob stamp) => workers?.SetThreads(point, stamp);

    protected void ResetWorkersLastPosition() => workers?.ResetLastPosition();

    protected override void OnCreate()
    {
        if (AutoSetTextures)
            GameController.Instance.DoAfterInitialized(BuildTextures);
    }

    protected override void OnQuit() => KillThreads();

    protected override void OnDestroy()
    {
        KillThreads();
        FinalTexture?.Dispose();
    }

    void BuildTextures()
    {
        if (IsDestroyed)
            return;
        SetMainTexture();
        SetProgressTexture();
    }

    void OnDistribute(int threadCount)
    {
        if (IsDestroyed)
            return;
        Log.Debug($"{SceneObject.Name} thread count: {threadCount}");
        KillThreads();
        // The kernels that only measure cannot split a stamp.
        ThreadCount = IsProgressOnly ? Math.Min(threadCount, 1) : threadCount;
        if (ThreadCount > 0)
            workers = new PaintWorkers(ThreadCount, PaintOnWorker, () => IsPaintUpdateNecessary = true);
    }
}
