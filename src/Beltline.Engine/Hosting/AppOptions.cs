namespace Beltline.Hosting;

/// <summary>Everything that one run of the app is made from.</summary>
public sealed record AppOptions
{
    /// <summary>Where saves and the log live.</summary>
    public required string DataPath { get; init; }

    /// <summary>The scenes by index; the first is loaded at the start.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Builds this run's own data assets.</summary>
    public Func<AssetCatalog> Assets { get; init; } = () => new();

    /// <summary>Runs when the engine stands and before the first scene loads: the place to install services.</summary>
    public Action? Prepare { get; init; }

    public Device Device { get; init; } = Device.Phone;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();
}
