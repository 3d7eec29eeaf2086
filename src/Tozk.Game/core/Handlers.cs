namespace Tozk.Game;

/// <summary>Events that take each handler once, however often a screen connects it.</summary>
public static class Handlers
{
    /// <summary>Adds the handler unless it is there already. False when there is no handler to add.</summary>
    public static bool Connect<T>(ref T? handlers, T? handler) where T : Delegate
    {
        if (handler is null)
            return false;
        if (handlers is null || !handlers.GetInvocationList().Contains(handler))
            handlers = (T)Delegate.Combine(handlers, handler);
        return true;
    }
}
