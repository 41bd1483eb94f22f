/*
 * Opens and closes the drone's popup, and runs the bobbing of its icon only while the popup is
 * open. On start it makes sure that the arsenal holds the drone, then announces it, which has
 * DroneSystemListener put it in the air. As the drone is then owned, the upgrade button replaces
 * the purchase buttons.
 */
namespace Beltline.Progression;

/// <summary>The drone's popup. It also hands the player the drone when the scene starts.</summary>
public sealed class DroneUpgradePanel : UIPanelBase
{
    public required DronePanelButton dronePanelActivationButton;
    public required SceneObject[] purchaseButtons;
    public required SceneObject upgradeButton;
    public required RectTransform droneIcon;
    public required float floatingAmount;
    public required float floatingTime;

    Tween droneIconSequence;

    public void ActivatePanel(bool active)
    {
        SetOpen(active);
        if (active)
            droneIconSequence.Resume();
        else
            droneIconSequence.Pause();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        droneIconSequence = Tweens.Sequence(Float(floatingAmount), Float(-floatingAmount))
            .Forever(LoopKind.Yoyo).InRealTime().For(droneIcon);
    }

    protected override void OnStart()
    {
        var arsenal = ActionManager.GetShopData.Ask();
        if (!arsenal.IsDroneActive(DroneType.NormalDrone))
            arsenal.AddNewDrone(DroneType.NormalDrone);
        // DroneSystemListener subscribes in OnCreate, so this has to wait for OnStart to be heard.
        ActionManager.OnDroneActivated.Raise(DroneType.NormalDrone);
        dronePanelActivationButton.Init();

        upgradeButton.SetActive(true);
        foreach (var button in purchaseButtons)
            button.SetActive(false);
    }

    /// <summary>
    /// The move is relative, so the two halves of the sequence cancel out: with an amount of 20 the
    /// icon rises 20 and sinks 20.
    /// </summary>
    Tween Float(float rise) => droneIcon.MoveAnchoredYTo(rise, floatingTime).Relative().Eased(Ease.InOutQuad);
}
