/*
 * Walks and changes the tree that an object stands in: parents, children, paths, layers, and the
 * scale and facing that go with them. The calls pass through the object's Transform, and results
 * are turned back into scene objects where the caller wants those. GetAllParent and GetRootPath
 * climb by calling themselves on the parent until there is none. Overloads that take an object, a
 * component or a name convert it and hand on to a single form that does the work.
 */
using System.Runtime.CompilerServices;

namespace VelmoraExtension;

public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public bool HasParent() => self.GetParent().IsPresent();
        public Transform? GetParent() => self.Transform.Parent;
        public SceneObject GetRoot() => self.Transform.Root.Object;

        public bool HasChild() => self.Transform.ChildCount > 0;
        // Needs a child to exist; HasChild tells.
        public Transform GetFirstChild() => self.GetChild(0);
        // The count must be above zero, since an empty object would ask for index -1.
        public Transform GetLastChild() => self.GetChild(self.Transform.ChildCount - 1);

        /// <summary>All descendants, not only the direct children.</summary>
        public SceneObject[] GetChildren(bool includeInactive = false) => [.. self.Transform.GetAllChildren(includeInactive)];

        /// <summary>The ancestors, nearest first.</summary>
        public SceneObject[] GetAllParent() => self.GetParent()?.Object is { } parent ? [parent, .. parent.GetAllParent()] : [];

        // The parent's path is built first, so names run from the root down: C under B under A
        // gives "A/B/C", and a root gives its bare name.
        public string GetRootPath() => self.GetParent() is { } parent ? $"{parent.Object.GetRootPath()}/{self.Name}" : self.Name;

        /// <summary>The first of that name among itself and its descendants, depth first.</summary>
        public SceneObject? FindDeep(string name, bool includeInactive = false) =>
            self.FindAllInChildren<Transform>(includeInactive).Find(candidate => candidate.Object.Name == name)?.Object;

        // Leaves worldPositionStays at its default of true, whereas SafeSetParent passes false,
        // and does not touch the child's layer.
        public void AddChild(SceneObject child) => child.SetParent(self);

        public void SafeSetParent(Component parent) => self.SafeSetParent(parent.Object);

        /// <summary>Moves it under a parent with its local placement kept, and onto that parent's layer.</summary>
        public void SafeSetParent(SceneObject parent)
        {
            self.SetParent(parent, worldPositionStays: false);
            // Sets the layer of this object only; its descendants keep theirs.
            self.Layer = parent.Layer;
        }

        public void SetLayerRecursively(int layer) => self.OnLayer(layer);
        // The name is resolved before any layer is set, so an unknown one throws from LayerNumber
        // and changes nothing.
        public void SetLayerRecursively(string layerName) => self.OnLayer(LayerNumber(layerName));

        public void Reset() => self.Transform.Reset();
        // Moves the children, not this object, whose own position is the target.
        public void CenterOnChildren() => self.Transform.CenterOnChildren();

        public Vector3 GetGlobalScale() => self.Transform.WorldScale;
        public float GetGlobalScaleX() => self.GetGlobalScale().X;
        public float GetGlobalScaleY() => self.GetGlobalScale().Y;
        public float GetGlobalScaleZ() => self.GetGlobalScale().Z;

        // The target is reduced to its position at the time of the call, so the object does not
        // follow it afterwards.
        public void LookAt(SceneObject target, Vector3? worldUp = null) => self.LookAt(target.Transform, worldUp);
        public void LookAt(Transform target, Vector3? worldUp = null) => self.LookAt(target.Position, worldUp);
        public void LookAt(Vector3 worldPosition, Vector3? worldUp = null) => self.Transform.LookAt(worldPosition, worldUp);
    }

    // The lower priority lets a plain null choose the form that takes a component.
    [OverloadResolutionPriority(-1)]
    public static void SetParent(this SceneObject self, SceneObject? parent, bool worldPositionStays = true) =>
        self.SetParent(parent?.Transform, worldPositionStays);

    /// <summary>
    /// Lazy: positions are read while the result is enumerated, and read again on each new pass.
    /// </summary>
    public static IEnumerable<Vector3> ToVector3(this IEnumerable<SceneObject> objects) =>
        objects.Select(each => each.GetPosition());
}
