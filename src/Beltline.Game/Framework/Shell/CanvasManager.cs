/*
 * Runs the shared canvas pieces from game events. Creation subscribes to level, no-ads and banner
 * events; start then fills the level text, hooks up the confetti and sizes the banner strip.
 * Banner events show or hide the strip through ShowBannerArea, which keeps it hidden once ads have
 * been bought off.
 */
namespace Beltline.Framework;

/// <summary>The fixed furniture of the canvas: the level text, the confetti and the strip behind the banner.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    public const float LowPhoneBannerHeight = 150;
    public const float HighPhoneBannerHeight = 160;
    public const float IpadBannerHeight = 67;

    const float BaselineDpi = 160;

    public Label? levelText;
    public Label? moneyText;
    public SceneObject? confetti;
    public SceneObject? moneyArea;
    public required RectTransform bannerArea;
    public bool confettiOnGameWin;

    /// <summary>
    /// Only ever goes from false to true during the life of this component.
    /// </summary>
    bool hasPurchasedNoAD;
    BannerWatch? bannerWatch;

    public void InitializeLevelTexts() => levelText?.Text = FormattableString.Invariant($"Lv.{PrefManager.GetLevel}");

    public void Confetti() => confetti?.SetActive(true);

    public void ActivateMoneyArea(bool active) => moneyArea?.SetActive(active);

    /// <summary>
    /// Scales 64 units from the 160 dpi baseline to pixels: at 320 dpi, 320 / 160 * 64 = 128.
    /// </summary>
    public int CalculateBannerHeightIos() => (int)MathF.Round(Screen.Dpi / BaselineDpi * 64);

    /// <summary>
    /// Works the same way with 62 units: at 320 dpi the result is 124.
    /// </summary>
    public float CalculateBannerHeightAndroid() => MathF.Round(Screen.Dpi / BaselineDpi * 62);

    protected override void OnCreate()
    {
        ActionManager.OnNoADStatusChanged.Add(OnNoADStatusChanged);
        ActionManager.OnNewLevelLoaded.Add(InitializeLevelTexts);
        bannerWatch = new(ShowBannerArea);
    }

    protected override void OnStart()
    {
        InitializeLevelTexts();
        if (confettiOnGameWin)
            GameManager.Instance.GameWin.Add(Confetti);

        // Without a device manager the strip keeps the size it was designed with.
        if (VelmoraManagers.Instance.SystemControlManager is { } device)
        {
            var height = device.Choose(LowPhoneBannerHeight, HighPhoneBannerHeight, IpadBannerHeight);
            // Replaces the height alone and leaves the width as it was.
            bannerArea.SizeDelta = bannerArea.SizeDelta with { Y = height };
        }
    }

    protected override void OnDestroy() => bannerWatch?.Dispose();

    /// <summary>
    /// Every change of the strip passes here, so a banner event that arrives after the purchase
    /// cannot bring it back.
    /// </summary>
    void ShowBannerArea(bool show) => bannerArea.Object.SetActive(show && !hasPurchasedNoAD);

    /// <summary>
    /// A report of false is ignored, so it neither clears the flag nor shows the strip.
    /// </summary>
    void OnNoADStatusChanged(bool noAds)
    {
        if (!noAds)
            return;

        hasPurchasedNoAD = true;
        ShowBannerArea(false);
    }
}
