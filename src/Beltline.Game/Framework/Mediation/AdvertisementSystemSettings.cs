/*
 * Holds the key of the ad service and a list of units for each format; the lists behind the
 * getters can be replaced by units from RemoteManager before they are handed on.
 */
namespace Beltline.Framework;

/// <summary>The key of the ad service and the units to ask it for.</summary>
public sealed class AdvertisementSystemSettings : DataAsset
{
    public required string sdk_KEY;
    public string[] _bannerAdUnits = [];
    public string[] _interstitialAdUnits = [];
    public string[] _rewardedVideoAdUnits = [];
    public string[] _bannerAdUnits_iOS = [];
    public string[] _interstitialAdUnits_iOS = [];
    public string[] _rewardedVideoAdUnits_iOS = [];

    public string SDK_KEY => sdk_KEY;
    public string[] BannerAdUnits => _bannerAdUnits;
    public string[] InterstitialAdUnits => _interstitialAdUnits;
    public string[] RewardedVideoAdUnits => _rewardedVideoAdUnits;

    /// <summary>
    /// Each list becomes a new array of exactly one unit, so whatever the asset listed there is
    /// dropped. The lists for iOS are not touched.
    /// </summary>
    public void TakeUnitsFrom(RemoteManager remote)
    {
        _bannerAdUnits = [remote.BannerAdUnitID];
        _interstitialAdUnits = [remote.InterstitialAdUnitID];
        _rewardedVideoAdUnits = [remote.RewardedAdUnitID];
    }
}
