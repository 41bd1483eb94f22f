namespace Beltline.Scenes;

// The words in which content describes objects. Each answers the object, so that they chain.
public sealed partial class SceneObject
{
    /// <summary>Adds components and children, in order. Children keep their local placement.</summary>
    public SceneObject With(params IEnumerable<SceneElement> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.Transform.SetParent(Transform, keepWorld: false);
            else
                Add((Component)part);
        }
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(Vector3 localScale)
    {
        Transform.LocalScale = localScale;
        return this;
    }

    /// <summary>Puts it and all that is now below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.OnLayer(layer);
        return this;
    }

    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }
}
