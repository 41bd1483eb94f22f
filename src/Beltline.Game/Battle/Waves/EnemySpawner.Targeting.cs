namespace Beltline.Battle;

// Which enemy a gun should shoot at.
public sealed partial class EnemySpawner
{
    readonly List<EnemyBase> existEnemies = [];

    /// <summary>The living enemies that a gun has claimed.</summary>
    readonly List<EnemyBase> targetEnemies = [];

    /// <summary>Claims the nearest enemy that no gun has claimed; when all are taken, any of them.</summary>
    EnemyBase? GetTargetEnemy(Vector3 gunPosition)
    {
        if (NearestUnclaimed(gunPosition) is not { } nearest)
            return targetEnemies.Count > 0 ? targetEnemies[Dice.Range(0, targetEnemies.Count)] : null;

        nearest.IsClaimed = true;
        targetEnemies.Add(nearest);
        return nearest;
    }

    // Asked several times a shot with a thousand enemies about, hence one pass, and a flag in place of a search.
    EnemyBase? NearestUnclaimed(Vector3 position)
    {
        EnemyBase? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var enemy in existEnemies)
        {
            if (enemy.IsClaimed)
                continue;

            var distance = Vector3.DistanceSquared(enemy.Transform.Position, position);
            if (distance < shortest)
                (nearest, shortest) = (enemy, distance);
        }
        return nearest;
    }

    void ReleaseTarget(EnemyBase? enemy)
    {
        if (enemy is not { IsClaimed: true })
            return;

        enemy.IsClaimed = false;
        targetEnemies.Remove(enemy);
    }
}
