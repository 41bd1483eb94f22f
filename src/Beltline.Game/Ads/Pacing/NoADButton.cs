namespace Beltline.Ads;

/// <summary>The HUD's button for an end to banners and interstitials. That is not on sale, so the button hides.</summary>
public sealed class NoADButton : Component
{
    public ProductScriptable? noAdsProductScriptable;

    public void OnPurchaseCompleted()
    {
        ActionManager.OnNoADStatusChanged.Raise(true);
        Object.SetActive(false);
    }

    public void OnPurchaseRestored() => OnPurchaseCompleted();

    protected override void OnCreate()
    {
        if (!RemoteManager.Instance.NoADButtonStatus)
            Object.SetActive(false);
    }

    protected override void OnStart() => Object.SetActive(false);
}
