namespace Dwellmend.Game;

/// <summary>
/// Feeds one board's rows to a <see cref="RecyclingListView"/>. A league list gets a band before the promotion and the
/// relegation rank; the list opens at the player's row; and while that row is scrolled out of sight a copy of it stays
/// pinned to the edge it left by.
/// </summary>
public sealed class LeaderboardScrollWrapper : UiComponent, IRecyclingListDelegate
{
    // Rows from either end within which the list opens at that end.
    const int EdgeRows = 6;

    readonly List<LeaderboardCellElement> cellsIgnoringLayout = [];
    readonly List<LeaderboardZoneCellElement> zoneCellsIgnoringLayout = [];
    List<LeaderboardEntryModel> data = [];
    bool viewsLoaded;
    float? cellHeight;

    /// <summary>Raised at the end of every <see cref="Enable"/>.</summary>
    public event Action<bool>? ListEnabled;

    public required RecyclingListView ListView { get; init; }
    public required ScrollArea ScrollRect { get; init; }

    /// <summary>Canvas units a second above which a tap on a row counts as part of a flick.</summary>
    public float LinearVelocityThresholdForClickEvent { get; init; } = 200;

    public required Template ZoneCellTemplate { get; init; }
    public Template? CellViewTemplate { get; private set; }
    public Sprite? DefaultMaskSprite { get; init; }
    public Sprite? SnapMaskSprite { get; init; }
    public Sprite? SnapMaskSpriteReverse { get; init; }
    public Image? MaskImage { get; init; }

    public int PlayerIndex { get; private set; } = -1;
    public int PromotionRank { get; private set; } = -1;
    public int RelegationRank { get; private set; } = -1;
    public bool ShowZoneView { get; private set; }
    public bool AnimateInternal { get; private set; }
    public bool IsLeaguePanel { get; private set; }
    public float TotalHeight { get; private set; }
    public IReadOnlyList<LeaderboardEntryModel?> Data => data;
    public LeaderboardCellElement? PlayerCellClone { get; private set; }
    public Vector3 TopCellPosition { get; private set; }
    public Vector3 BottomCellPosition { get; private set; }

    public bool SnappingEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                PlayerCellClone?.SceneObject.SetActive(false);
        }
    }

    public float Spacing => ListView.Spacing;

    public bool IsScrolling => ListView.IsScrolling && Math.Abs(ListView.LinearVelocity) > LinearVelocityThresholdForClickEvent;

    /// <summary>The view of the player's row while it has one.</summary>
    public LeaderboardCellElement? PlayerCellView =>
        GetCellAtIndex(PlayerIndex) is { IsPlayer: true } view ? view : null;

    float CellHeight => cellHeight ??= CellViewTemplate?.Build().Rect.SizeDelta.Y ?? 0;

    public void SetCellViewElement(Template template)
    {
        if (CellViewTemplate == template)
            return;
        // Views of the old template would come back for the new one's rows.
        ListView.ClearAll();
        (CellViewTemplate, cellHeight) = (template, null);
    }

    /// <summary>
    /// Takes a board's rows. In a league list an empty entry is put into <paramref name="rows"/> itself at each zone rank,
    /// and the player's index moves past them.
    /// </summary>
    public void Initialize(List<LeaderboardEntryModel> rows, int playerIndex, bool isLeaguePanel, int promotionRank,
        int relegationRank, bool snappingEnable, bool animateInternal, bool showZoneView)
    {
        (PromotionRank, RelegationRank, IsLeaguePanel, ShowZoneView) = (promotionRank, relegationRank, isLeaguePanel, showZoneView);
        if (isLeaguePanel)
        {
            playerIndex = InsertZone(rows, promotionRank, playerIndex);
            playerIndex = InsertZone(rows, relegationRank, playerIndex);
        }
        (data, PlayerIndex) = (rows, playerIndex);
        SnappingEnabled = snappingEnable;
        AnimateInternal = animateInternal;
        TotalHeight = Spacing * (rows.Count - 1) + CellHeight * rows.Count;
        ListView.Delegate = this;
        ListView.ReloadData(IndexToPercentage(PlayerIndex));
    }

    /// <summary>The scroll position that shows a row: the top for the first rows, the bottom for the last.</summary>
    public float IndexToPercentage(int index)
    {
        if (index < EdgeRows)
            return 0;
        if (index > data.Count - EdgeRows)
            return 1;
        return TotalHeight <= 0 ? 0 : (CellHeight * (index + 1) + Spacing * index) / TotalHeight;
    }

    public void FocusPlayerAfterInitialized()
    {
        if (data.Count == 0)
            return;
        if (viewsLoaded)
        {
            ReloadData(PlayerIndex);
            return;
        }
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            viewsLoaded = true;
            ReloadData(PlayerIndex);
        });
    }

    public void ReloadData(int index)
    {
        ListView.Delegate = this;
        ListView.ReloadData(IndexToPercentage(index));
    }

    public void SetDataAfterAnimation(List<LeaderboardEntryModel> rows, int index)
    {
        (data, PlayerIndex) = (rows, index);
        ReloadData(index);
    }

    /// <summary>Makes, once, and places the copy of the player's row that is pinned to an edge; hidden until needed.</summary>
    public void InitPlayerCellClone()
    {
        if (CellViewTemplate is null)
            return;
        var entry = data.LastOrDefault(row => row is not null && row.PlayerId == KelGm.PlayerId);
        if (PlayerCellClone is null || PlayerCellClone.IsDestroyed)
        {
            var made = CellViewTemplate.Instantiate(SceneObject.Parent).Require<LeaderboardCellElement>();
            (made.SceneObject.Get<LayoutElement>() ?? made.SceneObject.Add(new LayoutElement())).IgnoreLayout = true;
            made.SceneObject.Name = "Pinned player row";
            PlayerCellClone = made;
        }
        var clone = PlayerCellClone;
        var area = Rect.WorldRect;
        clone.RectTransform.SizeDelta = new(Rect.Size.X, CellHeight);
        var height = CellHeight * (area.Height / Math.Max(Rect.Size.Y, 1));
        var depth = Rect.Position.Z;
        TopCellPosition = new(area.Center.X, area.Max.Y - height / 2, depth);
        BottomCellPosition = new(area.Center.X, area.Min.Y + height / 2, depth);
        if (entry is not null)
            clone.SetData(this, entry, PlayerIndex);
        clone.SceneObject.SetActive(false);
    }

    /// <summary>Live (true) at once; frozen (false) one fixed step from now, with the views left where they are.</summary>
    public void Enable(bool enable)
    {
        if (enable)
            Step();
        else
            CoroutineController.DoAfterFixedUpdate(Step);

        void Step()
        {
            foreach (var cell in cellsIgnoringLayout)
                cell.LayoutElement.IgnoreLayout = false;
            foreach (var cell in zoneCellsIgnoringLayout)
                cell.LayoutElement.IgnoreLayout = false;
            cellsIgnoringLayout.Clear();
            zoneCellsIgnoringLayout.Clear();
            if (!enable)
            {
                for (var index = ListView.StartDataIndex; index >= 0 && index <= ListView.EndDataIndex; index++)
                {
                    switch (ListView.GetCellViewAtDataIndex(index))
                    {
                        case LeaderboardCellElement cell:
                            Hold(cell);
                            cellsIgnoringLayout.Add(cell);
                            break;
                        case LeaderboardZoneCellElement zone:
                            Hold(zone);
                            zoneCellsIgnoringLayout.Add(zone);
                            break;
                    }
                }
            }
            ScrollRect.Enabled = enable;
            ListView.Enabled = enable;
            CoroutineController.DoAfterFixedUpdate(() => SnappingEnabled = enable);
            ListEnabled?.Invoke(enable);
        }

        static void Hold(RecyclingCellView view)
        {
            var position = view.Transform.Position;
            (view.SceneObject.Get<LayoutElement>() ?? view.SceneObject.Add(new LayoutElement())).IgnoreLayout = true;
            view.Transform.Position = position;
        }
    }

    /// <summary>The player row view that shows a position now; none for a band or a row out of sight.</summary>
    public LeaderboardCellElement? GetCellAtIndex(int index) => ListView.GetCellViewAtDataIndex(index) as LeaderboardCellElement;

    public void Snap() => ListView.Snap();

    // A drag that starts on a row scrolls the list, as if it had started between the rows.
    public void OnCellViewBeginDrag(PointerEvent e) => ScrollRect.OnBeginDrag(e);

    public void OnCellViewDrag(PointerEvent e) => ScrollRect.OnDrag(e);

    public void OnCellViewEndDrag(PointerEvent e) => ScrollRect.OnEndDrag(e);

    public void ClearAll() => ListView.ClearAll();

    public int GetNumberOfCells(RecyclingListView list) => data.Count;

    public float GetCellViewSize(RecyclingListView list, int dataIndex) => CellHeight;

    public RecyclingCellView? GetCellView(RecyclingListView list, int dataIndex, int cellIndex)
    {
        if (IsLeaguePanel && (dataIndex == PromotionRank || dataIndex == RelegationRank))
        {
            if (!ShowZoneView)
                return null;
            var zone = list.GetCellView<LeaderboardZoneCellElement>(ZoneCellTemplate);
            zone.SetData(dataIndex == PromotionRank);
            return zone;
        }
        if (CellViewTemplate is null)
            return null;
        var cell = list.GetCellView<LeaderboardCellElement>(CellViewTemplate);
        cell.SetData(this, data[dataIndex], dataIndex);
        return cell;
    }

    protected override void OnEnable()
    {
        if (data.Count > 0 && AnimateInternal)
            FocusPlayerAfterInitialized();
    }

    protected override void OnStart() => ListView.Delegate = this;

    protected override void OnLateUpdate()
    {
        if (SnappingEnabled)
            HandlePlayerCloneCell();
    }

    static int InsertZone(List<LeaderboardEntryModel> rows, int rank, int playerIndex)
    {
        if (rank == -1 || rank < 0 || rank >= rows.Count)
            return playerIndex;
        rows.Insert(rank, null!);
        return playerIndex != -1 && playerIndex >= rank ? playerIndex + 1 : playerIndex;
    }

    void HandlePlayerCloneCell()
    {
        if (PlayerCellClone is not { IsDestroyed: false } clone || PlayerCellView is not { } row)
            return;
        var y = row.RectTransform.WorldRect.Center.Y;
        if (y > TopCellPosition.Y)
        {
            Pin(clone, TopCellPosition, SnapMaskSprite);
        }
        else if (y < BottomCellPosition.Y)
        {
            Pin(clone, BottomCellPosition, SnapMaskSpriteReverse);
        }
        else
        {
            clone.SceneObject.SetActive(false);
            MaskImage?.Sprite = DefaultMaskSprite ?? MaskImage.Sprite;
        }
    }

    void Pin(LeaderboardCellElement clone, Vector3 position, Sprite? mask)
    {
        var rect = clone.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        clone.SceneObject.SetActive(true);
        rect.Position = position;
        MaskImage?.Sprite = mask ?? MaskImage.Sprite;
    }
}
