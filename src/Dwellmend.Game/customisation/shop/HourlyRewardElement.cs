namespace Dwellmend.Game;

/// <summary>
/// The hourly cash reward in the need-cash popup: free once the cool-down has run out, else to be had for a video.
/// </summary>
public sealed class HourlyRewardElement : Component
{
    bool checkOnUpdate;
    ScientificFloat reward = ScientificFloat.Zero;

#pragma warning disable CS0067 // Announced by nobody; kept for listeners that look for it.
    public static event Action? RewardClaimed;
#pragma warning restore CS0067

    public required Button ClaimButton { get; init; }
    public required SceneObject ClaimContainer { get; init; }
    public required SceneObject AdButtonContainer { get; init; }
    public required RewardedVideoButtonBehaviour RewardedButton { get; init; }
    public required SceneObject RemainingTime { get; init; }
    public required Label RewardText { get; init; }
    public required UiRect RewardLine { get; init; }
    public required UiRect ClaimAnchor { get; init; }
    public required UiRect AdAnchor { get; init; }
    public required UiRect NoButtonAnchor { get; init; }
    public required MovingCrystalAnimator CrystalAnimator { get; init; }

    public static bool IsRewardActive => PlayerData.RewardCooldownEndDate - Clock.UtcNow <= TimeSpan.Zero;

    /// <summary>The amount that the block shows, and pays.</summary>
    public ScientificFloat Reward => reward;

    static TimeSpan Cooldown => GameConfig.Instance.PremiumRewardedCooldown;

    /// <summary>
    /// Books the coins together with the new cool-down, so that neither is saved without the other; the crystals that fly
    /// afterwards only show it.
    /// </summary>
    public void GiveReward(bool withVideo)
    {
        PlayerData.HourlyRewardTakenAtLeastOnce = true;
        PlayerData.RewardCooldownEndDate = Clock.UtcNow + Cooldown;
        PlayerData.Coin += reward;
        if (PlayerData.PushRegistered)
            PushNotificationController.Instance.SendNotification(PushNotificationTemplateKeys.HourlyReward, Cooldown);
        else
        {
            PushNotificationController.PushAttributesAvailable -= OnPushAttributesAvailable;
            PushNotificationController.PushAttributesAvailable += OnPushAttributesAvailable;
        }
        SetLayout();
        CrystalAnimator.SceneObject.SetActive(true);
        CrystalAnimator.Move();
    }

    /// <summary>A second press of the same button, before the layout has changed, finds the reward taken.</summary>
    public void OnRewardClaimed()
    {
        if (IsRewardActive)
            GiveReward(false);
    }

    public void OnRewardedVideoFinished(RewardedVideoResult result)
    {
        if (result == RewardedVideoResult.Watched)
            GiveReward(true);
    }

    public void SetLayout()
    {
        var free = IsRewardActive;
        ClaimContainer.SetActive(free);
        AdButtonContainer.SetActive(!free);
        RemainingTime.SetActive(!free);
        var anchor = free ? ClaimAnchor : AdButtonContainer.ActiveInScene ? AdAnchor : NoButtonAnchor;
        RewardLine.AnchoredPosition = anchor.AnchoredPosition;
        checkOnUpdate |= !free;
    }

    public void OnRewardEndDateChanged() => SetLayout();

    public void OnPushAttributesAvailable(string serviceId, string token)
    {
        PushNotificationController.PushAttributesAvailable -= OnPushAttributesAvailable;
        PushNotificationController.Instance.SendNotification(PushNotificationTemplateKeys.HourlyReward,
            PlayerData.RewardCooldownEndDate - Clock.UtcNow);
    }

    protected override void OnCreate()
    {
        RewardedButton.VideoFinished += OnRewardedVideoFinished;
        ClaimButton.Clicked += OnRewardClaimed;
    }

    protected override void OnEnable()
    {
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed += OnRewardEndDateChanged;
        SetLayout();
        reward = GameExtensions.CalculateHourlyReward();
        RewardText.Text = reward.Beautify(2);
        checkOnUpdate = !IsRewardActive;
        CrystalAnimator.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (checkOnUpdate && IsRewardActive)
        {
            SetLayout();
            checkOnUpdate = false;
        }
    }

    protected override void OnDisable() =>
        PlayerData.Stats[StatKeys.HourlyRewardCooldownEndDate].Changed -= OnRewardEndDateChanged;

    protected override void OnDestroy()
    {
        RewardedButton.VideoFinished -= OnRewardedVideoFinished;
        ClaimButton.Clicked -= OnRewardClaimed;
        PushNotificationController.PushAttributesAvailable -= OnPushAttributesAvailable;
    }
}

/// <summary>The time left until the hourly reward is free again.</summary>
public sealed class HourlyRewardRemainingTimeElement : Component
{
    public required Label Text { get; init; }

    protected override void OnUpdate()
    {
        Localization.SetParameter("time", (PlayerData.RewardCooldownEndDate - Clock.UtcNow).ToFormattedString());
        Text.Text = Localization.Translate("Ingame/RemainingTimeText");
    }
}
