namespace VelmoraModule;

/// <summary>A product that is earned by a number of views.</summary>
public sealed class RWProductScriptable : ProductScriptable
{
    public string descriptionText = "";

    public int RequiredRWCount => (ProductRemoteData as SeperatedSectionRWProduct)?.requiredRWCount ?? -1;
}
