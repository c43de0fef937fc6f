/*
 * Describes a street of six flats as data, with FourthStreet pairing an int with each FlatPlan and
 * drawing on the room and garden properties that follow it. Reading a property runs its
 * initialiser again and gives a new plan, so the order of the properties does not matter and no
 * state passes between them. Slots hold the furniture, Fixtures the built-in pieces, and Clutter
 * and Decor two separate lists of loose ones. These lists are tied together only by equal numbers:
 * a Left offset matches the first number of At, a Right offset the second. Changing one of a group
 * therefore means finding the rest.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The fourth street climbs from the harbour: portholes and sea views, a map room, a family home and a captain's house with koi.
public static partial class Flats
{
    /// <summary>
    /// The tuple type in the signature is what lets each entry say just new(...), so the second
    /// element is always built as a FlatPlan. The ints are distinct but unsorted, with 3 coming
    /// after 13, and the array keeps the order written. Shutters is set wherever Facade is. The
    /// lounge at 12 has one plan and only Bricks. Plans are passed in a chosen order, for example
    /// salon, bedroom, then garden at 29.
    /// </summary>
    static (int, FlatPlan)[] FourthStreet() =>
    [
        (11, new(QuayKitchen, QuayBathroom)
        {
            Bricks = Color.Hex(0x8CA8C0), Facade = Color.Hex(0xDCEAF2), Shutters = Coral,
        }),
        (12, new(SailorsLounge) { Bricks = Color.Hex(0x5F7896) }),
        (13, new(HillsideBedroom, HillsideMapRoom) { Facade = Color.Hex(0xF0E0C0), Shutters = Teal }),
        (3, new(SunflowerDiningRoom, SunflowerGarden)
        {
            Bricks = Color.Hex(0xD0A060), Facade = Color.Hex(0xFFF0C8), Shutters = Sage,
        }),
        (57, new(HillsideLounge, HillsideNursery) { Facade = Color.Hex(0xF8D8E0), Shutters = Sky }),
        (29, new(CaptainsSalon, CaptainsBedroom, CaptainsKoiGarden)
        {
            Bricks = Color.Hex(0x9890A0), Facade = Color.Hex(0xE8F0E8), Shutters = Navy,
        }),
    ];

    /// <summary>
    /// The working side is the right: counter at -2.6 with the window's offset, cooker at 1.2 and
    /// fridge at 3.4. Only 2.2 separates the last two, the tightest gap in the row. The potted
    /// plant's second number, -0.3, puts it between counter and cooker. The rug copies the table's
    /// (-1.2, -0.4), and the jars go above the dresser by sharing 1.2 on the left.
    /// </summary>
    static IndoorPlan QuayKitchen => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Planks, Color.Hex(0x7FB0C8)),
        Floor = Flooring.Checks(Navy),
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Square, -2.6f, Coral)],
        Fixtures = [Kitchen.Counter(Cream).Right(-2.6f), Kitchen.Cooker(Coral).Right(1.2f), Kitchen.Fridge(Sky).Right(3.4f)],
        Slots = [Table.In(Coral).At(-1.2f, -0.4f), Dresser.In(Sky, set: 2).Left(1.2f)],
        Clutter =
        [
            Junk.Boxes.At(-4.2f, 4.1f), Wreckage.BrokenChair.At(0.6f, 1.6f, 50), Wreckage.Bottles.At(-3.8f, -2.8f),
            Junk.BinBags.At(2.4f, -4.2f, 20), Junk.Newspapers.At(-1.2f, -1.2f, 30), Wreckage.Puddle.At(1.8f, -0.8f),
            Junk.Ladder.At(-2.2f, 2.8f, 15), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Braided(Coral, Navy).At(-1.2f, -0.4f), Kitchen.Jars.Left(1.2f, 5.2f), Hangings.Clock.Left(-3.4f, 4.8f),
            Plants.Large(Cream).At(-4.3f, 4.2f), Lamps.Lantern(Coral).At(-4.5f, 1.6f), Comforts.Cat(Orange).At(-3.6f, -3.6f, 45),
            Plants.Potted(Coral).At(4.4f, -0.3f),
        ],
    };

    /// <summary>
    /// The bathtub at 0.6 on the right shows how the two kinds of position meet: the sconce repeats
    /// the offset, while the mat carries it as the second number of (1.9, 0.6). Its third number is
    /// 90, as with other mats and rugs laid beside a piece on the right. Towels and closet share
    /// -3.6. The shower is a fixture and the washing machine is the Dirty piece, so neither takes
    /// up a slot.
    /// </summary>
    static IndoorPlan QuayBathroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Tiles, Color.Hex(0xF4B0A0)) { Accent = White },
        Floor = Flooring.Octagons(Teal),
        Damage = Damage.Mould | Damage.Damp | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Round, 2.4f)],
        Fixtures = [Washroom.Shower(Sky).Left(-3.8f)],
        Dirty = Washroom.WashingMachine.At(0.6f, -2.6f, 20),
        Slots = [Bathtub.In(Teal).Right(0.6f), Sink.In(Coral, set: 2).Left(-0.6f), Closet.In(White).Right(-3.6f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-1.6f, 2.4f), Junk.Rubble.At(0.4f, 0.4f), Wreckage.Puddle.At(-2.2f, -0.6f),
            Junk.Boxes.At(4, 4.3f), Junk.BinBags.At(-3.8f, -3.4f), Wreckage.Toolbox.At(3.4f, -0.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Sky).At(1.9f, 0.6f, 90), Hangings.Towels(Teal).Right(-3.6f, 4.8f), Lamps.Sconce.Right(0.6f, 5),
            Plants.Potted(Coral).At(-4.4f, 0.4f), Washroom.DuckStool(Coral).At(-0.6f, 2.6f),
            Washroom.Hamper(Teal).At(-2.6f, -3.8f), Plants.Trailing(White).Left(4.6f, 5.6f),
        ],
    };

    /// <summary>
    /// Couch, wrecked sofa and lifebelt share 1.2 on the right, and the table and rug at (1.2, 1.2)
    /// are both given 90 to match. Moving the couch along its side changes the second number of
    /// those two, not the first. On the left the television unit at -0.4 has to fit between round
    /// windows at -3 and 1. The boarding uses 1, so it belongs to the second window and leaves the
    /// first uncovered.
    /// </summary>
    static IndoorPlan SailorsLounge => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Planks, Color.Hex(0xDDE8F0)),
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Round, -3), Window.OnLeft(Round, 1)],
        Fixtures = [Fittings.Door(Coral).Right(-4)],
        Dirty = Lounge.Aquarium.At(-3.6f, 1, 60),
        Slots =
        [
            TripleCouch.In(Navy, set: 2).Right(1.2f), CoffeeTable.In(Wood, set: 2).At(1.2f, 1.2f, 90),
            TvUnit.In(Coral).Left(-0.4f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Sage).Right(1.2f), Junk.Boxes.At(-4, -3.2f), Junk.Ladder.At(0.4f, 3.8f, 20),
            Wreckage.Tyres.At(-1.4f, -3.8f), Junk.Rubble.At(0.2f, 0.4f), Junk.Newspapers.At(0.6f, -2.8f, 40),
            Wreckage.Crates.At(3.9f, -4.2f), Wreckage.Boarding.Left(1, 4.5f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Navy, White).At(1.2f, 1.2f, 90), Hangings.Lifebelt.Right(1.2f, 4.8f),
            Art.Framed(Artwork.Whale, White).Left(4, 4.8f), Lamps.Tripod.At(4.4f, -2.6f), Plants.Potted(Navy).At(4.6f, 4.7f),
            Lounge.RecordPlayer(Coral).Left(3), Comforts.Pouf(Coral).At(1.8f, -2.4f), Plants.Plumes(Navy).At(-4.4f, -2.4f),
        ],
    };

    /// <summary>
    /// The bed's 0.2 on the left is repeated by the fairy lights and begins the rug's (0.2, -1.2).
    /// The wardrobe at 3.9 takes the space on one side of the bed, so there is a single nightstand,
    /// on the other side at -2.7. The old mattress does not share the bed's spot here: it is at
    /// -3.6. The moon picture goes with the dresser at -2.4 on the right.
    /// </summary>
    static IndoorPlan HillsideBedroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Zigzags, Teal),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Skirting,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Tall, 1.6f, Teal)],
        Slots = [Bed.In(Teal, set: 2).Left(0.2f), Wardrobe.In(White).Left(3.9f), Dresser.In(Teal).Right(-2.4f)],
        Clutter =
        [
            Wreckage.Mattress.Left(-3.6f), Junk.Boxes.At(4.1f, 4.2f), Wreckage.Suitcases.At(-3.6f, 1.6f, 30),
            Junk.BinBags.At(-1.4f, -3.8f), Junk.Planks.Right(-4.4f), Wreckage.Mouse.At(0.4f, -1.4f, 30),
            Junk.DeadPlant.At(3.6f, -4), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Left(-2.7f), Rugs.Striped(Teal, Cream).At(0.2f, -1.2f), Lamps.FairyLights.Left(0.2f, 6.2f),
            Plants.Blades(Cream).At(-4.6f, 4.4f), Art.Framed(Artwork.Moon, Navy).Right(-2.4f, 5.2f), Lamps.Paper.At(4.6f, -4.8f),
            Comforts.Pouf(Teal).At(2.8f, -1.8f), Comforts.Cat(Color.Hex(0x9A90A8)).At(-2.4f, -2.6f, 45),
        ],
    };

    /// <summary>
    /// The dresser is centred between the tall windows on the left: (-3.4 + 3.2) / 2 = -0.1. The
    /// clock repeats -0.1, so a change to either window affects both. On the right the library at
    /// 0.4 is a fixture, and the filing cabinet and mountain picture keep to -3.6. BookPile is used
    /// in Clutter and again in Decor at different spots, so editing one entry does not touch the
    /// other.
    /// </summary>
    static IndoorPlan HillsideMapRoom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Stripes, Navy) { Accent = Color.Hex(0x5A70A0) },
        Floor = Flooring.Parquet,
        Damage = Damage.Usual,
        Wainscot = Wainscot.Panels,
        Trim = Wood,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Tall, -3.4f), Window.OnLeft(Tall, 3.2f)],
        Fixtures = [Study.Library(Wood).Right(0.4f)],
        Dirty = Study.Telescope.At(-2.4f, 1.2f, 40),
        Slots =
        [
            SingleCouch.In(Navy).At(1.6f, -2.2f, 60), CoffeeTable.In(Wood, set: 2).At(-0.4f, -0.4f),
            Dresser.In(Mustard).Left(-0.1f),
        ],
        Clutter =
        [
            Study.BookPile.At(0.6f, 1.4f, 30), Junk.Boxes.At(-4, 3.8f), Wreckage.Crates.At(3.8f, -3.8f),
            Junk.Newspapers.At(-0.6f, -1.4f, 50), Junk.Ladder.At(2.6f, 3.4f, 10), Wreckage.Shrouded.At(1.4f, -1.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Navy, Mustard).At(-0.4f, -0.4f), Study.FilingCabinet(Navy).Right(-3.6f), Hangings.Clock.Left(-0.1f, 5.3f),
            Lamps.Tripod.At(-4.5f, -1), Plants.Plumes(Mustard).At(4.5f, 4.4f), Study.Globe.At(-4.3f, 3.2f),
            Art.Framed(Artwork.Mountains, Wood).Right(-3.6f, 5.2f), Study.BookPile.At(-1.6f, -3.8f, 10),
        ],
    };

    /// <summary>
    /// Three entries use (-0.4, -0.2): the table in Slots, the sawhorse in Clutter and the rug in
    /// Decor. A new table position has to be copied to the other two. On the right the couch at
    /// -3.6, dresser at 0.2 and door at 3.3 are spread along one side, with the clock above the
    /// dresser. Unlike the other rooms of this street, its Clutter has no cobweb.
    /// </summary>
    static IndoorPlan SunflowerDiningRoom => new()
    {
        Repairs = Repairs.Floor | Repairs.Window,
        Walls = new(WallPattern.Flowers, Mustard) { Accent = White },
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Cracks,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(French, -3, Teal)],
        Fixtures = [Fittings.Door(Sage).Right(3.3f)],
        Slots =
        [
            Table.In(White).At(-0.4f, -0.2f), Dresser.In(Sage).Right(0.2f), SingleCouch.In(Teal, set: 2).Right(-3.6f),
        ],
        Clutter =
        [
            Wreckage.Sawhorse.At(-0.4f, -0.2f, 20), Junk.Planks.Left(0), Wreckage.RolledCarpet.At(-3.4f, 2.2f, 10),
            Junk.Boxes.At(2.2f, 3.8f, 10), Wreckage.BrickStack.At(-3.6f, -3.4f), Junk.PaintCan(Mustard).At(1.6f, -3.6f),
            Junk.Newspapers.At(2.8f, -1.2f, 40),
        ],
        Decor =
        [
            Rugs.Braided(Sage, Cream).At(-0.4f, -0.2f), Lounge.ChinaCabinet(Sage).Left(2.2f), Hangings.Clock.Right(0.2f, 5.4f),
            Plants.LemonTree(White).At(4.4f, 4.6f), Lamps.Globes.At(-4.4f, 1.2f), Plants.Potted(Terracotta).At(-4.4f, -3.6f),
            Lounge.Trolley.At(0.6f, -4.2f, 10), Pets.Dog(Color.Hex(0xC89060)).At(-3.8f, -1.8f, 45),
        ],
    };

    /// <summary>
    /// The fountain's (-1.2, -0.6) is repeated by the stump in Clutter and the paved circle in
    /// Decor, so all three move as one. SteppingStones receives 6 as an argument of its own before
    /// At places it, so that number is not a coordinate. The fairy lights are the one entry here
    /// that passes a second number to Right, as pieces hung on a side do indoors.
    /// </summary>
    static GardenPlan SunflowerGarden => new()
    {
        Fence = Boundary.Trellis(White),
        Weeds = Weeds.Dandelions,
        Fixtures = [Trees.Willow.At(3.9f, 3.9f), Yard.Greenhouse.Left(-3), Paving.SteppingStones(6).At(0.4f, -3)],
        Slots = [Bench.In(Coral, set: 2).Right(0.2f), Fountain.In(Rose, set: 2).At(-1.2f, -0.6f)],
        Clutter =
        [
            YardJunk.Brambles.At(0.8f, 3.6f), YardJunk.Stump.At(-1.2f, -0.6f), YardJunk.Pallets.At(3.4f, -3.4f),
            Junk.BinBags.At(-4.2f, 0.6f, 30), YardJunk.LeafPile.At(1.8f, 1.2f), YardJunk.Drum.At(-3.8f, -3.8f),
        ],
        Decor =
        [
            Paving.Circle().At(-1.2f, -0.6f), Blooms.Tulips(Coral, Mustard).Left(0.8f), Blooms.Spires(Lilac).At(4.6f, 2.2f),
            Ornaments.Birdhouse(Coral).At(1.8f, 2.2f), Ornaments.Gnome(Mustard).At(-3.4f, 1.6f, 30),
            Blooms.Clump(White).At(1.8f, -1.4f), Blooms.Clump(Rose).At(-4.6f, -2.6f), Ornaments.FairyLights.Right(-2.2f, 2.3f),
        ],
    };

    /// <summary>
    /// Window and television unit both sit at 0.4 on the right, and the broken set in Clutter has
    /// 0.4 as its second number. On the left the couch, wrecked sofa and three pictures share -2.2,
    /// while the table and rug are slightly off it at -2, so do not expect exact matches
    /// everywhere. Clutter has twelve entries here against six or seven elsewhere, as the lists
    /// have no fixed length. Blocks goes through Shabby() before it is placed.
    /// </summary>
    static IndoorPlan HillsideLounge => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Flowers, Sky),
        Floor = Flooring.Carpet(Color.Hex(0x6FA0B8)),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Skirting,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Wide, 0.4f, Mustard)],
        Slots =
        [
            DoubleCouch.In(Mustard).Left(-2.2f), CoffeeTable.In(Wood).At(-2, 1.4f), TvUnit.In(White, set: 2).Right(0.4f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Sage).Left(-2.2f), Wreckage.BrokenTv.At(3.6f, 0.4f, 80), Junk.Boxes.At(3.8f, 4.2f),
            Junk.Ladder.At(0.6f, -1, 30), Junk.OpenBox.At(-3.8f, -1.4f, 20), Junk.Rubble.At(1.4f, 2.4f),
            Junk.Newspapers.At(-1, -3.2f, 10), Content.Nursery.Blocks.Shabby().At(2, -3.2f), Wreckage.Bottles.At(-1.6f, -4.2f),
            Junk.DeadPlant.At(1.2f, 4.6f), Wreckage.Puddle.At(3.4f, -2.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Coral, Mustard).At(-2, 1.2f).Sized(1.2f), Plants.Large(Coral).At(4.15f, 4.2f), Lamps.Arc.At(-4.8f, 4.6f),
            Art.Trio(Artwork.Rainbow, Artwork.Cat, Artwork.Town, White).Left(-2.2f, 4.9f), Comforts.Bookcase.Left(1.6f),
            Content.Nursery.Train.At(0.8f, -3.8f, 30), Content.Nursery.Teddy.At(-3.4f, -3.4f, 45),
            Lounge.Beanbag(Coral).At(1.8f, -0.6f, 30), Lounge.Wool(Mustard).At(-4.6f, -0.6f),
            Pets.Dog(Color.Hex(0xD8A868)).At(-0.6f, -1.6f, 45), Pets.Basket(Coral).At(4, -2.6f, 45),
        ],
    };

    /// <summary>
    /// All three pieces of furniture are scaled down, the bed to 0.8 and the others to 0.85, which
    /// leaves room for the cot at 1 on the left beside the wardrobe at 4.05. Restoring full size
    /// means checking that gap again. The cloud hangs at the cot's 1, and the radiator shares the
    /// window's -3. It is the only plan in the street to use Damage.BareBrick, joined to the other
    /// flags with |.
    /// </summary>
    static IndoorPlan HillsideNursery => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Gingham, Color.Hex(0xB8E0C8)) { Accent = White },
        Damage = Damage.Damp | Damage.Peeling | Damage.BareBrick,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Arched, -3, Rose)],
        Fixtures = [Fittings.Radiator.Left(-3)],
        Dirty = Content.Nursery.DollHouse(Rose).At(1.6f, -2.6f, 30),
        Slots =
        [
            Bed.In(Sky, set: 2).Right(0.6f).Sized(0.8f), Wardrobe.In(Mustard).Left(4.05f).Sized(0.85f),
            Dresser.In(Sky).Right(-3.6f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-3.6f, 3.8f), Junk.OpenBox.At(0.4f, 1.4f, 20), Junk.BinBags.At(-3.8f, -3.4f, 30),
            Wreckage.Suitcases.At(4, -0.2f, 80), Junk.Newspapers.At(-1.2f, -0.6f, 30),
            Content.Nursery.Teddy.Shabby().At(-2, 1.8f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Daisy(Rose).At(-0.8f, -1), Content.Nursery.Cot(White).Left(1), Content.Nursery.Cloud.Left(1, 5.6f),
            Content.Nursery.Balloons.At(-4.4f, 0.8f), Content.Nursery.ToyBox(Teal).At(-3.4f, -1.4f, 20),
            Lamps.Lantern(Rose).At(4.6f, 3.1f), Plants.Potted(Sky).At(-4.4f, -3.8f), Hangings.Bunting.Right(-2.9f, 5.4f),
        ],
    };

    /// <summary>
    /// This is the only plan of the street with four slots, and the couch is scaled to 0.9. Couch
    /// and gallery share 1.6 on the left, with the table and rug close by at 1.4, and the window is
    /// well clear at -3.4. On the right the mirror belongs to the dresser at 2.8, away from the
    /// fireplace at -1.4. The armchair is free-standing, so it has no side offset to follow.
    /// </summary>
    static IndoorPlan CaptainsSalon => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Plaster, Color.Hex(0x8FC8C0)),
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(French, -3.4f, Navy)],
        Fixtures = [Fittings.Fireplace.Right(-1.4f)],
        Slots =
        [
            TripleCouch.In(Teal).Left(1.6f).Sized(0.9f), CoffeeTable.In(Wood).At(1.4f, 1),
            SingleCouch.In(Coral).At(-1.4f, 1.8f, 20), Dresser.In(Navy).Right(2.8f),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(1.6f, 4), Wreckage.Crates.At(-4, -3.8f), Junk.Ladder.At(-0.8f, -1.4f, 40),
            Junk.Rubble.At(2.6f, -0.8f), Wreckage.Drum.At(-3.8f, 1.8f), Junk.Newspapers.At(0.6f, -3.6f, 20),
            Junk.Boxes.At(4.1f, 4.3f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Zigzag(Navy, Cream).At(1.4f, 1.2f), Hangings.Gallery.Left(1.6f, 5), Hangings.Mirror(Brass).Right(2.8f, 5.5f),
            Lamps.Arc.At(4.4f, -4.6f, 90), Heirlooms.Urn(Teal).At(-4.4f, 2.4f), Plants.Potted(Cream).At(-4.4f, -4.2f),
            Comforts.Pouf(Teal).At(2.8f, -0.6f), Comforts.Cat(Orange).At(0.4f, -1.8f, 45),
        ],
    };

    /// <summary>
    /// The bed's 0.8 on the left is shared by the tapestry and is the first number of both the rug
    /// and the chest laid on it. The nightstand is 2.8 further along at 3.6, where the sconce
    /// hangs. Dresser and sailboat picture pair up at -3.6. Repairs lists Window before Wall, but
    /// the order does not matter, because | joins flags into one value.
    /// </summary>
    static IndoorPlan CaptainsBedroom => new()
    {
        Repairs = Repairs.Window | Repairs.Wall,
        Walls = new(WallPattern.Stripes, Sky) { Accent = White },
        Floor = Flooring.Carpet(Navy),
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks | Damage.Mould,
        Wainscot = Wainscot.Boards,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Round, -2.4f)],
        Dirty = Heirlooms.Safe(Navy).At(-3.4f, 1.8f, 45),
        Slots = [Bed.In(Navy).Left(0.8f), Wardrobe.In(White, set: 2).Right(2.4f), Dresser.In(Coral).Left(-3.6f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-0.4f), Junk.Boxes.At(-3.4f, 3.9f), Wreckage.Suitcases.At(2.2f, -1.6f, 30),
            Junk.BinBags.At(3.8f, -4), Wreckage.RolledCarpet.At(-0.2f, 1.4f, 80), Junk.CrookedPicture.Left(0.8f, 4.8f),
            Wreckage.Crates.At(-4.2f, -1.6f, 20), Wreckage.Bottles.At(0.4f, -3.6f), Wreckage.Sacks.At(-1.8f, -2.4f, 30),
            Wreckage.Puddle.At(3.6f, -2.4f), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Left(3.6f), Lamps.Sconce.Left(3.6f, 4.4f), Rugs.Striped(Navy, White).At(0.8f, -1.4f, 90),
            Hangings.Tapestry(Navy).Left(0.8f, 5.4f), Art.Framed(Artwork.Sailboat, Navy).Left(-3.6f, 5.2f),
            Plants.Trailing(Terracotta).Right(4.9f, 5.6f),
            Study.Telescope.At(3.4f, -2.6f, 100), Study.Globe.At(-4.4f, -1.6f),
            Comforts.Chest(Wood).At(0.8f, -1.2f, 90).Sized(0.85f), Lamps.Lantern(Navy).At(-2.6f, -4.4f),
            Pets.Dog(White).At(1.6f, -3.4f, 45), Pets.Basket(Navy).At(-0.8f, -3.8f, 45),
        ],
    };

    /// <summary>
    /// The gravel is sized by its own arguments, 4.6 and 3.2, and then placed at 0.8 on the right,
    /// under the pergola that shares that offset. The fountain at (2.2, -3.6) nearly meets the
    /// tyres at (2.4, -3.4). Stepping stones are in Decor here but in Fixtures in the sunflower
    /// garden, so the list an entry stands in, not its kind, decides how it is grouped. Fence and
    /// RightFence are set separately, bamboo and white plaster.
    /// </summary>
    static GardenPlan CaptainsKoiGarden => new()
    {
        Fence = Boundary.Bamboo,
        RightFence = Boundary.Plastered(White),
        Weeds = Weeds.Thistles,
        Fixtures = [Trees.Maple(Coral).At(4.2f, 4.2f), Ponds.Carp.At(-2, -1.8f), Paving.Gravel(4.6f, 3.2f).Right(0.8f)],
        Slots = [Bench.In(Navy, set: 2).Left(-0.6f), Pergola.In(Wood).Right(0.8f), Fountain.In(Stone, set: 2).At(2.2f, -3.6f)],
        Clutter =
        [
            YardJunk.Brambles.At(-3.8f, 3.4f), YardJunk.Tyres.At(2.4f, -3.4f), YardJunk.Stump.At(0.6f, 2.2f),
            Junk.BinBags.At(-4.2f, 0.8f, 20), YardJunk.OldPots.At(3.6f, 1), YardJunk.Sign.At(0.8f, 0.4f, 45),
        ],
        Decor =
        [
            Shrubs.Bamboo.At(-4.4f, 4.4f), Ornaments.Rocks.At(-0.6f, 0.6f), Shrubs.Fern.At(-4.6f, -4.4f),
            Shrubs.Round.At(-4.6f, 1.2f), Blooms.Spires(Rose).At(4.6f, -4.8f), Ornaments.LampPost.At(-4.6f, -1.6f),
            Blooms.Clump(White).At(0.6f, 2.6f), Paving.SteppingStones(4).At(-1.4f, 2), Ornaments.Toadstools.At(2.6f, 3.4f),
        ],
    };
}
