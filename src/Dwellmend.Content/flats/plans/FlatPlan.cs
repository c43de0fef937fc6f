namespace Dwellmend.Content;

/// <summary>The description of a flat: one to three rooms in playing order, of which at most one is a garden.</summary>
public sealed record FlatPlan(params RoomPlan[] Rooms)
{
    /// <summary>The colour of the outside walls below its upstairs rooms.</summary>
    public Color Facade { get; init; } = Color.Hex(0xF6D9B0);

    public Color Shutters { get; init; } = Palette.Teal;

    /// <summary>The colour of the two courses that every room stands on.</summary>
    public Color Bricks { get; init; } = Palette.Brick;

    public int FurnitureCount => Rooms.Sum(room => room.Slots.Length);

    /// <summary>Makes the meshes of its props on all cores, with or without those of the finished rooms.</summary>
    public void MakeModels(bool withDecor) => Parallel.ForEach(
        Rooms.SelectMany(room => (Prop?[])[.. room.Clutter, .. room.Fixtures, room.Dirty, .. withDecor ? room.Decor : []]),
        prop => _ = prop?.Model.Mesh);
}
