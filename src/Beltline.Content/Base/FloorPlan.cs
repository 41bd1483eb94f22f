namespace Beltline.Content;

/// <summary>
/// The layout and the numbers of one floor. Points are (x, z), from the middle of the belt's run behind the guns.
/// </summary>
/// <param name="Cells">The length of the belt, which is also the most slots that fit on it. It must be odd.</param>
/// <param name="Capacity">The slots that the player can own on this floor.</param>
/// <param name="AdditionalBullets">The slots that come with the floor.</param>
/// <param name="FullBelt">The slots during the full-belt offer.</param>
/// <param name="Corners">The belt's corners in the order of travel, clockwise from the front left.</param>
/// <param name="Loader">A point by the belt where the loader stands.</param>
/// <param name="Stations">In the order of travel.</param>
public sealed record FloorPlan(
    int Cells, int Capacity, int AdditionalBullets, int FullBelt, Vector2[] Corners, Vector2 Loader, StationPlan[] Stations);
