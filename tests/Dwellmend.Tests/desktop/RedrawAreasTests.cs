using Dwellmend.Desktop;

namespace Dwellmend.Tests;

public sealed class RedrawAreasTests
{
    // Areas too far apart to be worth joining, as x, y, width and height, four numbers to each: strips that cross, a frame of
    // strips that meet at its corners as tape around a wall does, and one strip across two others.
    [Theory]
    [InlineData(new[] { 100, 0, 20, 600, 0, 300, 600, 20 })]
    [InlineData(new[] { 0, 0, 20, 500, 0, 0, 500, 20, 480, 0, 20, 500, 0, 480, 500, 20 })]
    [InlineData(new[] { 100, 0, 20, 600, 400, 0, 20, 600, 0, 290, 600, 30 })]
    public void SeparatedAreasHoldTheSamePixelsAndNoneOfThemTwice(int[] numbers)
    {
        var given = numbers.Chunk(4).Select(n => new Rect(n[0], n[1], n[2], n[3])).ToList();
        var areas = new RedrawAreas();
        given.ForEach(areas.Include);
        Assert.Equal(given.Count, areas.Count);

        areas.Separate();
        var cut = Enumerable.Range(0, areas.Count).Select(i => areas[i]).ToList();
        for (var a = 0; a < cut.Count; a++)
        {
            for (var b = a + 1; b < cut.Count; b++)
                Assert.False(cut[a].Overlaps(cut[b]), $"{cut[a]} and {cut[b]}");
        }
        Assert.Equal(Pixels(given), Pixels(cut));
    }

    static HashSet<(int, int)> Pixels(List<Rect> areas) =>
    [
        .. areas.SelectMany(area => Enumerable.Range((int)area.X, (int)area.Width)
            .SelectMany(x => Enumerable.Range((int)area.Y, (int)area.Height).Select(y => (x, y)))),
    ];
}
