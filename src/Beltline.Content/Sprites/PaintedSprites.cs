namespace Beltline.Content;

/// <summary>The kit's surfaces in one paint.</summary>
public sealed record PaintedSprites(Color Color, Sprite Button, Sprite Disc, Sprite Card, Sprite Ribbon, Sprite Bar)
{
    public IEnumerable<Sprite> All => [Button, Disc, Card, Ribbon, Bar];
}
