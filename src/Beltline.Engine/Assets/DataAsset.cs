namespace Beltline.Assets;

/// <summary>Designer data that lives outside any scene and is loaded by folder and name.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    /// <summary>A run-time copy that can be changed without touching the original.</summary>
    public static T Copy<T>(T asset) where T : DataAsset
    {
        var copy = (T)asset.MemberwiseClone();
        copy.Unshare();
        return copy;
    }

    /// <summary>Runs on a fresh copy, which replaces here the lists and records that it must not share.</summary>
    protected virtual void Unshare() { }
}
