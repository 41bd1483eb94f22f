/*
 * Tests what is kept between runs: preferences through PrefManager and JSON record files through
 * DataManager. Cases write a value, often call Restart so that the next read comes from storage
 * instead of memory, and read it back. Defaults, limits, cultures, time zones, scrambled files and
 * damaged files are covered.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Beltline.Tests;

public sealed class PersistenceTests : EngineTest
{
    readonly DataManager data = new();

    /// <summary>
    /// Null when there is no stored record list, which differs from an empty list.
    /// </summary>
    IEnumerable<string>? StoredNames => data.ReadJson<ExampleJSONData>()?.Select(record => record.itemName);

    [Fact]
    public void A_fresh_install_has_its_defaults()
    {
        Assert.Equal((0, 100), (PrefManager.GetMoney, PrefManager.GetDiamond));
        Assert.Equal((1, 0), (PrefManager.GetLevel, PrefManager.GetLevelWaveIndex()));
        Assert.True(PrefManager.IsSoundFXActive && PrefManager.IsMusicActive && !PrefManager.IsPushNotificationActive);
        // An unset gift time reads as MaxValue, whereas unreadable text reads as MinValue, so the
        // two cases can be told apart.
        Assert.Equal(DateTime.MaxValue, PrefManager.GetDailyGiftTime());
    }

    [Fact]
    public void Only_income_counts_for_the_achievement_and_balances_stop_at_their_limits()
    {
        List<string> heard = [];
        ActionManager.OnMoneyChanged.Add(() => heard.Add($"balance {PrefManager.GetMoney}"));
        ActionManager.UpdateAchievementData.Add((type, value) => heard.Add($"{type} {value}"));

        PrefManager.ChangeMoney(8);
        PrefManager.ChangeMoney(-5);
        PrefManager.ChangeMoney(0);
        // The balance event comes before the achievement event. The loss of 5 reports only a
        // balance, while a change of 0 still counts as income and reports Money 0.
        Assert.Equal(["balance 8", "Money 8", "balance 3", "balance 3", "Money 0"], heard);

        // The balance is 3 here, so a plain int addition would wrap to a negative number; it must
        // stop at int.MaxValue.
        PrefManager.ChangeMoney(int.MaxValue);
        PrefManager.ChangeDiamond(int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (PrefManager.GetMoney, PrefManager.GetDiamond));
    }

    [Fact]
    public void A_time_reads_back_exactly_under_another_culture()
    {
        // The extra 89 ticks are below a microsecond, so a text format that drops fractions would
        // fail the comparison.
        var time = new DateTime(2025, 3, 4, 5, 6, 7).AddTicks(89);
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new("de-DE");
            PrefManager.SetDailyGiftTime(time);
            Restart();
            // Writing under one culture and reading under another shows that the stored text
            // depends on neither.
            CultureInfo.CurrentCulture = new("tr-TR");
            Assert.Equal(time, PrefManager.GetDailyGiftTime());
        }
        finally
        {
            // The culture outlives a failed assertion unless it is put back here, and would then
            // affect whatever runs next in the same context.
            CultureInfo.CurrentCulture = culture;
        }

        Preferences.SetString("daily_gift_time", "yesterday");
        Assert.Equal(DateTime.MinValue, PrefManager.GetDailyGiftTime());
    }

    [Fact]
    public void The_zone_offset_is_no_time_away()
    {
        // If local time and UTC were mixed, the nine-hour offset would show up as 540 minutes
        // instead of 0.
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        // Before an internet check has succeeded, the difference reads as int.MaxValue.
        Assert.Equal(int.MaxValue, PrefManager.GetOfflineOfferTimeDiff());
        new LocalInternet().Serve();
        VelmoraNetworkConnection.CheckInternetConnection(_ => { });
        Host.RunFrames();
        Assert.Equal(0, PrefManager.GetOfflineOfferTimeDiff());

        PrefManager.SetOfflineOfferTime();
        Host.Clock.Advance(TimeSpan.FromMinutes(90.9));
        // Part minutes are cut off, not rounded: 90.9 gives 90.
        Assert.Equal(90, PrefManager.GetOfflineOfferTimeDiff());
    }

    [Fact]
    public void Records_are_replaced_appended_prepended_updated_and_removed()
    {
        // Updating when nothing is stored returns false and must not add the new record, which
        // would otherwise show in the later list.
        Assert.False(data.UpdateDataFromJson(Named("a"), Named("b")));
        data.WriteJson(Named("gone"), append: false);
        data.WriteJson(new List<ExampleJSONData> { Named("b"), Named("b") }, append: false);
        data.WriteJson(Named("c"), append: true);
        // This overload, without append, puts the record in front: b, b, c becomes a, b, b, c. The
        // next write asks for writeToResources and leaves the stored list unchanged.
        data.WriteJson(Named("a"), writeToResources: false, encrypt: false, fileName: "");
        data.WriteJson(Named("refused"), append: true, writeToResources: true);
        Restart();
        Assert.Equal(["a", "b", "b", "c"], StoredNames);
        // The file is named after the record type, and its records sit in an array under the key
        // "name".
        Assert.Equal("a", (string?)JsonNode.Parse(File.ReadAllText(Folder["ExampleJSONData.json"]))!["name"]![0]!["itemName"]);

        // Removal matches by content, not by reference, and takes both copies of b, hence the
        // result 2.
        Assert.Equal(2, data.RemoveFromJson(false, false, "", Named("b")));
        Assert.True(data.UpdateDataFromJson(Named("a"), Named("d")));
        // An updated record moves to the end: a, c becomes c, d and not d, c.
        Assert.Equal(["c", "d"], StoredNames);
        Assert.Equal("d", data.ReadJson(Named("d"))?.itemName);

        data.DeleteJSONData<ExampleJSONData>();
        Restart();
        Assert.False(data.HasJSONData<ExampleJSONData>());
    }

    [Fact]
    public void Scrambling_shifts_every_character_by_the_pass_phrase()
    {
        data.WriteJson(Named("secret"), append: false, encrypt: true, fileName: "Vault");

        var shifted = System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(DataFolder.Read("Vault.json")!));
        // The stored text is Base64 over UTF-8. The JSON opens with a brace, code 123, so the
        // first shifted character must have code 833.
        Assert.Equal('{' + 710, shifted[0]);
        Assert.Equal("secret", data.ReadJson<ExampleJSONData>(decrypt: true, fileName: "Vault")?[0].itemName);
    }

    /// <summary>
    /// The four kinds of damage are an empty file, a missing array, a null record, and a record
    /// that parses but fails IsSound.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"name":[null]}""")]
    [InlineData("""{"name":[{"floor":-1}]}""")]
    public void An_unusable_record_file_gives_way_to_its_backup(string damage)
    {
        File.WriteAllText(Folder["Tower.json.bak"], """{"name":[{"floor":3}]}""");
        File.WriteAllText(Folder["Tower.json"], damage);

        Assert.Equal(3, data.ReadJson<Tower>()?[0].floor);
        Restart();
        // The damaged text is kept beside the data under the name .corrupt, so falling back to the
        // backup does not destroy it.
        Assert.Equal(damage, File.ReadAllText(Folder["Tower.json.corrupt"]));
    }

    static ExampleJSONData Named(string name) => new(name);

    public sealed class Tower : ICheckedRecord
    {
        public int floor;

        /// <summary>
        /// Checked after parsing; floor -1 is valid JSON but makes the whole file count as
        /// unusable.
        /// </summary>
        public bool IsSound => floor >= 0;
    }
}
