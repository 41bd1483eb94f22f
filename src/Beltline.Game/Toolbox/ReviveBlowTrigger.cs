namespace Beltline.Toolbox;

/// <summary>Marks the trigger of a <see cref="ReviveBlower"/>.</summary>
public sealed class ReviveBlowTrigger : Component;
