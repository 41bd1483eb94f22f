namespace Beltline.UI;

/// <summary>Cuts off whatever reaches beyond its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component;
