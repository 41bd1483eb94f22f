namespace VelmoraModule.Store;

/// <summary>The entry for a daily product.</summary>
public sealed class SeperatedSectionDailyProduct : SeperatedSectionProducts
{
    /// <summary>The local day from which it can be collected.</summary>
    public DateTime date;
}
