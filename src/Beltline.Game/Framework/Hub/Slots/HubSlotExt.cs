namespace Beltline.Framework;

/// <summary>Gives the slots with a signature of their own the verbs of the others: raise, or ask when there is a result.</summary>
public static class HubSlotExt
{
    public static void Raise(
        this HubSlot<ShowRWAdvertisement> slot, Action<bool> advertisementReadyStatus, Action<RewardedAdResult> onAdvertisementComplete) =>
        slot.Handlers?.Invoke(advertisementReadyStatus, onAdvertisementComplete);

    public static void Raise(
        this HubSlot<ShowInterAdvertisement> slot, Action<bool> onInterstitialComplete, Action onAdvertisementComplete) =>
        slot.Handlers?.Invoke(onInterstitialComplete, onAdvertisementComplete);

    public static void Raise(this HubSlot<TimeScaleStatusDelegate> slot, bool stopTimeScale) =>
        slot.Handlers?.Invoke(stopTimeScale);

    public static void Raise(
        this HubSlot<UpdateAchievementDataDelegate> slot, AchievementType achievementType, float incrementValue) =>
        slot.Handlers?.Invoke(achievementType, incrementValue);

    public static void Raise(
        this HubSlot<GiftRequestDelegate> slot, string productName, GiftData[] giftData, bool hasFlyAnimation) =>
        slot.Handlers?.Invoke(productName, giftData, hasFlyAnimation);

    public static SavedFieldData? Ask(this HubSlot<GetDataDelegate> slot, int fieldIndex) => slot.Handlers?.Invoke(fieldIndex);
}
