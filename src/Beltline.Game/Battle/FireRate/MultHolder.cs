/*
 * Holds the fire-rate factor, which a press raises and time brings back to its floor, and
 * multiplies the damage factors on request. Presses, offers and purchases set the rate through
 * JumpTo, and DecreaseSpeed starts the decay. Each kills the earlier tween, found by this object
 * as its id, so that at most one decay runs. A change of rate or ceiling is announced together
 * with the current border. Auto-click or a sergeant purchase keeps the rate from decaying.
 */
namespace Beltline.Battle;

/// <summary>Owns the factors on the rate of fire and on bullet damage.</summary>
public sealed class MultHolder : Component
{
    const float DecayDelay = 0.1f;

    public required UpgradePanelSlotScriptable speedUpgradeScriptable;

    /// <summary>The floor and the ceiling of the fire-rate factor.</summary>
    public required Vector2 fireRateBorder;

    /// <summary>The range of the ceiling, which sinks from y to x over the Speed levels.</summary>
    public required Vector2 fireRateSpeedMinMaxBorder;

    /// <summary>The decay, in factor units a second.</summary>
    public required float speedReduceSpeed;

    public float speedIncreaseAmount = 0.2f;
    public int damageMultiplier = 1;

    RemoteManager remoteManager = null!;
    bool isAutoClick;
    bool iapSergeantActivated;
    bool iapCaptainActivated;
    bool debugAuto;
    int goldenBulletDamage = 1;
    int iapCaptainDamageMultiplier = 1;

    public float FireRateMult { get; private set; } = 1;

    protected override void OnCreate()
    {
        remoteManager = RemoteManager.Instance;
        ActionManager.GetFireRate.Install(() => FireRateMult);
        ActionManager.IsCaptainActive.Install(() => iapCaptainActivated);
        // Worked out at each request: captain 2, damageMultiplier 1 and golden bullet 3 give 6.
        ActionManager.DamageMultiplier.Install(() => iapCaptainDamageMultiplier * damageMultiplier * goldenBulletDamage);
        ActionManager.OnUpgradeProcessCompleted.Add(OnUpgradeProcessCompleted);
        ActionManager.OnShopIAPItemActivated.Add(OnShopIAPItemActivated);
    }

    protected override void OnStart()
    {
        // Gives listeners that joined in OnCreate, such as the gauge, a first value to draw.
        Announce();
        ActionManager.OnOfferActivated.Add(offer => SetOffer(offer, active: true));
        ActionManager.OnOfferCompleted.Add(offer => SetOffer(offer, active: false));
        GameManager.Instance.GameStart.Add(
            () => SetCeiling(ActionManager.PlayerSaveData.Ask(UpgradeDataType.Speed).upgradeLevel));
    }

    protected override void OnUpdate()
    {
        // Shares isAutoClick with the speed offer, so whichever acted last decides.
        if (Keyboard.WentDown(Key.C))
            SetAutoClick(debugAuto = !debugAuto);

        if (Pointer.WentDown)
            IncreaseRotSpeed();
        else if (Pointer.WentUp)
            DecreaseSpeed(controlPointer: true);
    }

    void OnUpgradeProcessCompleted(UpgradeDataType type, int level)
    {
        if (type == UpgradeDataType.Speed)
            SetCeiling(level);
    }

    void OnShopIAPItemActivated(ShopIAPType item)
    {
        // The president item counts as both sergeant and captain, so both tests must run.
        if (item is ShopIAPType.sergeant or ShopIAPType.president)
        {
            iapSergeantActivated = true;
            JumpTo(fireRateBorder.Y);
        }

        if (item is ShopIAPType.captain or ShopIAPType.president)
            (iapCaptainActivated, iapCaptainDamageMultiplier) = (true, remoteManager.CaptainDamageMultiplier);
    }

    void SetOffer(OfferType offer, bool active)
    {
        if (offer == OfferType.SpeedOffer)
            SetAutoClick(active);
        else if (offer == OfferType.GoldenBulletOffer)
            goldenBulletDamage = active ? remoteManager.GoldenBulletDamageMultiplier : 1;
    }

    void SetCeiling(int speedLevel)
    {
        var (levels, range) = (speedUpgradeScriptable.levelBorder, fireRateSpeedMinMaxBorder);
        // With levels 1 to 11 and a range of 2 to 4, speedLevel 5 counts as 6, which is halfway
        // and gives 3. Math.Clamp throws if range.X is above range.Y.
        fireRateBorder.Y = Math.Clamp((speedLevel + 1f).Remap(levels.X, levels.Y, range.Y, range.X), range.X, range.Y);

        // The factor stays, but it now fills another share of the bar.
        Announce();
    }

    void SetAutoClick(bool held)
    {
        // Set first, as DecreaseSpeed does nothing while it is true.
        isAutoClick = held;
        if (held)
            JumpTo(fireRateBorder.Y);
        else
            DecreaseSpeed(controlPointer: false);
    }

    void IncreaseRotSpeed()
    {
        if (isAutoClick || SystemExt.IsPointerOverUI())
            return;

        var raised = FireRateMult + speedIncreaseAmount;
        raised.Clamp(fireRateBorder.X, fireRateBorder.Y);
        JumpTo(raised);
        // The decay is timed from the press itself, so holding the pointer down does not hold the
        // rate.
        DecreaseSpeed(controlPointer: true);
    }

    void DecreaseSpeed(bool controlPointer)
    {
        // controlPointer is false when auto-click ends, so the decay can then start even with the
        // pointer over the interface.
        if (isAutoClick || iapSergeantActivated || (controlPointer && SystemExt.IsPointerOverUI()))
            return;

        // The new tween waits out the delay again, so presses less than 0.1 seconds apart leave no
        // time to decay.
        Tweens.Kill(this);
        var (floor, seconds) = (fireRateBorder.X, FireRateMult / speedReduceSpeed);
        Tweens.To(this, static holder => holder.FireRateMult, static (holder, rate) => holder.SetRate(rate), floor, seconds)
            .Linear().After(DecayDelay).InPhysicsStep().WithId(this);
    }

    void JumpTo(float rate)
    {
        Tweens.Kill(this);
        SetRate(rate);
    }

    void SetRate(float rate)
    {
        FireRateMult = rate;
        Announce();
    }

    void Announce() => ActionManager.OnFireRateSpeedChanged.Raise(FireRateMult, fireRateBorder);
}
