namespace Viro.Engine;

/// <summary>An event on which a handler is subscribed at most once.</summary>
public sealed class EventList<T> where T : Delegate
{
    /// <summary>The handlers as they stand now, in order of subscription. Raise with <c>Handlers?.Invoke(…)</c>.</summary>
    public T? Handlers { get; private set; }

    public void Subscribe(T handler)
    {
        if (Handlers?.GetInvocationList().Contains(handler) != true)
            Handlers = (T)Delegate.Combine(Handlers, handler);
    }

    public void Unsubscribe(T handler) => Handlers = (T?)Delegate.Remove(Handlers, handler);
}
