/*
 * Photographs the daily gift in one session and the store in three more: with products to collect,
 * with none, and with the sample's layouts. The saves handed to each session decide what it shows,
 * and OpenStore brings the last three to the same point.
 */
using VelmoraModule.DailyMission;

namespace Beltline.Playtest;

sealed class StoreAlbum : Album
{
    public override void Take(Studio studio)
    {
        var host = studio.Boot(new() { Saves = () => LastClaimed(daysAgo: 1, nextGift: 2) });
        host.Run(1.5);
        studio.Shoot("daily-gift");
        host.Tap("Daily gift/CLAIM");
        host.Run(0.55);
        studio.Shoot("daily-gift-claimed");

        host = OpenStore(studio, () => LastClaimed(daysAgo: 2));
        studio.Shoot("store");
        host.Tap<DailyProductButton>();
        host.Run(0.25);
        studio.Shoot("store-collected");

        OpenStore(studio, () => LastClaimed(daysAgo: -3));
        studio.Shoot("store-empty");

        host = OpenStore(studio, SampleStore.Install);
        const int pictures = 3;
        for (var i = 0; i < pictures; i++)
        {
            // Scrolls down from 1 in equal steps, giving 1, 0.67 and 0.33 for the three pictures.
            Scene.Find<StoreManager>()!.scrollRect.VerticalPosition = 1 - (float)i / pictures;
            host.RunFrames(2);
            studio.Shoot($"store-every-layout-{i + 1}");
        }
    }

    static void LastClaimed(int daysAgo, int nextGift = 0)
    {
        // The extra hour puts the claim clear of a whole number of days: 1 gives 25 hours ago,
        // while -3 gives 71 hours ahead of the clock.
        PrefManager.SetDailyGiftTime(WallClock.Now.AddDays(-daysAgo).AddHours(-1));
        PrefManager.SetDailyGiftIndex(nextGift);
    }

    static HeadlessHost OpenStore(Studio studio, Action saves)
    {
        var host = studio.Boot(new() { Saves = saves });
        host.ReachPlayButton();
        host.Tap("STORE");
        host.Run(1.5);
        return host;
    }
}
