namespace Dwellmend.Tests;

/// <summary>Steps the bare engine on the simulated clock, for tests that need no whole game.</summary>
public static class Frames
{
    public const int PerSecond = 60;

    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.True(Background.WaitUntilIdle(TimeSpan.FromMinutes(1)), "Background work did not end.");
            GameLoop.Step(1.0 / PerSecond);
        }
    }

    public static void Pass(double seconds) => Step((int)Math.Round(seconds * PerSecond));

    /// <summary>Steps until the condition holds; fails if that takes more simulated seconds than given.</summary>
    public static void Until(Func<bool> condition, double within = 30)
    {
        for (var deadline = Clock.RealTime + within; !condition(); Step())
            Assert.True(Clock.RealTime < deadline, $"Still waiting after {within} simulated seconds.");
    }
}
