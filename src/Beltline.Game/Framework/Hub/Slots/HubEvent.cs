namespace Beltline.Framework;

/// <summary>An announcement to any number of listeners.</summary>
public sealed class HubEvent : HubSlot<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <inheritdoc cref="HubEvent"/>
public sealed class HubEvent<T> : HubSlot<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

/// <inheritdoc cref="HubEvent"/>
public sealed class HubEvent<T1, T2> : HubSlot<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}
