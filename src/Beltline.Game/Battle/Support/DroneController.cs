/*
 * Keeps a list of the enemies near the drone and fires at the closest on a timer. Contacts reach
 * the list through IDroneRange: the other object gets the drone and can call EnemyInRange or
 * EnemyOutOfRange on it. Each beat of the shooting loop picks a target, turns towards it, and
 * deals the damage when the turn ends. Damage and interval are worked out from the drone's level
 * at the start and again after an upgrade. The tweens carry this component as their id, so that
 * destroying it can end them together.
 */
namespace Beltline.Battle;

/// <summary>The drone itself: it bobs, and shoots the nearest enemy in its range at a steady beat.</summary>
public sealed class DroneController : Component, IContactListener
{
    /// <summary>
    /// Longer than TurnSeconds, so a shot's turn has time to finish before the next shot begins.
    /// </summary>
    const float ShortestInterval = 0.25f;
    const float FarthestTarget = 1000;
    const float TurnSeconds = 0.1f;
    const float GazeHeight = 5;
    const float BobSeconds = 0.45f, BobDepth = 0.4f, ShadowSwell = 1.2f;
    const float BuffScale = 4, BuffSeconds = 3;

    public required ParticleSystem shootParticle;
    public required Transform nozzle;
    public required Transform droneBody;
    public required DroneShadowController droneShadowController;

    readonly List<EnemyBase> enemiesInRange = [];
    /// <summary>
    /// Starting values only; OnStart replaces them with the remote ones before the level is
    /// applied.
    /// </summary>
    float baseDamage = 1, damageIncreaseRate = 0.2f, baseFireRate = 0.6f, fireRateDecreaseRate = 0.05f;
    float damage;

    /// <summary>The seconds between two shots.</summary>
    float fireRate;

    /// <summary>A rented drone has no record, and flies at the first level.</summary>
    public static int ArsenalLevel => ActionManager.GetShopData.Ask().GetDroneInfo(DroneType.NormalDrone)?.droneLevel ?? 1;

    /// <summary>
    /// Levels count from 1, so the first level gets the base alone. With a base of 1 and a rate of
    /// 0.2, level 6 deals 2.
    /// </summary>
    public float DamageAt(int level) => baseDamage + damageIncreaseRate * (level - 1);

    /// <summary>
    /// With a base of 0.6 and a decrease of 0.05, level 3 waits 0.5 seconds; from level 8 on, the
    /// floor of 0.25 holds.
    /// </summary>
    public float IntervalAt(int level) => MathF.Max(ShortestInterval, baseFireRate - fireRateDecreaseRate * (level - 1));

    public void EnemyInRange(EnemyBase enemy)
    {
        // Removal takes out one entry, so a duplicate would leave an enemy listed after it had
        // gone.
        if (!enemiesInRange.Contains(enemy))
            enemiesInRange.Add(enemy);
    }

    public void EnemyOutOfRange(EnemyBase enemy) => enemiesInRange.Remove(enemy);

    public void OnContactEnter(Collider other) => other.Object.Find<IDroneRange>()?.OnDroneInteractEnter(this);

    public void OnContactExit(Collider other) => other.Object.Find<IDroneRange>()?.OnDroneInteractExit(this);

    protected override void OnStart()
    {
        var remote = RemoteManager.Instance;
        (baseDamage, damageIncreaseRate) = (remote.DroneBaseDamage, remote.DroneDamageIncreaseRate);
        (baseFireRate, fireRateDecreaseRate) = (remote.DroneBaseFireRate, remote.DroneFireRateDecreaseRate);
        Object.GetInChildren<SphereCollider>().radius = remote.DroneRange;

        ActionManager.OnEnemyDie.Add(OnEnemyDie);
        ActionManager.OnDroneUpgraded.Add(OnDroneUpgraded);
        SetDroneLevel(ArsenalLevel);
        StartRoutine(ShootingLoop());
        StartFloating();
    }

    protected override void OnDestroy()
    {
        // This also ends the flight round the loop, which DroneSystem starts under the same id and
        // would otherwise restart at each completion.
        Tweens.Kill(this);
        ActionManager.OnEnemyDie.Remove(OnEnemyDie);
        ActionManager.OnDroneUpgraded.Remove(OnDroneUpgraded);
    }

    /// <summary>
    /// A dead enemy must leave the list even if no contact exit is reported for it, or it would go
    /// on being chosen.
    /// </summary>
    void OnEnemyDie(EnemyBase enemy, int money) => EnemyOutOfRange(enemy);

    void OnDroneUpgraded(DroneType type) => SetDroneLevel(ArsenalLevel);

    void SetDroneLevel(int level)
    {
        (damage, fireRate) = (DamageAt(level), IntervalAt(level));
        VelmoraManagers.Instance.ParticleManager
            .GetParticle(ParticleType.MagicBuffBlue, Transform.Position, new(BuffScale), Vector3.Zero, null, BuffSeconds);
    }

    IEnumerable<Wait> ShootingLoop()
    {
        while (true)
        {
            // The interval is read afresh on each pass, so an upgrade takes effect from the next
            // wait.
            yield return Wait.Seconds(fireRate);
            Shoot();
        }
    }

    void Shoot()
    {
        if (NearestEnemy() is { } target)
            AimAt(target);
        else
            nozzle.TurnLocalTo(Quaternion.Identity, TurnSeconds).WithId(this);
    }

    EnemyBase? NearestEnemy()
    {
        EnemyBase? nearest = null;
        // An enemy has to be nearer than this to count, and null comes back if none is. On a tie,
        // the one listed first wins.
        var shortest = FarthestTarget;
        foreach (var enemy in enemiesInRange)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, Transform.Position);
            if (distance < shortest)
                (nearest, shortest) = (enemy, distance);
        }
        return nearest;
    }

    void AimAt(EnemyBase target)
    {
        var place = target.Transform.Position;
        droneBody.TurnToFace(place + Vector3.UnitY * GazeHeight, TurnSeconds).WithId(this);
        // Aiming at the drone's own height keeps the nozzle level, while the body tilts towards
        // the enemy. The hit waits for this turn.
        nozzle.TurnToFace(place with { Y = Transform.Position.Y }, TurnSeconds).WithId(this).OnComplete(() => Hit(target));
    }

    void Hit(EnemyBase target)
    {
        // Read before the hit, so the number appears where the enemy stood when it was struck.
        var place = target.Transform.Position;
        target.GetHit(MurdererType.Drone, damage, stagger: false);
        shootParticle.Play();
        GhostTextController.Take(place).StartGhosText(place, damage);
    }

    void StartFloating()
    {
        var shadow = droneShadowController.Transform;
        var (initialLocalPos, shadowInitialScale) = (nozzle.LocalPosition, shadow.LocalScale);
        // Shadow and nozzle share one duration and ease, so the shadow is widest when the nozzle
        // is lowest.
        shadow.ScaleTo(shadowInitialScale * ShadowSwell, BobSeconds).Eased(Ease.InOutQuad).Forever(LoopKind.Yoyo).WithId(this);
        nozzle.MoveLocalYTo(initialLocalPos.Y - BobDepth, BobSeconds).Eased(Ease.InOutQuad).Forever(LoopKind.Yoyo).WithId(this);
    }
}
