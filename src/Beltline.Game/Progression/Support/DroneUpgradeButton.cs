/*
 * Offers a rewarded video on each click and hands it the upgrade as its callback.
 */
namespace Beltline.Progression;

/// <summary>Gives the drone a level for a video.</summary>
public sealed class DroneUpgradeButton : Component
{
    public required Button upgradeButton;

    protected override void OnCreate() =>
        upgradeButton.Clicked += () => RewardedVideo.Ask(Upgrade, upgradeButton, missed: static () => { });

    static void Upgrade()
    {
        // The arsenal changes before the announcement below, because DroneReadout reads the level
        // again as soon as it hears it.
        ActionManager.GetShopData.Ask().UpgradeDrone(DroneType.NormalDrone);
        FB_Init.Instance.CustomEvent($"drone_upgrade_rw_watched_{DroneController.ArsenalLevel}", PrefManager.GetLevel);
        ActionManager.OnDroneUpgraded.Raise(DroneType.NormalDrone);
    }
}
