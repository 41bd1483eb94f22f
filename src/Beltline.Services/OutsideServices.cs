namespace Beltline.Services;

/// <summary>Everything outside the game that it talks to. Each run begins with local stand-ins.</summary>
public static class OutsideServices
{
    static OutsideServices()
    {
        // Fills the properties before a caller can read them, which is what makes their null!
        // initialisers acceptable.
        Reset();
        ProcessState.OnReset(Reset);
    }

    public static IAdMediation Ads { get; set; } = null!;
    public static IAnalyticsStream Facebook { get; set; } = null!;
    public static IAnalyticsStream Firebase { get; set; } = null!;
    public static IAnalyticsStream Adjust { get; set; } = null!;
    public static IAnalyticsStream GameAnalytics { get; set; } = null!;
    public static IRemoteConfig RemoteConfig { get; set; } = null!;
    public static IMessaging Messaging { get; set; } = null!;
    public static IReview Review { get; set; } = null!;
    public static IHaptics Haptics { get; set; } = null!;
    public static IBrowser Browser { get; set; } = null!;

    /// <summary>
    /// Builds new objects each time, so counts and scripted answers do not carry over.
    /// </summary>
    static void Reset() => new StandIns().Install();
}
