namespace Beltline.Framework;

/// <summary>The first callback learns whether a video is ready, the second how it ended.</summary>
public delegate void ShowRWAdvertisement(Action<bool> advertisementReadyStatus, Action<RewardedAdResult> onAdvertisementComplete);

/// <summary>The first callback learns whether the ad could be shown, the second runs once it has closed.</summary>
public delegate void ShowInterAdvertisement(Action<bool> onInterstitialComplete, Action onAdvertisementComplete);

public delegate void TimeScaleStatusDelegate(bool stopTimeScale);

public delegate SavedFieldData? GetDataDelegate(int fieldIndex);

public delegate void UpdateAchievementDataDelegate(AchievementType achievementType, float incrementValue);

public delegate void GiftRequestDelegate(string productName, GiftData[] giftData, bool hasFlyAnimation);

public delegate AudioSource? PlayAudioDelegate(AudioType type, bool returnToPool, Transform? parent);

public delegate AudioSource? GetAudioDelegate(AudioType type, bool playOnAwake, Transform? parent, bool returnPoolOnComplete);
