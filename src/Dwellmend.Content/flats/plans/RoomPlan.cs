namespace Dwellmend.Content;

/// <summary>The work that a room needs before it is furnished. A room with a dirty piece also has that to be cleaned.</summary>
[Flags]
public enum Repairs { None = 0, Wall = 1, Window = 2, Floor = 4, All = Wall | Window | Floor }

/// <summary>The description of one room: what is found in it, and what it becomes.</summary>
public abstract record RoomPlan
{
    /// <summary>The furniture that the player buys.</summary>
    public required Slot[] Slots { get; init; }

    /// <summary>What lies about at first. Each piece goes when work starts near it, and the rest when decorating does.</summary>
    public Prop[] Clutter { get; init; } = [];

    /// <summary>What appears once every slot is filled.</summary>
    public Prop[] Decor { get; init; } = [];

    /// <summary>What is there from first to last. It is dusty until decorating starts, and may not hide any work.</summary>
    public Prop[] Fixtures { get; init; } = [];

    /// <summary>A piece to clean, which then stays. It spins while it is cleaned, so it must stand clear of the walls.</summary>
    public Prop? Dirty { get; init; }

    /// <summary>The same room with left and right exchanged.</summary>
    public virtual RoomPlan Mirror() => this with
    {
        Slots = [.. Slots.Select(slot => slot.Mirror())],
        Clutter = [.. Clutter.Select(prop => prop.Mirror())],
        Decor = [.. Decor.Select(prop => prop.Mirror())],
        Fixtures = [.. Fixtures.Select(prop => prop.Mirror())],
        Dirty = Dirty?.Mirror(),
    };
}

/// <summary>
/// A room with walls. Surfaces that the player does not repair are renewed, as described, when decorating starts.
/// </summary>
public sealed record IndoorPlan : RoomPlan
{
    public Repairs Repairs { get; init; }

    /// <summary>With a wall repair it is only seen worn: the player's paint covers it.</summary>
    public required Wallcovering Walls { get; init; }

    /// <summary>A floor that is to be repaired is always boards, in the wood that the player picks.</summary>
    public Flooring Floor { get; init; } = Flooring.Boards;

    /// <summary>A window repair is done on the first. A wall repair needs 5.4 units of wall without one or a fixture.</summary>
    public required Window[] Windows { get; init; }

    public Outlook Outlook { get; init; }
    public Damage Damage { get; init; } = Damage.Usual;

    /// <summary>What the foot of the walls gets in the finished room.</summary>
    public Wainscot Wainscot { get; init; }

    /// <summary>The colour of the wainscot.</summary>
    public Color Trim { get; init; } = Palette.Cream;

    public override RoomPlan Mirror() =>
        (IndoorPlan)base.Mirror() with { Windows = [.. Windows.Select(window => window with { Wall = window.Wall.Other })] };
}

public enum Wainscot { Skirting, Panels, Boards, Tiles }
