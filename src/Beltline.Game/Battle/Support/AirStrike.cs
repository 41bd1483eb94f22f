/*
 * Runs one air strike from the moment the object leaves the pool. The plane flies a fixed length
 * while a routine drops rockets under it, and its shadow, cut loose from it, travels at its own
 * pace. Enemies are struck through the contact callback, while the rockets only play effects and
 * go back to their pool. The end of the plane's move ends the strike and destroys both plane and
 * shadow.
 */
namespace Beltline.Battle;

/// <summary>One run of the plane down the lane. Whatever it passes dies; the rockets are for show.</summary>
public sealed class AirStrike : Component, IEnemyBase, IPooledObject
{
    const float ApproachSeconds = 0.5f;
    const float RunLength = 105, RunSeconds = 3;
    const float ShadowGoal = 500, ShadowSeconds = 10;
    const float RocketInterval = 0.12f, RocketSeconds = 0.3f, RocketScatter = 14, ExplosionScale = 7;

    static readonly Vector3 RocketStart = new(0, 45, -15), RocketAim = new(0, 0, 2);

    public required Transform planeShadow;

    Routine? explosionCr;
    /// <summary>
    /// The shadow's resting place under the plane, not the plane's own.
    /// </summary>
    Vector3 initialPlanePos;

    public void OnEnemyInteractEnter(EnemyBase enemy) => enemy.OnAirStrikeBombInteract();

    public void OnObjectInstantiate() => initialPlanePos = planeShadow.LocalPosition;

    public void OnObjectGetFromPool()
    {
        explosionCr?.Stop();
        StartMoving();
    }

    public void OnObjectReturnToPool()
    {
    }

    static void Explode(SceneObject rocket)
    {
        VelmoraManagers.Instance.ParticleManager.PlayExplosion(rocket.Transform.Position, ExplosionScale);
        ActionManager.PlayAudio.Raise(AudioType.AircraftBomb);
        OutsideServices.Haptics.Play(HapticImpact.Light);
        ActionManager.OnRocketDrop.Raise();
        // Without this, the rocket's next flight could draw a streak from here to its new start.
        rocket.GetInChildren<TrailRenderer>().Clear();
        PoolManager.ReturnItemToPool(rocket, PoolType.Rocket);
    }

    void StartMoving()
    {
        planeShadow.LocalPosition = initialPlanePos;
        ActionManager.OnAirStrikeStateChanged.Raise(true);
        ActionManager.PlayAudio.Raise(AudioType.AircrafComing);
        Transform.MoveZTo(Transform.Position.Z + RunLength, RunSeconds).After(ApproachSeconds).Linear().OnComplete(EndRun);

        // A child would be carried along by the plane's move. Once detached it must be destroyed
        // separately, which EndRun does.
        planeShadow.SetParent(null);
        planeShadow.MoveZTo(ShadowGoal, ShadowSeconds);
        explosionCr = StartRoutine(Bombing());
    }

    void EndRun()
    {
        // The shadow's move takes 10 seconds and the run is over after 3.5, so it is still going
        // here.
        planeShadow.KillTweens();
        ActionManager.OnAirStrikeStateChanged.Raise(false);
        planeShadow.Object.Destroy();
        Object.Destroy();
    }

    IEnumerable<Wait> Bombing()
    {
        yield return Wait.Seconds(ApproachSeconds);
        while (true)
        {
            FireRocket();
            yield return Wait.Seconds(RocketInterval);
        }
    }

    void FireRocket()
    {
        // The plane covers 35 units a second, so successive rockets fall about 4.2 units apart
        // along the lane.
        var spot = Transform.Position + Vector3.UnitX * Dice.Range(-RocketScatter, RocketScatter);
        var rocket = PoolManager.GetItemFromPool<Transform>(PoolType.Rocket, spot + RocketStart);
        rocket.LookAt(spot + RocketAim);
        rocket.MoveTo(spot + RocketAim, RocketSeconds).Eased(Ease.InQuad).OnComplete(() => Explode(rocket.Object));
    }
}
