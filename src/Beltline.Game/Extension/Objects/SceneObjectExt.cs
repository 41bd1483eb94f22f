namespace VelmoraExtension;

/// <summary>Shortcuts on scene objects.</summary>
public static partial class SceneObjectExt
{
    /// <summary>Switches the direct children only.</summary>
    public static void SetActiveChildren(this SceneObject aParent, bool isActive)
    {
        // By index, because a child that wakes may add or remove siblings.
        for (var i = 0; i < aParent.Transform.ChildCount; i++)
            aParent.GetChild(i).Object.SetActive(isActive);
    }

    public static Transform GetChild(this SceneObject self, int index) => self.Transform.GetChild(index);

    /// <summary>Without a present parent the object goes to the root of the scene.</summary>
    public static void SetParent(this SceneObject self, Component? parent, bool worldPositionStays = true) =>
        self.Transform.SetParent(parent.IsPresent() ? parent.Transform : null, worldPositionStays);

    /// <summary>Destroys the children at once, not at the end of the frame.</summary>
    public static void DestroyAllChild(this Transform transform)
    {
        for (var left = transform.ChildCount; left > 0 && transform.ChildCount > 0; left--)
            transform.GetChild(0).Object.DestroyNow();
    }

    /// <summary>With <paramref name="includeChild"/>, sets every object from this one down that is active in the scene.</summary>
    public static void SetLayer(this SceneObject gameobject, string layerName, bool includeChild = false)
    {
        if (includeChild && !gameobject.IsActiveInScene)
            return;

        gameobject.Layer = LayerNumber(layerName);
        if (!includeChild)
            return;
        foreach (var child in gameobject.Transform.Children)
            child.Object.SetLayer(layerName, includeChild);
    }

    static int LayerNumber(string layerName) => Layers.Named(layerName) is >= 0 and var layer
        ? layer
        : throw new ArgumentException($"No layer is named {layerName}.", nameof(layerName));
}
