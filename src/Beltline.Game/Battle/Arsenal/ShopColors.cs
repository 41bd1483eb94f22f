namespace Beltline.Battle;

/// <summary>The colours of the shop's tabs.</summary>
public sealed class ShopColors : DataAsset
{
    public required Color[] areaColors;

    public Color GetAreaColor(int index) => areaColors[index];
}
