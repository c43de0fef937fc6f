namespace Dwellmend.Game;

/// <summary>What a <see cref="RecyclingListView"/> asks of the one who feeds it.</summary>
public interface IRecyclingListDelegate
{
    int GetNumberOfCells(RecyclingListView list);

    /// <summary>The height of the row at a position, in canvas units.</summary>
    float GetCellViewSize(RecyclingListView list, int dataIndex);

    /// <summary>The view for a position, taken from <see cref="RecyclingListView.GetCellView"/>; none leaves the place empty.</summary>
    RecyclingCellView? GetCellView(RecyclingListView list, int dataIndex, int cellIndex);
}

/// <summary>A row view that a <see cref="RecyclingListView"/> hands out, takes back and hands out again.</summary>
public class RecyclingCellView : Component
{
    /// <summary>The position that the view shows; -1 while it waits to be used again.</summary>
    public int DataIndex { get; internal set; } = -1;

    /// <summary>The order of the view among the live views of its list.</summary>
    public int CellIndex { get; internal set; }

    internal Template? Origin { get; set; }

    public UiRect RectTransform => SceneObject.Rect;

    /// <summary>Called when the list shows the view at a position again without asking its delegate.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>
/// A vertical list that keeps views only for the rows in sight, and a row or so beyond, whatever the number of rows: it
/// lies on a scroll area whose content is only as tall as all rows together, and places each view by its position.
/// Views that scroll out of sight go back to a pool of their template and come out again for other rows.
/// </summary>
public sealed class RecyclingListView : UiComponent
{
    // Rows beyond the edges that keep their views, so that a flick shows no empty place.
    const int Margin = 1;

    readonly Dictionary<int, RecyclingCellView> active = [];
    readonly Dictionary<Template, Stack<RecyclingCellView>> pools = [];
    readonly List<float> starts = [];
    float totalHeight;
    int firstShown = -1, lastShown = -1;

    public IRecyclingListDelegate? Delegate { get; set; }

    public required ScrollArea ScrollRect { get; init; }

    /// <summary>Between rows.</summary>
    public float Spacing { get; set; }

    public bool IsScrolling => ScrollRect.IsScrolling;
    public float LinearVelocity => ScrollRect.Velocity;

    /// <summary>The first and last position that has a view; -1 when none has.</summary>
    public int StartDataIndex => active.Count == 0 ? -1 : active.Keys.Min();

    public int EndDataIndex => active.Count == 0 ? -1 : active.Keys.Max();

    public int ActiveViewCount => active.Count;

    public int PooledViewCount => pools.Values.Sum(pool => pool.Count);

    public IEnumerable<RecyclingCellView> ActiveViews => active.Values;

    UiRect Content => ScrollRect.Content;

    /// <summary>Lays the rows out again from the delegate and scrolls to a place: 0 is the top, 1 the bottom.</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        RecycleAll();
        MeasureRows();
        ScrollRect.NormalizedPosition = scrollPositionFactor;
        Refresh();
    }

    /// <summary>A view of the template: one put aside earlier, or a new one.</summary>
    public T GetCellView<T>(Template template) where T : RecyclingCellView
    {
        if (pools.TryGetValue(template, out var pool) && pool.Count > 0)
        {
            var reused = pool.Pop();
            reused.SceneObject.SetActive(true);
            return (T)reused;
        }
        var made = template.Instantiate(Content.SceneObject).Require<T>();
        made.Origin = template;
        var rect = made.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        (made.SceneObject.Get<LayoutElement>() ?? made.SceneObject.Add(new LayoutElement())).IgnoreLayout = true;
        return made;
    }

    /// <summary>The view that shows a position now, if there is one.</summary>
    public RecyclingCellView? GetCellViewAtDataIndex(int dataIndex) => active.GetValueOrDefault(dataIndex);

    /// <summary>Drops every view, live or put aside.</summary>
    public void ClearAll()
    {
        foreach (var view in active.Values.Concat(pools.Values.SelectMany(pool => pool)))
            view.SceneObject.Destroy();
        active.Clear();
        pools.Clear();
        (firstShown, lastShown) = (-1, -1);
    }

    /// <summary>Scrolls so that the nearest row starts at the top edge.</summary>
    public void Snap()
    {
        if (starts.Count == 0)
            return;
        var offset = ScrollRect.Offset;
        var nearest = starts.MinBy(start => Math.Abs(start - offset));
        ScrollRect.Stop();
        ScrollRect.Offset = Math.Clamp(nearest, 0, ScrollRect.MaxOffset);
        Refresh();
    }

    /// <summary>Where a position's row starts, in canvas units from the top of all rows.</summary>
    public float RowStart(int dataIndex) => dataIndex >= 0 && dataIndex < starts.Count ? starts[dataIndex] : 0;

    protected override void OnLateUpdate() => Refresh();

    // Views that were moved about while the list stood still go back to their places.
    protected override void OnEnable() => (firstShown, lastShown) = (-1, -1);

    // Rows are placed from their tops: a position's place follows from the heights above it.
    void MeasureRows()
    {
        starts.Clear();
        var count = Delegate?.GetNumberOfCells(this) ?? 0;
        var y = 0f;
        for (var i = 0; i < count; i++)
        {
            starts.Add(y);
            y += Delegate!.GetCellViewSize(this, i) + (i + 1 < count ? Spacing : 0);
        }
        totalHeight = y;
        Content.SizeDelta = Content.SizeDelta with { Y = totalHeight };
    }

    void Refresh()
    {
        if (Delegate is null || starts.Count == 0)
            return;
        var top = ScrollRect.Offset;
        var bottom = top + ScrollRect.Rect.Size.Y;
        var first = Math.Max(FirstAtOrAfter(top) - 1 - Margin, 0);
        var last = Math.Min(FirstAtOrAfter(bottom) + Margin, starts.Count - 1);
        if (first == firstShown && last == lastShown)
            return;
        (firstShown, lastShown) = (first, last);

        foreach (var index in active.Keys.Where(index => index < first || index > last).ToList())
            Recycle(index);
        for (var index = first; index <= last; index++)
        {
            if (!active.TryGetValue(index, out var view))
            {
                if (Delegate.GetCellView(this, index, index - first) is not { } made)
                    continue;
                active[index] = view = made;
            }
            view.DataIndex = index;
            view.CellIndex = index - first;
            var rect = view.RectTransform;
            rect.SizeDelta = new(0, Delegate.GetCellViewSize(this, index));
            rect.AnchoredPosition = new(0, -starts[index]);
        }
    }

    // The first position whose row starts at or below the given depth.
    int FirstAtOrAfter(float depth)
    {
        var (low, high) = (0, starts.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (starts[middle] < depth)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    void Recycle(int index)
    {
        var view = active[index];
        active.Remove(index);
        view.DataIndex = -1;
        if (view.IsDestroyed || view.SceneObject.IsDestroyed)
            return;
        view.SceneObject.SetActive(false);
        if (view.Origin is { } origin)
        {
            if (!pools.TryGetValue(origin, out var pool))
                pools[origin] = pool = new();
            pool.Push(view);
        }
        else
        {
            view.SceneObject.Destroy();
        }
    }

    void RecycleAll()
    {
        foreach (var index in active.Keys.ToList())
            Recycle(index);
        (firstShown, lastShown) = (-1, -1);
    }
}
