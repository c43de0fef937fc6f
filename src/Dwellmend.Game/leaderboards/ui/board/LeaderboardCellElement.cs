/*
 * Fills one row of a recycled ranking list from an entry and opens the player's details on a tap.
 * The list calls SetData again whenever the row is reused; that stores the entry, decides whether
 * it is the local player's and passes on to HandleView, which repaints every part. A subclass can
 * change the look by overriding HandleView alone. The row also listens to its list's ListEnabled
 * event, from the first SetData that brings a list until the row is destroyed.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>One player's row of a ranking: rank, icon, flag, name and score. A tap shows the player's details.</summary>
public class LeaderboardCellElement : RecyclingCellView
{
    public required Label NameText { get; init; }
    public required Label RankText { get; init; }
    public required Label ScoreText { get; init; }
    public Image? Flag { get; init; }
    public Image? ProfilePicture { get; init; }
    public Image? Background { get; init; }
    public Sprite? BackgroundSpritePlayer { get; init; }
    public Sprite? BackgroundSpriteOthers { get; init; }
    public Button? Button { get; init; }

    /// <summary>The score's size, and the smaller one that a long score takes.</summary>
    public float ScoreFontSize { get; init; } = 25;

    public float SmallScoreFontSize { get; init; } = 20;

    public LeaderboardScrollWrapper? ScrollerElement { get; private set; }
    public GameLeaderboardEntryModel? Data { get; private set; }
    public bool IsPlayer { get; private set; }

    /// <summary>
    /// Added to the scene object on first use, so a template without one still works; later reads
    /// find the same element.
    /// </summary>
    public LayoutElement LayoutElement => SceneObject.Get<LayoutElement>() ?? SceneObject.Add(new LayoutElement());

    /// <summary>The rank as it is written on a row: 12 reads "12.".</summary>
    public static string RankLabel(uint rank) => rank.ToString(CultureInfo.InvariantCulture) + ".";

    public virtual void SetData(LeaderboardScrollWrapper? list, LeaderboardEntryModel? entry, int index)
    {
        // An entry of another type leaves Data null: the row then shows a blank rank and a zero
        // score, and a tap does nothing.
        Data = entry as GameLeaderboardEntryModel;
        // Only the first list is taken. A recycled row comes through here many times, and
        // subscribing each time would call the handler once per reuse.
        if (ScrollerElement is null && list is not null)
        {
            ScrollerElement = list;
            list.ListEnabled += OnScrollerEnable;
        }
        IsPlayer = entry is not null && entry.PlayerId == KelGm.PlayerId;
        HandleView(index, IsPlayer);
    }

    public virtual void OnClick()
    {
        // A tap that lands while the list is moving is ignored, so stopping a scroll does not open
        // an overlay.
        if (ScrollerElement?.IsScrolling == true || Data is null)
            return;
        Nav.Overlay.Open(new PlayerInfoOverlayParams(Data));
    }

    /// <summary>Told when the list freezes or goes live again; rows have nothing to do then.</summary>
    public virtual void OnScrollerEnable(bool enabled) { }

    protected virtual void HandleView(int index, bool isPlayer)
    {
        // Names come from players, so markup in them is shown as typed and a long one stays on its
        // line.
        NameText.Style = NameText.Style with { RichText = false, Wrap = false };
        NameText.Text = LeaderboardNames.Plain(Data?.PlayerName);
        RankText.Text = Data is null ? "" : RankLabel(Data.PlayerRank);
        var score = Data?.PlayerScore ?? 0;
        // 99,999 still takes the normal size; 100,000 is the first score to take the small one.
        ScoreText.FontSize = score < 100_000 ? ScoreFontSize : SmallScoreFontSize;
        ScoreText.Text = score.Scientify().Beautify(2);
        Flag?.Sprite = Data?.FlagSprite;
        // A recycled row may have shown a flag before, so the image is switched off when this
        // entry has none and on again when it has.
        Flag?.SceneObject.SetActive(Data?.FlagSprite is not null);
        ProfilePicture?.Sprite = Data?.ProfilePicture;
        Background?.Sprite = isPlayer ? BackgroundSpritePlayer : BackgroundSpriteOthers;
    }

    protected override void OnCreate()
    {
        if (Button is not null)
            Button.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        if (ScrollerElement is not null)
            ScrollerElement.ListEnabled -= OnScrollerEnable;
    }
}
