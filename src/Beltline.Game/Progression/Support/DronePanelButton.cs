namespace Beltline.Progression;

/// <summary>The drone's button on the HUD, which also counts a rent down.</summary>
public sealed class DronePanelButton : Component
{
    public required CooldownTimer timerController;

    public void Init() => Object.SetActive(true);

    protected override void OnCreate()
    {
        ActionManager.OnDroneRent.Add(OnDroneRent);
        ActionManager.OnDroneActivated.Add(OnDroneActivated);
        timerController.Init();
        timerController.OnActivationTimerCompleted += () => ActionManager.OnDroneRentCompleted.Raise();
        Object.SetActive(false);
    }

    void OnDroneRent(int seconds)
    {
        // A new rent replaces a running one, and the timer would ignore a second start.
        timerController.KillActivationTimer();
        timerController.SetActivationTimer(seconds, false);
    }

    void OnDroneActivated(DroneType type) => timerController.KillActivationTimer();
}
