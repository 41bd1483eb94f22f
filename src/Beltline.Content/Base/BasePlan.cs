namespace Beltline.Content;

/// <summary>The numbers of the base, from Data/base.json.</summary>
public sealed record BasePlan(float InitialSpeed, int InitialBulletCount, float StationCooldown, FloorPlan[] Floors)
{
    /// <summary>The length of belt that one slot needs. Every belt is a whole number of cells long.</summary>
    public const float CellLength = 1.3f;

    /// <summary>
    /// Each slot rides this many cells behind the one before it. No belt's length shares a factor with it, so the first few
    /// slots spread over the whole lap, which keeps the guns busy, and later ones fill the cells between them.
    /// </summary>
    public const int CellsPerSlot = 4;

    public static BasePlan Current { get; } = DataFile.Read<BasePlan>("base");

    /// <summary>For each floor, the slots that its belt holds.</summary>
    public List<int> Capacities() => [.. Floors.Select(floor => floor.Capacity)];
}
