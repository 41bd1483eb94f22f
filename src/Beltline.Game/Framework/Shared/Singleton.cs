namespace Beltline.Framework;

/// <summary>A component that the designer places once in a scene, and that others find by its type.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;

    /// <summary>The scene's one active instance, or null. Where there are several, all of them are destroyed.</summary>
    public static T? Instance
    {
        get => instance.IsPresent() ? instance : instance = FindTheOne();
        set => instance = value;
    }

    /// <summary>The instance, for a caller that cannot work without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    static T? FindTheOne()
    {
        var found = Scene.FindAll<T>();
        if (found.Count <= 1)
            return found.FirstOrDefault();

        AppLog.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
        foreach (var rival in found)
            rival.Object.Destroy();
        return null;
    }
}
