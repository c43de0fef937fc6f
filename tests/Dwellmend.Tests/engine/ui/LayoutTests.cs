/*
 * Checks where layout puts elements and when it runs. The first four tests show widgets through
 * UiStage, which steps a frame so that layout has run, and compare rectangles with ones worked out
 * by hand. Coordinates are canvas units with y running upwards, so a parent at the bottom left
 * starts at 0, 0. The last test measures cost instead of place, over frames in which nothing
 * changes.
 */
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

public class LayoutTests
{
    [Fact]
    public void Anchored_elements_follow_their_parent_and_keep_their_place_when_moved_to_another() => Isolated.Run(() =>
    {
        var (corner, cover) = (Block(100, 50).At(Anchor.TopRight, -10, -20), Block().Stretched(new(10, 20, 30, 40)));
        var parent = Box(400, 400, corner, cover).At(Anchor.BottomLeft);
        var canvas = Show(parent);
        // The offsets pull the block in from the top right: x = 400 - 10 - 100 = 290 and y = 400 -
        // 20 - 50 = 330.
        AssertAt(new(290, 330, 100, 50), corner);
        // The insets are left, top, right and bottom, which leaves 400 - 10 - 30 by 400 - 20 - 40.
        AssertAt(new(10, 40, 360, 340), cover);

        parent.Rect.Size = new(600, 500);
        Frames.Step();
        AssertAt(new(490, 430, 100, 50), corner);
        AssertAt(new(10, 40, 560, 440), cover);

        corner.SetParent(canvas, keepWorldPose: true);
        Frames.Step();
        AssertAt(new(490, 430, 100, 50), corner);
    });

    [Fact]
    public void A_column_fits_its_shown_children_and_a_row_shares_out_what_is_left() => Isolated.Run(() =>
    {
        var (first, fixedPart) = (Block(400, 100), Block(100, 50));
        var (left, right) = (Block(0, 30).FillWidth(), Block(0, 50).FillWidth());
        var column = Column(10, first, Block().Hidden(), Block().Floating(), Row(20, fixedPart, left, right).FillWidth());
        Show(column.Padded(5).At(Anchor.BottomLeft));

        // The hidden and the floating block add neither height nor a gap: 5 + 100 + 10 + 50 + 5 =
        // 170.
        AssertAt(new(0, 0, 410, 170), column);
        AssertAt(new(5, 65, 400, 100), first);
        AssertAt(new(5, 5, 100, 50), fixedPart);
        // The row is 400 wide; less the fixed 100 and two gaps of 20, 260 is left, so 130 for each
        // filler. The shorter one is centred in the row's height of 50.
        AssertAt(new(125, 15, 130, 30), left);
        AssertAt(new(275, 5, 130, 50), right);
    });

    [Fact]
    public void A_grid_is_rebuilt_at_once_even_while_hidden() => Isolated.Run(() =>
    {
        var grid = Grid(2, new(100, 50), 10, Block(), Block()).At(Anchor.BottomLeft).Hidden();
        Show(grid);
        var third = grid.AddChild(Block());

        Layout.Rebuild(grid);

        AssertAt(new(0, 0, 210, 110), grid);
        AssertAt(new(110, 60, 100, 50), grid.Children[1]);
        AssertAt(new(0, 0, 100, 50), third);
    });

    [Fact]
    public void A_rebuild_leaves_a_child_where_a_tween_has_put_it() => Isolated.Run(() =>
    {
        var child = Block(100, 100);
        Show(Row(child).At(Anchor.BottomLeft));
        child.Rect.AnchoredPosition += new Vector2(0, 40);

        Layout.Rebuild(child);

        AssertAt(new(0, 40, 100, 100), child);
    });

    [Fact]
    public void An_idle_screen_is_neither_laid_out_again_nor_allocates() => Isolated.Run(() =>
    {
        Show(Popup(Ribbon("Title"), out _, Body("Some words"), Showcase(Amount("12")),
            ScrollList(Column(InputField())).Sized(600, 200)));
        // The first round lets layout settle and buffers grow, so that the second shows the cost
        // of a still screen.
        DrawFrames();
        var (passes, allocated) = (Layout.Passes, GC.GetAllocatedBytesForCurrentThread());

        DrawFrames();

        Assert.Equal((passes, allocated), (Layout.Passes, GC.GetAllocatedBytesForCurrentThread()));

        static void DrawFrames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                GameLoop.Step(1 / 60.0);
                UiSystem.BuildDrawList();
            }
        }
    });
}
