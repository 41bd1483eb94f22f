namespace Beltline.Assets;

/// <summary>The content's list of data assets by path, such as "Levels/Level 1". Each is built when first asked for.</summary>
public sealed class AssetCatalog
{
    readonly OrderedDictionary<string, Lazy<DataAsset>> assets = [];

    public IEnumerable<string> Paths => assets.Keys;

    public AssetCatalog Add(string path, Func<DataAsset> build)
    {
        assets.Add(path, new(() =>
        {
            var asset = build();
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
            return asset;
        }));
        return this;
    }

    internal DataAsset? Find(string path) => assets.GetValueOrDefault(path)?.Value;
}
