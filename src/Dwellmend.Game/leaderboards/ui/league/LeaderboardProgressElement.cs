using System.Globalization;

namespace Dwellmend.Game;

/// <summary>
/// Plays the player's move on the league board: the board as it was, then the player's row grows, slides to its new place
/// while the rows in between make room, shrinks back, and the board settles in its new order. The period's time left counts
/// down meanwhile.
/// </summary>
public sealed class LeaderboardProgressElement : Component
{
    public const string AnimationRoutineKey = "AnimationCoroutine";

    /// <summary>A routine that plays the move and then runs its completion.</summary>
    public delegate IEnumerator<Wait> ScrollAnimation(Action onComplete);

    static readonly KelLog Log = new(nameof(LeaderboardProgressElement), DebugLevels.Debug);

    int _playerNewIndex;
    int _playerPreviousIndex;
    int _promotionRank = -1;
    int _relegationRank = -1;
    TimeSpan _remainingTime;
    long shownSecond = long.MinValue;
    string _lessThanDayText = "";
    bool subscribed;
    bool playable;

    public event Action? Initialized;

    public required LeaderboardScrollWrapper Scroller { get; init; }
    public required Template ProgressRowTemplate { get; init; }

    /// <summary>Plays the player's row when its own is outside the window.</summary>
    public required LeaderboardCellElement DummyPlayerCell { get; init; }

    /// <summary>Where the stand-alone row comes in from: above for a fall, below for a climb.</summary>
    public required Transform DummyCellDefaultPositionUp { get; init; }

    public required Transform DummyCellDefaultPositionDown { get; init; }
    public Label? RemainingTimeText { get; init; }

    /// <summary>Game seconds before the move starts.</summary>
    public float Delay { get; init; } = 0.5f;

    public Vector3 ScaleAmount { get; init; } = new(1.08f);
    public float ScaleDuration { get; init; } = 0.25f;
    public Ease ScaleEase { get; init; } = Ease.OutQuad;
    public float MovementDuration { get; init; } = 0.8f;
    public Ease MovementEase { get; init; } = Ease.InOutCubic;

    /// <summary>Real seconds between the end of the move and the popup's close.</summary>
    public float CloseDelay { get; init; } = 1;

    public LeaderboardParams Data { get; private set; }
    public List<LeaderboardEntryModel> LeaderboardData { get; private set; } = [];
    public ScrollAnimation? CloseDistanceAnimation { get; private set; }
    public ScrollAnimation? FarDistanceAnimation { get; private set; }
    public int PlayerNewIndex => _playerNewIndex;
    public int PlayerPreviousIndex => _playerPreviousIndex;

    /// <summary>The routine that <see cref="Animate"/> chose: true for the one that moves the player's own row.</summary>
    public bool? PlayedClose { get; private set; }

    public void Set(LeaderboardParams parameters)
    {
        CloseDistanceAnimation = CloseDistanceRoutine;
        FarDistanceAnimation = FarDistanceRoutine;
        LeaderboardData = [];
        PlayedClose = null;
        Data = parameters;
        playable = false;
        if (Data.LeaderboardEntryData is null)
        {
            Log.Error("Params.LeaderboardData.LeaderboardEntryData is null.");
            OnOkayButtonClicked();
            return;
        }
        _playerNewIndex = Data.PlayerIndex;
        _playerPreviousIndex = Data.PlayerPreviousRank - 1;
        _promotionRank = Data.PromotionRank;
        _relegationRank = Data.LeagueLevel == 1 ? -1 : Data.RelegationRank;
        _lessThanDayText = Localization.Translate("Popups/RemainingTime");
        LeaderboardData = Data.LeaderboardEntryData;
        shownSecond = long.MinValue;
        Log.Debug($"Player new index: {_playerNewIndex}\nPlayer previous index: {_playerPreviousIndex}\n");

        // A board whose rows do not hold both of the player's places has no move to show.
        var count = LeaderboardData.Count;
        playable = _playerNewIndex >= 0 && _playerNewIndex < count && _playerPreviousIndex >= 0;
        if (!playable)
        {
            Engine.Log.Warning("---LbProgressElement - the board has no move of the player to show");
            OnOkayButtonClicked();
        }
        else
            ShowBoardAsItWas();
        if (!subscribed)
            QuenLeaderboardController.LeaderboardExpired += OnLeaderboardExpired;
        subscribed = true;
        Initialized?.Invoke();
    }

    public void Animate(Action onComplete)
    {
        if (!playable)
            return;
        SwapPlayerRank(_playerNewIndex, _playerPreviousIndex);
        _playerPreviousIndex = Math.Min(_playerPreviousIndex, LeaderboardData.Count - 1);
        Scroller.SetCellViewElement(ProgressRowTemplate);
        Scroller.Initialize(LeaderboardData, _playerNewIndex, true, _promotionRank, _relegationRank, false, false, false);
        _playerNewIndex = Shifted(_playerNewIndex);
        _playerPreviousIndex = Shifted(_playerPreviousIndex);

        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (!SceneObject.ActiveInScene)
                return;
            Scroller.ReloadData(_playerNewIndex);
            Scroller.Enable(false);
            PlayedClose = Scroller.GetCellAtIndex(_playerPreviousIndex) is not null;
            var routine = PlayedClose == true ? CloseDistanceAnimation! : FarDistanceAnimation!;
            routine(() =>
            {
                onComplete();
                OnAnimationComplete();
            }).StartCoroutine(AnimationRoutineKey);
        });
    }

    public void OnAnimationComplete()
    {
        Log.Debug("Leaderboard Progress Popup animation completed");
        CoroutineController.DoAfterGivenTime(CloseDelay, () =>
        {
            if (Nav.Popup.ActiveView is LeaderboardProgressPopup)
                Nav.Popup.Close();
        });
    }

    /// <summary>A board without a move to show, or one whose period has ended: nothing is left to watch.</summary>
    public void OnOkayButtonClicked() => CoroutineController.DoAfterFixedUpdate(() =>
    {
        if (Nav.Popup.ActiveView is LeaderboardProgressPopup && SceneObject.ActiveInScene)
            Nav.Popup.Close();
    });

    public void OnFailedToLoadData()
    {
        Engine.Log.Warning("---LbProgressElement-380 - NoInternetOverlay");
        Nav.Overlay.Open(new OverlayParams(ContentTypes.NoInternetOverlay));
    }

    /// <summary>Moves the player's entry and numbers the rows again from the first rank; separators keep no rank.</summary>
    public void SwapPlayerRank(int from, int to) => MoveAndRenumber(LeaderboardData, from, to);

    static void MoveAndRenumber(List<LeaderboardEntryModel> rows, int from, int to)
    {
        var start = rows.FirstOrDefault(entry => entry is not null)?.PlayerRank ?? 1;
        var entry = rows[from];
        rows.RemoveAt(from);
        if (to >= rows.Count)
            rows.Add(entry);
        else
            rows.Insert(to, entry);
        var rank = start;
        foreach (var row in rows)
        {
            if (row is not null)
                row.PlayerRank = rank++;
        }
    }

    /// <summary>
    /// While the popup grows in, the board stands as it was, scrolled as the move will find it (the list scrolls to the index
    /// that it is given as the player's), so that it never opens empty. Copies of the rows are laid out, numbered as they were;
    /// the move itself lays the board's own rows out again the same way.
    /// </summary>
    void ShowBoardAsItWas()
    {
        List<LeaderboardEntryModel> before = [.. LeaderboardData.Select(row => row?.Copy()!)];
        MoveAndRenumber(before, _playerNewIndex, _playerPreviousIndex);
        Scroller.SetCellViewElement(ProgressRowTemplate);
        Scroller.Initialize(before, _playerNewIndex, true, _promotionRank, _relegationRank, false, false, false);
    }

    /// <summary>Puts back a separator that the player's entry carried along when it crossed it.</summary>
    public void SwapPromotionAreas(int newIndex, int previousIndex)
    {
        var (p, r) = (_promotionRank, _relegationRank);
        if (p != -1 && p < newIndex && previousIndex < p)
            Move(p - 1, p);
        if (r != -1 && r < newIndex && previousIndex < r)
            Move(r - 1, r);
        if (p != -1 && newIndex < p && p < previousIndex)
            Move(p + 1, p);
        if (r != -1 && newIndex < r && r < previousIndex)
            Move(r + 1, r);

        void Move(int from, int to)
        {
            var entry = LeaderboardData[from];
            LeaderboardData.RemoveAt(from);
            LeaderboardData.Insert(to, entry);
        }
    }

    protected override void OnUpdate()
    {
        if (RemainingTimeText is null || _lessThanDayText.Length == 0)
            return;
        _remainingTime = Data.ExpireDateTime - KelGm.ServerTimeNow;
        var second = (long)Math.Floor(_remainingTime.TotalSeconds);
        if (second == shownSecond)
            return;
        shownSecond = second;
        RemainingTimeText.Text = CountdownText(_remainingTime, _lessThanDayText);
    }

    /// <summary>Days and hours for a day or more; hours, minutes and seconds under that; at the end " 00:00" alone.</summary>
    public static string CountdownText(TimeSpan left, string lessThanDayText)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (left.TotalDays >= 1)
        {
            Localization.SetParameter("DAY", string.Format(invariant, "{0:D1}", left.Days));
            Localization.SetParameter("HOUR", string.Format(invariant, "{0:D1}", left.Hours));
            return Localization.Translate("LeagueTexts/CountdownText2");
        }
        if (left.TotalSeconds <= 0)
            return " 00:00";
        return left.Hours >= 1
            ? lessThanDayText + string.Format(invariant, " {0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds)
            : lessThanDayText + string.Format(invariant, " {0:D2}:{1:D2}", left.Minutes, left.Seconds);
    }

    protected override void OnDisable()
    {
        if (LeaderboardData.Count > 0)
        {
            Scroller.SetDataAfterAnimation(LeaderboardData, _playerNewIndex);
            Scroller.InitPlayerCellClone();
            Scroller.Enable(true);
        }
        Scroller.ClearAll();
        DummyPlayerCell.Transform.KillTweens();
        DummyPlayerCell.SceneObject.SetActive(false);
        if (CoroutineController.IsCoroutineRunning(AnimationRoutineKey))
            CoroutineController.StopCoroutine(AnimationRoutineKey);
        if (subscribed)
            QuenLeaderboardController.LeaderboardExpired -= OnLeaderboardExpired;
        subscribed = false;
    }

    void OnLeaderboardExpired(Leaderboard board) => OnOkayButtonClicked();

    int Shifted(int index)
    {
        if (_promotionRank != -1 && index >= _promotionRank)
            index++;
        if (_relegationRank != -1 && index >= _relegationRank)
            index++;
        return index;
    }

    /// <summary>+1 when the player climbed, -1 when the player fell; no move counts as a climb.</summary>
    int Direction => _playerPreviousIndex - _playerNewIndex >= 0 ? 1 : -1;

    /// <summary>From one row to the next.</summary>
    public float Pitch => ((UiRect)DummyPlayerCell.Transform).Size.Y + Scroller.Spacing;

    IEnumerator<Wait> CloseDistanceRoutine(Action onComplete)
    {
        yield return Wait.Seconds(Delay);
        var moving = Scroller.GetCellAtIndex(_playerPreviousIndex)!;
        moving.SceneObject.SiblingIndex = int.MaxValue;
        yield return Wait.For(Move(moving.Transform));
        Finish(onComplete);
    }

    IEnumerator<Wait> FarDistanceRoutine(Action onComplete)
    {
        DummyPlayerCell.SetData(Scroller, LeaderboardData[_playerPreviousIndex], _playerPreviousIndex);
        yield return Wait.Seconds(Delay);
        var start = Direction == -1 ? DummyCellDefaultPositionUp : DummyCellDefaultPositionDown;
        DummyPlayerCell.Transform.Position = start.Position;
        DummyPlayerCell.SceneObject.SetActive(true);
        DummyPlayerCell.SceneObject.SiblingIndex = int.MaxValue;
        yield return Wait.For(Move(DummyPlayerCell.Transform));
        if (DummyPlayerCell.SceneObject.ActiveSelf)
            DummyPlayerCell.SceneObject.SetActive(false);
        Finish(onComplete);
    }

    /// <summary>Grow, slide while the rows between make room, shrink back.</summary>
    IEnumerator<Wait> Move(Transform moving)
    {
        var target = Scroller.GetCellAtIndex(_playerNewIndex)?.Transform.Position ?? moving.Position;
        var scale = moving.LocalScale;
        var done = false;
        moving.TweenScale(ScaleAmount, ScaleDuration).WithEase(ScaleEase).OnComplete(() => done = true);
        yield return Wait.Until(() => done);
        done = false;
        MoveCells(moving, target, () => done = true);
        yield return Wait.Until(() => done);
        done = false;
        moving.TweenScale(scale, ScaleDuration).WithEase(ScaleEase).OnComplete(() => done = true);
        yield return Wait.Until(() => done);
    }

    void MoveCells(Transform moving, Vector3 target, Action onMoved)
    {
        moving.TweenPosition(target, MovementDuration).WithEase(MovementEase).OnComplete(onMoved);
        var direction = Direction;
        for (var position = _playerNewIndex; position != _playerPreviousIndex; position += direction)
        {
            if (Scroller.GetCellAtIndex(position) is not { } row)
                continue;
            var next = position + direction;
            var pitches = next == _promotionRank || next == _relegationRank ? 2 : 1;
            var rect = (UiRect)row.Transform;
            var end = rect.AnchoredPosition with { Y = rect.AnchoredPosition.Y - direction * pitches * Pitch };
            rect.TweenAnchoredPosition(end, MovementDuration).WithEase(MovementEase);
        }
    }

    void Finish(Action onComplete)
    {
        SwapPlayerRank(_playerPreviousIndex, _playerNewIndex);
        SwapPromotionAreas(_playerNewIndex, _playerPreviousIndex);
        Scroller.SetDataAfterAnimation(LeaderboardData, _playerNewIndex);
        Scroller.InitPlayerCellClone();
        Scroller.Enable(true);
        onComplete();
    }
}
