/*
 * Turns a kind of setting, gift or currency into the stored value or event behind it. Balance and
 * BalanceChanged decide which currencies have a balance and a change event, and the public methods
 * build on them. They answer null for the other kinds, which callers then see as a zero balance, a
 * failed price check or a listener call without effect.
 */
namespace Beltline.Framework;

/// <summary>Reaches the balances and the settings by kind, and holds the texts that the game shares.</summary>
public static partial class ZundUtil
{
    /// <summary>
    /// Vibration is stored as a number, and only 1 counts as on. An unknown button reads as off.
    /// </summary>
    public static bool IsActive(SettingButtonType buttonType) => buttonType switch
    {
        SettingButtonType.PushNotification => PrefManager.IsPushNotificationActive,
        SettingButtonType.SoundFX => PrefManager.IsSoundFXActive,
        SettingButtonType.Music => PrefManager.IsMusicActive,
        SettingButtonType.Vibration => PrefManager.GetVibration == 1,
        _ => false,
    };

    /// <summary>
    /// Gifts that are no currency, such as a drone or a grenade, give None, for which GetCurrency
    /// answers 0.
    /// </summary>
    public static CurrencyType GetCurrencyType(GiftType giftType) => giftType switch
    {
        GiftType.Gold => CurrencyType.Gold,
        GiftType.Diamond => CurrencyType.Diamond,
        GiftType.Coin => CurrencyType.Coin,
        _ => CurrencyType.None,
    };

    public static CurrencyType GetCurrencyType(CurrencyGiftType giftType) => giftType switch
    {
        CurrencyGiftType.Gold => CurrencyType.Gold,
        CurrencyGiftType.Diamond => CurrencyType.Diamond,
        _ => CurrencyType.None,
    };

    public static int GetCurrency(CurrencyType purchaseType) => Balance(purchaseType) ?? 0;

    /// <summary>
    /// Comparing null with a number is false, so a kind without a balance fails even at price 0:
    /// MenuXP against 0 gives false, while Gold with 0 money against 0 gives true.
    /// </summary>
    public static bool HasEnoughCurrency(CurrencyType purchaseType, int price) => Balance(purchaseType) >= price;

    /// <summary>Adds a signed amount. Coins have no balance of their own and count as money.</summary>
    public static void ChangeCurrency(CurrencyType purchaseType, int price)
    {
        // None and MenuXP match neither branch and change nothing.
        if (purchaseType is CurrencyType.Gold or CurrencyType.Coin)
            PrefManager.ChangeMoney(price);
        else if (purchaseType is CurrencyType.Diamond)
            PrefManager.ChangeDiamond(price);
    }

    public static void AddCurrencyListener(CurrencyType purchaseType, Action method) => BalanceChanged(purchaseType)?.Add(method);

    /// <summary>
    /// Finds the event through the same switch as AddCurrencyListener, so both must be given the
    /// same currency.
    /// </summary>
    public static void RemoveCurrencyListener(CurrencyType purchaseType, Action listener) =>
        BalanceChanged(purchaseType)?.Remove(listener);

    static int? Balance(CurrencyType currency) => currency switch
    {
        CurrencyType.Gold => PrefManager.GetMoney,
        CurrencyType.Diamond => PrefManager.GetDiamond,
        _ => null,
    };

    static HubEvent? BalanceChanged(CurrencyType currency) => currency switch
    {
        CurrencyType.Gold => ActionManager.OnMoneyChanged,
        CurrencyType.Diamond => ActionManager.OnDiamondChanged,
        _ => null,
    };
}
