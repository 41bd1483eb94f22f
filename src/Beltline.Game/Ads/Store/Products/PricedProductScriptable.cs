namespace VelmoraModule;

/// <summary>A product that is bought with a currency.</summary>
public abstract class PricedProductScriptable : ProductScriptable
{
    public Sprite? productSymbol;
    public int price;

    public Sprite? ProductSymbol => productSymbol;

    public int Price => price;
}
