namespace Beltline.Framework;

/// <summary>A component that nobody has to place: the first to ask for it in a scene brings it into being.</summary>
public static class OnDemand<T> where T : Component, new()
{
    static T? instance;

    /// <summary>The scene's instance, made on an object named after its type when there is none.</summary>
    /// <param name="wake">Sets up a new instance, which can already be asked for. One that was found is left alone.</param>
    public static T Get(Action<T>? wake = null)
    {
        if (instance.IsPresent() || (instance = Scene.Find<T>()) is not null)
            return instance;

        var created = instance = new T();
        Scene.Add(new SceneObject(typeof(T).Name).With(created));
        wake?.Invoke(created);
        return created;
    }
}
