/*
 * Checks how saved data gets to disk and survives failures: delayed writes, backups, damaged
 * files, blocked writes and folders that cannot be used. DataFolder.Write is visible to Read at
 * once but reaches the file later, through a flush, a loss of focus or background work. Restart
 * begins a new run on the same folder, which shows what was really stored. The tests plant files
 * beside the engine's own to provoke failures, where .bak holds the version before, .corrupt a
 * damaged file and .tmp a write in progress.
 */
namespace Beltline.Tests;

public sealed class DataFolderTests : EngineTest
{
    [Fact]
    public void Writes_read_back_at_once_and_reach_the_disk_unasked()
    {
        DataFolder.Write("note", "first");
        Preferences.SetInt("count", 3);
        Assert.Equal("first", DataFolder.Read("note"));

        Host.RunFrames();

        // Waiting for the preferences is enough for both files, because they are written after the
        // other data; the next line relies on that.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Folder[Preferences.FileName]), 10_000));
        Assert.Equal("first", File.ReadAllText(Folder["note"]));
    }

    [Fact]
    public void Losing_focus_flushes_and_the_last_version_stays_as_backup()
    {
        SaveVersions("note", "first");
        DataFolder.Write("note", "second");

        Host.App.SetFocus(false);

        // Read without waiting, so the loss of focus has to finish the write before it returns.
        Assert.Equal("second", File.ReadAllText(Folder["note"]));
        Assert.Equal("first", File.ReadAllText(Folder["note.bak"]));
    }

    [Fact]
    public void Preferences_outlive_the_run_and_a_key_has_one_type()
    {
        Preferences.SetString("count", "many");
        // Setting the key as an integer removes its text, so GetString falls back to "none" below.
        Preferences.SetInt("count", -7);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("name", "Zoë \"Z\"");

        Restart();

        Assert.Equal((-7, "none"), (Preferences.GetInt("count"), Preferences.GetString("count", "none")));
        Assert.Equal((0.1f, "Zoë \"Z\""), (Preferences.GetFloat("volume"), Preferences.GetString("name")));
        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.HasKey("count"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\u0001\u0002garbage")]
    [InlineData("""{"integers":{"count":""")]
    [InlineData("""{"count":5}""")]
    [InlineData("""{"integers":null,"floats":{},"texts":{}}""")]
    [InlineData("""{"integers":{"count":"five"},"floats":{},"texts":{}}""")]
    [InlineData("""{"integers":{"count":99999999999},"floats":{},"texts":{}}""")]
    [InlineData("""{"integers":{},"floats":{"volume":1e99},"texts":{}}""")]
    public void A_damaged_file_is_set_aside_and_its_backup_used(string damage)
    {
        // Two runs leave count 2 in the file and count 1 in its backup.
        foreach (var count in (int[])[1, 2])
        {
            Preferences.SetInt("count", count);
            Restart();
        }
        var backup = File.ReadAllText(Folder["preferences.json.bak"]);
        File.WriteAllText(Folder["preferences.json"], damage);

        // The preferences are first read here, after the damage was done, so the 1 can only come
        // from the backup.
        Assert.Equal(1, Preferences.GetInt("count"));
        Preferences.SetInt("count", 3);
        Restart();

        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Equal(damage, File.ReadAllText(Folder["preferences.json.corrupt"]));
        // The backup must still be the good one: saving count 3 may not rotate the damaged file
        // into its place.
        Assert.Equal(backup, File.ReadAllText(Folder["preferences.json.bak"]));
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten()
    {
        File.WriteAllText(Folder["list.corrupt"], "earlier");
        File.WriteAllText(Folder["list"], "broken");
        File.WriteAllText(Folder["list.bak"], "broken too");

        Assert.Null(DataFolder.Read("list", RecordJson.Read<int[]>));
        // Two saves, so that both the file and its backup get replaced and each broken one has to
        // be moved away first. The name list.corrupt is already taken, so further names ending in
        // .corrupt are needed.
        SaveVersions("list", "[1]", "[2]");

        Assert.Equal(
            ["broken", "broken too", "earlier"], Directory.GetFiles(Folder.Path, "*.corrupt").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_holds_back_the_preferences_is_logged_once_and_is_tried_again()
    {
        List<string> log = [];
        AppLog.Written += log.Add;
        SaveVersions("goods", "none");
        // A folder where the temporary file belongs makes each write of goods fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(Folder["goods.tmp"]);

        Preferences.SetInt("money", 0);
        SaveVersions("goods", "a gun", "two guns");

        Assert.Equal("none", File.ReadAllText(Folder["goods"]));
        // The preferences wait for the goods, so the disk never shows the money spent without the
        // guns it bought.
        Assert.False(File.Exists(Folder[Preferences.FileName]));
        Assert.Single(log, line => line.Contains("Cannot save goods"));

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Folder[Preferences.FileName]), 10_000));
        // The retry writes the latest version, not the one that failed first.
        Assert.Equal("two guns", File.ReadAllText(Folder["goods"]));
        Assert.True(SpinWait.SpinUntil(() => log.Contains("info: Saving works again."), 10_000));
    }

    [Fact]
    public void A_folder_in_use_or_not_to_be_made_is_refused()
    {
        Assert.Throws<IOException>(() => File.Open(Folder[".lock"], FileMode.Open, FileAccess.Read, FileShare.None));
        // Closing releases the lock file, which the test then holds itself to play a second
        // running instance.
        DataFolder.Close();
        using var otherInstance = File.Open(Folder[".lock"], FileMode.Open, FileAccess.Read, FileShare.None);

        Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolder.Open(Folder.Path)).Message);
        Assert.Contains("Cannot make", Assert.Throws<StartupException>(() => DataFolder.Open(Folder[".lock/saves"])).Message);
    }

    [Theory]
    [InlineData("", "no path is given")]
    [InlineData("note", "it is a file")]
    [InlineData("note/saves", "'{0}' is a file, not a folder")]
    public void A_folder_that_cannot_be_made_is_named_with_its_cause(string name, string cause)
    {
        File.WriteAllText(Folder["note"], "");
        var path = name == "" ? "" : Folder[name];

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Open(path));

        // Only the third cause has a {0}, which becomes the path of the file in the way; the
        // others pass through Format unchanged.
        Assert.Equal($"Cannot make the data folder '{path}': {string.Format(cause, Folder["note"])}.", refusal.Message);
    }

    [Fact]
    public void A_folder_in_a_files_place_is_read_as_damage_and_moved_aside()
    {
        SaveVersions("list", "[1]", "[2]");
        Restart();
        File.Delete(Folder["list"]);
        // The inner folder makes the intruder non-empty, so that moving it aside has to keep its
        // content.
        Directory.CreateDirectory(Folder["list/inside"]);

        Assert.Equal([1], DataFolder.Read("list", RecordJson.Read<int[]>)!);
        SaveVersions("list", "[3]");

        Assert.True(Directory.Exists(Folder["list.corrupt/inside"]));
        Assert.Equal(("[3]", "[1]"), (File.ReadAllText(Folder["list"]), File.ReadAllText(Folder["list.bak"])));
    }

    /// <summary>
    /// Flushing after each write puts each version on disk in turn, so the last but one ends up as
    /// the backup.
    /// </summary>
    static void SaveVersions(string name, params string[] versions)
    {
        foreach (var text in versions)
        {
            DataFolder.Write(name, text);
            DataFolder.Flush();
        }
    }
}
