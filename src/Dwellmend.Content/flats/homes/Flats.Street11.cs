/*
 * Builds the plans of one street as data: a method lists the flats, and each flat takes its rooms
 * from the properties below it. Those properties are expression-bodied, so every read makes a new
 * plan and this code holds no state. Within a room, props and furniture slots go through the same
 * placing calls, At for the floor and Left or Right for a wall, in coordinates that run from -5.5
 * at the open sides to 5.5 at the walls. Bare words such as Navy, Tall and Bed come from the
 * static usings.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The eleventh street: a seaside bedroom with a beach-hut bathroom, a kitchen and a rose lounge over a bamboo garden, and a
// games den with a blue bedroom and a green bathroom.
public static partial class Flats
{
    /// <summary>
    /// The order of the arguments is the order of play, and a flat takes one to three rooms with at
    /// most one garden, so BambooGarden uses up that allowance in the second flat. That flat sets
    /// no Bricks and falls back to Palette.Brick. FurnitureCount adds up the slots of the rooms,
    /// which gives 3 + 3 = 6, 2 + 3 + 3 = 8 and 3 + 3 + 3 = 9; adding or removing a slot below
    /// changes these totals.
    /// </summary>
    static (int, FlatPlan)[] EleventhStreet() =>
    [
        (43, new(CoastalBedroom, BeachHutBathroom) { Bricks = Color.Hex(0x7FA8C8), Facade = Color.Hex(0xE4F0F4), Shutters = Navy }),
        (26, new(CornerKitchen, RoseLounge, BambooGarden) { Facade = Color.Hex(0xFBE3DA), Shutters = Teal }),
        (42, new(GamesDen, BlueBedroom, GreenBathroom) { Bricks = Color.Hex(0x9C8878), Facade = Color.Hex(0xF0ECD8), Shutters = Coral }),
    ];

    /// <summary>
    /// Things that belong together share the number along their wall: the bed and the sailboat are
    /// both at x = 0.6 on the left wall, so moving one means moving the other. The sailboat's
    /// height of 5.1 is above the trim limit of 2, so it hangs 0.01 from the wall, while the bed,
    /// at height 0, is set forward by Room.TrimDepth to clear the skirting.
    /// </summary>
    static IndoorPlan CoastalBedroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Gingham, Sky) { Accent = White },
        Damage = Damage.Usual | Damage.Damp,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Tall, -3.9f, Navy), Window.OnRight(Round, -2.8f)],
        Dirty = Heirlooms.WingChair(Navy).At(1.2f, -3, 45),
        Slots = [Bed.In(Navy).Left(0.6f), Wardrobe.In(White, set: 2).Right(1.6f), Dresser.In(Sky).Right(-2.8f)],
        Clutter =
        [
            Wreckage.Mattress.Left(-3.9f), Wreckage.Suitcases.At(2.4f, 3.8f, 20), Junk.Boxes.At(3.6f, -4.2f, 10),
            Junk.OpenBox.At(-0.6f, 0.6f, 70), Junk.Newspapers.At(1.2f, -1.2f, 40), Junk.DeadPlant.At(-4.4f, 0.4f),
            Wreckage.Leaves.At(-1.4f, -3.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Navy, White).At(-0.2f, -0.9f, 90), Comforts.Nightstand.Left(3.7f),
            Art.Framed(Artwork.Sailboat, White).Left(0.6f, 5.1f), Hangings.Lifebelt.Right(4.4f, 4.2f),
            Plants.Blades(White).At(-4.6f, 4.4f), Lamps.Lantern(Navy).At(-4.4f, 0.6f),
            Pets.Dog(Color.Hex(0xF0E0C8)).At(-1.6f, -3.4f, 45),
        ],
    };

    /// <summary>
    /// Sized changes only Scale and At leaves Scale alone, so the two can be chained in either
    /// order. The 0.8 mat lies at x = -3.8, in front of the sink on the left wall. On the right
    /// wall the radiator and the lifebelt share z = 3.6, as the closet and the sconce share -1.2.
    /// No Dirty prop is set here, and MakeModels passes over a null one.
    /// </summary>
    static IndoorPlan BeachHutBathroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Planks, Color.Hex(0xBFE3E8)),
        Damage = Damage.Damp | Damage.Mould | Damage.Peeling | Damage.Cracks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Arched, 0.2f, Coral), Window.OnRight(Round, -3.2f)],
        Fixtures = [Fittings.Radiator.Right(3.6f), Washroom.Shelves(White).Right(1.2f)],
        Slots = [Bathtub.In(Coral, set: 2).Left(0.2f), Sink.In(White, set: 2).Left(-3.8f), Closet.In(Sky).Right(-1.2f)],
        Clutter =
        [
            Junk.Ladder.At(-3.6f, 2.4f, 10), Wreckage.Puddle.At(-0.6f, -1.6f), Junk.Rubble.At(-0.6f, -3.6f),
            Junk.BinBags.At(2.4f, -1, 45), Wreckage.MopAndBucket.At(-1.6f, 0.6f), Junk.OpenBox.At(3.6f, -3.8f),
            Wreckage.Bottles.At(-4.2f, -1), Wreckage.Leaves.At(1.2f, 2.6f), Wreckage.Toolbox.At(1.4f, -3.2f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Sky, White).At(0.2f, 1.4f).Sized(0.9f), Plants.Large(Terracotta).At(4.1f, 4.1f),
            Hangings.Lifebelt.Right(3.6f, 4.6f), Washroom.Hamper(Sky).Right(-4.4f), Washroom.DuckStool(Coral).At(2.2f, 0.2f),
            Lamps.Sconce.Right(-1.2f, 4.8f), Plants.Trailing(White).Right(2.4f, 5.4f),
            Rugs.Mat(Coral).At(-3.8f, 3.2f).Sized(0.8f),
            Plants.Blades(White).At(-1.6f, -4.4f),
        ],
    };

    /// <summary>
    /// The round rug and the table share the point (-1.2, 0.2), which works because rugs count as
    /// flat and may lie under other things. The left wall is measured by x and the right by z, and
    /// they meet where both are 5.5: the fridge at Left(4.4) is 1.1 from that corner and the clock
    /// at Right(4.6) is 0.9 from it, on the other wall.
    /// </summary>
    static IndoorPlan CornerKitchen => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Dots, Color.Hex(0xB8E0D0)) { Accent = White },
        Floor = Flooring.Checks(Navy),
        Damage = Damage.Damp | Damage.Cracks | Damage.Mould,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Wide, -1.6f, Coral)],
        Fixtures = [Kitchen.Counter(Coral).Right(-1.6f), Kitchen.Cooker(White).Right(2.6f), Kitchen.Fridge(Coral).Left(4.4f)],
        Dirty = Heirlooms.Wireless(Mustard).At(-3.8f, -3.6f, 30),
        Slots = [Table.In(Teal, set: 2).At(-1.2f, 0.2f), Dresser.In(White, set: 2).Left(0.6f)],
        Clutter =
        [
            Wreckage.Crates.At(-4, 3.6f, 10), Wreckage.Sacks.At(2.2f, -0.4f), Junk.BinBags.At(-0.4f, -3.4f, 20),
            Wreckage.BrokenChair.At(-1, 0.6f, 40), Wreckage.Puddle.At(1.6f, 1.4f), Junk.Newspapers.At(-3.2f, 0.2f, 50),
            Wreckage.Bottles.At(2.6f, -4.4f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Coral, Teal).At(-1.2f, 0.2f).Sized(1.2f), Kitchen.Cupboards(Coral).Left(-2.6f, 5.4f),
            Hangings.Clock.Right(4.6f, 5.4f), Plants.Trailing(Terracotta).Left(0.6f, 5.6f), Lamps.Globes.At(-4.5f, -1),
            Plants.Large(White).At(-4.4f, 4.3f), Pets.Basket(Teal).At(1.6f, -4.4f),
        ],
    };

    /// <summary>
    /// The wrecked sofa in Clutter and the couch slot both take x = -1.2 on the left wall, so they
    /// fill the same place and should be moved together. The mirror hangs above the fireplace at x
    /// = 3.6; Position multiplies its depth by Scale, so at 0.7 it moves closer to the wall instead
    /// of floating off it.
    /// </summary>
    static IndoorPlan RoseLounge => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Stripes, Rose) { Accent = White },
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(French, -3.3f, Sage)],
        Fixtures = [Fittings.Fireplace.Left(3.6f)],
        Slots =
        [
            DoubleCouch.In(Sage, set: 2).Left(-1.2f), CoffeeTable.In(Wood).At(-1.2f, 0.6f), TvUnit.In(Rose).Right(1.8f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Mustard).Left(-1.2f), Junk.Ladder.At(3.4f, 0.2f, 80), Wreckage.BrokenTv.At(2.4f, 2.4f, 60),
            Junk.OpenBox.At(-1.6f, -3.4f, 30), Junk.Rubble.At(-0.4f, 0.2f), Junk.Newspapers.At(1.2f, -2.2f, 60),
            Wreckage.Leaves.At(-3.8f, 0.4f),
        ],
        Decor =
        [
            Rugs.Braided(Sage, Rose).At(-1.2f, 0.6f), Hangings.Gallery.Left(-1.2f, 4.9f), Comforts.FloorLamp.At(1.4f, 2.9f),
            Hangings.Mirror(Brass).Left(3.6f, 5.6f).Sized(0.7f), Plants.Palm(Terracotta).At(-4.5f, 4.4f),
            Comforts.Pouf(Mustard).At(0.8f, -1.2f), Lounge.Wool(Sage).At(-3, -3.4f), Comforts.Cat(Orange).At(1.8f, 0.6f, 45),
        ],
    };

    /// <summary>
    /// Left and Right work here as they do indoors, so the bench at height 0 is still set forward
    /// by Room.TrimDepth. The stump, the fountain slot and the paving circle share the point (-2,
    /// -1.2), and the pergola shares z = -2.6 with the gravel. Change one of these and the others
    /// need the same change.
    /// </summary>
    static GardenPlan BambooGarden => new()
    {
        Fence = Boundary.Bamboo,
        RightFence = Boundary.Slats(Teal),
        Weeds = Weeds.Daisies,
        Fixtures = [Trees.Blossom(White).At(4.1f, 4.1f), Paving.Gravel(5, 3.7f).Right(-2.6f)],
        Slots = [Fountain.In(Sky, set: 2).At(-2, -1.2f), Bench.In(Teal, set: 2).Left(0.8f), Pergola.In(Rose).Right(-2.6f)],
        Clutter =
        [
            YardJunk.Brambles.At(-3.8f, 4), YardJunk.Pallets.At(0.4f, 3.8f, 30), YardJunk.Stump.At(-2, -1.2f),
            YardJunk.OldPots.At(2.2f, 0.6f), Junk.BinBags.At(4, -2, 45), YardJunk.Drum.At(-4.4f, -0.4f),
        ],
        Decor =
        [
            Paving.Circle().At(-2, -1.2f), Paving.SteppingStones(5).At(-1.2f, -4.5f), Ornaments.StoneLantern.At(-4.4f, 2.4f),
            Shrubs.Fern.At(-4.5f, 4.4f), Ornaments.Rocks.At(1.4f, 1), Blooms.Clump(Rose).At(-0.6f, 2.2f),
            Blooms.Clump(White).At(-4.7f, -4.6f), Shrubs.Round.At(3.2f, 1.6f), Ornaments.Toadstools.At(0.8f, -3.2f),
        ],
    };

    /// <summary>
    /// The shelf hangs over the TV unit because both use z = -3.3 on the right wall. The jukebox is
    /// turned by 45 to face the camera; At sets the yaw itself, whereas Left and Right take it from
    /// the wall. The spilt paint and its can are Navy like the wall stripes, so a new wall colour
    /// needs changing in all three places.
    /// </summary>
    static IndoorPlan GamesDen => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Stripes, Navy) { Accent = Sky },
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Square, 1.5f, Coral)],
        Dirty = Heirlooms.Jukebox(Teal).At(2.8f, 1.4f, 45),
        Slots =
        [
            TripleCouch.In(Mustard).Left(-0.5f), CoffeeTable.In(Wood, set: 2).At(-1, 0.8f), TvUnit.In(Charcoal, set: 2).Right(-3.3f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-3.4f, -2.8f), Wreckage.BrokenTv.At(3.4f, -3.4f, 75), Wreckage.Crates.At(-4.2f, -0.2f, 20),
            Junk.SpiltPaint(Navy).At(-2, 0, 40), Junk.PaintCan(Navy).At(-0.4f, -3.8f), Junk.Rubble.At(0.6f, 1.4f, 30),
            Junk.Newspapers.At(-1.4f, -4, 10), Wreckage.Sofa(Sage).Left(-1.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Chequered(Coral).At(-1.2f, 0.5f), Plants.Palm(Terracotta).At(4.4f, 4.4f), Lamps.Globes.At(-4.5f, 4.4f),
            Art.Trio(Artwork.Moon, Artwork.Whale, Artwork.Mountains, Mustard).Left(-0.4f, 4.8f), Hangings.Shelf.Right(-3.3f, 4.7f),
            Lounge.Beanbag(Coral).At(0.8f, -2.2f, 80), Lounge.Guitar.At(-3.9f, -1.3f, 30),
            Comforts.Cat(Charcoal).At(-2.4f, -2.6f, 45),
        ],
    };

    /// <summary>
    /// The two nightstands flank the bed at x = -1.6, standing 2.8 to one side at 1.2 and 2.9 to
    /// the other at -4.5. Each placing call returns a changed copy, so using Comforts.Nightstand
    /// twice gives two separate props. The crooked picture in Clutter hangs at nearly the same spot
    /// as the framed pair in Decor.
    /// </summary>
    static IndoorPlan BlueBedroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Trellis, Color.Hex(0x9CC0E8)) { Accent = White },
        Floor = Flooring.Carpet(Color.Hex(0xE8D8C8)),
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(French, 1.3f, Coral)],
        Dirty = Heirlooms.WingChair(Mustard).At(-1.6f, -1.4f, 30),
        Slots = [Bed.In(Sky, set: 2).Left(-1.6f), Wardrobe.In(White).Left(3.5f), Dresser.In(Coral, set: 2).Right(-2.9f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-2.4f), Junk.Boxes.At(-4, 4, 5), Wreckage.Suitcases.At(1.6f, 2.4f, 40),
            Junk.BinBags.At(-3.8f, -3.4f), Junk.DeadPlant.At(3.8f, 4.4f), Junk.CrookedPicture.Left(-1.4f, 4.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Coral, Sky).At(-1.6f, -0.6f), Comforts.Nightstand.Left(1.2f), Comforts.Nightstand.Left(-4.5f),
            Art.Pair(Artwork.Tulips, Artwork.Lemons, White).Left(-1.6f, 5.3f), Hangings.Clock.Right(-2.9f, 5),
            Plants.Flowering(White, Coral).At(4.2f, 0.2f), Pets.Rabbit(Color.Hex(0xB8A090)).At(1.4f, -3.4f, 45),
            Plants.Potted(Coral).At(-4.6f, -3.8f),
        ],
    };

    /// <summary>
    /// The mat is turned by 90 to face away from the right wall, like the bathtub there, and shares
    /// its z = -1.4 with the tub and the sconce above. The towel ladder at z = -4.7 is only 0.8
    /// from the open side at -5.5, which leaves little room to move it outwards.
    /// </summary>
    static IndoorPlan GreenBathroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Tiles, Sage) { Accent = White },
        Floor = Flooring.Octagons(Sage),
        Damage = Damage.Mould | Damage.Damp | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Round, -2.6f)],
        Fixtures = [Washroom.Shower(Mustard).Right(4.1f)],
        Slots = [Bathtub.In(Mustard).Right(-1.4f), Sink.In(Sage, set: 2).Left(1.2f), Closet.In(White, set: 2).Left(-3.8f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-2, 2.6f), Junk.BinBags.At(1.6f, -3.6f, 30), Wreckage.Puddle.At(-0.4f, -0.8f),
            Junk.Boxes.At(-4, -0.6f, 15), Wreckage.Toolbox.At(2.2f, 2.2f, 20), Junk.Rubble.At(-1.6f, -3.8f),
        ],
        Decor =
        [
            Rugs.Mat(Coral).At(1.2f, -1.4f, 90), Washroom.TowelLadder(Mustard).Right(-4.7f),
            Plants.Trailing(Terracotta).Left(-0.9f, 4.8f), Washroom.Hamper(Mustard).At(-1.8f, 3.4f), Lamps.Sconce.Right(-1.4f, 5.2f),
            Plants.Cactus(White).At(-4.3f, 0.6f), Washroom.DuckStool(Coral).At(-0.6f, -3.4f),
        ],
    };
}
