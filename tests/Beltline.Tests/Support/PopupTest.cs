namespace Beltline.Tests;

/// <summary>A test of the popups that interrupt a battle. Only those that it switches on come by themselves.</summary>
public abstract class PopupTest : GameTest
{
    protected PopupTest()
    {
        Remote["interstitial_active"] = false;
        Remote["offer_first_activation_cooldown"] = Remote["offer_activation_cooldown"] = 9999;
    }

    protected static bool IsPaused => GameTime.Scale == 0;

    /// <summary>The toasts since <see cref="Play"/>.</summary>
    protected List<string> Toasts { get; } = [];

    protected static void LoseBase() => ActionManager.OnEnemyHitsTheBase.Raise(ActionManager.CurrentPlayerHealth.Ask());

    /// <summary>Starts the game, waits for its ads and begins the battle.</summary>
    protected void Play(Action? prepare = null)
    {
        Boot(prepare);
        AwaitAds();
        Host.BeginPlay();
        ActionManager.ShowToastMessage.Add(Toasts.Add);
    }

    /// <summary>Runs until something shows, and answers the real seconds that took.</summary>
    protected double Await(string path, double atMostSeconds)
    {
        var start = GameTime.RealNow;
        Assert.True(Host.RunUntil(() => Shows(path), atMostSeconds), $"'{path}' did not show.");
        return GameTime.RealNow - start;
    }

    /// <summary>Fails if the steps keep a pause, or release one that some other panel holds.</summary>
    protected static void AssertPauseBalanced(Action steps)
    {
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        steps();
        Assert.True(IsPaused, "Another panel's pause was released.");
        ActionManager.ChangeTimeScaleStatus.Raise(false);
        Assert.False(IsPaused, "A pause was kept.");
    }
}
