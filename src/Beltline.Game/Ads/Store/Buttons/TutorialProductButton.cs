namespace VelmoraModule;

/// <summary>Shows a tutorial product. A tap reaches its listener, and buys nothing.</summary>
public sealed class TutorialProductButton : ProductButton
{
    public required Label descriptionText;

    public override void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        base.SetButtonFields(data, sectionColorData);
        descriptionText.Text = Expect<TutorialProductScriptable>(data).giftContentDescription;
    }
}
