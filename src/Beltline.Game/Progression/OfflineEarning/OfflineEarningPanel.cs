/*
 * Decides at creation whether to open or to switch its object off. Opening works out the base
 * amount, sets the wheel up and pops the panel in, after which the wheel's buttons are activated.
 * The wheel reads offlineEarnedMoney, may overwrite it with the multiplied amount, and calls
 * OfflineMoneyClaimed through the gold flight.
 */
namespace Beltline.Progression;

/// <summary>Greets a player who has been away with the money earned meanwhile, at most once a run. It does not pause.</summary>
public sealed class OfflineEarningPanel : Component
{
    const int LastBeginnerStage = 2;
    const double ShareOfMoney = 0.3;
    const int LeastBase = 10;
    const int MostBase = 10_000;

    static bool isGameAlreadyStarted;

    public required SceneObject panelGO;
    public required SceneObject dimeBackground;
    public required DynamicRewardedController dynamicRewardedController;
    public required Label descriptionText;

    /// <summary>The base amount, until a video has multiplied it.</summary>
    public int offlineEarnedMoney;

    static OfflineEarningPanel() => ProcessState.OnReset(() => isGameAlreadyStarted = false);

    /// <summary>The payment is on its way: closes the popup.</summary>
    public void OfflineMoneyClaimed()
    {
        dimeBackground.SetActive(false);
        panelGO.Transform.ScaleTo(0, 0.2f).Eased(Ease.OutBack).OnComplete(() => panelGO.SetActive(false));
    }

    protected override void OnCreate()
    {
        if (PrefManager.GetTutorial > LastBeginnerStage && !isGameAlreadyStarted)
        {
            panelGO.FindInChildren<ObjectSizeSetter>()?.SetSize();
            // Set before the time check, so a player who was not away long enough is not asked
            // again in this run.
            isGameAlreadyStarted = true;
            if (PrefManager.GetOfflineOfferTimeDiff() >= RemoteManager.Instance.OfflineEarnOfferTime)
            {
                Open();
                return;
            }
        }
        Object.SetActive(false);
    }

    protected override void OnStart() => dynamicRewardedController.Object.SetActive(true);

    void Open()
    {
        // Money of 1,000 gives 300, while 20 gives 6, raised to 10, and 50,000 gives 15,000, cut
        // to 10,000. The random factor comes after the limits, so 300 ends between about 240 and
        // 330.
        var baseAmount = Math.Clamp((int)(PrefManager.GetMoney * ShareOfMoney), LeastBase, MostBase);
        offlineEarnedMoney = (int)(baseAmount * Dice.Range(0.8f, 1.1f));
        descriptionText.Text = $"<size=60>YOU EARNED</size>\n{offlineEarnedMoney}\n<size=50>OFFLINE</size>";

        dimeBackground.SetActive(true);
        panelGO.SetActive(true);
        // Needs offlineEarnedMoney to be set already, since the wheel puts it on its buttons and
        // multiplies it.
        dynamicRewardedController.Init();
        panelGO.PopIn(Vector3.One, 0.5f).InRealTime(false).OnComplete(dynamicRewardedController.Activate);
        PrefManager.SetOfflineOfferTime();
    }
}
