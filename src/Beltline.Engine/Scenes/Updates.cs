/*
 * Finds by reflection which recurring steps a component's type overrides, and keeps the component
 * in those steps' rosters from Join to Leave. Run starts the queued newcomers first, then walks
 * the roster of one step. A pending scene load stops both.
 */
using System.Reflection;

namespace Beltline.Scenes;

/// <summary>Calls the recurring steps of running components. A component that overrides none costs nothing.</summary>
static class Updates
{
    static readonly Dictionary<Step, Roster<Component>> rosters = new()
    {
        [Step.PhysicsStep] = new(),
        [Step.Update] = new(),
        [Step.LateUpdate] = new(),
    };

    static readonly Dictionary<Type, Roster<Component>[]> rostersByType = [];
    static readonly Queue<Component> unstarted = [];

    static Updates() => ProcessState.OnReset(() =>
    {
        unstarted.Clear();
        // Emptied rather than replaced, because rostersByType holds these same rosters.
        foreach (var roster in rosters.Values)
            roster.Clear();
    });

    public static void AwaitStart(Component component) => unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var roster in RostersOf(component.GetType()))
            roster.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var roster in RostersOf(component.GetType()))
            roster.Remove(component);
    }

    public static void StartNewcomers()
    {
        // Asked again before each one, since a start may request another scene or queue more
        // newcomers. Those left over wait for the next call.
        while (!Scene.IsLoadPending && unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(Step step)
    {
        StartNewcomers();
        foreach (var component in rosters[step])
        {
            if (Scene.IsLoadPending)
                return;
            component.Run(step);
        }
    }

    static Roster<Component>[] RostersOf(Type type) =>
        rostersByType.TryGetValue(type, out var known) ? known : rostersByType[type] = FindRosters(type);

    static Roster<Component>[] FindRosters(Type type) =>
        [.. rosters.Where(entry => Overrides(type, $"On{entry.Key}")).Select(entry => entry.Value)];

    /// <summary>
    /// For Step.Update this looks up OnUpdate, which Component must declare as non-public and
    /// without parameters; a type that inherits it unchanged gets Component's own, hence false.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component);
}
