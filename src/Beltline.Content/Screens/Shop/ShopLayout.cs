namespace Beltline.Content;

/// <summary>The measures of the shop on one class of device.</summary>
/// <param name="Width">Of the content, which leaves room for a bar to pulse.</param>
/// <param name="StageHeight">Of the upper half, with the slot boxes or a preview.</param>
/// <param name="BoxHeight">Of a slot box or a preview.</param>
/// <param name="BarHeight">Of a gun's bar.</param>
/// <param name="Gap">Between bars and between tiles.</param>
sealed record ShopLayout(float Width, float StageHeight, float BoxHeight, float BarHeight, float Gap)
{
    /// <summary>What the five bars take, and the tiles with them.</summary>
    public float ListHeight => 5 * BarHeight + 4 * Gap;

    public static ShopLayout For(PhonePanelType device) => device switch
    {
        PhonePanelType.HighPhone => new(Width: 980, StageHeight: 560, BoxHeight: 440, BarHeight: 208, Gap: 18),
        PhonePanelType.Ipad => new(Width: 1240, StageHeight: 460, BoxHeight: 390, BarHeight: 186, Gap: 12),
        _ => new(Width: 980, StageHeight: 450, BoxHeight: 380, BarHeight: 186, Gap: 12),
    };
}
