namespace Beltline.Framework;

// Money and gems.
public static partial class ActionManager
{
    /// <summary>The money balance was written.</summary>
    public static readonly HubEvent OnMoneyChanged = new();

    /// <summary>The gem balance was written.</summary>
    public static readonly HubEvent OnDiamondChanged = new();

    /// <summary>The factor on the money that a kill pays.</summary>
    public static readonly HubQuery<int> MoneyMultiplier = new(whenEmpty: 1);

    /// <summary>What kills have paid since the last level ended.</summary>
    public static readonly HubQuery<int> TotalGiftAmount = new();

    /// <summary>Where in the status bar a currency flies to.</summary>
    public static readonly HubQuery<CurrencyType, Transform?> GetCurrencyPlaceTR = new();

    /// <summary>The player asked for more of a currency.</summary>
    public static readonly HubEvent<CurrencyType> OnUICurrencyAddButtonClicked = new();
}
