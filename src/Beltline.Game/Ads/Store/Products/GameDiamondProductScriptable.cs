namespace VelmoraModule;

/// <summary>A product priced in gems.</summary>
public sealed class GameDiamondProductScriptable : PricedProductScriptable;
