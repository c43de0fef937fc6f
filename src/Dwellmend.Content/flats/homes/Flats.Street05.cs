/*
 * Builds the homes of one street as plain data: a method returns an array pairing whole numbers
 * with flat plans, and expression-bodied properties describe the rooms and gardens those plans are
 * made from. Calling the method reads the properties, and each read builds a new plan, so nothing
 * is cached or shared between calls. Positions are matched by hand: Left(v) goes with the first
 * coordinate of At, and Right(v) with the second. A couch at Right(0.2f), for example, has its
 * table at At(1.6f, 0.2f, 90). Move one piece and its partners in Fixtures, Clutter and Decor must
 * be moved too.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The fifth street runs along the park: a music room, a glass lounge, townhouses of three floors and a house with a ballroom.
public static partial class Flats
{
    /// <summary>
    /// Pairs a number with a plan made from two or three room or garden properties, handed to the
    /// constructor in the order they are written. The numbers are written out and do not follow the
    /// position in the array: 14 comes after 17, and 55 before 24. Look entries up by number and
    /// not by index. Homes 16 and 55 set no Bricks, so those keep whatever FlatPlan starts with.
    /// Every call builds new arrays and plans, so a caller that needs the same objects again has to
    /// keep the result.
    /// </summary>
    static (int, FlatPlan)[] FifthStreet() =>
    [
        (15, new(ParkMusicRoom, ParkBathroom) { Bricks = Color.Hex(0xA07868), Facade = Color.Hex(0xF6E6D0), Shutters = Mustard }),
        (16, new(ParkGlassLounge, ParkSandpitGarden) { Facade = Color.Hex(0xE0EEF6), Shutters = Sage }),
        (17, new(AvenueKitchen, AvenueDiningRoom, AvenueBedroom)
        {
            Bricks = Color.Hex(0x8C7C98), Facade = Color.Hex(0xF4E4EC), Shutters = Navy,
        }),
        (14, new(ParkTwinBedroom, ParkHobbyRoom)
        {
            Bricks = Color.Hex(0x7898B0), Facade = Color.Hex(0xE8F0DC), Shutters = Coral,
        }),
        (55, new(TerraceLounge, TerraceBedroom, TerraceGarden) { Facade = Color.Hex(0xFCE8C8), Shutters = Teal }),
        (24, new(ParkBallroom, ParkMasterBedroom, ParkPleasureGarden)
        {
            Bricks = Color.Hex(0x8A8CA8), Facade = Color.Hex(0xD8E2F2), Shutters = Navy,
        }),
    ];

    /// <summary>
    /// Both windows are in the left wall, 4 apart at -2.6 and 1.4, which leaves the right wall for
    /// furniture. Along it the radiator, couch and dresser stand at -3.6, 0.2 and 4, in equal steps
    /// of 3.8. The framed picture repeats the couch's 0.2 and the clock the dresser's 4, so a moved
    /// slot needs its hanging moved as well. The piano is given as Dirty and not as a slot, turned
    /// by 30 and scaled to 0.8. Floor is not set here, so the plan's own default applies.
    /// </summary>
    static IndoorPlan ParkMusicRoom => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Zigzags, Coral) { Accent = Cream },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Arched, -2.6f, Mustard), Window.OnLeft(Arched, 1.4f, Mustard)],
        Fixtures = [Fittings.Radiator.Right(-3.6f)],
        Dirty = Lounge.Piano(Wood).At(-2.8f, 0.4f, 30).Sized(0.8f),
        Slots = [DoubleCouch.In(Navy).Right(0.2f), CoffeeTable.In(Wood).At(1.6f, 0.2f, 90), Dresser.In(Coral).Right(4)],
        Clutter =
        [
            Junk.Boxes.At(3.8f, 4), Junk.OpenBox.At(-3.8f, 3.6f, 20), Wreckage.Crates.At(2.6f, -3.8f),
            Junk.Newspapers.At(1.2f, 0.8f, 20), Wreckage.BrokenChair.At(0.8f, 2.8f, 70), Junk.Rubble.At(-4, -3.6f),
            Wreckage.Shrouded.At(4, 0.2f, 90), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Navy, Coral).At(1.4f, 0.2f), Heirlooms.Gramophone(Mustard).At(3.6f, -4.4f),
            Art.Framed(Artwork.Shapes, Brass).Right(0.2f, 5.2f), Lamps.Globes.At(-4.4f, -4.4f), Plants.Large(Navy).At(3, 4.3f),
            Comforts.Pouf(Mustard).At(2, -2.6f), Hangings.Clock.Right(4, 5.4f),
        ],
    };

    /// <summary>
    /// The bath sets the line for its surroundings: it stands at Left(0.4f), the sconce hangs at
    /// the same 0.4, and both the mat and the puddle have 0.4 as their first coordinate. The towels
    /// share -3.8 with the closet in the same way. On the right wall the shower, sink and window
    /// follow at -3.8, -0.6 and 2.6, steps of 3.2, so a wider piece there would eat into its
    /// neighbour's room. The window is given no colour, which leaves that argument at its default.
    /// </summary>
    static IndoorPlan ParkBathroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Plaster, Sky),
        Floor = Flooring.Checks(Coral),
        Damage = Damage.Damp | Damage.Mould | Damage.Peeling,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Arched, 2.6f)],
        Fixtures = [Washroom.Shower(Coral).Right(-3.8f)],
        Slots = [Bathtub.In(Coral, set: 2).Left(0.4f), Sink.In(White).Right(-0.6f), Closet.In(Coral).Left(-3.8f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-2, -2), Junk.BinBags.At(0.8f, -3.8f, 30), Wreckage.Puddle.At(0.4f, 0.6f),
            Junk.Boxes.At(-4, 0.2f, 15), Wreckage.Toolbox.At(2.6f, 1.4f, 20), Junk.Rubble.At(-1.6f, -3.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Coral).At(0.4f, 1.7f), Washroom.Shelves(Coral).Right(4.8f), Hangings.Towels(Teal).Left(-3.8f, 4.6f),
            Lamps.Sconce.Left(0.4f, 5.2f), Plants.Potted(Teal).At(-4.4f, -3.6f), Washroom.DuckStool(Teal).At(-1.6f, 1.8f),
            Washroom.Hamper(Coral).At(-4.4f, 1.6f),
        ],
    };

    /// <summary>
    /// The wrecked sofa in Clutter has the same Right(0.6f) as the new couch in Slots, so the two
    /// claim one spot and belong together when either moves. The picture pair hangs at 0.6 too, and
    /// the table and daisy rug have 0.6 as their second coordinate. The tall French windows take up
    /// the left wall at -2.8 and 1.2, and the lemon tree at -0.1 fits between them. The single
    /// couch stands free, turned by 45, and so needs full At coordinates instead of a wall offset.
    /// </summary>
    static IndoorPlan ParkGlassLounge => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Trellis, White) { Accent = Sage },
        Damage = Damage.Damp | Damage.Mould | Damage.Cracks,
        Wainscot = Wainscot.Boards,
        Trim = Sage,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(French, -2.8f, Sage), Window.OnLeft(French, 1.2f, Sage)],
        Slots =
        [
            TripleCouch.In(Sage, set: 2).Right(0.6f), CoffeeTable.In(Wood, set: 2).At(1.4f, 0.6f, 90),
            SingleCouch.In(Mustard, set: 2).At(-1.4f, -2.8f, 45),
        ],
        Clutter =
        [
            Wreckage.Leaves.At(-1.4f, 2.6f), Junk.OpenBox.At(-3.6f, 1.2f, 20), Wreckage.Sofa(Rose).Right(0.6f),
            Junk.DeadPlant.At(-4.4f, 4.4f), YardJunk.OldPots.At(2.4f, 3.8f), Junk.BinBags.At(-3.8f, -3.6f, 30),
            Junk.Newspapers.At(0.6f, -1.4f, 30), Wreckage.Crates.At(3.8f, -4.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Daisy(Mustard).At(1.2f, 0.6f), Plants.Palm(Terracotta).At(-4.3f, 2.4f), Plants.LemonTree(Cream).At(-0.1f, 4.5f),
            Plants.Large(White).At(4.15f, 4.3f), Plants.Cactus(Coral).At(-4.4f, -1.6f), Pets.Birdcage.At(4.4f, -4.4f),
            Art.Pair(Artwork.Tulips, Artwork.Lemons, White).Right(0.6f, 5.2f), Lamps.Tripod.At(2.6f, -4.4f),
            Comforts.Cat(Orange).At(-1, 0.8f, 45),
        ],
    };

    /// <summary>
    /// A garden plan has a fence and weeds where an indoor plan has walls, damage and windows.
    /// RightFence is left unset here, unlike in the other gardens of this street. The pergola at
    /// Right(-2.8f) is meant to stand on the deck, whose second coordinate is also -2.8; shifting
    /// one alone would leave the pergola partly off the boards. The kennel and the swing share the
    /// left side at -3.6 and -0.6, 3 apart, and the oak takes the corner at 4.2 by 4.2.
    /// </summary>
    static GardenPlan ParkSandpitGarden => new()
    {
        Fence = Boundary.Slats(Sky),
        Weeds = Weeds.Parched,
        Fixtures = [Trees.Oak.At(4.2f, 4.2f), Yard.Kennel(Coral).Left(-3.6f), Paving.Deck(3.4f, 4.6f).At(3.8f, -2.8f)],
        Slots = [Bench.In(Mustard).Right(1.2f), Pergola.In(Teal, set: 2).Right(-2.8f), Fountain.In(Sky).At(0.6f, 1.2f)],
        Clutter =
        [
            YardJunk.Tyres.At(1.6f, -3.2f), YardJunk.Brambles.At(-1.2f, 2.6f), Junk.BinBags.At(4, -0.4f, 20),
            YardJunk.Drum.At(-3.8f, 0.4f), YardJunk.Sign.At(-1, -1.2f, 45), YardJunk.Branches.At(2.6f, 2.2f, 30),
        ],
        Decor =
        [
            Yard.Swing(Coral).Left(-0.6f), Yard.Sandpit.At(-2.4f, -3.2f), Yard.Picnic(Coral).At(-2.6f, 1),
            Blooms.Clump(Mustard).At(-4.6f, 1.8f), Blooms.Clump(Rose).At(0.6f, -5), Blooms.Clump(White).At(3.4f, 1.8f),
            Ornaments.Gnome(Sky).At(-1.6f, 3, 30),
        ],
    };

    /// <summary>
    /// The counter is centred under the wide window, both at -1.8 on the left wall, with the cooker
    /// at 2.4 and the fridge at 4.5 further along. That wall is then full, so the dresser goes to
    /// the right at 1.2 with the clock above it at the same offset. Table and chequered rug have
    /// identical coordinates, -0.4 and -1, which keeps the rug centred whichever table is put in.
    /// Mould is added to the usual damage by combining flags, so neither replaces the other.
    /// </summary>
    static IndoorPlan AvenueKitchen => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Gingham, Coral),
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Wide, -1.8f, Sage)],
        Fixtures = [Kitchen.Counter(Sage).Left(-1.8f), Kitchen.Cooker(Sage).Left(2.4f), Kitchen.Fridge(White).Left(4.5f)],
        Slots = [Table.In(Sage, set: 2).At(-0.4f, -1), Dresser.In(Coral).Right(1.2f)],
        Clutter =
        [
            Junk.Boxes.At(3.8f, 1.6f), Wreckage.BrokenChair.At(-2.6f, 1.6f, 30), Wreckage.Bottles.At(1.6f, -3.6f),
            Junk.BinBags.At(-4, -3.6f, 30), Junk.Newspapers.At(0.2f, 1.6f, 20), Wreckage.Puddle.At(-1, -1.6f),
            Junk.Ladder.At(3.6f, -2.4f, 80), Wreckage.Mouse.At(1.8f, 0.2f, 20),
        ],
        Decor =
        [
            Rugs.Chequered(Coral).At(-0.4f, -1), Kitchen.Jars.Right(-2.6f, 4.6f), Hangings.Clock.Right(1.2f, 5.4f),
            Plants.Large(Sage).At(4.15f, -4.2f), Lamps.Lantern(Sage).At(-4.5f, 1.6f), Pets.Basket(Sage).At(1.6f, -4.3f),
            Plants.Potted(Coral).At(-4.4f, -1.8f),
        ],
    };

    /// <summary>
    /// With two tall windows in the right wall, the fireplace and dresser go to the left at -1.4
    /// and 2.8. The planks lean at Right(-0.4f), exactly halfway between the windows: (-2.4 + 1.6)
    /// / 2 = -0.4. Table and rug share the centre -1.2, -0.6, and the rug is scaled to 1.2 to show
    /// around the table. The sacks lie almost on that centre, at -1.2, -0.4, so they fill the
    /// table's place. The china cabinet is the Dirty piece and is therefore not listed among the
    /// slots.
    /// </summary>
    static IndoorPlan AvenueDiningRoom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Dots, Color.Hex(0xF4A896)) { Accent = White },
        Floor = Flooring.Herringbone,
        Damage = Damage.Damp | Damage.PictureMarks | Damage.BareBrick,
        Wainscot = Wainscot.Panels,
        Trim = Wood,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Tall, -2.4f, Navy), Window.OnRight(Tall, 1.6f, Navy)],
        Fixtures = [Fittings.Fireplace.Left(-1.4f)],
        Dirty = Lounge.ChinaCabinet(Rose).At(2.4f, -2.8f, 60),
        Slots = [Table.In(Navy).At(-1.2f, -0.6f), Dresser.In(Rose).Left(2.8f)],
        Clutter =
        [
            Wreckage.Sacks.At(-1.2f, -0.4f), Junk.Boxes.At(3.8f, 4), Junk.Planks.Right(-0.4f),
            Wreckage.BrokenChair.At(-3.6f, -3.2f, 60), Junk.SpiltPaint(Rose).At(0.6f, 2, 30), Junk.Newspapers.At(-3, 2.2f, 10),
            Wreckage.Bottles.At(-1, -4), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Rose, Navy).At(-1.2f, -0.6f).Sized(1.2f), Art.Framed(Artwork.Lemons, Wood).Left(2.8f, 5.3f),
            Plants.Flowering(Terracotta, Rose).At(4.6f, 3.4f), Lamps.Tripod.At(-4.4f, 2.6f),
            Pets.Dog(Color.Hex(0x9A7050)).At(0.8f, 2.4f, 45),
        ],
    };

    /// <summary>
    /// Everything around the bed is measured from Right(0): the nightstands stand at -2.9 and 2.9,
    /// and the picture pair hangs at 0. Moving the bed by some amount means adding that amount to
    /// all of these. The crooked picture in Clutter also hangs at 0, at 4.8 against 5.2 for the new
    /// pair, so they overlap on the wall. The dresser stands beneath the window, both at Left 2.6.
    /// Trim and Fixtures are not set and stay at the plan's defaults.
    /// </summary>
    static IndoorPlan AvenueBedroom => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Plaster, Lilac),
        Floor = Flooring.Carpet(Rose),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Skirting,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Square, 2.6f, Lilac)],
        Slots = [Bed.In(Lilac).Right(0), Wardrobe.In(Rose, set: 2).Left(-3), Dresser.In(Lilac, set: 2).Left(2.6f)],
        Clutter =
        [
            Wreckage.Mattress.Left(-0.6f), Junk.Boxes.At(-3.8f, 1.6f), Wreckage.Suitcases.At(1.4f, -3.6f, 30),
            Junk.BinBags.At(3.8f, -3.8f, 20), Junk.DeadPlant.At(-4.4f, -2.6f), Junk.CrookedPicture.Right(0, 4.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Right(-2.9f), Comforts.Nightstand.Right(2.9f),
            Art.Pair(Artwork.Moon, Artwork.Rainbow, White).Right(0, 5.2f), Rugs.Fleece(Lilac).At(-0.9f, -0.6f, 90),
            Plants.Blades(Lilac).At(4.5f, 4.6f), Lamps.Paper.At(-0.8f, 4.6f), Hangings.Mirror(Brass).Left(-0.8f, 4.8f),
            Pets.Rabbit(Color.Hex(0xC8B8A8)).At(-2.4f, -3, 45), Plants.Potted(Lilac).At(-4.4f, -4),
        ],
    };

    /// <summary>
    /// Two separate Bed slots make the pair, told apart by place and colour. They stand at -2.6 and
    /// 2.2 on the left wall, scaled to 0.85 to fit beside each other. The shared nightstand sits
    /// exactly between them, (-2.6 + 2.2) / 2 = -0.2, and the striped rug has the same -0.2 as its
    /// first coordinate. Each bed has a picture at its own offset. If one bed moves, work out the
    /// midpoint again and move its picture along.
    /// </summary>
    static IndoorPlan ParkTwinBedroom => new()
    {
        Repairs = Repairs.Floor | Repairs.Window,
        Walls = new(WallPattern.Stripes, Color.Hex(0x9CC8E0)) { Accent = Navy },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Square, 1.6f, Navy)],
        Slots =
        [
            Bed.In(Navy).Left(-2.6f).Sized(0.85f), Bed.In(Coral).Left(2.2f).Sized(0.85f), Wardrobe.In(Sky).Right(-2.6f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-4, -2.6f), Wreckage.Suitcases.At(0, 3.2f, 10), Junk.OpenBox.At(2.4f, -2.6f, 20),
            Junk.BinBags.At(-1.6f, -4), Junk.Newspapers.At(-0.8f, -0.8f, 30), Junk.DeadPlant.At(4.3f, 4.3f),
            Wreckage.Mouse.At(3.2f, 0.6f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Left(-0.2f), Rugs.Striped(Navy, Cream).At(-0.2f, -1),
            Art.Framed(Artwork.Rainbow, White).Left(-2.6f, 5.2f), Art.Framed(Artwork.Whale, White).Left(2.2f, 5.2f),
            Lamps.Paper.At(-4.4f, -0.4f), Content.Nursery.Teddy.At(1.4f, -1, 45), Lounge.Beanbag(Navy).At(2.4f, -2.8f, 30),
            Plants.Potted(Sky).At(4.5f, 4.6f), Hangings.Clock.Right(4.75f, 5),
        ],
    };

    /// <summary>
    /// The room has two groups on the left wall: the desk and its pinboard at -2.8, and the couch
    /// at 1.6. The table and round rug lie at 1.6, 1.4, right in front of the couch, and the Dirty
    /// wing chair stands on the same line at 1.6, -2.4, turned by 45. Changing the couch offset
    /// therefore means changing three more places. The radiator sits under the wide window, both at
    /// Right -0.8, which keeps the dresser further along at 2.6.
    /// </summary>
    static IndoorPlan ParkHobbyRoom => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Bricks, Color.Hex(0x8C6A5C)),
        Floor = Flooring.Carpet(Color.Hex(0x8A9C70)),
        Damage = Damage.Usual,
        Wainscot = Wainscot.Skirting,
        Trim = Wood,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Wide, -0.8f, Mustard)],
        Fixtures = [Fittings.Radiator.Right(-0.8f)],
        Dirty = Heirlooms.WingChair(Coral).At(1.6f, -2.4f, 45),
        Slots =
        [
            DoubleCouch.In(Mustard, set: 2).Left(1.6f), CoffeeTable.In(Wood).At(1.6f, 1.4f), Dresser.In(Sage).Right(2.6f),
        ],
        Clutter =
        [
            Study.BookPile.At(-2, 2.8f, 30), Junk.Boxes.At(-4, 4), Wreckage.Toolbox.At(-0.6f, 0.2f, 20),
            Junk.Newspapers.At(2.4f, -0.4f, 40), Wreckage.Crates.At(-3.8f, -3.6f), Junk.Ladder.At(0.6f, 3.6f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Study.Desk(Sage).Left(-2.8f), Study.Pinboard.Left(-2.8f, 5), Rugs.Round(Sage, Mustard).At(1.6f, 1.4f),
            Lamps.Arc.At(4.4f, -4.6f, 90), Hangings.Clock.Right(3.4f, 5.4f), Plants.Potted(Cream).At(-4.4f, -1.6f),
            Study.Globe.At(4.6f, 4.8f), Comforts.Pouf(Mustard).At(-1.6f, -1),
        ],
    };

    /// <summary>
    /// Old and new furniture take the same places here. The wrecked sofa and the new couch are both
    /// at Left(1.4f), and the broken television stands at 3.6, 0.2, in front of the unit at
    /// Right(0.2f). The right wall is shared by the window at -3, the television unit at 0.2 and
    /// the stove at 3.8, so there is little room to shift any of them. No Dirty piece is given, and
    /// Floor and Trim are left at the plan's defaults.
    /// </summary>
    static IndoorPlan TerraceLounge => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Gingham, Navy),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Square, -3, Coral)],
        Fixtures = [Lounge.Stove.Right(3.8f)],
        Slots = [DoubleCouch.In(Coral).Left(1.4f), CoffeeTable.In(Wood).At(1, 0.8f), TvUnit.In(Navy, set: 2).Right(0.2f)],
        Clutter =
        [
            Wreckage.Sofa(Teal).Left(1.4f), Junk.Boxes.At(-4, 2), Junk.Ladder.At(-1.6f, 3.6f, 10),
            Wreckage.BrokenTv.At(3.6f, 0.2f, 80), Junk.Rubble.At(0.2f, -1), Junk.Newspapers.At(-2.6f, -2.8f, 40),
            Junk.OpenBox.At(2.6f, -3.6f, 30),
        ],
        Decor =
        [
            Rugs.Striped(Coral, Navy).At(1.2f, 0.8f), Art.Trio(Artwork.Town, Artwork.Tulips, Artwork.Moon, Brass).Left(2.2f, 5),
            Lounge.LogBasket.At(-4.4f, -1.2f), Plants.Large(Teal).At(-4.2f, 4.2f), Comforts.FloorLamp.At(-4.5f, 0.6f),
            Comforts.Armchair(Mustard).At(-2.6f, 0.4f, 30), Hangings.Shelf.Right(1, 5), Comforts.Cat(White).At(2.4f, -1.2f, 45),
        ],
    };

    // The bed under fairy lights, a wing chair to read in and the gramophone by the French window.
    static IndoorPlan TerraceBedroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Trellis, Color.Hex(0xF0C0C8)) { Accent = White },
        Floor = Flooring.Parquet,
        Damage = Damage.Damp | Damage.Cracks | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(French, 0.4f, Sage)],
        Dirty = Heirlooms.Gramophone(Navy).At(2.2f, 3.3f, 20),
        Slots = [Bed.In(Sage, set: 2).Right(-1.2f), Wardrobe.In(Cream).Right(3.7f), Dresser.In(Sage).Left(-3.7f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-1.2f), Wreckage.Shrouded.At(-3.8f, -1.4f, 30), Wreckage.Suitcases.At(-0.6f, 2.4f, 20),
            Junk.Boxes.At(-3.6f, 3.6f, 5), Wreckage.Leaves.At(0.4f, 3.8f), Junk.BinBags.At(-1.6f, -3.8f, 20),
            Wreckage.Bottles.At(1.8f, -3.6f), Junk.Newspapers.At(-1, 0.6f, 40), Junk.CrookedPicture.Right(-1.2f, 4.6f),
            Wreckage.Mouse.At(-0.4f, -1.8f, 30), Junk.DeadPlant.At(4.4f, -4.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Lamps.FairyLights.Right(-1.2f, 5.5f), Comforts.Nightstand.Right(1.6f), Comforts.Nightstand.Right(-4.4f),
            Lamps.Sconce.Right(1.6f, 4.3f), Rugs.Medallion(Rose, Sage).At(0.6f, -1.2f),
            Comforts.Chest(Rose).At(-0.9f, -1.2f, 90).Sized(0.85f), Hangings.Mirror(Brass).Left(-3.7f, 4.8f),
            Art.Framed(Artwork.Tulips, White).Right(-4.6f, 4.8f).Sized(0.8f), Heirlooms.WingChair(Coral).At(-4, -1.2f, 60),
            Lamps.Paper.At(-4.6f, 1), Plants.Flowering(Terracotta, Coral).At(2.2f, -4.6f),
            Plants.Trailing(White).Left(-5, 5.4f), Comforts.Cat(Orange).At(-0.2f, -4, 45),
        ],
    };

    /// <summary>
    /// Fence and RightFence are both given, so the right side gets a brick wall in place of the
    /// ranch fence. The stump lies at exactly the fountain's coordinates, -1.2 and 0.2, and the two
    /// must stay equal for the fountain to take the stump's place. The pergola at Right(-2.4f)
    /// matches the chequered paving's second coordinate of -2.4. The pallets at -3.4, -3.4 lie
    /// nearly where the lounger goes, at -3.6, -3.6, so these are a pair as well.
    /// </summary>
    static GardenPlan TerraceGarden => new()
    {
        Fence = Boundary.Ranch(White),
        RightFence = Boundary.BrickWall(Brick),
        Weeds = Weeds.Dandelions,
        Fixtures =
        [
            Trees.Birch.At(4.3f, 4.3f), Trees.Cypress.At(-4.6f, 4.6f),
            Paving.Chequers(3.6f, 4.8f, Stone, Terracotta).At(3.7f, -2.4f),
        ],
        Slots = [Pergola.In(Coral, set: 2).Right(-2.4f), Bench.In(Teal).Left(0.6f), Fountain.In(White, set: 2).At(-1.2f, 0.2f)],
        Clutter =
        [
            YardJunk.Tyres.At(2.8f, -2.6f), YardJunk.Stump.At(-1.2f, 0.2f), YardJunk.Pallets.At(-3.4f, -3.4f),
            Junk.BinBags.At(-4, 2.2f, 20), YardJunk.Brambles.At(0.6f, 3.4f), YardJunk.LeafPile.At(2.2f, 1.2f),
        ],
        Decor =
        [
            Yard.Barbecue.At(1.2f, -3.8f), Yard.Lounger(Coral).At(-3.6f, -3.6f, 45),
            Blooms.Planter(White, Coral).Right(2.2f, 1.6f), Ornaments.LampPost.At(-4.6f, -0.6f),
            Blooms.Clump(Mustard).At(-4.6f, 1.6f), Blooms.Clump(Rose).At(0.2f, -4.6f), Blooms.Clump(White).At(0.8f, 2.4f),
            Ornaments.Gnome(Navy).At(-0.2f, -2.8f, 30),
        ],
    };

    /// <summary>
    /// The boarding in Clutter is aimed at the first arched window: both are at Left -3.4, so
    /// moving that window would leave the boards over bare wall. On the right, the new couch, the
    /// shrouded piece and the gallery share -3.1, with the fireplace clear of them at 1.8. Couch
    /// and dresser are scaled to 0.85 and the piano to 0.75 to fit four slots as well as the larger
    /// decor. The piano belongs to Decor here; the Dirty piece is the longcase clock.
    /// </summary>
    static IndoorPlan ParkBallroom => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Flowers, Color.Hex(0xE8C0D0)),
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Arched, -3.4f, Coral), Window.OnLeft(Arched, 0.4f, Coral)],
        Fixtures = [Fittings.Fireplace.Right(1.8f)],
        Dirty = Heirlooms.LongcaseClock(Cream).At(-3, 0.6f, 30),
        Slots =
        [
            TripleCouch.In(Rose, set: 2).Right(-3.1f).Sized(0.85f), CoffeeTable.In(Wood, set: 2).At(0.6f, -2.8f, 90),
            SingleCouch.In(Navy, set: 2).At(0, 2.6f, 20), Dresser.In(Rose).Left(4).Sized(0.85f),
        ],
        Clutter =
        [
            Wreckage.Shrouded.Right(-3.1f), Wreckage.Crates.At(2.4f, 4.2f), Junk.Ladder.At(1.4f, 0.6f, 30),
            Wreckage.Tyres.At(-4, -3.8f), Junk.Rubble.At(-1.2f, -1), Junk.Newspapers.At(1.8f, -2, 20),
            Wreckage.Drum.At(-0.6f, 3.8f), Wreckage.Boarding.Left(-3.4f, 4.3f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Rose, Navy).At(0.4f, -2.6f, 90), Lounge.Piano(Cream).At(-3.4f, 3.4f).Sized(0.75f),
            Hangings.Gallery.Right(-3.1f, 5), Hangings.Mirror(Brass).Left(4, 5.4f), Lamps.Globes.At(2.4f, 3.2f),
            Plants.Palm(Cream).At(-4.3f, -4), Plants.Potted(Rose).At(2.6f, -4.6f), Comforts.Pouf(Navy).At(-1.8f, -1.4f),
        ],
    };

    /// <summary>
    /// The bed is at Left(-1), with the rug, chest and picture trio on the same -1. A single
    /// nightstand stands at -3.8, which is 2.8 to one side; its mirror place would be 1.8, close to
    /// the wardrobe at 2.9, so the second is left out. The old mattress leans at -4.2, where the
    /// nightstand goes, and the crooked picture hangs at the trio's offset. Dresser and mirror
    /// share -1.2 on the right wall.
    /// </summary>
    static IndoorPlan ParkMasterBedroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Stripes, Lilac),
        Floor = Flooring.Herringbone,
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(French, 2.8f, Lilac)],
        Slots =
        [
            Bed.In(Lilac, set: 2).Left(-1), Wardrobe.In(Navy).Left(2.9f), Dresser.In(Navy).Right(-1.2f),
            SingleCouch.In(Coral).Right(-4.3f),
        ],
        Clutter =
        [
            Wreckage.Mattress.Left(-4.2f), Junk.Boxes.At(2.6f, 2.4f), Wreckage.Suitcases.At(-1.6f, -2.6f, 30),
            Junk.BinBags.At(3.8f, -4), Wreckage.RolledCarpet.At(0.6f, -0.6f, 70), Junk.DeadPlant.At(-4.4f, -3.6f),
            Junk.CrookedPicture.Left(-1, 4.8f), Junk.Cobweb,
        ],
        Decor =
        [
            Comforts.Nightstand.Left(-3.8f), Art.Trio(Artwork.Moon, Artwork.Whale, Artwork.Shapes, Brass).Left(-1, 5.3f),
            Rugs.Starry(Navy).At(-1, -1.2f), Lamps.Tripod.At(3.8f, 0.9f), Hangings.Mirror(Brass).Right(-1.2f, 5.4f),
            Plants.Blades(Lilac).At(-4.6f, 0.6f), Comforts.Chest(Lilac).At(-1, -0.8f), Plants.Potted(Coral).At(2.4f, -4.4f),
        ],
    };

    /// <summary>
    /// Fountain, stump and paved circle have the same coordinates, 0.8 and 0.2, so the circle rings
    /// the fountain and the stump fills its place beforehand; change all three together. The
    /// pergola at Left(-2.6f) stands over the deck, whose first coordinate is -2.6. The deck is 4.6
    /// by 3.4, with the longer side first so that it runs along the left fence; beside a right
    /// fence the two numbers would be swapped. Two Bench slots are allowed because they are
    /// separate entries on different sides.
    /// </summary>
    static GardenPlan ParkPleasureGarden => new()
    {
        Fence = Boundary.Plastered(Color.Hex(0xF0E0C8)),
        RightFence = Boundary.Hedge(Lilac),
        Weeds = Weeds.Thistles,
        Fixtures = [Trees.Blossom(Lilac).At(4.2f, 4.2f), Paving.Deck(4.6f, 3.4f).At(-2.6f, 3.7f)],
        Slots =
        [
            Fountain.In(White).At(0.8f, 0.2f), Bench.In(Lilac).Left(1.4f), Bench.In(Navy, set: 2).Right(-2.4f),
            Pergola.In(Wood, set: 2).Left(-2.6f),
        ],
        Clutter =
        [
            YardJunk.Brambles.At(-2.4f, 3.6f), YardJunk.Stump.At(0.8f, 0.2f), YardJunk.Tyres.At(-2.8f, -2.6f),
            Junk.BinBags.At(4, -2.6f, 20), YardJunk.Branches.At(1.6f, -2.2f, 40), YardJunk.Drum.At(-4.2f, 0.6f),
            YardJunk.Sign.At(1.8f, 3.2f, 45),
        ],
        Decor =
        [
            Paving.Circle().At(0.8f, 0.2f), Shrubs.Topiary(Terracotta).At(-4.6f, 1.4f), Shrubs.Topiary(Terracotta).At(4.6f, 1.6f),
            Ornaments.Sundial.At(2.8f, -2.8f), Blooms.Clump(Coral).At(0.4f, 3), Blooms.Spires(Lilac).At(4.6f, -0.2f),
            Ornaments.LampPost.At(0.6f, -4.6f), Ornaments.Birdhouse(Lilac).At(-4.6f, -0.6f), Blooms.Clump(White).At(-1.2f, -2.8f),
            Blooms.Clump(Rose).At(3, -0.6f),
        ],
    };
}
