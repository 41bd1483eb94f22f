namespace VelmoraModule;

/// <summary>A section that shows one product at a time.</summary>
public sealed class FullviewSectionController : SectionBase
{
    /// <summary>Raised with the index of the product in view.</summary>
    public Action<int>? onSectionProductIndexChanged;

    public override void Initialize(
        StoreManager store, SectionContainer sectionData, SectionColor? sectionColor, List<SeperatedSectionProducts> products,
        Action? onComplete)
    {
        base.Initialize(store, sectionData, sectionColor, products, onComplete);
        onSectionProductIndexChanged += OnSectionVisibleProductChanged;
        CreateProducts(onComplete);
    }

    public void OnSectionVisibleProductChanged(int index)
    {
        foreach (var (page, button) in createdButtons.Index())
            button?.OnButtonVisibilityChanged(page == index);
    }
}
