namespace Dwellmend.Game;

/// <summary>A watering skin, which hears of every frame that the waterer spends over the lawn. By itself it waters nothing.</summary>
public class WatererInstrument : Component, IInstrument
{
    public WatererBehaviour? Waterer { get; private set; }
    public ParticleEffect? Particle { get; init; }

    public virtual void Initialize(ToolBehaviour tool)
    {
        Waterer = (WatererBehaviour)tool;
        Waterer.Moving += OnMoving;
    }

    protected override void OnDestroy() => Waterer?.Moving -= OnMoving;

    public virtual void OnMoving(Vector3 point, Vector2 textureCoord) { }
}

/// <summary>A can or a hose that waters wherever it is.</summary>
public class WatererDefaultInstrument : WatererInstrument
{
    public override void OnMoving(Vector3 point, Vector2 textureCoord)
    {
        if (Waterer?.WateringJob?.Morph(point, textureCoord) == true)
            Waterer.Vibrate(true);
    }

    public void OnInput(bool on)
    {
        if (Particle is null)
            return;
        if (on)
            Particle.Play();
        else
            Particle.Stop();
        Particle.EmissionEnabled = on;
    }
}

/// <summary>A sprinkler whose head spins while it waters.</summary>
public sealed class RotatingFountainWatererInstrument : WatererDefaultInstrument
{
    public required Transform RotateTarget { get; init; }

    public override void OnMoving(Vector3 point, Vector2 textureCoord)
    {
        base.OnMoving(point, textureCoord);
        float speed = Waterer!.ToolFollowSpeed;
        var ahead = Rotations.Euler(RotateTarget.LocalEulerAngles + Vector3.UnitY * speed);
        RotateTarget.LocalRotation = Rotations.Blend(RotateTarget.LocalRotation, ahead, Maths.Clamp01(speed));
    }
}

/// <summary>Leaves a fountain at every so many units along the stroke, and waters only there. The fountains go with the skin.</summary>
public sealed class FountainWatererInstrument : WatererInstrument
{
    SceneObject? fountainParent;
    Vector3 lastPlacementPoint = new(1000, 1000, 1000);

    public required Template FountainTemplate { get; init; }

    /// <summary>The distance between two fountains, in world units.</summary>
    public float PlaceDistanceInterval { get; init; } = 1;

    public override void OnMoving(Vector3 point, Vector2 textureCoord)
    {
        if (Vector3.Distance(point, lastPlacementPoint) <= PlaceDistanceInterval)
            return;
        fountainParent ??= Scene.Add(new SceneObject("Fountain Parent"));
        FountainTemplate.Instantiate(fountainParent).Transform.Position = point;
        if (Waterer?.WateringJob?.Morph(point, textureCoord) == true)
            Waterer.Vibrate(true);
        lastPlacementPoint = point;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        fountainParent?.Destroy();
    }
}
