namespace Dwellmend.Game;

// TODO: incomplete
public sealed class SurpriseRewardPopupParams
{
    public SurpriseRewardPopupParams(SkinTypes skin) { }
}
