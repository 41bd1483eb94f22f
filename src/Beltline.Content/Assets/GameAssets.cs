namespace Beltline.Content;

/// <summary>
/// Every data asset that the game loads by path. A resource folder is one line here and one file beside this one.
/// </summary>
public static class GameAssets
{
    public static AssetCatalog Catalog() => new AssetCatalog()
        .AddManagers()
        .Add("AdvertisementSystemSettings", () => new AdvertisementSystemSettings { sdk_KEY = "local" })
        .Add(UserName.AssetPath, () => new TextAsset(EmbeddedFile.Read("Data/rivals.json")))
        .AddAchievements()
        .AddFreeGifts()
        .AddPools()
        .AddShop()
        .AddGuns()
        .AddUpgrades()
        .AddOffers()
        .AddStore()
        .AddDailyGifts()
        .AddLevels();

    /// <summary>The one instance of a manager, for wiring it into a scene or another asset.</summary>
    public static T Manager<T>() where T : ScriptableBase =>
        AssetLibrary.Load<T>(ManagerAssets.PathOf<T>())
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} asset.");
}
