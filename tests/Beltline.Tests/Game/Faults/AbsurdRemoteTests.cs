/*
 * Plays the game with remote values that no one would set on purpose, and fails when a random
 * player meets an obstacle. One theory gives the same text to each key found in the game's
 * assembly; the other keeps the shape of the structured funnel texts and replaces only their
 * numbers. Both hand their values to AssertPlays, which runs one session.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Beltline.Tests;

public sealed class AbsurdRemoteTests
{
    /// <summary>
    /// Remote key to the built-in text for it, which serves as a well-formed template for the
    /// number test.
    /// </summary>
    static readonly Dictionary<string, string> Funnels = new()
    {
        ["offer_data_funnel"] = ZundUtil.OFFER_DATA_FUNNEL,
        ["dynamic_rw_properties"] = ZundUtil.DYNAMIC_RW_PROPERTIES,
        ["gun_slot_activation_funnel"] = ZundUtil.GUN_SLOT_ACTIVATION_FUNNEL,
        ["daily_gift_panel_funnel"] = ZundUtil.DAILY_GIFT_FUNNEL,
        ["free_gift_panel_funnel"] = ZundUtil.FREE_GIFT_PANEL_FUNNEL,
        ["enemy_data_funnel"] = ZundUtil.ENEMY_DATA_FUNNEL,
        ["upgrade_panel_button_remote_data"] = ZundUtil.UPGRADE_PANEL_BUTTON_DATA_FUNNEL,
        ["level_funnel"] = ZundUtil.DEFAULT_LEVEL_ORDER,
        ["loop_level_funnel"] = ZundUtil.DEFAULT_LOOP_LEVEL_ORDER,
    };

    /// <summary>
    /// The values include the largest int, and 3e38, which fits a float but no int and overflows
    /// the float when doubled.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<b>%$\0_-.,;:[")]
    [InlineData("0")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("3e38")]
    public void The_game_plays_with_every_key_at(string value)
    {
        var keys = TextsOfTheGame().Where(text => Regex.IsMatch(text, "^[a-z]+(_[a-z]+)+$")).ToList();
        // Guards the scan itself: if the pattern or the reading of the assembly broke, the test
        // would otherwise pass with no keys tried.
        Assert.Contains("grenade_count", keys);
        AssertPlays(keys.ToDictionary(key => key, _ => value));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    public void The_game_plays_with_every_number_of_every_funnel_at(string value) =>
        AssertPlays(Funnels.ToDictionary(funnel => funnel.Key, funnel => Regex.Replace(funnel.Value, @"\d+", value)));

    /// <summary>
    /// The fixed seed gives the monkey the same random numbers on each run, and its obstacle
    /// doubles as the failure message.
    /// </summary>
    static void AssertPlays(Dictionary<string, string> remote)
    {
        using var session = new GameSession(new() { Remote = remote, FramesPerSecond = 20 });
        var monkey = new Monkey(session, new Random(1));
        monkey.Play(seconds: 30);
        Assert.True(monkey.Obstacle is null, monkey.Obstacle);
    }

    // Nothing lists the keys, but each is a literal of the game's code: this way a new one is tried without being named here.
    static IEnumerable<string> TextsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(RemoteManager).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of the string heap holds the empty entry, so the walk starts at 1 and ends at
        // the nil handle.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}
