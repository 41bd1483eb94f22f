namespace Beltline.UI;

/// <summary>Reaches the rectangle of an object that is known to have one.</summary>
public static class RectAccess
{
    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform => (RectTransform)sceneObject.Transform;
    }

    extension(Component component)
    {
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }
}
