namespace Dwellmend.Game;

/// <summary>
/// The coins that a rank wins: 4/7 of the pot shared in proportion to 1/(r+1) and 3/7 in proportion to 1/(r+23), each
/// part divided by its harmonic sum over the rewarded ranks, so that the prizes, in tens, add up to about the pot.
/// </summary>
/// <remarks>The local server compiles this file too, so that what it hands out is what the boards show.</remarks>
static class LeaguePrizeRule
{
    public static int Prize(int rewardedCount, int pot, int rank)
    {
        if (rank > rewardedCount || rank < 1)
            return 0;
        int n1 = rewardedCount + 1, n23 = rewardedCount + 23;
        float d1 = MathF.Log(n1) + 0.57721f + 1f / (2 * n1) - 1f / (12 * n1 * n1) - 1f;
        float a = 1f / (rank + 1) / d1 * pot * 0.5714286f;
        double d2 = (double)MathF.Log(n23) + 0.57721 + (double)(1f / (2 * n23)) - (double)(1f / (12 * n23 * n23))
            - 3.7342915534973145;
        double b = (double)(1f / (rank + 23)) / d2 * pot * 0.4285714328289032;
        return (int)RoundToTens((float)(a + b));
    }

    /// <summary>To the nearest whole number, then to the nearest ten; halves go to the even neighbour each time.</summary>
    public static float RoundToTens(float amount) => MathF.Round(MathF.Round(amount) / 10f) * 10f;
}
