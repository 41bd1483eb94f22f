/*
 * Makes a button for each entry in the order given; the base call must come first, because
 * CreateProducts uses the rows it sets up.
 */
namespace VelmoraModule;

/// <summary>A plain grid of products.</summary>
public sealed class SectionController : SectionBase
{
    public override void Initialize(
        StoreManager store, SectionContainer sectionData, SectionColor? sectionColor, List<SeperatedSectionProducts> products,
        Action? onComplete)
    {
        base.Initialize(store, sectionData, sectionColor, products, onComplete);
        CreateProducts(onComplete);
    }
}
