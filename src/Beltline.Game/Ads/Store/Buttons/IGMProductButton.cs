namespace VelmoraModule;

/// <summary>A product for money.</summary>
public sealed class IGMProductButton() : PricedProductButton<GameMoneyProductScriptable>(CurrencyType.Gold, "Not enough money!");
