namespace Dwellmend.Engine;

/// <summary>A value drawn afresh, between two bounds, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How an effect's particles are born, move and look. They leave along the emitter's z axis and live in the world.</summary>
public sealed record ParticleStyle
{
    /// <summary>Tinted by each particle's colour; see <see cref="ParticleShapes"/>.</summary>
    public Texture Texture { get; init; } = ParticleShapes.Disc;

    public BlendMode Blend { get; init; } = BlendMode.Transparent;

    /// <summary>Drawn over the scene instead of inside it.</summary>
    public bool IgnoreDepth { get; init; }

    /// <summary>Particles per second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when the effect starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which it stops by itself: 0 for a single burst; endless unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int Capacity { get; init; } = 256;

    /// <summary>Particles are born anywhere in a box of this size around the emitter.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The widest angle from the z axis, in degrees: 0 for a jet, 180 for all around.</summary>
    public float Cone { get; init; } = 20;

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; } = 1;
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees at birth, and degrees per second.</summary>
    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>One of these multiplies the effect's start colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Stretches each particle along its motion by this many seconds of travel: drops and sparks.</summary>
    public float Streak { get; init; }

    /// <summary>Factors over a particle's life, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public float[] AlphaOverLife { get; init; } = [1, 1, 1, 0];
}
