/*
 * Builds one street as plain data: ThirdStreet returns pairs of an int and a FlatPlan, and the
 * properties below it supply the room and garden plans those flats are made of. Control runs one
 * way, from the method into the properties, and a property builds a new plan object each time it
 * is read, so nothing is cached or shared here. A new plan joins the street only once ThirdStreet
 * names it. Positions line up by number across the lists: the first number of At goes with offsets
 * given to Left, the second with offsets given to Right, and they all stay between -5 and 5.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The third street, along Willow Lane: a potter's study and a diner, lofts and a vegetable plot, up to a grange with an orchard.
public static partial class Flats
{
    /// <summary>
    /// The pairs come back in the order written, which is not numeric order: 19 stands before 6.
    /// The six ints differ from one another, so keep a new one distinct. A flat takes one to three
    /// plans as constructor arguments, and the braces then set its colours. The one-plan flats here
    /// set only Bricks, while the larger ones set Facade and Shutters together, and 40 adds Bricks
    /// as well. A colour left out keeps whatever FlatPlan gives it.
    /// </summary>
    static (int, FlatPlan)[] ThirdStreet() =>
    [
        (19, new(WillowStudy) { Bricks = Color.Hex(0xB88A6A) }),
        (6, new(WillowBedroom, HeatherBathroom) { Facade = Color.Hex(0xE8DCF0), Shutters = Coral }),
        (8, new(WillowDiner) { Bricks = Color.Hex(0x7FA6C0) }),
        (9, new(WillowLounge, WillowAllotment) { Facade = Color.Hex(0xDDEBC8), Shutters = Terracotta }),
        (40, new(WillowKitchen, PotteryStudio) { Bricks = Color.Hex(0x9C8C7C), Facade = Color.Hex(0xF4DCC4), Shutters = Navy }),
        (52, new(GrangeHall, GrangeBedroom, GrangeOrchard) { Facade = Color.Hex(0xE4ECF4), Shutters = Sage }),
    ];

    /// <summary>
    /// Pieces that belong together share a number rather than a reference, so they must be moved
    /// together by hand. The radiator and the round window both use -2.6 on the right, the desk and
    /// pinboard both use -2.4 on the left, and the rug repeats the coffee table's (1.2, 1.2).
    /// Floor, Wainscot and Trim are not set, so they keep the plan's own defaults, even though
    /// Repairs includes the floor.
    /// </summary>
    static IndoorPlan WillowStudy => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Plaster, Color.Hex(0xF4B183)),
        Damage = Damage.Usual | Damage.Peeling,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Round, -2.6f, Navy)],
        Fixtures = [Fittings.Radiator.Right(-2.6f)],
        Slots =
        [
            Dresser.In(Teal).Left(2), SingleCouch.In(Coral, set: 2).Right(1.8f), CoffeeTable.In(Wood, set: 2).At(1.2f, 1.2f),
        ],
        Clutter =
        [
            Study.BookPile.At(-1.6f, 2.8f, 30), Junk.Boxes.At(4.2f, 4.3f), Wreckage.Crates.At(-4, -3.6f, 15),
            Junk.Newspapers.At(0.6f, -1.2f, 40), Junk.Ladder.At(-3.4f, 4, 10), Wreckage.FallenShelf.Left(0.6f, 3.4f),
            Junk.PaintCan(Coral).At(2.6f, -3.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Study.Desk(Navy).Left(-2.4f), Study.Pinboard.Left(-2.4f, 4.9f), Rugs.Braided(Navy, Mustard).At(1.2f, 1.2f),
            Plants.Large(Cream).At(4.15f, 4.2f), Comforts.FloorLamp.At(-0.05f, 4.7f),
            Art.Framed(Artwork.Town, Navy).Left(2, 5.3f), Hangings.Clock.Right(1.8f, 4.9f), Study.Globe.At(-4.3f, 0.4f),
            Plants.Potted(Terracotta).At(-4.4f, -2.2f), Study.BookPile.At(2.8f, -3.4f, 20),
        ],
    };

    /// <summary>
    /// The bed at -0.8 on the right anchors this room. The old mattress and the pair of pictures
    /// use the same offset, and the fleece rug carries it as its second number, in (-0.9, -0.8).
    /// The nightstands at -4.2 and 2.1 stand on either side of it. On the left the dresser shares
    /// 1.6 with the window. Accent sits inside the braces of Walls because it belongs to the wall
    /// finish, while Trim belongs to the plan.
    /// </summary>
    static IndoorPlan WillowBedroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Stripes, Color.Hex(0xF6B7A0)) { Accent = White },
        Floor = Flooring.Carpet(Sage),
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Peeling,
        Wainscot = Wainscot.Skirting,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Wide, 1.6f, Sage)],
        Slots = [Bed.In(Sage).Right(-0.8f), Wardrobe.In(Cream, set: 2).Left(-3.4f), Dresser.In(Coral).Left(1.6f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-0.8f), Junk.Boxes.At(-3.6f, 4.2f), Wreckage.Suitcases.At(2.2f, 3.6f, 20),
            Junk.BinBags.At(3.8f, -3.8f), Junk.DeadPlant.At(4.3f, 4.3f), Junk.Newspapers.At(-1, -1.8f, 40),
            Junk.CrookedPicture.Right(2, 4.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Right(-4.2f), Comforts.Nightstand.Right(2.1f), Plants.Large(White).At(4.15f, 4.2f),
            Rugs.Fleece(Cream).At(-0.9f, -0.8f, 90), Art.Pair(Artwork.Tulips, Artwork.Cat, White).Right(-0.8f, 5.3f),
            Lamps.Paper.At(-4.4f, 1.6f), Pets.Rabbit(White).At(-2.4f, -3, 45), Plants.Potted(Coral).At(-4.4f, -3.6f),
        ],
    };

    /// <summary>
    /// The right side is spaced by hand: tall windows at -3.4 and 3.2, the sink at 0 between them,
    /// and the trailing plant at 1.55, about halfway from sink to window. On the left the towels
    /// hang at the bathtub's -0.4, and the mat starts with the same number. Moving the tub alone
    /// would leave both behind. Dirty takes a single placed piece, not a list like Clutter or
    /// Decor.
    /// </summary>
    static IndoorPlan HeatherBathroom => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Scallops, Lilac),
        Floor = Flooring.Diamonds(Lilac),
        Damage = Damage.Damp | Damage.Mould | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Tall, -3.4f), Window.OnRight(Tall, 3.2f)],
        Dirty = Heirlooms.Urn(Rose).At(-1.6f, -1.6f),
        Slots =
        [
            Bathtub.In(Lilac, set: 2).Left(-0.4f), Sink.In(White).Right(0), Closet.In(Lilac, set: 2).Left(3.6f),
        ],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-3.6f, 2.2f), Junk.Rubble.At(1.4f, -0.6f), Wreckage.Puddle.At(-0.4f, 1.2f),
            Junk.BinBags.At(-4, -3.8f, 30), Wreckage.Toolbox.At(2.6f, -3.4f, 20), Junk.Boxes.At(4.1f, 4.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Teal).At(-0.4f, 1.7f), Washroom.TowelLadder(Coral).Left(-4.4f), Hangings.Towels(Rose).Left(-0.4f, 4.6f),
            Plants.Potted(White).At(-4.3f, 0.6f), Washroom.DuckStool(Mustard).At(-2.2f, 1.9f), Lamps.Sconce.Left(2.35f, 4.6f),
            Washroom.Hamper(Teal).At(4.5f, -4.5f), Plants.Trailing(Terracotta).Right(1.55f, 5.2f),
        ],
    };

    /// <summary>
    /// Offsets on the left and right are separate scales, so the two arched windows at -2.8 are on
    /// different sides and do not collide. The radiator belongs with the left one. The rug repeats
    /// the table's (-0.8, 0.6) and is enlarged by Sized(1.1f), which is chained after the
    /// placement. The clock follows the dresser at 1.1 on the right, its second number setting it
    /// apart from pieces that stand on the floor.
    /// </summary>
    static IndoorPlan WillowDiner => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Stripes, Coral) { Accent = Cream },
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Arched, -2.8f, Teal), Window.OnRight(Arched, -2.8f, Teal)],
        Fixtures = [Fittings.Radiator.Left(-2.8f)],
        Dirty = Heirlooms.Jukebox(Coral).At(1.6f, -2.6f, 45),
        Slots =
        [
            Table.In(Mustard, set: 2).At(-0.8f, 0.6f), Dresser.In(Teal).Right(1.1f), SingleCouch.In(Coral, set: 2).Right(-4.3f),
        ],
        Clutter =
        [
            Wreckage.BrokenChair.At(-2.6f, 3.2f, 40), Junk.Ladder.At(3.8f, 3.6f, 80), Wreckage.Sacks.At(-3.8f, -0.6f),
            Junk.Boxes.At(-0.4f, -4.2f, 10), Wreckage.Bottles.At(-0.4f, -0.4f), Junk.SpiltPaint(Coral).At(1.6f, 1.6f, 30),
            Junk.Rubble.At(-2.8f, -3.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Teal, Cream).At(-0.8f, 0.6f, 90).Sized(1.1f), Plants.LemonTree(Terracotta).At(2.6f, 4.5f),
            Lamps.SideTable(Mustard).At(-4.4f, 4.3f), Hangings.Clock.Right(1.1f, 5.4f),
            Art.Trio(Artwork.Lemons, Artwork.Shapes, Artwork.Rainbow, Navy).Left(2.2f, 4.9f),
            Plants.Potted(Teal).At(-4.4f, -1.8f), Lounge.Trolley.At(-3.6f, -3.8f, 30),
        ],
    };

    /// <summary>
    /// The -2.8 on the left is used by the couch, the wrecked sofa and the gallery, and it is also
    /// the first number of the coffee table's At. The armchair shows the matching rule for the
    /// other side: it is placed freely at (3.4, -2.4), and the sun mirror lines up with its second
    /// number through Right(-2.4f, 4.9f). Shift either group as a whole.
    /// </summary>
    static IndoorPlan WillowLounge => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Dots, Sage) { Accent = Cream },
        Floor = Flooring.Herringbone,
        Damage = Damage.Usual,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(French, 2.6f, Coral)],
        Fixtures = [Fittings.Fireplace.Right(1.4f)],
        Slots =
        [
            TripleCouch.In(Teal, set: 2).Left(-2.8f), CoffeeTable.In(Wood).At(-2.8f, 1.6f),
            SingleCouch.In(Mustard).At(3.4f, -2.4f, 90),
        ],
        Clutter =
        [
            Wreckage.Sofa(Sage).Left(-2.8f), Junk.Boxes.At(-4.2f, -1, 10), Junk.Ladder.At(1, 3.6f, 20),
            Wreckage.Leaves.At(2.6f, 2.8f), Junk.Rubble.At(0.6f, -0.6f), Junk.Newspapers.At(-1.6f, -3.4f, 60),
            Wreckage.RolledCarpet.At(2.6f, -4.2f, 10), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Mustard, Teal).At(-2.6f, 1.5f), Plants.Large(Terracotta).At(4.15f, 4.3f),
            Hangings.Gallery.Left(-2.8f, 4.8f), Hangings.SunMirror.Right(-2.4f, 4.9f), Lamps.Tripod.At(4.3f, -4.4f),
            Lounge.LogBasket.At(2.9f, 0.2f), Comforts.Pouf(Coral).At(0.6f, -1.6f),
            Comforts.Cat(Color.Hex(0x9A90A8)).At(-0.6f, 1.4f, 45),
        ],
    };

    /// <summary>
    /// A garden is a GardenPlan, so it sets a fence and weeds where a room sets walls, windows and
    /// repairs. There is no RightFence here, which leaves that side to the plan's default. A
    /// wheelbarrow appears twice as two separate pieces: the coral one in Clutter goes through
    /// Shabby() before At places it, and the teal one in Decor has its own spot at (0.6, -1).
    /// </summary>
    static GardenPlan WillowAllotment => new()
    {
        Fence = Boundary.Boards(Sage),
        Weeds = Weeds.Poppies,
        Fixtures = [Yard.Shed(Sage).Left(-3.2f), Trees.Fruit(Coral).At(4.2f, 4.2f), Paving.BrickPath(6).At(-0.6f, -2.4f)],
        Slots = [Bench.In(Wood).Left(0.4f), Pergola.In(Cream, set: 2).Right(-2.6f)],
        Clutter =
        [
            YardJunk.Brambles.At(-1.2f, 1.4f), YardJunk.OldPots.At(2.6f, -2.2f), Junk.BinBags.At(-3.8f, -3.6f, 20),
            YardJunk.Tyres.At(-0.6f, -3.8f, 40), YardJunk.Branches.At(-3, -0.8f, 30),
            Yard.Wheelbarrow(Coral).Shabby().At(1.4f, 2, 30),
        ],
        Decor =
        [
            Blooms.Vegetables.At(-0.4f, 1.6f), Blooms.Sunflowers.Right(1.6f), Blooms.Pumpkins.At(-3.8f, -0.6f),
            Ornaments.Scarecrow.At(2.6f, 1.4f, 30), Blooms.Clump(Rose).At(-4.6f, 1.4f), Blooms.Clump(White).At(0.6f, -4.4f),
            Ornaments.Beehive.At(-4.4f, -4.4f), Yard.Wheelbarrow(Teal, Mustard).At(0.6f, -1, 20),
        ],
    };

    /// <summary>
    /// Counter, cooker and fridge are Fixtures, so only the table and the dresser are Slots. The
    /// counter uses the window's 0.8 on the left, with the cooker four units along at -3.2, and
    /// those two gaps need checking before either moves. On the right the pans hang at the
    /// dresser's 0.4. The chequered rug copies the table's (-0.6, -0.6).
    /// </summary>
    static IndoorPlan WillowKitchen => new()
    {
        Repairs = Repairs.Floor | Repairs.Window,
        Walls = new(WallPattern.Tiles, Color.Hex(0x9FC8E8)) { Accent = White },
        Damage = Damage.Damp | Damage.Cracks | Damage.Mould,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Square, 0.8f, Mustard)],
        Fixtures =
        [
            Kitchen.Counter(Navy).Left(0.8f), Kitchen.Cooker(White).Left(-3.2f), Kitchen.Fridge(Coral).Right(4.4f),
        ],
        Slots = [Table.In(Navy).At(-0.6f, -0.6f), Dresser.In(Mustard, set: 2).Right(0.4f)],
        Clutter =
        [
            Junk.Boxes.At(-4.2f, 1.8f, 10), Wreckage.BrokenChair.At(-2.8f, -0.4f, 60), Wreckage.Bottles.At(1.2f, 2.6f),
            Junk.BinBags.At(-3.8f, -3.6f, 30), Wreckage.Puddle.At(0.6f, -1.2f), Junk.Newspapers.At(-1.8f, 2.2f, 20),
            Wreckage.Crates.At(2.8f, -3.6f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Chequered(Mustard).At(-0.6f, -0.6f), Kitchen.Pans.Right(0.4f, 5.6f), Hangings.Clock.Right(-3, 5),
            Plants.Potted(Terracotta).At(-4.4f, 1.8f), Lamps.Globes.At(-4.4f, -4.4f), Pets.Basket(Coral).At(1.6f, -4.2f),
            Plants.Large(White).At(4.15f, -4.1f),
        ],
    };

    /// <summary>
    /// Four entries hang on the couch's -1.6 on the left: the couch itself, the coffee table at
    /// (-1.6, 1.8), the rug at (-1.6, 1.6) and the pair of pictures. Likewise the moon picture
    /// follows the dresser at -2.8 on the right. Rafters is listed without Left, Right or At, as
    /// Cobweb is, so it takes no position from this plan.
    /// </summary>
    static IndoorPlan PotteryStudio => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Bricks, Color.Hex(0xE8C8B0)) { Accent = White },
        Floor = Flooring.Flagstones,
        Damage = Damage.Usual,
        Wainscot = Wainscot.Skirting,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Wide, 2.4f, Coral)],
        Fixtures = [Fittings.Rafters],
        Dirty = Heirlooms.Wireless(Teal).At(-2.2f, -2.2f, 30),
        Slots =
        [
            DoubleCouch.In(Coral, set: 2).Left(-1.6f), CoffeeTable.In(Wood, set: 2).At(-1.6f, 1.8f),
            Dresser.In(Navy).Right(-2.8f),
        ],
        Clutter =
        [
            Wreckage.Sacks.At(2.4f, 3.6f), Junk.OpenBox.At(-4, 3.8f, 20), Wreckage.Sawhorse.At(1.2f, 0.4f, 30),
            Junk.Planks.Right(-4.6f), Junk.Rubble.At(-3.8f, -0.6f), Wreckage.Shrouded.At(1.8f, -3.4f),
            Junk.PaintCan(Navy).At(-0.6f, -4.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Zigzag(Coral, Cream).At(-1.6f, 1.6f).Sized(0.9f), Study.Easel(Artwork.Shapes).At(1.8f, 3.2f, 20),
            Study.LadderShelf(Teal).Left(3.4f), Art.Pair(Artwork.Sailboat, Artwork.Mountains, Wood).Left(-1.6f, 5),
            Plants.Blades(Terracotta).At(4.75f, 4.6f), Lamps.Tripod.At(-4.5f, 4.2f), Plants.Cactus(Rose).At(-4.4f, -3.8f),
            Art.Framed(Artwork.Moon, Brass).Right(-2.8f, 5),
        ],
    };

    /// <summary>
    /// The longcase clock stands midway between the two windows on the right: (-3.4 + 1) / 2 =
    /// -1.2, which is the second number of its At. Moving a window means working that out again.
    /// The boarding in Clutter uses -3.4, so it goes with the first window only. On the left the
    /// stairs at 2.6 need room beside the couch at -2.9, which is scaled to 0.9. This is the one
    /// room of the street whose Clutter has no cobweb.
    /// </summary>
    static IndoorPlan GrangeHall => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Trellis, Navy) { Accent = Mustard },
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Tall, -3.4f, Mustard), Window.OnRight(Tall, 1, Mustard)],
        Fixtures = [Fittings.Stairs.Left(2.6f)],
        Slots =
        [
            TripleCouch.In(Mustard).Left(-2.9f).Sized(0.9f), CoffeeTable.In(Wood).At(-2.9f, 1.4f),
            SingleCouch.In(Teal).At(1.4f, -1.4f, 60),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(-2.6f, 3.8f), Junk.Ladder.At(2.4f, 1.6f, 80), Wreckage.Crates.At(-4, -3.8f),
            Junk.Rubble.At(0.4f, 0.6f), Wreckage.Drum.At(3.8f, -4.2f), Junk.Newspapers.At(-0.8f, -2.8f, 30),
            Wreckage.Boarding.Right(-3.4f, 4.2f),
        ],
        Decor =
        [
            Rugs.Medallion(Navy, Mustard).At(-2.4f, 1.2f), Lounge.Piano(DarkWood).At(-4, -1.4f, 90).Sized(0.8f),
            Hangings.Gallery.Left(-2.9f, 5), Heirlooms.LongcaseClock(DarkWood).At(4.2f, -1.2f, 90), Lamps.Globes.At(-4.5f, -4.4f),
            Plants.Large(Navy).At(3.6f, -4.1f), Comforts.Pouf(Coral).At(-0.2f, -3.6f),
            Pets.Dog(Color.Hex(0xE0B070)).At(-1.6f, -0.8f, 45),
        ],
    };

    /// <summary>
    /// The nightstands are set evenly about the bed on the left: -1.8 + 2.8 = 1 and -1.8 - 2.8 =
    /// -4.6. If the bed moves, both must move by the same amount, and so must the tapestry, which
    /// repeats -1.8. The dresser shares 3.4 with the arched window and is reduced to 0.85. The
    /// fireplace, wardrobe and round window follow one another on the right at -3, 0.7 and 3.6.
    /// </summary>
    static IndoorPlan GrangeBedroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Flowers, Sage) { Accent = Rose },
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Cracks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Arched, 3.4f, Rose), Window.OnRight(Round, 3.6f)],
        Fixtures = [Fittings.Fireplace.Right(-3)],
        Dirty = Heirlooms.RockingHorse(Cream).At(1.8f, -2.8f, 30),
        Slots =
        [
            Bed.In(Rose, set: 2).Left(-1.8f), Wardrobe.In(Sage).Right(0.7f).Sized(0.9f), Dresser.In(Rose).Left(3.4f).Sized(0.85f),
        ],
        Clutter =
        [
            Wreckage.Mattress.Left(-4.2f), Wreckage.Suitcases.At(1.4f, 0.4f, 30), Junk.Boxes.At(4, 4.2f, 5),
            Junk.BinBags.At(-4, -4, 20), Junk.DeadPlant.At(-4.4f, 2), Junk.CrookedPicture.Left(-2, 4.6f),
            Wreckage.RolledCarpet.At(-2.4f, -1.6f, 60), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Fleece(Rose).At(0.4f, -1.2f, 90), Comforts.Nightstand.Left(1), Comforts.Nightstand.Left(-4.6f),
            Hangings.Tapestry(Sage).Left(-1.8f, 5.4f), Plants.Flowering(Terracotta, Lilac).At(4.4f, 3.2f),
            Lamps.Paper.At(-4.6f, 1.2f), Comforts.Cat(White).At(1.4f, 1.2f, 45), Plants.Potted(Cream).At(-4.4f, -3.2f),
        ],
    };

    /// <summary>
    /// RightFence gives the right side a hedge while Fence sets the stone wall. The bench at 0.4 on
    /// the left falls midway between the two trees, since (4.2 - 3.4) / 2 = 0.4. The paved circle
    /// repeats the fountain's (0.6, 1.6), and the flagstones repeat the pergola's -2.8 on the
    /// right, so the paving has to follow whichever piece is moved.
    /// </summary>
    static GardenPlan GrangeOrchard => new()
    {
        Fence = Boundary.StoneWall,
        RightFence = Boundary.Hedge(White),
        Weeds = Weeds.Daisies,
        Fixtures =
        [
            Trees.Fruit(Orange).At(4.2f, 4.2f), Trees.Blossom(White).At(-3.4f, 4.2f), Ponds.Lily.At(-2.6f, -2.4f),
            Paving.Flagstones(5, 3.4f).Right(-2.8f),
        ],
        Slots =
        [
            Fountain.In(Stone).At(0.6f, 1.6f), Bench.In(Sage, set: 2).Left(0.4f), Pergola.In(White).Right(-2.8f),
        ],
        Clutter =
        [
            YardJunk.Stump.At(0.8f, 1.4f), YardJunk.LeafPile.At(-1.6f, 1.8f), YardJunk.Pallets.At(4, -0.6f),
            Junk.BinBags.At(1.4f, 3.9f, 10), YardJunk.Drum.At(2.6f, -3.8f), YardJunk.Branches.At(-4, 1.4f, 40),
            YardJunk.Sign.At(0.6f, -3, 45),
        ],
        Decor =
        [
            Paving.Circle().At(0.6f, 1.6f), Ornaments.StoneLantern.At(-4.4f, 0.6f), Ornaments.Birdhouse(Sage).At(-1.7f, 2.4f),
            Blooms.Spires(Lilac).At(-4.6f, 1.8f), Blooms.Clump(Rose).At(0.4f, -4.4f), Blooms.Clump(Mustard).At(4.6f, 1.6f),
            Ornaments.Toadstools.At(-0.2f, -1.2f), Ornaments.Gnome(Teal).At(3.6f, 2.6f, 30),
        ],
    };
}
