namespace Velmora;

/// <summary>Both anchors of a rectangle.</summary>
public readonly record struct AnchorMinMax(Vector2 anchorMin, Vector2 anchorMax);
