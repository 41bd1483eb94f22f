namespace Beltline.UI;

/// <summary>Marks a child that keeps its own anchors and takes no room in its parent's layout, such as a badge.</summary>
public sealed class OutsideLayout : Component;
