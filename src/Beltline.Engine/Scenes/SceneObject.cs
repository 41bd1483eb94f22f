namespace Beltline.Scenes;

/// <summary>
/// A named place in the scene that carries components. A new one is dormant: nothing on it runs until it is added to
/// the scene or put under an object that is there, so it can be built and wired in peace.
/// </summary>
public sealed partial class SceneObject : SceneElement
{
    // Steps may rearrange the hierarchy that is being woken, so it is listed first. Nested wakings share the list.
    static readonly List<Component> waking = [];

    readonly List<Component> components = [];

    /// <param name="name">For look-ups and the log.</param>
    /// <param name="transform">A special kind of transform, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public HashSet<string> Tags => field ??= [];
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False while it is dormant.</summary>
    public bool IsInScene { get; internal set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>From the moment its destruction begins, while its components still take their last steps.</summary>
    internal bool IsEnding { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        Refresh([this]);
    }

    /// <summary>Moves it to the top of the scene and keeps it through scene loads.</summary>
    public void OutliveScene()
    {
        Transform.SetParent(null);
        OutlivesScene = true;
    }

    /// <summary>Adds a component, which is created at once if the object is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot also be put on {this}.");

        component.Object = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public override void DestroyNow()
    {
        if (IsEnding)
            return;

        SetActive(false);
        End();
        Transform.Unlink();
    }

    public override string ToString() => $"'{Name}'";

    /// <summary>Works out what is active under these objects, and only then lets the components react.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> tops)
    {
        var first = waking.Count;
        foreach (var top in tops)
            top.UpdateActivity();

        var end = waking.Count;
        for (var i = first; i < end; i++)
            waking[i].Sync();
        waking.RemoveRange(first, end - first);
    }

    internal void Detach(Component component) => components.Remove(component);

    void UpdateActivity()
    {
        var active = IsActive && IsInScene && !IsEnding && (Transform.Parent?.Object.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        foreach (var component in components)
        {
            component.StopRoutines();
            waking.Add(component);
        }
        foreach (var child in Transform.Children)
            child.Object.UpdateActivity();
    }

    void End()
    {
        IsEnding = true;

        // When it is destroyed from inside a disable step, the components after that one have not stopped yet.
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
        for (var i = components.Count - 1; i >= 0; i--)
            components[i].End();
        foreach (var child in Transform.Children.ToArray())
            child.Object.End();
        IsDestroyed = true;
    }
}
