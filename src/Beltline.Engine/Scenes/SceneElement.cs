namespace Beltline.Scenes;

/// <summary>What scene objects and components share: an identity, and an end.</summary>
public abstract class SceneElement
{
    static int lastId;

    static SceneElement() => ProcessState.OnReset(() => lastId = 0);

    /// <summary>The instance number: unique within a run of the app, and the same in every replay of that run.</summary>
    public int Id { get; } = ++lastId;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Destroys it at once.</summary>
    public abstract void DestroyNow();

    public sealed override int GetHashCode() => Id;
}
