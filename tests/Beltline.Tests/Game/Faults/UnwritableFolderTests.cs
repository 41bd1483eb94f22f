/*
 * Blocks the places the game writes to and checks that play goes on, the loss is reported and the
 * old saves stay as they were. The obstacles are laid while the game is down, then a player buys
 * for ten seconds and the host is disposed of, so that late saves are tried too. Standard error is
 * captured meanwhile and examined afterwards.
 */
namespace Beltline.Tests;

public sealed class UnwritableFolderTests
{
    /// <summary>
    /// A Linux device on which writes fail for lack of space. Where it does not exist, only the
    /// folder case runs.
    /// </summary>
    const string FullDisk = "/dev/full";

    /// <summary>What stands where the game wants to write: a folder refuses the opening, a full disk the bytes.</summary>
    public static TheoryData<bool> IsDiskFull => File.Exists(FullDisk) ? [false, true] : [false];

    [Theory]
    [MemberData(nameof(IsDiskFull))]
    public void The_game_plays_on_and_says_so_and_the_old_saves_stay_whole(bool isDiskFull)
    {
        var played = PlayedSaves.Files;
        var (standardError, said) = (Console.Error, new StringWriter());
        using var session = new GameSession(new() { FramesPerSecond = 20 });
        try
        {
            // Standard error belongs to the whole process, hence the finally that puts it back
            // even when an assertion fails.
            Console.SetError(said);
            session.Relaunch(meanwhile: () =>
            {
                PlayedSaves.WriteTo(session.DataPath);
                // Saves are blocked at their .tmp names, not at their own, so the sound files
                // remain readable at the start.
                foreach (var name in played.Keys.Select(name => name + ".tmp").Append(AnalyticsJournal.FileName))
                {
                    var path = Path.Combine(session.DataPath, name);
                    _ = isDiskFull ? File.CreateSymbolicLink(path, FullDisk) : Directory.CreateDirectory(path);
                }
            });
            new Player(session.Boot().Host, Policy.Buyer).PlayFor(10);
            Assert.Null(session.Host.FindObstacle());
            session.Host.Dispose();
        }
        finally
        {
            Console.SetError(standardError);
        }

        // ReadFrom skips the .tmp obstacles, so this compares just the saves proper, name by name
        // and text by text.
        Assert.Equal(played, PlayedSaves.ReadFrom(session.DataPath));
        // Each file that is held back is named once, with what stands in its way.
        var cannotSave = said.ToString().Split('\n').Where(line => line.StartsWith("Cannot save")).ToList();
        var cause = isDiskFull ? "the disk is full" : ".json.tmp is a folder";
        // The preferences are held back by other files that cannot be saved, so their message
        // names no cause of its own.
        var waits = $"Cannot save {Preferences.FileName}: it waits for the files before it";
        Assert.Contains(cannotSave, line => line.StartsWith(waits));
        Assert.All(cannotSave.Where(line => !line.StartsWith(waits)), line => Assert.Contains(cause, line));
        // The part before the first colon is "Cannot save" and the file's name; a repeated report
        // would make the distinct count smaller.
        Assert.Equal(cannotSave.Count, cannotSave.Select(line => line.Split(':')[0]).Distinct().Count());
        Assert.True(cannotSave.Count > 2);
        Assert.Contains(cannotSave[0], File.ReadAllText(Path.Combine(session.DataPath, AppLog.FileName)));
    }
}
