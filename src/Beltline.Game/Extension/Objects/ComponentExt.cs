namespace VelmoraExtension;

/// <summary>Shortcuts from a component to its scene object and transform.</summary>
public static partial class ComponentExt
{
    /// <summary>Clears the local placement, so that the object coincides with its parent.</summary>
    public static void SetParentAndResetTransform(this Component myTransform, Component parent)
    {
        myTransform.Transform.SetParent(parent.Transform);
        myTransform.Transform.Reset();
    }

    public static T AddComponent<T>(this Component self) where T : Component, new() => self.Object.Add(new T());
}
