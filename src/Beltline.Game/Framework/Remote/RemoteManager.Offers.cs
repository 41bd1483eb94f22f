/*
 * Reads the timing of offers, advertisements and popups while the component is constructed. Single
 * numbers are clamped by RemoteValue, but numbers inside a list or funnel are not, so the wheel's
 * multipliers and the offers' cooldowns are clamped here after parsing. The activation funnels
 * become ordered lists of offers, and GetOfferRemoteData searches the parsed durations.
 */
namespace Beltline.Framework;

// Offers, advertisements and popups.
public sealed partial class RemoteManager
{
    /// <summary>
    /// A remote list with fewer numbers than this is replaced by the default list as a whole.
    /// </summary>
    const int WheelCells = 5;

    readonly List<OfferDataRemoteFunnel> offerData = ReadOffers();
    /// <summary>
    /// Each multiplier is held within 1 to 100, so 0 becomes 1 and 300 becomes 100.
    /// GetDynamicRewardedProbability hands out this same array, so a caller that writes to it
    /// changes what later callers see.
    /// </summary>
    readonly int[] dynamicRewardedProperties = Array.ConvertAll(
        RemoteValue.Numbers("dynamic_rw_properties", ZundUtil.DYNAMIC_RW_PROPERTIES, atLeast: WheelCells),
        Limits.Multiplier.Clamp);

    /// <summary>
    /// Keeps the order of the text and drops unknown names: "Speed,Other,FullBelt" gives the speed
    /// offer, then the full belt offer.
    /// </summary>
    public List<OfferType> OfferActivationFunnel { get; } = ZundEnum.ConvertOfferActivationFunnel(
        RemoteValue.Text("offer_activation_funnel", ZundUtil.OFFER_ACTIVATION_FUNNEL));

    public List<OfferType> IAPOfferActivationFunnel { get; } = ZundEnum.ConvertOfferActivationFunnel(
        RemoteValue.Text("iap_offer_activation_funnel", ZundUtil.IAP_OFFER_ACTIVATION_FUNNEL));

    /// <summary>
    /// Waits in front of a panel are capped at 30 seconds, so a remote 300 can't lock the player in
    /// for minutes.
    /// </summary>
    public float OfferNoThanksDelay { get; } = RemoteValue.Float("offer_no_thanks_delay", 3, Limits.PanelWait);
    public int OfferFirstActivationCooldown { get; } = RemoteValue.Int("offer_first_activation_cooldown", 90, Limits.Period);
    public int OfferActivationCooldown { get; } = RemoteValue.Int("offer_activation_cooldown", 60, Limits.Period);
    public float OfferPanelActivationTime { get; } = RemoteValue.Float("offer_panel_activation_time", 1, Limits.PanelWait);
    public bool FirstOfferNoThanksState { get; } = RemoteValue.Bool("first_offer_no_thanks_state", true);
    public int IapOfferCooldown { get; } = RemoteValue.Int("iap_offer_activation_cooldown", 120, Limits.Period);
    /// <summary>
    /// Unlike the offer cooldowns above, which are at least 1, this one may be 0.
    /// </summary>
    public int AirStrikeCooldown { get; } = RemoteValue.Int("airstrike_cooldown", 30, Limits.Seconds);

    public int InterstitialTime { get; } = RemoteValue.Int("interstitial_time", 70, Limits.Seconds);
    public bool InterstitialActive { get; } = RemoteValue.Bool("interstitial_active", true);
    public float InterstitialFillTime { get; } = RemoteValue.Float("interstitial_fill_time", 2, Limits.PanelWait);
    public bool CoffeeBreakGiftStatus { get; } = RemoteValue.Bool("coffee_break_gift_status", true);
    public int CoffeeBreakGiftAmount { get; } = RemoteValue.Int("coffee_break_gift_amount", 1000, Limits.Prize);
    public bool NoADButtonStatus { get; } = RemoteValue.Bool("no_ad_button_status", true);

    public string BannerAdUnitID { get; } = RemoteValue.Text("banner_ad_unit_android", "e5a7c2f0b9d3816c");
    public string InterstitialAdUnitID { get; } = RemoteValue.Text("interstitial_ad_unit_android", "b2c4e6a8d0f1357e");
    public string RewardedAdUnitID { get; } = RemoteValue.Text("rewarded_ad_unit_android", "f8e1d4c7a2b5069d");
    public string AppOpenToken { get; } = RemoteValue.Text("app_open_token", "q7tz4m");

    public int RateUsRequest { get; } = RemoteValue.Int("rate_us_request", 45, Limits.Quantity);
    public int OfflineEarnOfferTime { get; } = RemoteValue.Int("offline_earn_offer_time", 30, Limits.Quantity);

    /// <summary>
    /// Null when the funnel doesn't name the offer; of two entries for one offer the first counts.
    /// </summary>
    public OfferDataRemoteFunnel? GetOfferRemoteData(OfferType offerType) =>
        offerData.Find(offer => offer.offerType == offerType);

    /// <summary>The multipliers of the wheel, at least one for each of its cells.</summary>
    public int[] GetDynamicRewardedProbability() => dynamicRewardedProperties;

    /// <summary>
    /// Static because a field initializer can't call an instance method.
    /// </summary>
    static List<OfferDataRemoteFunnel> ReadOffers()
    {
        var offers = ZundEnum.ConvertOfferData(RemoteValue.Text("offer_data_funnel", ZundUtil.OFFER_DATA_FUNNEL));
        // The parser accepts any whole number of seconds, so the range of 0 to 86400 is applied
        // here: "Speed_90000" ends up as 86400.
        foreach (var offer in offers)
            offer.cooldown = Limits.Seconds.Clamp(offer.cooldown);
        return offers;
    }
}
