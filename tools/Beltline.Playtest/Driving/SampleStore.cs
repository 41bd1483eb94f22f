using Beltline.Content;

namespace Beltline.Playtest;

/// <summary>A store with every layout and every kind of product, most of which the game's own funnel does not list.</summary>
public static class SampleStore
{
    const string Funnel =
        "FEATURED.purple-PT.1->[IGD_Cash Crate,RW_Gem Run(2),IAP_Spy];" +
        "GEMS.blue-PT.2->[IGM_10 Gems,IGM_50 Gems];" +
        "SUPPLIES.orange-PT.3->[IGD_Cash Bag,RW_Pay Day(3),IAP_Sergeant];" +
        "BITS.red-PT.4->[IGM_3 Bullets,IGD_Drone Kit,IAP_Captain,TP_Quick Tip];" +
        "DEALS.navy-PT.2W->[IGD_Cash Bag,RW_Pay Day(3)];" +
        "TIPS.yellow-PT.C1->[TP_Quick Tip,IGM_50 Gems];" +
        ZundUtil.STORE_SECTION_FUNNEL;

    /// <summary>Call it before the game scene is loaded.</summary>
    public static void Install() => StoreAssets.Settings.funnelText = Funnel;
}
