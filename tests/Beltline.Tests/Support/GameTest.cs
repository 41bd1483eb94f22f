using Beltline.Content;

namespace Beltline.Tests;

/// <summary>A test of the real game, headless, on a fresh install. It sets things up and then calls <see cref="Boot"/>.</summary>
public abstract class GameTest : IDisposable
{
    HeadlessHost? host;

    protected TempFolder Folder { get; } = new();

    protected HeadlessHost Host => host ?? throw new InvalidOperationException("The game is not running: call Boot first.");

    /// <summary>The calendar and time zone, which carry over from one run to the next.</summary>
    protected ManualClock Clock { get; } = new();

    /// <summary>The remote values that the next start fetches.</summary>
    protected Dictionary<string, object> Remote { get; } = [];

    /// <summary>The rest of the next start's command line.</summary>
    protected LaunchOptions Options { get => field ??= new() { DataPath = Folder.Path }; set; }

    /// <summary>Unless a test asks for it, every start finds the daily gift claimed, and no pause for it.</summary>
    protected bool GetsDailyGift { get; set; }

    /// <summary>The outside services of the present run.</summary>
    protected StandIns StandIns { get; private set; } = new();

    /// <summary>The analytics events of the present run, of all four services.</summary>
    protected List<AnalyticsEvent> Analytics { get; } = [];

    /// <summary>The names of the events as the game gave them, each once for every time it was sent.</summary>
    protected IEnumerable<string> EventNames =>
        Analytics.Where(sent => sent.Service == "gameanalytics").Select(sent => sent.Name);

    /// <summary>The log of the present run.</summary>
    protected List<string> LogLines { get; } = [];

    protected static ShopDataManager Arsenal => ActionManager.GetShopData.Ask();

    public virtual void Dispose()
    {
        using (Folder)
            Quit();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string path) => Finger.FindAll(path).Any();

    /// <summary>Starts the game, or quits and starts it again on the same folder, and runs until the game scene stands.</summary>
    /// <param name="prepare">Runs before the first scene: the place to write saves and to script the stand-ins.</param>
    protected void Boot(Action? prepare = null)
    {
        Launch(prepare);
        Host.ReachGameScene();
    }

    /// <summary>Like <see cref="Boot"/>, but returns before the start-up scene's first frame.</summary>
    protected void Launch(Action? prepare = null)
    {
        Quit();
        Analytics.Clear();
        LogLines.Clear();
        StandIns = new StandIns();
        StandIns.Analytics.Added += Analytics.Add;

        var launch = Remote.Count == 0 ? Options : Options with { RemoteConfig = Folder.WriteRemote(Remote) };
        var options = GameApp.Compose(launch, StandIns);
        host = new HeadlessHost(options with
        {
            Clock = Clock,
            Seed = 1,
            Prepare = () =>
            {
                AppLog.Written += LogLines.Add;
                options.Prepare?.Invoke();
                if (!GetsDailyGift)
                    PrefManager.SetDailyGiftTime(WallClock.Now);
                prepare?.Invoke();
            },
        });
    }

    protected void Quit()
    {
        using var ending = host;
        host = null;
    }

    /// <summary>Runs until both kinds of full-screen ad are loaded, about 4 seconds into the game scene.</summary>
    protected void AwaitAds() =>
        Assert.True(Host.RunUntil(AppLovinMAXManager.Instance.IsRewardedVideoAvailable, 10), "No video was loaded.");

    /// <summary>Sees the ad that was just asked for to its end, or closes it at once, and lets the game hear of it.</summary>
    protected void WatchAd(bool toTheEnd = true)
    {
        Assert.True(Host.RunUntil(() => StandIns.Ads.Card is not null, 0.1), "No ad came up.");
        if (!toTheEnd)
            StandIns.Ads.CloseCard();
        Host.RunUntil(() => StandIns.Ads.Card is null, 10);
        Host.RunFrames();
    }
}
