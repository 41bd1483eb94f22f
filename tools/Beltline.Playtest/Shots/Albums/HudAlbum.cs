/*
 * Photographs the tutorial in a default session, then boots another with the floor button tied to
 * the bullet state and taps that button for the locked picture.
 */
namespace Beltline.Playtest;

sealed class HudAlbum : Album
{
    public override void Take(Studio studio)
    {
        var host = studio.Boot();
        host.BeginPlay();
        host.Run(1.4);
        studio.Shoot("tutorial");

        host = studio.Boot(new() { Remote = { ["is_floor_button_connected_to_bullet_state"] = "true" } });
        host.BeginPlay();
        host.Fight(6);
        host.Tap<FloorUpgradeButton>();
        host.Run(0.3);
        studio.Shoot("floor-locked");
    }
}
