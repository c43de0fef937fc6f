namespace Dwellmend.Game;

/// <summary>Comes up when the player is short of coins: the hourly reward and, until it is bought, the starter pack.</summary>
public sealed class NeedCashPopup : PopupView
{
    public required HourlyRewardElement HourlyReward { get; init; }
    public required SceneObject StarterPack { get; init; }

    /// <summary>Whether the popup offers the starter pack, which moves what the hourly reward tutorial points at.</summary>
    public static bool OffersStarterPack => GameConfig.Instance.StarterPackEnabled && !PlayerData.StarterPackBought;

    public override void Open(ContentParams parameters)
    {
        HudScene.ShowBanner(false);
        base.Open(parameters);
    }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        StarterPack.SetActive(OffersStarterPack);
    }

    public override void OnOpened()
    {
        HudScene.ShowBanner(false);
        base.OnOpened();
    }

    /// <summary>Back on the street screen the banner stays away, as that screen wants it.</summary>
    public override void Close()
    {
        base.Close();
        HudScene.ShowBanner(Nav.Panel.ActivePanelView is not NewFlatPanel);
    }
}

/// <summary>The street screen's need-cash button, which pulses while the hourly reward is free.</summary>
public sealed class NeedCashButtonElement : Component
{
    const float PulseSeconds = 0.5f;
    static readonly Color PulseColor = new(0.8785231f, 0.7370061f, 0.9245283f, 1);

    bool checkOnUpdate;
    bool animating;

    public required Image Image { get; init; }

    public static bool IsRewardActive => HourlyRewardElement.IsRewardActive;

    public bool IsAnimating => animating;

    public void StartAnimations()
    {
        Image.TweenColor(PulseColor, PulseSeconds).Looping(kind: LoopKind.BackAndForth);
        Image.Transform.TweenScale(1.1f, PulseSeconds).Looping(kind: LoopKind.BackAndForth);
        animating = true;
    }

    public void Reset()
    {
        Tweens.Kill(Image, complete: true);
        Image.Transform.KillTweens(complete: true);
        Image.Color = Color.White;
        Image.Transform.LocalScale = Vector3.One;
        checkOnUpdate = true;
        animating = false;
    }

    protected override void OnEnable()
    {
        checkOnUpdate = !IsRewardActive;
        if (IsRewardActive)
            StartAnimations();
    }

    protected override void OnUpdate()
    {
        if (IsRewardActive && checkOnUpdate)
        {
            StartAnimations();
            checkOnUpdate = false;
        }
        else if (!IsRewardActive && animating)
            Reset();
    }

    protected override void OnDisable() => Reset();
}
