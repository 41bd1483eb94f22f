namespace Beltline.Content;

sealed class AdBannerView : LocalAdView
{
    public required SceneObject banner;

    protected override void Show(LocalAds ads) => banner.SetActive(ads.IsBannerShown);
}
