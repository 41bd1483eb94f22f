namespace Beltline.Progression;

/// <summary>Where the HUD shows a currency.</summary>
public readonly record struct StatusBarField(CurrencyType currencyType, Transform fieldTR);
