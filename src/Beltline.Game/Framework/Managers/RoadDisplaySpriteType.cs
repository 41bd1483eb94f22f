namespace Beltline.Framework;

/// <summary>The size of a node on the road map.</summary>
public enum RoadDisplaySpriteType
{
    Small = 0,
    Big = 1,
}
