namespace VelmoraModule.Store;

/// <summary>The entry for a product that is earned by views.</summary>
public sealed class SeperatedSectionRWProduct : SeperatedSectionProducts
{
    public int requiredRWCount = -1;
}
