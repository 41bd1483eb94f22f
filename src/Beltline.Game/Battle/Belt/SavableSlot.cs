namespace Beltline.Battle;

/// <summary>Marks a slot whose content is saved.</summary>
public sealed class SavableSlot : Component;
