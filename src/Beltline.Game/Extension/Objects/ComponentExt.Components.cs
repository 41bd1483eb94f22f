using System.Reflection;

namespace VelmoraExtension;

public static partial class ComponentExt
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    extension(Component self)
    {
        public bool HasComponent<T>() where T : class => self.Object.HasComponent<T>();
        public T GetOrAddComponent<T>() where T : Component, new() => self.Object.GetOrAddComponent<T>();
        public void RemoveComponent<T>() where T : Component => self.Object.RemoveComponent<T>();
        public void RemoveComponentImmediate<T>() where T : Component => self.Object.RemoveComponentImmediate<T>();
        public void RemoveComponents<T>() where T : Component => self.Object.RemoveComponents<T>();

        public void RemoveComponentsImmediate<T>() where T : Component =>
            self.Object.GetComponentInterfaces<T>().ForEach(each => each.DestroyNow());
    }

    public static bool HasBeenDestroyed(this Component? self) => !self.IsPresent() || !self.Object.IsPresent();

    /// <summary>Not an extension: on a scene object that is <see cref="SceneObjectExt"/>'s to be.</summary>
    public static T GetOrAddComponent<T>(SceneObject self) where T : Component, new() => self.GetOrAddComponent<T>();

    /// <summary>Gives an object a component like this one, or makes the one it has alike.</summary>
    public static T CopyComponent<T>(this T original, SceneObject destination) where T : Component
    {
        var type = original.GetType();
        var existing = destination.Components.FirstOrDefault(component => component.GetType() == type);
        var copy = (T)(existing ?? Activator.CreateInstance(type)!);
        for (var declaring = type; declaring != typeof(Component); declaring = declaring.BaseType!)
            CopyMembers(declaring, original, copy);
        copy.Enabled = original.Enabled;
        return existing is null ? destination.Add(copy) : copy;
    }

    // The engine's private fields tie a component to its own object, so of engine types only what is public is copied.
    static void CopyMembers(Type declaring, Component from, Component to)
    {
        var isEngines = declaring.Assembly == typeof(Component).Assembly;
        foreach (var member in declaring.GetFields(OwnMembers).Where(member => member.IsPublic || !isEngines))
            member.SetValue(to, member.GetValue(from));
        foreach (var member in declaring.GetProperties(OwnMembers).Where(IsPlainSetting))
            member.SetValue(to, member.GetValue(from));
    }

    static bool IsPlainSetting(PropertyInfo property) =>
        property is { CanRead: true, SetMethod.IsPublic: true, PropertyType.IsByRefLike: false }
        && property.GetIndexParameters() is [];
}
