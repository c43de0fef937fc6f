namespace Dwellmend.Game;

/// <summary>Where a stamp's target colour comes from: one colour, the same pixel of a picture, or the brush's own picture.</summary>
public enum PaintType { Color, Texture, Decal }

/// <summary>All that a kernel needs for one slice of one stamp. Pixel arrays are row-major, row 0 at v = 0.</summary>
public readonly record struct Stamp
{
    /// <summary>The surface before the job; alpha above 0 marks what can be painted. As large as <see cref="Final"/>.</summary>
    public required Color32[] Initial { get; init; }

    public required Color32[] Final { get; init; }
    public required int Width { get; init; }

    /// <summary>The progress mask, or none for a painter that does not measure.</summary>
    public Color32[]? Progress { get; init; }

    public int ProgressWidth { get; init; }

    /// <summary>Every this many pixels, in both directions, one moves a progress sample.</summary>
    public required int Compression { get; init; }

    public PaintType PaintType { get; init; }
    public Color32 PaintColor { get; init; }

    /// <summary>The picture of a Texture or Decal source.</summary>
    public Texture? Picture { get; init; }

    /// <summary>The shape of a Custom brush.</summary>
    public Texture? Mask { get; init; }

    public required Vector2Int Size { get; init; }
    public Vector2Int Corner { get; init; }
    public int RangeStart { get; init; }
    public required int RangeEnd { get; init; }

    /// <summary>The middle of a rectangle brush.</summary>
    public Vector2 Point { get; init; }

    /// <summary>The turn of a rectangle brush, in degrees anticlockwise.</summary>
    public float Angle { get; init; }

    /// <summary>How far a pixel moves towards its target: the strength times the frame time.</summary>
    public required float Factor { get; init; }

    public bool SprayEffect { get; init; }
    public bool FillingTransparent { get; init; }
    public bool OverPaint { get; init; }

    public int Height => Final.Length / Width;
    public int ProgressHeight => Progress is { } samples && ProgressWidth > 0 ? samples.Length / ProgressWidth : 0;

    /// <summary>The rows that take paint. A measuring painter leaves the last few, which have no row of samples.</summary>
    public int PaintableRows => Progress is null ? Height : Math.Min(Height, ProgressHeight * Compression);

    /// <summary>The part of the texture for which there is a target colour; what a picture does not cover stays unpainted.</summary>
    public Vector2Int SourceExtent => PaintType switch
    {
        PaintType.Color => new(int.MaxValue, int.MaxValue),
        PaintType.Texture or PaintType.Decal => new(Picture?.Width ?? 0, Picture?.Height ?? 0),
        _ => throw new ArgumentOutOfRangeException(nameof(PaintType), PaintType, null),
    };
}
