namespace Beltline.Graphics;

/// <summary>A set of sprites that belong together.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites];
}
