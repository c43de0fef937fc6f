/*
 * Builds the homes of a second street in the same way as the seventh: a private method lists
 * numbered FlatPlans, and private properties supply their rooms and gardens, each made anew
 * whenever it is read. The three using static lines are repeated because such imports hold for one
 * file only; they let colours, window shapes and furniture types be written as bare names. Inside
 * a plan the lists are tied together by repeated offsets: a slot, the wreckage on its spot and the
 * decor around it often carry the same number. Nothing computes these links, so they are kept up
 * by hand.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The eighth street, along the harbour: a brick loft, a painter's studio over a courtyard, a cabin with portholes, and a
// grand house with a terrace.
public static partial class Flats
{
    /// <summary>
    /// Six homes are built from sixteen plans, twelve rooms and four gardens, all created again on
    /// each call. The second plan may be a room or a garden: 30 has two rooms, while 45 has one
    /// room followed directly by its courtyard. A third plan may likewise be either, as 32 and 36
    /// show. Homes 36 and 48 give no Bricks. The numbers differ from those of the seventh street,
    /// and they are not in ascending order.
    /// </summary>
    static (int, FlatPlan)[] EighthStreet() =>
    [
        (30, new(HarbourLoft, HarbourBedroom) { Bricks = Color.Hex(0x8A8898), Facade = Color.Hex(0xF0E6DA), Shutters = Teal }),
        (36, new(HarbourKitchen, HarbourBathroom, HarbourYard) { Facade = Color.Hex(0xFFF0D0), Shutters = Coral }),
        (45, new(HarbourStudio, HarbourCourtyard) { Bricks = Color.Hex(0x707488), Facade = Color.Hex(0xF4F4F0), Shutters = Charcoal }),
        (32, new(HarbourLounge, HarbourCabin, HarbourNook) { Bricks = Color.Hex(0x6F8CB0), Facade = Color.Hex(0xE6F0F8), Shutters = Navy }),
        (47, new(HarbourDiningRoom, HarbourPlayroom, HarbourPlayGarden) { Bricks = Color.Hex(0x7FA88C), Facade = Color.Hex(0xFBE4D8), Shutters = Sage }),
        (48, new(HarbourSalon, HarbourMasterBedroom, HarbourTerrace) { Facade = Color.Hex(0xFFF8EC), Shutters = Navy }),
    ];

    /// <summary>
    /// The three tall windows are evenly spaced, 3.1 apart: -3.7, -0.6, 2.5. The radiator belongs
    /// to the middle one at Left(-0.6). The couch has the same number but at Right(-0.6), so the
    /// two are not linked; the couch's partners are the old sofa, the trio of pictures, and the
    /// table and rug at (1.2, -0.6, 90). The clock at 4.7 goes beyond the last window. The second
    /// seat stands loose at (-1.6, 1.6) with 305 as its third value.
    /// </summary>
    static IndoorPlan HarbourLoft => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Bricks, Color.Hex(0xA85840)) { Accent = Color.Hex(0xE8D8C8) },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Skirting,
        Trim = Charcoal,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Tall, -3.7f), Window.OnLeft(Tall, -0.6f), Window.OnLeft(Tall, 2.5f)],
        Fixtures = [Fittings.Radiator.Left(-0.6f)],
        Dirty = Lounge.RecordPlayer(Coral).At(3.6f, 3.8f, 45),
        Slots =
        [
            TripleCouch.In(Teal, set: 2).Right(-0.6f), CoffeeTable.In(Wood, set: 2).At(1.2f, -0.6f, 90),
            SingleCouch.In(Mustard, set: 2).At(-1.6f, 1.6f, 305),
        ],
        Clutter =
        [
            Wreckage.Sofa(Sage).Right(-0.6f), Junk.Boxes.At(-4, -2), Wreckage.BrokenTv.At(0.6f, 2.2f, 30),
            Junk.Ladder.At(-2.8f, 3.6f, 10), Wreckage.Tyres.At(1.6f, -3.6f), Junk.Newspapers.At(-0.8f, -0.6f, 20),
            Wreckage.Drum.At(-4.2f, 1.4f), Junk.BinBags.At(-1.4f, -4.2f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Teal, Mustard).At(1.2f, -0.6f, 90), Lamps.Arc.At(4.4f, -4.6f, 90), Plants.Palm(Charcoal).At(-4.2f, -1.2f),
            Art.Trio(Artwork.Shapes, Artwork.Town, Artwork.Sailboat, Charcoal).Right(-0.6f, 5.1f), Hangings.Clock.Left(4.7f, 5),
            Lounge.Guitar.At(-3, 3.6f, 20), Lounge.Beanbag(Coral).At(-2.6f, -2.8f),
            Pets.Dog(Color.Hex(0x6A5A50)).At(0.2f, -2.8f, 45),
        ],
    };

    /// <summary>
    /// Fittings.Rafters is listed without a position, as Junk.Cobweb is, since neither is tied to a
    /// spot by the plan. The bed at Left(-0.4) gives the first coordinate to rug and chest, at -1.4
    /// and -0.6 in the second, and its offset to the lifebelt. The old mattress is at Left(3.4),
    /// close to where the dresser goes at 3.6, not on the bed's place. The sconce at -0.2 hangs
    /// between wardrobe (-2.6) and window (2.6).
    /// </summary>
    static IndoorPlan HarbourBedroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Planks, Color.Hex(0xE8E0D0)),
        Damage = Damage.Damp | Damage.Mould | Damage.Cracks,
        Wainscot = Wainscot.Boards,
        Trim = Navy,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Round, 2.6f, Navy)],
        Fixtures = [Fittings.Rafters],
        Slots = [Bed.In(Navy, set: 2).Left(-0.4f), Wardrobe.In(White, set: 2).Right(-2.6f), Dresser.In(Navy).Left(3.6f).Sized(0.85f)],
        Clutter =
        [
            Wreckage.Mattress.Left(3.4f), Junk.Boxes.At(-4.2f, 3.6f), Wreckage.Suitcases.At(1.6f, -1.4f, 20),
            Junk.OpenBox.At(3.6f, 0.6f, 40), Junk.DeadPlant.At(-4.4f, -1.4f), Junk.Newspapers.At(-1.2f, -2.6f, 60),
            Junk.BinBags.At(2.4f, -4.2f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Navy, White).At(-0.4f, -1.4f), Comforts.Nightstand.Left(-3.3f), Hangings.Lifebelt.Left(-0.4f, 5.6f),
            Lamps.Sconce.Right(-0.2f, 5), Plants.Potted(Navy).At(-4.5f, 1), Comforts.Chest(Navy).At(-0.4f, -0.6f),
            Comforts.Cat(Color.Hex(0x9A90A8)).At(2.2f, -2.4f, 45),
        ],
    };

    /// <summary>
    /// The window is on the right, which frees the left for fridge, counter and cooker in a row at
    /// -4.6, -1.8 and 1.2, gaps of 2.8 and 3. A wider neighbour or a fourth unit would have to fit
    /// those gaps. Pans hang at the counter's offset and jars at the dresser's. Rug and table share
    /// (1, -1.6), and the broken chair lies 0.6 away. Damage is not set, and the trolley, plain
    /// decor in the dining room, is the Dirty piece here.
    /// </summary>
    static IndoorPlan HarbourKitchen => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Stripes, Color.Hex(0xF4D4A0)),
        Floor = Flooring.Diamonds(Teal),
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Arched, -2.8f, Teal)],
        Fixtures = [Kitchen.Fridge(White).Left(-4.6f), Kitchen.Counter(Coral).Left(-1.8f), Kitchen.Cooker(Teal).Left(1.2f)],
        Dirty = Lounge.Trolley.At(-1.6f, 1.8f, 30),
        Slots = [Table.In(Coral).At(1, -1.6f), Dresser.In(Teal).Right(3.6f)],
        Clutter =
        [
            Wreckage.BrokenChair.At(1, -1, 20), Junk.Boxes.At(4, 0.4f), Wreckage.Bottles.At(-3.4f, -0.6f), Junk.BinBags.At(-4.2f, -3.4f),
            Wreckage.Puddle.At(2.6f, 1.6f), Junk.Newspapers.At(-0.6f, -3, 30), Wreckage.Crates.At(3.8f, -4.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Teal, Coral).At(1, -1.6f), Kitchen.Pans.Left(-1.8f, 4.9f), Kitchen.Jars.Right(3.6f, 4.9f),
            Lamps.Globes.At(-4.5f, 2.2f), Plants.Potted(Coral).At(4.6f, 0.9f), Pets.Basket(Teal).At(-2.6f, -4.2f),
            Comforts.Cat(Orange).At(2.4f, 2.2f, 45),
        ],
    };

    /// <summary>
    /// Four things stand along the right at even steps of 2 or a little more: shower -3.6, towel
    /// ladder -1.6, sink 0.4, closet 3.2. The ladder is exactly midway between shower and sink, so
    /// moving either one crowds it. On the left, the tub at -3 lines up with the mat (-3, 2.8),
    /// with towels at -3.6 and sconce at -2 to either side, all short of the wide window at 1.6.
    /// Wainscot is left to IndoorPlan's own value.
    /// </summary>
    static IndoorPlan HarbourBathroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Tiles, Sky) { Accent = White },
        Damage = Damage.Mould | Damage.Damp | Damage.Peeling,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Wide, 1.6f, Coral)],
        Fixtures = [Washroom.Shower(Navy).Right(-3.6f)],
        Slots = [Bathtub.In(Navy, set: 2).Left(-3), Sink.In(Coral).Right(0.4f), Closet.In(Navy).Right(3.2f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(2.2f, -0.8f), Junk.BinBags.At(-4, -1.2f, 30), Junk.Rubble.At(1.6f, -2.6f),
            Wreckage.Puddle.At(-1, -1), Junk.Boxes.At(-3.6f, 3.6f), Wreckage.Toolbox.At(-1.8f, -3.8f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Coral).At(-3, 2.8f), Washroom.TowelLadder(Coral).Right(-1.6f), Hangings.Towels(Navy).Left(-3.6f, 4.4f),
            Lamps.Sconce.Left(-2, 5.4f), Plants.Trailing(Coral).Left(4.8f, 5), Plants.Blades(Navy).At(-4.5f, -2),
            Washroom.Hamper(Mustard).At(-1.4f, -3.8f),
        ],
    };

    /// <summary>
    /// The deck is a fixture at (0.4, 3.8), in line with the bench at Left(0.4). The fairy lights
    /// use 2.3 as their second value, where the decor hung indoors on these streets uses 4.3 or
    /// more. The barbecue stands 0.2 from the pallets' place on both axes, and the mustard clump
    /// 0.2 from the bin bags. In each garden of the two streets YardJunk.Sign has a first
    /// coordinate from -4.6 to -4.4 and a third value of 45.
    /// </summary>
    static GardenPlan HarbourYard => new()
    {
        Fence = Boundary.Railings(White),
        RightFence = Boundary.Plastered(Color.Hex(0xF0E0C8)),
        Weeds = Weeds.Parched,
        Fixtures = [Trees.Palm.At(4.3f, 4.3f), Paving.Deck(6, 3).At(0.4f, 3.8f)],
        Slots = [Bench.In(Coral, set: 2).Left(0.4f), Pergola.In(White, set: 2).Right(-2.2f)],
        Clutter =
        [
            YardJunk.Tyres.At(-2.4f, -1.6f), YardJunk.Drum.At(1.6f, 0.4f), YardJunk.Pallets.At(-3.6f, 3.6f),
            YardJunk.Sign.At(-4.5f, -0.6f, 45), Wreckage.BrickStack.At(1.2f, -3.6f, 10), Junk.BinBags.At(3.8f, 1.8f, 30),
            YardJunk.Stump.At(-1.2f, 1.4f),
        ],
        Decor =
        [
            Yard.Parasol(Coral).At(-1.6f, -1.2f), Yard.Picnic(Coral).At(0.6f, -3.6f), Yard.Barbecue.At(-3.8f, 3.4f),
            Shrubs.Agave.At(-4.6f, -4.4f), Ornaments.FairyLights.Right(0, 2.3f), Blooms.Clump(Coral).At(1.8f, 1.2f),
            Blooms.Clump(White).At(-4.4f, 0.8f), Blooms.Clump(Mustard).At(3.6f, 1.8f),
        ],
    };

    /// <summary>
    /// Spilt paint and cans are Coral, Mustard and Teal, taken from couch, pouf and ladder shelf,
    /// as the walls themselves are White. The couch at Right(-2) sets the second coordinate of
    /// table and rug, both at (0.8, -2, 90), and the offset of the three pictures. On the left, the
    /// French windows at -3.5 and 0.5 leave 3.9 for the dresser, with the pegs above it. The easel
    /// is the Dirty piece, in the open middle of the room.
    /// </summary>
    static IndoorPlan HarbourStudio => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Plaster, White),
        Damage = Damage.Usual | Damage.Mould,
        Trim = Charcoal,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(French, -3.5f), Window.OnLeft(French, 0.5f)],
        Fixtures = [Study.LadderShelf(Teal).Right(2.2f)],
        Dirty = Study.Easel(Artwork.Shapes).At(-1.4f, 1.6f, 20),
        Slots =
        [
            DoubleCouch.In(Coral, set: 2).Right(-2), CoffeeTable.In(Wood, set: 2).At(0.8f, -2, 90),
            Dresser.In(Charcoal, set: 2).Left(3.9f),
        ],
        Clutter =
        [
            Junk.SpiltPaint(Coral).At(0.6f, 0.4f, 30), Junk.PaintCan(Mustard).At(-1.4f, -3.4f), Junk.PaintCan(Teal).At(2.2f, 1.8f),
            Junk.Ladder.At(-3.6f, 3.4f, 10), Wreckage.Sawhorse.At(1, -2.4f, 20), Junk.Boxes.At(-4.2f, -1.6f),
            Wreckage.Shrouded.At(3.6f, -4, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Zigzag(Charcoal, Mustard).At(0.8f, -2, 90),
            Art.Trio(Artwork.Shapes, Artwork.Rainbow, Artwork.Cat, Charcoal).Right(-2, 5.1f), Lamps.Tripod.At(-4.5f, 0.6f),
            Plants.Cactus(Coral).At(-2.6f, -3.8f), Plants.Potted(Charcoal).At(4.6f, 0.5f), Comforts.Pouf(Mustard).At(-2.8f, -1.2f),
            Hangings.Pegs(Coral).Left(3.9f, 4.9f),
        ],
    };

    /// <summary>
    /// Gravel, old pots and fountain are all centred on (-2, -1.8). The gravel is listed in
    /// Fixtures, whereas the paving circles under the fountains of other gardens are in Decor, so a
    /// change of centre means editing Fixtures, Slots and Clutter here. The other two slots keep to
    /// Right(1.2) and Left(0.2). The birdbath lies near the tyres' spot, and the lantern near the
    /// sign's. All three slots pass set: 2.
    /// </summary>
    static GardenPlan HarbourCourtyard => new()
    {
        Fence = Boundary.Bamboo,
        RightFence = Boundary.Plastered(White),
        Weeds = Weeds.Daisies,
        Fixtures = [Trees.Blossom(White).At(4.2f, 4.2f), Paving.Gravel(5, 3.4f).At(-2, -1.8f)],
        Slots = [Bench.In(DarkWood, set: 2).Right(1.2f), Fountain.In(Stone, set: 2).At(-2, -1.8f), Pergola.In(DarkWood, set: 2).Left(0.2f)],
        Clutter =
        [
            YardJunk.Brambles.At(-3.6f, 3.6f), YardJunk.Branches.At(1, 1.6f, 40), YardJunk.OldPots.At(-2, -1.8f),
            YardJunk.Tyres.At(2.6f, -2.4f), YardJunk.LeafPile.At(-0.6f, 3.6f), YardJunk.Sign.At(-4.5f, 0.8f, 45),
            Junk.BinBags.At(4, -0.4f),
        ],
        Decor =
        [
            Ornaments.Rocks.At(0.8f, 1.2f), Shrubs.Bamboo.At(-4.5f, 4.4f), Ponds.BirdBath.At(1.8f, -2.6f), Shrubs.Fern.At(-4.4f, 2.6f),
            Paving.SteppingStones(5).At(1.4f, -0.6f), Blooms.Clump(White).At(-4.6f, -4.4f), Blooms.Clump(Rose).At(2.4f, 1.4f),
            Shrubs.Round.At(4.5f, -2.6f), Ornaments.StoneLantern.At(-4.2f, 1.6f),
        ],
    };

    /// <summary>
    /// With the couch on the left, the table takes its offset as first coordinate, (1.4, 1.4), and
    /// needs no third value; for couches on the right the tables pass 90. The rug copies the table
    /// and is enlarged to 1.1, while gallery, old sofa and beanbag keep to 1.4 as well. The TV unit
    /// faces from Right(1.2), with the sun mirror at the same offset, clear of the French window at
    /// -3.2. The door at Left(-4) leaves the couch its room.
    /// </summary>
    static IndoorPlan HarbourLounge => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Dots, Teal),
        Floor = Flooring.Parquet,
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(French, -3.2f, Coral)],
        Fixtures = [Fittings.Door(Coral).Left(-4)],
        Dirty = Lounge.Aquarium.At(-3, 1.2f, 20),
        Slots = [TripleCouch.In(Coral).Left(1.4f), CoffeeTable.In(Wood).At(1.4f, 1.4f), TvUnit.In(White).Right(1.2f)],
        Clutter =
        [
            Wreckage.Sofa(Teal).Left(1.4f), Junk.Ladder.At(0.8f, -2.4f, 20), Junk.Boxes.At(3.8f, -4.2f), Junk.Rubble.At(-1, -1),
            Junk.PaintCan(Coral).At(2.4f, 0.4f), Junk.Newspapers.At(-2.8f, -2.8f, 30), Wreckage.BrokenTv.At(4, 0.4f, 70), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Coral, Teal).At(1.4f, 1.4f).Sized(1.1f), Comforts.FloorLamp.At(4.6f, 4.6f), Hangings.Gallery.Left(1.4f, 4.9f),
            Hangings.SunMirror.Right(1.2f, 5.2f), Plants.Blades(Coral).At(-4.5f, -1.4f), Lounge.Beanbag(Teal).At(1.4f, -2.2f),
            Pets.Dog(Color.Hex(0xD8A868)).At(-1.2f, -3.4f, 45),
        ],
    };

    /// <summary>
    /// The bed at Right(0.4) puts its offset into the second coordinate of rug and chest, which
    /// share (-1.4, 0.4, 90); both turn with the bed, and would drop the 90 if it went to the left.
    /// Mattress and pictures use 0.4 as well. Of the two round windows only the first is given a
    /// colour, so the second falls back on the default of Window.OnLeft. The mirror follows the
    /// dresser at Right(-3.6). Fixtures and Dirty are not set.
    /// </summary>
    static IndoorPlan HarbourCabin => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Planks, Color.Hex(0xE8D8C0)) { Accent = Color.Hex(0xD0B890) },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Skirting,
        Trim = Navy,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Round, -3, Navy), Window.OnLeft(Round, 0.8f)],
        Slots = [Bed.In(Navy).Right(0.4f), Wardrobe.In(Cream).Left(4), Dresser.In(Navy).Right(-3.6f)],
        Clutter =
        [
            Wreckage.Mattress.Right(0.4f), Junk.Boxes.At(-4.2f, -1.4f), Wreckage.Suitcases.At(-1.6f, 3.6f, 10),
            Junk.BinBags.At(-3.6f, -3.8f), Junk.Newspapers.At(-1.4f, -0.4f, 20), Junk.DeadPlant.At(1.2f, 4.4f),
            Wreckage.RolledCarpet.At(0, -3.4f, 90), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(White, Navy).At(-1.4f, 0.4f, 90), Comforts.Chest(White).At(-1.4f, 0.4f, 90),
            Art.Pair(Artwork.Whale, Artwork.Sailboat, White).Right(0.4f, 5.2f), Hangings.Mirror(Navy).Right(-3.6f, 5),
            Lamps.Lantern(Navy).At(-4.5f, 0.6f), Plants.Potted(White).At(-0.4f, 4.5f), Comforts.Cat(Orange).At(-2.4f, -2.2f, 45),
        ],
    };

    /// <summary>
    /// Outlook is chosen per room: this one looks on the town, while the lounge and cabin of the
    /// same home look on the sea. Couch, table, rug and moon picture follow Left(-1), so table and
    /// rug sit at (-1, 1.6) with no third value. The clock follows the dresser at Right(-1.4),
    /// which stands between the filing cabinet (-3.6) and the window (2.4). The bookcase at
    /// Left(3.4) comes near the place of the fallen shelf at 2.8.
    /// </summary>
    static IndoorPlan HarbourNook => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Trellis, Navy),
        Floor = Flooring.Carpet(Color.Hex(0x5A7AA8)),
        Damage = Damage.Usual,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Arched, 2.4f, Mustard)],
        Fixtures = [Study.FilingCabinet(Navy).Right(-3.6f)],
        Dirty = Study.Telescope.At(-1.2f, -1.4f, 45),
        Slots =
        [
            DoubleCouch.In(Mustard, set: 2).Left(-1), CoffeeTable.In(Wood, set: 2).At(-1, 1.6f), Dresser.In(Navy, set: 2).Right(-1.4f),
        ],
        Clutter =
        [
            Study.BookPile.At(1.4f, 0.6f, 20), Junk.Boxes.At(3.8f, 3.6f), Wreckage.Crates.At(-4.2f, -2.6f, 10),
            Junk.Ladder.At(1.2f, 3.6f, 80), Junk.Newspapers.At(-3.2f, 0.6f, 40), Wreckage.FallenShelf.Left(2.8f, 3.4f),
            Junk.OpenBox.At(2.6f, -3.6f, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Chequered(Navy).At(-1, 1.6f), Comforts.Bookcase.Left(3.4f), Study.Globe.At(2.6f, 2.2f), Lamps.Tripod.At(-4.5f, 3.6f),
            Art.Framed(Artwork.Moon, Mustard).Left(-1, 5.1f), Hangings.Clock.Right(-1.4f, 5.1f), Plants.Plumes(Navy).At(-4.5f, -1.4f),
        ],
    };

    /// <summary>
    /// Table and medallion rug share (-1.2, -1), and the sawhorse is only 0.2 off, so they count as
    /// one group. On the left, dresser (-1.4) and china cabinet (3.6) have the planks between them
    /// at 0.8, and the lemon picture follows the dresser. Paint can and spill repeat the wall
    /// colour, Sage; a new wall colour needs both changed to match. Trim is not set, unlike in the
    /// street's other rooms, so IndoorPlan's own value applies.
    /// </summary>
    static IndoorPlan HarbourDiningRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Flowers, Sage),
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Wide, -2.2f, Coral)],
        Fixtures = [Lounge.ChinaCabinet(Sage).Left(3.6f)],
        Dirty = Comforts.Armchair(Coral).At(3.6f, 0.8f, 60),
        Slots = [Table.In(Sage, set: 2).At(-1.2f, -1), Dresser.In(Coral, set: 2).Left(-1.4f)],
        Clutter =
        [
            Wreckage.Sawhorse.At(-1.2f, -0.8f, 20), Junk.Planks.Left(0.8f), Wreckage.Sacks.At(-4, 2.4f), Junk.PaintCan(Sage).At(2.2f, -2.6f),
            Junk.SpiltPaint(Sage).At(0.4f, -3.6f, 20), Junk.Boxes.At(-4.2f, -2.6f), Wreckage.BrokenChair.At(0.6f, 1.8f, 40),
        ],
        Decor =
        [
            Rugs.Medallion(Coral, Sage).At(-1.2f, -1), Art.Framed(Artwork.Lemons, Wood).Left(-1.4f, 5.1f), Lamps.Globes.At(-4.5f, 4.3f),
            Hangings.Clock.Right(2.6f, 5), Plants.LemonTree(Coral).At(-4.4f, 1.4f), Lounge.Trolley.At(1.6f, 3.2f),
        ],
    };

    /// <summary>
    /// The doll's house is the Dirty piece here, while the playroom on the seventh street has it as
    /// Decor. Two things hang at the bed's offset of -0.6, told apart by their second value: fairy
    /// lights at 6.4 and rainbow at 4.6, 1.8 apart. Bed and dresser are reduced to 0.85, the
    /// wardrobe is not. The toy box at Right(-0.2) stands between window (-2.6) and wardrobe (2.6).
    /// Content.Nursery is qualified so that the name cannot bind to a member of Flats.
    /// </summary>
    static IndoorPlan HarbourPlayroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Zigzags, Color.Hex(0xA8D8C8)) { Accent = White },
        Floor = Flooring.Carpet(Mustard),
        Damage = Damage.Damp | Damage.Peeling | Damage.PictureMarks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Square, -2.6f, Coral)],
        Dirty = Content.Nursery.DollHouse(Coral).At(1.4f, -2.2f, 30),
        Slots =
        [
            Bed.In(Coral, set: 2).Left(-0.6f).Sized(0.85f), Wardrobe.In(Mustard).Right(2.6f), Dresser.In(Sky).Left(3.6f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-4, 3.6f), Junk.OpenBox.At(1.6f, -0.4f, 30), Wreckage.Suitcases.At(3.6f, -4, 70), Junk.BinBags.At(-4, 0.6f),
            Junk.Newspapers.At(-0.4f, -3.4f, 20), Junk.SpiltPaint(Coral).At(-1.6f, 0.6f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Fleece(Coral).At(0.4f, -1.2f), Content.Nursery.Tent(Teal).At(-3.6f, -1.6f, 20), Content.Nursery.ToyBox(Teal).Right(-0.2f),
            Content.Nursery.Teddy.At(-1.2f, -3.6f, 45), Lamps.FairyLights.Left(-0.6f, 6.4f), Lamps.Paper.At(-4.5f, 1.6f),
            Plants.Cactus(Coral).At(4.6f, -4.6f), Art.Framed(Artwork.Rainbow, Coral).Left(-0.6f, 4.6f),
        ],
    };

    /// <summary>
    /// Fountain, tyres and paving circle meet at (0, -0.8) and have to be moved as one. The sandpit
    /// is a fixture at (-2.4, 2.4), so slots and decor are arranged around it: the bench starts at
    /// Left(1.6), the pergola goes to Right(-2.4), and the paddling pool and dog stay on the other
    /// side of the second axis, at -3.4 and -0.4. Only the fountain passes set: 2; bench and
    /// pergola take the default.
    /// </summary>
    static GardenPlan HarbourPlayGarden => new()
    {
        Fence = Boundary.Pickets(Sky),
        RightFence = Boundary.Trellis(Sage),
        Weeds = Weeds.Dandelions,
        Fixtures = [Trees.Birch.At(4.3f, 4.3f), Yard.Sandpit.At(-2.4f, 2.4f)],
        Slots = [Bench.In(Sky).Left(1.6f), Pergola.In(Cream).Right(-2.4f), Fountain.In(Sky, set: 2).At(0, -0.8f)],
        Clutter =
        [
            YardJunk.Tyres.At(0, -0.8f), YardJunk.Drum.At(-3.8f, -1.4f), YardJunk.Brambles.At(1.6f, 3.8f),
            YardJunk.OldPots.At(-1.4f, -3.8f), YardJunk.Sign.At(-4.5f, -3.6f, 45), Junk.BinBags.At(3.8f, 1.4f),
            YardJunk.LeafPile.At(0.4f, -3.6f),
        ],
        Decor =
        [
            Paving.Circle().At(0, -0.8f), Pets.Dog(Color.Hex(0xD8A868)).At(-3.4f, -0.4f, 60),
            Ponds.Paddling(Sky).At(-3.4f, -3.4f), Blooms.Clump(Coral).At(-0.4f, 1.8f), Blooms.Clump(Mustard).At(2.8f, 1.2f),
            Ornaments.Gnome(Mustard).At(-0.6f, 4.2f, 30), Blooms.Spires(Rose).At(4.6f, 1.6f),
        ],
    };

    /// <summary>
    /// The seating follows the great room on the seventh street but is not on one exact line: couch
    /// and table at -2.8, armchair at -2.6, rug at -2.4. The table therefore moves with the couch,
    /// and the gallery too, while rug and armchair have numbers of their own to adjust. The
    /// armchair's 270 turns it towards the couch across the table. The fireplace at Right(2.4)
    /// limits how far the couch, already cut to 0.9, can shift that way.
    /// </summary>
    static IndoorPlan HarbourSalon => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Stripes, Color.Hex(0xF0C8C8)),
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(French, -3.5f, Coral), Window.OnLeft(French, 0.5f, Coral)],
        Fixtures = [Fittings.Fireplace.Right(2.4f)],
        Dirty = Heirlooms.WingChair(Mustard).At(1.6f, 2.8f, 45),
        Slots =
        [
            TripleCouch.In(Coral, set: 2).Right(-2.8f).Sized(0.9f), CoffeeTable.In(Wood, set: 2).At(0.6f, -2.8f, 90),
            SingleCouch.In(Navy, set: 2).At(-2.2f, -2.6f, 270),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(0.6f, -2.6f), Wreckage.Crates.At(2.8f, -1.8f, 10), Junk.Ladder.At(-1.4f, 2.6f, 30), Junk.Rubble.At(-2.4f, -0.4f),
            Wreckage.Drum.At(3.8f, -4.4f), Junk.Planks.Right(-4.2f),
            Junk.Newspapers.At(1.8f, 0, 20),
        ],
        Decor =
        [
            Rugs.Medallion(Coral, Navy).At(-0.2f, -2.4f, 90), Lamps.Arc.At(-4.4f, 2.8f), Hangings.Gallery.Right(-2.8f, 4.9f),
            Plants.Large(Navy).At(-4.4f, -0.6f), Comforts.Cat(Orange).At(2.4f, 0.6f, 45), Comforts.Pouf(Navy).At(-0.6f, 0.4f),
        ],
    };

    /// <summary>
    /// The chest beside the bed is the Dirty piece here, where other bedrooms list it in Decor, so
    /// it is not repeated there. Its first coordinate, -0.6, follows the bed at Left(-0.6), as do
    /// the rug, the three pictures and the crooked picture, whose second value is 0.5 below theirs.
    /// The old mattress is at Left(3.6), near the dresser's place at 3.8. The French window at
    /// Right(0.6) leaves the wardrobe the far end at -3.6.
    /// </summary>
    static IndoorPlan HarbourMasterBedroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Dots, Color.Hex(0xC8D8F0)),
        Floor = Flooring.Parquet,
        Damage = Damage.Damp | Damage.Peeling | Damage.Cracks,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(French, 0.6f, Navy)],
        Dirty = Comforts.Chest(Coral).At(-0.6f, -1.2f),
        Slots = [Bed.In(Navy).Left(-0.6f), Wardrobe.In(Cream).Right(-3.6f), Dresser.In(Cream).Left(3.8f)],
        Clutter =
        [
            Wreckage.Mattress.Left(3.6f), Junk.Boxes.At(-4.2f, 3.6f), Wreckage.Suitcases.At(-1.2f, -3.6f, 30), Junk.BinBags.At(-3.8f, -3.6f),
            Junk.DeadPlant.At(-4.4f, 0.6f), Junk.Newspapers.At(0.6f, 1.2f, 40), Junk.CrookedPicture.Left(-0.6f, 4.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Zigzag(Navy, Cream).At(-0.6f, -1.4f), Comforts.Nightstand.Left(-3.3f),
            Art.Trio(Artwork.Sailboat, Artwork.Moon, Artwork.Whale, Brass).Left(-0.6f, 5.3f), Lamps.Tripod.At(-4.5f, 2.4f),
            Plants.Flowering(Navy, Coral).At(4.6f, -1.6f), Comforts.Cat(White).At(1.8f, -3.4f, 45),
        ],
    };

    /// <summary>
    /// Two groups share positions. Fountain, stump and paving circle are at (-1.6, -0.8), and the
    /// chequered paving and pergola both use Right(-2.4), the paving being a fixture and the
    /// pergola a slot. The pallets at (-1, 4) are level with the bench at Left(-1). The two
    /// topiaries form a pair with the same arguments and the same second coordinate, -4.6, so a
    /// change to one belongs in the other. The tree stands at (-4.2, 4.3), leaving the positive end
    /// of the left to the rose arch at 3.2.
    /// </summary>
    static GardenPlan HarbourTerrace => new()
    {
        Fence = Boundary.Hedge(White),
        RightFence = Boundary.Railings(White),
        Weeds = Weeds.Poppies,
        Fixtures = [Trees.Blossom(Rose).At(-4.2f, 4.3f), Paving.Chequers(5, 3.8f, White, Navy).Right(-2.4f)],
        Slots = [Fountain.In(White).At(-1.6f, -0.8f), Bench.In(Navy, set: 2).Left(-1), Pergola.In(White).Right(-2.4f)],
        Clutter =
        [
            YardJunk.Stump.At(-1.6f, -0.8f), YardJunk.Brambles.At(2.6f, 3.6f), YardJunk.Tyres.At(1.4f, 0.6f, 20),
            YardJunk.Pallets.At(-1, 4), YardJunk.Drum.At(-4.2f, -2.6f), YardJunk.Sign.At(-4.6f, 0.8f, 45), Junk.BinBags.At(1.2f, -4.2f),
        ],
        Decor =
        [
            Paving.Circle().At(-1.6f, -0.8f), Blooms.RoseArch(Coral).Left(3.2f), Ponds.Well.At(2.6f, 1.2f),
            Shrubs.Topiary(White, 3).At(-4.6f, -4.6f), Shrubs.Topiary(White, 3).At(1.2f, -4.6f), Blooms.Clump(Coral).At(-3.6f, 1.6f),
            Blooms.Clump(White).At(0.4f, 1.8f), Ornaments.Sundial.At(-4.2f, -3),
        ],
    };
}
