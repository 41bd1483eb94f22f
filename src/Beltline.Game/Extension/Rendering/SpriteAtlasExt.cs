namespace Velmora;

public static class SpriteAtlasExt
{
    public static Sprite[] GetSprites(this SpriteAtlas self) => [.. self.Sprites];
}
