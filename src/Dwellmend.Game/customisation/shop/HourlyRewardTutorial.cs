/*
 * Runs a two-step hint that popup events drive from one step to the next. StartTutorial waits
 * while a popup is active and otherwise goes to Step1; the opened need-cash popup leads to Step2,
 * and a change of the cool-down end date ends the hint. Each step points the looping hand and
 * raises its targets to LiftedOrder, which the handler that leaves the step resets. Closing the
 * need-cash popup returns to Step1, while another popup opening during step 1 ends the hint until
 * a popup closes. Handlers are removed before they are added, so that a repeated step does not
 * answer one event twice.
 */
namespace Dwellmend.Game;

/// <summary>
/// Shows a player who has never taken the hourly reward where it is: first the street screen's need-cash button, then
/// the reward in the need-cash popup. It ends when the reward is taken.
/// </summary>
public sealed class HourlyRewardTutorial : TutorialElement
{
    public const int LiftedOrder = 1010;
    const float HandSeconds = 0.6f;

    /// <summary>
    /// Both tweens loop without end on the same hand, so StopHand must kill them before a step
    /// starts its own, or two loops would pull the hand at once.
    /// </summary>
    TweenSequence? step1Sequence;
    Tween? step2Tween;
    Step step = Step.Idle;

    public enum Step { Idle, Waiting, One, Two, Ended }

    public required Image Hand { get; init; }
    public required Transform Step1Target { get; init; }
    public required IReadOnlyList<Transform> Step2Targets { get; init; }

    public Step CurrentStep => step;

    static PopupManager Popups => Nav.Popup;

    /// <summary>Whether the street screen should start the tutorial on the street it shows.</summary>
    public static bool ShouldStart =>
        !PlayerData.HourlyRewardTakenAtLeastOnce && PlayerData.CurrentStreetIndex > 0 && GameConfig.Instance.HourlyRewardEnabled;

    public override void StartTutorial()
    {
        Popups.Closed -= PopupOnClosed;
        if (Popups.ActiveView is not null)
        {
            // PopupOnClosed leads out of this state by calling StartTutorial again, which goes
            // back to waiting if a popup is still active then.
            step = Step.Waiting;
            Popups.Closed += PopupOnClosed;
            return;
        }

        ListenForAbort();
        base.StartTutorial();
        Hand.SceneObject.SetActive(false);
        (Hand.Transform.LocalScale, Hand.Transform.LocalRotation, Hand.Transform.LocalPosition) =
            (Vector3.One, Quaternion.Identity, Vector3.Zero);
        Step1();
    }

    /// <summary>
    /// Leaves the Popups.Closed handlers and the raised targets to the caller, because what follows
    /// differs: PopupOnOpening listens for the next close to start again, while
    /// OnHourlyRewardClaimed stops listening for good.
    /// </summary>
    public override void EndTutorial()
    {
        base.EndTutorial();
        step = Step.Ended;
        Hand.SceneObject.SetActive(false);
        StopHand();
        Popups.Opening -= PopupOnOpening;
        Popups.Opened -= OnPopupOpened;
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed -= OnHourlyRewardClaimed;
    }

    public override void ChangeSortingOrder(Transform target, int sortingOrder) => base.ChangeSortingOrder(target, sortingOrder);

    public void Step1()
    {
        step = Step.One;
        Hand.SceneObject.SetActive(true);
        StopHand();
        (Hand.Transform.LocalPosition, Hand.Transform.LocalEulerAngles) = (new(-88, -325, 0), new(0, 0, 140));
        PlayStep1Animation();
        ChangeStep1SortingOrder();
        Popups.Opened -= OnPopupOpened;
        Popups.Opened += OnPopupOpened;
    }

    public void Step2()
    {
        step = Step.Two;
        Hand.SceneObject.SetActive(true);
        StopHand();
        Hand.Transform.LocalEulerAngles = new(0, 0, 180);
        PlayStep2Animation();
        ChangeStep2SortingOrder();
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed -= OnHourlyRewardClaimed;
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed += OnHourlyRewardClaimed;

        // Closed without taking the reward, the popup would leave the dim with nothing lifted above it.
        Popups.Closed -= OnNeedCashClosed;
        Popups.Closed += OnNeedCashClosed;
    }

    public void PlayStep1Animation()
    {
        var hand = Hand.Transform;
        step1Sequence = Tweens.Sequence(hand)
            .Then(hand.TweenLocalX(-154, HandSeconds).WithEase(Ease.Linear))
            .With(hand.TweenLocalY(-414, HandSeconds).WithEase(Ease.Linear));
        step1Sequence.Looping(kind: LoopKind.BackAndForth);
    }

    public void PlayStep2Animation()
    {
        // These heights follow the same test by which NeedCashPopup shows the starter pack. With
        // the pack the hand loops between y 123 and 21, without it between -110 and -227, and x
        // stays 0.
        var (from, to) = NeedCashPopup.OffersStarterPack ? (123f, 21f) : (-110f, -227f);
        Hand.Transform.LocalPosition = new(0, from, 0);
        step2Tween = Hand.Transform.TweenLocalY(to, HandSeconds).WithEase(Ease.Linear).Looping(kind: LoopKind.BackAndForth);
    }

    public void ChangeStep1SortingOrder() => ChangeSortingOrder(Step1Target, LiftedOrder);

    public void ChangeStep2SortingOrder()
    {
        foreach (var target in Step2Targets)
            ChangeSortingOrder(target, LiftedOrder);
    }

    public void PopupOnOpening(string contentType)
    {
        // One opening uses this handler up, whichever popup it is. After the need-cash popup,
        // others may therefore open during step 2 without ending the hint, until OnNeedCashClosed
        // listens again.
        Popups.Opening -= PopupOnOpening;
        if (contentType == ContentTypes.NeedCashPopup)
            return;

        Popups.Opened -= OnPopupOpened;
        EndTutorial();
        ResetSortingOrder(Step1Target);
        Popups.Closed -= PopupOnClosed;
        Popups.Closed += PopupOnClosed;
    }

    public void OnPopupOpened(string contentType)
    {
        // Another popup leaves the handler in place, so step 1 still waits for the need-cash
        // popup.
        if (contentType != ContentTypes.NeedCashPopup)
            return;
        Popups.Opened -= OnPopupOpened;
        ResetSortingOrder(Step1Target);
        Step2();
    }

    public void PopupOnClosed(string contentType)
    {
        Popups.Closed -= PopupOnClosed;
        StartTutorial();
    }

    public void OnHourlyRewardClaimed()
    {
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed -= OnHourlyRewardClaimed;
        // Must go before the popup closes, or OnNeedCashClosed would bring back step 1 for a
        // reward already taken.
        Popups.Closed -= OnNeedCashClosed;
        ResetStep2();
        EndTutorial();
    }

    // Once nothing that it lifts can be pressed, the dim goes too: the street screen may have gone, or the reward may be
    // on its way while its coins fly.
    protected override void OnUpdate()
    {
        var targets = step == Step.Two ? Step2Targets : step == Step.One ? [Step1Target] : [];
        // The count matters because Any is false on an empty list: without it, the idle, waiting
        // and ended states would run the ending on every update. In step 2 a single pressable
        // target is enough to keep the hint up.
        if (targets.Count > 0 && !targets.Any(CanBePressed))
        {
            Popups.Closed -= OnNeedCashClosed;
            // Either step may be the current one here, so both sets of targets are reset.
            // PopupOnClosed is not subscribed during the steps, so this ending does not restart
            // the hint.
            ResetStep1And2();
            EndTutorial();
        }
    }

    protected override void OnDestroy()
    {
        Popups.Closed -= PopupOnClosed;
        Popups.Closed -= OnNeedCashClosed;
        Popups.Opening -= PopupOnOpening;
        Popups.Opened -= OnPopupOpened;
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed -= OnHourlyRewardClaimed;
    }

    void OnNeedCashClosed(string contentType)
    {
        if (contentType != ContentTypes.NeedCashPopup)
            return;
        Popups.Closed -= OnNeedCashClosed;
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed -= OnHourlyRewardClaimed;
        ResetStep2();

        // Back at step 1, any other popup must end the hint again, or it would open under the dim, out of reach.
        ListenForAbort();
        Step1();
    }

    void ListenForAbort()
    {
        Popups.Opening -= PopupOnOpening;
        Popups.Opening += PopupOnOpening;
    }

    /// <summary>
    /// Looks for a button on the target or below it, since the raised object may be only a
    /// container; whether that button is interactable is not considered.
    /// </summary>
    static bool CanBePressed(Transform target) =>
        target.SceneObject.ActiveInScene && target.SceneObject.GetInChildren<Button>() is not null;

    void ResetStep2()
    {
        foreach (var target in Step2Targets)
            ResetSortingOrder(target);
    }

    void ResetStep1And2()
    {
        ResetSortingOrder(Step1Target);
        ResetStep2();
    }

    void StopHand()
    {
        step1Sequence?.Kill();
        step2Tween?.Kill();
        (step1Sequence, step2Tween) = (null, null);
    }
}
