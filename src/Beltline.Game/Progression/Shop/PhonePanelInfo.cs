namespace Beltline.Progression;

/// <summary>The shop screen as laid out for one class of device.</summary>
public sealed class PhonePanelInfo
{
    public required PhonePanelType phonePanelType;
    public required SceneObject panel;
}
