/*
 * Checks that layout, fills and text turn round with the direction in which the current language
 * is read. One test switches the language while widgets are on show and compares rectangles; the
 * other sets it first and looks at the vertices that are really drawn. Both call OfferLanguages
 * before they choose a language.
 */
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

public class ReadingDirectionTests
{
    // A switch to Arabic while they are shown turns rows, grids and a counter's pinned icon round, and back again.
    [Fact]
    public void Rows_grids_and_pinned_icons_run_from_the_right_once_the_language_does() => Isolated.Run(() =>
    {
        OfferLanguages();
        var (first, second) = (Block(100, 50), Block(200, 50));
        var (cellA, cellB, cellC) = (Block(), Block(), Block());
        var icon = Block(80, 80).CenteredAt(Anchor.Left, 50);
        Show(Column(0,
                Row(20, first, second),
                Grid(2, new(100, 100), 0, cellA, cellB, cellC),
                Box(400, 100, icon).Having(new Mirrored()))
            .At(Anchor.BottomLeft));

        Localization.CurrentLanguageCode = "ar";
        Frames.Step();

        // The column is as wide as its widest child, 400, and centres the row of 320, which leaves
        // 40 at each side. Mirrored, the second block comes first and the other starts at 40 + 200
        // + 20 = 260.
        AssertAt(new(40, 300, 200, 50), second);
        AssertAt(new(260, 300, 100, 50), first);
        // The grid spans 100 to 300. The first cell of a line takes the right column, and so does
        // the third cell, alone on its line.
        Assert.Equal([200, 100, 200], new[] { cellA, cellB, cellC }.Select(cell => cell.Rect.WorldRect.X));
        // The icon's centre was 50 from the left edge and is now 50 from the right: 400 - 50 - 40
        // = 310.
        AssertAt(new(310, 10, 80, 80), icon);

        Localization.CurrentLanguageCode = "en";
        Frames.Step();
        AssertAt(new(40, 300, 100, 50), first);
        AssertAt(new(10, 10, 80, 80), icon);
    });

    // A bar fills from the side where reading starts, and a text set to one side goes to the other.
    [Theory]
    [InlineData("en", "bar", 0, 200)]
    [InlineData("ar", "bar", 600, 800)]
    [InlineData("ar", "cut", 600, 800)]
    [InlineData("en", "text", 0, 200)]
    [InlineData("he", "text", 600, 800)]
    public void Bars_and_one_sided_texts_start_where_the_reader_does(string language, string shown, float from, float to) =>
        Isolated.Run(() =>
        {
            Theme.Install();
            OfferLanguages();
            Localization.CurrentLanguageCode = language;
            // "cut" takes the second branch, so that a plain horizontal fill is held to the same
            // rule as a bar. A quarter of 800 is 200 wide, at either end.
            var fill = shown == "bar" ? ImageFill.Bar : ImageFill.Horizontal;
            var element = shown == "text"
                ? Text(TextLook.Heading, "Sell 12").Aligned(Anchor.Left).Wide(800)
                : Box(800, 100).Having(new Image { Fill = fill, FillAmount = 0.25f });
            Show(element.At(Anchor.BottomLeft));

            var drawn = UiSystem.BuildDrawList().Vertices.ToArray().Select(vertex => Canvas.FromScreen(vertex.Position).X).ToArray();

            // A text's picture has a margin for its outline.
            Assert.InRange(drawn.Min(), from - 30, from + 60);
            Assert.InRange(drawn.Max(), to - 60, to + 30);
        });

    static void OfferLanguages()
    {
        foreach (var code in new[] { "en", "ar", "he" })
            Localization.Offer(code, () => "");
    }
}
