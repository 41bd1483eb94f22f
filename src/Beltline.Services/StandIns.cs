namespace Beltline.Services;

/// <summary>One local stand-in for each outside service, under its own type so that a test can script and watch it.</summary>
public sealed class StandIns
{
    public LocalInternet Internet { get; } = new();
    public LocalAds Ads { get; } = new();
    public AnalyticsJournal Analytics { get; } = new();
    public LocalRemoteConfig RemoteConfig { get; } = new();
    public LocalMessaging Messaging { get; } = new();
    public LocalReview Review { get; } = new();
    public LocalHaptics Haptics { get; } = new();
    public SystemBrowser Browser { get; } = new();

    /// <summary>Makes these the services of the present run.</summary>
    public void Install()
    {
        OutsideServices.Ads = Ads;
        OutsideServices.Facebook = new LocalAnalyticsStream("facebook", Analytics);
        OutsideServices.Firebase = new LocalAnalyticsStream("firebase", Analytics);
        OutsideServices.Adjust = new LocalAnalyticsStream("adjust", Analytics);
        OutsideServices.GameAnalytics = new LocalAnalyticsStream("gameanalytics", Analytics);
        OutsideServices.RemoteConfig = RemoteConfig;
        OutsideServices.Messaging = Messaging;
        OutsideServices.Review = Review;
        OutsideServices.Haptics = Haptics;
        OutsideServices.Browser = Browser;
    }
}
