namespace Beltline.Battle;

/// <summary>A designer's tool that gives the stations below it rising capacities and one cooldown.</summary>
public sealed class BulletUpgradeManager : Component
{
    public List<BulletUpgrader> upgraders = [];
    public int countStart = 5;
    public int countIncrementRatio = 10;
    public float cooldown = 15;

    public void SetUpgraders()
    {
        upgraders = Object.FindAllInChildren<BulletUpgrader>(includeInactive: true);
        foreach (var (i, station) in upgraders.Index())
            station.SetBaseValues(countStart + i * countIncrementRatio, cooldown);
    }
}
