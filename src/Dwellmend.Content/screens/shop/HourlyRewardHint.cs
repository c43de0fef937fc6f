using static Dwellmend.Content.Widgets;

namespace Dwellmend.Content;

/// <summary>The hand that shows a player the hourly reward: at the street screen's need-cash button, then in the popup.</summary>
public static class HourlyRewardHint
{
    // Above the dim and the lifted buttons.
    const int SortingOrder = HourlyRewardTutorial.LiftedOrder + 1;

    /// <summary>
    /// The hand swings along a path of its own; the spot that it swings about is kept on what it points at, so the path
    /// lands there wherever that is on the screen. In the popup its finger stays on the claim button, and the amount above
    /// shows at the bottom of each swing.
    /// </summary>
    public static HourlyRewardTutorial Build(Transform needCashButton, NeedCashPopup needCash, Image dim)
    {
        var hand = Icon(Icons.Hand, 150).Out(out Image handImage);
        var spot = Box(1, 1, hand).Named("Hand spot");
        var step2Targets = new[] { needCash.HourlyReward.Transform, needCash.HourlyReward.ClaimContainer.Transform };
        var root = Sheet("Hourly reward hint", spot)
            .Having(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder })
            .Hidden();
        var tutorial = root.Add(new HourlyRewardTutorial
        {
            TutorialType = TutorialTypes.HourlyRewardTutorial,
            BlackenImage = dim,
            Hand = handImage,
            Step1Target = needCashButton,
            Step2Targets = step2Targets,
        });
        root.EveryFrame(() =>
        {
            var (target, middle) = tutorial.CurrentStep == HourlyRewardTutorial.Step.Two
                ? (step2Targets[0], new Vector3(0, NeedCashPopup.OffersStarterPack ? 132 : -108, 0))
                : (needCashButton, new Vector3(-121, -370, 0));
            spot.Transform.Position = target.Position;
            spot.Transform.LocalPosition -= middle;
        });
        return tutorial;
    }
}
