namespace VelmoraModule.Store;

/// <summary>The ready-made section and row of one layout.</summary>
public sealed class SectionContainer
{
    public required SectionProductTemplate sectionProductTemplate;
    public required Template sectionPrefab;
    public required Template productBasePrefab;
    public string sectionName = "";

    public SectionContainer Clone() => (SectionContainer)MemberwiseClone();
}
