namespace Beltline.Battle;

/// <summary>The last defence before the base: an enemy that comes near sets off a burst, and then it has to cool down.</summary>
public sealed class FlameThrower : Component, IEnemyBase
{
    /// <summary>The seconds of one sweep.</summary>
    public required float rotateTime;

    public required FlameGun flameGun;
    public required TimerController timer;

    Collider interactCollider = null!;
    float cooldown, hitDamage;
    int loopCount;
    bool readyToFire = true;

    public void OnEnemyInteractEnter(EnemyBase enemy)
    {
        if (readyToFire)
            StartRoutine(Fire());
    }

    protected override void OnStart()
    {
        var remote = RemoteManager.Instance;
        (cooldown, loopCount, hitDamage) = (remote.FlameThrowerCooldown, remote.FlameThrowerLoopCount, remote.FlameThrowerDamage);
        interactCollider = Object.Get<Collider>();
        flameGun.Init(hitDamage, rotateTime, 2 * loopCount);
    }

    IEnumerable<Wait> Fire()
    {
        readyToFire = interactCollider.Enabled = false;
        flameGun.SetFire();
        yield return Wait.Seconds(rotateTime * loopCount * 2);

        timer.StartTimer(cooldown, onComplete: null);
        yield return Wait.Seconds(cooldown);

        timer.StopTimer();
        readyToFire = interactCollider.Enabled = true;
    }
}
