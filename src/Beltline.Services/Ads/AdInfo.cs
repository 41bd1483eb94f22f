namespace Beltline.Services;

/// <summary>The ad that a callback is about.</summary>
/// <param name="Revenue">What one showing earns, in US dollars.</param>
public sealed record AdInfo(AdFormat Format, string UnitId, string Network, string Placement, double Revenue);
