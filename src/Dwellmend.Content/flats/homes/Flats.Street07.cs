/*
 * Describes the homes of one street as plain data: private properties build the room and garden
 * plans, and a method pairs each home with a number and joins its plans into a FlatPlan. Each
 * property is expression-bodied, so a read builds a fresh plan and no instance is shared between
 * calls. Pieces are placed with Left(n) or Right(n), which take one offset, or with At, which
 * takes two coordinates. The data treats Left(n) as level with At(n, …) and Right(n) as level with
 * At(…, n), and keeps these positions within 5 of zero. Several lists repeat a position on
 * purpose-built groups, so a piece is rarely moved alone.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The seventh street, by the old mill: a bath in the middle of a room, a snug over a kitchen garden, a house of three
// rooms without a garden, and a grand house with a carp pond.
public static partial class Flats
{
    /// <summary>
    /// Reading this list runs all eleven properties below, so a call returns new plans for four
    /// homes. FlatPlan takes two or three plans, and where a home has a garden it comes last. The
    /// numbers are distinct but not ascending (31, 53, 35, 38), so the place in the list says
    /// nothing about the number. Bricks is given only for 31 and 35; the other two keep whatever
    /// FlatPlan sets by itself. The method is private, so only code in Flats can call it.
    /// </summary>
    static (int, FlatPlan)[] SeventhStreet() =>
    [
        (31, new(MillBathroom, MillBedroom) { Bricks = Color.Hex(0x9AB0C8), Facade = Color.Hex(0xF8E0E0), Shutters = Sky }),
        (53, new(MillKitchen, MillSnug, MillKitchenGarden) { Facade = Color.Hex(0xE0ECF8), Shutters = Mustard }),
        (35, new(MillStudy, MillPlayroom, MillWashroom) { Bricks = Color.Hex(0xB07A68), Facade = Color.Hex(0xF6EBD0), Shutters = Coral }),
        (38, new(MillGreatRoom, MillSuite, MillGarden) { Facade = Color.Hex(0xFFF2E0), Shutters = Sage }),
    ];

    /// <summary>
    /// The tub stands free at (-0.4, 0.8), and Wreckage.Puddle uses the same spot, so the two move
    /// together. The fleece keeps the tub's first coordinate and lies 2 units off in the second, at
    /// -1.2. The radiator shares offset 2.6 with the window on the left, and the shelf shares -2.6
    /// with the closet on the right. The sconce at -0.8 falls between closet and sink (-2.6 and
    /// 1.2). Floor and Dirty are not set, so IndoorPlan's own values stand.
    /// </summary>
    static IndoorPlan MillBathroom => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Scallops, Color.Hex(0xE8C8E8)),
        Damage = Damage.Damp | Damage.Mould | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Arched, 2.6f, Sky)],
        Fixtures = [Fittings.Radiator.Left(2.6f)],
        Slots = [Bathtub.In(Sky).At(-0.4f, 0.8f), Sink.In(White, set: 2).Right(1.2f), Closet.In(Sky).Right(-2.6f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-3.6f, 3.6f), Junk.Rubble.At(0.6f, -2.2f), Junk.BinBags.At(-4.2f, -1.6f, 20),
            Wreckage.Puddle.At(-0.4f, 0.8f), Junk.Planks.Left(-3.6f), Junk.OpenBox.At(2.8f, 0.2f, 30),
            Wreckage.Toolbox.At(1.6f, -4, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Fleece(Sky).At(-0.4f, -1.2f), Washroom.TowelLadder(Sky).Right(3.6f), Hangings.Shelf.Right(-2.6f, 4.6f),
            Art.Framed(Artwork.Whale, Sky).Left(-2.2f, 4.8f), Lamps.Sconce.Right(-0.8f, 5.4f), Plants.Large(White).At(-4.3f, 4.2f),
            Washroom.Hamper(Coral).At(-4.4f, -3.6f), Washroom.DuckStool(Coral).At(2, -1.8f),
        ],
    };

    /// <summary>
    /// Bed, old mattress and tapestry all use Right(-0.8), and the wardrobe shares 2.9 with the
    /// crooked picture, so shifting a slot means shifting its partners in Clutter and Decor. The
    /// white fleece repeats the rocking horse's placement exactly, third value included: (-2.2,
    /// 2.8, 20). The chest goes with a bed on the right, hence its 90; beside beds on the left the
    /// chests leave that value out. On the left, the door at -4 keeps clear of the windows at -0.6
    /// and 3.4.
    /// </summary>
    static IndoorPlan MillBedroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Trellis, Color.Hex(0xF0B8B0)) { Accent = Cream },
        Floor = Flooring.Herringbone,
        Damage = Damage.Damp | Damage.Peeling | Damage.BareBrick | Damage.Cracks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Tall, -0.6f, Coral), Window.OnLeft(Round, 3.4f)],
        Fixtures = [Fittings.Door(Sage).Left(-4)],
        Dirty = Heirlooms.RockingHorse(Cream).At(-2.2f, 2.8f, 20),
        Slots = [Bed.In(Sage).Right(-0.8f), Wardrobe.In(Wood).Right(2.9f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-0.8f), Junk.Boxes.At(-4.2f, 0.6f), Wreckage.Suitcases.At(1.6f, 2.6f, 20),
            Junk.DeadPlant.At(-4.4f, -1.8f), Junk.Newspapers.At(0.6f, -2, 30), Wreckage.Crates.At(3.8f, -4.2f),
            Junk.BinBags.At(-3, -4, 30), Junk.CrookedPicture.Right(2.9f, 4.8f), Wreckage.Leaves.At(-0.6f, 4.2f),
            Wreckage.Sacks.At(-1, -0.6f, 40), Wreckage.Bottles.At(1.4f, -4.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Braided(Sage, Coral).At(-0.4f, -0.8f), Comforts.Nightstand.Right(-3.7f), Lamps.Sconce.Right(-3.7f, 4.3f),
            Lamps.Tripod.At(-4.6f, -2.4f), Hangings.Tapestry(Sage).Right(-0.8f, 5.2f), Plants.Trailing(Coral).Right(4.9f, 5.5f),
            Rugs.Fleece(White).At(-2.2f, 2.8f, 20), Comforts.Chest(Coral).At(-0.6f, -0.8f, 90).Sized(0.85f),
            Plants.Flowering(Coral, Mustard).At(1.8f, -4.4f), Pets.Dog(Color.Hex(0xE0C090)).At(-2.8f, -2.2f, 60),
            Pets.Basket(Sage).At(-1.4f, -4.2f, 45), Plants.Potted(Cream).At(3.4f, -4.6f), Comforts.Pouf(Sage).At(0.6f, 2.8f),
        ],
    };

    /// <summary>
    /// The counter sits at Left(0) under the window at the same offset, which is why the clock goes
    /// out to -4.2. On the right, cooker and fridge take 2.6 and 4.4, leaving the dresser the other
    /// half at -1.2 with the jars above it. The round rug repeats the table's (-1, -1.4) and is
    /// enlarged to 1.1. The cat ends up 0.4 away from where the mouse was placed, (2.4, 0.8)
    /// against (2.4, 0.4).
    /// </summary>
    static IndoorPlan MillKitchen => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Gingham, Color.Hex(0xA8C8F0)) { Accent = White },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Wide, 0, Mustard)],
        Fixtures = [Kitchen.Counter(Navy).Left(0), Kitchen.Cooker(White).Right(2.6f), Kitchen.Fridge(Coral).Right(4.4f)],
        Slots = [Table.In(Navy).At(-1, -1.4f), Dresser.In(Coral).Right(-1.2f)],
        Clutter =
        [
            Wreckage.Bottles.At(1.4f, 1.6f), Junk.BinBags.At(-4.2f, -3.8f), Wreckage.BrokenChair.At(-1.6f, -1, 20),
            Wreckage.Sacks.At(3.6f, -3.6f, 30), Wreckage.Puddle.At(0.6f, -3.2f), Junk.Newspapers.At(-3.4f, 1, 40),
            Wreckage.Mouse.At(2.4f, 0.4f, 120), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Navy, Mustard).At(-1, -1.4f).Sized(1.1f), Kitchen.Jars.Right(-1.2f, 4.9f), Hangings.Clock.Left(-4.2f, 5),
            Plants.Potted(Mustard).At(-4.5f, 1.8f), Lamps.SideTable(Coral).At(-4.5f, 3.9f), Pets.Basket(Navy).At(2.6f, -4.4f),
            Comforts.Cat(White).At(2.4f, 0.8f, 45),
        ],
    };

    /// <summary>
    /// The seating shows how Right matches At: the couch is at Right(1.2), so the coffee table
    /// takes 1.2 as its second coordinate, (0.8, 1.2), with 90 as third value, and the fleece
    /// copies all three. The navy wreck and the sun mirror use the couch's offset too. A different
    /// offset for the couch has to be carried into all four. Damage is not set here, although
    /// Repairs asks for the wall. The log basket and wool stay near the fireplace side.
    /// </summary>
    static IndoorPlan MillSnug => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Zigzags, Mustard),
        Floor = Flooring.Carpet(Color.Hex(0xC85A50)),
        Wainscot = Wainscot.Panels,
        Trim = DarkWood,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Round, -2.4f, Mustard)],
        Fixtures = [Fittings.Fireplace.Left(2.4f)],
        Dirty = Heirlooms.WingChair(Coral).At(-2.6f, 1.4f, 30),
        Slots =
        [
            DoubleCouch.In(Mustard, set: 2).Right(1.2f), CoffeeTable.In(Wood, set: 2).At(0.8f, 1.2f, 90),
            Dresser.In(Mustard).Left(-3.6f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Navy).Right(1.2f), Junk.Ladder.At(-1.2f, -2.6f, 30), Junk.Boxes.At(3.8f, -3.8f),
            Junk.PaintCan(Mustard).At(-0.8f, 0.4f), Junk.Rubble.At(1.6f, -0.6f, 20), Wreckage.Leaves.At(-3.6f, -1.4f),
            Junk.OpenBox.At(-4.2f, -3.4f, 20),
        ],
        Decor =
        [
            Rugs.Fleece(Cream).At(0.8f, 1.2f, 90), Lounge.LogBasket.At(-0.4f, 4.6f), Lounge.Wool(Coral).At(-1.2f, 2.6f),
            Lamps.Arc.At(4.4f, -4.6f, 90), Art.Pair(Artwork.Town, Artwork.Cat, DarkWood).Left(-3.6f, 5.2f),
            Hangings.SunMirror.Right(1.2f, 5), Plants.Trailing(Mustard).Right(-4.6f, 5), Comforts.Cat(Orange).At(-0.6f, -1.4f, 45),
        ],
    };

    /// <summary>
    /// A GardenPlan has no walls or floor to set; its surroundings are Fence, RightFence and Weeds.
    /// The pergola is placed with At, while the pergolas of the other gardens on these two streets
    /// use Left or Right, because the greenhouse already holds Right(2.4) and the bench Left(0.8).
    /// Branches lie 0.2 from it on each axis, at (-1.2, -2.6). The vegetables keep the drum's
    /// second coordinate of 1.8 but sit 0.8 further along the first.
    /// </summary>
    static GardenPlan MillKitchenGarden => new()
    {
        Fence = Boundary.Boards(Sage),
        RightFence = Boundary.BrickWall(Brick),
        Weeds = Weeds.Thistles,
        Fixtures = [Yard.Greenhouse.Right(2.4f), Trees.Fruit(Mustard).At(-4.2f, 4.2f)],
        Slots = [Bench.In(Sage).Left(0.8f), Pergola.In(Wood).At(-1.4f, -2.4f)],
        Clutter =
        [
            YardJunk.Pallets.At(1, 3.8f), YardJunk.Drum.At(-2.6f, 1.8f), YardJunk.OldPots.At(2.4f, -0.6f),
            YardJunk.Branches.At(-1.2f, -2.6f, 30), Wreckage.Sacks.At(-4.2f, -0.4f, 20), YardJunk.Sign.At(-4.4f, -3.6f, 45),
            Junk.BinBags.At(4, -4.2f),
        ],
        Decor =
        [
            Blooms.Vegetables.At(-1.8f, 1.8f), Blooms.Pumpkins.At(1.6f, 0.6f), Ornaments.Toadstools.At(-4.3f, 0.4f),
            Blooms.Sunflowers.At(4.1f, -1.6f), Yard.Wheelbarrow(Mustard, Coral).At(2.4f, -2.6f, 20), Blooms.Clump(White).At(0.2f, 2.8f),
            Blooms.Clump(Coral).At(1.4f, -4.4f), Ornaments.Birdhouse(Sage).At(-2.6f, 3.6f),
        ],
    };

    /// <summary>
    /// Windows at -3 and 0.4 and the dresser at 4 fill the left, and the library and desk the
    /// right, so the seating is set out on the diagonal instead. From couch (-0.2, 2.4, 315) to
    /// table (1.8, 0.6, 45) the step is 2 one way and 1.8 the other, and the striped rug at (0.6,
    /// 1.2) takes the table's 45. Changing one of the three breaks the line. The easel stands 0.2
    /// from the spot used by the book pile.
    /// </summary>
    static IndoorPlan MillStudy => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Stripes, Color.Hex(0x8A5A78)) { Accent = Color.Hex(0xA87898) },
        Damage = Damage.Usual,
        Wainscot = Wainscot.Panels,
        Trim = DarkWood,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Tall, -3, Mustard), Window.OnLeft(Tall, 0.4f, Mustard)],
        Fixtures = [Study.Library(DarkWood).Right(1.8f)],
        Dirty = Heirlooms.Safe(Coral).At(-3.2f, 1.4f, 20),
        Slots =
        [
            SingleCouch.In(Coral, set: 2).At(-0.2f, 2.4f, 315), CoffeeTable.In(Wood).At(1.8f, 0.6f, 45), Dresser.In(DarkWood).Left(4),
        ],
        Clutter =
        [
            Study.BookPile.At(0.6f, -3.4f, 20), Wreckage.Crates.At(-4.2f, -2.6f), Junk.Boxes.At(3.6f, -4, 10),
            Junk.Ladder.At(-0.6f, 3.4f, 80), Junk.Newspapers.At(0.8f, 1.2f, 10), Wreckage.RolledCarpet.At(-1.6f, -4.4f),
            Junk.DeadPlant.At(2.8f, 3.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Coral, Mustard).At(0.6f, 1.2f, 45), Study.Desk(Wood).Right(-3), Lamps.SideTable(Mustard).At(-4.5f, -0.6f),
            Study.Easel(Artwork.Tulips).At(0.6f, -3.2f, 45), Art.Framed(Artwork.Mountains, Brass).Right(-3, 5),
            Hangings.Clock.Left(4, 5.2f), Plants.Large(Coral).At(-4.4f, 4), Study.Globe.At(-1.2f, 4.6f),
        ],
    };

    /// <summary>
    /// Bed and dresser are reduced to 0.85 while the wardrobe keeps full size. Nursery is written
    /// as Content.Nursery because a bare name would be looked up among the members of Flats first;
    /// the qualified form always means the type in the namespace. On the left, the doll's house at
    /// 0.8 fits between the dresser at -2.6 and the window at 2.8. The fairy lights share the
    /// dresser's offset and the cat picture the bed's. Spilt paint, wall and floor are all Coral.
    /// </summary>
    static IndoorPlan MillPlayroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Dots, Coral),
        Floor = Flooring.Octagons(Coral),
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Peeling,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Round, 2.8f, Teal)],
        Slots =
        [
            Bed.In(Teal, set: 2).Right(-1.6f).Sized(0.85f), Wardrobe.In(Mustard, set: 2).Right(2.8f),
            Dresser.In(Teal).Left(-2.6f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-4, 4), Wreckage.Suitcases.At(1.2f, 3.4f, 30), Junk.OpenBox.At(-1.4f, 0.6f, 20), Junk.Rubble.At(2.2f, -2),
            Junk.SpiltPaint(Coral).At(-2.4f, -2.4f, 45), Junk.Ladder.At(3.4f, 0.8f, 90), Junk.BinBags.At(-4.2f, -0.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Daisy(Sky).At(-0.8f, -1.4f), Content.Nursery.Tent(Mustard).At(-3.6f, 1.6f, 20),
            Content.Nursery.DollHouse(Rose).Left(0.8f), Content.Nursery.Train.At(-1.2f, -3.6f, 20),
            Lamps.FairyLights.Left(-2.6f, 6.4f), Lamps.Paper.At(-4.5f, -1.2f), Art.Framed(Artwork.Cat, Mustard).Right(-1.6f, 5),
            Plants.Potted(Teal).At(2.8f, 4.6f),
        ],
    };

    /// <summary>
    /// Here Dirty holds a set of washroom shelves, so that property is not limited to pieces from
    /// Heirlooms. The tub at Left(-1.6) sets the first coordinate of the mat, (-1.6, 2), and the
    /// offset of the towels above it. On the right, the radiator shares 0.6 with the window, which
    /// leaves -3.2 for the closet and its sconce and 3.6 for the trailing plant.
    /// </summary>
    static IndoorPlan MillWashroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Tiles, Color.Hex(0xF0E0A0)) { Accent = White },
        Floor = Flooring.Checks(Coral),
        Damage = Damage.Mould | Damage.Damp,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Square, 0.6f)],
        Fixtures = [Fittings.Radiator.Right(0.6f)],
        Dirty = Washroom.Shelves(Wood).At(-0.6f, -0.8f, 30),
        Slots = [Bathtub.In(Mustard).Left(-1.6f), Sink.In(Coral, set: 2).Left(3), Closet.In(White, set: 2).Right(-3.2f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(1.8f, 1.6f), Junk.Boxes.At(-4.2f, 1.4f), Junk.BinBags.At(-3.6f, -3.8f, 40),
            Wreckage.Puddle.At(1.4f, -2.2f), Junk.Rubble.At(-1.8f, 1.6f, 20), Wreckage.Toolbox.At(3.6f, -4.4f, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Mustard).At(-1.6f, 2), Washroom.Hamper(Coral).At(-4.4f, -1.2f), Hangings.Towels(Mustard).Left(-1.6f, 4.6f),
            Lamps.Sconce.Right(-3.2f, 5), Plants.Trailing(White).Right(3.6f, 5), Plants.Potted(Coral).At(3.8f, -1.6f),
        ],
    };

    /// <summary>
    /// The whole seating group runs along -1.6: couch at Right(-1.6), table at (1.2, -1.6, 90),
    /// armchair facing in at (-1.8, -1.6, 270), and the gallery over the couch. Table and armchair
    /// are 3 units apart, and the medallion rug at -0.2 lies close to their midpoint of -0.3. The
    /// couch is trimmed to 0.9. Paint can and spill share one colour, Sage, and lie near each
    /// other. The framed picture at Left(3.6) keeps past the second window at 0.4.
    /// </summary>
    static IndoorPlan MillGreatRoom => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Flowers, Color.Hex(0xE8B8C8)),
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Arched, -3.6f, Navy), Window.OnLeft(Arched, 0.4f, Navy)],
        Fixtures = [Fittings.Fireplace.Right(3.6f)],
        Dirty = Heirlooms.LongcaseClock(DarkWood).At(-1.6f, 2.8f, 20),
        Slots =
        [
            TripleCouch.In(Sage, set: 2).Right(-1.6f).Sized(0.9f), CoffeeTable.In(Wood, set: 2).At(1.2f, -1.6f, 90),
            SingleCouch.In(Coral, set: 2).At(-1.8f, -1.6f, 270),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(1.2f, -1.4f), Junk.Ladder.At(0.6f, 3.6f, 80), Wreckage.Crates.At(-4, -3.6f, 10),
            Junk.Planks.Right(-3.6f), Junk.Rubble.At(0.4f, 1.4f), Junk.PaintCan(Sage).At(-3.6f, 0.8f),
            Junk.SpiltPaint(Sage).At(-2.4f, 0.2f, 30), Junk.Newspapers.At(2.4f, 0.8f, 20),
        ],
        Decor =
        [
            Rugs.Medallion(Sage, Coral).At(-0.2f, -1.6f, 90), Comforts.FloorLamp.At(4.5f, -4.7f),
            Art.Framed(Artwork.Mountains, Brass).Left(3.6f, 5), Hangings.Gallery.Right(-1.6f, 4.9f), Plants.Large(Cream).At(2.6f, 4.3f),
            Comforts.Cat(Orange).At(0.6f, 2.6f, 45), Lounge.Trolley.At(-4.3f, 3.6f, 90), Plants.Potted(Navy).At(-4.5f, -0.8f),
        ],
    };

    /// <summary>
    /// The wing chair is ordinary Decor here, though the snug uses the same piece as its Dirty one;
    /// it repeats the placement of a shrouded heap in Clutter exactly, (-4.2, -1.2, 60). The
    /// windows are on different sides, which leaves the left free for bed (-0.4) and wardrobe
    /// (3.8), with the trailing plant at 1.75, near their midpoint of 1.7. Tapestry and crooked
    /// picture share the bed's offset. Trim is left to IndoorPlan's own value, unlike in the
    /// street's other rooms.
    /// </summary>
    static IndoorPlan MillSuite => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Scallops, Color.Hex(0xF6C8A0)),
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Wide, 1.4f), Window.OnLeft(Tall, -3.9f)],
        Dirty = Heirlooms.Gramophone(Mustard).At(1.6f, -2.4f, 30),
        Slots = [Bed.In(Sage).Left(-0.4f), Wardrobe.In(Cream).Left(3.8f), Dresser.In(Cream).Right(-3.9f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-3.4f), Junk.Boxes.At(-4.2f, 2.6f), Wreckage.Suitcases.At(2.6f, 2.2f, 40),
            Junk.BinBags.At(2.8f, -4.4f), Junk.DeadPlant.At(3.6f, 3.8f), Junk.Newspapers.At(-0.4f, -0.6f, 30),
            Junk.CrookedPicture.Left(-0.4f, 5), Wreckage.Shrouded.At(-4.2f, -1.2f, 60), Wreckage.Sawhorse.At(3.4f, -0.6f, 20),
            Wreckage.RolledCarpet.At(-1.4f, -4.2f, 10), Wreckage.Leaves.At(-4.4f, 4.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Coral, Sage).At(-0.4f, -1.4f).Sized(1.2f), Comforts.Nightstand.Left(-3),
            Hangings.Tapestry(Coral).Left(-0.4f, 5.3f), Hangings.Mirror(Brass).Right(-3.9f, 5),
            Plants.Trailing(Cream).Left(1.75f, 5.4f), Heirlooms.WingChair(Coral).At(-4.2f, -1.2f, 60),
            Lamps.SideTable(Cream).At(-4.6f, 1), Lamps.Globes.At(-4.6f, 2.6f), Comforts.Chest(Sage).At(-0.4f, -0.6f).Sized(0.85f),
            Pets.Birdcage.At(3.4f, -4.6f), Plants.Flowering(Terracotta, Coral).At(3.6f, 0.4f),
            Comforts.Cat(Color.Hex(0x9A90A8)).At(0.2f, -3.4f, 45),
        ],
    };

    /// <summary>
    /// Fountain, tree stump and paving circle all sit at (1.6, 0.2), one in each of Slots, Clutter
    /// and Decor, so the spot has to be changed in three lists at once. The fountain is the
    /// free-standing slot; bench and pergola use Right(-0.6) and Left(0.8), the latter clear of the
    /// shed at -3.4. The carp pond takes the opposite quarter, (-2.6, -2.6), away from the maple at
    /// (4.2, 4.2).
    /// </summary>
    static GardenPlan MillGarden => new()
    {
        Fence = Boundary.Slats(Navy),
        RightFence = Boundary.BrickWall(PaleBrick),
        Weeds = Weeds.Dandelions,
        Fixtures = [Trees.Maple(Orange).At(4.2f, 4.2f), Yard.Shed(Sage).Left(-3.4f)],
        Slots = [Fountain.In(White, set: 2).At(1.6f, 0.2f), Bench.In(Sage, set: 2).Right(-0.6f), Pergola.In(Wood).Left(0.8f)],
        Clutter =
        [
            YardJunk.Stump.At(1.6f, 0.2f), YardJunk.Tyres.At(-2.2f, 0.6f, 20), YardJunk.Brambles.At(2.4f, 2.6f),
            YardJunk.Drum.At(3.8f, -3.6f), YardJunk.LeafPile.At(-1.6f, -2.8f), YardJunk.Sign.At(-4.6f, -1, 45),
            Junk.BinBags.At(-3.8f, -4.2f, 30),
        ],
        Decor =
        [
            Paving.Circle().At(1.6f, 0.2f), Ponds.Carp.At(-2.6f, -2.6f), Ornaments.LampPost.At(2.4f, -3.8f),
            Blooms.RoundBed(Rose, White).At(-3.6f, 1.2f), Blooms.Clump(Mustard).At(0.4f, -2.6f), Blooms.Spires(Lilac).At(4.6f, 2.2f),
            Ornaments.Gnome(Coral).At(-1.9f, 2), Shrubs.Topiary(Terracotta).At(4.6f, -2.6f),
        ],
    };
}
