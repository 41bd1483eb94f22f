/*
 * Invokes the handlers of slots whose delegate types HubEvent and HubQuery do not cover. The
 * slot's delegate type picks the overload, which passes its arguments to the handlers in the order
 * they were added. On an empty slot nothing runs, and the overloads with a result return null.
 */
namespace Beltline.Framework;

/// <summary>The verbs of the slots with a signature of their own: raise to have something done, ask to get something.</summary>
public static class HubSlotExt
{
    /// <summary>
    /// With no handler neither callback runs, so a caller that waits for one of them would wait
    /// forever.
    /// </summary>
    public static void Raise(
        this HubSlot<ShowRWAdvertisement> slot,
        Action<bool> advertisementReadyStatus, Action<RewardedAdResult> onAdvertisementComplete) =>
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

    /// <summary>
    /// Several handlers would each run, but only the last one's source comes back, as with any
    /// multicast delegate.
    /// </summary>
    public static AudioSource? Raise(
        this HubSlot<PlayAudioDelegate> slot, AudioType type, bool returnToPool = true, Transform? parent = null) =>
        slot.Handlers?.Invoke(type, returnToPool, parent);

    public static AudioSource? Ask(
        this HubSlot<GetAudioDelegate> slot, AudioType type, bool playOnAwake, Transform? parent, bool returnPoolOnComplete) =>
        slot.Handlers?.Invoke(type, playOnAwake, parent, returnPoolOnComplete);
}
