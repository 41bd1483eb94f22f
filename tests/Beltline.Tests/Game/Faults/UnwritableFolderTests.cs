namespace Beltline.Tests;

public sealed class UnwritableFolderTests
{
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
            Console.SetError(said);
            session.Relaunch(meanwhile: () =>
            {
                PlayedSaves.WriteTo(session.DataPath);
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

        Assert.Equal(played, PlayedSaves.ReadFrom(session.DataPath));
        Assert.Single(said.ToString().Split('\n'), line => line.StartsWith("Cannot save"));
        Assert.Contains("Cannot save", File.ReadAllText(Path.Combine(session.DataPath, AppLog.FileName)));
    }
}
