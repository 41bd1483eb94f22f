namespace Beltline.Toolbox;

/// <summary>The texts of one language.</summary>
public sealed class LocalizationBase : DataAsset
{
    public const string English = "en";

    /// <summary>The two-letter ISO code.</summary>
    public string language = English;

    public string TOAST_MESSAGE_AD = "";
    public string CLAIM = "";
    public string RESTART = "";
    public string SHOP = "";
    public string MUSIC_TEXT = "";

    public string Language => language;
}
