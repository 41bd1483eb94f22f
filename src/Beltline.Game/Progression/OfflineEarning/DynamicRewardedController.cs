namespace Beltline.Progression;

/// <summary>The offline wheel: an arrow swings over five multipliers, and a video pays the one it stops on.</summary>
public sealed class DynamicRewardedController : Component
{
    const string SwingId = "Dynamic";

    // The angle at which each cell but the last ends.
    static readonly float[] CellEnds = [14.5f, 5, -3.75f, -13.75f];

    /// <summary>How many degrees the arrow swings to either side.</summary>
    public float rotationBorder;

    /// <summary>The seconds from the middle to one side.</summary>
    public float animationTime = 0.5f;

    public required Transform arrowPivotTransform;

    /// <summary>The cells, from the positive end of the swing.</summary>
    public required Label[] multiplierTexts;

    public required Image baseImage;
    public required Transform dynamicRWButton;
    public required Transform getButton;
    public required Label dynamicRWButtonText;
    public required Label getButtonText;

    DynamicRWButton rwButtonController = null!;
    OfflineEarningPanel offlineEarningPanel = null!;
    RemoteManager remoteManager = null!;
    Vector3 getButtonScale;
    float stopPoint;
    int rewardMoney;
    int lastIndex = -1;

    public static int CellAt(float angle)
    {
        var cell = 0;
        while (cell < CellEnds.Length && angle < CellEnds[cell])
            cell++;
        return cell;
    }

    public void Init()
    {
        remoteManager = RemoteManager.Instance;
        offlineEarningPanel = Object.FindInParents<OfflineEarningPanel>()!;
        rwButtonController = dynamicRWButton.Object.Get<DynamicRWButton>();
        rwButtonController.rewardedController = this;

        getButtonScale = getButton.LocalScale;
        getButton.Object.SetActive(false);
        getButtonText.Text = $"${offlineEarningPanel.offlineEarnedMoney}";

        var multipliers = remoteManager.GetDynamicRewardedProbability();
        for (var i = 0; i < multiplierTexts.Length; i++)
            Cell(i).SetMultiplier(multipliers[i]);

        ReadArrow();
        Swing(-rotationBorder, animationTime).After(0.25f)
            .OnComplete(() => Swing(rotationBorder, 2 * animationTime).Forever(LoopKind.Yoyo));
    }

    /// <summary>Opens the video button at once, and the plain one after a while.</summary>
    public void Activate()
    {
        getButton.Object.PopIn(getButtonScale, 0.25f).Linear().InRealTime(false).After(remoteManager.OfferNoThanksDelay)
            .OnStart(() => getButton.Object.SetActive(true));
        rwButtonController.canClick = true;
    }

    /// <summary>A video is ready: the cell under the arrow is the one that counts.</summary>
    public void HasRewardedProcess()
    {
        LockButtons();
        Cell(lastIndex).AnimateDynamicReward();
    }

    public void OnRewardedComplete()
    {
        LockButtons();
        offlineEarningPanel.offlineEarnedMoney = rewardMoney;
        PayFrom(dynamicRWButton);
    }

    public void OnRewardedSkipped() => GetButton();

    /// <summary>Pays the base amount.</summary>
    public void GetButton()
    {
        Stop();
        dynamicRWButton.Parent?.Object.SetActive(false);
        baseImage.Object.SetActive(false);
        getButton.LocalScale = getButtonScale;
        getButton.Object.SetActive(true);
        getButton.Object.Get<Button>().Interactable = false;
        PayFrom(getButton);
    }

    // The first half swing shares the identifier, because the button can be pressed before it ends.
    Tween Swing(float angle, float seconds) => Tweens
        .Value(stopPoint, angle, seconds, z => arrowPivotTransform.LocalEulerAngles = new(0, 0, z))
        .For(arrowPivotTransform).WithId(SwingId).Linear().InPhysicsStep().InRealTime().OnUpdate(ReadArrow);

    void ReadArrow()
    {
        stopPoint = arrowPivotTransform.LocalEulerAngles.Z;
        stopPoint.ClampWithin180Angle(-rotationBorder, rotationBorder);
        var cell = CellAt(stopPoint);
        if (cell == lastIndex)
            return;

        lastIndex = cell;
        rewardMoney = offlineEarningPanel.offlineEarnedMoney * Cell(cell).Multiplier;
        dynamicRWButtonText.Text = $"<size=40>CLAIM</size>\n{rewardMoney}";
    }

    void Stop()
    {
        Tweens.Kill(SwingId);
        getButton.KillTweens();
        rwButtonController.canClick = false;
    }

    void LockButtons()
    {
        Stop();
        dynamicRWButton.Object.Get<Button>().Interactable = false;
        getButton.Object.SetActive(false);
    }

    void PayFrom(Transform button) => GiftFlight.FlyGold(
        offlineEarningPanel.offlineEarnedMoney, button, "offline_earning_button", MoneyParticle.DefaultCount,
        offlineEarningPanel.OfflineMoneyClaimed);

    DynamicRewardMultiplier Cell(int index) => multiplierTexts[index].Object.Get<DynamicRewardMultiplier>();
}
