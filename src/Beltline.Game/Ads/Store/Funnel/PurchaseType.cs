namespace VelmoraModule.Store;

/// <summary>The kind of a store product. Each kind has a resource folder of its name.</summary>
public enum PurchaseType
{
    /// <summary>Premium.</summary>
    IAP_Products = 0,

    /// <summary>Priced in gems.</summary>
    IGD_Products = 1,

    /// <summary>Priced in money.</summary>
    IGM_Products = 2,

    /// <summary>Earned by a number of views.</summary>
    RW_Products = 3,
    Daily_Products = 4,
    Tutorial_Products = 5,
}
