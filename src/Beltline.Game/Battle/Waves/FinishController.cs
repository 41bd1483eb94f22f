namespace Beltline.Battle;

/// <summary>Marks the end of a level's course.</summary>
public sealed class FinishController : Component;
