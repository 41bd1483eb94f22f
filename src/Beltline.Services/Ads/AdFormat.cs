namespace Beltline.Services;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
