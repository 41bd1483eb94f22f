/*
 * Keeps the idle copies of one pool in a queue and makes a new one when the queue runs dry. Fill
 * stocks the shelf in advance, HandOut takes a copy out, and TakeBack puts it away again through
 * Shelve. The queue and its mirror set must change together, as they do in TakeIdle and Shelve;
 * PoolManager publishes the same queue, so taking a copy from it directly would leave the set out
 * of step.
 */
namespace Beltline.Framework;

/// <summary>The copies of one pool in the loaded scene.</summary>
sealed class PoolStock(Pool pool, Transform shelf)
{
    // Mirrors the queue, so that spotting a second return takes no search.
    readonly HashSet<SceneObject> queued = [];

    public Queue<SceneObject> Idle { get; } = [];

    public Template Template => pool.template;

    public void Fill()
    {
        for (var i = 0; i < pool.size; i++)
        {
            var copy = Make(shelf);
            Shelve(copy);
            // The copy is already inactive and on the shelf when it hears this; one made by Grow
            // hears it before HandOut activates and places it.
            Tell(copy, static pooled => pooled.OnObjectInstantiate());
        }
    }

    public SceneObject HandOut(Vector3 position, Transform? parent, Action<SceneObject>? prepare)
    {
        var copy = TakeIdle() ?? Grow();
        copy.SetActive(true);
        copy.Transform.Position = position;
        prepare?.Invoke(copy);
        copy.Transform.SetParent(parent);
        Tell(copy, static pooled => pooled.OnObjectGetFromPool());
        return copy;
    }

    public void TakeBack(SceneObject copy)
    {
        Tell(copy, static pooled => pooled.OnObjectReturnToPool());
        Shelve(copy);
    }

    SceneObject? TakeIdle()
    {
        while (Idle.TryDequeue(out var copy))
        {
            // Leaves the set even if the copy turns out to be destroyed; such copies are dropped
            // and the search goes on.
            queued.Remove(copy);
            if (copy.IsPresent())
                return copy;
        }
        return null;
    }

    SceneObject Grow()
    {
        // A pool of 10 that runs dry once reads 11; copies lost to destruction are not subtracted.
        pool.size++;
        var copy = Make(parent: null);
        Tell(copy, static pooled => pooled.OnObjectInstantiate());
        return copy;
    }

    // A copy is named once and for all, so that handing it out allocates nothing.
    SceneObject Make(Transform? parent)
    {
        var copy = Template.Create(parent);
        copy.Name = $"{pool.type} :{copy.Id}";
        return copy;
    }

    void Shelve(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Transform.SetParent(shelf);
        if (queued.Add(copy))
            Idle.Enqueue(copy);
        else
            Log.ErrorMessage("Pool Contains :" + copy.Name);
    }

    static void Tell(SceneObject copy, Action<IPooledObject> news)
    {
        for (var i = 0; i < copy.Components.Count; i++)
        {
            if (copy.Components[i] is IPooledObject pooled)
                news(pooled);
        }
    }
}
