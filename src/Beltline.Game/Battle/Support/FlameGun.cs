/*
 * Turns the flame and its hit collider on together, sweeps the nozzle, and turns both off when the
 * sweep ends. Init has to come before SetFire, which uses its time and loop count.
 */
namespace Beltline.Battle;

/// <summary>The flamethrower's nozzle. It sweeps from the way it rests to <see cref="rotateAngle"/> and back.</summary>
public sealed class FlameGun : Component, IEnemyBase
{
    const float ParticlesPerSecond = 100;
    const float SweepDelay = 0.1f;

    public required float rotateAngle;
    public required ParticleSystem[] flameParticles;
    public required Collider interactCollider;

    float hitDamage, rotateTime;
    int loopCount;
    Tween rotateTween;

    public void Init(float damage, float rotateTime, int loopCount) =>
        (hitDamage, this.rotateTime, this.loopCount) = (damage, rotateTime, loopCount);

    public void SetFire()
    {
        SetFlame(ParticlesPerSecond);
        rotateTween.Kill();
        // Each loop is one way, so an even count ends at rest. FlameThrower passes twice its own
        // count: 3 there means 6 passes here.
        rotateTween = Transform.TurnLocalTo(new Vector3(0, rotateAngle, 0), rotateTime)
            .Loop(loopCount, LoopKind.Yoyo).After(SweepDelay).Eased(Ease.InOutQuad).OnComplete(StopFire);
    }

    public void OnEnemyInteractEnter(EnemyBase enemy)
    {
        enemy.GetBurn();
        enemy.GetHit(MurdererType.FlameThrower, hitDamage, stagger: true);
    }

    void StopFire() => SetFlame(0);

    void SetFlame(float rate)
    {
        // The collider follows the flame, so enemies are burnt only while it is lit.
        interactCollider.Enabled = rate > 0;
        foreach (var flame in flameParticles)
            flame.rate = rate;
    }
}
