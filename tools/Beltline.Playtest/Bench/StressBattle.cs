using Beltline.Content;

namespace Beltline.Playtest;

/// <summary>
/// The top floor with a full belt at top speed, three top guns, the drone, grenades and the flamethrower, against a crowd of all
/// tiers that is replaced as it dies. The base is mended after every hit, so the battle never ends.
/// </summary>
public sealed class StressBattle : Scenario
{
    const int Tiers = 7;
    const int GiantEvery = 50;
    const int SpeedLevel = 25;
    const int Grenades = 3;
    const float HalfWidth = 12;

    /// <summary>Long enough for the belt to come round and the first of the crowd to be replaced.</summary>
    const double OpeningSeconds = 10;

    static readonly Installation Armed = new()
    {
        // Neither an offer nor an interstitial may stop the battle.
        Remote = { ["interstitial_active"] = "false", ["offer_first_activation_cooldown"] = "86400" },
        Saves = () => SavedGame.Arm(_ => SavedGame.AllGunPurchases, drone: true, Grenades),
    };

    readonly int crowd;
    readonly EnemySpawner spawner;

    public StressBattle(int crowd) : base(Armed)
    {
        this.crowd = crowd;
        Boot().BeginPlay();
        Outfit.GrantAll(UpgradeDataType.Floor);
        Outfit.GrantAll(UpgradeDataType.Buy_Bullet);
        while (ActionManager.PlayerSaveData.Ask(UpgradeDataType.Speed).upgradeLevel < SpeedLevel)
            Outfit.Grant(UpgradeDataType.Speed);

        ActionManager.OnEnemyHitsTheBase.Add(Scene.Find<PlayerHealthBar>()!.ChangeHealth);
        spawner = Scene.Find<EnemySpawner>()!;
        Reinforce(nearest: Lane.End + 5);
        for (var end = GameTime.Now + OpeningSeconds; GameTime.Now < end;)
        {
            Resume();
            RunFrame();
        }
    }

    public int Spawned { get; private set; }

    public override void Resume()
    {
        if (GameTime.Scale == 0 && !Host.DismissUntil(() => GameTime.Scale > 0) || !GameManager.Instance.ExecuteGame)
            throw new InvalidOperationException("The stress battle does not go on.");
    }

    public override void RunFrame()
    {
        Reinforce(nearest: Lane.Start - 10);
        base.RunFrame();
    }

    void Reinforce(float nearest)
    {
        for (var missing = crowd - ActionManager.ExistEnemyCount.Ask(); missing > 0; missing--)
        {
            var type = ++Spawned % GiantEvery == 0 ? PoolType.EnemyGiant : PoolType.EnemyStandard;
            spawner.SpawnEnemy(type, Spawned % Tiers, new(Dice.Range(-HalfWidth, HalfWidth), 0, Dice.Range(nearest, Lane.Start)));
        }
    }
}
