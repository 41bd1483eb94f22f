namespace Beltline.Content;

/// <summary>A gun's picture at each of its levels: plain, and outlined in white for the selected slot.</summary>
public sealed record GunSprites(IReadOnlyList<Sprite> Plain, IReadOnlyList<Sprite> Outlined);
