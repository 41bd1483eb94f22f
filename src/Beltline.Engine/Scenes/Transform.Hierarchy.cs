using System.Runtime.InteropServices;

namespace Beltline.Scenes;

public partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in sibling order. Copy them before a walk that adds or removes any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>Its place among its parent's children; a place beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>The child of that name, or the descendant at a path of names joined with "/".</summary>
    public Transform? FindChild(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var child = children.Find(candidate => candidate.Object.Name == name);
        return slash < 0 ? child : child?.FindChild(path[(slash + 1)..]);
    }

    /// <summary>Whether it is that transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes it the last child of another transform, or moves it to the top when that is absent.</summary>
    /// <param name="parent">The new parent. A dormant object wakes when its new parent is in the scene.</param>
    /// <param name="keepWorld">Whether it stays where it is in the world, or keeps its local placement.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.IsPresent() ? parent : null;
        if (parent == Parent || IsDestroyed || Object.IsEnding)
            return;
        if (parent is not null && (parent.IsWithin(this) || Object.IsInScene && !parent.Object.IsInScene))
            throw new InvalidOperationException($"{Object} cannot be put under {parent.Object}.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        var previous = Parent;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorld)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            LocalScale = Unscale(worldScale, parent?.WorldScale ?? Vector3.One, localScale);
        }
        OnParentChanged(previous, keepWorld);

        if (parent?.Object.IsInScene ?? Object.IsInScene)
            Scene.Enter(Object);
    }

    /// <summary>After it has been moved to another parent, and before its components react.</summary>
    protected virtual void OnParentChanged(Transform? previous, bool keptWorld) { }

    internal void Unlink()
    {
        if (Parent is null)
            Scene.ForgetRoot(Object);
        else
            Parent.children.Remove(this);
    }
}
