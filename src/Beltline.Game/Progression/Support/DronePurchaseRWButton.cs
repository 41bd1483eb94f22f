namespace Beltline.Progression;

/// <summary>Unlocks the drone for a number of videos, which may be watched over several runs.</summary>
public sealed class DronePurchaseRWButton : Component
{
    const DroneType Drone = DroneType.NormalDrone;

    public required Label adCountText;
    public required Button rwButton;

    /// <summary>Runs when the button withdraws because all its videos have been watched.</summary>
    public Action? onRWButtonRestored;

    static int Watched => PrefManager.GetDroneWatchedRWCount(Drone);

    static int Needed => RemoteManager.Instance.DroneActivationRWCount;

    protected override void OnStart()
    {
        rwButton.Clicked += () => RewardedVideo.Ask(CountVideo, rwButton);
        Refresh();
    }

    void CountVideo()
    {
        PrefManager.IncrementDroneWatchedRWCount(Drone, 1);
        FB_Init.Instance.CustomEvent($"drone_activation_rw_watched_{Watched}", PrefManager.GetLevel);
        if (Watched >= Needed)
        {
            ActionManager.GetShopData.Ask().AddNewDrone(Drone);
            FB_Init.Instance.CustomEvent("drone_activated_with_rw", PrefManager.GetLevel);
            ActionManager.OnDroneActivated.Raise(Drone);
        }
        Refresh();
    }

    void Refresh()
    {
        adCountText.Text = $"{Watched}/{Needed}";
        if (Watched < Needed)
            return;

        Object.SetActive(false);
        onRWButtonRestored?.Invoke();
    }
}
