namespace Beltline.Services;

/// <summary>What the ad service reports about one format. Failures come with a message.</summary>
public sealed class AdCallbacks
{
    public Action<AdInfo>? Loaded;
    public Action<AdInfo, string>? LoadFailed;
    public Action<AdInfo>? Displayed;
    public Action<AdInfo, string>? DisplayFailed;
    public Action<AdInfo>? Clicked;
    public Action<AdInfo>? Hidden;
    public Action<AdInfo, AdReward>? RewardReceived;
    public Action<AdInfo>? Expanded;
    public Action<AdInfo>? Collapsed;
    public Action<AdInfo>? RevenuePaid;
}
