/*
 * Builds the plans for one street as plain data: a method returns an array of numbered flats, and
 * the properties below it supply the rooms and gardens those flats are made of. Evaluating the
 * array reads each listed property once, and since the properties are expression-bodied, every
 * read runs its initializer again and gives a new plan object. Nothing is cached here, so two
 * reads never share a plan. The members live in the partial class Flats, so their names must not
 * clash with members in its other parts. Positions are hand-set numbers, and pieces that belong
 * together are kept aligned by repeating the same number.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The ninth street: a painter's loft, a kitchen with a blue bathroom, a music room over an orchard, and a manor.
public static partial class Flats
{
    /// <summary>
    /// One call creates nine plans, seven indoor and two garden, and the constructor takes two or
    /// three of them per flat. The rows are not in ascending order (49 comes before 39), so don't
    /// search this array as if it were sorted. Rows 37 and 39 leave Bricks unset and keep whatever
    /// default FlatPlan gives it.
    /// </summary>
    static (int, FlatPlan)[] NinthStreet() =>
    [
        (33, new(PaintersLoft, LoftBedroom) { Bricks = Color.Hex(0x8E8AA6), Facade = Color.Hex(0xE8E0F0), Shutters = Mustard }),
        (37, new(FarmhouseKitchen, DelftBathroom) { Facade = Color.Hex(0xDCE8F4), Shutters = Navy }),
        (49, new(MusicRoom, OrchardGarden) { Bricks = Color.Hex(0xB07858), Facade = Color.Hex(0xF4E4C8), Shutters = Sage }),
        (39, new(ManorLibrary, ManorBedroom, ManorGarden) { Facade = Color.Hex(0xF8ECD8), Shutters = Teal }),
    ];

    /// <summary>
    /// Coordinates link the lists. The couch, the shrouded wreck and the picture trio all use
    /// Right(-1.4f), and the table and rug are both At(0.2f, -1.4f, 90), with the sawhorse 0.2
    /// away. A Right offset matches the second number of At, which is how the table lines up with
    /// the couch. Moving the couch therefore means changing the entries in Slots, Clutter and Decor
    /// together. Repairs leaves out Repairs.Wall, and Floor isn't set, so the plan's default
    /// applies.
    /// </summary>
    static IndoorPlan PaintersLoft => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Bricks, Color.Hex(0xF0E2D4)) { Accent = Linen },
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Skirting,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(Tall, -3.6f, Mustard), Window.OnLeft(Tall, -0.4f, Mustard)],
        Fixtures = [Fittings.Rafters],
        Slots =
        [
            DoubleCouch.In(Teal, set: 2).Right(-1.4f), CoffeeTable.In(Wood, set: 2).At(0.2f, -1.4f, 90),
            TvUnit.In(Mustard, set: 2).Left(3.4f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(4, 3.9f, 10), Junk.Ladder.At(-1.8f, 3.4f, 80), Junk.SpiltPaint(Coral).At(-2.2f, -0.4f, 30),
            Junk.PaintCan(Coral).At(-3.9f, -1), Junk.PaintCan(Teal).At(0.6f, 1.4f), Wreckage.Sawhorse.At(0.2f, -1.6f, 60),
            Junk.Newspapers.At(-1.4f, -3.6f, 20), Wreckage.Shrouded.Right(-1.4f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Zigzag(Teal, Coral).At(0.2f, -1.4f, 90), Study.Easel(Artwork.Sailboat).At(-3.6f, 1.2f, 30),
            Art.Trio(Artwork.Lemons, Artwork.Moon, Artwork.Tulips, Wood).Right(-1.4f, 5),
            Study.LadderShelf(Wood).Right(3.2f), Lamps.Tripod.At(-4.4f, -4.3f), Plants.Palm(Terracotta).At(4.4f, -4.4f),
            Lounge.Beanbag(Coral).At(-2.8f, -2.6f, 40),
        ],
    };

    /// <summary>
    /// A Left offset matches the first number of At: the bed is at Left(-1.2f) and its fleece rug
    /// at (-1.2f, -0.8f). The crooked picture in Clutter and the bunting in Decor share that -1.2
    /// but differ in their second number, 4.6 against 5.5. The nightstand sits 2.7 along from the
    /// bed (1.5 minus -1.2), a gap to keep if the bed moves. The dresser uses the same -2.6 as the
    /// round window on the right.
    /// </summary>
    static IndoorPlan LoftBedroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Stripes, Color.Hex(0x9CC6E8)) { Accent = White },
        Floor = Flooring.Herringbone,
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Round, -2.6f)],
        Dirty = Heirlooms.RockingHorse(Coral).At(-3, -2.8f, 45),
        Slots = [Bed.In(Coral).Left(-1.2f), Wardrobe.In(White, set: 2).Left(3.85f), Dresser.In(Sky).Right(-2.6f)],
        Clutter =
        [
            Wreckage.Mattress.Right(-0.2f), Junk.OpenBox.At(-4, 1.2f, 20), Junk.BinBags.At(1.4f, -4.2f, 30),
            Wreckage.Suitcases.At(-1.2f, 2.4f, 15), Junk.DeadPlant.At(4.3f, 4.3f), Junk.CrookedPicture.Left(-1.2f, 4.6f),
            Wreckage.Mouse.At(0.6f, -1.8f, 60), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Fleece(White).At(-1.2f, -0.8f, 90), Comforts.Nightstand.Left(1.5f), Hangings.Bunting.Left(-1.2f, 5.5f),
            Art.Framed(Artwork.Whale, White).Right(1, 4.6f).Sized(0.7f), Lamps.Paper.At(4.6f, 2.4f),
            Plants.Trailing(Coral).Right(3.4f, 5), Plants.Potted(Navy).At(-4.4f, -0.6f), Comforts.Cat(Orange).At(1.8f, -2.2f, 45),
        ],
    };

    /// <summary>
    /// The counter, cooker and fridge are Fixtures rather than Slots, so the three slots hold just
    /// the table, dresser and armchair-sized couch. The pans follow the cooker at Left(-3.6f) and
    /// the sconce follows the dresser at Right(1.8f), so move each pair as one. The braided rug
    /// repeats the table's (-1.2f, -1.4f), and the broken chair lies close by at (-1, -0.8f).
    /// </summary>
    static IndoorPlan FarmhouseKitchen => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Gingham, Sage) { Accent = Cream },
        Floor = Flooring.Flagstones,
        Damage = Damage.Damp | Damage.Mould | Damage.Cracks,
        Wainscot = Wainscot.Panels,
        Trim = Cream,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Wide, 1.2f, Coral)],
        Fixtures = [Kitchen.Counter(Cream).Left(0.2f), Kitchen.Cooker(Coral).Left(-3.6f), Kitchen.Fridge(Cream).Right(-4.4f)],
        Slots = [Table.In(Wood).At(-1.2f, -1.4f), Dresser.In(Coral).Right(1.8f).Sized(0.8f), SingleCouch.In(Sage).At(2, 2.4f, 35)],
        Clutter =
        [
            Wreckage.Crates.At(-3.6f, 2.2f, 10), Wreckage.Sacks.At(1.8f, -0.8f), Wreckage.Bottles.At(-1.8f, -3.8f),
            Junk.BinBags.At(-0.2f, 2.6f, 40), Wreckage.BrokenChair.At(-1, -0.8f, 60), Wreckage.Puddle.At(-3.4f, -1.6f),
            Junk.Newspapers.At(0.6f, 0.8f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Braided(Coral, Sage).At(-1.2f, -1.4f), Kitchen.Pans.Left(-3.6f, 4.6f), Kitchen.Jars.Right(-1.8f, 4.4f),
            Lamps.Sconce.Right(1.8f, 5.4f), Plants.LemonTree(Terracotta).At(4.4f, 4.4f), Pets.Basket(Sage).At(1.6f, -4.5f),
            Plants.Potted(Cream).At(-4.6f, -4.4f),
        ],
    };

    /// <summary>
    /// The bathtub at Left(0.8f) sets the first coordinate of both the puddle (0.8f, 0.2f) and the
    /// bath mat (0.8f, 1.2f). The sconce shares the closet's Right(-3.6f). The trailing plant is
    /// near the washing machine but not aligned with it, at -4.2 against -3.9, so the two can be
    /// adjusted separately. Sized(0.8f) is chained last and acts on the mirror already placed by
    /// Left.
    /// </summary>
    static IndoorPlan DelftBathroom => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Tiles, Color.Hex(0x7FA8DA)) { Accent = White },
        Damage = Damage.Mould | Damage.Damp | Damage.Peeling,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Arched, -0.6f, Sky)],
        Fixtures = [Washroom.WashingMachine.Left(-3.9f)],
        Slots = [Bathtub.In(White).Left(0.8f), Sink.In(Navy).Right(3), Closet.In(White).Right(-3.6f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(-1.4f, -1.2f), Wreckage.Puddle.At(0.8f, 0.2f), Junk.BinBags.At(-4.2f, 0.6f, 30),
            Junk.Boxes.At(3.8f, -0.8f, 80), Wreckage.Toolbox.At(-0.8f, -3.8f, 15), Junk.Rubble.At(1.6f, -2.6f),
            Wreckage.Bottles.At(3.9f, 4.2f),
        ],
        Decor =
        [
            Rugs.Mat(Sky).At(0.8f, 1.2f), Washroom.Hamper(Navy).At(-4.4f, 1.2f), Hangings.Towels(Navy).Left(-1.8f, 3.8f),
            Hangings.Mirror(Brass).Left(3.6f, 4.4f).Sized(0.8f), Lamps.Sconce.Right(-3.6f, 5),
            Plants.Trailing(White).Left(-4.2f, 5), Washroom.DuckStool(Mustard).At(-1.6f, -1.6f),
            Plants.Potted(Navy).At(-4.5f, -4.5f),
        ],
    };

    /// <summary>
    /// The table and the medallion rug share (0.6f, 0.6f, 90), angle included, so turning one
    /// without the other breaks the match. The sun mirror follows the fireplace at Left(0.4f), and
    /// the picture pair follows the couch at Right(1.6f). Planks in Clutter and the piano in Decor
    /// are 0.2 apart on the left, at -3.4 and -3.6, and the drum and tripod lamp are equally close.
    /// Such near-overlaps occur between the two lists, so check both before moving a piece.
    /// </summary>
    static IndoorPlan MusicRoom => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Trellis, Color.Hex(0xE8A07A)) { Accent = Cream },
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = Cream,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(French, -3.4f, Teal)],
        Fixtures = [Fittings.Fireplace.Left(0.4f)],
        Slots =
        [
            TripleCouch.In(Teal).Right(1.6f).Sized(0.85f), SingleCouch.In(Mustard, set: 2).At(-3.4f, 1, 20),
            CoffeeTable.In(Wood).At(0.6f, 0.6f, 90),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(-3.4f, -2.4f), Junk.Planks.Left(-3.4f), Wreckage.Crates.At(3.6f, -4, 10),
            Junk.Rubble.At(0.4f, -1.6f), Junk.Ladder.At(2.6f, 2.2f, 70), Junk.Newspapers.At(-1.2f, 1.6f, 40),
            Wreckage.Drum.At(-1.4f, -4.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Teal, Mustard).At(0.6f, 0.6f, 90), Lounge.Piano(DarkWood).Left(-3.6f).Sized(0.85f),
            Lounge.Guitar.At(-4.6f, -0.8f, 30), Hangings.SunMirror.Left(0.4f, 5.6f).Sized(0.8f),
            Art.Pair(Artwork.Mountains, Artwork.Tulips, Brass).Right(1.6f, 4.9f), Lamps.Tripod.At(-1.4f, -4.4f),
            Plants.Large(Terracotta).At(4.3f, 4.4f), Lounge.RecordPlayer(Wood).At(1.4f, -3.6f, 45),
        ],
    };

    /// <summary>
    /// Three lists meet at (-2, -2.6f): the gravel in Fixtures, the fountain in Slots and the
    /// branches in Clutter. Change that point in all three or the fountain leaves its paving.
    /// Gravel takes its own two sizes first, and At then places it, so 4.6f, 4.6f is not a
    /// position. RightFence isn't set here, unlike in ManorGarden, so it keeps its default.
    /// </summary>
    static GardenPlan OrchardGarden => new()
    {
        Fence = Boundary.Ranch(Cream),
        Weeds = Weeds.Poppies,
        Fixtures =
        [
            Trees.Fruit(Coral).At(4.2f, 4.2f), Trees.Fruit(Mustard).At(-4.3f, 4.3f), Paving.Gravel(4.6f, 4.6f).At(-2, -2.6f),
        ],
        Slots = [Fountain.In(Stone).At(-2, -2.6f), Pergola.In(Sage).Right(-2.2f), Bench.In(Wood).Left(-0.6f)],
        Clutter =
        [
            YardJunk.Pallets.At(-2.2f, 2, 20), YardJunk.Tyres.At(2.4f, -2, 30), YardJunk.Branches.At(-2, -2.6f, 60),
            YardJunk.OldPots.At(1.6f, 1.8f), YardJunk.LeafPile.At(-4.2f, -0.6f), Junk.BinBags.At(4.3f, -4.3f, 20),
        ],
        Decor =
        [
            Blooms.Vegetables.At(0.6f, 1.8f), Ornaments.Beehive.At(-4.5f, 2), Ornaments.Toadstools.At(-4.5f, 0.3f),
            Blooms.Sunflowers.Right(1.4f), Blooms.Clump(Coral).At(0.9f, -1.6f), Blooms.Clump(Lilac).At(-0.8f, 3.4f),
            Blooms.Clump(White).At(-4.6f, -4.6f), Ornaments.Birdhouse(Coral).At(0.9f, -4.6f),
        ],
    };

    /// <summary>
    /// This plan has four slots where the street's other plans have three, so code that reads Slots
    /// can't rely on a fixed count. BookPile, in Clutter, comes from the same Study class as the
    /// globe and telescope in Decor: the list a piece is put in gives it its role, not the class
    /// that makes it. The table and rug share (0.4f, -1.4f, 90), the gallery follows the couch at
    /// Right(-2.6f), and the framed picture follows the fireplace at Left(1.8f).
    /// </summary>
    static IndoorPlan ManorLibrary => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Flowers, Color.Hex(0x5A7BB0)) { Accent = Mustard },
        Damage = Damage.Usual | Damage.Peeling | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = Wood,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(Arched, -3.4f, Mustard)],
        Fixtures = [Study.Library(DarkWood).Right(2.4f), Fittings.Fireplace.Left(1.8f)],
        Dirty = Heirlooms.LongcaseClock(DarkWood).At(-2.6f, 2.6f, 45),
        Slots =
        [
            TripleCouch.In(Mustard, set: 2).Right(-2.6f).Sized(0.8f), SingleCouch.In(Teal, set: 2).At(-3.4f, -2, 70),
            CoffeeTable.In(Wood, set: 2).At(0.4f, -1.4f, 90), TvUnit.In(DarkWood, set: 2).Left(-3).Sized(0.8f),
        ],
        Clutter =
        [
            Study.BookPile.At(0.4f, 0.6f, 30), Wreckage.Crates.At(-4.2f, -1, 20), Wreckage.Shrouded.At(0.6f, -1.6f),
            Junk.Ladder.At(3.4f, -0.6f, 80), Junk.Boxes.At(3.8f, -3.8f), Wreckage.RolledCarpet.At(-1.2f, -4, 10),
            Junk.Newspapers.At(-3.4f, -3.4f, 50), Wreckage.Leaves.At(2.2f, -3.8f),
        ],
        Decor =
        [
            Rugs.Medallion(Navy, Mustard).At(0.4f, -1.4f, 90), Study.Globe.At(3.3f, 3.1f), Lamps.Globes.At(-4.5f, -4.5f),
            Art.Framed(Artwork.Mountains, Brass).Left(1.8f, 5.5f).Sized(0.8f), Hangings.Gallery.Right(-2.6f, 5),
            Plants.Plumes(Brass).At(-0.4f, 4.6f), Study.Telescope.At(-4.2f, 0.6f, 30), Pets.Dog(Color.Hex(0xC89060)).At(-1, -3.6f, 45),
        ],
    };

    /// <summary>
    /// The mattress is at Left(-0.6f) and the bed at Right(-0.6f): the number is the same but the
    /// sides differ, so they don't share a spot. The tapestry follows the bed and the mirror
    /// follows the dresser at Right(-4.1f). The nightstand is 2.7 from the bed (2.1 minus -0.6),
    /// the same gap as in LoftBedroom. Walls has no Accent here, so its default stands.
    /// </summary>
    static IndoorPlan ManorBedroom => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Scallops, Color.Hex(0xD8B8E8)),
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnLeft(French, -3.2f, Navy)],
        Fixtures = [Fittings.Door(White).Right(4.2f)],
        Slots = [Bed.In(Navy).Right(-0.6f), Wardrobe.In(Lilac).Left(2.6f), Dresser.In(Lilac).Right(-4.1f).Sized(0.85f)],
        Clutter =
        [
            Wreckage.Mattress.Left(-0.6f), Wreckage.Suitcases.At(-3.4f, 1.6f, 20), Junk.Boxes.At(3.6f, 1.8f, 80),
            Junk.BinBags.At(-1.6f, -3.8f, 30), Wreckage.FallenShelf.At(0.6f, 0.4f, 40), Junk.DeadPlant.At(-4.4f, -0.8f),
            Junk.CrookedPicture.Right(-0.8f, 4.8f),
        ],
        Decor =
        [
            Rugs.Round(Navy, Rose).At(-0.8f, -1.4f).Sized(1.1f), Comforts.Nightstand.Right(2.1f),
            Hangings.Tapestry(Lilac).Right(-0.6f, 5.3f), Hangings.Mirror(Brass).Right(-4.1f, 4.8f).Sized(0.7f),
            Comforts.Chest(Navy).At(-0.8f, -3.6f, 90).Sized(0.85f), Plants.Flowering(Navy, Rose).At(-4.5f, 1.2f),
            Comforts.FloorLamp.At(-4.5f, -4.5f),
        ],
    };

    /// <summary>
    /// There are two groups to keep together. At (-3, -2.4f) are the fountain, the stump and the
    /// paving circle; at (1.6f, -3.2f) are the flagstones, the pergola and the tyres. The first
    /// group's paving is in Decor and the second's is in Fixtures, so look in both lists when
    /// moving either. RightFence is given its own stone wall in addition to the hedge in Fence.
    /// </summary>
    static GardenPlan ManorGarden => new()
    {
        Fence = Boundary.Hedge(White),
        RightFence = Boundary.StoneWall,
        Weeds = Weeds.Thistles,
        Fixtures = [Trees.Cypress.At(4.3f, 4.3f), Ponds.Lily.At(-2.2f, 3.2f), Paving.Flagstones(4.6f, 3).At(1.6f, -3.2f)],
        Slots = [Fountain.In(White, set: 2).At(-3, -2.4f), Bench.In(Teal).Right(-0.4f), Pergola.In(White, set: 2).At(1.6f, -3.2f)],
        Clutter =
        [
            YardJunk.Brambles.At(-4.4f, -0.4f), YardJunk.Stump.At(-3, -2.4f), YardJunk.Drum.At(1.8f, -0.6f),
            YardJunk.Sign.At(-0.6f, 0.4f, 45), YardJunk.Tyres.At(1.6f, -3.2f, 20), Junk.BinBags.At(4.4f, 1, 30),
        ],
        Decor =
        [
            Paving.Circle().At(-3, -2.4f), Shrubs.Fern.At(-4.4f, 2.8f), Shrubs.Topiary(Stone).At(-4.5f, 4.5f),
            Ornaments.StoneLantern.At(-4.6f, 1), Blooms.RoundBed(Rose, White).At(1.6f, 0.4f), Blooms.Clump(Lilac).At(3.4f, 2.2f),
            Ornaments.LampPost.At(-4.7f, -4.7f),
        ],
    };
}
