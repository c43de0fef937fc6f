namespace Dwellmend.Game;

/// <summary>
/// The hourly cash reward in the need-cash popup: free once the cool-down has run out, else to be had for a video.
/// </summary>
public sealed class HourlyRewardElement : Component
{
    bool checkOnUpdate;
    bool claimInFlight;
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
    /// Sends the coins on their way. They, the new cool-down and the push are booked together as the first of them
    /// arrives, and saved at once, so that a game killed during the flight has neither paid the reward nor used it up.
    /// </summary>
    public void GiveReward(bool withVideo)
    {
        // With no cool-down the reward stays free, so only this stops a second press from paying a second time.
        if (claimInFlight)
            return;
        claimInFlight = true;
        var amount = reward;

        // The new cool-down runs from the press, not from the coins' arrival.
        var freeAgainAt = Clock.UtcNow + Cooldown;
        SetLayout();
        CrystalAnimator.SceneObject.SetActive(true);
        if (CrystalAnimator.Crystals.Count == 0)
            BookReward(amount, freeAgainAt);
        else
            CrystalAnimator.Move(() => BookReward(amount, freeAgainAt));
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

    /// <summary>While the coins of a claim fly, the block offers nothing and shows the reward alone.</summary>
    public void SetLayout()
    {
        var free = IsRewardActive;
        ClaimContainer.SetActive(free && !claimInFlight);
        AdButtonContainer.SetActive(!free && !claimInFlight);
        RemainingTime.SetActive(!free && !claimInFlight);
        var anchor = ClaimContainer.ActiveSelf ? ClaimAnchor : AdButtonContainer.ActiveInScene ? AdAnchor : NoButtonAnchor;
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
        CoroutineController.DoAfterFixedUpdate(() => Layout.Rebuild(RewardLine.SceneObject));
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

    void BookReward(ScientificFloat amount, DateTime freeAgainAt)
    {
        claimInFlight = false;
        PlayerData.Coin += amount;
        PlayerData.HourlyRewardTakenAtLeastOnce = true;
        PlayerData.RewardCooldownEndDate = freeAgainAt;
        PlayerData.SaveNow();
        if (PlayerData.PushRegistered)
            PushNotificationController.Instance.SendNotification(PushNotificationTemplateKeys.HourlyReward,
                freeAgainAt - Clock.UtcNow);
        else
        {
            PushNotificationController.PushAttributesAvailable -= OnPushAttributesAvailable;
            PushNotificationController.PushAttributesAvailable += OnPushAttributesAvailable;
        }
        SetLayout();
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
