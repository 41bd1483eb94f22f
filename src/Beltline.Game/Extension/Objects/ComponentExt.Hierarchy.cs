namespace VelmoraExtension;

public static partial class ComponentExt
{
    extension(Component self)
    {
        public List<Transform> GetChildrenTransforms() => [.. self.Transform.Children];

        public List<SceneObject> GetChildren() => self.GetChildrenTransforms().ConvertAll(child => child.Object);

        public List<Transform> GetAllChildrenTransforms(bool includeInactive = false) =>
            [.. self.GetComponentsInChildrenWithoutSelf<Transform>(includeInactive)];

        public List<SceneObject> GetAllChildren(bool includeInactive = false, bool returnAsList = true) =>
            self.GetAllChildrenTransforms(includeInactive).ConvertAll(descendant => descendant.Object);

        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInActive = true) where T : Component =>
            self.Object.GetComponentsInChildrenWithoutSelf<T>(includeInActive);

        public void SetActiveChildren(bool isActive) => self.Object.SetActiveChildren(isActive);

        /// <summary>The children in [from, to) get the state, and all later ones its opposite.</summary>
        public void SetActiveChildren(int from, int to, bool isActive)
        {
            for (var i = from; i < self.Transform.ChildCount; i++)
                self.Transform.GetChild(i).Object.SetActive(i < to == isActive);
        }

        public void AddChild(Component child) => child.Object.SetParent(self);

        public bool IsLastChild() => self.Transform.Parent?.GetLastChild() == self.Transform;

        public void IsTrigger(bool isTrigger) => self.Object.Get<Collider>().isTrigger = isTrigger;

        public void IsTriggerAll(bool isTrigger, bool includeInactive) =>
            self.Object.FindAllInChildren<Collider>(includeInactive).SetAllCollidersTrigger(isTrigger);
    }

    /// <summary>Every component of a kind in the whole hierarchy that an object belongs to.</summary>
    public static List<T> GetAllComponents<T>(this SceneObject member) where T : class => member.GetRoot().FindAllInChildren<T>();

    public static T? GetFirstComponent<T>(this SceneObject member) where T : class => member.GetRoot().FindInChildren<T>();
}
