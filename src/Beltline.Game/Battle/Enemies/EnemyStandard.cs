namespace Beltline.Battle;

/// <summary>The rank and file.</summary>
public sealed class EnemyStandard : EnemyBase;
