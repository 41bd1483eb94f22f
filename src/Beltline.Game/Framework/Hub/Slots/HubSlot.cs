namespace Beltline.Framework;

/// <summary>An ordered list of handlers, whatever their signature.</summary>
public abstract class HubSlot
{
    public abstract bool IsEmpty { get; }

    public abstract void Clear();
}

/// <summary>An ordered list of handlers. Changes made during a raise count from the next raise.</summary>
public class HubSlot<THandler> : HubSlot where THandler : Delegate
{
    public override bool IsEmpty => Handlers is null;

    // Delegates are immutable, so a raise has its snapshot without copying anything.
    internal THandler? Handlers { get; private set; }

    /// <summary>Appends a handler; one added twice runs twice.</summary>
    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    /// <summary>Takes back the latest registration of a handler, if there is one.</summary>
    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    /// <summary>Makes this the only handler.</summary>
    public void Install(THandler handler) => Handlers = handler;

    public override void Clear() => Handlers = null;
}
