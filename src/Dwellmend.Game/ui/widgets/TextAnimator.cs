/*
 * Plays one floating text at a time on a single label that is used again for each call. OnCreate
 * records how the label looks at first; AnimateText stops what still runs, restores that look and
 * starts the scaling, the rise and the fade. StartParticles joins in at once or after a delay, and
 * the end of the fade hides label and sparks through OnAnimationEnd.
 */
namespace Dwellmend.Game;

/// <summary>A text that pops up, rises and fades, with optional sparks around it.</summary>
public sealed class TextAnimator : Component
{
    // The text stays solid for this share of its rise.
    const float SolidShare = 0.7f;

    (Color Color, Vector3 Position, Quaternion Rotation, Vector3 Scale) defaults;

    public required Label Text { get; init; }
    public Vector3 LastScale { get; init; } = Vector3.One;
    public float Movement { get; init; }
    public float VerticalMovementDuration { get; init; } = 1;
    public float ScaleDuration { get; init; } = 0.3f;

    /// <summary>With one, each text starts at a random point of it.</summary>
    public UiRect? SpawnArea { get; init; }

    /// <summary>With one, each text is tilted about it.</summary>
    public UiRect? LookAtPoint { get; init; }

    public IReadOnlyList<Image> Particles { get; init; } = [];
    public float ParticleDelay { get; init; }
    public float ParticleAnimationDuration { get; init; } = 1;

    /// <summary>How long the last animation's rise takes.</summary>
    public float Duration { get; private set; }

    public void AnimateText(string text, Color? color = null, Vector3? endScale = null)
    {
        var (label, scale) = (Text.Transform, endScale ?? LastScale);
        // An earlier fade left running would reach its end during the new text and hide the label
        // too soon.
        Tweens.Kill(Text);
        label.KillTweens();

        var spawn = SpawnArea?.LocalRect is { } area
            ? new Vector3(Rng.Range(area.Min.X, area.Max.X), Rng.Range(area.Min.Y, area.Max.Y), 0)
            : defaults.Position with { Z = 0 };
        Text.Text = text;
        Text.Color = color ?? defaults.Color;
        (label.LocalScale, label.LocalPosition, label.LocalRotation) = (defaults.Scale, spawn, RotationAt(spawn));
        Text.SceneObject.SetActive(true);

        if (defaults.Scale != scale)
            label.TweenScale(scale, ScaleDuration).WithEase(Ease.OutBack);
        if (Movement != 0)
            label.TweenLocalY(spawn.Y + Movement, VerticalMovementDuration).WithEase(Ease.OutBack);

        // A label's outline and shadow fade with it.
        Duration = VerticalMovementDuration;
        // With a duration of 1 the text stays solid for 0.7 seconds and fades over the last 0.3,
        // so the fade ends as the rise does.
        Text.TweenAlpha(0, (1 - SolidShare) * Duration).WithDelay(SolidShare * Duration).InRealTime().OnComplete(OnAnimationEnd);

        if (ParticleDelay > 0)
            CoroutineController.DoAfterGivenTime(ParticleDelay, () => StartParticles(scale));
        else
            StartParticles(scale);
    }

    public void OnAnimationEnd()
    {
        Text.SceneObject.SetActive(false);
        foreach (var particle in Particles)
            particle.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Kept because the tweens leave the label moved, scaled and transparent, so each new text
    /// needs these values to start from.
    /// </summary>
    protected override void OnCreate() =>
        defaults = (Text.Color, Text.Transform.LocalPosition, Text.Transform.LocalRotation, Text.Transform.LocalScale);

    Quaternion RotationAt(Vector3 spawn)
    {
        if (LookAtPoint is null)
            return defaults.Rotation;

        var pivot = new Vector3(LookAtPoint.AnchoredPosition, 0);
        // The half turn keeps a text upright when it lies from the pivot straight towards the
        // origin: pivot (0, -100) and spawn (0, 0) give 180, and 360 in all is no tilt.
        return Rotations.Euler(0, 0, Maths.SignedAngle(pivot, spawn - pivot, Vector3.UnitZ) + 180);
    }

    void StartParticles(Vector3 scale)
    {
        foreach (var particle in Particles)
        {
            particle.SceneObject.SetActive(true);
            particle.Color = Color.White;
            particle.Transform.TweenScale(scale, ParticleAnimationDuration);
            particle.TweenAlpha(0, SolidShare * ParticleAnimationDuration).WithDelay((1 - SolidShare) * VerticalMovementDuration);
        }
    }
}
