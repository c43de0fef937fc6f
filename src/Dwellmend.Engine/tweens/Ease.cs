namespace Dwellmend.Engine;

public enum Ease
{
    OutQuad, InQuad, InOutQuad, Linear, InSine, OutSine, InOutSine, InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>: each runs from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    // How far the "back" curves swing past their ends: about a tenth of the way.
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall and three hops, each half as long as the one before.
    static float Bounce(float t)
    {
        var (top, halfWidth) = t switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 + (t - top) * (t - top) - halfWidth * halfWidth;
    }
}
