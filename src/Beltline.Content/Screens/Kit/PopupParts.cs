namespace Beltline.Content;

/// <summary>The pieces of a popup, for the component that opens and closes it.</summary>
public sealed class PopupParts : Component
{
    public required SceneObject dim;
    public required SceneObject panel;
    public required Label title;
}
