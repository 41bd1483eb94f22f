namespace Beltline.Content;

/// <summary>Shows what the local ad service has on screen. Any other service draws its own ads.</summary>
abstract class LocalAdView : Component
{
    readonly LocalAds? ads = OutsideServices.Ads as LocalAds;

    protected abstract void Show(LocalAds ads);

    protected override void OnStart()
    {
        ads?.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => ads?.Changed -= Refresh;

    void Refresh()
    {
        if (ads is not null)
            Show(ads);
    }
}
