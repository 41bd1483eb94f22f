namespace Beltline.Services;

/// <summary>A full-screen ad while it shows.</summary>
public sealed class AdCard(AdInfo ad, float seconds)
{
    public AdInfo Ad => ad;

    public float SecondsLeft { get; internal set; } = seconds;

    /// <summary>From 0 when it appears to 1 when it has run out.</summary>
    public float Progress => 1 - SecondsLeft / Seconds;

    public float Seconds { get; } = seconds;
}
