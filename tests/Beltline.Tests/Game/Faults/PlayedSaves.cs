/*
 * Supplies the damage tests with realistic saves by playing the game once and keeping the
 * resulting files in memory. Files starts that play on first use and hands the same texts to later
 * callers; WriteTo lays them out in a test's own folder, and ReadFrom collects them again for
 * comparison.
 */
namespace Beltline.Tests;

/// <summary>The files of an installation that has been played on, by name.</summary>
static class PlayedSaves
{
    public static IReadOnlyDictionary<string, string> Files => field ??= Play();

    /// <summary>
    /// Leaves out names with endings such as .tmp, .bak and .corrupt, so leftovers of saving do not
    /// count as saves.
    /// </summary>
    public static Dictionary<string, string> ReadFrom(string folder) => Directory.GetFiles(folder)
        .Where(path => path.EndsWith(".json") || path.EndsWith(VelmoraCore.REMOTE_CONFIG_FILE))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    public static void WriteTo(string folder)
    {
        // Folders go too, since tests put some where files belong.
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        Array.ForEach(Directory.GetDirectories(folder), path => Directory.Delete(path, recursive: true));
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    static Dictionary<string, string> Play()
    {
        using var session = new GameSession(new()
        {
            Remote = { ["interstitial_time"] = "80" },
            Saves = () =>
            {
                // Tests rely on this level: DamagedSaveTests expects 7 after a start.
                PrefManager.SetLevel(7);
                PrefManager.SetMoney(300_000);
                var store = new StoreGameData { purchasedRWProducts = [new() { itemName = "Pack", watchedRWCount = 2 }] };
                new DataManager().WriteJson(store, append: false, fileName: PurchaseDataManager.FILE_NAME);
            },
        });
        new Player(session.Boot().Host, Policy.Buyer).PlayFor(15);
        // The host ends before its files are read; the session is disposed only after the return
        // value has been built.
        session.Host.Dispose();
        return ReadFrom(session.DataPath);
    }
}
