using System.Text.Json.Nodes;

namespace Beltline.Tests;

public sealed class AnalyticsTests : EngineTest
{
    readonly List<AnalyticsEvent> sent = [];

    public AnalyticsTests()
    {
        var standIns = new StandIns();
        standIns.Install();
        standIns.Analytics.Added += sent.Add;
        // The hub needs a provider for the level id; its 7 appears in the expected names and
        // parameters.
        ActionManager.ActiveLevelID.Install(() => 7);
    }

    /// <summary>The events in a form that shows their order and which values are texts.</summary>
    IEnumerable<string> Lines => sent.Select(one => $"{one.Service} {one.Name} " + string.Join(' ',
        one.Parameters.Select(part => part.Value is string text ? $"{part.Name}='{text}'" : $"{part.Name}={part.Value}")));

    /// <summary>
    /// Reads one service only, so a flow that goes to several is counted once. Each line has the
    /// change, the final amount and the source.
    /// </summary>
    IEnumerable<string> Flows => sent.Where(one => one.Service == "adjust")
        .Select(one => $"{one.Name} {one["change_amount"]} {one["final_amount"]} {one["source"]}");

    [Fact]
    public void Each_service_gets_its_own_form_of_an_event()
    {
        // The three calls show the differences: the custom event loses its space for Facebook and
        // Firebase only, Firebase gets its values as texts, and Adjust gets the level pair twice,
        // before and after the event's own parameter.
        FB_Init.Instance.StartLevelEvent(3);
        FB_Init.Instance.CustomEvent("daily gift", 3, new() { ["day"] = 2 }, removeSpaceForFB: true);
        FB_Init.Instance.AppOpenEvent();

        Assert.Equal(
            [
                "facebook level_started_3_id7 level=3 level_id=7",
                "firebase level_started_3_id7 level=3 level_id=7",
                "adjust level_started_3_id7 level='3' level_id='7'",
                "gameanalytics level_started_3_id7 level=3 level_id=7",
                "facebook dailygift day=2 level=3 level_id=7",
                "firebase dailygift day='2' level='3' level_id='7'",
                "adjust daily gift level='3' level_id='7' day='2' level='3' level_id='7'",
                "gameanalytics daily gift day=2 level=3 level_id=7",
                "adjust q7tz4m ",
                "firebase app_open app_open=",
                "gameanalytics app_open app_open=''",
                "facebook app_open app_open=''",
            ],
            Lines);
        // The journal has one line for each sent event, in the same order. Index 6 is Adjust's
        // "daily gift", whose day is stored as a text.
        var journal = File.ReadAllLines(Folder[AnalyticsJournal.FileName]).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(sent.Select(one => one.Service), journal.Select(line => (string?)line["service"]));
        Assert.Equal("2", (string?)journal[6]["parameters"]!["day"]);
    }

    [Fact]
    public void Rewards_report_only_their_currencies()
    {
        // 100.9 is reported as 100, cut rather than rounded, and the drone is left out because it
        // is no currency.
        FB_Init.Instance.TransactionEvent(
            [
                new() { giftType = GiftType.Gold, value = 100.9f },
                new() { giftType = GiftType.Drone, value = 1 },
                new() { giftType = GiftType.Diamond, value = 5 },
            ],
            "store");

        Assert.Equal(["cash_earned 100 0 store", "cash_earned 5 100 store"], Flows);
        Assert.Equal(["adjust", "firebase", "gameanalytics", "facebook"], sent.Take(4).Select(one => one.Service));
    }

    [Fact]
    public void Flows_are_merged_by_source_and_sent_on_game_time_or_on_leaving()
    {
        var holder = Place(new TransactionHolder());
        // Given before the first frame has run, this flow is missing from the result below.
        holder.TransactionEventHolder(1, 1, "before the services have started");
        Host.RunFrames();
        // The two kills merge into 10 + 20 = 30 with the later final amount, 25; the negative
        // change becomes cash_spent.
        holder.TransactionEventHolder(10, 10, "kill");
        holder.TransactionEventHolder(-5, 5, "shop");
        holder.TransactionEventHolder(20, 25, "kill");
        Host.Run(5.1);
        Assert.Equal(["cash_earned 30 25 kill", "cash_spent -5 5 shop"], Flows);

        sent.Clear();
        holder.TransactionEventHolder(0, 25, "gift");
        // With game time at a standstill, ten seconds of the host bring no interval to its end.
        GameTime.Scale = 0;
        Host.Run(10);
        Assert.Empty(Flows);
        // Losing focus sends what is held at once, even a change of 0, and stamps the time that
        // the offline offer counts from.
        Host.App.SetFocus(false);
        Assert.Equal(["cash_earned 0 25 gift"], Flows);
        Assert.Equal(0, PrefManager.GetOfflineOfferTimeDiff());
    }

    [Fact]
    public void Regaining_focus_starts_one_fresh_interval()
    {
        var holder = Place(new TransactionHolder());
        Host.Run(3);
        Host.App.SetFocus(false);
        Host.App.SetFocus(true);
        holder.TransactionEventHolder(1, 1, "kill");

        // Three seconds had passed before the focus changed. An interval that went on from there
        // would end after two more; the fresh one ends between 4.9 and 5.1.
        Host.Run(4.9);
        Assert.Empty(Flows);
        Host.Run(0.2);
        Assert.Single(Flows);
    }

    [Fact]
    public void Quitting_stamps_the_time_even_without_focus()
    {
        Place(new TransactionHolder());
        Host.App.SetFocus(false);
        Host.Clock.Advance(TimeSpan.FromHours(1));

        // The restarted game gets the same clock, so the hour still counts. A difference of 0 then
        // shows that quitting set a newer stamp than the loss of focus did.
        var clock = Host.Clock;
        Restart(options => options with { Clock = clock });

        Assert.Equal(0, PrefManager.GetOfflineOfferTimeDiff());
    }

    [Fact]
    public void The_journal_stays_within_its_cap()
    {
        // Sends at least 5,000,000 characters in names alone.
        for (var i = 0; i < 50; i++)
            OutsideServices.Adjust.Send(new string('x', 100_000));

        // The upper bound allows for two full files together; the lower one makes sure that
        // trimming does not throw nearly everything away.
        Assert.InRange(Directory.GetFiles(Folder.Path, "analytics*").Sum(path => new FileInfo(path).Length),
            AnalyticsJournal.LargestFile / 2, 2 * AnalyticsJournal.LargestFile);
    }
}
