/*
 * Draws what UpdateButton has just worked out: it reads the slot's gun, the full flag and the bar
 * type, and changes none of them. Show settles whether the bar is listed and in reach, then hands
 * this to ShowProgress and ShowButton.
 */
namespace Beltline.Progression;

// What a bar shows in each of its states.
public sealed partial class UpgradeBarController
{
    public required SceneObject barButtonGO;
    public required Slider slider;
    public required SceneObject sliderBar;
    public required SceneObject sliderHandle;
    public required SceneObject blackbg;
    public required Image upgradeImage;
    public required Image iconImage;
    public required Image barButtonIconImage;
    public required Image buttonImage;
    public required Label maxText;
    public required Label damageText;
    public required Label infoText;
    public required Label moneyText;
    public required Sprite unlockedSprite;
    public required Sprite lockedSprite;
    public required Sprite buttonActiveSprite;
    public required Sprite buttonDeactiveSprite;
    public required Color inActiveColor;

    void Show(GunSettings settings)
    {
        var isListed = upgradeBarType != UpgradeBarType.Locked;
        // An owned gun is in reach whatever the bar before it says; an unowned one needs that bar
        // to be full.
        var isInReach = isListed && (shopGunInfo is not null || IsPreviousFull);
        // Levels count from zero, so an unowned gun previews level 0: its first sprite, its first
        // multiplier and BLT 1.
        var level = shopGunInfo?.slotLevel ?? 0;

        upgradeImage.Sprite = isListed ? unlockedSprite : lockedSprite;
        blackbg.SetActive(!isInReach);

        iconImage.Object.SetActive(isListed);
        iconImage.Sprite = shopDataManager.ShopSprites.GunSprite(gunType, level);
        iconImage.Color = isInReach ? Color.White : inActiveColor;

        var damage = settings.BulletMultipliers[level] * damageMultiplier;
        damageText.Object.SetActive(isListed);
        damageText.Text = FormattableString.Invariant(
            $"DMG <color=#F3D60E>{damage}</color>      BLT <color=#F3D60E>{level + 1}</color>");

        ShowProgress(isInReach, levelsOwned: shopGunInfo is null ? 0 : level + 1);
        ShowButton(isListed, isInReach);
    }

    void ShowProgress(bool isInReach, int levelsOwned)
    {
        sliderBar.SetActive(isInReach);
        sliderHandle.SetActive(isInReach && !isFull);
        slider.KillTweens();
        // Owning level 0 fills one step of TopLevel + 1, and level TopLevel gives exactly 1. The
        // float literal keeps the division from truncating.
        slider.ValueTo(levelsOwned / (ShopGunInfo.TopLevel + 1f), 0.35f).Linear().InRealTime();
    }

    void ShowButton(bool isListed, bool isInReach)
    {
        barButtonGO.SetActive(isListed);
        // Short money dims the button only when the gun is in reach; a bar still waiting for its
        // predecessor keeps the active sprite.
        buttonImage.Sprite = isFull || (isInReach && !shopDataManager.IsAffordable()) ? buttonDeactiveSprite : buttonActiveSprite;
        maxText.Object.SetActive(isListed && isFull);
        barButtonIconImage.Object.SetActive(isListed && !isFull);
        moneyText.Text = isFull ? "" : shopDataManager.PriceText();
        infoText.Text = isFull ? "" : shopGunInfo is null ? "BUY" : "UPGRADE";
    }
}
