namespace Beltline.Content;

/// <summary>A kind of button: its surface, and the mark that stands before its text.</summary>
public sealed record ButtonLook(Sprite Face, Sprite? Mark = null);
