namespace Beltline.Ads;

/// <summary>The row and the tiles that the daily gift panel is made of.</summary>
public sealed class DailyGiftPanelSettings : ProductButtonSettings
{
    public const string Path = "DailyGiftPanelSetting";

    public required Template productTemplatePrefab;

    public Template ProductTemplatePrefab => productTemplatePrefab;
}
