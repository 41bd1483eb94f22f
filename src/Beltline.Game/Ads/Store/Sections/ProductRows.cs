namespace VelmoraModule;

/// <summary>Rows made from one template under one parent, as many as the buttons need.</summary>
sealed class ProductRows(Template rowPrefab, Transform parent)
{
    ProductTemplate? productTemplate;

    public ProductTemplate AddRow() => productTemplate = rowPrefab.Create(parent).Get<ProductTemplate>();

    /// <summary>The slot for one more button; null when even a new row has none.</summary>
    public SlotData? NextSlot() => productTemplate?.GetSlot() ?? AddRow().GetSlot();
}
