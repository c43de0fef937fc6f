namespace Dwellmend.Game;

/// <summary>
/// The come-back reward of an opened notification: its multiplier of the average flat price of the last street, in coins,
/// and a watched video multiplies those again. Laid out without a close button, it leaves only by a claim, once the coins
/// have flown.
/// </summary>
public sealed class ClaimRewardPopup : QuenRewardPopupBase
{
    /// <summary>Real seconds from the end of the swing to the close button's coming.</summary>
    public const float CloseButtonDelay = 2;

    static readonly KelLog Log = new(nameof(ClaimRewardPopup), DebugLevels.Debug);
    static readonly string _notificationTitleTextKey = "Popups/ComeBackReward";
    static readonly string _notificationMessageTextKey = "Popups/ComeBackReward";

    QuenRewardPopupParams? _params;
    ScientificFloat _finalReward = ScientificFloat.Zero;
    bool paying;
    int openings;

    public required RewardedVideoButtonBehaviour RewardedAdButton { get; init; }
    public required MovingCrystalAnimator MovingCrystal { get; init; }
    public required Label ClaimXText { get; init; }

    /// <summary>The coin icon that the coins start from.</summary>
    public required SceneObject DollarIcon { get; init; }

    /// <summary>The coins that a claim pays now.</summary>
    public ScientificFloat FinalReward => _finalReward;

    static int ClaimXCoefficient => GameConfig.Instance.ComeBackRewardClaimXCoef;

    public override bool OpenPopup(PopupParams parameters)
    {
        KelAdController.Instance.ToggleBannerVisibility(false);
        PlayerData.ShowBannerOnInternetStatusChanged = false;
        Open(parameters);
        Localization.LanguageChanged -= OnLocalize;
        Localization.LanguageChanged += OnLocalize;
        paying = false;
        RewardedAdButton.SceneObject.SetActive(true);
        RewardedAdButton.VideoFinished -= OnVideoFinished;
        RewardedAdButton.VideoFinished += OnVideoFinished;
        Localization.SetParameter("factor", ClaimXCoefficient.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ClaimXText.Text = Localization.Translate("Ingame/ClaimXText");
        SwingIn();
        if (parameters is QuenRewardPopupParams reward)
            InitializePopup(reward);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (DollarIcon.Parent is { } row)
                Layout.Rebuild(row);
            MovingCrystal.Transform.Position = DollarIcon.Transform.Position;
        });
        return true;
    }

    /// <summary>Reports opened at once, and shows the close button a while later unless the coins are already on their way.</summary>
    protected override void SwungIn()
    {
        OnOpened();
        var opening = ++openings;
        CoroutineController.DoAfterGivenTime(CloseButtonDelay, () =>
        {
            if (opening == openings && !paying && CurrentReward is not null)
                SetCloseButtonVisibility(true);
        });
    }

    public override void InitializePopup(QuenRewardPopupParams parameters)
    {
        base.InitializePopup(parameters);
        _params = parameters;
    }

    public override string GetRewardFormatted(float multiplier)
    {
        var average = GameExtensions.CalculateLastStreetAvarageFlatCost();
        _finalReward = average * multiplier;
        Log.Debug($"GetRewardFormatted rewardMultiplier:{multiplier}");
        Log.Debug($"GetRewardFormatted avarageFlatCost:{average}");
        Log.Debug($"GetRewardFormatted finalReward:{_finalReward}");
        return _finalReward.Beautify(2);
    }

    public override string GetTitleText(QuenRewardPopupParams parameters) =>
        Localization.Translate(_notificationTitleTextKey);

    public override string GetMessageText(QuenRewardPopupParams parameters) =>
        Localization.Translate(_notificationMessageTextKey);

    /// <summary>The plain claim.</summary>
    public override void ConfirmAndClose()
    {
        ClaimReward(false);
        RewardedAdButton.SceneObject.SetActive(false);
    }

    public void OnVideoFinished(RewardedVideoResult result)
    {
        if (result == RewardedVideoResult.Watched)
            ClaimReward(true);
    }

    /// <summary>Sends the coins on their way, paid as the first arrives. A second claim of either kind finds it taken.</summary>
    public void ClaimReward(bool rewarded)
    {
        if (paying || CurrentReward is not { } reward)
            return;
        paying = true;
        ClaimButton.Interactable = false;
        RewardedAdButton.SceneObject.SetActive(false);
        var amount = rewarded ? _finalReward * ClaimXCoefficient : _finalReward;
        _finalReward = amount;
        SetCloseButtonVisibility(false);
        MovingCrystal.SceneObject.SetActive(true);
        if (MovingCrystal.Crystals.Count == 0)
        {
            Pay(reward, amount);
            Close();
            return;
        }
        MovingCrystal.Move(() => Pay(reward, amount), Close);
    }

    public override void Close()
    {
        openings++;
        var banner = Nav.Panel.ActiveView is not NewFlatPanel;
        KelAdController.Instance.ToggleBannerVisibility(banner);
        PlayerData.ShowBannerOnInternetStatusChanged = banner;
        base.Close();
        Localization.LanguageChanged -= OnLocalize;
        RewardedAdButton.VideoFinished -= OnVideoFinished;
    }

    static void Pay(RewardData reward, ScientificFloat amount)
    {
        PlayerData.Coin += amount;
        QuenRewardsController.ClaimReward(reward.GetId());
        PlayerData.SaveNow();
    }

    void OnLocalize()
    {
        if (_params is null || paying)
            return;
        DisposeRewardViews();
        InitializePopup(_params);
    }
}
