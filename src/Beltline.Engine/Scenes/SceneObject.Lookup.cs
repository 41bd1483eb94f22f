namespace Beltline.Scenes;

// Look-ups take a class or an interface. Those among children include the object itself and go depth first.
public sealed partial class SceneObject
{
    /// <summary>The first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on it or below it, active or not, which must be there.</summary>
    public T GetInChildren<T>() where T : class => FindInChildren<T>(includeInactive: true) ?? throw Missing<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.IsActive) && child.Object.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first component of a kind on it or on its nearest ancestor that has one.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.IsActive)
                child.Object.Collect(found, includeInactive);
        }
    }

    InvalidOperationException Missing<T>() => new($"{this} has no {typeof(T).Name}.");
}
