namespace Beltline.Battle;

/// <summary>The base of things that can sit in a slot.</summary>
public abstract class SlotItem : Component;
