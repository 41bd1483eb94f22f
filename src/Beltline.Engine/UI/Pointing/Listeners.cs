using System.Buffers;

namespace Beltline.UI;

/// <summary>The running listeners of one kind on the nearest object, from a graphic upwards, that has any.</summary>
readonly record struct Listeners<T>(SceneObject? Object) where T : class
{
    public static Listeners<T> Above(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Object.Components.Count; i++)
            {
                if (node.Object.Components[i] is T and Component { IsRunning: true })
                    return new(node.Object);
            }
        }
        return default;
    }

    /// <summary>Tells all that run now, even if the first of them hides the object.</summary>
    public void Tell<TNews>(TNews news, Action<T, TNews> tell)
    {
        if (!Object.IsPresent())
            return;

        var pool = ArrayPool<T>.Shared;
        var listeners = pool.Rent(Object.Components.Count);
        var count = 0;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is T listener and Component { IsRunning: true })
                listeners[count++] = listener;
        }
        foreach (var listener in listeners.AsSpan(0, count))
        {
            try
            {
                tell(listener, news);
            }
            catch (Exception fault)
            {
                AppLog.Fault(fault);
            }
        }
        pool.Return(listeners, clearArray: true);
    }
}
