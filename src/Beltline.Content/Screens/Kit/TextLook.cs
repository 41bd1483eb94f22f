namespace Beltline.Content;

/// <summary>How a label is lettered. Vary one with <c>Theme.Body with { Size = 52 }</c>.</summary>
public sealed record TextLook(Font Font, float Size, Color Color);
