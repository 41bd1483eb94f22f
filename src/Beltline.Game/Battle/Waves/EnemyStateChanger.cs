namespace Beltline.Battle;

/// <summary>A zone across the lane. An enemy that enters it no longer holds back its wave's next group.</summary>
public sealed class EnemyStateChanger : Component, IEnemyBase
{
    public void OnEnemyInteractEnter(EnemyBase enemy) => enemy.ReportPassed();
}
