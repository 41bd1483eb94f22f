namespace Beltline.Progression;

/// <summary>The preview of the bombs tab.</summary>
public sealed class BombsTopArea : PremiumPreviewArea;
