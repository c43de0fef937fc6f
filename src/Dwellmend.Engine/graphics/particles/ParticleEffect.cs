namespace Dwellmend.Engine;

/// <summary>An emitter of small pictures that face the camera.</summary>
public sealed class ParticleEffect : Renderer
{
    // Not the game's source: how many sparks fly must not change which offers a seed brings.
    static readonly Random random = new(1);

    Particle[] particles = [];
    ParticleMesh? mesh;
    float playedFor;
    float owed;
    bool awaitingStop;

    /// <summary>Raised once it has stopped playing and its last particle has gone.</summary>
    public event Action? Stopped;

    public required ParticleStyle Style { get; init; }
    public bool PlayOnEnable { get; init; }

    /// <summary>The colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>While off, a playing effect makes no particles by itself; <see cref="Emit"/> still does.</summary>
    public bool EmissionEnabled { get; set; } = true;

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    /// <summary>Starts this effect and those below it. One that is playing just goes on.</summary>
    public void Play() => WithChildren(SceneObject, effect => effect.Begin());

    /// <summary>Ends the emission of this effect and those below it; live particles run their course.</summary>
    public void Stop() => WithChildren(SceneObject, effect => effect.IsPlaying = false);

    /// <summary>Gets the renderer ready to draw this effect's particles, so that the frame of the first spark costs no more than the others.</summary>
    public void Prepare() => (mesh ??= new ParticleMesh(Style)).Prepare();

    public void Emit(int count)
    {
        if (particles.Length == 0)
            particles = new Particle[Style.Capacity];
        for (; count > 0 && Count < particles.Length; count--)
            particles[Count++] = Spawn();
    }

    // Made with the effect, so that its first sparks, mid-stroke, allocate nothing.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (particles.Length == 0)
            particles = new Particle[Style.Capacity];
        mesh ??= new ParticleMesh(Style);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => (Count, IsPlaying, awaitingStop) = (0, false, false);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.DeltaTime;
        Move(seconds);
        if (IsPlaying)
        {
            // The burst waits for this step so that an effect may be played first and put in place after.
            if (playedFor < 0)
                (owed, playedFor) = (Style.Burst, 0);
            owed = EmissionEnabled ? owed + Style.Rate * seconds : 0;
            Emit((int)owed);
            owed %= 1;
            playedFor += seconds;
            IsPlaying = playedFor < Style.Duration;
        }

        if (awaitingStop && !IsAlive(SceneObject))
        {
            awaitingStop = false;
            Stopped?.Invoke();
        }
    }

    protected override void Submit(RenderQueue queue)
    {
        if (Count > 0 && queue.Sees(SceneObject.Layer))
            (mesh ??= new ParticleMesh(Style)).Submit(particles.AsSpan(0, Count), queue);
    }

    static void WithChildren(SceneObject root, Action<ParticleEffect> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEffect effect)
                action(effect);
        }
        for (var i = 0; i < root.Children.Count; i++)
            WithChildren(root.Children[i], action);
    }

    static bool IsAlive(SceneObject root)
    {
        var alive = root.Get<ParticleEffect>() is { IsLive: true } effect && (effect.IsPlaying || effect.Count > 0);
        for (var i = 0; i < root.Children.Count && !alive; i++)
            alive = IsAlive(root.Children[i]);
        return alive;
    }

    static float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());

    void Begin()
    {
        if (!IsPlaying)
            (IsPlaying, awaitingStop, playedFor) = (true, true, -1);
    }

    Particle Spawn()
    {
        var ahead = Draw((MathF.Cos(Style.Cone * Maths.DegreesToRadians), 1));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - ahead * ahead), ahead);
        var offset = Style.Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        return new Particle
        {
            Position = Transform.Position + Transform.TransformDirection(offset),
            Velocity = Transform.TransformDirection(direction) * Draw(Style.Speed),
            Lifetime = Draw(Style.Lifetime),
            Size = Draw(Style.Size),
            Angle = Draw(Style.Angle) * Maths.DegreesToRadians,
            Spin = Draw(Style.Spin) * Maths.DegreesToRadians,
            Color = StartColor * Style.Colors[random.Next(Style.Colors.Length)],
        };
    }

    void Move(float seconds)
    {
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.UnitY * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[alive++] = particle;
        }
        Count = alive;
    }
}

struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
}
