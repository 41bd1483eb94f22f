namespace VelmoraExtension;

/// <summary>Shortcuts from a component to its scene object and transform.</summary>
public static partial class ComponentExt
{
    /// <summary>Puts the object at the parent's origin, with the parent's orientation and scale.</summary>
    public static void SetParentAndResetTransform(this Component myTransform, Component parent)
    {
        myTransform.Transform.SetParent(parent.Transform);
        myTransform.Transform.Reset();
    }

    public static T AddComponent<T>(this Component self) where T : Component, new() => self.Object.Add(new T());
}
