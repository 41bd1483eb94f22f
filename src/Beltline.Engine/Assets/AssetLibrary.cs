namespace Beltline.Assets;

/// <summary>Loads data assets. Within one run of the app a path always gives the same instance.</summary>
public static class AssetLibrary
{
    static AssetLibrary() => ProcessState.OnReset(() => Catalog = new());

    public static AssetCatalog Catalog { get; internal set; } = new();

    /// <summary>The asset at a path, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : DataAsset => Catalog.Find(path) as T;

    /// <summary>Every asset of a kind in a folder and below it, in the content's order.</summary>
    public static T[] LoadAll<T>(string folder) where T : DataAsset =>
    [
        .. Catalog.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Catalog.Find).OfType<T>(),
    ];
}
