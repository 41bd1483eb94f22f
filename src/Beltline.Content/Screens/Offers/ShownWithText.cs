namespace Beltline.Content;

/// <summary>Each time its panel opens, hides the frame around a label that has been left empty.</summary>
sealed class ShownWithText : Component
{
    public required Label label;
    public required SceneObject frame;

    protected override void OnEnable() => frame.SetActive(label.Text != "");
}
