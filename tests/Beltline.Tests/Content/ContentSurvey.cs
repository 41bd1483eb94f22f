/*
 * Walks object graphs by reflection. InspectTrees registers the components of a tree and reads
 * their public instance fields; Inspect sorts each value by kind and goes on into lists, templates
 * and types from Belt's assembly. The seen set is shared by the whole walk, so repeated calls add
 * to the same results. A reference to a dormant component is judged by what has been placed so
 * far, which makes the order of calls matter.
 */
using System.Collections;
using System.Reflection;

namespace Beltline.Tests;

/// <summary>Follows the designer's fields through assets, templates and dormant scenes, and notes the broken ones.</summary>
sealed class ContentSurvey
{
    /// <summary>
    /// Compares by identity, so two assets that count as equal are still both inspected.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly NullabilityInfoContext nullability = new();

    /// <summary>The components of the scenes and templates met so far, which alone may be referred to.</summary>
    readonly HashSet<Component> placed = [];

    public List<string> Faults { get; } = [];

    public HashSet<PoolType> NamedPools { get; } = [];

    public IEnumerable<T> Found<T>() => seen.OfType<T>();

    /// <summary>Inspects objects that belong together: the roots of a scene, or a template's one.</summary>
    public void InspectTrees(params SceneObject[] roots)
    {
        var components = roots.SelectMany(root => root.FindAllInChildren<Component>(includeInactive: true)).ToList();
        // Registers the whole group before reading a field, since its components may refer to one
        // another in either direction.
        placed.UnionWith(components);
        foreach (var component in components)
            InspectFields(component, $"{Finger.PathOf(component.Transform)}:{component.GetType().Name}");
    }

    public void Inspect(object? value, string where)
    {
        switch (value)
        {
            case null:
                Faults.Add($"{where} is unset.");
                break;
            case PoolType pool:
                NamedPools.Add(pool);
                break;
            case SceneObject target:
                // Judges an object by its transform, so the placement rule for components below
                // covers it too.
                Inspect(target.Transform, where);
                break;
            case Component target when !placed.Contains(target) && !target.Object.IsInScene:
                Faults.Add($"{where} refers to something that is not placed.");
                break;
            // Adding in the guard builds a template once and ends the recursion when templates
            // refer to each other.
            case Template template when seen.Add(template):
                InspectTrees(template.Build());
                break;
            case IList items:
                foreach (var item in items)
                    Inspect(item, where + "[]");
                break;
            // Leaves out components, whose fields are read through their own tree, and ends the
            // walk at strings, numbers and other foreign types.
            case not Component when value.GetType().Assembly == typeof(Belt).Assembly:
                InspectFields(value, where);
                break;
        }
    }

    void InspectFields(object owner, string where)
    {
        // Stops cycles and repeats, so a fault in a shared asset is reported under the first path
        // that reached it.
        if (!seen.Add(owner))
            return;

        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(owner);
            // Skips a null in a field declared nullable; a null in a non-nullable one goes to
            // Inspect and becomes a fault.
            if (value is not null || nullability.Create(field).ReadState == NullabilityState.NotNull)
                Inspect(value, $"{where}.{field.Name}");
        }
    }
}
