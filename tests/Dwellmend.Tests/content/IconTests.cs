/*
 * Draws each icon on a canvas of 1024 pixels and counts those that are not fully transparent; the
 * range rejects both an empty drawing and one that fills nearly everything.
 */
namespace Dwellmend.Tests;

public class IconTests
{
    [Fact]
    public void Every_icon_that_the_game_can_ask_for_has_a_drawing() => Isolated.Run(() =>
    {
        var named = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
        var all = named
            .Concat(Enum.GetValues<JobType>().Select(Icons.For))
            .Concat(Enum.GetValues<MiniGameType>().Select(Icons.For));

        Assert.All(all, icon =>
        {
            var pixels = Texture.Draw(32, 32, canvas => icon.Drawing!(canvas, new(32, 32))).Pixels;
            Assert.InRange(pixels.Count(pixel => pixel.A > 0), 100, 1000);
        });
    });
}
