namespace Beltline.Ads;

/// <summary>One day's tile on the daily gift panel.</summary>
public sealed class DailyGiftProduct : Component
{
    public required Image productIconImage;
    public required Label giftDescriptionText;
    public required SceneObject checkmarkGO;

    /// <summary>Holds the day's label while the day is today.</summary>
    public required SceneObject activeDayGO;

    /// <summary>Holds it on any other day.</summary>
    public required SceneObject passiveDayGO;

    DailyGiftItemScriptable itemScriptable = null!;

    /// <summary>Shows a gift as that of a day, counted from 1.</summary>
    public void Init(DailyGiftItemScriptable itemScriptable, bool isCollected, bool isActiveDay, int dayIndex)
    {
        this.itemScriptable = itemScriptable;
        productIconImage.Sprite = itemScriptable.ProductIcon;
        giftDescriptionText.Text = itemScriptable.GiftDescription;
        ShowCollected(isCollected);

        var selectedDayGO = isActiveDay ? activeDayGO : passiveDayGO;
        selectedDayGO.GetInChildren<Label>().Text = FormattableString.Invariant($"{(isActiveDay ? "Day " : "D")}{dayIndex}");
        selectedDayGO.SetActive(true);
    }

    /// <summary>Grants the gift, and calls back when the player has seen that.</summary>
    public void OnGiftCollected(Action onComplete)
    {
        var (name, gifts) = (itemScriptable.ProductName, itemScriptable.GiftData);
        ShowCollected(true);
        ActionManager.OnGiftRequested.Raise(name, gifts, true);
        FB_Init.Instance.CustomEvent($"daily_gift_collected_{name}", PrefManager.GetLevel, removeSpaceForFB: true);
        if (!gifts.TryFly(Transform, scale: 1.3f, enemyLevel: -2, "daily_gift", itemCount: 8, onComplete))
            Delay.RealSeconds(0.4f, onComplete);
    }

    void ShowCollected(bool collected)
    {
        checkmarkGO.SetActive(collected);
        productIconImage.Object.SetActive(!collected);
    }
}
