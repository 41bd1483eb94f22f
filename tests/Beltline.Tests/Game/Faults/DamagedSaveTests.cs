using System.Text.RegularExpressions;

namespace Beltline.Tests;

public sealed class DamagedSaveTests
{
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

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Each_damaged_file_is_kept_and_costs_the_others_nothing(string damage)
    {
        var played = PlayedSaves.Files;
        using var session = new GameSession(new() { FramesPerSecond = 20 });
        foreach (var (name, sound) in played)
        {
            var damaged = Damages[damage](sound);
            session.Relaunch(meanwhile: () =>
            {
                PlayedSaves.WriteTo(session.DataPath);
                File.WriteAllText(Path.Combine(session.DataPath, name), damaged);
            });
            session.Boot();

            foreach (var other in played.Keys.Except([name, Preferences.FileName]))
                Assert.Equal(played[other], DataFolder.Read(other));
            if (name != Preferences.FileName)
                Assert.Equal(7, PrefManager.GetLevel);
            Assert.Null(session.Host.FindObstacle());

            // The cache has no absurd values of its own: it stays as it is, and each value is tamed when it is asked for.
            DataFolder.Flush();
            Assert.Contains(damaged, Directory.GetFiles(session.DataPath, name + "*")
                .Where(path => path.EndsWith(".corrupt") || path.EndsWith(VelmoraCore.REMOTE_CONFIG_FILE))
                .Select(File.ReadAllText));
        }
    }

    // The numbers that say what a record is about stay, or the whole record would merely be dropped.
    static string WithAmounts(string text, string amount) =>
        Regex.Replace(text, """(?<!(Type|Position|fieldIndex)": "?)(?<=: "?)\d+""", amount);
}
