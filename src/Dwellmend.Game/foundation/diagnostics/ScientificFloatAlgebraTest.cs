namespace Dwellmend.Game;

/// <summary>Sample calculations with big numbers as lines of text, for a developer to look over.</summary>
public static class ScientificFloatAlgebraTest
{
    static (ScientificFloat A, ScientificFloat B)[] Samples =>
        [(9, 2), (1250, -400), (new(1.5f, 16), new(7, 14)), (new(1, 5), new(1, 40))];

    public static IEnumerable<string> Test() => Samples.SelectMany(pair => (string[])
        [Line(pair, '-', pair.A - pair.B), Line(pair, '+', pair.A + pair.B), Line(pair, '/', pair.A / pair.B)]);

    public static IEnumerable<string> MultiplyTest() => Samples.Select(pair => Line(pair, '*', pair.A * pair.B));

    public static IEnumerable<string> ComparisionWithSubstractionTest()
    {
        foreach (var (a, b) in Samples)
        {
            var expected = (a - b).Prefix > 0;
            yield return $"{a} > {b} : {a > b} -> Expected : {expected}";
            yield return $"ASSERT exp1 == a > b : {expected == a > b}";
        }
    }

    public static IEnumerable<string> TestOverflow()
    {
        foreach (var edge in (float[])[float.MaxValue, float.MinValue])
        {
            var (expected, clamped) = (MathF.CopySign(9.99f, edge), ScientificFloat.ClampPrefix(edge + 1));
            yield return $"{edge} + 1 = {clamped}, expected result => {expected}, result : {clamped == expected}";
        }
    }

    /// <summary>Where a power lands when it is pushed past the largest one: any step up wraps round to the smallest.</summary>
    public static int PowerAfterOverflow(int step) => step >= 1 ? int.MinValue : int.MaxValue;

    static string Line((ScientificFloat A, ScientificFloat B) pair, char operation, ScientificFloat result) =>
        $"SF Test -> {pair.A.Beautify()} {operation} {pair.B.Beautify()} = {result.Beautify()}";
}
