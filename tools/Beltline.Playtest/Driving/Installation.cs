namespace Beltline.Playtest;

/// <summary>The circumstances under which a session finds itself.</summary>
public sealed record Installation
{
    public Device Device { get; init; } = Device.Phone;

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>What the remote configuration answers.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>Writes the progress that the first start finds, or scripts its services.</summary>
    public Action? Saves { get; init; }
}
