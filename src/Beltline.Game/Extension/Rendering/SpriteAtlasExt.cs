namespace Velmora;

/// <summary>Shortcuts on sprite atlases.</summary>
public static class SpriteAtlasExt
{
    public static Sprite[] GetSprites(this SpriteAtlas self) => [.. self.Sprites];
}
