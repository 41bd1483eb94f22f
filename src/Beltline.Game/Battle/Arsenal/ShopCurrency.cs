namespace Beltline.Battle;

/// <summary>The shop's one price, which rises with every purchase.</summary>
public sealed class ShopCurrency : DataAsset
{
    public int initialMoney = 20000;
    public int increaseMoney = 10000;
}
