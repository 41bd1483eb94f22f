/*
 * Finds, adds and removes components, on one object or through its descendants. Most of the
 * queries wrap Find, FindAllInChildren or the Components list, and the removers build on them, so
 * a component that is not found is skipped without an error.
 */
namespace VelmoraExtension;

public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public bool HasComponent<T>() where T : class => self.Find<T>() is not null;

        // True as soon as one entry in the component list fails the presence test.
        public bool HasMissingScript() => !self.Components.All(Presence.IsPresent);

        public T GetOrAddComponent<T>() where T : Component, new() => self.Find<T>() ?? self.Add(new T());

        // A component of a derived type also satisfies the request. Otherwise the type needs a
        // parameterless constructor and must derive from Component, or the creation or the cast
        // throws.
        public Component GetOrAddComponent(Type type) =>
            self.Components.FirstOrDefault(type.IsInstanceOfType) ?? self.Add((Component)Activator.CreateInstance(type)!);

        public void RemoveComponent<T>() where T : Component => self.Find<T>()?.Destroy();

        public void RemoveComponentImmediate<T>() where T : Component => self.Find<T>()?.DestroyNow();

        // The matches are copied to an array first, so destroying them cannot disturb the
        // enumeration.
        public void RemoveComponents<T>() where T : Component => self.GetComponentInterfaces<T>().ForEach(each => each.Destroy());

        // Filters by owner, so every match on the object itself is dropped, not just the first.
        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false) where T : Component =>
            [.. self.FindAllInChildren<T>(includeInactive).Where(component => component.Object != self)];

        public T? GetComponentInChildrenWithoutSelf<T>() where T : Component =>
            self.GetComponentsInChildrenWithoutSelf<T>().FirstOrDefault();

        public T? GetComponentInterface<T>() where T : class => self.Find<T>();

        public T[] GetComponentInterfaces<T>() where T : class => [.. self.Components.OfType<T>()];

        public T? GetComponentInterfaceInChildren<T>(bool includeInactive = false) where T : class =>
            self.FindInChildren<T>(includeInactive);

        public T[] GetComponentInterfacesInChildren<T>(bool includeInactive = false) where T : class =>
            [.. self.FindAllInChildren<T>(includeInactive)];
    }
}
