/*
 * Defines the flats of another street as data, in the same partial class as the ninth: a method
 * returns the numbered flats, and each room or garden it names is a property that builds its plan
 * on demand. Reading the array's entries runs those properties, so each call yields fresh plans
 * and no state is kept between calls. Colours, window shapes and furniture types are written
 * unqualified through the static usings. Within a plan, Slots, Clutter and Decor are separate
 * lists that often repeat a coordinate to put a piece of junk, a piece of furniture and an
 * ornament in the same place. The compiler doesn't check that these numbers agree, so edit them as
 * a group.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The tenth street: a sunny sitting room, a galley kitchen with a terracotta bathroom, a boho lounge over a kitchen garden,
// a dining room with a nursery, and a villa with a marble bathroom and a garden of cypresses.
public static partial class Flats
{
    /// <summary>
    /// Five flats use eleven plans: four take two each and the last takes three. To add a room,
    /// write its property and name it here, since a property that isn't listed doesn't reach the
    /// result of this method. The exterior colours are optional initializers: row 10 leaves out
    /// Facade, rows 22 and 23 leave out Bricks, and those keep the defaults from FlatPlan.
    /// </summary>
    static (int, FlatPlan)[] TenthStreet() =>
    [
        (10, new(SunnySittingRoom, SageBedroom) { Bricks = Color.Hex(0xC88A5A), Shutters = Orange }),
        (22, new(GalleyKitchen, TerracottaBathroom) { Facade = Color.Hex(0xF6E6D0), Shutters = Terracotta }),
        (27, new(BohoLounge, KitchenGarden) { Bricks = Color.Hex(0x8AA890), Facade = Color.Hex(0xE6EEDA), Shutters = Coral }),
        (56, new(PlumDiningRoom, StarryNursery) { Bricks = Color.Hex(0x9A7CA8), Facade = Color.Hex(0xF4DCE6), Shutters = Navy }),
        (23, new(VillaLounge, MarbleBathroom, CypressGarden) { Facade = Color.Hex(0xFFF4E4), Shutters = Sage }),
    ];

    /// <summary>
    /// The radiator and the window share Left(1.5f), so they must move together. The wrecked sofa
    /// in Clutter and the new couch in Slots are both at Right(-0.5f), with the picture pair at the
    /// same offset. The shelf follows the television unit at Left(-3.3f). The rug repeats the
    /// table's (0.8f, -1) but not its 90, so turning the table doesn't call for a change to the
    /// rug.
    /// </summary>
    static IndoorPlan SunnySittingRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Zigzags, Color.Hex(0xFFB870)) { Accent = Cream },
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Square, 1.5f, Teal)],
        Fixtures = [Fittings.Radiator.Left(1.5f)],
        Dirty = Heirlooms.Jukebox(Coral).At(2.8f, 2.8f, 45),
        Slots =
        [
            DoubleCouch.In(Teal).Right(-0.5f), CoffeeTable.In(Wood).At(0.8f, -1, 90), TvUnit.In(Cream).Left(-3.3f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Sage).Right(-0.5f), Junk.Boxes.At(-3.8f, -2.6f, 15), Junk.Ladder.At(-0.8f, 3.4f, 80),
            Junk.PaintCan(Orange).At(-2.6f, -4.3f), Junk.SpiltPaint(Orange).At(0, -2, 40), Junk.OpenBox.At(-3.6f, 1.6f, 20),
            Junk.Rubble.At(2.4f, -3.4f, 30), Junk.Newspapers.At(1.4f, -1, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Daisy(Mustard).At(0.8f, -1), Plants.Large(White).At(4.1f, 4.1f), Lamps.Arc.At(4.4f, -4.6f, 90),
            Art.Pair(Artwork.Lemons, Artwork.Sailboat, White).Right(-0.5f, 4.9f), Hangings.Shelf.Left(-3.3f, 4.7f),
            Comforts.Pouf(Coral).At(-1.6f, -3.2f), Pets.Dog(Color.Hex(0xE0B070)).At(-1.8f, -1.2f, 45),
            Plants.Potted(Teal).At(-4.4f, -4.4f),
        ],
    };

    /// <summary>
    /// Damage is spelt out as four flags without Damage.Usual, so a change to what Usual covers
    /// won't affect this room. The bed's Left(-0.4f) is repeated by the picture trio and by the
    /// first coordinate of the rug and chest, which are 0.1 apart at -1.4 and -1.3. The sconce goes
    /// with the nightstand at Left(-3.6f), and the trailing plant shares the window's Right(-1.6f).
    /// </summary>
    static IndoorPlan SageBedroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Flowers, Sage) { Accent = White },
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Arched, -1.6f, Rose)],
        Fixtures = [Fittings.Door(Coral).Left(3.9f)],
        Slots =
        [
            Bed.In(Teal, set: 2).Left(-0.4f), Wardrobe.In(White).Right(2.6f), Dresser.In(Rose, set: 2).Right(-4).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Planks.Left(-4.4f), Junk.Boxes.At(-1.8f, 3.6f, 10), Junk.OpenBox.At(1.6f, -1.6f, 50),
            Junk.DeadPlant.At(4.4f, -0.2f), Junk.BinBags.At(-4.2f, -3.4f), Junk.Newspapers.At(0.6f, -3, 60),
            Junk.CrookedPicture.Left(-1.6f, 4.4f), Wreckage.RolledCarpet.At(-2.4f, -0.6f, 20),
            Wreckage.Suitcases.At(2.6f, 0.8f, 30), Wreckage.Leaves.At(4.2f, -1.6f), Wreckage.Mouse.At(-0.6f, -2, 40),
        ],
        Decor =
        [
            Rugs.Zigzag(Sage, White).At(-0.4f, -1.4f), Comforts.Nightstand.Left(-3.6f), Lamps.Sconce.Left(-3.6f, 4.3f),
            Art.Trio(Artwork.Moon, Artwork.Mountains, Artwork.Tulips, White).Left(-0.4f, 5.1f),
            Comforts.Chest(Rose).At(-0.4f, -1.3f).Sized(0.85f), Comforts.Armchair(Cream).At(3, -1.6f, 100),
            Lamps.SideTable(White).At(3.4f, 0.3f), Plants.Trailing(Cream).Right(-1.6f, 5.5f),
            Plants.Flowering(Cream, Rose).At(2.2f, -4.6f), Pets.Rabbit(White).At(-3.8f, -2.6f, 60),
            Lounge.Wool(Rose).At(1, -3.8f),
        ],
    };

    /// <summary>
    /// The counter, cooker and wide window use the same offsets as in FarmhouseKitchen (0.2, -3.6
    /// and 1.2) but on the right instead of the left. With the kitchen units in Fixtures, Slots
    /// holds two pieces, the fewest in this street, so don't assume three. The clock follows the
    /// dresser at Left(0.8f), and the chequered rug repeats the table's (-1.4f, -0.6f). Accent is a
    /// one-off hex colour, not a named one, so changes to Palette don't reach it.
    /// </summary>
    static IndoorPlan GalleyKitchen => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Tiles, Color.Hex(0xF8F0E0)) { Accent = Color.Hex(0xE8D8C0) },
        Damage = Damage.Damp | Damage.Cracks | Damage.Mould,
        Wainscot = Wainscot.Tiles,
        Trim = Terracotta,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Wide, 1.2f, Mustard)],
        Fixtures =
        [
            Kitchen.Counter(Navy).Right(0.2f), Kitchen.Cooker(Navy).Right(-3.6f), Kitchen.Fridge(White).Left(3.6f),
        ],
        Slots = [Table.In(Navy, set: 2).At(-1.4f, -0.6f), Dresser.In(Mustard).Left(0.8f)],
        Clutter =
        [
            Wreckage.Crates.At(-3.8f, 3.6f, 10), Wreckage.Bottles.At(-4.2f, -3.6f), Junk.BinBags.At(2, -3.8f, 20),
            Wreckage.BrokenChair.At(-0.8f, -0.4f, 40), Wreckage.Puddle.At(1.8f, 0.4f), Wreckage.Sacks.At(0.2f, 3.4f),
            Junk.Newspapers.At(-2.6f, -2.6f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Chequered(Mustard).At(-1.4f, -0.6f), Kitchen.Cupboards(Navy).Left(-2.4f, 5.4f), Hangings.Clock.Left(0.8f, 5.2f),
            Plants.Large(Terracotta).At(-4.4f, 4.3f),
            Lamps.Globes.At(-4.4f, -4.4f), Pets.Basket(Mustard).At(1.8f, -4.4f), Lounge.Trolley.At(3, -2, 20),
        ],
    };

    /// <summary>
    /// Octagons is called with a colour, whereas Parquet in PlumDiningRoom is used as a plain
    /// value. The left side is spaced from closet to hamper to sink to shower at -3.8, -1.9, 0.2
    /// and 4, so shifting one uses up its neighbour's gap. The mats show both alignment rules: the
    /// sage one takes the tub's Right(-1.4f) as its second number, and the coral one takes the
    /// sink's Left(0.2f) as its first. The sconce follows the hamper, and the framed picture
    /// follows the closet.
    /// </summary>
    static IndoorPlan TerracottaBathroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Scallops, Color.Hex(0xF0A888)),
        Floor = Flooring.Octagons(Terracotta),
        Damage = Damage.Damp | Damage.Mould | Damage.Peeling | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Round, -1.4f)],
        Fixtures = [Washroom.Shower(Sage).Left(4)],
        Slots = [Bathtub.In(Sage, set: 2).Right(-1.4f), Sink.In(Terracotta).Left(0.2f), Closet.In(Sage, set: 2).Left(-3.8f)],
        Clutter =
        [
            Wreckage.Puddle.At(0.6f, -0.8f), Wreckage.MopAndBucket.At(1.4f, -0.2f), Junk.Rubble.At(-1.8f, -0.8f),
            Junk.BinBags.At(-4.2f, -3.2f, 30), Wreckage.Toolbox.At(-1.4f, 2.6f, 20), Junk.Boxes.At(-3.8f, 0.2f, 80),
            Junk.Ladder.At(0.8f, 1.8f, 10), Wreckage.Bottles.At(-0.8f, -3.6f),
        ],
        Decor =
        [
            Rugs.Mat(Sage).At(2.2f, -1.4f, 90), Rugs.Mat(Coral).At(0.2f, 3.2f).Sized(0.8f),
            Washroom.DuckStool(Coral).At(2.4f, 1.6f), Washroom.Hamper(Sage).Left(-1.9f),
            Washroom.TowelLadder(Terracotta).Right(1.7f), Plants.Blades(Terracotta).At(-4.5f, -1.4f),
            Rugs.Braided(Coral, Sage).At(-0.4f, -0.8f), Lamps.Sconce.Left(-1.9f, 4.8f),
            Art.Framed(Artwork.Lemons, White).Left(-3.8f, 5.2f), Plants.Trailing(White).Right(-4.6f, 5.2f),
            Plants.Potted(Sage).At(-4.6f, -4.6f),
        ],
    };

    /// <summary>
    /// The couch, the wrecked sofa and the tapestry share Right(-1.4f), and the table and rug share
    /// (0.6f, -1.4f, 90), whose second number is that same -1.4. The couch and television unit are
    /// both on the right, 5.2 apart (3.8 minus -1.4), and are scaled to 0.9 and 0.85. Raising
    /// either scale or closing the gap needs a check that they still clear each other.
    /// </summary>
    static IndoorPlan BohoLounge => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Trellis, Color.Hex(0xE8C890)) { Accent = White },
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Skirting,
        Trim = Wood,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(French, -3.4f, Coral)],
        Fixtures = [Lounge.Stove.Left(2.8f)],
        Slots =
        [
            TripleCouch.In(Coral, set: 2).Right(-1.4f).Sized(0.9f), CoffeeTable.In(PaleWood, set: 2).At(0.6f, -1.4f, 90),
            TvUnit.In(Wood).Right(3.8f).Sized(0.85f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Navy).Right(-1.4f), Junk.Boxes.At(-2, 3.4f, 15), Wreckage.Leaves.At(-3.2f, 0.4f),
            Wreckage.BrokenTv.At(2.2f, 1.8f, 70), Junk.OpenBox.At(-0.6f, 0.2f, 30), Junk.Rubble.At(-1.2f, -3.2f),
            Junk.Newspapers.At(0.8f, -1.6f, 60), Wreckage.Tyres.At(-3.8f, -3.6f),
        ],
        Decor =
        [
            Rugs.Zigzag(Coral, Mustard).At(0.6f, -1.4f, 90), Hangings.Tapestry(Coral).Right(-1.4f, 5.2f),
            Lounge.Beanbag(Mustard).At(-2.4f, -1.6f, 30), Lamps.Paper.At(4.5f, -4.6f), Plants.Palm(Terracotta).At(-0.2f, 4.4f),
            Lounge.Wool(Coral).At(2, -4.2f),
            Plants.Cactus(Cream).At(-4.5f, 1.2f), Comforts.Cat(Color.Hex(0x6A6070)).At(-1, 1.6f, 45),
        ],
    };

    /// <summary>
    /// The number -2.4 ties this garden together. It is the second coordinate of the fountain, the
    /// old drum and the brick path, and also the pergola's Right offset, so the path runs on the
    /// line of both. The drum is exactly on the fountain's spot (-2, -2.4f), while the path is
    /// centred on its own first number, -1.6. BrickPath takes 6 as its own argument before At sets
    /// the position and the turn of 90.
    /// </summary>
    static GardenPlan KitchenGarden => new()
    {
        Fence = Boundary.Boards(Sage),
        Weeds = Weeds.Dandelions,
        Fixtures = [Yard.Greenhouse.At(3.8f, 3.8f), Trees.Fruit(Orange).At(-4.2f, 4.2f), Paving.BrickPath(6).At(-1.6f, -2.4f, 90)],
        Slots = [Bench.In(Wood).Left(-1.4f), Pergola.In(Wood, set: 2).Right(-2.4f), Fountain.In(Cream).At(-2, -2.4f)],
        Clutter =
        [
            YardJunk.Pallets.At(-1.6f, 1.6f, 10), YardJunk.OldPots.At(1.6f, -1.8f), YardJunk.Drum.At(-2, -2.4f),
            YardJunk.Branches.At(1.2f, 1.2f, 40), YardJunk.LeafPile.At(-4.2f, -3.8f), Junk.BinBags.At(4.3f, -0.4f, 30),
        ],
        Decor =
        [
            Blooms.Vegetables.At(0.8f, 1.6f), Blooms.Pumpkins.At(-4.4f, 0.8f), Blooms.Sunflowers.Right(0.6f),
            Ornaments.Birdhouse(Coral).At(1, -4.4f), Blooms.Clump(White).At(1.2f, -1.2f),
            Blooms.Clump(Mustard).At(-4.6f, -4.6f), Blooms.Clump(Coral).At(0.8f, 3.6f), Ornaments.Gnome(Teal).At(-3.8f, 2.2f, 30),
        ],
    };

    /// <summary>
    /// The two tall windows are 3.6 apart on the right, at -3.2 and 0.4, and the dresser stands
    /// past them at 3.8, so a third window at the same spacing (0.4 plus 3.6 gives 4) would land on
    /// the dresser. The sun mirror goes with the fireplace at Left(-2.6f), the framed tulips with
    /// the dresser, and the rug with the table at (-0.4f, -1.6f). The paint can and the spill share
    /// Lilac, so recolour both.
    /// </summary>
    static IndoorPlan PlumDiningRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Stripes, Color.Hex(0x8A6AA8)) { Accent = Color.Hex(0xB8A0D0) },
        Floor = Flooring.Parquet,
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Trim = Cream,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Tall, -3.2f, Mustard), Window.OnRight(Tall, 0.4f, Mustard)],
        Fixtures = [Fittings.Fireplace.Left(-2.6f)],
        Dirty = Heirlooms.Urn(Sky).At(2.6f, 2.8f, 45),
        Slots =
        [
            Table.In(Mustard).At(-0.4f, -1.6f), Dresser.In(Cream).Right(3.8f).Sized(0.85f),
            SingleCouch.In(Mustard, set: 2).At(-3.8f, 2, 10),
        ],
        Clutter =
        [
            Wreckage.Sawhorse.At(-0.6f, -1.2f, 30), Junk.Planks.Left(3.4f), Junk.Boxes.At(4, -4, 10),
            Wreckage.BrokenChair.At(1.6f, 0.4f, 100), Junk.PaintCan(Lilac).At(-4, -0.6f), Junk.SpiltPaint(Lilac).At(-2.4f, -3.6f, 50),
            Junk.Newspapers.At(0.8f, -3.6f, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Mustard, Navy).At(-0.4f, -1.6f), Hangings.SunMirror.Left(-2.6f, 5.6f).Sized(0.8f),
            Art.Framed(Artwork.Tulips, Brass).Right(3.8f, 5).Sized(0.8f), Lamps.Globes.At(-4.5f, -4.5f),
            Plants.Flowering(Cream, Mustard).At(4.4f, -1.4f), Lounge.ChinaCabinet(Cream).Left(1.8f).Sized(0.85f),
            Plants.Potted(Navy).At(-0.2f, 4.5f),
        ],
    };

    /// <summary>
    /// Nursery is written as Content.Nursery, which names the type through its namespace. A bare
    /// name inside this class is looked up among the members of Flats before the namespace, so keep
    /// the prefix: a member with that name would otherwise be chosen. The fairy lights follow the
    /// bed at Right(-1.4f), and their second number, 6.4, is the highest in this street. On the
    /// left, the round window at -0.6 falls between the dresser at -3.4 and the wardrobe at 3.6.
    /// </summary>
    static IndoorPlan StarryNursery => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Dots, Color.Hex(0x5C70A8)) { Accent = Mustard },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Round, -0.6f)],
        Fixtures = [Fittings.Rafters],
        Dirty = Heirlooms.RockingHorse(Mustard).At(1.8f, 2, 45),
        Slots =
        [
            Bed.In(Mustard).Right(-1.4f).Sized(0.85f), Wardrobe.In(Sky, set: 2).Left(3.6f),
            Dresser.In(White, set: 2).Left(-3.4f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(3.8f, -4, 10), Junk.OpenBox.At(-1.4f, -1.6f, 30), Wreckage.Suitcases.At(-3.8f, 2.6f, 80),
            Junk.BinBags.At(0.6f, -4, 45), Junk.Newspapers.At(1.4f, 0.6f, 20), Wreckage.Mouse.At(-3.2f, -0.6f, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Starry(Navy).At(-1.6f, -1.2f), Content.Nursery.Cloud.Right(2.8f, 5.2f), Content.Nursery.Teddy.At(-0.6f, 1.2f, 30),
            Content.Nursery.Blocks.At(-1.6f, 2.8f, 20), Content.Nursery.DollHouse(Coral).At(0.4f, 4.3f),
            Lamps.FairyLights.Right(-1.4f, 6.4f).Sized(0.8f), Plants.Potted(Mustard).At(4.5f, -4.5f),
            Comforts.Pouf(Mustard).At(-4.2f, 0.4f),
        ],
    };

    /// <summary>
    /// The couch is on the left here, and the table and rug at (-1.4f, 0.6f) have no turn, whereas
    /// BohoLounge has its couch on the right and turns both by 90. Moving the couch to the other
    /// side therefore means revisiting those angles as well as the offsets. The picture trio
    /// follows the couch at Left(-2.4f) and the sun mirror follows the fireplace at Left(2.2f). The
    /// shrouded wreck lies 0.2 from the table's spot.
    /// </summary>
    static IndoorPlan VillaLounge => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Flowers, Color.Hex(0x6FB8A8)) { Accent = Cream },
        Damage = Damage.Usual | Damage.Mould | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(French, -3.4f, Coral)],
        Fixtures = [Fittings.Fireplace.Left(2.2f)],
        Slots =
        [
            TripleCouch.In(Coral).Left(-2.4f).Sized(0.9f), SingleCouch.In(Mustard).At(1.8f, -1, 70),
            CoffeeTable.In(Wood).At(-1.4f, 0.6f), TvUnit.In(White, set: 2).Right(1.6f).Sized(0.85f),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(-1.4f, 0.4f), Wreckage.Crates.At(-4.2f, -3.8f), Junk.Ladder.At(2.6f, 1.8f, 80),
            Wreckage.Tyres.At(1.4f, -3.8f), Junk.Rubble.At(1.4f, -1.8f), Junk.Newspapers.At(-2.8f, -2.4f, 30),
            Wreckage.Drum.At(-4.4f, 1), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Teal, Coral).At(-1.4f, 0.6f), Plants.Flowering(White, Coral).At(-0.2f, -4.5f),
            Art.Trio(Artwork.Sailboat, Artwork.Whale, Artwork.Lemons, White).Left(-2.4f, 5),
            Hangings.SunMirror.Left(2.2f, 5.6f).Sized(0.8f), Lamps.Tripod.At(-4.4f, -4.3f), Plants.Palm(White).At(4.1f, -1.2f),
            Comforts.Cat(White).At(0.2f, -2.6f, 45),
        ],
    };

    /// <summary>
    /// Each side has an arched window at -1.2, and the bathtub shares that offset on the right, as
    /// does the mustard mat in its second number. Change both windows to keep the room symmetrical.
    /// The hamper is assigned to Dirty, which holds a single piece, while in TerracottaBathroom a
    /// hamper is ordinary Decor. The towels' second number is 2.2, well below the sconce's 5.4, so
    /// it shouldn't be raised just to match other hung pieces.
    /// </summary>
    static IndoorPlan MarbleBathroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Tiles, White) { Accent = Color.Hex(0xD8E4E8) },
        Damage = Damage.Mould | Damage.Damp | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = Sage,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Arched, -1.2f, Sage), Window.OnRight(Arched, -1.2f, Sage)],
        Dirty = Washroom.Hamper(Sage).At(1.2f, 2.4f),
        Slots = [Bathtub.In(Sage).Right(-1.2f), Sink.In(Sage, set: 2).Left(2.4f), Closet.In(White).Left(-4)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-1.6f, 1.4f), Wreckage.Puddle.At(0.4f, -0.6f), Junk.BinBags.At(3.6f, -3.6f, 30),
            Junk.Boxes.At(-4, 1.6f, 15), Wreckage.Toolbox.At(1.4f, -3, 20), Junk.Rubble.At(-0.6f, -2),
            Wreckage.Bottles.At(3.2f, 2.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Mustard).At(1.8f, -1.2f, 90), Washroom.TowelLadder(Mustard).Right(2.2f), Plants.Large(White).At(4.3f, 4.3f),
            Lamps.Sconce.Right(2, 5.4f), Washroom.DuckStool(Sage).At(-1.6f, 0.8f), Hangings.Towels(Mustard).Left(-2.4f, 2.2f).Sized(0.8f),
            Plants.Potted(Sage).At(-4.5f, -4.5f),
        ],
    };

    /// <summary>
    /// The chequered paving, the fountain and the tyres share (-1.6f, -1.6f), and the pergola's
    /// Right(-1.6f) lines up with them, so the four move as one. Chequers takes two sizes and two
    /// colours before At places it. Clutter mixes YardJunk, Junk and Wreckage. Wreckage.Drum is a
    /// different member from the YardJunk.Drum used in KitchenGarden, so check the class name when
    /// copying an entry between gardens.
    /// </summary>
    static GardenPlan CypressGarden => new()
    {
        Fence = Boundary.Plastered(Color.Hex(0xF4E4CC)),
        RightFence = Boundary.Trellis(White),
        Weeds = Weeds.Parched,
        Fixtures =
        [
            Trees.Cypress.At(4.4f, 4.4f), Trees.Cypress.At(1.4f, 4.6f), Paving.Chequers(4.8f, 4.8f, Stone, Terracotta).At(-1.6f, -1.6f),
        ],
        Slots = [Fountain.In(Stone).At(-1.6f, -1.6f), Bench.In(White, set: 2).Left(-2.6f), Pergola.In(White).Right(-1.6f)],
        Clutter =
        [
            YardJunk.Tyres.At(-1.6f, -1.6f), YardJunk.Brambles.At(-4.2f, 1.4f), YardJunk.Sign.At(-4.4f, -3.6f, 45),
            YardJunk.Stump.At(2.2f, 1.6f), Junk.BinBags.At(4.3f, -4.3f, 30), Wreckage.Drum.At(-1.6f, 3.4f, 10),
        ],
        Decor =
        [
            Shrubs.Topiary(Terracotta).At(-4.5f, 1.2f), Shrubs.Topiary(Terracotta).At(-4.5f, -4.5f),
            Blooms.Planter(Terracotta, Coral).Right(2.6f), Shrubs.Agave.At(2.6f, 2.4f), Ornaments.LampPost.At(0.8f, -4.7f),
            Blooms.Clump(White).At(-0.6f, 2.2f), Blooms.Clump(Lilac).At(1.6f, -4.4f), Blooms.Clump(Coral).At(-4.6f, 3.2f),
        ],
    };
}
