/*
 * Subscribes to the ad and messaging services for as long as the component lives. A paid ad
 * arrives in OnRevenuePaid, which turns it into one set of fields and sends that to Firebase under
 * two event names. Messaging events go no further than the log.
 */
namespace Beltline.Framework;

/// <summary>Reports ad revenue as impressions, and logs what the messaging service delivers.</summary>
public sealed class ControllerFirebase : Component
{
    protected override void OnCreate()
    {
        // Walks the enum, so a newly added ad format is reported without a change here, provided
        // CallbacksOf knows it.
        foreach (var format in Enum.GetValues<AdFormat>())
            OutsideServices.Ads.CallbacksOf(format).RevenuePaid += OnRevenuePaid;
    }

    protected override void OnStart()
    {
        OutsideServices.Messaging.TokenReceived += OnTokenReceived;
        OutsideServices.Messaging.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions made in OnCreate and OnStart. A handler left behind would keep
        // reporting, and a second component would then count the same revenue twice.
        foreach (var format in Enum.GetValues<AdFormat>())
            OutsideServices.Ads.CallbacksOf(format).RevenuePaid -= OnRevenuePaid;
        OutsideServices.Messaging.TokenReceived -= OnTokenReceived;
        OutsideServices.Messaging.MessageReceived -= OnMessageReceived;
    }

    static void OnRevenuePaid(AdInfo ad)
    {
        EventParameter[] impression =
        [
            new("ad_platform", "applovin_max"),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.UnitId),
            new("ad_format", ad.Format.ToString()),
            new("value", ad.Revenue),
            new("currency", "USD"),
        ];
        // Both names carry the same array, so their figures agree; adding up the two events would
        // double the revenue.
        OutsideServices.Firebase.Send("ad_impression", impression);
        OutsideServices.Firebase.Send("custom_ad_impression", impression);
    }

    // Whoever has the token can send to this device, so it stays out of the log.
    static void OnTokenReceived(string token) => AppLog.Info("Received a new registration token.");

    static void OnMessageReceived(string sender) => AppLog.Info($"Received a new message from {sender}.");
}
