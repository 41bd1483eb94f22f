namespace Beltline.Scenes;

/// <summary>The loaded scene: its objects, and the loading of the next one.</summary>
public static class Scene
{
    static readonly Roster<SceneObject> roots = new();
    static readonly Queue<SceneElement> doomed = [];
    static IReadOnlyList<SceneDefinition> definitions = [];
    static int? requested;

    static Scene() => ProcessState.OnReset(() =>
    {
        // Whoever still holds on to one of these must find it absent.
        foreach (var root in roots)
            Abandon(root);
        roots.Clear();
        doomed.Clear();
        (definitions, Index, requested) = ([], 0, null);
    });

    /// <summary>Tells the engine's systems that a scene's objects are gone, and all that ran for them must go too.</summary>
    internal static event Action? Unloaded;

    /// <summary>The loaded scene's place in the content's list.</summary>
    public static int Index { get; private set; }

    public static string Name => definitions[Index].Name;

    /// <summary>Once another scene has been asked for, nothing more of this one runs.</summary>
    public static bool IsLoadPending => requested is not null;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, definitions.Count);
        requested = index;
    }

    public static void Load(string name) => Load(definitions.Index().First(entry => entry.Item.Name == name).Index);

    /// <summary>Wakes a dormant object at the top of the scene.</summary>
    public static SceneObject Add(SceneObject dormant)
    {
        Enter(dormant);
        return dormant;
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in roots)
        {
            if (root.IsActive && root.FindInChildren<T>() is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
        {
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    internal static void Begin(IReadOnlyList<SceneDefinition> scenes)
    {
        definitions = scenes;
        Load(0);
        EndFrame();
    }

    internal static void Enter(SceneObject top)
    {
        Admit(top);
        SceneObject.Refresh([top]);
    }

    internal static void ForgetRoot(SceneObject root) => roots.Remove(root);

    internal static void DestroyLater(SceneElement element) => doomed.Enqueue(element);

    /// <summary>Runs a step on every component of every active object.</summary>
    internal static void Broadcast(Step step)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsPresent())
                component.Run(step);
        }
    }

    internal static void EndFrame()
    {
        while (doomed.TryDequeue(out var element))
            element.DestroyNow();

        if (requested is { } index)
            Replace(index);
    }

    static void Replace(int index)
    {
        // An object's end may put new ones into the scene; they go the same way.
        while (DestroyMortals())
        {
        }
        Unloaded?.Invoke();

        requested = null;
        Index = index;
        SceneObject[] tops = [.. definitions[index].Build()];
        foreach (var top in tops)
            Admit(top);
        SceneObject.Refresh(tops);
        Updates.StartNewcomers();
    }

    static bool DestroyMortals()
    {
        var any = false;
        foreach (var root in roots)
        {
            if (!root.OutlivesScene)
            {
                root.DestroyNow();
                any = true;
            }
        }
        return any;
    }

    static void Admit(SceneObject sceneObject)
    {
        if (sceneObject.Transform.Parent is null)
            roots.Add(sceneObject);
        if (sceneObject.IsInScene)
            return;

        sceneObject.IsInScene = true;
        foreach (var child in sceneObject.Transform.Children)
            Admit(child.Object);
    }

    static void Abandon(SceneObject sceneObject)
    {
        sceneObject.IsDestroyed = true;
        foreach (var component in sceneObject.Components)
            component.IsDestroyed = true;
        foreach (var child in sceneObject.Transform.Children)
            Abandon(child.Object);
    }
}
