namespace VelmoraModule;

/// <summary>A product priced in money.</summary>
public sealed class GameMoneyProductScriptable : PricedProductScriptable;
