namespace Beltline.Services;

/// <summary>What the ad service says a watched video is worth.</summary>
public readonly record struct AdReward(string Label, int Amount);
