/*
 * Tests the internet check, the listener that repeats it and the developer's file fetch. A
 * LoopbackServer or LocalInternet plays the other end, so status, date and outages are set by the
 * test. Answers come through callbacks, and the host has to be run until they arrive.
 */
namespace Beltline.Tests;

public sealed class NetworkTests : EngineTest
{
    [Fact]
    public void Any_answer_is_online_and_only_a_good_date_sets_the_time()
    {
        using var server = new LoopbackServer { Status = 404, Date = "Tue, 03 Jun 2025 08:15:00 GMT" };
        AppSettings.Current.probedPage = server.Address.ToString();
        var noted = new DateTime(2025, 6, 3, 8, 15, 0);
        List<string> log = [];
        AppLog.Written += log.Add;
        // The server is not listening yet, so both requests fail and give DateTime.MaxValue. The
        // warning must be logged once, not once per failure.
        Assert.Equal((false, DateTime.MaxValue), AskTime());
        Assert.Equal((false, DateTime.MaxValue), AskTime());
        Assert.Single(log, line => line.StartsWith($"warning: The internet check cannot reach {server.Address}: "));

        server.Listen();
        // A 404 still proves that a server was reached, and its Date header supplies the time.
        Assert.Equal((true, noted), AskTime());

        // An unreadable date leaves the check online, and the time noted from the earlier answer
        // is kept.
        server.Date = "soon";
        bool? isOnline = null;
        VelmoraNetworkConnection.CheckInternetConnection(result => isOnline = result);
        LoopbackServer.Await(Host, () => isOnline is not null);
        Assert.True(isOnline);
        Assert.Equal((true, noted), AskTime());
    }

    [Fact]
    public void The_listener_stops_at_an_outage_until_a_retry_succeeds()
    {
        var internet = new LocalInternet();
        internet.Serve();
        var failures = 0;
        ActionManager.OnInternetConnectionFailed.Add(() => failures++);
        Place(new VelmoraNetworkListener { listeningWaitTime = 2 });
        Host.Run(5);
        // With a wait of 2 seconds, requests fall at about 0, 2 and 4 seconds, which makes three
        // in five seconds.
        Assert.Equal((3, 0), (internet.RequestCount, failures));

        internet.IsOnline = false;
        Host.Run(5);
        // Regaining focus must not restart a stopped listener: the count stays at 4, the one
        // request that failed.
        Host.App.SetFocus(false);
        Host.App.SetFocus(true);
        Host.Run(5);
        Assert.Equal((4, 1), (internet.RequestCount, failures));

        internet.IsOnline = true;
        // The success event is what resumes listening. Two requests follow in three seconds, and
        // the failure count stays at 1.
        ActionManager.OnInternetConnectionSuccess.Raise();
        Host.Run(3);
        Assert.Equal((6, 1), (internet.RequestCount, failures));
    }

    [Fact]
    public void The_developer_fetch_sends_the_token_and_never_logs_it()
    {
        using var server = new LoopbackServer { Body = "hello" }.Listen();
        List<string> log = [];
        AppLog.Written += log.Add;
        var tool = Place(new VelmoraSDKManager());
        Keyboard.ReportPress(Key.L);
        Host.RunFrames(3);
        // Without a cpanelUrl the key press does nothing, not even a log entry.
        Assert.Empty(log);

        // The request path begins with a slash, so the one that ends the address is cut off to
        // avoid a double slash.
        tool.cpanelUrl = server.Address.ToString().TrimEnd('/');
        Keyboard.ReportPress(Key.L);
        LoopbackServer.Await(Host, () => log.Count > 0);

        // Comparing the whole log, not just one line, is what proves that the token is not written
        // to it.
        Assert.Equal(["info: result : hello length : 5"], log);
        Assert.Contains($"Authorization: cpanel {tool.apiToken}", server.Received);
        Assert.Contains($"GET /execute/Fileman/fetchfile?file={tool.filePath} HTTP/1.1", server.Received);
    }

    (bool, DateTime) AskTime()
    {
        (bool, DateTime)? answer = null;
        // The nullable answer stays null until the callback runs, which lets Await tell a failed
        // answer from a missing one.
        VelmoraNetworkConnection.GetInternetTime((isKnown, time) => answer = (isKnown, time));
        LoopbackServer.Await(Host, () => answer is not null);
        return answer!.Value;
    }
}
