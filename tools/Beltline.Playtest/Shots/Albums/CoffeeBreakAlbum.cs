/*
 * Sets interstitial_time to 8, waits for the cup and then for the gift to be found, and
 * photographs each a moment after it appears.
 */
namespace Beltline.Playtest;

sealed class CoffeeBreakAlbum : Album
{
    public override void Take(Studio studio)
    {
        var host = studio.Boot(new() { Remote = { ["interstitial_time"] = "8" } });
        host.BeginPlay();
        host.RunUntil(() => Finger.FindAll("Coffee break/Cup").Any(), 10);
        host.Run(1.6);
        studio.Shoot("coffee-break");
        host.RunUntil(() => Finger.FindAll("Coffee break/Gift").Any(), 10);
        host.Run(0.4);
        studio.Shoot("coffee-break-gift");
    }
}
