namespace Dwellmend.Game;

/// <summary>How a piece of grass is hidden: a tuft goes as a whole, a patch blade by blade.</summary>
public enum GrassType { Grass, Lawn }

/// <summary>Grass that stands in a garden until it is mown: a single tuft, or a patch of many blades.</summary>
public sealed class LawnBehaviour : Component
{
    bool hiddenByFurniture;
    bool[] hiddenByFurnitureGrass = [];

    /// <summary>Still standing. Once cut, it never stands up again.</summary>
    public bool IsActive { get; private set; } = true;

    public GrassType GrassType { get; init; }
    public GrassTypes ColorType { get; set; }

    /// <summary>The grass as it stands before the cut.</summary>
    public MeshRenderer? Grass { get; init; }

    /// <summary>The blades that fly off when it is cut, and that a patch hides one by one.</summary>
    public IReadOnlyList<MeshRenderer> Grasses { get; init; } = [];

    /// <summary>How far a cut blade may land from where it stood, either way.</summary>
    public float RandomAreaSize { get; init; } = 0.3f;

    public float JumpPower { get; init; } = 0.6f;
    public float JumpDuration { get; init; } = 0.5f;
    public float FadeDuration { get; init; } = 0.3f;

    /// <summary>Fells the grass; with <paramref name="animate"/>, its blades fly off and fade, else they just go.</summary>
    public void Cut(bool animate)
    {
        Grass?.Enabled = false;
        for (int i = 0; i < Grasses.Count; i++)
        {
            var blade = Grasses[i];
            if (!animate)
            {
                blade.Enabled = false;
                continue;
            }

            blade.Enabled = true;
            var from = blade.Transform.LocalPosition;
            var angles = new Vector3(blade.Transform.LocalEulerAngles.X, Rng.Range(0f, 360), 90);
            var landing = new Vector3(
                from.X + Rng.Range(-RandomAreaSize, RandomAreaSize), from.Y + from.Y, from.Z + Rng.Range(-RandomAreaSize, RandomAreaSize));
            GrassFlights.Launch(blade, landing, angles, JumpPower * Rng.Range(0.65f, 1.35f), JumpDuration, FadeDuration);
        }
        IsActive = false;
    }

    protected override void OnCreate()
    {
        hiddenByFurnitureGrass = new bool[Grasses.Count];
        LawnHideStateController.BoxAreaHided += OnBoxAreaHided;
        LawnHideStateController.SphereAreaHided += OnSphereAreaHided;
        LawnHideStateController.Reset += ResetFurnitureHiddenState;
    }

    protected override void OnDestroy()
    {
        LawnHideStateController.BoxAreaHided -= OnBoxAreaHided;
        LawnHideStateController.SphereAreaHided -= OnSphereAreaHided;
        LawnHideStateController.Reset -= ResetFurnitureHiddenState;
    }

    /// <summary>Shows again what the last preview of a piece of furniture hid.</summary>
    void ResetFurnitureHiddenState()
    {
        if (hiddenByFurniture)
        {
            Grass?.Enabled = true;
            hiddenByFurniture = false;
        }

        for (int i = 0; i < hiddenByFurnitureGrass.Length; i++)
        {
            if (!hiddenByFurnitureGrass[i])
                continue;
            Grasses[i].Enabled = true;
            hiddenByFurnitureGrass[i] = false;
        }
    }

    void OnBoxAreaHided(Vector3 position, Vector2[] bounds, bool hideGrasses, bool hideLawns, bool preview) =>
        HideWhere(point => VectorExtensions.PointInRectangle(bounds[0], bounds[1], bounds[2], bounds[3], GroundPlane.Of(point)),
            hideGrasses, hideLawns, preview);

    void OnSphereAreaHided(Vector3 position, float radius, bool hideGrasses, bool hideLawns, bool preview) =>
        HideWhere(point => Vector3.Distance(point, position) <= radius, hideGrasses, hideLawns, preview);

    /// <summary>A hide by a placement stays; one by a preview is flagged, to be undone by the next event.</summary>
    void HideWhere(Func<Vector3, bool> covered, bool hideGrasses, bool hideLawns, bool preview)
    {
        ResetFurnitureHiddenState();
        if (GrassType == GrassType.Grass)
        {
            if (hideGrasses && Grass is { Enabled: true } grass && covered(Transform.Position))
                (grass.Enabled, hiddenByFurniture) = (false, preview);
            return;
        }

        if (!hideLawns)
            return;
        for (int i = 0; i < Grasses.Count; i++)
        {
            if (Grasses[i].Enabled && covered(Grasses[i].Transform.Position))
                (Grasses[i].Enabled, hiddenByFurnitureGrass[i]) = (false, preview);
        }
    }
}
