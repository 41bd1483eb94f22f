namespace Beltline.Battle;

/// <summary>Something that acts on the enemies that touch it.</summary>
public interface IEnemyBase
{
    void OnEnemyInteractEnter(EnemyBase enemy);
}
