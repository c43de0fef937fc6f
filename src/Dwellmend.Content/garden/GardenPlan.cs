namespace Dwellmend.Content;

/// <summary>What has taken over a garden's old lawn.</summary>
public enum Weeds { Dandelions, Thistles, Poppies, Daisies, Parched }

/// <summary>
/// A garden, whose lawn is always to be mown, sown and watered. No grass grows under its fixtures and decor. Tall fixtures belong
/// along the two fences, where they hide none of the work.
/// </summary>
public sealed record GardenPlan : RoomPlan
{
    public Boundary Fence { get; init; } = Boundary.Pickets(Palette.Cream);

    /// <summary>What stands on the right, if that is not more of the same.</summary>
    public Boundary? RightFence { get; init; }

    public Weeds Weeds { get; init; }

    public override RoomPlan Mirror() => (GardenPlan)base.Mirror() with { Fence = RightFence ?? Fence, RightFence = Fence };
}
