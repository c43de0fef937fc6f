/*
 * Describes six more flats of the Flats class: SecondStreet lists them, and each property below
 * builds one room or garden afresh when read. The class is shared with the first street, so a
 * property name must be new to both and can hide a type of the same name. In rooms with a wall
 * repair, the windows and solid fixtures must leave WallPatch.Find a stretch 5 wide, with 3 clear
 * in front of it, or it throws; slots, clutter and decor are not tested. Floor is set just in
 * rooms without a floor repair. Most rugs and pictures repeat the numbers of a slot and have to
 * follow it.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The second street: kitchens, studies and a garden behind brick, up to a grand house with a pool.
public static partial class Flats
{
    /// <summary>
    /// Rooms are passed in order, with a garden last, as in flats 44 and 28. Flats of one room here
    /// set Bricks and the larger ones set Facade; flat 51 sets both. The list and its plans are
    /// made anew on every call, so a change to one returned plan does not reach the next caller.
    /// Numbers follow no order, but none repeats one from FirstStreet.
    /// </summary>
    static (int, FlatPlan)[] SecondStreet() =>
    [
        (18, new(LemonKitchen) { Bricks = Color.Hex(0x8FB8A8) }),
        (4, new(LilacBedroom) { Bricks = Color.Hex(0xB59AC8) }),
        (7, new(NavyLounge, MintBathroom) { Facade = Color.Hex(0xCFE6DC), Shutters = Navy }),
        (44, new(ReadingRoom, WalledGarden) { Facade = Color.Hex(0xF2E2B6), Shutters = Sage }),
        (51, new(RoseDiningRoom, Playroom) { Bricks = Color.Hex(0xA8A0B0), Facade = Color.Hex(0xF8D0C8), Shutters = Coral }),
        (28, new(GrandSalon, GrandBedroom, PoolGarden) { Facade = Color.Hex(0xFFF0D8), Shutters = Navy }),
    ];

    /// <summary>
    /// The window, counter and cooker are on the right wall, which leaves the left one for the wall
    /// repair. The first stretch tried there runs from -2.9 to 2.1, and the fridge's centre at -4.4
    /// is 1.5 outside it. Moving the fridge inwards can push the repair along in steps of 0.2. The
    /// clock hangs at the dresser's 1.4, and the braided rug shares the table's spot.
    /// </summary>
    static IndoorPlan LemonKitchen => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Gingham, Color.Hex(0xFFD98A)) { Accent = White },
        Floor = Flooring.Diamonds(Navy),
        Damage = Damage.Damp | Damage.Cracks | Damage.Peeling,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Wide, 1.2f, Coral)],
        Fixtures = [Kitchen.Counter(Teal).Right(0.2f), Kitchen.Cooker(Cream).Right(-3.6f), Kitchen.Fridge(Teal).Left(-4.4f)],
        Slots = [Table.In(Coral).At(-1, -0.8f), Dresser.In(Teal).Left(1.4f)],
        Clutter =
        [
            Junk.Boxes.At(3.8f, 4), Wreckage.BrokenChair.At(-2.4f, 0.8f, 30), Junk.BinBags.At(1.6f, -4.2f, 20),
            Wreckage.Bottles.At(-4, -3.4f), Junk.Newspapers.At(0.4f, -0.4f, 20), Junk.PaintCan(Mustard).At(1.8f, 3.4f),
            Wreckage.Puddle.At(2.2f, 0.6f), Junk.CrookedPicture.Left(-2, 4.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Braided(Mustard, Coral).At(-1, -0.8f), Kitchen.Pans.Left(-1.8f, 4.6f), Hangings.Clock.Left(1.4f, 5.3f),
            Plants.Large(White).At(4.3f, 4.3f), Lamps.SideTable(Coral).At(4.6f, 2.9f),
            Plants.Potted(Terracotta).At(-4.5f, -1.6f), Pets.Basket(Coral).At(0.6f, -4.4f),
        ],
    };

    /// <summary>
    /// Each wall has a window, which is no trouble while the floor is the sole repair; adding
    /// Repairs.Wall would need a stretch 5 wide between them and the corners. The dresser stands at
    /// the round window's -2.8 on the right wall, and the pair of pictures hangs at the bed's 0.6
    /// on the left. The old mattress uses the tall window's -3.9, a place that no slot takes.
    /// </summary>
    static IndoorPlan LilacBedroom => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Zigzags, Lilac) { Accent = Cream },
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Cracks,
        Wainscot = Wainscot.Skirting,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Tall, -3.9f, Rose), Window.OnRight(Round, -2.8f)],
        Dirty = Heirlooms.WingChair(Teal).At(1.2f, -3, 45),
        Slots = [Bed.In(Rose).Left(0.6f), Wardrobe.In(Cream).Right(1.6f), Dresser.In(Lilac).Right(-2.8f)],
        Clutter =
        [
            Wreckage.Mattress.Left(-3.9f), Wreckage.Suitcases.At(2.4f, 3.8f, 20), Junk.Boxes.At(3.6f, -4.2f, 10),
            Wreckage.RolledCarpet.At(-0.6f, 0.6f, 70), Junk.Newspapers.At(1.2f, -1.8f, 40), Junk.DeadPlant.At(-4.4f, 0.4f),
            Wreckage.Mouse.At(-1, -4, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Fleece(Cream).At(-0.2f, -0.9f, 90), Comforts.Nightstand.Left(3.7f),
            Art.Pair(Artwork.Moon, Artwork.Whale, Cream).Left(0.6f, 5.1f),
            Hangings.Mirror(Brass).Right(4.4f, 4), Plants.Blades(White).At(-4.6f, 4.4f), Lamps.Paper.At(-4.4f, 0.6f),
            Comforts.Cat(Color.Hex(0x9A90A8)).At(-1.6f, -3.4f, 45),
        ],
    };

    /// <summary>
    /// The wrecked sofa in the clutter and the couch slot are both at -1.2 on the right wall, so
    /// they would overlap if shown together: the sofa has to go before the couch comes. The coffee
    /// table, rug and sun mirror keep to the same -1.2. The stove at 4.2 is 2.1 past the end of the
    /// first stretch that WallPatch.Find tries on this wall, -2.9 to 2.1.
    /// </summary>
    static IndoorPlan NavyLounge => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Dots, Navy) { Accent = Mustard },
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(French, -3.3f, Mustard)],
        Fixtures = [Lounge.Stove.Right(4.2f)],
        Slots =
        [
            DoubleCouch.In(Coral, set: 2).Right(-1.2f), CoffeeTable.In(Wood, set: 2).At(0.4f, -1.2f, 90),
            TvUnit.In(Cream, set: 2).Left(1.8f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Sage).Right(-1.2f), Junk.Ladder.At(-0.6f, 3.6f, 10), Wreckage.BrokenTv.At(1.6f, 4.2f, 20),
            Junk.OpenBox.At(-3.4f, -1.2f, 30), Junk.Rubble.At(0.4f, -0.6f), Junk.Newspapers.At(-1.8f, -3.6f, 60),
            Wreckage.Leaves.At(-3, 2.6f),
        ],
        Decor =
        [
            Rugs.Zigzag(Mustard, Navy).At(0.4f, -1.2f, 90), Hangings.SunMirror.Right(-1.2f, 5), Lamps.Arc.At(4.4f, -4.6f, 90),
            Lounge.LogBasket.At(4, 2.4f), Plants.Palm(Terracotta).At(-4.3f, 2), Lounge.Guitar.At(-0.7f, 4.4f, 10),
            Comforts.Pouf(Coral).At(-2.4f, -3.4f), Hangings.Honeycomb(Mustard).Left(1.8f, 5.3f),
        ],
    };

    /// <summary>
    /// The bathtub fills the middle of the right wall, between the shower at 4.1 and the towel
    /// ladder at -4.7, so it can't move far either way. Its mat and sconce repeat the tub's -1.4.
    /// On the left wall the closet's centre is just 1.2 from that of the round window, with the
    /// trailing plant and then the sink further along.
    /// </summary>
    static IndoorPlan MintBathroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Tiles, Color.Hex(0xA8DCD0)) { Accent = White },
        Floor = Flooring.Octagons(Navy),
        Damage = Damage.Mould | Damage.Damp | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Round, -2.6f)],
        Fixtures = [Washroom.Shower(Teal).Right(4.1f)],
        Slots = [Bathtub.In(Sky, set: 2).Right(-1.4f), Sink.In(White, set: 2).Left(1.2f), Closet.In(Sky, set: 2).Left(-3.8f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-2, 2.6f), Junk.BinBags.At(1.6f, -3.6f, 30), Wreckage.Puddle.At(-0.4f, -0.8f),
            Junk.Boxes.At(-4, -0.6f, 15), Wreckage.Toolbox.At(2.2f, 2.2f, 20), Junk.Rubble.At(-1.6f, -3.8f),
        ],
        Decor =
        [
            Rugs.Mat(Mustard).At(1.2f, -1.4f, 90), Washroom.TowelLadder(Coral).Right(-4.7f),
            Plants.Trailing(Terracotta).Left(-0.9f, 4.8f), Washroom.DuckStool(Teal).At(-1.8f, 3.4f),
            Lamps.Sconce.Right(-1.4f, 5.2f),
            Plants.Potted(White).At(-4.3f, 0.6f),
        ],
    };

    /// <summary>
    /// Space for the wall repair is tight here. The window is at 0.6 on the right wall, and the
    /// library at -2.6 on the left lies within the first stretch tried, -2.9 to 2.1. If the library
    /// counts as solid, the repair must slide away from it, and the last stretch tried on that wall
    /// covers 0.3 to 5.3. Check WallPatch.Find after widening or moving either. The framed picture
    /// hangs at the dresser's -3.6.
    /// </summary>
    static IndoorPlan ReadingRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Stripes, Sage) { Accent = Cream },
        Floor = Flooring.Parquet,
        Damage = Damage.Usual,
        Wainscot = Wainscot.Boards,
        Trim = Wood,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Arched, 0.6f, Navy)],
        Fixtures = [Study.Library(Wood).Left(-2.6f)],
        Dirty = Heirlooms.Gramophone(Coral).At(2.4f, 3, 30),
        Slots =
        [
            SingleCouch.In(Mustard).At(-1.8f, -1.6f, 60), CoffeeTable.In(Wood).At(0.8f, -1.8f), Dresser.In(Navy).Right(-3.6f),
        ],
        Clutter =
        [
            Study.BookPile.At(0.6f, 1.6f, 30), Junk.Boxes.At(3.8f, -1.2f, 80), Wreckage.Crates.At(-3.8f, -3.8f, 10),
            Junk.Newspapers.At(0.6f, -0.6f, 50), Junk.Ladder.At(-2.6f, 2.4f, 5), Wreckage.Shrouded.At(0.4f, -3.6f),
            Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Navy, Coral).At(-0.2f, -1.8f), Study.Globe.At(0.5f, 4.4f), Plants.Large(Cream).At(4.3f, 4.3f),
            Lamps.Tripod.At(-4.4f, -0.6f),
            Hangings.Pegs(Coral).Left(2.4f, 4.3f), Art.Framed(Artwork.Mountains, Wood).Right(-3.6f, 4.9f),
            Plants.Plumes(Cream).At(-4.4f, 2.4f), Study.BookPile.At(2.4f, -3.6f, 20),
        ],
    };

    /// <summary>
    /// The fallen branches at -2.4, 1.4 lie almost exactly where the fountain slot is, at -2.2,
    /// 1.4, so the slot needs them cleared first. Fence alone is set, with no separate RightFence.
    /// The two groups of spires keep the same 4.7 and stand 1.2 apart, which makes them read as one
    /// row; move them as a pair.
    /// </summary>
    static GardenPlan WalledGarden => new()
    {
        Fence = Boundary.BrickWall(PaleBrick),
        Weeds = Weeds.Thistles,
        Fixtures = [Trees.Fruit(Orange).At(4.2f, 4.2f), Paving.BrickPath(6).At(-2.4f, -1.2f, 90)],
        Slots = [Bench.In(Navy).Left(0.4f), Pergola.In(Cream).Right(-2.2f), Fountain.In(Stone, set: 2).At(-2.2f, 1.4f)],
        Clutter =
        [
            YardJunk.Pallets.At(-3.8f, 3.8f), YardJunk.Drum.At(1.4f, -1.4f), YardJunk.Branches.At(-2.4f, 1.4f, 20),
            YardJunk.OldPots.At(3.8f, -4.2f), YardJunk.LeafPile.At(0.8f, 2.2f), Wreckage.BrickStack.At(-4.2f, -3.4f, 15),
        ],
        Decor =
        [
            Blooms.Spires(Lilac).At(4.7f, 1.2f), Blooms.Spires(Rose).At(4.7f, 2.4f), Blooms.Tulips(Coral, Mustard).Left(-3.6f),
            Ornaments.Sundial.At(0.6f, -1), Shrubs.Topiary(Terracotta).At(-4.6f, 1.4f), Blooms.Clump(Lilac).At(0.2f, -3.8f),
            Blooms.Clump(White).At(2.2f, 1.6f), Blooms.Clump(Mustard).At(-4.4f, -4.6f), Ornaments.Birdhouse(Teal).At(1.6f, 2.8f),
        ],
    };

    /// <summary>
    /// Both walls have a window at -3, so the wall repair can't use its first choice, which starts
    /// at -2.9. If a window were 2 wide, its edge with the 0.2 margin would be at -1.8, and the
    /// nearest stretch to fit would be the one at 0.8, covering -1.7 to 3.3. On the right wall that
    /// ends 0.7 short of the door's centre at 4, so neither window nor door has much room to move
    /// inwards.
    /// </summary>
    static IndoorPlan RoseDiningRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Scallops, Rose),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Square, -3, Teal), Window.OnRight(Square, -3, Teal)],
        Fixtures = [Fittings.Radiator.Left(-3), Fittings.Door(Navy).Right(4)],
        Dirty = Heirlooms.LongcaseClock(Wood).At(3, 1.2f, 45),
        Slots =
        [
            Table.In(Cream, set: 2).At(-0.6f, -0.8f), Dresser.In(Teal, set: 2).Left(1.8f),
            SingleCouch.In(Teal, set: 2).Right(-3.2f),
        ],
        Clutter =
        [
            Wreckage.Sawhorse.At(-0.6f, -0.6f, 30), Junk.Planks.Left(2), Wreckage.Sacks.At(-3.8f, 1.6f),
            Junk.Boxes.At(1.6f, -4, 10),
            Junk.SpiltPaint(Rose).At(-2.6f, -3, 60), Junk.PaintCan(Rose).At(-4, -1), Wreckage.BrokenChair.At(-1.4f, 2.4f, 120),
        ],
        Decor =
        [
            Rugs.Chequered(Teal).At(-0.6f, -0.8f), Lounge.ChinaCabinet(Teal).Right(1).Sized(0.9f),
            Art.Trio(Artwork.Lemons, Artwork.Tulips, Artwork.Sailboat, Wood).Left(2.2f, 5.1f),
            Plants.LemonTree(Terracotta).At(-4.4f, 4.2f),
            Lamps.Globes.At(-4.4f, -4.4f), Lounge.Trolley.At(1.8f, -4.2f, 20),
        ],
    };

    /// <summary>
    /// The toys are written as Content.Nursery because plain Nursery means the plan property of
    /// that name in this class, which has no Tent or Train. Naming a plan Kitchen, Lounge or Study
    /// would force the same prefix on the rooms that use those types. The bed and dresser are
    /// scaled to 0.85, and the fairy lights hang at the bed's -1.6.
    /// </summary>
    static IndoorPlan Playroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Dots, Color.Hex(0xA8D8F0)) { Accent = White },
        Floor = Flooring.Carpet(Lilac),
        Damage = Damage.Damp | Damage.PictureMarks | Damage.BareBrick,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Arched, -0.4f, Mustard)],
        Fixtures = [Fittings.Rafters],
        Slots =
        [
            Bed.In(Mustard, set: 2).Left(-1.6f).Sized(0.85f), Wardrobe.In(Sky, set: 2).Left(3.4f),
            Dresser.In(Mustard, set: 2).Right(-3.9f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-3.6f, 4, 10), Junk.OpenBox.At(1.4f, -3.4f, 30), Wreckage.Suitcases.At(3.8f, 3.4f, 80),
            Junk.BinBags.At(-3.8f, -3.6f, 45), Junk.Newspapers.At(0.4f, 0.6f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Starry(Navy).At(1.2f, -1.2f), Content.Nursery.Tent(Coral).At(-4, -3.6f, 30),
            Content.Nursery.Train.At(1.4f, -2.2f, 30),
            Content.Nursery.Cloud.Left(-4.2f, 5), Content.Nursery.Balloons.At(2.6f, -4.6f),
            Content.Nursery.ToyBox(Teal).Right(2.4f),
            Plants.Potted(Coral).At(1, 4.7f), Lamps.FairyLights.Left(-1.6f, 6.4f).Sized(0.9f),
        ],
    };

    /// <summary>
    /// The one plan in either street with Repairs.All, and the one with four slots, three of them
    /// scaled down to fit. The fireplace at 2.6 is just 0.5 past the first stretch tried on the
    /// right wall. If it is solid and 2 wide, its edge is at 1.6, and the nearest stretch left on
    /// that wall is the one at -1, covering -3.5 to 1.5. The gallery follows the large couch's
    /// -2.4, and the framed picture the television unit's 2.2.
    /// </summary>
    static IndoorPlan GrandSalon => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Flowers, Teal),
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(French, -3.4f, Coral)],
        Fixtures = [Fittings.Fireplace.Right(2.6f)],
        Slots =
        [
            TripleCouch.In(Navy).Right(-2.4f).Sized(0.9f), SingleCouch.In(Coral).At(-1, 1.8f, 20),
            CoffeeTable.In(Wood).At(0.6f, -1.4f, 90), TvUnit.In(Navy).Left(2.2f).Sized(0.85f),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(0.6f, -1.2f), Wreckage.Crates.At(3.8f, -4.2f), Junk.Ladder.At(-0.4f, 3.8f, 80),
            Wreckage.Tyres.At(-3.8f, -3.8f), Junk.Rubble.At(-1.2f, 1.6f), Junk.Newspapers.At(-1.4f, -2.8f, 30),
            Wreckage.Drum.At(-4, 0.6f),
        ],
        Decor =
        [
            Rugs.Medallion(Teal, Coral).At(0.4f, -1.4f, 90), Lounge.Piano(Wood).At(-3.8f, -1.4f, 90).Sized(0.8f),
            Hangings.Gallery.Right(-2.4f, 4.9f), Comforts.FloorLamp.At(-4.6f, 3.9f),
            Art.Framed(Artwork.Sailboat, Brass).Left(2.2f, 5.4f),
            Plants.Potted(Cream).At(-0.2f, 4.7f), Lamps.Sconce.Left(-0.2f, 4.8f), Comforts.Cat(Orange).At(1.8f, 0.8f, 45),
        ],
    };

    /// <summary>
    /// With the window on the right wall and no fixtures, the left wall can take the wall repair at
    /// its first choice, behind the bed. The nightstands at 1.2 and -4.5 are 2.8 and 2.9 from the
    /// bed's -1.6, and the tapestry, striped rug and Dirty chest use -1.6 too. The pouf shares its
    /// spot with the fleece on purpose of layout: it stands on it, so move both.
    /// </summary>
    static IndoorPlan GrandBedroom => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Trellis, Color.Hex(0xF6C28B)) { Accent = Cream },
        Floor = Flooring.Herringbone,
        Damage = Damage.Damp | Damage.Cracks | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(French, 1.3f, Navy)],
        Dirty = Comforts.Chest(Coral).At(-1.6f, -1.4f),
        Slots = [Bed.In(Navy, set: 2).Left(-1.6f), Wardrobe.In(Cream).Left(3.5f), Dresser.In(Navy, set: 2).Right(-2.9f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-2.4f), Junk.Boxes.At(-4, 4, 5), Wreckage.Suitcases.At(1.6f, 2.4f, 40),
            Junk.BinBags.At(-3.8f, -3.4f),
            Junk.DeadPlant.At(3.8f, 4.4f), Junk.CrookedPicture.Left(-1.4f, 4.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Coral, Navy).At(-1.6f, -0.6f, 90), Comforts.Nightstand.Left(1.2f), Comforts.Nightstand.Left(-4.5f),
            Hangings.Tapestry(Coral).Left(-1.6f, 5.3f), Hangings.Picture.Right(-2.9f, 5).Sized(0.8f),
            Plants.Flowering(Terracotta, Rose).At(4.2f, 0.2f),
            Pets.Dog(Color.Hex(0xD8A868)).At(1.4f, -3.4f, 45), Plants.Potted(Terracotta).At(-4.6f, -3.8f),
            Rugs.Fleece(Cream).At(2.6f, -1.8f, 90), Comforts.Pouf(Mustard).At(2.6f, -1.8f),
        ],
    };

    /// <summary>
    /// RightFence gives one side a boundary of its own; the other gardens set Fence alone. The
    /// pergola slot stands on the deck, and both use -3.6, so they move together even though the
    /// deck is a fixture. The paved circle has the fountain's exact position, while the tyres lie
    /// 0.2 away on each axis and must be gone before the fountain is placed. The lounger lines up
    /// with the pool at 2.6.
    /// </summary>
    static GardenPlan PoolGarden => new()
    {
        Fence = Boundary.Hedge(Rose),
        RightFence = Boundary.Railings(Navy),
        Weeds = Weeds.Parched,
        Fixtures = [Trees.Palm.At(4.3f, 4.3f), Ponds.Pool.At(-0.6f, 2.6f), Paving.Deck(6.4f, 2.6f).At(1.4f, -3.6f)],
        Slots =
        [
            Fountain.In(White).At(-3, -2.2f), Bench.In(Coral, set: 2).Right(-0.8f), Pergola.In(Wood, set: 2).At(1.8f, -3.6f),
        ],
        Clutter =
        [
            YardJunk.Tyres.At(-3.2f, -2.4f), YardJunk.Brambles.At(-4.4f, 4.2f), YardJunk.Sign.At(-4.6f, 0, 45),
            YardJunk.Stump.At(2.4f, -1.2f), Junk.BinBags.At(4.4f, -4.2f, 30), Wreckage.Drum.At(1.4f, -4, 10),
        ],
        Decor =
        [
            Paving.Circle().At(-3, -2.2f), Yard.Lounger(Mustard).At(-4.3f, 2.6f),
            Shrubs.Agave.At(-4.6f, -4.6f), Blooms.Planter(Terracotta, Coral).Left(-1, 1.6f), Ornaments.Flamingo.At(3, 2.4f, 30),
            Blooms.Clump(White).At(-1.2f, -4.6f), Blooms.Clump(Mustard).At(0.4f, -0.2f), Ornaments.LampPost.At(-4.7f, 0.4f),
        ],
    };
}
