namespace Dwellmend.Game;

/// <summary>The view of one amount of a reward.</summary>
public sealed class QuenRewardElement : Component
{
    public required Label AmountText { get; init; }

    public void Initialize(string text) => AmountText.Text = text;
}

/// <summary>The amount views of a popup, by the name of the reward value that each shows ("soft", "rewardMultiplier").</summary>
public sealed class RewardViewElementDictionary : Dictionary<string, QuenRewardElement>;

/// <summary>
/// A popup that names a server reward, shows its amounts and lets the player take it. However it closes, the reward it holds
/// then leaves the store of unclaimed rewards; paying is for the popups that derive it.
/// </summary>
public abstract class QuenRewardPopupBase : PopupView
{
    const float StartScale = 0.3f;
    const float OpenScale = 0.95f;
    const float OpenSeconds = 0.3f;

    readonly List<SceneObject> _activeViews = [];

    public required Label TitleText { get; init; }
    public required Label MessageText { get; init; }
    public required RewardViewElementDictionary Elements { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>The reward shown; none once the popup has closed.</summary>
    public RewardData? CurrentReward { get; protected set; }

    public override void Close()
    {
        base.Close();
        ClaimButton.Interactable = false;
        ClaimButton.Clicked -= ConfirmAndClose;
        if (CurrentReward is { } reward)
            QuenRewardsController.ClaimReward(reward.GetId());
        CurrentReward = null;
        DisposeRewardViews();
    }

    public virtual void ConfirmAndClose() => Close();

    public virtual void InitializePopup(QuenRewardPopupParams parameters)
    {
        ClaimButton.Interactable = true;
        ClaimButton.Clicked -= ConfirmAndClose;
        ClaimButton.Clicked += ConfirmAndClose;
        _activeViews.Clear();
        CurrentReward = parameters.Reward;
        TitleText.Text = GetTitleText(parameters);
        MessageText.Text = GetMessageText(parameters);
        foreach (var (name, value) in parameters.Reward.CustomReward?.Enumerate() ?? [])
        {
            if (Elements.TryGetValue(name, out var element))
                InitializeRewardView(value, element);
        }
    }

    public virtual void InitializeRewardView(float value, QuenRewardElement element)
    {
        element.Initialize(GetRewardFormatted(value));
        element.SceneObject.SetActive(true);
        _activeViews.Add(element.SceneObject);
    }

    public virtual void DisposeRewardViews()
    {
        foreach (var view in _activeViews)
            view.SetActive(false);
    }

    public virtual string GetTitleText(QuenRewardPopupParams parameters) => "Congratulations";

    public virtual string GetMessageText(QuenRewardPopupParams parameters) => "You earned the following...";

    /// <summary>A float's usual text: seven significant digits, so 12345678 reads 1.234568E+07.</summary>
    public virtual string GetRewardFormatted(float value) => value.ToString("G7", System.Globalization.CultureInfo.CurrentCulture);

    /// <summary>The game's reward popups swing in to a little under their full size, and report opened there.</summary>
    protected void SwingIn()
    {
        SetCloseButtonVisibility(false);
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(StartScale);
        Transform.TweenScale(OpenScale, OpenSeconds).WithEase(Ease.OutBack).InRealTime().OnComplete(SwungIn);
    }

    /// <summary>The end of the swing: the popup reports opened and shows its close button.</summary>
    protected virtual void SwungIn() => FinishOpening();

    /// <summary>Takes the popup's turn in the frame's payments: the claim button is pressed once, however fast.</summary>
    protected bool TakeClaim()
    {
        if (!ClaimButton.Interactable)
            return false;
        ClaimButton.Interactable = false;
        return true;
    }
}

/// <summary>The plain reward popup: it shows a reward and removes it from the store when it closes.</summary>
public sealed class QuenRewardPopup : QuenRewardPopupBase
{
    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        if (parameters is QuenRewardPopupParams reward)
            InitializePopup(reward);
    }
}
