/*
 * Photographs a start without internet, then three kinds of ad in a second session. The offline
 * session is installed but not booted, because its picture is of the start itself.
 */
namespace Beltline.Playtest;

sealed class ServicesAlbum : Album
{
    public override void Take(Studio studio)
    {
        var offline = studio.Install(new() { Saves = () => new LocalInternet { IsOnline = false }.Serve() }).Host;
        offline.Run(2);
        offline.Tap("RETRY");
        offline.Run(0.2);
        studio.Shoot("start-offline");

        var host = studio.Boot();
        host.ReachPlayButton();
        host.Run(5);
        studio.Shoot("ad-banner");

        ActionManager.ShowInterstitialAd.Raise(_ => { }, () => { });
        host.Run(1.2);
        studio.Shoot("ad-interstitial");
        // Waits out the interstitial's full length, so that it is over before the rewarded ad is
        // asked for.
        host.Run(LocalAds.InterstitialSeconds);

        ActionManager.ShowRewardedAd.Raise(_ => { }, _ => { });
        host.Run(1.5);
        studio.Shoot("ad-rewarded");
    }
}
