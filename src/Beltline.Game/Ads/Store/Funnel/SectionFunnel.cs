namespace VelmoraModule.Store;

/// <summary>One section, as the funnel text describes it.</summary>
public sealed class SectionFunnel
{
    public SectionProductTemplate sectionProductTemplate;
    public Colors sectionColor;
    public required string sectionName;
    public List<SeperatedSectionProducts> sectionProducts = [];
}
