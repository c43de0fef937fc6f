/*
 * Lists the homes of one street and the rooms and gardens they are put together from. The method
 * at the top reads the properties below it and wraps them in flat plans with outside colours; each
 * read makes a fresh plan, so no state is kept between calls. Within a room, slots, fixtures,
 * clutter and decor are linked through equal numbers and nothing else. Left offsets match the
 * first At coordinate and Right offsets the second, as with the couch at Left(-1.2f) and its table
 * at At(-1.2f, 1.4f). Edit such groups as a whole.
 */
using static Dwellmend.Content.Palette;
using static Dwellmend.Content.WindowShape;
using static Dwellmend.Game.FurnitureType;

namespace Dwellmend.Content;

// The sixth street, along the canal: homes of two rooms, up to a grand house with stairs and an orchard.
public static partial class Flats
{
    /// <summary>
    /// Builds the pairs afresh on each call, reading the two or three plans of a home from left to
    /// right. The home with three parts, 34, passes the salon, then the bedroom and last the
    /// orchard, while 21 ends with its garden after a single room. The numbers neither rise
    /// steadily nor match the array index, as 34 comes last after 54. Homes 20 and 34 leave Bricks
    /// out and keep the default of FlatPlan. Renaming a property below breaks the build here, but
    /// swapping two arguments does not.
    /// </summary>
    static (int, FlatPlan)[] SixthStreet() =>
    [
        (5, new(CanalKitchen, CanalBathroom) { Bricks = Color.Hex(0x7FA8B8), Facade = Color.Hex(0xF4E4C8), Shutters = Coral }),
        (20, new(CanalBedroom, CanalStudy) { Facade = Color.Hex(0xD8E4F0), Shutters = Navy }),
        (21, new(CanalParlour, CanalGarden) { Bricks = Color.Hex(0xA89078), Facade = Color.Hex(0xE8F0D8), Shutters = Sage }),
        (41, new(CanalDiningRoom, CanalNursery) { Bricks = Color.Hex(0x8890B0), Facade = Color.Hex(0xFBE0C8), Shutters = Mustard }),
        (54, new(CanalLounge, CanalShowerRoom) { Bricks = Color.Hex(0x6FA89C), Facade = Color.Hex(0xF0F0F4), Shutters = Teal }),
        (34, new(CanalSalon, CanalMasterBedroom, CanalOrchard) { Facade = Color.Hex(0xF8E8C0), Shutters = Coral }),
    ];

    /// <summary>
    /// The left wall holds three pieces in a row: the dresser at -3.4, the single couch at -0.2 and
    /// the cooker at 2.4. The jars repeat -3.4 and the cuckoo clock -0.2, so both hang over their
    /// piece. On the right the counter stands beneath the window, both at 2.8, and the pans hang at
    /// -1.1 in the gap before the fridge at -3.2. Table and braided rug share -1, -1, and the
    /// broken chair lies almost there, at -1.4, -0.6.
    /// </summary>
    static IndoorPlan CanalKitchen => new()
    {
        Repairs = Repairs.Wall | Repairs.Floor,
        Walls = new(WallPattern.Tiles, Color.Hex(0xF2B8A0)) { Accent = White },
        Damage = Damage.Damp | Damage.Cracks | Damage.Peeling,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnRight(Square, 2.8f, Coral)],
        Fixtures = [Kitchen.Counter(Sage).Right(2.8f), Kitchen.Fridge(Cream).Right(-3.2f), Kitchen.Cooker(Coral).Left(2.4f)],
        Slots = [Table.In(Coral).At(-1, -1), Dresser.In(Sage).Left(-3.4f), SingleCouch.In(Mustard).Left(-0.2f)],
        Clutter =
        [
            Junk.Boxes.At(-4, 4), Wreckage.BrokenChair.At(-1.4f, -0.6f, 40), Junk.BinBags.At(-4.3f, -2, 30),
            Wreckage.Bottles.At(1.8f, 0.6f), Wreckage.Puddle.At(-2.4f, -3.4f), Junk.Newspapers.At(0.6f, -3.2f, 15),
            Junk.Ladder.At(-0.4f, 1.6f, 10), Wreckage.Mouse.At(3, -1.2f, 200), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Braided(Sage, Coral).At(-1, -1), Kitchen.Jars.Left(-3.4f, 4.9f), Hangings.CuckooClock.Left(-0.2f, 5),
            Kitchen.Pans.Right(-1.1f, 5), Plants.LemonTree(Mustard).At(-4.5f, -1.8f), Lamps.Globes.At(-4.6f, 2.4f),
            Pets.Basket(Coral).At(2.4f, -4.2f), Comforts.Cat(Orange).At(1.6f, 1.8f, 45),
        ],
    };

    /// <summary>
    /// Bath, lifebelt and mat are lined up on -2.4 along the left wall, with the round window clear
    /// of them at 1.8. The sconce at -0.2 fits between bath and window. On the right, the closet,
    /// sink and washing machine stand at -3.2, 0.8 and 3.8, and the towels hang at -1.4, in the gap
    /// between the first two. The washing machine is a fixture and not a slot, so the slots have to
    /// be laid out around it.
    /// </summary>
    static IndoorPlan CanalBathroom => new()
    {
        Repairs = Repairs.Window,
        Walls = new(WallPattern.Stripes, Color.Hex(0x9FD3E6)) { Accent = White },
        Floor = Flooring.Checks(Navy),
        Damage = Damage.Mould | Damage.Damp | Damage.Peeling,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Round, 1.8f)],
        Fixtures = [Washroom.WashingMachine.Right(3.8f)],
        Slots = [Bathtub.In(White, set: 2).Left(-2.4f), Sink.In(Navy).Right(0.8f), Closet.In(White).Right(-3.2f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(1.6f, 3.8f), Junk.BinBags.At(-4, -3.8f, 30), Junk.Boxes.At(-4.2f, 1.2f),
            Wreckage.Puddle.At(1, -2), Junk.Rubble.At(2.4f, 0.2f), Wreckage.Toolbox.At(-1.8f, -3.4f, 20), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Coral).At(-2.4f, 2), Hangings.Towels(Coral).Right(-1.4f, 4.2f), Hangings.Lifebelt.Left(-2.4f, 5.2f),
            Plants.Trailing(White).Left(4.3f, 4.9f), Lamps.Sconce.Left(-0.2f, 5), Plants.Blades(Coral).At(-4.6f, -1.6f),
            Washroom.DuckStool(Mustard).At(-0.2f, 2.4f), Heirlooms.Urn(Coral).At(-1.4f, -0.6f, 20),
        ],
    };

    /// <summary>
    /// The left wall is laid out evenly around the bed at 0: nightstands at -2.9 and 2.9, windows
    /// at -3.6 and 3.6, and the picture and chest at 0. Shifting the bed alone would upset that
    /// balance, and shifting the whole group would push a window towards a corner. Wardrobe and
    /// dresser therefore go to the right wall, at 1.6 and -3, the latter with the mirror above. The
    /// old mattress leans at Right(-3.2f), near the dresser's place.
    /// </summary>
    static IndoorPlan CanalBedroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Flowers, Color.Hex(0x9DB8E0)) { Accent = White },
        Damage = Damage.Damp | Damage.PictureMarks | Damage.Cracks | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Arched, 3.6f), Window.OnLeft(Arched, -3.6f)],
        Slots = [Bed.In(Coral).Left(0), Wardrobe.In(White).Right(1.6f), Dresser.In(Navy).Right(-3)],
        Clutter =
        [
            Wreckage.Mattress.Right(-3.2f), Junk.Boxes.At(-4.2f, 1.6f, 10), Wreckage.Suitcases.At(2, -1, 30),
            Junk.OpenBox.At(2.2f, 2.2f, 20), Junk.DeadPlant.At(-2.8f, -3.6f), Junk.Newspapers.At(-0.6f, 1.2f, 50),
            Wreckage.RolledCarpet.At(0.6f, -3.4f, 10), Junk.CrookedPicture.Right(1, 4.6f), Wreckage.Crates.At(4.2f, 4.4f),
            Wreckage.Leaves.At(-3.6f, 4.4f), Wreckage.Mouse.At(-1.6f, -1.6f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Daisy(Mustard).At(0.4f, -1.2f), Comforts.Nightstand.Left(-2.9f), Comforts.Nightstand.Left(2.9f),
            Study.Globe.At(4.6f, 4.4f), Art.Framed(Artwork.Mountains, White).Left(0, 5.2f), Hangings.Mirror(Brass).Right(-3, 5),
            Plants.Flowering(White, Lilac).At(-4.6f, -1.2f), Comforts.Chest(Navy).At(0, -0.5f).Sized(0.85f),
            Pets.Rabbit(White).At(-1.8f, -2.8f, 45), Lounge.Beanbag(Navy).At(2.6f, -2.4f, 30), Study.BookPile.At(3.4f, -0.8f, 20),
            Hangings.Shelf.Right(-1.6f, 4.4f),
        ],
    };

    /// <summary>
    /// Damage is not set, so this room takes the plan's default, unlike the other rooms of the
    /// street, which name theirs. The library and the dresser stand at equal distances from the
    /// middle of the left wall, -2.2 and 2.2, and the pinboard hangs over the dresser. The couch is
    /// at Right(-3), clear of the windows at 0.4 and 3.6. Table and rug are both turned by 90 to
    /// lie along that right wall; a couch moved to the left wall would need them turned back.
    /// </summary>
    static IndoorPlan CanalStudy => new()
    {
        Repairs = Repairs.Wall,
        Walls = new(WallPattern.Stripes, Navy),
        Floor = Flooring.Carpet(Color.Hex(0x7A9A6A)),
        Wainscot = Wainscot.Boards,
        Trim = Wood,
        Outlook = Outlook.Mountains,
        Windows = [Window.OnRight(Tall, 3.6f, Navy), Window.OnRight(Tall, 0.4f, Navy)],
        Fixtures = [Study.Library(Wood).Left(-2.2f)],
        Dirty = Heirlooms.Wireless(Teal).At(0.6f, 0.4f, 30),
        Slots = [DoubleCouch.In(Sage, set: 2).Right(-3), CoffeeTable.In(Wood, set: 2).At(-0.2f, -3, 90), Dresser.In(Wood).Left(2.2f)],
        Clutter =
        [
            Study.BookPile.At(1.4f, 2, 30), Wreckage.Crates.At(3.8f, -4, 20), Junk.Boxes.At(-4, 2.4f), Junk.Ladder.At(2.4f, 3.6f, 80),
            Junk.Newspapers.At(-1.8f, -1.6f, 20), Wreckage.FallenShelf.Left(2.6f, 3.2f), Wreckage.Shrouded.At(-3.2f, -3.4f),
            Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Striped(Sage, Cream).At(-0.2f, -2.6f, 90), Study.Globe.At(-4.4f, 0.4f), Study.Telescope.At(2.6f, 2.4f, 45),
            Lamps.SideTable(Mustard).At(4.6f, 2), Study.Pinboard.Left(2.2f, 5), Hangings.Clock.Right(-3, 4.8f),
            Plants.Large(Navy).At(-4.4f, 2.6f), Comforts.Pouf(Mustard).At(-2.8f, -1.6f),
        ],
    };

    /// <summary>
    /// The couch at Right(-1.4f) leads the layout: the picture trio hangs at -1.4, and the table
    /// and round rug lie together at 1.4, -1.4. The stove follows on the same wall at 2.8 with the
    /// log basket close by at 2.9, 3.8. The single couch stands free at -2, 2.2 and is turned by
    /// 300, a full turn less 60, so angles are not limited to a quarter or half turn. The left wall
    /// keeps the wide window at -2.2 and the picture pair at 2.8.
    /// </summary>
    static IndoorPlan CanalParlour => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Gingham, Sage),
        Floor = Flooring.Flagstones,
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Panels,
        Trim = Sage,
        Outlook = Outlook.Hills,
        Windows = [Window.OnLeft(Wide, -2.2f, Coral)],
        Fixtures = [Lounge.Stove.Right(2.8f)],
        Dirty = Heirlooms.Gramophone(Teal).At(-1.6f, -2.4f, 30),
        Slots =
        [
            TripleCouch.In(Mustard).Right(-1.4f), CoffeeTable.In(Wood).At(1.4f, -1.4f, 90),
            SingleCouch.In(Coral).At(-2, 2.2f, 300),
        ],
        Clutter =
        [
            Wreckage.Tyres.At(-3.8f, -3.6f), Junk.Planks.Right(0.4f), Junk.PaintCan(Sage).At(2.2f, 1.4f),
            Wreckage.Sacks.At(-3.6f, 2.8f, 20), Junk.Rubble.At(0.6f, -2.6f, 30), Wreckage.Leaves.At(-1.8f, 3.8f),
            Junk.BinBags.At(3.6f, -4.2f, 30), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Mustard, Teal).At(1.4f, -1.4f), Lounge.LogBasket.At(2.9f, 3.8f),
            Art.Pair(Artwork.Cat, Artwork.Town, Wood).Left(2.8f, 5), Art.Trio(Artwork.Tulips, Artwork.Lemons, Artwork.Shapes, Wood)
                .Right(-1.4f, 5.1f),
            Comforts.FloorLamp.At(-4.6f, 4.6f), Plants.Palm(Coral).At(-4.2f, 1.2f), Comforts.Pouf(Teal).At(-3.4f, -1.6f),
            Comforts.Cat(Color.Hex(0x9A90A8)).At(-0.6f, -0.2f, 45),
        ],
    };

    /// <summary>
    /// The gravel and the pergola both use Right(-2.4f), so the bed of gravel lies beneath the
    /// pergola. Its size is given as 5 by 3.6, and because it is placed with Right and not with At,
    /// it lines up with the side without coordinates of its own. There are just two slots, the
    /// bench at Left(-0.6f) being the other. The tyres at 1, 1 lie nearly where the stone lantern
    /// goes, at 0.8, 1.2, so treat those two as a pair.
    /// </summary>
    static GardenPlan CanalGarden => new()
    {
        Fence = Boundary.Trellis(White),
        RightFence = Boundary.StoneWall,
        Weeds = Weeds.Poppies,
        Fixtures = [Trees.Cypress.At(4.4f, 4.4f), Paving.Gravel(5, 3.6f).Right(-2.4f)],
        Slots = [Bench.In(Navy).Left(-0.6f), Pergola.In(White).Right(-2.4f)],
        Clutter =
        [
            YardJunk.Pallets.At(-3.8f, 3.8f), YardJunk.Tyres.At(1, 1, 20), YardJunk.Drum.At(-1.6f, -3.8f),
            YardJunk.Branches.At(2.4f, 3, 30), YardJunk.Sign.At(-4.4f, -1, 45), Junk.BinBags.At(4, -4.4f),
        ],
        Decor =
        [
            Ponds.Lily.At(-2.2f, -1.6f), Shrubs.Border(Coral, White).Right(2), Ornaments.StoneLantern.At(0.8f, 1.2f),
            Blooms.Clump(Coral).At(1.6f, 2.2f), Blooms.Clump(White).At(-4.6f, 1.8f), Blooms.Spires(Lilac).At(-3.8f, 4.6f),
            Paving.SteppingStones(4).At(0.8f, -4.4f), Ornaments.Toadstools.At(2.6f, 0.6f),
        ],
    };

    /// <summary>
    /// The French windows mirror each other, one in each wall at -3.2, so furniture has to keep
    /// clear of that stretch on both sides. That is why the dresser is at Left(1.4f), with its
    /// picture at the same offset, and the single couch at Right(0.4f). Table and medallion rug
    /// share -1, -1, and the broken chair lies close by at -0.4, -0.8. The Dirty jukebox is turned
    /// by 45 and stands at 2.4, 2.8, towards the corner between the two walls.
    /// </summary>
    static IndoorPlan CanalDiningRoom => new()
    {
        Repairs = Repairs.Floor,
        Walls = new(WallPattern.Stripes, Navy) { Accent = Color.Hex(0x5A70A0) },
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Town,
        Windows = [Window.OnLeft(French, -3.2f, Mustard), Window.OnRight(French, -3.2f, Mustard)],
        Dirty = Heirlooms.Jukebox(Coral).At(2.4f, 2.8f, 45),
        Slots =
        [
            Table.In(Mustard, set: 2).At(-1, -1), Dresser.In(White, set: 2).Left(1.4f),
            SingleCouch.In(Mustard, set: 2).Right(0.4f),
        ],
        Clutter =
        [
            Wreckage.BrickStack.At(-4, 2.8f), Junk.Planks.Left(3.6f), Junk.Boxes.At(3.8f, -3.8f, 20),
            Wreckage.BrokenChair.At(-0.4f, -0.8f, 60), Junk.Newspapers.At(-2.8f, -2.6f, 20), Wreckage.Bottles.At(1.6f, -2.8f),
            Junk.DeadPlant.At(-4.4f, -0.2f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Mustard, Navy).At(-1, -1), Lamps.Sconce.Left(3.8f, 4.9f), Art.Framed(Artwork.Lemons, Brass).Left(1.4f, 5.1f),
            Hangings.Clock.Right(2.8f, 5), Plants.Plumes(Navy).At(4.4f, 4.4f), Plants.Potted(Mustard).At(-4.5f, 1.2f),
            Lounge.Trolley.At(-4.3f, 3.2f, 90),
        ],
    };

    /// <summary>
    /// The cloud hangs over the bed at Left -1.4 and the rainbow picture over the dresser at Right
    /// -2.8, so those offsets change in pairs. Bed and dresser are scaled to 0.85 and the cot to
    /// 0.9, which leaves space for a cot besides the three slots. The cot belongs to Decor at
    /// Right(0.8f), near the round window at 2. The nursery pieces are reached through the Content
    /// namespace prefix, since they are written as Content.Nursery and not by the short name.
    /// </summary>
    static IndoorPlan CanalNursery => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Scallops, Color.Hex(0xB8E0C8)),
        Floor = Flooring.Carpet(Sage),
        Damage = Damage.Damp | Damage.Peeling | Damage.PictureMarks,
        Wainscot = Wainscot.Boards,
        Trim = White,
        Outlook = Outlook.Hills,
        Windows = [Window.OnRight(Round, 2, Lilac)],
        Slots =
        [
            Bed.In(Lilac, set: 2).Left(-1.4f).Sized(0.85f), Wardrobe.In(White, set: 2).Left(2.8f),
            Dresser.In(Sky, set: 2).Right(-2.8f).Sized(0.85f),
        ],
        Clutter =
        [
            Junk.Boxes.At(-4, -1.6f, 10), Junk.OpenBox.At(1.2f, 2.8f, 30), Wreckage.Suitcases.At(3.6f, -4, 60),
            Junk.Ladder.At(3.8f, 1, 90), Junk.SpiltPaint(Lilac).At(-1, -2.4f, 30), Junk.Newspapers.At(1.4f, -0.4f, 80), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Lilac, Mustard).At(0.4f, -1.6f), Content.Nursery.Cot(Rose).Right(0.8f).Sized(0.9f),
            Content.Nursery.Blocks.At(-2.4f, -3.2f), Content.Nursery.Teddy.At(1.2f, -3.6f, 45),
            Content.Nursery.Cloud.Left(-1.4f, 5.5f), Art.Framed(Artwork.Rainbow, White).Right(-2.8f, 5),
            Lamps.Paper.At(-4.4f, 0.2f), Plants.Potted(Lilac).At(-4.5f, 1.8f), Content.Nursery.Balloons.At(-4.6f, -4.4f),
        ],
    };

    /// <summary>
    /// Couch and wrecked sofa share Left(-1.2f), so the new piece goes exactly where the old one
    /// lies. Table, rug and picture trio keep to the same -1.2, and the rug is enlarged to 1.1 to
    /// reach out from under the table. The television unit at Right(-3.2f) has its own pair: the
    /// broken set at 3.6, -3.2 in front and the lifebelt above at -3.2. The aquarium is a fixture
    /// at Left 3.4, which limits how far the couch can move along that wall.
    /// </summary>
    static IndoorPlan CanalLounge => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Trellis, Coral),
        Damage = Damage.Usual | Damage.Mould,
        Wainscot = Wainscot.Skirting,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Wide, 1.8f, Teal)],
        Fixtures = [Lounge.Aquarium.Left(3.4f)],
        Slots =
        [
            DoubleCouch.In(Teal).Left(-1.2f), CoffeeTable.In(Wood).At(-1.2f, 1.4f), TvUnit.In(Navy, set: 2).Right(-3.2f),
        ],
        Clutter =
        [
            Wreckage.Sofa(Mustard).Left(-1.2f), Wreckage.BrokenTv.At(3.6f, -3.2f, 60), Junk.Ladder.At(1.8f, 2.6f, 20),
            Junk.PaintCan(Teal).At(-3.6f, -1.6f), Junk.SpiltPaint(Teal).At(-2.2f, -2.2f, 20), Junk.Rubble.At(1.4f, -0.8f),
            Wreckage.RolledCarpet.At(-0.6f, -3.8f, 80), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Round(Teal, Mustard).At(-1.2f, 1.2f).Sized(1.1f), Lamps.Arc.At(-4.5f, 3.6f),
            Art.Trio(Artwork.Sailboat, Artwork.Whale, Artwork.Town, White).Left(-1.2f, 5.1f), Hangings.Lifebelt.Right(-3.2f, 5.2f),
            Plants.Palm(White).At(-4.2f, -3.2f), Lounge.Beanbag(Mustard).At(2.2f, -0.6f), Comforts.Cat(Orange).At(0.6f, -2.6f, 45),
        ],
    };

    /// <summary>
    /// The bath stands on the right wall at 1.8, so its mat at 2, 1.8 is turned by 90 to lie
    /// alongside; the mat of a bath on the left wall needs no turn. The towels hang at the same
    /// 1.8. On the left, the closet, shelves, sink and window follow at -4.4, -2.7, -0.6 and 2.8,
    /// with a sconce over the closet. The closet is close to the end of the wall, so it can hardly
    /// move further that way.
    /// </summary>
    static IndoorPlan CanalShowerRoom => new()
    {
        Repairs = Repairs.Wall | Repairs.Window,
        Walls = new(WallPattern.Tiles, Color.Hex(0xF5C5A0)),
        Floor = Flooring.Diamonds(Teal),
        Damage = Damage.Mould | Damage.Damp | Damage.Cracks,
        Wainscot = Wainscot.Tiles,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnLeft(Square, 2.8f)],
        Fixtures = [Washroom.Shower(Coral).Right(-3.6f)],
        Slots = [Bathtub.In(Coral, set: 2).Right(1.8f), Sink.In(White).Left(-0.6f), Closet.In(Coral).Left(-4.4f)],
        Clutter =
        [
            Wreckage.MopAndBucket.At(0.6f, 1.4f), Junk.BinBags.At(-3.8f, 1.6f, 30), Junk.Rubble.At(1.8f, -2.4f),
            Wreckage.Puddle.At(-1.2f, -1.4f), Junk.Boxes.At(3.8f, -1.2f), Wreckage.Toolbox.At(-3, -3.6f), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Mat(Teal).At(2, 1.8f, 90), Washroom.Shelves(White).Left(-2.7f), Washroom.Hamper(Sky).At(-4.4f, -1.2f),
            Hangings.Towels(Mustard).Right(1.8f, 4.6f), Lamps.Sconce.Left(-4.4f, 5), Plants.Trailing(Coral).Left(4.9f, 5),
            Plants.Potted(Teal).At(-1.4f, 2.2f),
        ],
    };

    /// <summary>
    /// The stairs are a fixture at Left(2.6f) and take up much of that wall, so the dresser goes to
    /// the far end at -3.6 and the large couch to the right wall at 0.2. Table and rug have 0.2 as
    /// their second coordinate and are turned by 90 to match the couch. The shrouded piece at 1.4,
    /// 0.4 covers the table's place. The piano is the Dirty piece, given without an angle, which
    /// leaves its turn at the default.
    /// </summary>
    static IndoorPlan CanalSalon => new()
    {
        Repairs = Repairs.All,
        Walls = new(WallPattern.Trellis, Color.Hex(0x88B8A8)),
        Damage = Damage.Usual | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(Arched, -3.2f, Coral)],
        Fixtures = [Fittings.Stairs.Left(2.6f)],
        Dirty = Lounge.Piano(Wood).At(-2.4f, 1.4f),
        Slots =
        [
            TripleCouch.In(Navy, set: 2).Right(0.2f), CoffeeTable.In(Wood, set: 2).At(1.4f, 0.2f, 90), Dresser.In(Navy).Left(-3.6f),
        ],
        Clutter =
        [
            Wreckage.Shrouded.At(1.4f, 0.4f), Wreckage.Crates.At(-1, -3.8f), Junk.Ladder.At(2.4f, -2.6f, 10), Junk.Rubble.At(0.2f, -2.2f),
            Junk.Newspapers.At(-3.6f, -2.8f, 30), Wreckage.Drum.At(-4.2f, 4.2f), Junk.Boxes.At(3.8f, 2.6f, 10),
        ],
        Decor =
        [
            Rugs.Medallion(Coral, Navy).At(1.2f, 0.2f, 90), Hangings.Gallery.Right(1.5f, 4.9f), Lamps.Lantern(Coral).At(-3.6f, -3.8f),
            Hangings.SunMirror.Left(-2.8f, 5), Plants.Large(Navy).At(-1.2f, 4.2f), Plants.Potted(Cream).At(4.5f, -4.6f),
            Pets.Dog(Color.Hex(0xC8A070)).At(-0.6f, -2.8f, 45),
        ],
    };

    /// <summary>
    /// The bed at Left(-1) has a nightstand 2.8 to each side: -1 - 2.8 = -3.8 and -1 + 2.8 = 1.8.
    /// Both sconces repeat these offsets, and the picture pair, rug and chest keep to -1. The
    /// wardrobe stands at 4 to leave room for the nightstand at 1.8, so bringing it nearer would
    /// make the two collide. The old mattress leans at 3.6, near the wardrobe's place. Dresser and
    /// mirror share Right -3.2, away from the French window at 1.2.
    /// </summary>
    static IndoorPlan CanalMasterBedroom => new()
    {
        Repairs = Repairs.Window | Repairs.Floor,
        Walls = new(WallPattern.Stripes, Color.Hex(0xC8B0E0)) { Accent = White },
        Damage = Damage.Damp | Damage.Cracks | Damage.PictureMarks | Damage.Peeling,
        Wainscot = Wainscot.Panels,
        Trim = White,
        Outlook = Outlook.Sea,
        Windows = [Window.OnRight(French, 1.2f, Lilac)],
        Dirty = Heirlooms.WingChair(Lilac).At(2.8f, -0.6f, 120),
        Slots = [Bed.In(Lilac, set: 2).Left(-1), Wardrobe.In(White, set: 2).Left(4), Dresser.In(Lilac).Right(-3.2f)],
        Clutter =
        [
            Junk.Boxes.At(-4.2f, 3.8f), Wreckage.Suitcases.At(-2.6f, 1.6f, 30), Junk.BinBags.At(-3.8f, -3.6f, 20),
            Wreckage.Mattress.Left(3.6f), Junk.DeadPlant.At(4.4f, 3.4f), Junk.Newspapers.At(-1, -1.2f, 70),
            Junk.CrookedPicture.Left(-1, 4.8f), Wreckage.Leaves.At(4.2f, 1.6f), Wreckage.Crates.At(0.6f, -3.6f, 20),
            Wreckage.Bottles.At(-4.4f, 0.2f), Wreckage.Mouse.At(1.2f, -1.6f, 60), Junk.Cobweb,
        ],
        Decor =
        [
            Rugs.Medallion(Lilac, Navy).At(-1, -1.4f).Sized(1.2f), Comforts.Nightstand.Left(-3.8f),
            Comforts.Nightstand.Left(1.8f), Lamps.Sconce.Left(-3.8f, 4.4f), Lamps.Sconce.Left(1.8f, 4.4f),
            Art.Pair(Artwork.Moon, Artwork.Sailboat, Brass).Left(-1, 5.1f), Hangings.Mirror(Brass).Right(-3.2f, 5),
            Plants.Flowering(Lilac, White).At(-4.5f, 2.2f),
            Plants.Trailing(White).Right(-1.1f, 5.4f), Lamps.Lantern(Lilac).At(-2.4f, -3.8f),
            Comforts.Chest(Sky).At(-1, -0.6f).Sized(0.85f), Comforts.Cat(White).At(-0.2f, -2.8f, 45),
        ],
    };

    /// <summary>
    /// Fountain, stump and paved circle all use -1.6, -1.4, so the stump holds the fountain's place
    /// and the circle surrounds it; keep the three equal. Hedge is called with empty brackets and
    /// so takes its default colour for the right side, while the ranch fence is given white. The
    /// oak and the fruit tree fill two corners as fixtures, at 4.1, 4.1 and -4.2, 4.3, which keeps
    /// the bench near the middle at Left(0.6f) and the pergola at Right(-2.6f).
    /// </summary>
    static GardenPlan CanalOrchard => new()
    {
        Fence = Boundary.Ranch(White),
        RightFence = Boundary.Hedge(),
        Weeds = Weeds.Daisies,
        Fixtures = [Trees.Oak.At(4.1f, 4.1f), Trees.Fruit(Coral).At(-4.2f, 4.3f)],
        Slots = [Bench.In(White, set: 2).Left(0.6f), Fountain.In(Stone).At(-1.6f, -1.4f), Pergola.In(White, set: 2).Right(-2.6f)],
        Clutter =
        [
            YardJunk.Stump.At(-1.6f, -1.4f), YardJunk.Brambles.At(0.4f, 3.6f), YardJunk.Tyres.At(-3.6f, 1.6f, 20),
            YardJunk.OldPots.At(1.6f, 0.4f), Wreckage.Crates.At(3.8f, -4.4f, 10), YardJunk.LeafPile.At(-1.2f, 2),
            YardJunk.Sign.At(-4.6f, -2, 45),
        ],
        Decor =
        [
            Paving.Circle().At(-1.6f, -1.4f), Ornaments.Beehive.At(-4.4f, 1.8f), Blooms.Vegetables.At(1.8f, 1.6f),
            Blooms.Spires(Lilac).At(4.6f, 0.6f), Yard.Wheelbarrow(Coral, Mustard).At(-3.6f, -4.2f, 30),
            Blooms.Clump(Mustard).At(-0.4f, 2.8f), Blooms.Clump(Rose).At(1.2f, -3.8f), Ornaments.Gnome(Teal).At(-3, 2.2f, 30),
        ],
    };
}
