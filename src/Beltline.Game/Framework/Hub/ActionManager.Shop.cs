namespace Beltline.Framework;

// The weapon shop and its premium items.
public static partial class ActionManager
{
    /// <summary>The shop opened (start) or closed (complete).</summary>
    public static readonly HubEvent<CallbackStatus> OnShopStatusChanged = new();

    /// <summary>A premium item is in force.</summary>
    public static readonly HubEvent<ShopIAPType> OnShopIAPItemActivated = new();

    /// <summary>The tile of this item was picked.</summary>
    public static readonly HubEvent<ShopIAPType> ShopIAPShowArea = new();

    /// <summary>The item whose tile is picked.</summary>
    public static readonly HubQuery<ShopIAPType> GetActiveShopIAP = new();

    /// <summary>The president is owned, and the whole team with him.</summary>
    public static readonly HubEvent PresidentBuy = new();

    /// <summary>The ammunition pack is owned, and all the bombs with it.</summary>
    public static readonly HubEvent AmmopackBuy = new();

    /// <summary>The arsenal.</summary>
    public static readonly HubQuery<ShopDataManager> GetShopData = new();
}
