namespace Beltline.Content;

/// <summary>What whoever starts the game may choose.</summary>
public sealed record LaunchOptions
{
    public required string DataPath { get; init; }

    public Device Device { get; init; } = Device.Phone;

    /// <summary>A JSON file or http(s) address that holds the remote tuning values.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The page that the internet check asks, in place of the stand-in.</summary>
    public Uri? ProbeUrl { get; init; }
}
