namespace Beltline.Tests;

/// <summary>A test of the belt, floors and guns in the real scene. They run before play begins, with no enemy about.</summary>
public abstract class BaseTest : GameTest
{
    protected static Belt Belt => Scene.Find<Belt>()!;
    protected static FloorManager Floors => Scene.Find<FloorManager>()!;

    /// <summary>The game time of every shot since <see cref="Start"/>.</summary>
    protected List<double> Shots { get; } = [];

    protected static void Buy(UpgradeDataType upgrade, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Outfit.Grant(upgrade);
    }

    protected void Start()
    {
        Boot();
        Host.ReachPlayButton();
        ActionManager.PlayAudio.Add((sound, _, _) =>
        {
            if (sound == AudioType.MinigunBulletShoot)
                Shots.Add(GameTime.Now);
            return null;
        });
    }
}
