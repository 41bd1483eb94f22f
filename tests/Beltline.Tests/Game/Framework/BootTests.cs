/*
 * Follows the start of the game from the launch to the main scene, and the remote values it finds
 * on the way. The tests vary the probe address, the source of the remote configuration and the
 * cache file, using a local HTTP server where real requests are needed. The value under "greeting"
 * tells which source won: a fetched text, the cached one or the built-in default. Several tests
 * quit before they compare the cache file, so that writes made on leaving are included.
 */
namespace Beltline.Tests;

public sealed class BootTests : GameTest
{
    /// <summary>
    /// "built in" is the fallback given to Get, so seeing it means that no value was in force for
    /// the key.
    /// </summary>
    static string Greeting => ZundRemoteConfig.Instance.Get("greeting", "built in");

    string CachePath => Folder[VelmoraCore.REMOTE_CONFIG_FILE];

    [Fact]
    public void With_no_options_the_game_follows_the_logo()
    {
        Boot();

        // Bounds the start on both sides: it may neither skip the logo nor hang on a check that
        // was not asked for.
        Assert.InRange(GameTime.RealNow, 1.4, 1.7);
        Assert.Contains("app_open", EventNames);
        Assert.False(DataFolder.Exists(VelmoraCore.REMOTE_CONFIG_FILE));
    }

    [Fact]
    public void A_closed_port_blocks_the_start_until_a_retry_is_answered()
    {
        // The server has an address but does not listen yet, so connections fail at first. Once it
        // listens it answers 500, and the game starts all the same: the probe needs an answer, not
        // a success.
        using var server = new LoopbackServer { Status = 500 };
        Options = Options with { ProbeUrl = server.Address };
        Launch();
        var panel = Scene.Find<SDKNetworkFailedPanel>()!;
        var toast = Scene.Find<SDKToastMessage>()!;
        LoopbackServer.Await(Host, () => panel.panelGO.IsActive);
        Host.Run(3);

        Host.Tap("RETRY");
        LoopbackServer.Await(Host, () => toast.toastMessageGO.IsActive);
        Assert.Equal("Internet connection failed!", toast.toastMessageText.Text);
        // Long enough for the toast to go away by itself; the game is then still in its first
        // scene.
        Host.Run(0.6);
        Assert.False(toast.toastMessageGO.IsActive);
        Assert.Equal(0, Scene.Index);

        server.Listen();
        Host.Tap("RETRY");
        LoopbackServer.Await(Host, () => Scene.Name == "Main");
    }

    [Fact]
    public void Fetched_values_are_cached_for_when_the_source_is_down()
    {
        using var server = new LoopbackServer();
        server.Body = """{"greeting":"hello","interstitial_time":12,"interstitial_active":false}""";
        Options = Options with { RemoteConfig = server.Listen().Address.ToString() };
        // Real requests take real time, so this waits for the main scene instead of running a
        // fixed number of frames.
        BootOverHttp();
        Assert.Equal((12, false), (RemoteManager.Instance.InterstitialTime, RemoteManager.Instance.InterstitialActive));
        Quit();
        var cache = File.ReadAllText(CachePath);

        // The options still name this address, so the second start asks a source that is gone and
        // has to use the cache.
        server.Dispose();
        BootOverHttp();

        Assert.Equal("hello", Greeting);
        Assert.Contains(LogLines, line => line.Contains("Cannot fetch the remote configuration"));
        Quit();
        // A failed fetch must not rewrite the cache, not even in another form.
        Assert.Equal(cache, File.ReadAllText(CachePath));
    }

    /// <summary>
    /// An object without a usable value still counts as an answer, so the default applies and the
    /// cached text is not brought back. A list, broken JSON, a lone surrogate or an error status
    /// counts as no answer, and the cached value stays in force.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", "built in")]
    [InlineData(200, """{"greeting":null}""", "built in")]
    [InlineData(200, "[1]", "cached")]
    [InlineData(200, "{\"greeting\":", "cached")]
    [InlineData(200, """{"greeting":"\ud800"}""", "cached")]
    [InlineData(503, """{"greeting":"error page"}""", "cached")]
    public void A_source_without_values_leaves_the_cache_file_alone(int status, string body, string inForce)
    {
        const string cache = """{"tag":"NO_TAG","remoteParams":[{"key":"greeting","value":"cached"}]}""";
        File.WriteAllText(CachePath, cache);
        using var server = new LoopbackServer { Status = status, Body = body }.Listen();
        Options = Options with { RemoteConfig = server.Address.ToString() };

        BootOverHttp();

        Assert.Equal(inForce, Greeting);
        Quit();
        Assert.Equal(cache, File.ReadAllText(CachePath));
    }

    [Fact]
    public void A_damaged_cache_is_kept_and_stops_nothing()
    {
        File.WriteAllText(CachePath, """{"remoteParams":[nul""");
        Remote["greeting"] = "fresh";

        Boot();
        // In the second start the service reports a missing dependency; the greeting is checked
        // only after that, together with the copy of the damaged cache.
        Boot(() => StandIns.RemoteConfig.MissingDependency = "Unavailable");

        Assert.Equal("fresh", Greeting);
        Assert.True(File.Exists(CachePath + ".corrupt"));
    }

    /// <summary>
    /// Only the last cause has a placeholder, filled with the full path of the missing folder; the
    /// others pass through Format unchanged.
    /// </summary>
    [Theory]
    [InlineData("tuning", "it is a folder")]
    [InlineData("missing.json", "there is no such file")]
    [InlineData("missing/tuning.json", "the folder '{0}' does not exist")]
    public void A_remote_file_that_cannot_be_read_is_named_with_its_cause(string name, string cause)
    {
        Directory.CreateDirectory(Folder["tuning"]);
        Options = Options with { RemoteConfig = Folder[name] };

        Boot();

        var said = $"Cannot read the remote configuration '{Folder[name]}': {string.Format(cause, Folder["missing"])}.";
        // Exactly one line may end this way, so the cause is neither lost nor repeated.
        Assert.Single(LogLines, line => line.EndsWith(said));
    }

    void BootOverHttp()
    {
        Launch();
        LoopbackServer.Await(Host, () => Scene.Name == "Main");
    }
}
