using System.Runtime.InteropServices;

namespace Dwellmend.Game;

/// <summary>
/// Moves the blades that a cut sends flying: each turns and hops to where it lands, then fades out and hides. A mower cuts
/// hundreds of them while the finger is down, so they are kept in one list of plain records rather than as tweens of their own.
/// </summary>
public sealed class GrassFlights : Component
{
    // Summed frame times fall a hair short of a round figure, which would cost a whole frame.
    const double Tolerance = 1e-5;

    static GrassFlights? current;

    // Room for the blades of a busy stroke, which all fly at once.
    readonly List<Flight> flights = new(256);

    /// <summary>The blades in the air or fading.</summary>
    public int Count => flights.Count;

    /// <summary>Makes the holder of the flights, if there is none: before the mowing starts, so that the first cut makes nothing.</summary>
    public static GrassFlights Ready()
    {
        if (current is null || current.IsDestroyed)
            current = Scene.Add(new SceneObject("Grass flights")).Add(new GrassFlights());
        return current;
    }

    /// <summary>Builds ahead the look of a blade that fades, which the first landing would otherwise build mid-stroke.</summary>
    public static void PrepareFade(IReadOnlyList<LawnBehaviour> lawns)
    {
        if (Camera.Device is not { } device)
            return;
        foreach (var lawn in lawns)
        {
            if (lawn.Grasses.Count > 0 && lawn.Grasses[0] is { Mesh: { } mesh } blade)
            {
                device.Prepare(mesh, blade.Material, BlendMode.Transparent);
                return;
            }
        }
    }

    /// <summary>Sends a blade off towards a local position and a turn, in a hop of the given height.</summary>
    public static void Launch(MeshRenderer blade, Vector3 landing, Vector3 angles, float height, float jumpSeconds, float fadeSeconds)
    {
        var holder = Ready();
        var turn = blade.Transform;
        var start = turn.LocalEulerAngles;
        holder.flights.Add(new Flight
        {
            Blade = blade,
            StartPosition = turn.LocalPosition,
            Landing = landing,
            StartAngles = start,
            Turn = new(Maths.DeltaAngle(start.X, angles.X), Maths.DeltaAngle(start.Y, angles.Y), Maths.DeltaAngle(start.Z, angles.Z)),
            Height = height,
            JumpSeconds = MathF.Max(jumpSeconds, 0),
            FadeSeconds = MathF.Max(fadeSeconds, 0),
        });
    }

    protected override void OnLateUpdate()
    {
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(flights);
        foreach (ref var flight in all)
        {
            if (flight.Blade.IsDestroyed || flight.Blade.SceneObject.IsDestroyed || !Advance(ref flight))
                continue;
            all[kept++] = flight;
        }
        flights.RemoveRange(kept, flights.Count - kept);
    }

    /// <summary>False once the blade has faded out.</summary>
    static bool Advance(ref Flight flight)
    {
        flight.Elapsed += Clock.DeltaTime;
        var blade = flight.Blade;
        if (!flight.Fading)
        {
            var (landed, t) = Progress(flight.Elapsed, flight.JumpSeconds);
            var turn = blade.Transform;
            turn.LocalEulerAngles = flight.StartAngles + flight.Turn * Ease.OutQuad.At(t);
            var arc = Maths.Repeat(t, 1);
            turn.LocalPosition = Vector3.Lerp(flight.StartPosition, flight.Landing, t) + Vector3.UnitY * (4 * flight.Height * arc * (1 - arc));
            if (landed)
            {
                // The fade starts from the tint of the next frame.
                var material = blade.Material;
                material.Blend = BlendMode.Transparent;
                (flight.Fading, flight.Elapsed, flight.FadeBegun, flight.FadedTint) = (true, 0, false, material.Tint.WithAlpha(0));
            }
            return true;
        }

        var faded = blade.Material;
        if (!flight.FadeBegun)
            (flight.FadeBegun, flight.StartTint) = (true, faded.Tint);
        var (gone, f) = Progress(flight.Elapsed, flight.FadeSeconds);
        var eased = Ease.OutQuad.At(f);
        faded.Tint = gone ? flight.FadedTint : flight.StartTint * (1 - eased) + flight.FadedTint * eased;
        if (gone)
            blade.Enabled = false;
        return !gone;
    }

    static (bool Finished, float Fraction) Progress(double elapsed, float seconds) =>
        elapsed + Tolerance >= seconds ? (true, 1) : (false, (float)(elapsed / seconds));

    struct Flight
    {
        public MeshRenderer Blade;
        public Vector3 StartPosition, Landing, StartAngles, Turn;
        public Color StartTint, FadedTint;
        public float Height, JumpSeconds, FadeSeconds;
        public double Elapsed;
        public bool Fading, FadeBegun;
    }
}
