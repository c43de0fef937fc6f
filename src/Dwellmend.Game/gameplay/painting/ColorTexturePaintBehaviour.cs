namespace Dwellmend.Game;

/// <summary>The texture painter: stamps a brush where it is told, and every third frame shows and measures the result.</summary>
public sealed class ColorTexturePaintBehaviour : PaintBaseBehaviour
{
    const float RectanglePaletteRotationSpeed = 5;
    const float RectanglePaletteRotationInputThreshold = 1;
    const int ProgressUpdateInterval = 3;

    // Guards what slices on different threads both change: the brush's heading and the rows to upload.
    readonly Lock painterLock = new();
    (int First, int End) paintedRows = (int.MaxValue, 0);
    (int First, int End) paintedColumns = (int.MaxValue, 0);

    float defaultStrength;
    bool downSampled;
    int progressUpdateCounter;
    Vector2 textureLastPoint;

    public PaintType PaintType { get; init; }
    public Color32 PaintColor { get; set; }
    public Texture? PaintTexture { get; set; }

    /// <summary>The shape of a Custom brush, and the picture of a Decal.</summary>
    public Texture? BrushTexture { get; set; }

    /// <summary>In pixels of the final texture.</summary>
    public Vector2Int BrushSize { get; set; }

    public Vector2Int BrushDefaultSize { get; private set; }
    public BrushType BrushType { get; set; }

    /// <summary>How fast a pixel moves towards its target, per second.</summary>
    public float BrushStrength { get; set; } = 10;

    /// <summary>Workers keep stamping while the point rests.</summary>
    public bool PaintOverLastPoint { get; set; }

    public bool SprayEffect { get; set; }
    public bool Deg180Only { get; set; }
    public int BrushSizeDownsampling { get; set; } = 1;

    /// <summary>A decal may land on clear pixels.</summary>
    public bool OverPaint { get; init; }

    /// <summary>A painter whose heading this one's rectangle copies, so that layers painted together stay in line.</summary>
    public ColorTexturePaintBehaviour? AngleSource { get; init; }

    /// <summary>The rectangle's turn in degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The smoothed direction of the stroke.</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;

    public override void Activate()
    {
        base.Activate();
        downSampled = false;
        PrepareStampedPictures();
    }

    public override void Paint(Vector2 textureCoord)
    {
        if (Filled || FinalPixels.Length == 0)
            return;

        IsPaintUpdateNecessary = true;
        var point = textureCoord * new Vector2(FinalTextureWidth, FinalPixels.Length / FinalTextureWidth);
        var (left, bottom) = ((int)(point.X - BrushSize.X * 0.5f + 0.5f), (int)(point.Y - BrushSize.Y * 0.5f + 0.5f));
        var stamp = new PaintThreadJob(0, BrushSize.X, left, bottom, PaintThreadData.DeltaTime);
        if (ThreadCount > 0)
        {
            SetThreads(point, stamp);
        }
        else if (!SamePoint(point, textureLastPoint))
        {
            PaintSlice(stamp, point, textureLastPoint);
            textureLastPoint = point;
        }
    }

    /// <summary>Ends the work. A painter with a picture shows the whole of it; any other keeps what was painted.</summary>
    public override void FillTexture()
    {
        if (Filled)
            return;
        Filled = true;
        WaitForWorkers();
        if (PaintType == PaintType.Texture && PaintTexture is not null && FinalTexture is not null)
            TextureExtensions.Blit(PaintTexture, FinalTexture);
        else
            ShowPaintedRows();
    }

    public void SetPaintTexture(Texture texture)
    {
        WaitForWorkers();
        PaintTexture = texture;
        PrepareStampedPictures();
    }

    public void SetBrushTexture(Texture texture)
    {
        WaitForWorkers();
        BrushTexture = texture;
        SetBrushSize();
    }

    /// <summary>Takes over a tool skin's brush.</summary>
    public void ApplyBrushData(BrushData? brush)
    {
        if (brush is null)
            return;
        if (brush.BrushTexture is { } texture)
        {
            SetBrushTexture(texture);
            return;
        }

        WaitForWorkers();
        BrushSize = brush.SizeModifierType == SizeModifierType.Size
            ? brush.BrushSize
            : (new Vector2(BrushDefaultSize.X, BrushDefaultSize.Y) * brush.BrushSizeScale).ToInt();
        (BrushType, Deg180Only) = (brush.BrushType, brush.Deg180Only);
        (SprayEffect, PaintOverLastPoint) = (brush.SprayEffect, brush.PaintOverLastPoint);
        if (brush.StrengthModifier == StrengthModiferType.Scale)
            BrushStrength = defaultStrength * brush.BrushStrengthScale;
        else if (brush.BrushStrength != BrushData.KeepStrength)
            BrushStrength = brush.BrushStrength;
    }

    /// <summary>Shrinks the brush by <see cref="BrushSizeDownsampling"/>, once per activation.</summary>
    public void DownSampleBrush()
    {
        if (downSampled)
            return;
        downSampled = true;
        WaitForWorkers();
        BrushSize = new(BrushSize.X / BrushSizeDownsampling, BrushSize.Y / BrushSizeDownsampling);
    }

    public void ResetLastPosition()
    {
        if (!IsTarget)
            return;
        textureLastPoint = default;
        ResetWorkersLastPosition();
    }

    /// <summary>The colour that a stamp moves this pixel towards.</summary>
    public Color32 GetColor(int x, int y) => PaintType switch
    {
        PaintType.Color => PaintColor,
        PaintType.Texture => PaintTexture![x, y],
        PaintType.Decal => BrushTexture![x, y],
        _ => throw new ArgumentOutOfRangeException(nameof(PaintType), PaintType, null),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        (BrushDefaultSize, defaultStrength) = (BrushSize, BrushStrength);
        SetBrushSize();
    }

    protected override void OnLateUpdate()
    {
        PaintThreadData.DeltaTime = Clock.DeltaTime;
        // Simulated frames take no time, so the workers would otherwise always lag behind them.
        if (Clock.IsSimulated)
            WaitForWorkers();
        if (!IsTarget || Filled || !IsPaintUpdateNecessary || ++progressUpdateCounter < ProgressUpdateInterval)
            return;

        IsPaintUpdateNecessary = false;
        progressUpdateCounter = 0;
        if (DrawProgress && ProgressTexture is { } mask)
        {
            mask.MarkChanged();
            var erase = PaintType == PaintType.Color && PaintColor == Color32.Clear;
            Progress = ProgressKernels.SumRedness(mask.Pixels, erase) / ColoredPixelCount;
        }
        ShowPaintedRows();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // The last stamps are in the pixels that get saved, so they belong on the screen too.
        ShowPaintedRows();
    }

    protected override void PaintOnWorker(in PaintThreadJob slice, Vector2 point, Vector2 lastPoint)
    {
        if (PaintOverLastPoint || !SamePoint(point, lastPoint))
            PaintSlice(slice, point, lastPoint);
    }

    // A picture drawn when first needed would be drawn in the first stroke's frame: those that the stamps read are drawn while the
    // tool is brought in or the picture chosen.
    void PrepareStampedPictures()
    {
        if (PaintType == PaintType.Texture)
            PaintTexture?.Prepare();
        if (BrushType == BrushType.Custom || PaintType == PaintType.Decal)
            BrushTexture?.Prepare();
    }

    static bool SamePoint(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    void SetBrushSize()
    {
        if (BrushType == BrushType.Custom && BrushTexture is not null)
            BrushSize = new(BrushTexture.Width, BrushTexture.Height);
        if (SceneObject.Get<CleaningJobBehaviour>() is null)
            return;
        float scale = GameConfig.Instance.CleaningJobBrushScale;
        BrushSize = new((int)MathF.Floor(BrushSize.X * scale), (int)MathF.Floor(BrushSize.Y * scale));
    }

    void PaintSlice(in PaintThreadJob slice, Vector2 point, Vector2 lastPoint)
    {
        var stamp = new Stamp
        {
            Initial = InitialPixels,
            Final = FinalPixels,
            Width = FinalTextureWidth,
            Progress = ProgressTexture?.Pixels,
            ProgressWidth = ProgressTexture?.Width ?? 0,
            Compression = ProgressCompression,
            PaintType = PaintType,
            PaintColor = PaintColor,
            Picture = PaintType == PaintType.Decal ? BrushTexture : PaintTexture,
            Mask = BrushTexture,
            Size = BrushSize,
            Corner = new(slice.StartIndexX, slice.StartIndexY),
            RangeStart = slice.RangeStart,
            RangeEnd = slice.RangeEnd,
            Point = point,
            Angle = BrushType == BrushType.Rectangle ? Steer(point - lastPoint, slice.DeltaTime) : 0,
            Factor = BrushStrength * slice.DeltaTime,
            SprayEffect = SprayEffect,
            FillingTransparent = FillingTransparent,
            OverPaint = OverPaint,
        };
        switch (BrushType, IsProgressOnly)
        {
            case (BrushType.Custom, _): BrushKernels.CustomPaint(stamp); break;
            case (BrushType.Rectangle, false): BrushKernels.RectangularPaint(stamp); break;
            case (BrushType.Rectangle, true): ProgressKernels.RectangularProgressOnlyPaint(stamp); break;
            case (BrushType.Circle, false): BrushKernels.CircularPaint(stamp); break;
            case (BrushType.Circle, true): ProgressKernels.CircularProgressOnlyPaint(stamp); break;
        }

        // However a rectangle is turned, it stays within half its diagonal of the point.
        var reach = (int)(new Vector2(stamp.Size.X, stamp.Size.Y).Length() / 2) + 3;
        var (first, end) = BrushType == BrushType.Rectangle
            ? ((int)point.Y - reach, (int)point.Y + reach)
            : (slice.StartIndexY, slice.StartIndexY + stamp.Size.Y);
        var (left, right) = BrushType == BrushType.Rectangle
            ? ((int)point.X - reach, (int)point.X + reach)
            : (slice.StartIndexX, slice.StartIndexX + stamp.Size.X);
        lock (painterLock)
        {
            paintedRows = (Math.Min(paintedRows.First, first), Math.Max(paintedRows.End, end));
            paintedColumns = (Math.Min(paintedColumns.First, left), Math.Max(paintedColumns.End, right));
        }
    }

    /// <summary>Turns the rectangle one step towards the way that the finger moved, and gives its angle.</summary>
    float Steer(Vector2 move, float deltaTime)
    {
        if (move.Length() <= RectanglePaletteRotationInputThreshold)
            return Angle;

        if (AngleSource is { } source && !IsProgressOnly)
        {
            (Vector2, float) heading;
            lock (source.painterLock)
                heading = (source.Direction, source.Angle);
            lock (painterLock)
            {
                (Direction, Angle) = heading;
                return Angle;
            }
        }

        var way = move.Normalized();
        var goal = Deg180Only ? new Vector2(way.Y > -0.3f ? -way.X : way.X, -MathF.Abs(way.Y)) : way;
        lock (painterLock)
        {
            Direction += (goal - Direction) * Maths.Clamp01(deltaTime * RectanglePaletteRotationSpeed);
            return Angle = Maths.Angle(new Vector3(Direction, 0), Vector3.UnitY) * (Direction.X > 0 ? -1 : 1);
        }
    }

    void ShowPaintedRows()
    {
        lock (painterLock)
        {
            if (DrawFinal && paintedRows.End > paintedRows.First)
            {
                var (rows, columns) = (paintedRows, paintedColumns);
                FinalTexture?.MarkChanged(rows.First, rows.End - rows.First, columns.First, columns.End - columns.First);
            }
            (paintedRows, paintedColumns) = ((int.MaxValue, 0), (int.MaxValue, 0));
        }
    }
}
