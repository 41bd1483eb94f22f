namespace Beltline.Playtest;

/// <summary>A level as it is met in play: with the base that a buyer has earned on the way there.</summary>
public sealed class LevelBattle : Scenario
{
    /// <summary>With fewer on the field it is the lull between two waves, not a battle.</summary>
    const int FewestEnemies = 5;

    const int MostGlances = 2000;

    readonly int level;
    readonly Player player;

    public LevelBattle(int level) : base(new())
    {
        this.level = level;
        player = new(Boot(), Policy.Buyer);
        player.Play(level - 1);
        if (PrefManager.GetLevel != level)
            throw new InvalidOperationException($"The buyer does not get to level {level}.");
    }

    static bool IsRaging =>
        GameTime.Scale > 0 && !Suspension.IsActive && GameManager.Instance.ExecuteGame &&
        ActionManager.ExistEnemyCount.Ask() >= FewestEnemies;

    public override void Resume()
    {
        for (var glances = 0; !IsRaging; glances++)
        {
            if (glances == MostGlances)
                throw new InvalidOperationException($"The battle of level {level} does not go on.");
            player.PlayFor(0.1);
        }
    }
}
