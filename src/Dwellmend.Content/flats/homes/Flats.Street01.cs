/*
 * Lays out six flats as data: FirstStreet pairs numbers with flat plans, and each plan is put
 * together from one to three of the room and garden properties below it. A property makes a new
 * plan at every read, so flats share no plan object. Left and Right take a distance along that
 * wall, plus a height for things that hang, while At takes a floor position and an optional turn.
 * Rugs, pictures and junk often repeat the numbers of a slot, so move them together. Rooms with a
 * floor repair leave Floor unset, and rooms that set Floor have no floor repair.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The first street: a new player meets every mini game here.
public static partial class Flats
{
    /// <summary>
    /// The number goes with the flat and is not its place in the list: 46 stands between 1 and 2.
    /// FirstStreet and SecondStreet have no number in common, so a new flat should take one that
    /// neither uses. Where a flat has a garden, it is the last argument. Flats 0 and 2 set no
    /// colours and keep the defaults of FlatPlan.
    /// </summary>
    static (int, FlatPlan)[] FirstStreet() =>
    [
        (0, new(FirstLivingRoom)),
        (1, new(SeasideBedroom) { Bricks = Color.Hex(0x6F9CC8) }),
        (46, new(TiledBathroom) { Bricks = Color.Hex(0xD8B98A) }),
        (2, new(BrickDiningRoom)),
        (50, new(MountainStudy, Nursery) { Bricks = Color.Hex(0x9A98A8), Shutters = Coral }),
        (25, new(TownhouseParlour, TownhouseBedroom, TownhouseGarden) { Facade = Color.Hex(0xF7C9A8) }),
    ];

    /// <summary>
    /// WallPatch.Find looks at windows and fixtures but not at slots, so the couch on the left wall
    /// does not block a wall repair. That wall has no window and the room no fixtures, which leaves
    /// Find its first choice there: step -2, or -0.4 along, covering -2.9 to 2.1. The paint can and
    /// the spill repeat the Teal of the walls, so recolour all three together.
    /// </summary>
    static IndoorPlan FirstLivingRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Stripes, Teal),
        Wainscot = Wainscot.Panels,
        Windows = [Window.OnRight(Square, 1.5f, Mustard)],
        Slots = [TripleCouch.In(Coral).Left(-0.5f), CoffeeTable.In(Wood).At(-1, 0.8f), TvUnit.In(Navy).Right(-3.3f)],
        Clutter =
        [
            Junk.Boxes.At(4, 4.1f), Junk.Ladder.At(3.6f, -2.4f, 75), Junk.PaintCan(Teal).At(2.6f, -4.3f), Junk.Cobweb,
            Junk.SpiltPaint(Teal).At(-2, 0, 40), Junk.OpenBox.At(-4.2f, -0.2f, 20), Junk.Rubble.At(2.4f, 1, 30),
            Junk.Newspapers.At(-1.4f, -4, 10), Comforts.Couch(Sage).Shabby().Left(-1.6f),
        ],
        Decor =
        [
            Rugs.Round(Navy, Coral).At(-1.2f, 0.5f), Plants.Large(Cream).At(4, 4.05f), Comforts.FloorLamp.At(-4.5f, 4.4f),
            Hangings.Gallery.Left(-0.4f, 4.7f), Hangings.Shelf.Right(-3.3f, 4.7f),
            Comforts.Armchair(Navy.Mix(Sky, 0.25f)).At(3.2f, 1.1f, 80), Comforts.Pouf(Mustard).At(-3.9f, -1.3f),
            Plants.Potted(Terracotta).At(-3.3f, -4.2f), Comforts.Cat(Color.Hex(0x9A90A8)).At(0.2f, -3.2f, 45),
        ],
    };

    /// <summary>
    /// The bed at -0.4 on the right wall sets the layout: the bunting hangs at the same -0.4, and
    /// the chest and rug lie in front of it at -0.4 and -0.6. The dresser is scaled to 0.85 on the
    /// left wall, where its centre is only 1.9 from that of the round window. Rafters and Cobweb
    /// are listed without a position.
    /// </summary>
    static IndoorPlan SeasideBedroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Planks, Sky),
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Mould,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Round, -1.6f)],
        Fixtures = [Fittings.Rafters],
        Slots = [Bed.In(Navy).Right(-0.4f), Wardrobe.In(Cream).Left(2.6f), Dresser.In(Coral).Left(-3.5f).Sized(0.85f)],
        Clutter =
        [
            Junk.Planks.Right(2.6f), Junk.Boxes.At(3.8f, -3.4f, 80), Junk.OpenBox.At(1.4f, -3.9f, 50),
            Junk.DeadPlant.At(-4.3f, 4.3f), Junk.BinBags.At(2, 4.2f), Junk.Newspapers.At(-3, 0.6f, 60),
            Junk.CrookedPicture.Right(-1.6f, 4.4f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Coral, Navy).At(-1.4f, -0.6f, 90), Comforts.Nightstand.Right(-3.6f), Hangings.Bunting.Right(-0.4f, 5.4f),
            Comforts.Chest(Mustard).At(-1.3f, -0.4f, 90).Sized(0.85f), Plants.Potted(Cream).At(-4.2f, -0.4f),
            Comforts.Cat(Orange).At(-2.6f, -3.8f, 30), Hangings.Picture.Right(-4.2f, 5).Sized(0.75f),
        ],
    };

    /// <summary>
    /// The bathtub repeats the window's 0.2 on the left wall, so the two move together, as do the
    /// closet and the shelf at -3.3 on the right. The right wall has no window or fixture and can
    /// take the wall repair; the sink and closet there are slots, which WallPatch.Find ignores.
    /// </summary>
    static IndoorPlan TiledBathroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Scallops, Rose),
        Floor = Flooring.Checks(Teal),
        Damage = Damage.Damp | Damage.Mould | Damage.Peeling | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Arched, 0.2f)],
        Slots = [Bathtub.In(Rose).Left(0.2f), Sink.In(Teal).Right(0.9f), Closet.In(Rose).Right(-3.3f)],
        Clutter =
        [
            Junk.Ladder.At(-3.6f, 3.4f, 10), Junk.Rubble.At(3.4f, -0.6f, 70), Junk.Rubble.At(-0.6f, -3.2f),
            Junk.BinBags.At(3.8f, 3.9f, 45), Junk.SpiltPaint(Rose).At(-1.6f, 0.4f, 100), Junk.PaintCan(Rose).At(-4.2f, 0.4f),
            Junk.OpenBox.At(3.6f, -3.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Coral).At(0, 1.5f), Plants.Large(Terracotta).At(4.1f, 4.1f), Hangings.Towels(Coral).Left(-4, 3.6f),
            Hangings.Shelf.Right(-3.3f, 4.6f), Comforts.Pouf(Mustard).At(-4, 3.9f), Plants.Potted(White).At(-4.1f, -0.6f),
            Rugs.Mat(Mustard).At(2.2f, -0.6f, 90).Sized(0.7f),
        ],
    };

    /// <summary>
    /// The dresser is placed with At, yet its -0.6 repeats the window's distance along the right
    /// wall, so moving the window means editing the dresser by hand. The table and its rug share
    /// one spot too. With a window on one wall and a fireplace on the other, adding Repairs.Wall
    /// needs a check that WallPatch.Find still has a free stretch, since it throws when there is
    /// none.
    /// </summary>
    static IndoorPlan BrickDiningRoom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Bricks, PaleBrick) { Accent = Linen },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Wide, -0.6f, Sage)],
        Fixtures = [Fittings.Fireplace.Left(0.6f)],
        Dirty = Comforts.Armchair(Mustard).At(-3.6f, 3.2f, 15),
        Slots = [Table.In(Teal).At(-0.6f, -1.6f), Dresser.In(Navy).At(4.1f, -0.6f, 90)],
        Clutter =
        [
            Junk.Boxes.At(-3.9f, -0.9f, 8), Junk.DeadPlant.At(4.3f, 4.3f), Junk.Planks.Right(-4.3f), Junk.Rubble.At(3.2f, 1, 10),
            Junk.Newspapers.At(-0.4f, -1, 30), Junk.BinBags.At(0.6f, -4.2f), Junk.CrookedPicture.Left(-3.2f, 4.8f),
        ],
        Decor =
        [
            Rugs.Round(Coral, Navy).At(-0.6f, -1.6f).Sized(1.25f), Plants.Large(Cream).At(4, 4),
            Hangings.Picture.Left(-3.4f, 4.8f), Comforts.FloorLamp.At(4.5f, -4.7f), Plants.Potted(Teal).At(-4.4f, 0.2f),
        ],
    };

    /// <summary>
    /// Both windows and the radiator are on the left wall, the radiator at the second window's 0.7.
    /// This keeps the right wall free for the wall repair, so a window or solid fixture added there
    /// could block it. The rug repeats the coffee table's position and its turn of 90.
    /// </summary>
    static IndoorPlan MountainStudy => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Trellis, Sage),
        Floor = Flooring.Herringbone,
        Wainscot = Wainscot.Panels,
        Trim = Wood,
        Fixtures = [Fittings.Radiator.Left(0.7f)],
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Tall, -2.9f), Window.OnLeft(Tall, 0.7f)],
        Dirty = Comforts.Chest(Coral).At(-3.4f, 2.6f, 20),
        Slots = [DoubleCouch.In(Mustard, set: 2).Right(-1), CoffeeTable.In(Wood, set: 2).At(0.9f, -1, 90)],
        Clutter =
        [
            Junk.Boxes.At(4, 3.9f, 90), Junk.Newspapers.At(0.4f, 0.4f), Junk.Newspapers.At(-2.6f, -3, 70),
            Junk.Ladder.At(3.8f, -3.6f, 90), Junk.OpenBox.At(0.4f, 2.9f, 15), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Navy, Coral).At(0.9f, -1, 90), Comforts.Bookcase.Right(3.3f), Comforts.FloorLamp.At(4.5f, -4.3f),
            Hangings.Gallery.Right(-1.2f, 4.8f), Plants.Potted(Cream).At(-4.2f, -1), Comforts.Pouf(Teal).At(-2.2f, -2.6f),
        ],
    };

    /// <summary>
    /// Within Flats this property hides the type of the same name, so plans in this class have to
    /// write Content.Nursery to reach the toys, as Playroom does. Renaming the property would lift
    /// that need. The bed is scaled to 0.85, with its nightstand 2.9 further along the same wall
    /// and the door 2.8 beyond that.
    /// </summary>
    static IndoorPlan Nursery => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Dots, Color.Hex(0xFFD37A)) { Accent = White },
        Floor = Flooring.Carpet(Sky),
        Damage = Damage.Peeling | Damage.Damp | Damage.BareBrick,
        Wainscot = Wainscot.Boards,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Arched, 0.6f, Coral)],
        Fixtures = [Fittings.Door(Teal).Left(3.5f)],
        Slots = [Bed.In(Rose, set: 2).Left(-2.2f).Sized(0.85f), Dresser.In(Teal, set: 2).Right(-3.7f)],
        Clutter =
        [
            Junk.Boxes.At(-3.4f, 4, 10), Junk.OpenBox.At(-0.8f, 3.4f, 30), Junk.SpiltPaint(Coral).At(1, -1.6f, 60),
            Junk.BinBags.At(4, -3.4f, 45),
        ],
        Decor =
        [
            Comforts.Nightstand.Left(0.7f), Hangings.Bunting.Left(-1.8f, 5.4f), Rugs.Round(Coral, Navy).At(0.2f, -2).Sized(0.85f),
            Comforts.Chest(Lilac).At(3.7f, 0.4f, 90), Comforts.Cat(White).At(0, -2, 45), Comforts.Pouf(Rose).At(-3.6f, -1.8f),
        ],
    };

    /// <summary>
    /// Damage is a set of flags, and Usual | Peeling adds one kind to the usual ones, where Peeling
    /// alone would replace them. The couch, coffee table, rug and gallery line up on -0.9, the
    /// couch's distance along the right wall. That wall has no window, so the wall repair has room
    /// there behind the couch.
    /// </summary>
    static IndoorPlan TownhouseParlour => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Flowers, Lilac),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Windows = [Window.OnLeft(French, -0.6f, Coral)],
        Slots =
        [
            TripleCouch.In(Navy, set: 2).Right(-0.9f), SingleCouch.In(Mustard, set: 2).At(-3.9f, 1.8f, 8),
            CoffeeTable.In(Wood).At(0.8f, -0.9f, 90),
        ],
        Clutter =
        [
            Junk.Planks.Right(-3.4f), Junk.Boxes.At(4, 3.9f), Junk.Rubble.At(2.8f, 0), Junk.Ladder.At(-4.2f, 3.6f), Junk.Cobweb,
            Junk.PaintCan(Lilac).At(-3.8f, 1.2f), Junk.Newspapers.At(-1, -2.8f, 20),
        ],
        Decor =
        [
            Rugs.Round(Teal, Coral).At(0.2f, -0.9f).Sized(1.15f), Plants.Large(Brass).At(4.1f, 4.05f),
            Hangings.Gallery.Right(-0.9f, 4.8f), Comforts.FloorLamp.At(4.5f, -4.7f),
            Hangings.Picture.Left(-4.3f, 4.6f).Sized(0.8f), Comforts.Pouf(Coral).At(-2.2f, -3.4f),
        ],
    };

    /// <summary>
    /// The nightstands at -4.5 and 1.7 are each 3.1 from the bed's -1.4, and the gallery and rug
    /// use -1.4 as well, so shift all five by the same amount. Dirty takes one piece, not a list.
    /// Damage and Outlook are not set and keep the plan's defaults.
    /// </summary>
    static IndoorPlan TownhouseBedroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Flowers, Color.Hex(0xF59E8C)),
        Floor = Flooring.Parquet,
        Wainscot = Wainscot.Boards,
        Windows = [Window.OnRight(Square, -2.4f, Teal)],
        Dirty = Comforts.Armchair(Teal).At(3, -3.3f, 70),
        Slots = [Bed.In(Teal).Left(-1.4f), Wardrobe.In(Cream, set: 2).Right(2.4f)],
        Clutter =
        [
            Junk.BinBags.At(3.8f, 3.9f, 45), Junk.CrookedPicture.Left(-1, 4.4f), Junk.Boxes.At(-3.6f, 4, 5),
            Junk.DeadPlant.At(-0.6f, 4.3f), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Left(-4.5f), Comforts.Nightstand.Left(1.7f), Hangings.Gallery.Left(-1.4f, 5),
            Rugs.Striped(Mustard, Coral).At(-1.4f, -1.2f), Plants.Potted(Cream).At(-3.6f, -4.2f),
        ],
    };

    /// <summary>
    /// The fountain, its paved circle and the stump all have the position -2, -1.2. The stump and
    /// the fountain would stand inside each other if shown together, so the slot relies on the
    /// clutter being gone. The pergola and its flagstones share -2.6 on the right side in the same
    /// way, though the flagstones are a fixture and the circle is decor.
    /// </summary>
    static GardenPlan TownhouseGarden => new()
    {
        Fence = Boundary.Pickets(Cream),
        Weeds = Weeds.Dandelions,
        Fixtures = [Trees.Blossom(Rose).At(4.1f, 4.1f), Paving.Flagstones(5, 3.7f).Right(-2.6f)],
        Slots = [Fountain.In(Cream).At(-2, -1.2f), Bench.In(Teal).Left(0.8f), Pergola.In(Wood).Right(-2.6f)],
        Clutter =
        [
            YardJunk.Brambles.At(-3.8f, 4), YardJunk.Tyres.At(0.4f, 4.2f, 30), YardJunk.Stump.At(-2, -1.2f),
            Yard.Wheelbarrow(Teal).Shabby().At(1.6f, 1.2f, 20), Junk.BinBags.At(4, -2, 45), YardJunk.Sign.At(-4.4f, -0.4f, 45),
        ],
        Decor =
        [
            Paving.Circle().At(-2, -1.2f), Paving.SteppingStones(5).At(-1.2f, -4.5f), Shrubs.Border(Lilac, Rose).Left(-3.2f).Sized(0.85f),
            Shrubs.Flowering(White).Right(1.4f), Blooms.Clump(Mustard).At(-0.6f, 2.2f), Blooms.Clump(Rose).At(1.4f, 1),
            Blooms.Clump(White).At(-4.7f, 1.8f), Blooms.Clump(Coral).At(-4.7f, -4.6f), Ornaments.Gnome(Coral).At(-2.8f, 2.7f, 30),
        ],
    };
}
