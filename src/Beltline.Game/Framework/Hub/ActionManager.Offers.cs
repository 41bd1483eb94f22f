namespace Beltline.Framework;

// Timed offers.
public static partial class ActionManager
{
    /// <summary>Puts an offer to the player.</summary>
    public static readonly HubEvent<OfferType> ActivateOfferPanel = new();

    /// <summary>The offer panel opened (true) or closed.</summary>
    public static readonly HubEvent<bool> OnOfferPanelStatusChanged = new();

    /// <summary>An offer was earned and takes effect.</summary>
    public static readonly HubEvent<OfferType> OnOfferActivated = new();

    /// <summary>An offer's time is up.</summary>
    public static readonly HubEvent<OfferType> OnOfferCompleted = new();

    /// <summary>An offer was turned down.</summary>
    public static readonly HubEvent<OfferType> OnOfferNotAccepted = new();

    /// <summary>The offers in effect.</summary>
    public static readonly HubQuery<IReadOnlyList<OfferType>> ActiveOffers = new(whenEmpty: []);

    /// <summary>The offer whose turn it is.</summary>
    public static readonly HubQuery<OfferType> CurrentOffer = new(whenEmpty: OfferType.None);

    /// <summary>Puts a premium offer to the player.</summary>
    public static readonly HubEvent<OfferType> ActivateIAPOfferPanel = new();

    /// <summary>A premium offer is settled; true when it was bought.</summary>
    public static readonly HubEvent<OfferType, bool> OnIAPOfferProcessCompleted = new();

    /// <summary>A premium offer was turned down.</summary>
    public static readonly HubEvent<OfferType> OnIAPOfferNotAccepted = new();
}
