namespace VelmoraModule.Store;

/// <summary>The size of a product button.</summary>
public enum StoreButtonType
{
    Small = 0,
    Medium = 1,
    FullView = 2,
    Large = 3,
    CustomFullView = 4,
}
