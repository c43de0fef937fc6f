namespace Dwellmend.Game;

/// <summary>What both looks of a zone band share: a text whose outline takes the zone's colour.</summary>
public abstract class ZoneBandView : RecyclingCellView
{
    public required Label ZoneText { get; init; }
    public Color PromotionColor { get; init; } = Color.White;
    public Color RelegationColor { get; init; } = Color.White;

    public bool IsPromotion { get; private set; }

    public LayoutElement LayoutElement => SceneObject.Get<LayoutElement>() ?? SceneObject.Add(new LayoutElement());

    protected void ShowZone(bool isPromotionZoneCell, string promotionTerm, string relegationTerm)
    {
        IsPromotion = isPromotionZoneCell;
        ZoneText.Text = Localization.Translate(isPromotionZoneCell ? promotionTerm : relegationTerm);
        ZoneText.OutlineColor = isPromotionZoneCell ? PromotionColor : RelegationColor;
    }
}

/// <summary>The band that marks where the promotion or the relegation zone begins; its arrows turn to point the way.</summary>
public sealed class LeaderboardZoneCellElement : ZoneBandView
{
    public Image? Background { get; init; }
    public Transform? LeftArrowImage { get; init; }
    public Transform? RightArrowImage { get; init; }
    public Sprite? PromotionSprite { get; init; }
    public Sprite? RelegationSprite { get; init; }

    public void SetData(bool isPromotionZoneCell)
    {
        ShowZone(isPromotionZoneCell, "LeagueTexts/PromotionZone", "LeagueTexts/RelegationZone");
        Background?.Sprite = isPromotionZoneCell ? PromotionSprite : RelegationSprite;
        var turn = new Vector3(0, 0, isPromotionZoneCell ? 0 : 180);
        LeftArrowImage?.LocalEulerAngles = turn;
        RightArrowImage?.LocalEulerAngles = turn;
    }
}
