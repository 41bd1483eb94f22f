namespace Beltline.Framework;

/// <summary>How a rewarded video ended.</summary>
public enum RewardedAdResult
{
    /// <summary>It never came on screen.</summary>
    Failed = 0,

    /// <summary>It was closed before the reward.</summary>
    Skipped = 1,

    Succeeded = 2,
}
