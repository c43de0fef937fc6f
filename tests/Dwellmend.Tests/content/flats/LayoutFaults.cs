/*
 * Works out from a room's plan alone, without building the room, what is wrong with its layout. In
 * checks two states of the room, before and after the work, and joins the faults from clashes, the
 * room's edges, the windows and the spin of the dirty piece. Clashes compares shrunken boxes in
 * each thing's own coordinates, so turned things are judged by their real outline rather than by
 * an upright box around them. The faults are lazy strings in a fixed order, on which FlatTests
 * relies.
 */
namespace Dwellmend.Tests;

/// <summary>Finds things in a room's plan that cut through the walls or each other, or that cover a window.</summary>
static class LayoutFaults
{
    // Boxes are larger than the rounded things in them.
    const float Slack = 0.12f;

    public static IEnumerable<string> In(RoomPlan room)
    {
        // A room without a dirty piece adds an empty list here, so a null never gets among the
        // things.
        Placeable[] lasting = [.. room.Fixtures, .. room.Dirty is null ? [] : (Prop[])[room.Dirty]];
        // Clutter is only there before, furniture and decor only after, so a box may stand where a
        // bed will go. What lasts is in both lists, and the Distinct at the end removes the faults
        // found twice.
        Placeable[] before = [.. lasting, .. room.Clutter], after = [.. lasting, .. room.Slots, .. room.Decor];
        var windows = (room as IndoorPlan)?.Windows ?? [];
        return Clashes(before).Concat(Clashes(after))
            .Concat(before.Union(
                after).Where(thing => Protrudes(thing, room)).Select(thing => $"{Name(thing)} sticks out of the room"))
            .Concat(windows.SelectMany(window => WindowFaults(window, windows, after)))
            .Concat(SpinFaults(room))
            .Distinct();
    }

    /// <summary>
    /// Skips past the first of each pair, so no thing meets itself and no pair is reported both
    /// ways round.
    /// </summary>
    static IEnumerable<string> Clashes(Placeable[] things) =>
        from first in things.Index()
        from second in things.Skip(first.Index + 1)
        where Overlap(first.Item, second)
        select $"{Name(first.Item)} cuts through {Name(second)}";

    static bool Protrudes(Placeable thing, RoomPlan room)
    {
        // Soft things may reach 0.3 past the edge, others only the usual slack.
        float reach = Room.Edge + (thing is Prop { Kind: PropKind.Soft } ? 0.3f : Slack);
        // A prop is judged by the vertices of its mesh, which its box would overstate; a slot has
        // only the corners of its extent.
        var points = thing is Prop prop ? prop.Model.Mesh.Positions : thing.Extent.Corners();
        var pose = thing.Pose;
        // Outdoors, whatever is higher than the fence may hang over it.
        return points.Select(point => Vector3.Transform(point, pose)).Any(point => room is GardenPlan
            ? point.Y < 2.5f && MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > reach
            : point.Y > Room.Height + Slack || MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > reach);
    }

    static IEnumerable<string> WindowFaults(Window window, Window[] all, Placeable[] things)
    {
        // The area is measured along the wall from 0 to Room.Size, with 0.2 added around it. The
        // neighbours' areas are not grown, so two windows on a wall need a gap of about 0.2.
        var hung = window.Area.Grown(0.2f);
        if (hung.X < 0 || hung.Max.X > Room.Size)
            yield return $"the {window.Shape} window runs off its wall";
        if (all.Any(other => other != window && other.Wall == window.Wall && other.Area.Overlaps(hung)))
            yield return $"the {window.Shape} window overlaps another";

        // Furniture may rise 0.7 above the sill. With a window centred at height 5 and 4 high, the
        // sill is at 3 and the glass box starts at 3.7: a dresser 3.5 high passes, one of 3.8
        // covers the window.
        float width = window.Size.X / 2, top = window.Height + window.Size.Y / 2, sill = window.Height - window.Size.Y / 2;
        var glass = Before(window, width, sill + 0.7f, top, depth: 1);
        var curtains = window.Curtains is null
            ? Bounds.Empty : Before(window, width + 0.8f, MathF.Max(sill - 1.2f, 0.4f), top, depth: 0.5f);
        // The double negative lets through slots and solid props; soft and flat props may be in
        // front of a window.
        foreach (var thing in things.Where(thing => thing is not Prop { Kind: not PropKind.Solid }))
        {
            if (thing.Bounds.Intersects(glass))
                yield return $"{Name(thing)} covers the {window.Shape} window";
            else if (thing.Bounds.Intersects(curtains) && thing.Bounds.Max.Y > sill + 0.7f)
                yield return $"{Name(thing)} cuts through the curtains of the {window.Shape} window";
        }
    }

    /// <summary>
    /// Without a dirty piece the sweep is empty, so neither check yields anything and the name is
    /// never asked for.
    /// </summary>
    static IEnumerable<string> SpinFaults(RoomPlan room)
    {
        Vector3[] sweep = [.. room.Dirty?.Sweep() ?? []];
        if (sweep.Any(point => MathF.Max(point.X, point.Z) > Room.Edge))
            yield return $"{Name(room.Dirty!)} hits a wall as it spins";
        foreach (var fixture in room.Fixtures.Where(fixture => fixture.Kind == PropKind.Solid
            && sweep.Any(fixture.Bounds.Contains)))
            yield return $"{Name(room.Dirty!)} hits {Name(fixture)} as it spins";
    }

    /// <summary>
    /// Two opposite corners span the box: one on the wall at the bottom, the other at the top and
    /// moved out from the wall by the depth.
    /// </summary>
    static Bounds Before(Window window, float halfWidth, float bottom, float top, float depth) => Bounds.Empty
        .Including(window.Wall.Point(window.Along - halfWidth, bottom))
        .Including(window.Wall.Point(window.Along + halfWidth, top) + window.Wall.Normal * depth);

    // Two turned boxes are apart when either, seen in the other's own coordinates, is outside it.
    static bool Overlap(Placeable first, Placeable second) =>
        Core(first) is { } a && Core(second) is { } b
        && a.Intersects(b.Transformed(second.Pose * Inverse(first.Pose)))
        && b.Intersects(a.Transformed(first.Pose * Inverse(second.Pose)));

    // The part of a thing that nothing else may share: of a plant only the middle, and none of a rug or of rafters.
    static Bounds? Core(Placeable thing) => thing switch
    {
        Prop { Kind: PropKind.Flat } or Prop { Kind: PropKind.Soft, Extent.Size.X: > Room.Size - 1 } => null,
        Prop { Kind: PropKind.Soft } => Bounds.Around(thing.Extent.Center, thing.Extent.Size * new Vector3(0.45f, 0.9f, 0.45f)),
        _ => Bounds.Around(thing.Extent.Center, Vector3.Max(thing.Extent.Size - new Vector3(2 * Slack), new(0.02f))),
    };

    /// <summary>
    /// Takes room coordinates back to a thing's own. Row vectors are transformed from left to
    /// right, so second.Pose * Inverse(first.Pose) goes from the second thing through the room to
    /// the first. A pose without an inverse gives the zero matrix.
    /// </summary>
    static Matrix4x4 Inverse(Matrix4x4 pose) => Matrix4x4.Invert(pose, out var inverse) ? inverse : default;

    /// <summary>
    /// Whatever is no Prop must be a Slot, or the cast throws. The position, to one decimal, tells
    /// apart two things of the same name, which Distinct would otherwise merge.
    /// </summary>
    static string Name(Placeable thing) =>
        $"{(thing as Prop)?.Name ?? $"the {((Slot)thing).Type} slot"} at ({thing.Position.X:0.#}, {thing.Position.Z:0.#})";
}
