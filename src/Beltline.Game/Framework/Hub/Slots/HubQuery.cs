namespace Beltline.Framework;

/// <summary>A question that its last provider answers; with no provider the answer is <paramref name="whenEmpty"/>.</summary>
public sealed class HubQuery<TResult>(TResult whenEmpty = default!) : HubSlot<Func<TResult>>
{
    public TResult Ask() => Handlers is { } provider ? provider() : whenEmpty;
}

/// <inheritdoc cref="HubQuery{TResult}"/>
public sealed class HubQuery<T, TResult>(TResult whenEmpty = default!) : HubSlot<Func<T, TResult>>
{
    public TResult Ask(T argument) => Handlers is { } provider ? provider(argument) : whenEmpty;
}
