namespace Beltline.Content;

/// <summary>Where a station stands, and how many bullets it raises between cooldowns at station level 0.</summary>
public sealed record StationPlan(Vector2 At, int Capacity);
