namespace Beltline.Toolbox;

/// <summary>Marks the place of a platform's game services; it has no behaviour.</summary>
public sealed class GameCenter : Component;
