/*
 * Damages the files of a played installation one at a time and checks what the next start makes of
 * them. The files come from PlayedSaves, and one session is relaunched for each, with the folder
 * rewritten while the game is down. The first theory has no backups and asks that the damaged text
 * be kept and the other files stay intact. The second puts a sound backup beside the damaged save
 * and asks for the same game as before the damage.
 */
using System.Text.RegularExpressions;

namespace Beltline.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Each entry turns a sound text into a damaged one. The two patterns replace a number or
    /// quoted text that follows a colon and a space, so the JSON stays well formed but holds the
    /// wrong kind of value. Under WithAmounts "value": 5 becomes "value": 2147483647, while
    /// "giftType": 5 stays.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["cut short"] = text => text[..(text.Length / 2)],
        ["emptied"] = _ => "",
        ["garbage"] = _ => "\0\u0001\uFFFD{]garbage",
        ["null"] = _ => "null",
        ["nulls inside"] = text => Regex.Replace(text, """(?<=: )(\d+|".*")""", "null"),
        ["wrong types"] = text => Regex.Replace(text, """(?<=: )(\d+|".*")""", "[true]"),
        ["huge"] = text => WithAmounts(text, "2147483647"),
        ["negative"] = text => WithAmounts(text, "-2147483648"),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>Besides the damage that any file can take, what only a save can hold that is wrong.</summary>
    public static TheoryData<string> SaveDamageNames => [.. Damages.Keys, Folder, "no record", "an empty record"];

    /// <summary>
    /// Not a key of Damages, since a folder cannot be made by changing text; Damage handles it by
    /// name.
    /// </summary>
    const string Folder = "a folder";

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Each_damaged_file_is_kept_and_costs_the_others_nothing(string damage)
    {
        var played = PlayedSaves.Files;
        using var session = new GameSession(new() { FramesPerSecond = 20 });
        foreach (var (name, sound) in played)
        {
            var damaged = Damages[damage](sound);
            // WriteTo empties the folder first, so the damage of the previous turn is gone and
            // just one file is bad at each start.
            session.Relaunch(meanwhile: () =>
            {
                PlayedSaves.WriteTo(session.DataPath);
                File.WriteAllText(Path.Combine(session.DataPath, name), damaged);
            });
            session.Boot();

            foreach (var other in played.Keys.Except([name, Preferences.FileName]))
                Assert.Equal(played[other], DataFolder.Read(other));
            // PlayedSaves stores level 7 in the preferences, so it can be expected only while that
            // file is the sound one.
            if (name != Preferences.FileName)
                Assert.Equal(7, PrefManager.GetLevel);
            Assert.Null(session.Host.FindObstacle());

            // The cache has no absurd values of its own: it stays as it is, and each value is tamed when it is asked for.
            DataFolder.Flush();
            // Contains compares whole file contents here, not parts of them: the damaged text must
            // survive unchanged, either set aside as .corrupt or, for the remote cache, in place.
            Assert.Contains(damaged, Directory.GetFiles(session.DataPath, name + "*")
                .Where(path => path.EndsWith(".corrupt") || path.EndsWith(VelmoraCore.REMOTE_CONFIG_FILE))
                .Select(File.ReadAllText));
        }
    }

    [Theory]
    [MemberData(nameof(SaveDamageNames))]
    public void A_damaged_save_gives_way_to_its_sound_backup_once(string damage)
    {
        var played = PlayedSaves.Files;
        using var session = new GameSession(new() { FramesPerSecond = 20 });
        var newGame = GameIn(session);
        session.Relaunch(meanwhile: () => PlayedSaves.WriteTo(session.DataPath));
        var playedGame = GameIn(session);
        // Without this difference the comparisons below would also pass for a game that had lost
        // its saves and started anew.
        Assert.NotEqual(newGame, playedGame);

        foreach (var (name, sound) in played.Where(file => file.Key.EndsWith(".json")))
        {
            var path = Path.Combine(session.DataPath, name);
            session.Relaunch(meanwhile: () =>
            {
                // The order matters: WriteTo deletes what is in the folder, so the backup and the
                // damage can only be put there after it.
                PlayedSaves.WriteTo(session.DataPath);
                File.WriteAllText(path + ".bak", sound);
                Damage(path, damage, sound);
            });

            Assert.Equal(playedGame, GameIn(session));
            DataFolder.Flush();
            // Checked after the flush, when a save made since the start could have pushed the
            // damaged text into the backup.
            Assert.Equal(sound, File.ReadAllText(path + ".bak"));
            // Entries rather than files are listed, because a folder that stood in the save's
            // place is set aside as a folder. Exactly one may be there.
            Assert.Equal([path + ".corrupt"], Directory.GetFileSystemEntries(session.DataPath, "*.corrupt"));
            Assert.Null(session.Host.FindObstacle());
        }
    }

    static void Damage(string path, string damage, string sound)
    {
        switch (damage)
        {
            case Folder:
                // A directory cannot be created while a file has its name. The text put inside
                // keeps the folder from being empty.
                File.Delete(path);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), sound);
                break;
            case "no record":
                // Valid JSON whose list has no element; the next case has one element without any
                // fields.
                File.WriteAllText(path, """{"name":[]}""");
                break;
            case "an empty record":
                File.WriteAllText(path, """{"name":[{}]}""");
                break;
            default:
                File.WriteAllText(path, Damages[damage](sound));
                break;
        }
    }

    /// <summary>Boots, and tells what a player has to show for their play: money, level, upgrades, arsenal, achievements and the store.</summary>
    static string GameIn(GameSession session)
    {
        session.Boot();
        var arsenal = ActionManager.GetShopData.Ask();
        // Written as JSON so that two games can be compared by value, and a mismatch shows which
        // part differs.
        return RecordJson.Write(new object[]
        {
            PrefManager.GetMoney, PrefManager.GetDiamond, PrefManager.GetLevel,
            ActionManager.GameData.Ask(),
            arsenal.GetUpgradeCount(), arsenal.GetAllActiveSlots().Select(arsenal.GetSlotInfo),
            arsenal.GetAllDroneInfos(), arsenal.GetAllGrenadeInfos(),
            ActionManager.PurchasedProductSaveData.Ask(),
            DataFolder.Read("AchievementPanelSaveData.json") ?? "none",
        });
    }

    // The numbers that say what a record is about stay, or the whole record would merely be dropped.
    static string WithAmounts(string text, string amount) =>
        Regex.Replace(text, """(?<!(Type|Position|fieldIndex)": "?)(?<=: "?)\d+""", amount);
}
