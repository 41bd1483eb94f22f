namespace Beltline.Content;

/// <summary>The contents of Data/states.json. Points are (east, north) in world units, and outlines run anticlockwise.</summary>
/// <param name="Source">Where the boundaries come from.</param>
/// <param name="States">In the order in which they are won.</param>
/// <param name="PlainLand">The outlines of the states that are not fought over.</param>
/// <param name="Coasts">The outlines of all the land together.</param>
sealed record Country(string Source, StateShape[] States, Vector2[][] PlainLand, Vector2[][] Coasts)
{
    public static Country Map { get; } = DataFile.Read<Country>("states");
}
