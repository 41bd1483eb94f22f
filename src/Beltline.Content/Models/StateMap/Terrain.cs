namespace Beltline.Content;

/// <summary>What grows and stands on a state's tile.</summary>
enum Terrain
{
    Woods,
    Pines,
    Palms,
    Desert,
    Mountains,
    Farms,
}
