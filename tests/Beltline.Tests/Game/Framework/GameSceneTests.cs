/*
 * Checks the running game as a whole: the wiring of the ActionManager hub, independence from
 * culture and time zone, and play after a probe whose answer has no date. The hub is inspected by
 * reflection over its fields, through Slots, Handlers and Wiring, and compared before and after a
 * reload. For the culture test, Play runs a complete game in an instance of its own and returns
 * its texts and events as a list.
 */
using System.Globalization;
using System.Reflection;

namespace Beltline.Tests;

public sealed class GameSceneTests : GameTest
{
    [Fact]
    public void Every_query_has_one_provider_and_a_reload_wires_the_hub_alike()
    {
        // The picked tile is told only once the shop has been opened.
        string[] unprovided =
        [
            nameof(ActionManager.ActiveJoystick), nameof(ActionManager.ActiveLevelController),
            nameof(ActionManager.IsDebugBuild), nameof(ActionManager.PlayerMovementStatus),
            nameof(ActionManager.GetActiveShopIAP),
        ];
        Boot();
        Host.BeginPlay();
        var first = Wiring();

        // Reloads the scene; play then begins again so that both snapshots are taken at the same
        // point.
        GameManager.Instance.RestartLevel();
        Host.RunFrames();
        Host.BeginPlay();

        // Queries are told from the other hub fields by the name of their type, so a renamed type
        // would drop out of this check unnoticed.
        var queries = Slots().Where(slot => slot.FieldType.Name.StartsWith("HubQuery")).Select(slot => slot.Name);
        // Two providers would make an answer ambiguous and none would leave it missing, except for
        // the names listed above.
        Assert.All(queries, name => Assert.Equal(unprovided.Contains(name) ? 0 : 1, first[name].Length));
        Assert.Equal(first, Wiring());
        // A handler of a destroyed component would mean that the old scene did not sign off before
        // the new one signed on.
        Assert.DoesNotContain(Slots().SelectMany(Handlers), handler => handler.Target is Component { IsDestroyed: true });
    }

    [Fact]
    public void Neither_culture_nor_time_zone_changes_what_is_shown_or_sent()
    {
        var usual = Play("en-US", zoneHours: 0);

        // German writes a decimal comma and Turkish has its own casing of the letter i; the zones
        // lie on both sides of the first one.
        Assert.Equal(usual, Play("de-DE", zoneHours: 9));
        Assert.Equal(usual, Play("tr-TR", zoneHours: -8));
    }

    [Fact]
    public void A_probed_page_without_a_date_still_lets_the_game_be_played()
    {
        using var server = new LoopbackServer().Listen();
        Options = Options with { ProbeUrl = server.Address };
        Launch();
        LoopbackServer.Await(Host, () => Scene.Name == "Main");
        // Waits for at least three requests, so the answers without a date have had their chance
        // to do harm before play starts.
        LoopbackServer.Await(Host, () => server.Received.Count > 2);

        new Player(Host, Policy.Idle).PlayFor(5);

        Assert.True(GameManager.Instance.ExecuteGame);
    }

    static FieldInfo[] Slots() => typeof(ActionManager).GetFields();

    /// <summary>
    /// Reads a non-public property by its name, which the compiler does not check: renaming it
    /// breaks these tests only when they run. A slot without listeners holds null and gives an
    /// empty array.
    /// </summary>
    static Delegate[] Handlers(FieldInfo slot) =>
        (slot.FieldType.GetProperty("Handlers", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(slot.GetValue(null))
            as Delegate)?.GetInvocationList() ?? [];

    // The idle sound sources listen too, and there are as many as happened to be needed.
    static Dictionary<string, string[]> Wiring() => Slots().ToDictionary(
        slot => slot.Name,
        slot => Handlers(slot).Where(handler => handler.Target is not PoolableSound)
            .Select(handler => $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}").Order().ToArray());

    /// <summary>Every text on the canvas and every event, after the same opening of a rich player's first level.</summary>
    static List<string> Play(string culture, int zoneHours)
    {
        var before = CultureInfo.CurrentCulture;
        // A separate instance gives each run its own game. It is disposed of after the finally
        // block, when the usual culture is back.
        using var run = new GameSceneTests();
        try
        {
            CultureInfo.CurrentCulture = new(culture);
            run.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Zone", TimeSpan.FromHours(zoneHours), "Zone", "Zone");
            // Parsed by German rules, "0.5" would be read as 5, and the play that follows would
            // differ.
            run.Remote["enemy_health_multiplier"] = "0.5";
            run.Boot(() => PrefManager.SetMoney(123_456));
            new Player(run.Host, Policy.Buyer).PlayFor(25);
            // Inactive labels are included, so texts on closed panels are compared as well.
            return
            [
                .. CanvasManager.Required.Object.GetRoot().FindAllInChildren<Label>(includeInactive: true)
                    .Select(label => label.Text),
                .. run.Analytics.Select(sent => sent.Name + sent.Parameters.Select(field => field.Value).ConcatWith(" ")),
            ];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
