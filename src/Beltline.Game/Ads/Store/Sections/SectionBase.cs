namespace VelmoraModule;

/// <summary>A heading with rows of product buttons under it.</summary>
public abstract class SectionBase : Component
{
    public required Label sectionLabel;
    public required RectTransform contentTR;

    /// <summary>Its cards now exist, so whatever depends on their number can be laid out.</summary>
    public Action? onSectionInitialized;

    protected List<SeperatedSectionProducts> sectionProducts = [];

    SectionContainer? sectionData;
    SectionColor? sectionColorData;
    StoreManager storeManager = null!;
    ProductRows rows = null!;

    /// <summary>One for each entry; null where none could be made.</summary>
    public List<ProductButton?> createdButtons { get; private set; } = [];

    public string? SectionName => sectionData?.sectionName;

    public RectTransform SectionRect => this.RectTransform;

    public RectTransform ContentRect => contentTR;

    public virtual void Initialize(
        StoreManager store, SectionContainer sectionData, SectionColor? sectionColor, List<SeperatedSectionProducts> products,
        Action? onComplete)
    {
        createdButtons = [];
        (storeManager, this.sectionData, sectionColorData, sectionProducts) = (store, sectionData, sectionColor, products);
        rows = new(sectionData.productBasePrefab, contentTR);
        sectionLabel.Text = sectionData.sectionName;
        OnSectionTypeChanged();
    }

    public virtual void OnSectionTypeChanged() => Object.Name = $"{SectionName}_section";

    public void CreateProductTemplate() => rows.AddRow();

    public SlotData? GetSlotTR() => rows.NextSlot();

    /// <summary>Makes the buttons, or hides a section that has no products, and reports that the section is ready.</summary>
    /// <param name="onComplete">Runs last.</param>
    /// <param name="prepare">Sees each product's asset, and its place in the section, before its button does.</param>
    protected void CreateProducts(Action? onComplete, Action<ProductScriptable, int>? prepare = null)
    {
        if (sectionProducts.Count == 0)
            Object.SetActive(false);
        else
            CreateProductTemplate();

        foreach (var (place, entry) in sectionProducts.Index())
        {
            if (GetSlotTR() is not { } slot)
                break;
            createdButtons.Add(storeManager.CreateProduct(entry, slot, sectionColorData, asset => prepare?.Invoke(asset, place)));
        }

        onSectionInitialized?.Invoke();
        onComplete?.Invoke();
    }
}
