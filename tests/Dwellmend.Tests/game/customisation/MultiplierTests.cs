/*
 * Checks the swinging gauge that picks a multiplier: which value each angle gives, and how the
 * needle moves until Stop is called. The gauge swings by itself once its object is in the scene
 * and a frame has been stepped.
 */
namespace Dwellmend.Tests;

public sealed class MultiplierTests
{
    // Where two stretches meet, the first in the list has the bound; past either end there is nothing.
    [Theory]
    [InlineData(60, 2)]
    [InlineData(56, 2)]
    [InlineData(0, 3)]
    [InlineData(-38, 3)]
    [InlineData(-60, 4)]
    [InlineData(-90, 5)]
    [InlineData(-105, 5)]
    [InlineData(270, 5)]
    [InlineData(150, 0)]
    public void The_needle_gives_the_multiplier_of_the_stretch_under_it(float angle, int multiplier) => Isolated.Run(() =>
    {
        var gauge = new SceneObject("Gauge").Add(new MultiplyElement { Gauge = new SceneObject("Needle").Transform });
        Scene.Add(gauge.SceneObject);
        Frames.Step();
        Assert.True(gauge.IsSwinging);

        // Stop has to come before the angle is set, or the swing would overwrite it during the
        // half second below.
        gauge.Stop();
        gauge.Angle = angle;
        Frames.Pass(0.5);
        // An angle of 270 counts as -90 and gives 5, while 150 lies outside the stretches and
        // gives 0.
        Assert.Equal(multiplier, gauge.GetMultiplier());
    });

    [Fact]
    public void The_needle_swings_end_to_end_each_second_until_stopped() => Isolated.Run(() =>
    {
        var gauge = new SceneObject("Gauge").Add(new MultiplyElement { Gauge = new SceneObject("Needle").Transform });
        Scene.Add(gauge.SceneObject);
        Frames.Step();
        Frames.Pass(1);
        // The needle sets out from the positive end, so one second brings it to the negative end
        // and two bring it back.
        Assert.InRange(gauge.Angle, -105, -60);
        Frames.Pass(1);
        Assert.InRange(gauge.Angle, 60, 105);

        Frames.Pass(0.5);
        gauge.Stop();
        var stopped = gauge.Angle;
        Frames.Pass(1);
        Assert.Equal(stopped, gauge.Angle);
    });
}
