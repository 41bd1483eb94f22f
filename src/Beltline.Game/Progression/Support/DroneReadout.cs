/*
 * Fills in the drone's level, its damage and its shots per second, the last two for the current
 * level and for the next. It does so on each enable and whenever a drone upgrade is announced, and
 * leaves the labels untouched while the scene has no drone.
 */
namespace Beltline.Progression;

/// <summary>Shows the drone's level, and what the next one makes of its damage and its rate of fire.</summary>
public sealed class DroneReadout : Component
{
    public required Label levelText;
    public required Label damageText, nextDamageText;
    public required Label rateText, nextRateText;

    protected override void OnCreate() => ActionManager.OnDroneUpgraded.Add(_ => Refresh());

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        if (Scene.Find<DroneController>() is not { } drone)
            return;

        // The controller gives the seconds between shots, so the rate is the reciprocal: 0.4 shows
        // as 2.5.
        var level = DroneController.ArsenalLevel;
        levelText.Text = $"Lv.{level}";
        (damageText.Text, nextDamageText.Text) = (Figure(drone.DamageAt(level)), Figure(drone.DamageAt(level + 1)));
        (rateText.Text, nextRateText.Text) = (Figure(1 / drone.IntervalAt(level)), Figure(1 / drone.IntervalAt(level + 1)));
    }

    static string Figure(float value) => FormattableString.Invariant($"{value:0.0}");
}
