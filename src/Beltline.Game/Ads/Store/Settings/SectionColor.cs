namespace VelmoraModule.Store;

/// <summary>The look of the buttons in a section of one colour.</summary>
public sealed record SectionColor(Colors sectionColor, Sprite backGroundSprite, Sprite buttonSprite);
