namespace Beltline.Scenes;

/// <summary>A ready-made scene object: every copy is built afresh, so its inner references are its own.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never enters the scene, for reading the designer's values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A dormant copy.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>Puts a copy into the scene. It keeps the template's local placement, unless given one in the world.</summary>
    public SceneObject Create(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var copy = Build();
        var active = copy.IsActive;

        // It must stand in its place before any of its components is created.
        copy.SetActive(false);
        if (parent.IsPresent())
            copy.Transform.SetParent(parent, keepWorld: false);
        else
            Scene.Add(copy);
        if (position is { } worldPosition)
            copy.Transform.Position = worldPosition;
        if (rotation is { } worldRotation)
            copy.Transform.Rotation = worldRotation;
        copy.SetActive(active);
        return copy;
    }
}
