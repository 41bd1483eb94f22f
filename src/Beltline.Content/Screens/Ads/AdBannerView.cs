namespace Beltline.Content;

/// <summary>The banner, fitted into the room that the game leaves for it on this device.</summary>
sealed class AdBannerView : LocalAdView
{
    public required SceneObject banner;
    public required SceneObject content;
    public required RectTransform room;

    protected override void Show(LocalAds ads)
    {
        banner.SetActive(ads.IsBannerShown);
        banner.RectTransform.SizeDelta = room.SizeDelta;
        content.Scaled(MathF.Min(1, room.SizeDelta.Y / CanvasManager.LowPhoneBannerHeight));
    }
}
