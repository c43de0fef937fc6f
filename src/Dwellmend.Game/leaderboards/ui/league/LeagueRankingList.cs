namespace Dwellmend.Game;

/// <summary>
/// The league board as a column of rows within a window of a few rows, for the league progress popup to play the player's
/// move on. The promotion and relegation separators are empty entries in the rows, each with a marker of its own that no
/// row passes over; only the rows in the window have views. The player does not scroll it: it opens where it is told to.
/// </summary>
public sealed class LeagueRankingList : Component
{
    readonly Dictionary<int, LeagueRankRow> views = [];
    readonly Stack<LeagueRankRow> spare = [];
    List<LeaderboardEntryModel> data = [];
    int first;
    int playerIndex = -1;
    int promotionRank = -1;
    int relegationRank = -1;
    bool isLeague;
    SceneObject? promotionMarker;
    SceneObject? relegationMarker;

    /// <summary>Raised at the end of every <see cref="Enable"/>.</summary>
    public event Action<bool>? EnabledChanged;

    /// <summary>The rows' parent, with its top edge at the top of the window.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The row views' template; its height is every row's.</summary>
    public required Template RowTemplate { get; set; }

    public Template? PromotionMarkerTemplate { get; init; }
    public Template? RelegationMarkerTemplate { get; init; }
    public required float RowHeight { get; init; }
    public required float Spacing { get; init; }

    /// <summary>How many rows the window holds.</summary>
    public required int VisibleRows { get; init; }

    public IReadOnlyList<LeaderboardEntryModel> Data => data;
    public int PlayerIndex => playerIndex;
    public bool IsFrozen { get; private set; }
    public float Pitch => RowHeight + Spacing;

    /// <summary>
    /// Takes a board's rows, changing the list in place: in a league list an empty entry goes in at each separator's position,
    /// and the player's position moves down past each. The two ranks are positions in the list with its separators.
    /// </summary>
    public void Initialize(List<LeaderboardEntryModel> rows, int player, bool isLeaguePanel, int promotion, int relegation)
    {
        (isLeague, promotionRank, relegationRank) = (isLeaguePanel, promotion, relegation);
        if (isLeague)
        {
            player = InsertSeparator(rows, promotion, player);
            player = InsertSeparator(rows, relegation, player);
        }
        data = rows;
        playerIndex = player;
        ReloadData(player);
    }

    /// <summary>Lays the window out anew, scrolled for the given position, in whole rows.</summary>
    public void ReloadData(int index)
    {
        first = (int)MathF.Round(IndexToPercentage(index) * Math.Max(0, data.Count - VisibleRows));
        foreach (var view in views.Values)
            Recycle(view);
        views.Clear();
        for (var position = first; position < Math.Min(data.Count, first + VisibleRows); position++)
        {
            if (data[position] is not { } row)
                continue;
            var view = Take();
            view.SetData(this, row, position);
            Place(view.RectTransform, position);
            views[position] = view;
        }
        PlaceMarker(ref promotionMarker, PromotionMarkerTemplate, promotionRank);
        PlaceMarker(ref relegationMarker, RelegationMarkerTemplate, relegationRank);
    }

    public void SetDataAfterAnimation(List<LeaderboardEntryModel> rows, int index)
    {
        data = rows;
        playerIndex = index;
        ReloadData(index);
    }

    /// <summary>Freezes the list for an animation, one fixed step later, or releases it at once.</summary>
    public void Enable(bool enable)
    {
        if (enable)
            Apply(true);
        else
            CoroutineController.DoAfterFixedUpdate(() => Apply(false));

        void Apply(bool on)
        {
            IsFrozen = !on;
            EnabledChanged?.Invoke(on);
        }
    }

    /// <summary>
    /// How far down the list to scroll for a position, from 0 at the top to 1 at the bottom: the ends for the first and last
    /// six rows, else the share of the list's height down to the position's row.
    /// </summary>
    public float IndexToPercentage(int index)
    {
        if (index < 6)
            return 0;
        if (index > data.Count - 6)
            return 1;
        var total = Spacing * (data.Count - 1) + RowHeight * data.Count;
        return (RowHeight * (index + 1) + Spacing * index) / total;
    }

    /// <summary>The row view that shows this position now; none for a separator or a position outside the window.</summary>
    public LeagueRankRow? GetCellAtIndex(int index) => views.GetValueOrDefault(index);

    public bool IsSeparator(int index) => isLeague && index >= 0 && (index == promotionRank || index == relegationRank);

    /// <summary>Drops every view, to be built anew at the next reload.</summary>
    public void ClearAll()
    {
        foreach (var view in views.Values.Concat(spare))
            view.SceneObject.Destroy();
        views.Clear();
        spare.Clear();
    }

    static int InsertSeparator(List<LeaderboardEntryModel> rows, int rank, int player)
    {
        if (rank == -1 || rank < 0 || rank >= rows.Count)
            return player;
        // A separator is an empty entry, which every reader of the rows skips.
        rows.Insert(rank, null!);
        return player != -1 && player >= rank ? player + 1 : player;
    }

    void Place(UiRect rect, int position)
    {
        rect.AnchorMin = rect.AnchorMax = Anchor.Top;
        rect.AnchoredPosition = new(0, -(position - first) * Pitch - RowHeight / 2);
        rect.LocalScale = Vector3.One;
    }

    void PlaceMarker(ref SceneObject? marker, Template? template, int position)
    {
        var shown = isLeague && template is not null && position >= first && position < Math.Min(data.Count, first + VisibleRows);
        if (shown)
        {
            marker ??= template!.Instantiate(Content.SceneObject);
            Place((UiRect)marker.Transform, position);
        }
        marker?.SetActive(shown);
    }

    LeagueRankRow Take()
    {
        var view = spare.Count > 0 ? spare.Pop() : RowTemplate.Instantiate(Content.SceneObject).Require<LeagueRankRow>();
        view.SceneObject.SetActive(true);
        return view;
    }

    void Recycle(LeagueRankRow view)
    {
        view.Transform.KillTweens();
        view.SceneObject.SetActive(false);
        spare.Push(view);
    }
}
