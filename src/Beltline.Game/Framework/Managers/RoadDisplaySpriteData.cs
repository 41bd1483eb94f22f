namespace Beltline.Framework;

/// <summary>The frames of one size of road-map node.</summary>
public sealed class RoadDisplaySpriteData
{
    public required RoadDisplaySpriteType spriteType;

    /// <summary>The frame of any other node, then that of the current one.</summary>
    public required Sprite[] displaySprites;
}
