namespace Dwellmend.Content;

/// <summary>
/// Changes a room's looks as work on it goes ahead. It watches the jobs and not the session's events, so a restored room
/// looks as it did.
/// </summary>
sealed class Makeover : Component
{
    const float VanishSeconds = 0.28f;
    const float RenewSeconds = 0.7f;

    readonly List<(Func<bool> IsDue, Action Change)> pending = [];

    /// <summary>
    /// The room's own pictures, before and after. Left to the renderer, their copies would stay on the card for some seconds
    /// after the room is gone, beside those of the next flat.
    /// </summary>
    public List<Texture> Owned { get; } = [];

    /// <summary>Makes a change once, as soon as it is due.</summary>
    public void When(Func<bool> isDue, Action change) => pending.Add((isDue, change));

    public void CatchUp()
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (!pending[i].IsDue())
                continue;
            var change = pending[i].Change;
            pending.RemoveAt(i);
            change();
        }
    }

    public static void Vanish(SceneObject thing) =>
        thing.Transform.TweenScale(0.001f, VanishSeconds).WithEase(Ease.InBack).OnComplete(thing.Destroy);

    /// <summary>Fades a surface over to another texture.</summary>
    public static void Renew(MeshRenderer surface, Texture fresh)
    {
        var (material, old) = (surface.Material, surface.Material.Clone());
        (old.Blend, old.Decal, old.Order) = (BlendMode.Transparent, true, -1);
        material.MainTexture = fresh;
        surface.Materials = [material, old];
        Tweens.Run(surface, RenewSeconds, amount => old.Tint = material.Tint.WithAlpha(1 - amount))
            .OnComplete(() => surface.Materials = [material]);
    }

    protected override void OnUpdate() => CatchUp();

    protected override void OnDestroy() => Owned.ForEach(picture => picture.Dispose());
}
