namespace Dwellmend.Game;

/// <summary>Which level templates stand on each street: hand-picked at first, drawn at random further out.</summary>
public sealed class StreetLayout
{
    const int MaxDraws = 100;

    /// <summary>By configuration, then by street, the template of each flat.</summary>
    static readonly int[][][] Configurations =
    [
        [
            [0, 1, 2, 18, 4, 19],
            [6, 7, 8, 9, 10, 11],
            [12, 13, 14, 15, 16, 17],
            [3, 5, 12, 1, 9, 16],
        ],
        [
            [0, 1, 2, 18, 4, 25],
            [19, 6, 7, 8, 27, 28],
            [9, 10, 11, 12, 26, 23],
            [13, 14, 15, 16, 17, 29],
            [3, 5, 20, 21, 22, 24],
            [30, 31, 36, 2, 32, 34],
            [13, 21, 33, 37, 35, 38],
        ],
        [
            [0, 1, 46, 2, 18, 25],
            [4, 7, 44, 19, 27, 28],
            [6, 8, 9, 10, 40, 23],
            [11, 12, 13, 3, 26, 29],
            [15, 16, 17, 14, 43, 24],
            [5, 20, 21, 22, 41, 34],
            [13, 21, 31, 42, 35, 38],
            [30, 36, 45, 32, 47, 48],
            [2, 32, 33, 37, 49, 39],
        ],
        [
            [0, 1, 46, 2, 50, 25],
            [18, 4, 7, 44, 51, 28],
            [19, 6, 8, 9, 40, 52],
            [11, 12, 13, 3, 57, 29],
            [15, 16, 17, 14, 55, 24],
            [5, 20, 21, 41, 54, 34],
            [13, 21, 31, 53, 35, 38],
            [30, 36, 45, 32, 47, 48],
            [2, 32, 33, 37, 49, 39],
            [10, 22, 9, 27, 56, 23],
            [0, 43, 26, 42, 50, 54],
        ],
    ];

    readonly int[][] predefined;
    readonly int[] pool;

    public StreetLayout(int configuration)
    {
        bool known = configuration >= 0 && configuration < Configurations.Length;
        predefined = Configurations[known ? configuration : GameConfig.Instance.StreetConfigId.Default];
        pool = [.. predefined.SelectMany(street => street)];
    }

    /// <summary>How many level templates the configurations draw on; they are numbered from 0.</summary>
    public static int TemplateCount { get; } = Configurations.SelectMany(streets => streets).Max(street => street.Max()) + 1;

    /// <summary>The same street index always gives the same templates, on every device.</summary>
    public IReadOnlyList<int> TemplatesOf(int street)
    {
        if (street < predefined.Length)
            return predefined[street];

        var config = GameConfig.Instance;
        var random = new SeededRng(street * config.LevelGenerateSeedBase);
        var templates = new List<int>();
        while (templates.Count < config.MaxFlatCountPerNeighborhood)
        {
            // A pool too small for six different templates lets them repeat.
            bool mayRepeat = pool.Length < config.MaxFlatCountPerNeighborhood;
            int template, draws = 0;
            do
                template = pool[random.Range(0, pool.Length)];
            while (!mayRepeat && templates.Contains(template) && ++draws < MaxDraws);
            templates.Add(template);
        }
        return templates;
    }
}
